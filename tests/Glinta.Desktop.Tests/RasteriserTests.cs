/*
 * Draws pictures into pixels and checks the pixels: that nothing is blank or cut off, that
 * palettes change colours, and that portraits fill their space. IsBlank and Middle do the drawing
 * for several tests and dispose of the bitmap themselves.
 */
using System.Text;
using SkiaSharp;

namespace Glinta.Desktop.Tests;

public sealed class RasteriserTests
{
    [Fact]
    public void Every_picture_of_every_sheet_shows_something()
    {
        var pictures = Art.Sheets.SelectMany(Art.PicturesOf).ToArray();
        Assert.NotEmpty(pictures);
        // Pictures are drawn on several threads at once, so Rasterise has to bear that.
        Assert.Empty(pictures.AsParallel().Where(IsBlank).ToArray());
    }

    [Fact]
    public void Every_printable_ascii_character_has_its_own_letter_that_stays_within_its_box()
    {
        // Starts after the space, which has nothing to show: 126 - 32 gives 94 characters, from
        // '!' to '~'.
        foreach (var glyph in Enumerable.Range('!', '~' - ' ').Select(code => Lettering.GlyphOf(new Rune(code))))
        {
            Assert.True(glyph.CentreLine is not null && !IsBlank(glyph.Face), $"{glyph.Character} is missing");
            using var pixels = Rasteriser.Rasterise(glyph.Outline, 1);
            // The rim is the first and last row and the first and last column. Faint, smoothed
            // edges may touch it, but a pixel of half opacity or more means a letter that is cut.
            var rim = pixels.Pixels.Where((_, i) => i < pixels.Width || i % pixels.Width == 0 || (i + 1) % pixels.Width == 0
                || i / pixels.Width == pixels.Height - 1);
            Assert.True(rim.All(pixel => pixel.Alpha < 128), $"{glyph.Character} is cut off");
        }
    }

    [Fact]
    public void A_palette_recolours_its_picture()
    {
        SKColor red = Middle(Art.Get("pieces/cookie:red")), blue = Middle(Art.Get("pieces/cookie:blue"));
        Assert.True(red.Red > red.Blue + 80 && blue.Blue > blue.Red + 80, $"{red} and {blue}");
    }

    [Fact]
    public void A_portrait_fills_its_square_and_margin_and_one_that_is_no_image_is_blank()
    {
        using var photo = new SKBitmap(30, 20);
        photo.Erase(SKColors.Lime);
        using var png = photo.Encode(SKEncodedImageFormat.Png, 100);
        // The photo is wider than high, so bars left beside it would show up as a second colour.
        using var pixels = Rasteriser.Rasterise(new EncodedPicture("friend", png.ToArray()), 0.5f);
        Assert.Equal([SKColors.Lime], pixels.Pixels.Distinct());
        // No bytes, bytes of no image, and a PNG broken off after 20 bytes: each must give a blank
        // picture, not an exception.
        byte[][] junk = [[], [1, 2, 3], png.ToArray()[..20]];
        Assert.All(junk, bytes => Assert.True(IsBlank(new EncodedPicture("junk", bytes))));
    }

    static bool IsBlank(Picture picture)
    {
        // Pictures wider than 100 are scaled down to that width, so one of 400 is drawn at 0.25;
        // narrower ones keep their size.
        using var pixels = Rasteriser.Rasterise(picture, Math.Min(1, 100 / picture.Size.X));
        return pixels.Pixels.All(pixel => pixel.Alpha == 0);
    }

    static SKColor Middle(Picture picture)
    {
        using var pixels = Rasteriser.Rasterise(picture, 1);
        return pixels.GetPixel(pixels.Width / 2, pixels.Height / 2);
    }
}
