using System.Globalization;

namespace Glinta;

// The lives, kept here so that they outlast the scenes. They recover by the wall clock, whatever the game's speed.
public sealed partial class Configure
{
    public int life;

    /// <summary>Seconds until the next life; 0 when the lives are full.</summary>
    public double timer;

    /// <summary>The moment for which <see cref="life"/> and <see cref="timer"/> hold; null when it is not known.</summary>
    DateTime? countedUntil;

    bool livesAreSetUp;

    /// <summary>The moment at which the countdown last stopped, in the device's general date and time form.</summary>
    public string exitDateTime
    {
        get => countedUntil.GetValueOrDefault().ToString(CultureInfo.CurrentCulture);
        set => countedUntil = DateTime.TryParse(value, CultureInfo.CurrentCulture, out var time) && time != default ? time : null;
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

    public void LoadLives(int lifeWhenAbsent)
    {
        exitDateTime = Preferences.GetString(exit_date_time);
        timer = Preferences.GetFloat(stringTimer);
        life = Math.Max(0, Preferences.GetInt(stringLife, lifeWhenAbsent));
    }

    /// <summary>
    /// Brings the countdown up to now; true if that gave a life. A clock set back counts as no time passed: the countdown
    /// waits until the clock is past the moment counted last, so that putting the clock right again gives nothing.
    /// </summary>
    public bool CountLives()
    {
        var (before, now) = (life, Time.Now);
        var from = countedUntil ?? now;
        (life, timer) = LifeRules.Advance(life, timer, (now - from).TotalSeconds);
        countedUntil = now > from ? now : from;
        return life > before;
    }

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
