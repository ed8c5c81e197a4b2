namespace Glinta;

/// <summary>The ingredients of the board's effects, sized for one cell.</summary>
static class Sprays
{
    static readonly Curve Swell = Curve.Smooth((0, 0.2f), (0.3f, 0.75f), (1, 1));
    static readonly Curve Blink = Curve.Flat((0, 0), (0.3f, 1), (1, 0));
    static readonly Curve FadeEarly = Curve.Straight((0.25f, 1), (1, 0));

    /// <summary>A template that plays its sprays once.</summary>
    public static SceneObject Effect(string name, SortingLayer layer, params Spray[] sprays) =>
        new SceneObject(name).Sorted(layer).With(new Particles(sprays), new Effect());

    /// <summary>
    /// A template that plays its sprays once, made for the first copy and shared by the others, for a spray never changes: a
    /// board builds many copies ahead.
    /// </summary>
    public static Func<SceneObject> Effect(string name, SortingLayer layer, Func<Spray[]> sprays)
    {
        Spray[]? made = null;
        return () => Effect(name, layer, made ??= sprays());
    }

    /// <summary>Bits that are thrown up, tumble and fall.</summary>
    public static Spray Debris(string shape, int count, Color[] tints, float width = 0.24f) => Of(shape, count, tints) with
    {
        Life = (0.5f, 0.8f),
        Width = (width * 0.7f, width * 1.45f),
        Area = new(0.4f),
        Direction = (-25, 205),
        Speed = (2, 5),
        Drag = 1.8f,
        Gravity = 10,
        Spin = (-420, 420),
        Growth = Curve.Straight((0.5f, 1), (1, 0.45f)),
    };

    /// <summary>Light things that shoot out all round, slow down and sink.</summary>
    public static Spray Scatter(string shape, int count, Color[] tints, float reach, float size = 0.3f) =>
        Of(shape, count, tints) with
        {
            Life = (0.45f, 0.8f),
            Width = (size * 0.7f, size * 1.3f),
            Speed = (reach * 2.5f, reach * 5),
            Drag = 5,
            Gravity = 1.5f,
            Spin = (-240, 240),
        };

    /// <summary>Clouds that roll outwards and rise.</summary>
    public static Spray Puffs(int count, Color[] tints, float reach) => Scatter("puff", count, tints, reach, size: reach) with
    {
        Life = (0.35f, 0.6f),
        Gravity = -1.5f,
        Spin = (-60, 60),
        Growth = Swell,
        Fade = FadeEarly,
    };

    /// <summary>Sparks that wink in place.</summary>
    public static Spray Twinkles(int count, Color[] tints, float area = 1) => Of("spark", count, tints) with
    {
        Life = (0.3f, 0.5f),
        Delay = (0, 0.2f),
        Width = (0.25f, 0.5f),
        Area = new(area),
        Turn = (0, 0),
        Growth = Blink,
    };

    public static Spray Ring(Color[] tints, float width, float seconds = 0.3f) => Swelling("ring", tints, width, seconds);

    public static Spray Glow(Color[] tints, float width, float seconds = 0.3f) => Swelling("glow", tints, width, seconds);

    public static Spray Flash(float width) => Swelling("flash", Tints.White, width, 0.22f) with { Growth = Blink };

    static Spray Swelling(string shape, Color[] tints, float width, float seconds) => Of(shape, 1, [tints[0]]) with
    {
        Life = (seconds, seconds),
        Width = (width, width),
        Growth = Swell,
        Fade = FadeEarly,
        Additive = true,
    };

    static Spray Of(string shape, int count, Color[] tints) => new(Art.Get("fx/" + shape), count) { Colors = tints };
}
