namespace Fortyard.Desktop;

/// <summary>A premultiplied colour as the graphics card reads it.</summary>
readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static Rgba From(Vector3 light, float alpha)
    {
        var bytes = Vector4.Clamp(new(light, alpha), Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public static Rgba From(Color color) => From(new Vector3(color.R, color.G, color.B) * color.A, color.A);

    public static Rgba From(Color color, bool greyed) =>
        greyed ? From(new Vector3(Brightness(color.R, color.G, color.B) * color.A), color.A) : From(color);

    /// <summary>How bright a colour looks, in the scale of its channels.</summary>
    public static float Brightness(float r, float g, float b) => 0.3f * r + 0.59f * g + 0.11f * b;
}
