namespace Fortyard.Engine;

/// <summary>A recipe for a scene.</summary>
/// <param name="Build">Fills an empty stage. Nothing wakes before it has returned.</param>
public sealed record Scene(string Name, Action<Stage> Build)
{
    /// <summary>Slow work that a background load does ahead of time, one piece a frame, such as building shared meshes.</summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}
