using System.Globalization;

namespace Glinta;

/// <summary>The window of unlimited lives. It is kept in the preferences, so that each scene's timer takes it up again.</summary>
public sealed class InfiniteLifeTimer : Component
{
    const string timeStampKey = "InfiniteLifetiming";
    const string MinutesKey = "boostertime";
    const string FMT = "O";

    public static InfiniteLifeTimer Instance = null!;

    readonly List<(Label Text, SceneObject? Unlimited, SceneObject? Counted)> displays = [];

    DateTimeOffset lastPowerPurchasedTime;
    TimeSpan powerTimeSpan;
    long shownSeconds = -1;

    /// <summary>True while levels cost no life.</summary>
    public bool isInfinite_Life { get; private set; }

    /// <summary>The time left, as last shown.</summary>
    public string timerDisplay { get; private set; } = "";

    TimeSpan powerRemainingTime => lastPowerPurchasedTime - Time.NowWithOffset + powerTimeSpan;

    protected override void OnCreate()
    {
        if (Instance.Alive() is null) Instance = this;
        CheckTimeAndShowTimer();
    }

    protected override void OnFrame() => CheckTimer();

    /// <summary>Opens the window, or adds minutes to what is left of it.</summary>
    public void OnInfiniteLife(int minutes)
    {
        var left = isInfinite_Life ? Math.Max(0, (long)powerRemainingTime.TotalSeconds) : 0;
        powerTimeSpan = TimeSpan.FromMinutes(minutes, left);
        lastPowerPurchasedTime = Time.NowWithOffset;
        Preferences.SetInt(MinutesKey, (int)powerTimeSpan.TotalMinutes);
        Preferences.SetString(timeStampKey, lastPowerPurchasedTime.ToString(FMT, CultureInfo.InvariantCulture));
        Preferences.Flush();
        isInfinite_Life = true;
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
        isInfinite_Life = DateTimeOffset.TryParseExact(
            lastPowerPurchasedTimeStr, FMT, CultureInfo.InvariantCulture, DateTimeStyles.None, out lastPowerPurchasedTime);
        CheckTimer();
    }

    void CheckTimer()
    {
        if (!isInfinite_Life) return;
        var left = powerRemainingTime;
        if (left <= TimeSpan.Zero)
        {
            isInfinite_Life = false;
            Preferences.SetString(timeStampKey, "");
            Show();
            return;
        }

        var seconds = Countdown.SecondsShown(left, powerTimeSpan);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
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
