using System.Text;
using SkiaSharp;

namespace Glinta.Desktop;

/// <summary>The machine's fonts, for characters that the game's own lettering lacks.</summary>
static class SystemFonts
{
    const string LinuxFolder = "/usr/share/fonts";

    static readonly EnumerationOptions Deep = new() { RecurseSubdirectories = true };

    // On Linux, Skia is built without fontconfig and matches nothing. Plain bold sans faces suit the lettering best.
    static readonly Lazy<Lazy<SKTypeface?>[]> Files = new(() =>
    [
        .. (Directory.Exists(LinuxFolder) ? Directory.GetFiles(LinuxFolder, "*", Deep) : [])
            .Where(file => Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc")
            .OrderBy(file => (!file.Contains("Sans"), !file.Contains("Bold"), Path.GetFileName(file).Length))
            .Select(file => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(file))),
    ]);

    /// <summary>A typeface that can draw the character, or null.</summary>
    public static SKTypeface? Having(Rune character) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value)
        ?? Files.Value.Select(file => file.Value).FirstOrDefault(typeface => typeface is not null && Has(typeface, character));

    static bool Has(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }
}
