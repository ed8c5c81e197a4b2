namespace Glinta;

/// <summary>The time left of a wait, as a clock shows it.</summary>
public static class Countdown
{
    /// <summary>
    /// The whole seconds left. The wait's very first moment shows as the frame after it would, so an hour opens on 59:59; a
    /// clock set back leaves more than the whole wait, and that is shown as it is.
    /// </summary>
    public static long SecondsShown(TimeSpan left, TimeSpan length)
    {
        var seconds = (long)left.TotalSeconds;
        return seconds == (long)length.TotalSeconds ? seconds - 1 : seconds;
    }
}
