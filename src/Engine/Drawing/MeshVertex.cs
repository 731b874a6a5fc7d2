namespace Fortyard.Engine;

/// <summary>A corner of a triangle. A zero normal makes it glow: it keeps its colour whatever the light.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color);
