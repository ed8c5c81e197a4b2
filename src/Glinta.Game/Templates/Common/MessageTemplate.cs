/*
 * Builds the modal for one MessageBox: an optional showcased icon, heading, text and a button per
 * answer, whose index goes back through MessageBoxes.
 */
namespace Glinta;

/// <summary>The modal that stands in for a system's message box.</summary>
static class MessageTemplate
{
    const int LettersPerLine = 28;

    public static SceneObject Build(MessageBox box)
    {
        // An estimate per paragraph that leans high: 60 letters give 60 / 28 + 1 = 3 lines, and an
        // empty paragraph still counts as one.
        var lines = box.Text.Split('\n').Sum(paragraph => paragraph.Length / LettersPerLine + 1);
        var words = box.Icon is null
            ? Kit.Value(box.Text, size: 30, lines: Math.Clamp(lines, 2, 14))
            : Kit.Value(box.Text, size: 48).Golden();
        var panel = Kit.Panel(
            box.Icon is null ? null : Festive.Showcase(230, Kit.Icon(box.Icon, 190).Pulsing(), Festive.StarBurst()),
            Kit.Heading(box.Title),
            words.Literal(),
            Kit.Row(20, box.Buttons.Select((_, index) => Answer(box, index))));
        return Kit.Dimmer(Palette.Night.Faded(0.7f)).Named("Message")
            .Holding(panel.With(new Animator().AddDefault("Open", Kit.SpringOpen(panel))));
    }

    static SceneObject Answer(MessageBox box, int index)
    {
        // The last button is the green one, also when it is the only one.
        var glaze = index == box.Buttons.Count - 1 ? Glaze.Green : Glaze.Blue;
        return Kit.ValueButton(box.Buttons[index], Send, width: 240, glaze: glaze).Named(box.Buttons[index]).Clicking();

        void Send()
        {
            // A press on a box that is no longer current is ignored, or its index would answer a
            // different message.
            if (ReferenceEquals(MessageBoxes.Current, box)) MessageBoxes.Answer(index);
        }
    }
}
