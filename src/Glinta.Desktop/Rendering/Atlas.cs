using SkiaSharp;

namespace Glinta.Desktop;

/// <summary>A picture's pixels in a page. The area is in fractions of the page.</summary>
sealed record Raster(AtlasPage Page, Rect Area);

/// <summary>All textures: small pictures share pages, and a large one has a page to itself.</summary>
sealed class Atlas : IDisposable
{
    const int PageSide = 2048, LargestSharedArea = 640 * 640;

    readonly List<AtlasPage> pages = [];

    public bool IsOverBudget => pages.Sum(static page => (long)page.Width * page.Height) > PixelBudget;

    /// <summary>Three shared pages and two backdrops at the reference size, and more in a larger window.</summary>
    static float PixelBudget => Math.Max(16e6f, 10 * Screen.WindowSize.X * Screen.WindowSize.Y);

    public Raster Add(SKBitmap pixels, long frame)
    {
        var shares = pixels.Width * pixels.Height <= LargestSharedArea && Math.Max(pixels.Width, pixels.Height) <= PageSide;
        foreach (var page in pages)
        {
            if (shares && page.TryAdd(pixels, frame) is { } raster) return raster;
        }
        pages.Add(shares ? new(PageSide, PageSide) : new(pixels.Width, pixels.Height));
        var added = pages[^1].TryAdd(pixels, frame)!;
        DropIdlePages(frame);
        return added;
    }

    public void Dispose()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
    }

    void DropIdlePages(long frame)
    {
        while (IsOverBudget && pages.MinBy(static page => page.LastUse) is { } oldest && oldest.LastUse < frame - 1)
        {
            pages.Remove(oldest);
            oldest.Dispose();
        }
    }
}
