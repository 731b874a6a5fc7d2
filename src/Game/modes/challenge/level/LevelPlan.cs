namespace Fortyard.Game;

/// <summary>A level as it is written down.</summary>
/// <param name="HitsPerStrength">The balls it takes to wear a brick down by one step of strength.</param>
/// <param name="Speed">How far the bricks advance in half a second.</param>
public sealed record LevelPlan(int Number, int HitsPerStrength, float Speed, IReadOnlyList<PlannedBrick> Bricks)
{
    public const int Columns = 9;
    public const int MostRows = 7;
}
