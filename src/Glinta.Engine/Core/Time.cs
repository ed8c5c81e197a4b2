namespace Glinta.Engine;

/// <summary>Game time in seconds, and the host's wall clock.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;
    const float LongestFrame = 0.1f;

    /// <summary>Absorbs the rounding of summed frames, so that six sixtieths count as a tenth.</summary>
    internal const float Tolerance = 1e-5f;

    static float awaitingFixedStep;

    /// <summary>The game speed: 1 is normal, 0 holds everything that runs on scaled time.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static double Elapsed { get; private set; }
    public static double UnscaledElapsed { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => NowWithOffset.DateTime;

    public static DateTimeOffset NowWithOffset => Runtime.Host.Clock.GetLocalNow();

    internal static void Reset()
    {
        Scale = 1;
        Delta = UnscaledDelta = awaitingFixedStep = 0;
        Elapsed = UnscaledElapsed = Frame = 0;
    }

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        awaitingFixedStep += Delta;
        Frame++;
    }

    internal static bool TakeFixedStep()
    {
        if (awaitingFixedStep < FixedStep - Tolerance) return false;
        awaitingFixedStep -= FixedStep;
        return true;
    }
}
