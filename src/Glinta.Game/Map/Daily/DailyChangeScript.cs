namespace Glinta;

/// <summary>Notices a new calendar day: opens its reward, and keeps the count of days played and of days in a row.</summary>
public sealed class DailyChangeScript : Component
{
    public const string ClaimKey = "DailyRewardClaim";

    const string SetUpKey = "OnLoadData", DayKey = "chstartDay", StreakKey = "Consistent_days", DaysPlayedKey = "GamedaysCount";

    static bool hasReported;

    /// <summary>The day of the last new day. Older games kept only its day of the year, under <see cref="DayKey"/>.</summary>
    static readonly StoredMoment LastNewDay = new("chstartDate");

    static DateTime Today => Time.Now.Date;

    /// <summary>The calendar days from the last new day to today. A clock that has been set back counts as none.</summary>
    public static int getDayCount() => Math.Max((Today - (LastNewDay.Moment ?? DayOfYearUpToToday())).Days, 0);

    /// <summary>The last day up to today with the stored day of the year.</summary>
    static DateTime DayOfYearUpToToday()
    {
        var day = Math.Clamp(Preferences.GetInt(DayKey, Today.DayOfYear), 1, 366) - 1;
        var thisYear = new DateTime(Today.Year, 1, 1).AddDays(day);
        return thisYear <= Today ? thisYear : new DateTime(Today.Year - 1, 1, 1).AddDays(day);
    }

    protected override void OnStart()
    {
        if (Preferences.GetInt(SetUpKey) == 0)
        {
            Preferences.SetInt(SetUpKey, 1);
            OpenToday(streak: 1);
        }
        var days = getDayCount();
        if (days >= 1) DateUpdate(days);
        if ((days >= 1 || !hasReported) && Online.IsReachable) Report();
    }

    static void DateUpdate(int daysPassed)
    {
        Log.Info(daysPassed == 1 ? "Next Day Opened" : $"{daysPassed} Days skipped");
        Preferences.SetInt(DaysPlayedKey, Preferences.GetInt(DaysPlayedKey) + 1);
        OpenToday(streak: daysPassed == 1 ? Preferences.GetInt(StreakKey, 1) + 1 : 1);
    }

    static void OpenToday(int streak)
    {
        Preferences.SetInt(DayKey, Today.DayOfYear);
        LastNewDay.Store(Today);
        Preferences.SetInt(ClaimKey, 0);
        Preferences.SetInt(StreakKey, streak);
    }

    static void Report()
    {
        hasReported = true;
        var daysPlayed = Preferences.GetInt(DaysPlayedKey);
        if (daysPlayed >= 5) GameAnalytics.Completed_5_days(GameData.instance.GetOpendedLevel());
        GameAnalytics.UserProperty_Total_played_days(daysPlayed);
        GameAnalytics.UserProperty_Consistent_days(Preferences.GetInt(StreakKey));
    }
}

/// <summary>Notes when the daily rewards were last shown.</summary>
public sealed class DailyRewaedNext : Component
{
    public static readonly StoredMoment LastShown = new("LastRewardTimeTicks");

    protected override void OnStart() => LastShown.Stamp();
}
