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

    /// <summary>
    /// What a text would leave if it were typed here: only printable characters, none that takes two 16-bit units, and at
    /// most so many letters.
    /// </summary>
    public static string Clean(string text, int maxLength) => Characters.First(Typeable(text), maxLength).Trim();

    static string Typeable(string text) => string.Concat(Characters.Printable(text).Where(letter => !char.IsSurrogate(letter)));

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
