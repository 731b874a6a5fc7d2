namespace Fortyard.Game;

/// <summary>Stretches a line between two objects, for trying out its look.</summary>
public sealed class TestLineRenderer(Line line, Node start, Node end) : Component
{
    protected override void Awake() => (line.Points[0], line.Points[1]) = (start.Position, end.Position);
}
