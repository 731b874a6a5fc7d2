using System.IO;
using Raylib_cs;
using SkiaSharp;

namespace Fortyard.Desktop;

/// <summary>The one native window of the process, and the renderer that draws into it.</summary>
public sealed class GameWindow : IDisposable
{
    public const int SmallestSide = 160;

    const string Title = "Fortyard";
    const int IconSide = 128;

    /// <summary>The share of the monitor's height that is left for the window by its title bar and a task bar.</summary>
    const float MonitorShare = 0.88f;

    static readonly Vector2 FullSize = Camera.ReferenceCanvas;

    readonly InputReader reader = new();

    GameWindow() => Renderer = new();

    public Renderer Renderer { get; }

    /// <summary>The size of the window's picture in pixels.</summary>
    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>The player has asked to close the window.</summary>
    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Opens the window, by default as large as suits the monitor.</summary>
    /// <param name="waitsForMonitor">Holds each frame back until the monitor is ready, which spoils any timing of frames.</param>
    /// <exception cref="StartException">There is no display to open it on.</exception>
    public static GameWindow Open(Vector2? size = null, bool waitsForMonitor = false)
    {
        Display.Require();
        DriverHeap.KeepBetweenFrames();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        if (waitsForMonitor)
            Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow((int)(size ?? FullSize).X, (int)(size ?? FullSize).Y, Title);
        if (!Raylib.IsWindowReady())
            throw new StartException("The window could not be opened. Fortyard needs OpenGL 3.3.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        if (size is null)
            FitInsideMonitor();
        SetIcon();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        return new();
    }

    /// <summary>Takes in what the player has done since the last call.</summary>
    public void Poll(Input input) => reader.Poll(input);

    public void Show(Frame frame)
    {
        Renderer.Draw(frame, Size, still: false);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Shows a clear and one full-screen quad: the least that a frame can cost on this machine.</summary>
    public void ShowFloor()
    {
        Renderer.DrawFloor(Size);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws a frame and writes it to a PNG file.</summary>
    public unsafe void SavePicture(Frame frame, string path)
    {
        Renderer.Draw(frame, Size, still: true);
        var info = new SKImageInfo((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = Rlgl.ReadScreenPixels(info.Width, info.Height);
        using var image = SKImage.FromPixelCopy(info, (nint)pixels);
        Raylib.MemFree(pixels);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    static void FitInsideMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = Vector2.Round(FullSize * Math.Min(1, Math.Min(room.X / FullSize.X, room.Y * MonitorShare / FullSize.Y)));
        if (size.X < SmallestSide)
            return;

        var position = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)position.X, (int)position.Y);
    }

    static unsafe void SetIcon()
    {
        if (Resources.Load("svg/appIcon") is not { } markup)
            return;

        fixed (byte* data = SvgPainter.Paint(new("appIcon", () => markup), IconSide, IconSide).Bytes)
        {
            const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new() { Data = data, Width = IconSide, Height = IconSide, Mipmaps = 1, Format = Format });
        }
    }
}
