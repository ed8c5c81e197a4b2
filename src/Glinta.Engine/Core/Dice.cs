namespace Glinta.Engine;

/// <summary>The game's one source of chance, seeded by the host.</summary>
public static class Dice
{
    static Random random = new(0);

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but without <paramref name="max"/>; min if there is none.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A fraction between both bounds.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static void Shuffle<T>(Span<T> values) => random.Shuffle(values);

    /// <summary>
    /// A fraction in [0, 1) that depends only on its arguments. Decorations use it, so they never change a game.
    /// </summary>
    public static float Noise(int a, int b = 0)
    {
        var bits = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + 0x165667B1;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    internal static void Reset(int seed) => random = new Random(seed);
}
