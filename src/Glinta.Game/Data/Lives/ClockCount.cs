using System.Globalization;

namespace Glinta;

/// <summary>
/// The moment up to which a countdown of the wall clock has been counted. A clock set back counts as no time passed, so that
/// putting it right again gives nothing; while it is behind, the time for which the game runs still passes.
/// </summary>
sealed class ClockCount
{
    /// <summary>How a moment is stored: with its offset from universal time, in one form whatever the language.</summary>
    const string Form = "O";

    /// <summary>The game's running time when the moment was set, in seconds of <see cref="Time.UnscaledElapsed"/>.</summary>
    double setAt;

    /// <summary>Null when it is not known.</summary>
    public DateTimeOffset? Moment
    {
        get;
        set => (field, setAt) = (value, Time.UnscaledElapsed);
    }

    /// <summary>Counts up to now, and returns the time that passed since the last count.</summary>
    public TimeSpan CountTo(DateTimeOffset now)
    {
        if (Moment is not { } from)
        {
            Moment = now;
            return TimeSpan.Zero;
        }
        Moment = now < from ? from + TimeSpan.FromSeconds(Time.UnscaledElapsed - setAt) : now;
        return Moment.Value - from;
    }

    public static string Write(DateTimeOffset moment) => moment.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>Null for a text of any other form.</summary>
    public static DateTimeOffset? Read(string text) =>
        DateTimeOffset.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? moment
            : null;

    /// <summary>A local wall time, as older versions kept them, read as a time of the zone that the device is in now.</summary>
    public static DateTimeOffset? FromWallTime(DateTime wallTime)
    {
        wallTime = DateTime.SpecifyKind(wallTime, DateTimeKind.Unspecified);
        var offset = Runtime.Host.Clock.LocalTimeZone.GetUtcOffset(wallTime);
        var universal = wallTime.Ticks - offset.Ticks;
        return universal >= DateTime.MinValue.Ticks && universal <= DateTime.MaxValue.Ticks ? new(wallTime, offset) : null;
    }
}
