using System.Globalization;

namespace Glinta;

/// <summary>
/// The wheel's free turn, which comes back 24 hours after the last one. The wait counts as the lives' does, by universal time,
/// so that neither a new zone nor summer time gives it early or holds it back; behind a clock set back only the time that the
/// game runs passes, so that putting the clock right again gives nothing.
/// </summary>
public static class FreeSpin
{
    /// <summary>The moment of the last free turn. Older versions kept its local wall time, as a count of ticks.</summary>
    const string TakenKey = "LastFreeTurnTimeTicks";

    /// <summary>The moment up to which the wait has been counted, when that is later than the turn.</summary>
    const string CountedKey = "LastFreeTurnCounted";

    static readonly TimeSpan LongAgo = TimeSpan.FromDays(7), StoredEvery = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan Interval = TimeSpan.FromHours(24);

    /// <summary>What the preferences held when they were read, so that a change there is read again.</summary>
    static string? readFrom;

    static ClockCount? counted;
    static DateTimeOffset taken, stored;

    public static TimeSpan TimeLeft => Interval - Waited();

    public static bool IsDue => TimeLeft < TimeSpan.FromSeconds(1);

    public static void Prepare()
    {
        if (!Preferences.HasKey(TakenKey)) Store(Time.NowWithOffset - LongAgo);
    }

    /// <summary>Behind a clock set back, the next wait too runs from the moment counted last.</summary>
    public static void Take() => Store(Count());

    static TimeSpan Waited()
    {
        var until = Count();
        // Once a minute, so that a game that is killed loses little of what it has counted.
        if (until - stored >= StoredEvery && until - taken < Interval)
        {
            Preferences.SetString(CountedKey, ClockCount.Write(until));
            stored = until;
        }
        return until - taken;
    }

    static DateTimeOffset Count()
    {
        var text = Preferences.GetString(TakenKey);
        if (counted is null || text != readFrom)
        {
            (readFrom, taken) = (text, Read(text) ?? Time.NowWithOffset - LongAgo);
            stored = ClockCount.Read(Preferences.GetString(CountedKey)) is { } later && later > taken ? later : taken;
            counted = new ClockCount { Moment = stored };
        }
        counted.CountTo(Time.NowWithOffset);
        return counted.Moment!.Value;
    }

    /// <summary>A moment that is missing or unreadable was long ago.</summary>
    static DateTimeOffset? Read(string text) =>
        ClockCount.Read(text) ?? (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            && ticks <= DateTime.MaxValue.Ticks ? ClockCount.FromWallTime(new DateTime(ticks)) : null);

    static void Store(DateTimeOffset moment)
    {
        Preferences.SetString(TakenKey, ClockCount.Write(moment));
        Preferences.DeleteKey(CountedKey);
        counted = null;
    }
}
