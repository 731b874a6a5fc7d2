namespace Fortyard.Game;

/// <summary>Springs the commander's words up, and keeps them clear of the mask's hole.</summary>
public sealed class SpeechBubble(Guide mask) : Component
{
    const float EntrySeconds = 0.35f;
    const float Clearance = 110;

    Vector3 rest;

    protected override void Awake() => rest = Node.LocalPosition;

    protected override void OnEnable()
    {
        Node.LocalPosition = rest;
        if (mask.Hole?.Grown(Clearance) is { } taken && taken.Overlaps(Rect.Around(rest.XY(), Node.Size)))
            Node.LocalPosition =
                rest with { Y = taken.Center.Y > 0 ? taken.Min.Y - Node.Size.Y / 2 : taken.Max.Y + Node.Size.Y / 2 };
        Node.PopIn(EntrySeconds);
    }
}
