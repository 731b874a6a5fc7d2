namespace Fortyard.Game;

/// <summary>The texts of one line of the ranking table.</summary>
public sealed record RankLine(Label Rank, Label Name, Label Integral, Label Power)
{
    public void Show(int rank, string name, int integral, float power) =>
        (Rank.Text, Name.Text, Integral.Text, Power.Text) = (rank.Plain(), name, integral.Plain(), Conversion.StringUnit(power));
}
