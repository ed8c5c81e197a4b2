/*
 * Turns a label's text into the flat list of letters that the layout measures and the label draws.
 * Parse walks the text once with a current style, which ReadTag changes or copies into an icon.
 * Each letter takes its size and colour from that style, so later steps need not know about tags.
 */
using System.Globalization;
using System.Text;

namespace Glinta.Engine;

/// <summary>A letter or an inline picture. Its size is relative to the label's, and its colour, if any, is its own.</summary>
readonly record struct Letter(Glyph? Glyph, Picture? Icon, float Size, Color? Color)
{
    public const float IconHeight = 112;

    public bool IsSpace => Glyph?.Character.Value == ' ';
    public bool IsLineBreak => Glyph is null && Icon is null;

    /// <summary>
    /// A picture of 200 by 100 at size 1.5 advances 1.5 * (112 * 2 + 6) = 345; a line break
    /// advances 0.
    /// </summary>
    public float Advance =>
        Size * (Icon is { } icon ? IconHeight * icon.Size.X / icon.Size.Y + 6 : Glyph?.Width + Lettering.Gap ?? 0);
}

/// <summary>
/// Reads &lt;color=#rrggbb&gt;, &lt;size=150%&gt; and &lt;icon=picture&gt; tags. Anything else is shown as it stands.
/// </summary>
static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        var style = new Letter(null, null, 1, null);
        while (!text.IsEmpty)
        {
            // An unknown or empty tag gives up only its '<' as a letter, and reading goes on right
            // behind that.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ReadTag(text[1..end], ref style, letters))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var character, out var length);
            // The bare style has neither glyph nor icon, which is what marks a line break.
            letters.Add(character.Value == '\n' ? style : style with { Glyph = Lettering.GlyphOf(character) });
            text = text[length..];
        }
    }

    static bool ReadTag(ReadOnlySpan<char> tag, ref Letter style, List<Letter> letters)
    {
        // Without a '=' this is the whole tag. Closing tags go back to the default, not to an
        // enclosing tag's value.
        var value = tag[(tag.IndexOf('=') + 1)..];
        if (tag is "/color") style = style with { Color = null };
        else if (tag is "/size") style = style with { Size = 1 };
        else if (tag.StartsWith("color=") && Color.TryParse(value, out var color)) style = style with { Color = color };
        else if (tag.StartsWith("icon=")) letters.Add(style with { Icon = Art.Get(value.ToString()) });
        else if (tag.StartsWith("size=") && float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var percent))
        {
            style = style with { Size = percent / 100 };
        }
        else return false;
        return true;
    }
}
