/*
 * Sets the blending, depth, texture and framebuffer state that drawing depends on, through Rlgl.
 * Nothing is remembered here: the state lives in the graphics context, so a call affects whatever
 * is drawn after it. A pass calls Set, then puts its shader to use, binds its textures and draws.
 * The constants are OpenGL's own numbers, passed on unchanged.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fortyard.Desktop;

/// <summary>The state of the graphics pipeline, in the renderer's own terms.</summary>
static partial class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;

    const int Zero = 0;
    const int One = 1;
    const int OneMinusSourceAlpha = 0x0303;
    const int Add = 0x8006;
    const int Max = 0x8008;
    const int Linear = 0x2601;
    const int ClampToEdge = 0x812F;
    const uint ReadFramebuffer = 0x8CA8;
    const uint DrawFramebuffer = 0x8CA9;
    const int ColorAndDepthBits = 0x4100;

    /// <summary>Call this before a shader is put to use: a change of blending lets go of the current one.</summary>
    public static void Set(Blend blend, Depth depth)
    {
        if (blend == Blend.Replace)
            Rlgl.DisableColorBlend();
        else
        {
            var equation = blend == Blend.Cover ? Add : Max;
            Rlgl.EnableColorBlend();
            // Cover gives source + target × (1 − source alpha): 0.2 at alpha 0.25 over 0.4 makes
            // 0.2 + 0.4 × 0.75 = 0.5, while a target alpha of 1 drops to 0.75. OpenGL's maximum
            // ignores the factors, so Strongest can share them. They are set first because the
            // custom mode applies them.
            Rlgl.SetBlendFactorsSeparate(One, OneMinusSourceAlpha, Zero, OneMinusSourceAlpha, equation, equation);
            Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        }

        if (depth == Depth.Ignore)
            Rlgl.DisableDepthTest();
        else
            Rlgl.EnableDepthTest();

        // Ignore may leave the mask on, since OpenGL writes no depth while the test is off.
        if (depth == Depth.Test)
            Rlgl.DisableDepthMask();
        else
            Rlgl.EnableDepthMask();
    }

    public static void Clear(Rgba color)
    {
        // Clearing obeys the depth mask, so after a Depth.Test pass the old depth would survive
        // without this.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(color.R, color.G, color.B, color.A);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>An RGBA texture with smooth filtering and no content yet.</summary>
    public static unsafe uint CreateTexture(int width, int height)
    {
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Linear);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Linear);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, ClampToEdge);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, ClampToEdge);
        return texture;
    }

    public static void BindTextures(uint first, uint second = 0)
    {
        // Slot 0 comes last so that it stays the active one for later texture calls. A second
        // texture of 0 empties slot 1.
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(second);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(first);
    }

    public static void CopyFramebuffer(uint from, uint to, int width, int height)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        Blit(0, 0, width, height, 0, 0, width, height, ColorAndDepthBits);
    }

    // The packaged binding of this function lacks its parameters.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, int mask);
}
