/*
 * Fills one side of the level-up offer from the FortTable lists, which start at 0 while levels
 * start at 1, so level 7 reads entry 6.
 */
namespace Fortyard.Game;

/// <summary>A tank's picture, level, name and figures.</summary>
public sealed record FortCard(Image Picture, Label Level, UIText Name, Label Attack, Label Rate)
{
    public void Show(int level)
    {
        Picture.Sprite = FortTable.fortSprite(level - 1);
        Level.Text = LevelLabel.TextOf(level);
        Name.text = FortTable.fortName[level - 1];
        Attack.Text = Conversion.StringUnit(FortTable.atkNums[level - 1]);
        Rate.Text = FortTable.rateNums[level - 1].Plain();
    }
}
