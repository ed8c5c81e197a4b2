using System.Globalization;

namespace Glinta;

// The lives, kept here so that they outlast the scenes. They recover by the wall clock, whatever the game's speed.
public sealed partial class Configure
{
    public int life;

    /// <summary>Seconds until the next life; 0 when the lives are full.</summary>
    public double timer;

    /// <summary>The moment for which <see cref="life"/> and <see cref="timer"/> hold.</summary>
    readonly ClockCount counted = new();

    bool livesAreSetUp;

    /// <summary>
    /// The moment at which the countdown last stopped, with its offset from universal time, in one form whatever the
    /// device's language, so that a new language or time zone neither gives nor holds back a life.
    /// </summary>
    public string exitDateTime
    {
        get => ClockCount.Write(counted.Moment.GetValueOrDefault());
        set => counted.Moment = ReadMoment(value) is { } time && time != default ? time : null;
    }

    /// <summary>In seconds.</summary>
    public double oneLifeRecoveryTime => lifeRecoveryHour * 3600.0 + lifeRecoveryMinute * 60 + lifeRecoverySecond;

    public LifeRules LifeRules => new(maxLife, oneLifeRecoveryTime);

    protected override void OnPause(bool paused)
    {
        if (paused) SaveLifeInfo();
        else Notifications.CancelAll();
    }

    /// <summary>Takes up the lives where the last run left them, or fills them on the first.</summary>
    public void SetUpLives()
    {
        if (livesAreSetUp) return;
        livesAreSetUp = true;
        if (Preferences.HasKey(stringLife) || Preferences.HasKey(stringTimer))
        {
            LoadLives(lifeWhenAbsent: 0);
            return;
        }
        life = maxLife;
        SaveLifeInGame();
    }

    /// <summary>
    /// The lives are saved with their timer, as a whole count from 0; neither is there before they are first set up. More than
    /// the most is what settings that allowed more leave behind, and reads as the most.
    /// </summary>
    public static string? LivesFault(IReadOnlyDictionary<string, object> preferences) =>
        !preferences.ContainsKey(stringLife) && !preferences.ContainsKey(stringTimer) ? null
        : preferences.GetValueOrDefault(stringLife) is not double life || life is < 0 or > int.MaxValue
            || life != Math.Floor(life)
            ? $"{stringLife} is not a count of lives"
        : preferences.GetValueOrDefault(stringTimer) is not double ? $"{stringTimer} is not a number of seconds"
        : null;

    public void LoadLives(int lifeWhenAbsent)
    {
        exitDateTime = Preferences.GetString(exit_date_time);
        timer = Preferences.GetFloat(stringTimer);
        life = Math.Clamp(Preferences.GetInt(stringLife, lifeWhenAbsent), 0, maxLife);
    }

    /// <summary>
    /// Brings the countdown up to now; true if that gave a life. Behind a clock set back only the time played passes, so
    /// that putting the clock right again gives nothing.
    /// </summary>
    public bool CountLives()
    {
        var before = life;
        (life, timer) = LifeRules.Advance(life, timer, counted.CountTo(Time.NowWithOffset).TotalSeconds);
        return life > before;
    }

    // Older versions kept the local wall time in the device's own date form: that still reads as the time of the zone now.
    static DateTimeOffset? ReadMoment(string text) =>
        ClockCount.Read(text) ?? (DateTime.TryParse(text, Runtime.Host.Culture, DateTimeStyles.None, out var wallTime)
            ? ClockCount.FromWallTime(wallTime)
            : null);

    /// <summary>Counts first: a save in a scene without a lives bar would otherwise stamp the time away as spent.</summary>
    public void SaveLifeInGame()
    {
        SetUpLives();
        CountLives();
        Preferences.SetFloat(stringTimer, (float)timer);
        Preferences.SetInt(stringLife, life);
        Preferences.SetString(exit_date_time, exitDateTime);
        Preferences.Flush();
    }

    /// <summary>Saves the lives and arranges to call the player back.</summary>
    public void SaveLifeInfo()
    {
        SaveLifeInGame();
        Notifications.CancelAll();
        Notifications.Schedule(
            TimeSpan.FromSeconds(LifeRules.SecondsToReminder(life, timer)),
            "Glinta Match Three",
            Localization.Text("Glinta are awaiting..It's time to match them."));
    }
}
