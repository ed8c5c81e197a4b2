namespace Glinta;

// The parts that the play scene shares with the popups of a level.
public static partial class Kit
{
    /// <summary>A <see cref="TargetValues"/> whose icon is <paramref name="size"/> wide.</summary>
    public static SceneObject Target(float size, LevelTarget? target = null)
    {
        var slot = new TargetValues();
        var view = Group("Target", size * 1.3f, size * 1.1f,
            Icon("overlays/backing", size * 0.88f).At(-0.12f * size, 0.06f * size).Hidden().As(out slot.backing),
            Icon("icons/star", size).Named("Icon").At(-0.12f * size, 0.06f * size).As(out slot.icon),
            Value("", size * 0.52f, size * 0.8f).Outlined(Palette.DarkCocoa).At(0.36f * size, -0.27f * size).As(out slot.value),
            Icon("icons/tick", size * 0.66f).At(0.36f * size, -0.2f * size).Hidden().As(out slot.trickmark)).With(slot);
        if (target is { } shown) slot.Show(shown);
        return view;
    }

    /// <summary>A dark pill with an icon on its left end.</summary>
    public static SceneObject Readout(string icon, float width, params IEnumerable<SceneObject?> children) =>
        Image("ui/pill-dark", width, 48, Icon(icon, 62).At(Anchors.Left, 12, 0)).Holding(children);

    /// <summary>The player's coins, always up to date.</summary>
    public static SceneObject Coins(out Label amount, float width = 180) => Readout("icons/coin", width,
        Value("", 28, width - 84).Outlined(Palette.Plum).At(6, 0).With(new CoinBalance()).As(out amount)).Named("Coins");

    /// <summary>A heart with the clips "idle", which it starts with, and "broken".</summary>
    public static SceneObject BreakingHeart(float size)
    {
        var (whole, left, right) = (Icon("icons/heart", size), Icon("icons/heart-left", size), Icon("icons/heart-right", size));
        var idle = new Clip(1.2f).Scale(whole, Curve.Flat((0, 1), (0.15f, 1.1f), (0.3f, 1), (0.45f, 1.06f), (0.7f, 1)))
            .Pose(_ => (whole.Alpha, left.Alpha, right.Alpha) = (1, 0, 0));
        var broken = new Clip(1.5f)
            .Rotation(whole, Curve.Smooth((0, 0), (0.08f, 8), (0.16f, -8), (0.24f, 6), (0.3f, 0)))
            .Alpha(whole, Curve.Straight((0.3f, 1), (0.31f, 0), (1.25f, 0), (1.26f, 1)))
            .Scale(whole, Curve.Flat((0.3f, 1), (1.25f, 0), (1.5f, 1)));
        foreach (var (half, side) in new[] { (left, -1), (right, 1) })
        {
            broken.X(half, Curve.Smooth((0.3f, 0), (0.5f, 0.16f * side * size), (1.25f, 0.3f * side * size)))
                .Y(half, Curve.Smooth((0.3f, 0), (0.6f, 0.03f * size), (1.25f, -0.45f * size)))
                .Rotation(half, Curve.Smooth((0.3f, 0), (0.5f, -14 * side), (1.25f, -34 * side)))
                .Alpha(half, Curve.Straight((0.29f, 0), (0.3f, 1), (0.9f, 1), (1.25f, 0)));
        }
        return Group("Heart", size, size, left, right, whole)
            .With(new Animator().AddDefault("idle", idle, loop: true).Add("broken", broken));
    }

    /// <summary>Makes a video button wag, from two seconds after it is shown.</summary>
    public static SceneObject Wiggling(this SceneObject button)
    {
        var wag = Curve.Smooth((2, 0), (2.15f, 5), (2.35f, -5), (2.55f, 3), (2.75f, -2), (3, 0));
        return button.With(new Animator().AddDefault("Wiggle", new Clip(wag.Duration).Rotation(button, wag), loop: true));
    }
}
