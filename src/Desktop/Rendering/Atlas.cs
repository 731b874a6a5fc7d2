namespace Fortyard.Desktop;

/// <summary>Holds every painted sprite and glyph. When it is full, the page left unused the longest is dropped.</summary>
sealed class Atlas : IDisposable
{
    public const int LargestPicture = PageSide - 2;

    const int PageSide = 2048;

    /// <summary>A scene with all its popups needs about this many times the viewport's pixels.</summary>
    const int ViewportsOfArt = 12;

    /// <summary>
    /// A taller picture gets a page of its own size. That keeps the many small ones together, and every change of page in a
    /// frame costs a draw call.
    /// </summary>
    const int TallestSharing = 160;

    readonly List<AtlasPage> pages = [];
    long frame;
    int pixelsHeld;

    public event Action<AtlasPage>? PageDropped;

    public void BeginFrame(Vector2 viewport)
    {
        // The newest shared page is mostly empty, so it comes on top.
        var budget = Math.Max(viewport.X * viewport.Y * ViewportsOfArt, PageSide * PageSide) + PageSide * PageSide;
        while (pixelsHeld > budget && pages.MinBy(page => page.LastUsedFrame) is { } oldest && oldest.LastUsedFrame < frame)
        {
            pages.Remove(oldest);
            pixelsHeld -= oldest.Area;
            PageDropped?.Invoke(oldest);
            oldest.Dispose();
        }

        frame++;
    }

    public AtlasPicture Add(Pixels pixels)
    {
        var withMargin = pixels.WithMargin();
        if (pixels.Height > TallestSharing)
            return AddPage(withMargin.Width, withMargin.Height).TryAdd(withMargin)!.Value;

        foreach (var page in pages)
        {
            if (page.TryAdd(withMargin) is { } picture)
                return picture;
        }
        return AddPage(PageSide, PageSide).TryAdd(withMargin)!.Value;
    }

    public void MarkUsed(AtlasPicture picture) => picture.Page.LastUsedFrame = frame;

    public void Dispose() => pages.ForEach(page => page.Dispose());

    AtlasPage AddPage(int width, int height)
    {
        pages.Add(new(width, height));
        pixelsHeld += pages[^1].Area;
        return pages[^1];
    }
}
