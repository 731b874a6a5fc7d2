namespace Fortyard.Game;

/// <summary>The parts of a boost's popup.</summary>
public sealed record BoostPage(Popup Popup, Label starText, Node freeBtn, Node PaidButtons, Particles Effect)
{
    /// <summary>The parts that spring up one after another.</summary>
    public required IReadOnlyList<Node> Parts { get; init; }
}
