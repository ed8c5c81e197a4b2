using System.Text;
using SkiaSharp;

namespace Glinta.Desktop;

/// <summary>The machine's fonts, for characters that the game's own lettering lacks.</summary>
static class SystemFonts
{
    // Without fontconfig Skia lists the fonts but does not match characters to them.
    static readonly Lazy<SKTypeface[]> SansFirst = new(() =>
    [
        .. SKFontManager.Default.FontFamilies
            .OrderBy(family => (!family.Contains("Sans"), family.Length))
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .OfType<SKTypeface>(),
    ]);

    public static SKTypeface Having(Rune character) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value)
        ?? Array.Find(SansFirst.Value, typeface => Has(typeface, character))
        ?? SKTypeface.Default;

    static bool Has(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }
}
