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

    /// <summary>
    /// The seconds as a clock shows them: minutes and seconds, with the hours in front when <paramref name="hours"/> or when
    /// an hour or more is left, and the whole days in front of those, so that a clock set back shows all that is left.
    /// </summary>
    public static string Format(long seconds, bool hours = false)
    {
        seconds = Math.Max(seconds, 0);
        var (days, h, m, s) = (seconds / 86400, seconds / 3600 % 24, seconds / 60 % 60, seconds % 60);
        if (days > 0) return $"{days}d {h:00}:{m:00}:{s:00}";
        return hours || seconds >= 3600 ? $"{h:00}:{m:00}:{s:00}" : $"{m:00}:{s:00}";
    }
}
