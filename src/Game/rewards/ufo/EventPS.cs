namespace Fortyard.Game;

/// <summary>Keeps its node throbbing.</summary>
public sealed class EventPS : Component
{
    protected override void Start() => Node.PunchScale(0.1f, 0.5f, vibrato: 3).Looped(Loop.Yoyo);
}
