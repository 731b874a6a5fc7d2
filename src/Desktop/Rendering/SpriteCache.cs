/*
 * Turns sprites into atlas pictures and keeps them by request: sprite, final pixel size and
 * greyness. Get answers from that store, or else takes pixels that PaintAhead had painted in the
 * background, or else paints on the spot. Background paintings form a chain of tasks, each
 * starting when the one before has ended. Only the painting itself runs there; the dictionaries
 * and the atlas are touched by the callers' thread.
 */
using System.Threading;
using System.Threading.Tasks;

namespace Fortyard.Desktop;

/// <summary>Paints each sprite once for every pixel size at which it is asked for.</summary>
sealed class SpriteCache : IDisposable
{
    const uint LargestSoftPicture = 512;

    readonly Dictionary<Request, AtlasPicture> pictures = [];
    /// <summary>
    /// Pixels that wait for Get, which takes each out once and puts it in the atlas.
    /// </summary>
    readonly Dictionary<Request, Task<Pixels>> paintedAhead = [];
    readonly Atlas atlas;
    readonly Action<string> report;
    readonly CancellationTokenSource closing = new();
    Task lastPainting = Task.CompletedTask;

    public SpriteCache(Atlas atlas, Action<string> report)
    {
        (this.atlas, this.report) = (atlas, report);
        // A picture on a dropped page must be forgotten, or Get would go on handing it out.
        atlas.PageDropped += page => pictures.RemoveWhere(picture => picture.Page == page);
    }

    public AtlasPicture Get(Sprite sprite, Vector2 pixels, bool greyed)
    {
        var request = Request.For(sprite, pixels, greyed);
        if (!pictures.TryGetValue(request, out var picture))
        {
            // The entry goes even if its painting is unfinished or failed; the picture is then
            // painted here.
            var isReady = paintedAhead.Remove(request, out var painting) && painting.IsCompletedSuccessfully;
            pictures[request] = picture = atlas.Add(isReady ? painting!.Result : Paint(request));
            // Stands inside the miss branch, so a bad drawing is not reported on every frame.
            if (sprite is SvgSprite drawing && !SvgPainter.CanPaint(drawing))
                report($"The picture \"{sprite}\" cannot be read.");
        }

        atlas.MarkUsed(picture);
        return picture;
    }

    /// <summary>A picture can take several frames to paint, so those that will be needed queue up on another thread.</summary>
    /// <returns>Whether <see cref="Get"/> would now have nothing left to paint.</returns>
    public bool PaintAhead(Sprite sprite, Vector2 pixels, bool greyed)
    {
        var request = Request.For(sprite, pixels, greyed);
        if (pictures.ContainsKey(request))
            return true;
        if (!paintedAhead.TryGetValue(request, out var painting))
            lastPainting = paintedAhead[request] = painting = PaintAfter(lastPainting, request);
        // Also true for a painting that failed, so a caller waiting for it is not held up; Get
        // then paints it itself.
        return painting.IsCompleted;
    }

    /// <summary>Lets the picture in hand be finished, so that the process never ends in the middle of native code.</summary>
    public void Dispose()
    {
        closing.Cancel();
        // WaitAny, unlike Wait, does not throw when the task was cancelled or failed.
        Task.WaitAny(lastPainting);
        closing.Dispose();
    }

    /// <summary>
    /// Lazy cancellation keeps a cancelled task from completing before the one ahead of it, so
    /// waiting for the last also waits for the one being painted. The continuation runs even after
    /// a failure.
    /// </summary>
    Task<Pixels> PaintAfter(Task earlier, Request request) =>
        earlier.ContinueWith(_ => Paint(request), closing.Token, TaskContinuationOptions.LazyCancellation, TaskScheduler.Default);

    static Pixels Paint(Request request)
    {
        var (sprite, width, height, greyed) = request;

        var pixels = sprite is ModelSprite model
            ? new(ModelPainter.Paint(model, width, height), width, height)
            : SvgPainter.Paint((SvgSprite)sprite, width, height);
        if (greyed)
            pixels.DrainColor();
        return pixels;
    }

    readonly record struct Request(Sprite Sprite, int Width, int Height, bool Greyed)
    {
        public static Request For(Sprite sprite, Vector2 pixels, bool greyed)
        {
            // Soft drawings share a few square sizes: 100x40 becomes 128x128, and 300x120 becomes
            // 512x512.
            if (sprite is SvgSprite { IsSoft: true })
                pixels = new(Math.Min(BitOperations.RoundUpToPowerOf2((uint)Math.Max(pixels.X, pixels.Y)), LargestSoftPicture));
            var largest = sprite == Sprite.Solid ? 1 : Atlas.LargestPicture;
            // At least one pixel each way, even when asked for zero.
            var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new(largest));
            return new(sprite, (int)size.X, (int)size.Y, greyed);
        }
    }
}
