/*
 * Owns one GPU texture and hands out places in it. TryAdd reserves a place through the shelves,
 * uploads the pixels there and returns the area to draw from. Places are not given back one by
 * one: the space is freed with the whole page.
 */
using Raylib_cs;
using SkiaSharp;

namespace Glinta.Desktop;

/// <summary>One texture, filled with pictures.</summary>
sealed unsafe class AtlasPage : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly Shelves shelves;

    public AtlasPage(int width, int height)
    {
        (Width, Height, shelves) = (width, height, new(width, height));
        Texture = Rlgl.LoadTexture(null, width, height, Format, 1);
        Raylib.SetTextureFilter(new() { Id = Texture, Mipmaps = 1 }, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(new() { Id = Texture }, TextureWrap.Clamp);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; private set; }
    public bool IsDropped => Texture == 0;

    /// <summary>The latest frame that drew from it.</summary>
    public long LastUse { get; set; }

    public Raster? TryAdd(SKBitmap pixels, long frame)
    {
        // Null tells the caller that the bitmap found no place here, and leaves the texture and
        // LastUse untouched.
        if (shelves.Take(pixels.Width, pixels.Height) is not var (x, y)) return null;
        Rlgl.UpdateTexture(Texture, x, y, pixels.Width, pixels.Height, Format, (void*)pixels.GetPixels());
        LastUse = frame;
        Vector2 page = new(Width, Height), corner = new(x, y), size = new(pixels.Width, pixels.Height);
        var margin = new Vector2(Rasteriser.Margin);
        // Leaves out the repeated edge: 66 pixels placed at x = 0 in a page 2048 wide give 1/2048
        // to 65/2048.
        return new(this, new((corner + margin) / page, (corner + size - margin) / page));
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Texture);
        // Rasters may still refer to this page, and IsDropped tells them by the zero.
        Texture = 0;
    }
}
