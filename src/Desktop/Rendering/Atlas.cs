namespace Fortyard.Desktop;

/// <summary>Holds every painted sprite and glyph. When it is full, the page left unused the longest is dropped.</summary>
sealed class Atlas : IDisposable
{
    public const int LargestPicture = AtlasPage.Side - 2;

    /// <summary>A scene with all its popups needs about this many times the viewport's pixels.</summary>
    const int ViewportsOfArt = 12;

    readonly List<AtlasPage> pages = [];
    long frame;

    public event Action<AtlasPage>? PageDropped;

    public void BeginFrame(Vector2 viewport)
    {
        var budget = Math.Max(2, MathF.Ceiling(viewport.X * viewport.Y * ViewportsOfArt / (AtlasPage.Side * AtlasPage.Side)));
        while (pages.Count > budget
            && pages.MinBy(page => page.LastUsedFrame) is { } oldest && oldest.LastUsedFrame < frame)
        {
            pages.Remove(oldest);
            PageDropped?.Invoke(oldest);
            oldest.Dispose();
        }

        frame++;
    }

    public AtlasPicture Add(Pixels pixels)
    {
        var withMargin = pixels.WithMargin();
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new());
            if (pages[i].TryAdd(withMargin) is { } picture)
                return picture;
        }
    }

    public void MarkUsed(AtlasPicture picture) => picture.Page.LastUsedFrame = frame;

    public void Dispose() => pages.ForEach(page => page.Dispose());
}
