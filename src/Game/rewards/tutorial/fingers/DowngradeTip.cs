namespace Fortyard.Game;

/// <summary>A hint that slides from one point of its parent to another, fading as it goes, again and again.</summary>
public sealed class DowngradeTip : Component
{
    const float PassSeconds = 0.8f;
    const float FadedOpacity = 0.3f;

    public required Node start { get; init; }

    public required Node end { get; init; }

    protected override void Start() => Tween.Run(Node, PassSeconds, Pose).Looped(Loop.Restart).Unscaled();

    void Pose(float share) =>
        (Node.LocalPosition, Node.Opacity) =
            (Vector3.Lerp(start.LocalPosition, end.LocalPosition, share), float.Lerp(1, FadedOpacity, share));
}
