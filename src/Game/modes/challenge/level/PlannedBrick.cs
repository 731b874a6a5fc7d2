namespace Fortyard.Game;

/// <summary>A brick of a level: its column from the left of the screen, and its row from the front.</summary>
/// <param name="IsDiamond">It stands on a corner, and so throws a straight shot to the side.</param>
public readonly record struct PlannedBrick(int Column, int Row, int Strength, bool IsDiamond);
