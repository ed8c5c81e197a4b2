/*
 * Builds the episodes page, with its posters and its scrolling list, and the popup that announces
 * a new episode. Both draw on one table of names, where an episode's number is its index plus one,
 * and both get their own set of posters from Posters. Building Page fills a ChapterPopup, whose
 * Chapter objects receive the text and buttons of the list entries. The posters are built hidden
 * and handed over as an array, so the script that holds them decides which one appears.
 */
namespace Glinta;

/// <summary>The page of episodes, and the popup that announces a new one.</summary>
static class EpisodeTemplates
{
    /// <summary>
    /// The length of this table sets the number of episodes. A name added at the end also adds a
    /// chapter, a poster and a list entry, and needs a picture under episodes/ with the next
    /// number.
    /// </summary>
    static readonly string[] Names =
    [
        "Cupcake Village", "Lollipop Woods", "Wafer Mills", "Sherbet Shore", "Toadstool Hollow", "Frosting Peaks",
        "Cocoa Canyon", "Lantern Bay", "Crystal Caves", "Sundae Lagoon", "Candyfloss Skies", "Starlight Galaxy",
    ];

    static IEnumerable<int> Episodes => Enumerable.Range(1, Names.Length);

    public static SceneObject Page()
    {
        // The chapters must exist before the list is built, because Entry writes into them. Here
        // newMaps runs upwards from episode 1, while chapters runs the other way.
        var page = new ChapterPopup { chapters = [.. Episodes.Select(_ => new Chapter())], newMaps = Posters(width: 540) };
        // Reversed so that episode 12 stands at the top and episode 1 at the bottom, climbing like
        // the path.
        var list = Kit.Column(14, Episodes.Reverse().Select(episode => Entry(page, episode)));
        // What the page calls its map is the hidden "List" panel. The "All episodes" button calls
        // EnableMap and the round button CloseMap, so both handlers live in ChapterPopup.
        return Kit.Group("Episodes", 0, 0,
            Kit.Card(616, 600, [Kit.Heading(Localization.Text("You are here")), .. page.newMaps]).At(0, 60),
            Kit.Button("All episodes", page.EnableMap, width: 400).At(0, -330).As(out page.enableButton),
            Kit.Image("ui/panel", 708, 916,
                ScrollView.Create(630, 842, Axis.Vertical, list).At(0, Kit.FaceLift).With(new ScrollToChapter(page)))
                .Named("List").With(new Blocker()).Hidden().As(out page.map),
            Kit.RoundButton("icons/close", page.CloseMap, size: 76, Glaze.Red).Named("Close").Clicking()
                .At(316, 424).As(out page.closeButton))
            .With(page);
    }

    public static SceneObject UnlockedPopup()
    {
        var posters = Posters(width: 480);
        return Kit.Popup("ChapterUnlockedPopup", title: "New episode!",
            Kit.Group("Poster", Kit.ContentWidth, 470,
                [Kit.Icon("ui/glow", 600).At(0, 50).With(new UIBackgroudChange(MapLook.Tints(0.6f))), .. posters]),
            Kit.MainButton("Let's go!", ChapterUnlockedPopup.CloseChapterUnlockPopup).Clicking().Closing(),
            RewardTemplates.Confetti())
            .With(new ChapterUnlockedPopup(posters));
    }

    /// <summary>
    /// The posters lie on top of one another at the same place, which is why they start hidden.
    /// Index 0 holds episode 1.
    /// </summary>
    static SceneObject[] Posters(float width) =>
    [
        .. Episodes.Select(episode => Kit.Column(6,
            Picture(episode, width),
            Kit.Value(Localization.Text("Episode : {0}", episode), size: 28).Tinted(Palette.Pink),
            Kit.Text(Names[episode - 1], size: 48)).At(0, -8).Hidden()),
    ];

    static SceneObject Entry(ChapterPopup page, int episode)
    {
        // Counts from the end, so that chapters follows the list from top to bottom: with twelve
        // episodes, episode 12 gets chapters[0] and episode 1 gets chapters[11].
        var entry = page.chapters[^episode];
        // The green button and the grey "Locked" image share the place 130, -48 and the size 300
        // by 76, so move them together. The lock's shade is a child of the grey image: its offset
        // of -304, 49 from there comes to -174, 1, which lays it over the episode's picture.
        return Kit.Well(620, 204,
            Picture(episode, width: 250).At(-174, 0),
            Kit.Value(size: 26, width: 300).Tinted(Palette.Berry).At(130, 68).As(out entry.headingText),
            Kit.Text(Names[episode - 1], size: 34, width: 320).At(130, 26),
            Kit.ValueButton("", () => page.Visit(episode, PagesTemplate.PathPage), width: 300, height: 76, Glaze.Green)
                .Named($"Visit {episode}").At(130, -48).As(out entry.unlockedButton),
            Kit.Image(Glaze.Grey.Pill, 300, 76,
                Kit.Value(size: 32, width: 262).Outlined(Glaze.Grey.Rim).At(0, 3),
                Kit.Image("ui/rounded", 232, 164, Kit.Icon("icons/lock", 84)).Tinted(Palette.Night.Faded(0.55f)).At(-304, 49))
                .Named("Locked").At(130, -48).As(out entry.lockedButton));
    }

    /// <summary>
    /// Keeps the pictures' shape of 300 by 220: a width of 480 gives a height of 352.
    /// </summary>
    static SceneObject Picture(int episode, float width) => Kit.Image($"episodes/{episode}", width, width * 220 / 300);
}
