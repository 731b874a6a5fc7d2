using System.Runtime.InteropServices;

namespace Fortyard.Desktop;

/// <summary>Gathers textured quads and draws each run that shares a texture in one call.</summary>
sealed class QuadBatch(TriangleStream stream) : IDisposable
{
    readonly ShaderProgram shader = new("result = texture(first, uv) * color;");
    readonly List<Triangle> triangles = [];
    uint texture;

    public void Begin(Matrix4x4 toScreen, Depth depth)
    {
        Gl.Set(Blend.Cover, depth);
        shader.Use(toScreen);
    }

    /// <summary>Adds a quad whose corners are given in order around it.</summary>
    public void Add(uint quadTexture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (quadTexture != texture)
            Flush();
        texture = quadTexture;
        triangles.Add(new(a, b, c));
        triangles.Add(new(a, c, d));
    }

    public void Flush()
    {
        if (triangles.Count == 0)
            return;

        Gl.BindTextures(texture);
        stream.Draw(CollectionsMarshal.AsSpan(triangles));
        triangles.Clear();
    }

    public void Dispose() => shader.Dispose();
}
