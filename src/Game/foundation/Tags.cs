namespace Fortyard.Game;

/// <summary>The tags and physics layers that features know each other's objects by.</summary>
public static class Tags
{
    public const string Slot = "plantform";
    public const string Floor = "floor";
    public const string Fort = "fort";
    public const string Brick = "Brick";

    /// <summary>Whatever balls bounce off without harming it.</summary>
    public const string Wall = "wall";

    /// <summary>The border behind the tanks, where a ball that has come back ends.</summary>
    public const string Down = "Down";

    public const string OwnBall = "ownFort";
    public const string RivalBall = "ioFort";

    public const int BallLayer = 9;

    /// <summary>The ground on which a pepper bomb can land.</summary>
    public const int BombGroundLayer = 12;
}
