namespace Fortyard.Engine;

/// <summary>
/// An immutable list of triangles, three vertices each, shared by every object that shows it.
/// The front of triangle (a, b, c) is the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public int TriangleCount => vertices.Length / 3;
}
