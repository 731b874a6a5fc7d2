using Raylib_cs;

namespace Fortyard.Desktop;

/// <summary>Sends triangles to the graphics card and draws them with whatever shader and state are set.</summary>
sealed unsafe class TriangleStream : IDisposable
{
    const int Capacity = 16384;

    static readonly Triangle[] WholeTarget =
        [new(CornerAt(new(0, 0)), CornerAt(new(2, 0)), CornerAt(new(0, 2)))];

    readonly uint layout = Rlgl.LoadVertexArray();
    readonly uint buffer;
    int used;

    public TriangleStream()
    {
        Rlgl.EnableVertexArray(layout);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Triangle), true);
        Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, sizeof(Vertex), 0);
        Rlgl.SetVertexAttribute(1, 4, Gl.UnsignedByte, true, sizeof(Vertex), sizeof(Vector3));
        Rlgl.SetVertexAttribute(2, 2, Gl.Float, false, sizeof(Vertex), sizeof(Vector3) + sizeof(Rgba));
        for (var attribute = 0u; attribute < 3; attribute++)
            Rlgl.EnableVertexAttribute(attribute);
    }

    public void Draw(ReadOnlySpan<Triangle> triangles)
    {
        Rlgl.EnableVertexArray(layout);
        while (!triangles.IsEmpty)
        {
            // The buffer is filled as a ring, so that a draw seldom overwrites what the one before is still reading.
            var count = Math.Min(triangles.Length, Capacity - used);
            fixed (Triangle* data = triangles)
                Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(Triangle), used * sizeof(Triangle));
            Rlgl.DrawVertexArray(used * 3, count * 3);
            used = (used + count) % Capacity;
            triangles = triangles[count..];
        }
    }

    /// <summary>Runs a shader once for every pixel of the viewport.</summary>
    public void Fill(ShaderProgram shader, Vector3 tone = default)
    {
        Gl.Set(Blend.Replace, Depth.Ignore);
        shader.Use(Matrix4x4.Identity, tone);
        Draw(WholeTarget);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(buffer);
    }

    static Vertex CornerAt(Vector2 uv) => new(new(uv * 2 - Vector2.One, 0), default, uv);
}
