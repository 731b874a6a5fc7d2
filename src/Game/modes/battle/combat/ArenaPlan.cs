namespace Fortyard.Game;

/// <summary>Where things stand on the road during a duel. The player's end lies toward +z.</summary>
public static class ArenaPlan
{
    public const float Width = 28;
    public const float LaneWidth = 5.4f;
    public const float Middle = -16;
    public const float OwnLine = 11.5f;

    /// <summary>A little farther off than the player's, so that bricks left alone always reach the player first.</summary>
    public const float RivalLine = -46.5f;

    /// <summary>From an end line back to its tanks.</summary>
    public const float RowSetback = 4.4f;

    /// <summary>From a tank to the label of its level.</summary>
    public static readonly Vector3 LabelOffset = new(0, 0, 3);
}
