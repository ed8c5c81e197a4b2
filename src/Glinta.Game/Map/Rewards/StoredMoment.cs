using System.Globalization;

namespace Glinta;

/// <summary>A local date and time that a preference holds as its count of ticks.</summary>
public sealed class StoredMoment(string key)
{
    static readonly TimeSpan LongAgo = TimeSpan.FromDays(7);

    /// <summary>The time since then. A moment that is missing or unreadable was long ago.</summary>
    public TimeSpan Age =>
        long.TryParse(Preferences.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
        && ticks <= DateTime.MaxValue.Ticks ? Time.Now - new DateTime(ticks) : LongAgo;

    public void Stamp() => Store(Time.Now);

    public void BackdateIfMissing()
    {
        if (!Preferences.HasKey(key)) Store(Time.Now - LongAgo);
    }

    void Store(DateTime moment) => Preferences.SetString(key, moment.Ticks.ToString(CultureInfo.InvariantCulture));
}
