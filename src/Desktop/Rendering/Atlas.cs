namespace Fortyard.Desktop;

/// <summary>Holds every painted sprite and glyph. When it is full, the page left unused the longest is dropped.</summary>
sealed class Atlas : IDisposable
{
    public const int LargestPicture = AtlasPage.Side - 2;

    const int PageBudget = 5;

    readonly List<AtlasPage> pages = [];
    long frame;

    public event Action<AtlasPage>? PageDropped;

    public void BeginFrame()
    {
        while (pages.Count > PageBudget && pages.MinBy(page => page.LastUsedFrame) is { } oldest && oldest.LastUsedFrame < frame)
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
