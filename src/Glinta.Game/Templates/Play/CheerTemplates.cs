/*
 * Builds the short notices shown over the board: cheers, the shuffle notice and the gifts of moves
 * or time. Gifts and the shuffle notice go through Notice, which lays out a picture and a text on
 * a card, while Encouragement animates a word of its own. Stars and FadeAway are also used by
 * other templates.
 */
namespace Glinta;

/// <summary>The small banners that show during play. They neither dim the board nor take a press.</summary>
static class CheerTemplates
{
    /// <summary>A word that springs up in a shower of stars.</summary>
    public static SceneObject Encouragement(string name, string term, Glaze glaze)
    {
        var word = Kit.Image(glaze.Pill, 500, 150, Kit.Text(term, 84, 420).Outlined(glaze.Rim).At(0, 7));
        var banner = Kit.Group(name, 0, 0, Kit.Rays(620), Sparkle(), word);
        // The spring is over by 0.42 s, but the banner keeps drifting from 120 up to 160 for the
        // whole second.
        var open = new Clip(1).Scale(banner, BannerTemplates.Pop(0)).Y(banner, Curve.Straight((0, 120), (1, 160)))
            .Rotation(word, Curve.Flat((0, -18), (0.25f, 7), (0.45f, 4)));
        return banner.AsPopup(open, FadeAway(banner)).Undimmed();
    }

    public static SceneObject NoMoves() =>
        Notice("NoMatchesdPopup", Kit.Image("mascot/sad", 118, 130), Localization.Text("No more moves! Shuffling..."), lines: 2)
            .At(0, 290);

    /// <summary>
    /// The card is 160 high, so at 90 it covers 10 to 170, and the time gift at -90 covers -170 to
    /// -10; both can show without overlapping.
    /// </summary>
    public static SceneObject PlusMoves() =>
        Gift("Plus5MovesPopup", "boosters/five-moves", Localization.Text("+{0} moves", Configure.instance.plusMoves)).At(0, 90);

    public static SceneObject PlusTime() =>
        Gift("PlusTimePopup", "boosters/add-time", Localization.Text("+{0} seconds", Configure.instance.PlusTime)).At(0, -90);

    public static Clip FadeAway(SceneObject part) => new Clip(0.25f).Alpha(part, Curve.Straight((0, 1), (0.25f, 0)));

    /// <summary>Gold stars that fly apart, in canvas units.</summary>
    public static Spray Stars(int count, float speed, float width) => new(Art.Get("icons/star"), count)
    {
        Width = (0.6f * width, width),
        Speed = (0.6f * speed, speed),
        Spin = (-200, 200),
        Drag = 3,
    };

    static SceneObject Sparkle() =>
        new SceneObject("Sparkle")
            .With(new Particles(Stars(18, speed: 800, width: 52) with { Area = new(360, 40), Life = (0.7f, 1) }));

    static SceneObject Gift(string name, string picture, string text) =>
        Notice(name, Kit.Icon(picture, 116).Pulsing(0.06f, 9), text, lines: 1, Sparkle());

    /// <summary>
    /// The text size shrinks as lines are added: 88 / 1.5 is about 59 for one line and 88 / 2.5 is
    /// about 35 for two.
    /// </summary>
    static SceneObject Notice(string name, SceneObject picture, string text, int lines, SceneObject? behind = null) =>
        Kit.Group(name, 0, 0, behind,
            Kit.Card(540, 160, picture.At(-180, 6), Kit.Value(text, 88f / (lines + 0.5f), 340, lines).At(64, 5)))
            .AsPopup().Undimmed();
}
