/*
 * Registers an overlay builder under the template path of each lesson step, so that an overlay is
 * built when its path is asked for. Overlay creates the HelpPopup first, since the buttons call
 * its methods and the tree fills its words and arrow fields. The step and the one after it decide
 * which buttons appear and whether the shade is visible.
 */
namespace Glinta;

/// <summary>The tutorials' overlays: a shade with lit places, the baker with a few words, and a pointing hand.</summary>
static class StepTemplates
{
    /// <summary>The shade lies between the head-up display's slots and those that a step highlights.</summary>
    public const int ShadeOrder = (UITop.SlotOrder + UITop.HighlightOrder) / 2;

    /// <summary>Overlays that the catalogue names and that no level shows.</summary>
    static readonly Lesson[] Spares =
    [
        .. new[] { Configure.TutPoisionBottleStep01(), Configure.TutPoisionBottleStep02(), Configure.TutPoolBallStep03() }
            .Select(template => new Lesson(0, null, new LessonStep(template, ""))),
    ];

    public static void Register()
    {
        Lesson[] lessons = [.. Lessons.InLevel, .. Lessons.BeforeLevel, Lessons.StarChest, Lessons.LevelChest, .. Spares];
        foreach (var lesson in lessons)
        {
            // The index starts at zero while StepAt is asked by a number from one, so index + 2 is
            // the following step: for the first step, number 2. After the last step it is null.
            foreach (var (index, step) in lesson.Steps.Index())
                Resources.Register(step.Template, () => Overlay(lesson, step, next: lesson.StepAt(index + 2)));
        }
    }

    static SceneObject Overlay(Lesson lesson, LessonStep step, LessonStep? next)
    {
        var spotlight = new Spotlight { Color = Palette.Night.Faded(0.72f), EdgeColor = Palette.Gold };
        var popup = new HelpPopup(lesson, step) { shade = spotlight };
        // The part after the last slash names both the overlay and its text's term. A path without
        // a slash is used whole, as LastIndexOf then gives -1.
        var term = step.Template[(step.Template.LastIndexOf('/') + 1)..];
        // A step that asks for no action and has no successor gets a single "Got it" button. It
        // keeps the name "Skip" and the same handler.
        var isLastWord = step is { IsFreePlay: false, ShownSwap: null, Tap: null, Widget: null } && next is null;
        var shade = new SceneObject("Mask").Stretched(Stretch.Window).With(popup.shade, new SpotlightMask(popup));
        var buttons = Kit.Row(16,
            isLastWord
                ? GoOnButton("Got it", popup.SkipButtonUp).Named("Skip")
                : Kit.Button("Skip", popup.SkipButtonUp, width: 140, height: 62, Glaze.Grey).Clicking(),
            next?.Cue == Cue.Next ? GoOnButton("Next", popup.NextButtonUp) : null);
        var overlay = new SceneObject(term).Stretched().With(popup).Holding(
            step.IsFreePlay ? shade.Hidden() : shade,
            Words(term, buttons).At(Anchors.Bottom, 0, 136).As(out popup.words),
            Kit.Group("Arrow", 0, 0, Kit.Icon("icons/hand", 110).At(11, -52)).Hidden().As(out popup.arrow));
        // The clip refers to the overlay itself, so the animator can be attached only once the
        // overlay exists.
        return overlay.With(new Animator().AddDefault("Open", new Clip(0.25f).Alpha(overlay, Curve.Flat((0, 0), (0.25f, 1)))));
    }

    static SceneObject GoOnButton(string term, Action onClick) =>
        Kit.Button(term, onClick, width: 210, height: 74, Glaze.Green).Clicking();

    /// <summary>
    /// The buttons' right edge stays 326 from the centre, 30 inside the bubble, whatever their
    /// width.
    /// </summary>
    static SceneObject Words(string term, SceneObject buttons) => Kit.Image("ui/bubble", 712, 264,
        Kit.Text(term, size: 30, width: 470, lines: 4).At(92, 36),
        Kit.Image("mascot/pointing", 196, 217).At(-244, 4).Bobbing(3),
        buttons.At(326 - buttons.Size.X / 2, -74))
        .Named("Words").With(new Blocker());
}
