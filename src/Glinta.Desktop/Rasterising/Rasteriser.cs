using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glinta.Desktop;

/// <summary>Turns any picture into premultiplied pixels, on any thread.</summary>
static class Rasteriser
{
    /// <summary>The outermost pixels are repeated this far, so that filtering never reaches a neighbour in the atlas.</summary>
    public const int Margin = 1;

    /// <param name="density">Pixels for each unit of the picture.</param>
    public static SKBitmap Rasterise(Picture picture, float density)
    {
        var size = Vector2.Max(Vector2.Round(picture.Size * density), Vector2.One);
        var pixels = new SKBitmap((int)size.X + 2 * Margin, (int)size.Y + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        canvas.Scale(size.X / picture.Size.X, size.Y / picture.Size.Y);
        Draw(canvas, picture);
        RepeatEdges(MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()), pixels.Width);
        return pixels;
    }

    static void Draw(SKCanvas canvas, Picture picture)
    {
        switch (picture)
        {
            case ArtPicture art:
                canvas.DrawPicture(SvgSheet.Named(art.Sheet).Drawing(art.Symbol, art.Palette));
                break;
            case GlyphPicture glyph:
                Letters.Draw(canvas, glyph);
                break;
            case EncodedPicture encoded:
                DrawEncoded(canvas, encoded);
                break;
            default:
                canvas.Clear(SKColors.White);
                break;
        }
    }

    /// <summary>Draws the middle square. The bytes come from outside: what is unreadable or absurdly large stays blank.</summary>
    static void DrawEncoded(SKCanvas canvas, EncodedPicture picture)
    {
        if (SKBitmap.DecodeBounds(picture.Bytes) is not { Width: > 0 and <= 4096, Height: > 0 and <= 4096 }) return;
        using var image = SKImage.FromEncodedData(picture.Bytes);
        if (image is null) return;
        var side = Math.Min(image.Width, image.Height);
        var middle = SKRect.Create((image.Width - side) / 2f, (image.Height - side) / 2f, side, side);
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, middle, SKRect.Create(picture.Size.X, picture.Size.Y), smoothly);
    }

    static void RepeatEdges(Span<uint> pixels, int width)
    {
        for (var row = 0; row < pixels.Length; row += width)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + width - 1] = pixels[row + width - 2];
        }
        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }
}
