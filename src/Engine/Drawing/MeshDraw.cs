namespace Fortyard.Engine;

/// <summary>One placed mesh.</summary>
/// <param name="Tint">Multiplies the mesh's colours; an alpha below 1 makes it see-through.</param>
/// <param name="Flash">Blends the lit colour toward white, from 0 to 1.</param>
/// <param name="CastsShadow">Shadows fall on the ground, which is the plane y = 0.</param>
/// <param name="IsScenery">The mesh and its placement seldom change, so the renderer may bake it and its shadow.</param>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Transform, Color Tint, float Flash, bool CastsShadow, bool IsScenery);
