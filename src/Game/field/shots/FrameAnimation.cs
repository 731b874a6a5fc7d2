namespace Fortyard.Game;

/// <summary>Steps the repeating picture of a line along it.</summary>
public sealed class FrameAnimation(Line lineRenderer) : Component, IUpdate
{
    const float frameInterval = 0.07f;
    const float offset = 0.25f;

    public void Update() => lineRenderer.TileOffset = (float)(offset * Math.Floor(Time.Now / frameInterval) % 1);
}
