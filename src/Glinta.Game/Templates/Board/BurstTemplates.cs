/*
 * Gives the board's break effects their factories. Register ties a path, or a numbered run of
 * paths, to a set of tints and a recipe that turns tints into sprays. Family and Single both end
 * in Burst, which wraps the two in a factory on the Effects layer. The recipe methods mix the
 * ingredients of Sprays, and some extend another recipe by spreading its result.
 */
using static Glinta.Sprays;

namespace Glinta;

/// <summary>What pieces and overlays break into.</summary>
static class BurstTemplates
{
    /// <summary>
    /// Runs when the first copy of an effect is built, not at registration; later copies share the
    /// array it returned.
    /// </summary>
    delegate Spray[] Recipe(Color[] tints);

    public static void Register()
    {
        Family(Configure.CookieExplosion, 1, Colours.Count, Tints.Of, Crumbs);
        // Number 0 bursts in rainbow colours here, while the eggs below keep the pearl that
        // Tints.Of gives for 0.
        Family(Configure.BalloonExplosion, 0, 6, colour => colour == 0 ? Tints.Rainbow : Tints.Of(colour), Pop);
        Family(Configure.EggExplosion, 0, 6, Tints.Of, tints => [.. Shatter(tints), Scatter("drop", 5, Tints.Gold, 0.8f, 0.14f)]);
        Family(Configure.LegoExplosion, 1, 6, Tints.Of, tints => [Ring(tints, 1.4f), Debris("brick", 9, tints, 0.36f)]);
        Family(Configure.WoodenExplosion, 0, 6, colour => colour == 0 ? Tints.Wood : Tints.Of(colour), Splinters);
        // Ball 8 skips the colour lookup and takes Ebony; balls 1 to 7 use the same OfPoolBall
        // mapping as the piece's picture, so burst and ball agree.
        Family(Configure.PoolballExplosion, 1, 8, n => n == 8 ? Tints.Ebony : Tints.Of(Colours.OfPoolBall(n)), Knock);

        Single(Configure.WoodenExplosion7(), Tints.Steel, Clang);
        Single(Configure.MetalBoxExplosion(), Tints.Steel, tints => [.. Clang(tints), Debris("shard", 8, tints, 0.42f)]);
        Single(Configure.ChocolateExplosion(), Tints.Cocoa, tints => [Debris("crumb", 10, tints, 0.27f)]);
        Single(Configure.MarshmallowExplosion(), Tints.Sugar, tints => [Puffs(7, tints, 0.6f), Debris("drop", 6, tints, 0.18f)]);
        Single(Configure.BeachBallExplosion(), Tints.Beach, Pop);
        Single(Configure.BulbExplosion(), Tints.Gold, tints => [Glow(tints, 2.6f), Flash(1.8f), .. Shatter(tints)]);
        Single(Configure.BulbOnEffect(), Tints.Gold, tints => [Glow(tints, 2.4f, 0.5f), Twinkles(6, tints, 1.2f)]);
        Single(Configure.VirusExplosion(), Tints.Slime, Splash);
        Single(Configure.VirusExpansion(), Tints.Slime, tints => [Ring(tints, 1.5f, 0.45f), Bubbles(tints)]);
        Single(Configure.BubbleExplosion(), Tints.Ice, Splash);
        Single(Configure.IceblockExplosion(), Tints.Ice, tints => [Puffs(4, Tints.White, 0.5f), .. Shatter(tints)]);
        Single(Configure.IceblockLayerChange(), Tints.Ice, tints => [Debris("shard", 6, tints, 0.26f), Twinkles(3, Tints.White)]);
    }

    /// <summary>
    /// Tints are looked up for each number during registration, so a range beyond the table in
    /// Tints fails there and not when a piece breaks.
    /// </summary>
    static void Family(Func<int, string> pathOf, int first, int last, Func<int, Color[]> tintsOf, Recipe recipe) =>
        BoardTemplates.Family(pathOf, first, last, number => Burst(tintsOf(number), recipe));

    static void Single(string path, Color[] tints, Recipe recipe) => Resources.Register(path, Burst(tints, recipe));

    static Func<SceneObject> Burst(Color[] tints, Recipe recipe) => Effect("Burst", SortingLayer.Effects, () => recipe(tints));

    static Spray[] Crumbs(Color[] tints) =>
    [
        Glow(tints, 1.7f),
        Ring(tints, 1.35f),
        Debris("crumb", 3, Tints.Dough, 0.15f),
        Debris("crumb", 7, tints),
        Twinkles(2, Tints.White),
    ];

    static Spray[] Pop(Color[] tints) => [Ring(Tints.White, 1.6f), Flash(1.2f), Scatter("confetti", 14, tints, 1.2f, 0.26f)];

    static Spray[] Shatter(Color[] tints) => [Ring(tints, 1.4f), Debris("shard", 11, tints, 0.36f), Twinkles(3, Tints.White)];

    static Spray[] Splinters(Color[] tints) =>
        [Puffs(4, Tints.Dough, 0.5f), Debris("splinter", 5, Tints.Wood, 0.5f), Debris("splinter", 5, tints, 0.45f)];

    static Spray[] Clang(Color[] tints) => [Flash(1.5f), Debris("drop", 4, tints, 0.13f), Scatter("spark", 9, Tints.Fire, 1.2f)];

    static Spray[] Splash(Color[] tints) => [Ring(tints, 1.5f), Debris("drop", 10, tints, 0.17f), Bubbles(tints)];

    /// <summary>
    /// Sized for a ball that spans four cells: the bits start over an area of 1.2 in place of
    /// Debris' usual 0.4.
    /// </summary>
    static Spray[] Knock(Color[] tints) =>
        [Ring(tints, 3.2f, 0.4f), Flash(2.4f), Debris("crumb", 14, tints, 0.32f) with { Area = new(1.2f) }];

    /// <summary>
    /// Negative gravity replaces Scatter's 1.5, so bubbles rise where other scattered bits sink.
    /// </summary>
    static Spray Bubbles(Color[] tints) => Scatter("bubble", 6, tints, 0.7f, 0.26f) with { Gravity = -2.5f };
}
