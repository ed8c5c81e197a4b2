/*
 * Builds a dimmed modal from a MessageBox: title, text and one button per answer, each reporting
 * its index to MessageBoxes.
 */
namespace Glinta;

/// <summary>The modal that stands in for a system's message box.</summary>
static class MessageTemplate
{
    const int LettersPerLine = 28;

    public static SceneObject Build(MessageBox box)
    {
        // This estimates the wrapped lines: a paragraph of 60 letters counts as 60 / 28 + 1 = 3,
        // and an empty one as 1.
        var lines = box.Text.Split('\n').Sum(paragraph => paragraph.Length / LettersPerLine + 1);
        var panel = Kit.Panel(
            Kit.Heading(box.Title),
            Kit.Value(box.Text, size: 30, lines: Math.Clamp(lines, 2, 14)).As(out Label text),
            Kit.Row(20, box.Buttons.Select((_, index) => Answer(box, index))));
        // Tags in a message are shown as written.
        text.ReadsTags = false;
        return Kit.Dimmer(Palette.Night.Faded(0.7f)).Named("Message").Holding(panel.With(new Animator().AddDefault("Open", Kit.SpringOpen(panel))));
    }

    static SceneObject Answer(MessageBox box, int index)
    {
        // The last button is the green one.
        var glaze = index == box.Buttons.Count - 1 ? Glaze.Green : Glaze.Blue;
        return Kit.ValueButton(box.Buttons[index], Send, width: 240, glaze: glaze).Named(box.Buttons[index]).Clicking();

        void Send()
        {
            // A late press must not answer the next message in this one's place.
            if (ReferenceEquals(MessageBoxes.Current, box)) MessageBoxes.Answer(index);
        }
    }
}
