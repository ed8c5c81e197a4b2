using System.Globalization;
using System.Text;

namespace Glinta.Engine;

/// <summary>Takes all that is typed while it is shown. Until something is, its placeholder stands in, faded.</summary>
public sealed class TextField(Label label, int maxLength) : Component
{
    const string Caret = "|";

    string typed = "";

    public string Placeholder
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    // Marks past these pile up above and below a line, over whatever is shown beside it.
    const int MostMarksOnALetter = 3;

    /// <summary>
    /// What a text would leave if it were typed here: no control or format characters, no line breaks, at most a few marks on
    /// one letter, and at most so many letters.
    /// </summary>
    public static string Clean(string text, int maxLength) => Characters.First(Typeable(text), maxLength).Trim();

    static string Typeable(string text)
    {
        var kept = new StringBuilder();
        var marks = 0;
        foreach (var letter in text)
        {
            if (!IsTypeable(letter)) continue;
            marks = IsMark(letter) ? marks + 1 : 0;
            if (marks <= MostMarksOnALetter) kept.Append(letter);
        }
        return kept.ToString();
    }

    // Format characters such as a direction override change how the rest of a line is shown without showing themselves.
    static bool IsTypeable(char letter) => CharUnicodeInfo.GetUnicodeCategory(letter) is not
        (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    static bool IsMark(char letter) => CharUnicodeInfo.GetUnicodeCategory(letter) is
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>What was typed, or else the placeholder.</summary>
    public string Text => typed.Trim() is { Length: > 0 } text ? text : Placeholder;

    protected internal override void OnFrame()
    {
        if (Input.Typed == "") return;
        foreach (var letter in Input.Typed)
        {
            if (letter == Input.Backspace) typed = typed[..Math.Max(typed.Length - 1, 0)];
            else if (typed.Length < maxLength) typed = Typeable(typed + letter);
        }
        Show();
    }

    void Show() => (label.Text, label.Object.Alpha) = typed == "" ? (Placeholder + Caret, 0.55f) : (typed + Caret, 1);
}
