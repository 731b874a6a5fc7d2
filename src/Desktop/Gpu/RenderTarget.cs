using Raylib_cs;

namespace Fortyard.Desktop;

/// <summary>A picture off the screen that can be drawn into and then read as a texture.</summary>
sealed class RenderTarget : IDisposable
{
    readonly uint framebuffer = Rlgl.LoadFramebuffer();
    readonly int width;
    readonly int height;

    public RenderTarget(Vector2 size, bool hasDepth)
    {
        (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        Texture = Gl.CreateTexture(width, height);
        Rlgl.FramebufferAttach(
            framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!hasDepth)
            return;

        var depth = Rlgl.LoadTextureDepth(width, height, true);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    public uint Texture { get; }

    public void Begin()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Begins with the colour and depth of another target of the same size.</summary>
    public void BeginWith(RenderTarget start)
    {
        Gl.CopyFramebuffer(start.framebuffer, framebuffer, width, height);
        Begin();
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Texture);
    }
}
