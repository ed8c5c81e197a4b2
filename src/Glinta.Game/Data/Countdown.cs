namespace Glinta;

/// <summary>The time left of a wait, as a clock shows it.</summary>
public static class Countdown
{
    /// <summary>
    /// The whole seconds left. The wait's very first moment shows as the frame after it would, so an hour opens on 59:59.
    /// </summary>
    public static long SecondsShown(TimeSpan left, TimeSpan length) =>
        Math.Min((long)left.TotalSeconds, (long)length.TotalSeconds - 1);
}
