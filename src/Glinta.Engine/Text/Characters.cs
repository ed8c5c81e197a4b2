using System.Globalization;
using System.Text;

namespace Glinta.Engine;

/// <summary>Lengths of texts in whole characters, so that no cut leaves half of one that takes two 16-bit units.</summary>
public static class Characters
{
    // Marks past these pile up above and below a line, over whatever is shown beside it.
    const int MostMarksOnALetter = 3;

    public static int Count(string text) => text.EnumerateRunes().Count();

    /// <summary>The first characters of a text, at most so many.</summary>
    public static string First(string text, int count) => string.Concat(text.EnumerateRunes().Take(count));

    /// <summary>
    /// The text without what changes how a line is shown without showing itself: control and format characters (a direction
    /// override, an escape), line breaks, halves of characters, and the marks past the third on one letter.
    /// </summary>
    public static string Printable(string text)
    {
        var kept = new StringBuilder(text.Length);
        var marks = 0;
        foreach (var letter in text.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(letter);
            if (letter == Rune.ReplacementChar || category is UnicodeCategory.Control or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator) continue;
            marks = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark ? marks + 1 : 0;
            if (marks <= MostMarksOnALetter) kept.Append(letter);
        }
        return kept.ToString();
    }
}
