using System.Globalization;

namespace Glinta;

/// <summary>A local date and time that a preference holds as its count of ticks.</summary>
public sealed class StoredMoment(string key)
{
    static readonly TimeSpan LongAgo = TimeSpan.FromDays(7);

    /// <summary>The time since then. A moment that is missing or unreadable was long ago.</summary>
    public TimeSpan Age => Moment is { } moment ? Time.Now - moment : LongAgo;

    /// <summary>Null when it is missing or unreadable.</summary>
    public DateTime? Moment =>
        long.TryParse(Preferences.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
        && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : null;

    public void Stamp() => Store(Time.Now);

    public void BackdateIfMissing()
    {
        if (!Preferences.HasKey(key)) Store(Time.Now - LongAgo);
    }

    public void Store(DateTime moment) => Preferences.SetString(key, moment.Ticks.ToString(CultureInfo.InvariantCulture));
}
