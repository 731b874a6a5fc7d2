namespace Fortyard.Game;

/// <summary>Keeps the marks of the aim line flowing away from the gun.</summary>
public sealed class ChallengeLine(Line line) : Component, IUpdate
{
    const float TilesPerSecond = 3;

    public void Update() => line.TileOffset = (line.TileOffset + TilesPerSecond * Time.Delta) % 1;
}
