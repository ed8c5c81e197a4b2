using System.Globalization;
using System.Text;

namespace Glinta.Engine;

/// <summary>The game's letters: centre lines from content/art/lettering.tsv, in units of a hundredth of the text size.</summary>
public static class Lettering
{
    public const float Stroke = 16, OutlineStroke = 34, Gap = 25, Baseline = 70;

    /// <summary>An outline is drawn a second time this much lower, which gives the letter its thickness.</summary>
    public const float OutlineDrop = 5;

    /// <summary>The reach of the tallest and the deepest centre line.</summary>
    public const float Top = -12, Bottom = 92;

    static readonly Dictionary<Rune, Glyph> Glyphs = Read();

    /// <summary>
    /// A character that has no centre line gets a box of a usual width, which the renderer fills from a system font.
    /// </summary>
    public static Glyph GlyphOf(Rune character) =>
        Glyphs.TryGetValue(character, out var glyph)
            ? glyph
            : Glyphs[character] = new(character, character.Value < 0x2E80 ? 46 : 76, null);

    static Dictionary<Rune, Glyph> Read() =>
        (Content.ReadText("art/lettering.tsv") ?? "").Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Skip(1)
            .Select(line => line.Split('\t'))
            .Select(cells => new Glyph(
                Rune.GetRuneAt(cells[0], 0),
                float.Parse(cells[1], CultureInfo.InvariantCulture),
                cells.ElementAtOrDefault(2) ?? ""))
            .ToDictionary(glyph => glyph.Character);
}

/// <param name="CentreLine">SVG path data from x 0 to the width, with y 0 at the top of a capital.</param>
public sealed record Glyph(Rune Character, float Width, string? CentreLine)
{
    public GlyphPicture Face => field ??= new(this, isOutline: false);
    public GlyphPicture Outline => field ??= new(this, isOutline: true);
}

/// <summary>The white face or the white outline of a letter.</summary>
public sealed class GlyphPicture(Glyph glyph, bool isOutline)
    : Picture($"{glyph.Character}{(isOutline ? " outline" : "")}", BoxOf(glyph, isOutline).Size)
{
    public Glyph Glyph => glyph;
    public bool IsOutline => isOutline;

    /// <summary>What the picture covers, in the units of the centre line, where y points down.</summary>
    public Rect Box { get; } = BoxOf(glyph, isOutline);

    static Rect BoxOf(Glyph glyph, bool isOutline)
    {
        var margin = new Vector2((isOutline ? Lettering.OutlineStroke : Lettering.Stroke) / 2 + 3);
        var bottom = Lettering.Bottom + (isOutline ? Lettering.OutlineDrop : 0);
        return new(new Vector2(0, Lettering.Top) - margin, new Vector2(glyph.Width, bottom) + margin);
    }
}
