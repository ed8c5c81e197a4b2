using static Glinta.Sprays;

namespace Glinta;

/// <summary>The trimmings that the popups of prizes and offers share.</summary>
static class Festive
{
    /// <summary>Sprays are sized for a cell of the board, which is about this many canvas units.</summary>
    const float Cell = 100;

    /// <summary>Sparks that keep winking over a square.</summary>
    public static SceneObject Sparkles(float size, int count = 6) =>
        Emitter("Sparkles", Twinkles(count, Tints.Gold, size / Cell) with { Life = (0.8f, 1.4f), Endless = true });

    /// <summary>A pop of stars, each time it is shown or played.</summary>
    public static SceneObject StarBurst() => Emitter("StarBurst", Scatter("star", 16, Tints.Gold, reach: 2));

    /// <summary>A fountain of confetti, each time it is shown.</summary>
    public static SceneObject Confetti() => Emitter("Confetti",
        Ring(Tints.Gold, 5, 0.5f),
        Scatter("star", 14, Tints.Gold, reach: 3),
        Debris("confetti", 70, Tints.Rainbow) with { Life = (1.4f, 2.4f), Speed = (4, 11), Drag = 2.4f, Gravity = 2.4f });

    /// <summary>Something on show before a sunburst.</summary>
    public static SceneObject Showcase(float size, params IEnumerable<SceneObject?> children) =>
        Kit.Group("Showcase", size, size, [Kit.Rays(size * 1.5f), .. children, Sparkles(size)]);

    /// <summary>A card that lies face down.</summary>
    public static SceneObject Card(PrizeCard card) => Kit.Group("Card", 170, 230,
        Kit.Image("rewards/card-face", 170, 230,
            Kit.Icon((Picture?)null, 112).At(0, 30).As(out card.Icon),
            Kit.Value(size: 44, width: 126).Golden().At(0, -56).As(out card.rewardCounttxt),
            Kit.Image("rewards/card-back", 170, 230).As(out card.rewardCoverImage)).As(out card.sides))
        .With(card);

    /// <summary>The blue button that offers a video.</summary>
    public static SceneObject VideoButton(string term, Action watch) =>
        Kit.ValueButton($"<icon=icons/video> {Localization.Text(term)}", watch, width: 380, height: 88).Named(term).Wiggling();

    /// <summary>The player's coins on the lower edge of a panel.</summary>
    public static SceneObject Balance() => Kit.Coins(out _).At(Anchors.Bottom, 0, 4);

    static SceneObject Emitter(string name, params Spray[] sprays) =>
        new SceneObject(name).Scaled(Cell).With(new Particles(sprays));
}
