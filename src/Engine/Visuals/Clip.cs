namespace Fortyard.Engine;

/// <summary>An animation.</summary>
/// <param name="Pose">Moves the bones out of their rest pose, given the share of the clip that has played.</param>
public sealed record Clip(string Name, float Length, Action<float> Pose);
