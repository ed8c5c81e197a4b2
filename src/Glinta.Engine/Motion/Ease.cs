namespace Glinta.Engine;

/// <summary>The standard easing curves.</summary>
public enum Ease
{
    InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint, InSine, OutSine, InOutSine, InExpo, OutExpo, InOutExpo, InCirc, OutCirc, InOutCirc,
    Linear, Spring,
    InBounce, OutBounce, InOutBounce, InBack, OutBack, InOutBack, InElastic, OutElastic, InOutElastic,
}

public static class Easing
{
    // The "in" form of each family, in the order of the enumeration; the other two forms are its mirror images.
    static readonly Func<float, float>[] Families =
    [
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => t * t * t * t * t,
        t => 1 - float.CosPi(t / 2),
        t => float.Exp2(10 * (t - 1)),
        t => 1 - MathF.Sqrt(1 - t * t),
        t => 1 - Bounce(1 - t),
        t => InBack(t, overshoot: 1.70158f),
        t => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) * 2 / 0.3f),
    ];

    /// <summary>How far along a motion is after the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        if (ease == Ease.Linear) return t;
        if (ease == Ease.Spring) return 1 - float.CosPi(4.5f * t * t + 0.5f * t) * MathF.Pow(1 - t, 2.5f);

        var (family, form) = Math.DivRem((int)ease - (ease > Ease.Spring ? 2 : 0), 3);
        var easeIn = Families[family];
        return form switch
        {
            0 => easeIn(t),
            1 => 1 - easeIn(1 - t),
            _ => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2,
        };
    }

    /// <summary>Backs up before it sets off, the further the greater the overshoot.</summary>
    public static float InBack(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    public static float InOutBack(float t, float overshoot) =>
        t < 0.5f ? InBack(2 * t, overshoot) / 2 : 1 - InBack(2 - 2 * t, overshoot) / 2;

    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (centre, floor) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - centre) * (x - centre) + floor;
    }
}
