/*
 * Draws small frames of meshes and canvas boxes in a real window and checks chosen pixels. Tests
 * fill `frame`, then call AssertShows, which saves the picture to a temporary file and compares
 * points in it. Where earlier frames matter, they call Show or Warm on the window first. Reported
 * problems, managed allocation and the thread that reads a sprite are checked as well.
 */
using System.Collections.Concurrent;
using System.IO;
using System.Threading;
using Fortyard.Game;
using SkiaSharp;

namespace Fortyard.Desktop.Tests;

/// <summary>Looks at the pixels of small frames in a real window. The camera looks straight down at white ground.</summary>
[Collection(nameof(OnVirtualScreen))]
public sealed class RendererTests : IDisposable
{
    const int Side = 200;
    /// <summary>
    /// With a 90 degree view, a height of 100 shows 100 units to either side of the centre: 200 in
    /// all, the same as Side.
    /// </summary>
    const float CameraHeight = 100;

    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    readonly GameWindow window = GameWindow.Open(new(Side));
    readonly string file = Path.GetTempFileName();

    // On the ground one world unit is one canvas unit, and one pixel.
    readonly Frame frame = new()
    {
        Viewport = new(Vector2.Zero, new(Side)),
        CanvasSize = new(Side),
        Camera = new(new(0, CameraHeight, 0), Quaternion.CreateFromYawPitchRoll(MathF.PI, MathF.PI / 2, 0), 90),
        Background = Color.White,
        ShadowStrength = 1,
    };

    [ScreenFact]
    public void Meshes_keep_their_colour_with_x_to_the_left_and_may_be_mirrored_or_see_through()
    {
        frame.Meshes.Add(Tile(new(50, 0, 0), Red));
        // A negative scale turns the winding of the triangles round, which must not make the tile
        // vanish as a back face.
        frame.Meshes.Add(Tile(new(0, 0, -50), Blue) with { Transform = Matrix4x4.CreateScale(-1, 1, 1) });
        // Half of black over the white ground gives the grey of 0.5.
        frame.Meshes.Add(Tile(new(-50, 0, 0), Color.Black) with { Tint = Color.White.WithAlpha(0.5f) });

        AssertShows((-50, 0, Red), (0, 50, Blue), (50, 0, new(0.5f, 0.5f, 0.5f)));
    }

    [ScreenFact]
    public void Shadows_fall_to_the_right_darken_once_and_leave_with_their_scenery()
    {
        var roof = Tile(new(0, 30, 0), Red) with { CastsShadow = true, IsScenery = true };
        // White ground keeps what one shadow leaves of it. Both roofs cast on the same spot, so
        // darkening twice would give a lower value.
        var shaded = Vector3.One - Sunlight.ShadowLoss;
        var shadow = new Color(shaded.X, shaded.Y, shaded.Z);

        // The white tile is centred on the screen point (25, 10), so the shadow is read off a mesh
        // there. The roof is 30 up and 70 from the camera, which enlarges its half width of 10 to
        // about 14 pixels; that is why (13, 10) is still red.
        frame.Meshes.AddRange(roof, roof with { IsScenery = false }, Tile(new(-25, 0.05f, -10), Color.White));
        AssertShows((25, 10, shadow), (-25, 10, Color.White), (13, 10, Red));

        frame.Meshes.Clear();
        AssertShows((25, 10, Color.White), (0, 0, Color.White));
    }

    [ScreenFact]
    public void A_panel_keeps_its_frame_when_stretched_and_obeys_crop_and_clip()
    {
        const string Markup = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30">
              <rect width="30" height="30" fill="#f00"/><rect x="5" y="5" width="20" height="20" fill="#00f"/>
            </svg>
            """;
        // The box spans -80 to 80. The crop keeps the left three quarters, so it ends at 40, and
        // the clip hides what lies below -20. The red frame stays 5 pixels wide, up to -75;
        // stretched with the rest it would be about 27.
        frame.Canvas.Add(Box(160, 160) with
        {
            Sprite = new SvgSprite("panel", () => Markup) { Border = 10 },
            Crop = new(Vector2.Zero, new(0.75f, 1)),
            Clip = new(new(-100, -20), new(100, 100)),
        });

        AssertShows((-80, 0, Red), (-76, 0, Red), (-75, 0, Blue), (39, 0, Blue), (40, 0, Color.White), (0, -22, Color.White));
    }

    [ScreenFact]
    public void A_picture_is_still_shown_after_the_atlas_has_overflowed()
    {
        var marker = Box(20, 20) with { Sprite = Filled(Red) };
        frame.Canvas.Add(marker);
        // The first round shows the marker and the next nine a large blue picture each, made anew
        // every time. The tenth shares the last frame with the marker, which is added after it and
        // so lies on top.
        for (var i = 0; i < 10; i++)
        {
            window.Show(frame);
            frame.Canvas[0] = Box(2000, 2000) with { Sprite = Filled(Blue) };
        }

        frame.Canvas.Add(marker);
        AssertShows((0, 0, Red), (50, 50, Blue));
    }

    [ScreenFact]
    public void Each_problem_is_reported_once_and_a_still_frame_allocates_nothing()
    {
        List<string> problems = [];
        window.Renderer.ProblemFound += problems.Add;
        var text = Box(100, 30) with { Style = new(20, Color.Black) };
        frame.Meshes.Add(Tile(Vector3.Zero, Red));
        // The first text must pass without a report. The others give one problem each: too long
        // for its box, a private-use character, and torn markup.
        frame.Canvas.AddRange(
            text with { Text = "Fine 简體" },
            text with { Text = "Far too long for so small a box" },
            text with { Text = "\U0010FFFD" },
            Box(10, 10) with { Sprite = new SvgSprite("torn", () => "<svg") });
        // The first frames may allocate while they prepare text and pictures, and they show the
        // same faults three times. Only the fourth is measured.
        for (var i = 0; i < 3; i++)
            window.Show(frame);

        // This counter covers the current thread alone, so work on other threads does not disturb
        // the comparison.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        window.Show(frame);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Collection(
            problems,
            problem => Assert.Contains("Far too long", problem),
            problem => Assert.Contains("U+10FFFD", problem),
            problem => Assert.Contains("torn", problem));
    }

    [ScreenFact]
    public void A_warmed_picture_is_not_read_by_the_thread_that_draws()
    {
        // The sprite's markup is read on another thread while this one polls, so the queue has to
        // be concurrent.
        var readers = new ConcurrentQueue<int>();
        var sprite = new SvgSprite("hidden", () =>
        {
            readers.Enqueue(Environment.CurrentManagedThreadId);
            return Filled(Red).Markup;
        });
        frame.Canvas.Add(Box(50, 180) with { Sprite = sprite });

        window.Renderer.Warm(frame);
        Assert.True(SpinWait.SpinUntil(() => !readers.IsEmpty, TimeSpan.FromMinutes(1)));

        // Single also demands that warming read the markup exactly once.
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(readers));
        AssertShows((0, 85, Red), (30, 0, Color.White));
    }

    public void Dispose()
    {
        window.Dispose();
        File.Delete(file);
    }

    static MeshDraw Tile(Vector3 center, Color color) =>
        new(new Shapes().Tile(center, new(20), color).ToMesh(), Matrix4x4.Identity, Color.White, 0, false, false);

    static CanvasDraw Box(float width, float height) => new()
    {
        Transform = Matrix3x2.Identity,
        Size = new(width, height),
        Color = Color.White,
        Clip = Rect.Everything,
        Crop = Rect.Unit,
    };

    /// <summary>
    /// The colour's own text goes into the markup, so it has to be a form that SVG accepts as a
    /// fill. Each call makes a new sprite, even for the same colour.
    /// </summary>
    static SvgSprite Filled(Color color) => new(
        "fill",
        () => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path d="M0 0h1v1h-1z" fill="{color}"/></svg>""");

    /// <summary>
    /// Points count from the centre with y upwards, while bitmap rows count downwards, hence the
    /// minus for Y.
    /// </summary>
    void AssertShows(params (int X, int Y, Color Color)[] expected)
    {
        window.SavePicture(frame, file);
        using var picture = SKBitmap.Decode(file);
        Assert.All(expected, point =>
        {
            var seen = picture.GetPixel(Side / 2 + point.X, Side / 2 - point.Y);
            var (red, green, blue, _) = point.Color;
            var error = new Vector3(seen.Red, seen.Green, seen.Blue) / 255 - new Vector3(red, green, blue);
            // The tolerance is a distance over all three channels; in a single channel it allows
            // about 10 of 255.
            Assert.True(error.Length() < 0.04f, $"The pixel is {seen}.");
        });
    }
}
