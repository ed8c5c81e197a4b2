/*
 * Builds one tree with the objects that boosters animate over the board, and stores its parts in
 * fields of the given board. The parts start hidden, so building the tree shows nothing until one
 * is activated. The hammer and the rockets pair a script with an animator whose clips are found by
 * name; their particles come from Sprays, with the rocket exhaust reshaped into a jet.
 */
namespace Glinta;

/// <summary>What the boosters show on the board: the hammer, the rockets, the gloves and the rainbow with its sparks.</summary>
static class BoosterEffectsTemplate
{
    /// <summary>
    /// The number of sparks built ahead, and so the most that can be shown at once without making
    /// more.
    /// </summary>
    const int Sparks = 40;

    /// <summary>
    /// Assigns the board's fields while it builds. The parent of the sparks stays active and each
    /// spark is hidden by itself, so they can be shown one at a time.
    /// </summary>
    public static SceneObject Build(Board board) => new SceneObject("BoosterEffects").Sorted(SortingLayer.OnTopUI, 10).Holding(
        new SceneObject("RainbowTint").With(new Sprite(Picture.Solid), new ScaleToScreenSize()).Tinted(Palette.Night.Faded(0.4f))
            .Sorted(SortingLayer.Effects, -10).Bleeding().Hidden().As(out board.rainbowTint),
        Hammer().Hidden().As(out board.hammerhit),
        ColumnRocket().Hidden().As(out board.rocket),
        RowRocket().Hidden().As(out board.rowBooster),
        Glove().Hidden().As(out board.hand1),
        Glove().Hidden().As(out board.hand2),
        new SceneObject("Sparks").Holding(Enumerable.Range(0, Sparks).Select(_ => Spark().Hidden())).As(out board.rbooster),
        Kit.Group("Rainbow", 0, 0, Kit.Rays(3.6f), Kit.Icon("boosters/rainbow", 1.7f).Pulsing(0.08f, 14))
            .Hidden().As(out board.rainbowBooster));

    static SceneObject Hammer()
    {
        var script = new HammerScript();
        // The arm turns about the end of the handle, and the head comes down on the origin.
        var arm = Kit.Group("Arm", 0, 0, Kit.Icon("boosters/hammer", 1.8f).Scaled(-1, 1).At(-0.6f, 0.6f)).At(1.35f, -0.1f);
        // Hidden at first, so that the particles wait for the blow.
        var impact = new SceneObject("Impact").With(new Particles(
            Sprays.Flash(2.2f), Sprays.Ring(Tints.Gold, 2.4f), Sprays.Scatter("star", 8, Tints.Gold, reach: 1.2f))).Hidden();
        // Also undoes the end of the bang clip, which leaves the arm turned by 20 and transparent
        // and the impact active; without this a second use would start from there.
        var appear = new Clip(0.2f).Scale(arm, Curve.Smooth((0, 0.3f), (0.14f, 1.1f), (0.2f, 1)))
            .Rotation(arm, Curve.Flat((0, 0))).Alpha(arm, Curve.Flat((0, 1))).Pose(_ => impact.SetActive(false));
        // The arm draws back to -38, strikes at 36 after 0.3 s, just as the impact is switched on,
        // then rebounds and fades out from 0.55 s.
        var bang = new Clip(0.8f)
            .Rotation(arm, Curve.Straight((0, 0), (0.1f, -28), (0.2f, -38), (0.3f, 36), (0.38f, 18), (0.48f, 28), (0.8f, 20)))
            .Alpha(arm, Curve.Flat((0.55f, 1), (0.8f, 0)))
            .Event(0.3f, () => impact.SetActive(true));
        // The same animator goes to the script and onto the object, so what the script plays is
        // what moves the arm.
        script.hammerAnim = new Animator().AddDefault("appear", appear).Add("Hammer_bang_anim", bang);
        return Kit.Group("Hammer", 0, 0, impact, arm).With(script.hammerAnim, script);
    }

    static SceneObject ColumnRocket()
    {
        var move = new RocketMove(RocketMove.BoosterType.Vertical);
        var body = Kit.Icon("boosters/column", 1.4f);
        // Despite its name, "Rocket_rotation" turns nothing: it narrows the body to 0.8 and back
        // in 0.24 s while the height stays at 1.
        move.anim = new Animator()
            .AddDefault("idle", new Clip(0.3f).Scale(body, Curve.Smooth((0, 0.6f), (0.3f, 1))))
            .Add("Rocket_rotation",
                new Clip(0.24f).Scale(body, Curve.Flat((0, 1), (0.12f, 0.8f), (0.24f, 1)), Curve.Flat((0, 1))));
        return Kit.Group("ColumnRocket", 0, 0, Trail(direction: 270).At(0, -0.5f).As(out move.trail), body).With(move.anim, move);
    }

    static SceneObject RowRocket()
    {
        var move = new RocketMove(RocketMove.BoosterType.Horizontal);
        var body = Kit.Icon("boosters/row", 1.4f);
        // The ship has an animator of its own for the flight, so the stretch of the body can play
        // without stopping it.
        var ship = Kit.Group("Ship", 0, 0, Trail(direction: 180).At(-0.5f, 0).As(out move.trail), body);
        // It keeps pace with the sweep, one cell in 0.08 s, and so leaves the screen at the right.
        ship.With(new Animator().AddDefault("Fly", new Clip(1.5f).X(ship, Curve.Straight((0, -0.4f), (1.5f, 17.6f)))));
        // At 0.1 s the body is 1.3 wide and 0.85 high, then it returns to its normal shape.
        var stretch = new Clip(0.3f)
            .Scale(body, Curve.Flat((0, 1), (0.1f, 1.3f), (0.3f, 1)), Curve.Flat((0, 1), (0.1f, 0.85f), (0.3f, 1)));
        move.anim = new Animator().AddDefault("idle", new Clip(0.1f).Scale(body, Curve.Flat((0, 1)))).Add("action", stretch);
        return Kit.Group("RowRocket", 0, 0, ship).With(move.anim, move);
    }

    /// <summary>
    /// The reach of the puffs still sets their size, though Exhaust replaces the speed it would
    /// give.
    /// </summary>
    static SceneObject Trail(float direction) => new SceneObject("Trail").With(new Particles(
        Exhaust(Sprays.Puffs(10, Tints.White, reach: 0.6f), direction),
        Exhaust(Sprays.Scatter("spark", 14, Tints.Gold, reach: 1, 0.45f), direction)));

    /// <summary>
    /// Turns a spray into a narrow, endless jet: direction 270 spreads from 261 to 279. Zero
    /// gravity cancels the rise of puffs and the sinking of sparks, so the jet stays straight.
    /// </summary>
    static Spray Exhaust(Spray spray, float direction) =>
        spray with { Endless = true, Direction = (direction - 9, direction + 9), Speed = (6, 10), Drag = 2, Gravity = 0 };

    static SceneObject Glove() => Kit.Group("Hand", 0, 0, Kit.Icon("boosters/glove", 1.3f).Turned(35).At(-0.1f, 0.1f));

    /// <summary>
    /// Only the bright centre pulses; the gold glow behind it keeps its size.
    /// </summary>
    static SceneObject Spark() =>
        Kit.Group("Spark", 0, 0, Kit.Icon("fx/glow", 1.2f).Tinted(Palette.Gold), Kit.Icon("fx/spark", 0.9f).Pulsing(0.2f, 16));
}
