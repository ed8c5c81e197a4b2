/*
 * Builds the effects of firing pieces and registers them under the names that Configure gives.
 * Register ties each name to a builder: Ignition, Explosion and Rainbow layer sprays into one
 * effect, while Stripe assembles an animated beam with sparks and comets. Most builders take their
 * tints as an argument, so one shape serves the coloured families and the gold versions alike.
 */
using static Glinta.BoardTemplates;
using static Glinta.Sprays;

namespace Glinta;

/// <summary>What special pieces show when they fire.</summary>
static class BlastTemplates
{
    /// <summary>
    /// Shared by the beam's clip and the Effect on the same object, so the two lengths stay equal.
    /// </summary>
    const float StripeSeconds = 0.7f;

    /// <summary>In scene units a second: a little behind the sweep, so that the eye can follow.</summary>
    const float CometSpeed = 30;

    public static void Register()
    {
        // The outer lambda gives a builder for one colour; the inner one puts off looking up the
        // tints and making the objects until that builder is called.
        Family(Configure.ColRowBreaker, 1, Colours.Count, colour => () => Ignition(Tints.Of(colour)));
        Family(Configure.DynamiteExplosion, 1, 6, colour => () => Explosion(Tints.Of(colour)));
        Family(Configure.ColumnBreakerAnimation, 2, Colours.Count, colour => () => Stripe(Tints.Of(colour), lanes: 1));

        Resources.Register(Configure.ColumnBreakerAnimation(), () => Stripe(Tints.Gold, lanes: 1));
        Resources.Register(Configure.BigColumnBreakerAnimation1(), () => Stripe(Tints.Gold, lanes: 3));
        Resources.Register(Configure.BreakerExplosion1(), () => Explosion(Tints.Gold));
        Resources.Register(Configure.RainbowExplosion(), Effect("Rainbow", SortingLayer.Effects, Rainbow));
    }

    static SceneObject Ignition(Color[] tints) => Effect("Ignition", SortingLayer.Effects,
        Glow(tints, 2.6f),
        Ring(Tints.White, 1.9f),
        Flash(2),
        Scatter("star", 8, tints, 1.3f));

    /// <summary>
    /// Only the stars take the given tints. Smoke, fire, ring and flash are the same for all, so
    /// the gold explosion differs from a dynamite one just in its stars.
    /// </summary>
    static SceneObject Explosion(Color[] tints) => Effect("Explosion", SortingLayer.Effects,
        Puffs(9, Tints.Smoke, 1.25f),
        Puffs(9, Tints.Fire, 0.9f) with { Life = (0.25f, 0.42f) },
        Glow(Tints.Fire, 5.5f, 0.4f),
        Ring(Tints.Gold, 4.2f, 0.38f),
        Flash(4),
        Scatter("star", 14, tints, 2.6f, 0.34f));

    /// <summary>Kept small, for it shows on every piece that a rainbow takes.</summary>
    static Spray[] Rainbow() =>
    [
        Glow(Tints.White, 1.8f, 0.3f),
        .. Tints.Rainbow.Select((tint, i) => Ring([tint], 2.2f - 0.17f * i, 0.4f) with { Additive = false }),
        Flash(1.6f),
        Scatter("star", 9, Tints.Rainbow, 1.5f, 0.28f),
        Twinkles(3, Tints.White, 1.4f),
    ];

    /// <summary>An upright beam, with a comet flying each way along each of its lanes.</summary>
    static SceneObject Stripe(Color[] tints, int lanes)
    {
        var width = lanes * Board.NodeSize();
        var beam = new SceneObject("Beam").With(new Sprite("fx/beam") { Color = tints[0], Additive = true });
        // The beam swells from its lane width to 2.4 times that at 0.08, then thins to 0.2 at 0.5,
        // where its alpha also reaches 0. Its length grows from 0.6 to 9 meanwhile.
        var flare = new Clip(StripeSeconds)
            .Scale(beam, Curve.Flat((0, width), (0.08f, 2.4f * width), (0.5f, 0.2f)), Curve.Straight((0, 0.6f), (0.25f, 9)))
            .Alpha(beam, Curve.Straight((0.2f, 1), (0.5f, 0)));
        // Sparks grow with the lanes, 22 for one and 66 for three, to keep the wider area as
        // dense.
        var sparks = Twinkles(22 * lanes, tints) with { Area = new(0.8f * width, 16) };

        // Integer division rounds toward zero, so one lane gives 0 and three give -1, 0 and 1,
        // centred on the beam. An even count would sit off centre: two give -1 and 0.
        return new SceneObject("Stripe").Sorted(SortingLayer.Effects, 1)
            .With(new Animator().AddDefault("Flare", flare), new Effect(StripeSeconds))
            .Holding(beam, new SceneObject("Sparks").With(new Particles(sparks) { Masked = true }))
            .Holding(Enumerable.Range(-lanes / 2, lanes).Select(lane =>
                new SceneObject("Comets").At(lane * Board.NodeSize(), 0).With(new Particles(Comet(90), Comet(270)))));
    }

    /// <summary>
    /// Equal ends in each range leave nothing to chance. A comet covers 30 * 0.36 = 10.8 scene
    /// units in its life, and its picture turns with its flight: 0 degrees for direction 90, 180
    /// for 270.
    /// </summary>
    static Spray Comet(float direction) => new(Art.Get("fx/comet"), 1)
    {
        Life = (0.36f, 0.36f),
        Width = (1, 1),
        Direction = (direction, direction),
        Turn = (direction - 90, direction - 90),
        Speed = (CometSpeed, CometSpeed),
        Growth = Curve.Straight((0, 0.5f), (0.15f, 1)),
    };
}
