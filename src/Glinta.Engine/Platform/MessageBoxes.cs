namespace Glinta.Engine;

/// <param name="AnswersBack">Whether the back key answers it with its last button; a question that must be answered is not.</param>
public sealed record MessageBox(
    string Title, string Text, IReadOnlyList<string> Buttons, Action<int>? OnAnswer, Picture? Icon, bool AnswersBack = true);

/// <summary>Modal messages. They outlast scene changes and wait their turn; the game draws the current one.</summary>
public static class MessageBoxes
{
    static readonly List<MessageBox> Waiting = [];

    public static MessageBox? Current => Waiting.Count > 0 ? Waiting[0] : null;

    /// <param name="onAnswer">Gets the index of the pressed button.</param>
    public static void Show(
        string title, string text, IReadOnlyList<string> buttons, Action<int>? onAnswer = null, Picture? icon = null,
        bool answersBack = true)
    {
        var repeats = onAnswer is null && Waiting.Exists(box => box.Title == title && box.Text == text);
        if (!repeats) Waiting.Add(new(title, text, buttons, onAnswer, icon, answersBack));
    }

    public static void Answer(int button)
    {
        if (Current is not { } box) return;
        Waiting.RemoveAt(0);
        box.OnAnswer?.Invoke(button);
    }

    internal static void Reset() => Waiting.Clear();
}
