/*
 * Builds a shader program by wrapping the given statements in a shared header and main function.
 * The body may read color, uv, first, second and tone, and has to assign result. Use uploads the
 * matrix and tone on each call, then makes the program current; blending must be set before it and
 * textures bound before drawing.
 */
using Raylib_cs;

namespace Fortyard.Desktop;

/// <summary>A fragment shader behind the common vertex shader. It may read two textures and one colour.</summary>
sealed class ShaderProgram : IDisposable
{
    const string VertexCode = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 paint;
        layout(location = 2) in vec2 place;
        uniform mat4 toScreen;
        out vec4 color;
        out vec2 uv;
        void main() { color = paint; uv = place; gl_Position = toScreen * vec4(position, 1); }
        """;

    const string FragmentHeader = """
        #version 330
        in vec4 color;
        in vec2 uv;
        uniform sampler2D first;
        uniform sampler2D second;
        uniform vec3 tone;
        out vec4 result;
        """;

    readonly Shader shader;
    readonly int toScreenLocation;
    readonly int toneLocation;

    public ShaderProgram(string body)
    {
        shader = Raylib.LoadShaderFromMemory(VertexCode, $"{FragmentHeader}\nvoid main() {{ {body} }}");
        toScreenLocation = Raylib.GetShaderLocation(shader, "toScreen");
        toneLocation = Raylib.GetShaderLocation(shader, "tone");
        // A sampler starts out at slot 0, which suits first; second has to be pointed at slot 1,
        // matching Gl.BindTextures.
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "second"), 1, ShaderUniformDataType.Int);
    }

    public void Use(Matrix4x4 toScreen, Vector3 tone = default)
    {
        Raylib.SetShaderValue(shader, toneLocation, tone, ShaderUniformDataType.Vec3);
        // System.Numerics multiplies row vectors, whereas the vertex shader multiplies a column
        // vector, hence the transposing.
        Raylib.SetShaderValueMatrix(shader, toScreenLocation, Matrix4x4.Transpose(toScreen));
        Rlgl.EnableShader(shader.Id);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
