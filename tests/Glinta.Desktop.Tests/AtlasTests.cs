/*
 * Checks that pictures of random sizes are packed without overlap, and that the raster chosen for
 * a picture suits the density wanted.
 */
using CsCheck;

namespace Glinta.Desktop.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void Packed_pictures_stay_on_the_page_and_never_overlap() =>
        Gen.Select(Gen.Int[1, 120], Gen.Int[1, 120]).Array[1, 60].Sample(sizes =>
        {
            var shelves = new Shelves(250, 250);
            List<Rect> taken = [];
            foreach (var (width, height) in sizes)
            {
                // A picture without a place is passed over, and the later ones are still tried.
                if (shelves.Take(width, height) is not var (x, y)) continue;
                var place = new Rect(new(x, y), new(x + width, y + height));
                Assert.True(new Rect(default, new(250)).Contains(place));
                Assert.All(taken, other => Assert.True(other.Intersect(place).IsEmpty));
                taken.Add(place);
            }
            // The first picture is at most 120 by 120 and the page is empty, so it must fit.
            Assert.NotEmpty(taken);
        });

    [Fact]
    public void A_picture_is_neither_blurred_nor_wasteful_at_any_usual_size_and_never_outgrows_a_texture()
    {
        var cookie = new RasterSet(Art.Get("pieces/cookie:red"));
        for (var density = 0.1f; density < 8; density *= 1.03f)
        {
            // Below 1 the raster is enlarged, by about 6% at most; above 1 it has up to 1.42 times
            // the pixels needed along a side.
            Assert.InRange(RasterSet.DensityOf(cookie.GradeFor(density)) / density, 0.94f, 1.42f);
        }
        var backdrop = new RasterSet(Art.Get("backdrops/splash"));
        Assert.InRange(RasterSet.DensityOf(backdrop.GradeFor(1000)) * backdrop.Picture.Size.Y, 2160, 4096);
    }
}
