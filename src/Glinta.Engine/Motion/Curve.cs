namespace Glinta.Engine;

/// <summary>A value over time, through keys in rising order of time. Beyond either end it holds that end's value.</summary>
public sealed class Curve
{
    enum Tangents { Flat, Smooth, Swoop, Straight }

    readonly (float Time, float Value)[] keys;
    readonly Tangents tangents;

    Curve((float, float)[] keys, Tangents tangents) => (this.keys, this.tangents) = (keys, tangents);

    public float Duration => keys[^1].Time;

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Flat(params (float Time, float Value)[] keys) => new(keys, Tangents.Flat);

    /// <summary>Flows through the keys.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, Tangents.Smooth);

    /// <summary>Starts and ends at rest, and flows through the keys between.</summary>
    public static Curve Swoop(params (float Time, float Value)[] keys) => new(keys, Tangents.Swoop);

    public static Curve Straight(params (float Time, float Value)[] keys) => new(keys, Tangents.Straight);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= Duration) return keys[^1].Value;
        var i = 0;
        while (keys[i + 1].Time < time) i++;
        var (from, to) = (keys[i], keys[i + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return tangents == Tangents.Straight
            ? float.Lerp(from.Value, to.Value, t)
            : Hermite(from.Value, Slope(i) * span, to.Value, Slope(i + 1) * span, t);
    }

    internal static float Hermite(float from, float leaving, float to, float arriving, float t) =>
        from + t * (leaving + t * (3 * (to - from) - 2 * leaving - arriving + t * (2 * (from - to) + leaving + arriving)));

    float Slope(int i)
    {
        if (tangents == Tangents.Flat || (tangents == Tangents.Swoop && (i == 0 || i == keys.Length - 1))) return 0;
        var (before, after) = (keys[Math.Max(i - 1, 0)], keys[Math.Min(i + 1, keys.Length - 1)]);
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
