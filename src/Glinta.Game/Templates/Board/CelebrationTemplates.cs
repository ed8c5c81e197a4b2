/*
 * Registers factories for rewards and highlights drawn above the board. Bursts that play once go
 * through Effect; the gold star, the booster halo and the chick are built by hand and run on, with
 * endless particles or a looping animator. Each call builds its sprays and clips anew, so a clip
 * moves only the objects of its own copy.
 */
using static Glinta.Sprays;

namespace Glinta;

/// <summary>What is shown over the head-up display when the player gains something.</summary>
static class CelebrationTemplates
{
    public static void Register()
    {
        Resources.Register(Configure.CollectItemStars(), () => Stars(6, reach: 0.8f));
        Resources.Register(Configure.StarExplode(), () => Stars(16, reach: 2));
        Resources.Register(Configure.RingExplosion(), MovesRing);
        Resources.Register(Configure.FireWorkExplode(), Firework);
        Resources.Register(Configure.StarGold(), Star);
        Resources.Register(Configure.StarGoldAnim(), BeatingStar);
        Resources.Register(Configure.BoosterActiveDisplayPanel(), BoosterHalo);
        Resources.Register(Configure.FlyChicken(), Chick);
    }

    /// <summary>
    /// The reach sets both the speed of the stars and the area of the twinkles: a reach of 2 gives
    /// speeds from 5 to 10.
    /// </summary>
    static SceneObject Stars(int count, float reach) => Effect("Stars", SortingLayer.OnTopUI,
        Scatter("star", count, Tints.Fire, reach, 0.26f),
        Twinkles(2, Tints.White, reach));

    static SceneObject MovesRing() => Effect("Moves Ring", SortingLayer.OnTopUI,
        Ring(Tints.White, 2.6f, 0.45f),
        Scatter("spark", 8, Tints.Gold, 1.4f));

    /// <summary>
    /// Scatter's reach is 0 because it only sets the speed, which is replaced here. Sparks of
    /// nearly equal speed form the outer shell, slower stars fill it, and the twinkles wait 0.4 to
    /// 0.9 s until it has opened.
    /// </summary>
    static SceneObject Firework() => Effect("Firework", SortingLayer.Popups,
        Glow(Tints.Gold, 4, 0.4f),
        Flash(2.4f),
        Scatter("spark", 36, Tints.Rainbow, 0, 0.5f) with { Speed = (7.5f, 8.5f), Drag = 3.2f, Life = (0.9f, 1.3f) },
        Scatter("star", 22, Tints.Gold, 0, 0.26f) with { Speed = (2, 5.5f), Drag = 3.2f, Life = (0.8f, 1.2f) },
        Twinkles(16, Tints.White, 4) with { Delay = (0.4f, 0.9f) });

    static SceneObject Star() => new SceneObject("StarGold").Sorted(SortingLayer.OnTopUI).With(
        new Sprite("pieces/star"),
        new Particles(Twinkles(5, Tints.Gold, 1.2f) with { Endless = true }));

    static SceneObject BeatingStar()
    {
        var star = Star();
        // Starts and ends at scale 1, so the loop has no jump.
        var beat = new Clip(1).Scale(star, Curve.Flat((0, 1), (0.5f, 1.15f), (1, 1)));
        return star.With(new Animator().AddDefault("Beat", beat, loop: true));
    }

    static SceneObject BoosterHalo() => new SceneObject("BoosterActiveDisplayPanel").Sorted(SortingLayer.OnTopUI).With(
        new Particles(Ring(Tints.Gold, 2, 0.9f) with { Endless = true }, Twinkles(6, Tints.Gold, 1.6f) with { Endless = true }));

    static SceneObject Chick()
    {
        var left = Wing(side: -1);
        var right = Wing(side: 1);
        var lift = Curve.Flat((0, -35), (0.1f, 40), (0.2f, -35));
        // Only the right wing has a curve; the pose gives the left one the opposite angle, so 40
        // on the right is -40 on the left.
        var flap = new Clip(lift.Duration).Rotation(right, lift).Pose(_ => left.Rotation = -right.Rotation);
        return new SceneObject("birdfly").Sorted(SortingLayer.OnTopUI)
            .With(new Animator().AddDefault("Flap", flap, loop: true))
            .Holding(left, right, new SceneObject("Body").With(new Sprite("obstacles/chick")));

        // The side, -1 or 1, both places the wing and mirrors its picture.
        static SceneObject Wing(int side) =>
            new SceneObject("Wing").At(0.24f * side, 0).Scaled(side, 1).With(new Sprite("obstacles/wing"));
    }
}
