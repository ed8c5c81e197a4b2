using System.Globalization;

namespace Glinta;

/// <summary>The window of unlimited lives. It is kept in the preferences, so that each scene's timer takes it up again.</summary>
public sealed class InfiniteLifeTimer : Component
{
    const string timeStampKey = "InfiniteLifetiming";
    const string MinutesKey = "boostertime";

    /// <summary>The latest moment up to which the window has run. Older games did not keep it: their window ran to now.</summary>
    const string CountedKey = "InfiniteLifeCounted";
    const string FMT = "O";

    public static InfiniteLifeTimer Instance = null!;

    readonly List<(Label Text, SceneObject? Unlimited, SceneObject? Counted)> displays = [];

    DateTimeOffset lastPowerPurchasedTime;
    readonly ClockCount counted = new();
    TimeSpan powerTimeSpan;
    long shownSeconds = -1;

    /// <summary>True while levels cost no life.</summary>
    public bool isInfinite_Life { get; private set; }

    /// <summary>The time left, as last shown.</summary>
    public string timerDisplay { get; private set; } = "";

    protected override void OnCreate()
    {
        if (Instance.Alive() is null) Instance = this;
        CheckTimeAndShowTimer();
    }

    protected override void OnFrame() => CheckTimer();

    protected override void OnPause(bool paused)
    {
        if (paused) StoreCounted();
    }

    // The next scene's timer takes the window up from the preferences.
    protected override void OnDestroy() => StoreCounted();

    /// <summary>Opens the window, or adds minutes to what is left of it.</summary>
    public void OnInfiniteLife(int minutes)
    {
        var left = isInfinite_Life ? Math.Max(0, (long)CountRemaining().TotalSeconds) : 0;
        if (!isInfinite_Life) counted.Moment = Time.NowWithOffset;
        powerTimeSpan = TimeSpan.FromMinutes(minutes, left);
        // Behind a clock set back, the new window too runs from the moment counted last.
        lastPowerPurchasedTime = CountedUntil;
        Preferences.SetInt(MinutesKey, (int)powerTimeSpan.TotalMinutes);
        Preferences.SetString(timeStampKey, lastPowerPurchasedTime.ToString(FMT, CultureInfo.InvariantCulture));
        isInfinite_Life = true;
        StoreCounted();
        Preferences.Flush();
        shownSeconds = -1;
        CheckTimer();
    }

    /// <summary>
    /// Keeps the time left in <paramref name="text"/> for as long as it exists, and shows <paramref name="unlimited"/> in
    /// place of <paramref name="counted"/> while the window is open.
    /// </summary>
    public void ShowOn(Label text, SceneObject? unlimited = null, SceneObject? counted = null)
    {
        displays.Add((text, unlimited, counted));
        Show();
    }

    /// <summary>A start that cannot be read means no window.</summary>
    void CheckTimeAndShowTimer()
    {
        var lastPowerPurchasedTimeStr = Preferences.GetString(timeStampKey);
        powerTimeSpan = TimeSpan.FromMinutes(Preferences.GetInt(MinutesKey));
        isInfinite_Life = TryParse(lastPowerPurchasedTimeStr, out lastPowerPurchasedTime);
        counted.Moment = TryParse(Preferences.GetString(CountedKey), out var until) && until > lastPowerPurchasedTime
            ? until
            : lastPowerPurchasedTime;
        CheckTimer();
    }

    static bool TryParse(string text, out DateTimeOffset moment) =>
        DateTimeOffset.TryParseExact(text, FMT, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);

    DateTimeOffset CountedUntil => counted.Moment.GetValueOrDefault();

    /// <summary>The time left, counted up to now. Behind a clock set back only the time played passes, and nothing lengthens.</summary>
    TimeSpan CountRemaining()
    {
        counted.CountTo(Time.NowWithOffset);
        return lastPowerPurchasedTime + powerTimeSpan - CountedUntil;
    }

    void StoreCounted()
    {
        if (isInfinite_Life) Preferences.SetString(CountedKey, CountedUntil.ToString(FMT, CultureInfo.InvariantCulture));
    }

    void CheckTimer()
    {
        if (!isInfinite_Life) return;
        var left = CountRemaining();
        if (left <= TimeSpan.Zero)
        {
            isInfinite_Life = false;
            Preferences.SetString(timeStampKey, "");
            Preferences.DeleteKey(CountedKey);
            Show();
            return;
        }

        var seconds = Countdown.SecondsShown(left, powerTimeSpan);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        // Once a minute, so that a game that is killed loses little of what it has counted.
        if (seconds % 60 == 0) StoreCounted();
        timerDisplay = Countdown.Format(seconds, hours: Preferences.GetInt(MinutesKey) > 60);
        Show();
    }

    void Show()
    {
        displays.RemoveAll(display => display.Text.IsDestroyed);
        foreach (var (text, unlimited, counted) in displays)
        {
            text.Text = timerDisplay;
            unlimited?.SetActive(isInfinite_Life);
            counted?.SetActive(!isInfinite_Life);
        }
    }
}
