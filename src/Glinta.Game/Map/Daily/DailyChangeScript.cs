namespace Glinta;

/// <summary>Notices a new calendar day: opens its reward, and keeps the count of days played and of days in a row.</summary>
public sealed class DailyChangeScript : Component
{
    public const string ClaimKey = "DailyRewardClaim";

    const string SetUpKey = "OnLoadData", DayKey = "chstartDay", StreakKey = "Consistent_days", DaysPlayedKey = "GamedaysCount";

    static bool hasReported;

    static int Today => Time.Now.DayOfYear;

    /// <summary>The days from a day of the year to today. A later day than today was in the last year.</summary>
    public static int getDayCount(int day)
    {
        if (Today >= day) return Today - day;
        var restOfYear = (DateTime.IsLeapYear(Time.Now.Year - 1) ? 366 : 365) - day;
        Log.Info($"Happy New Year - Game Opened After {restOfYear}days");
        return restOfYear + Today;
    }

    protected override void OnStart()
    {
        if (Preferences.GetInt(SetUpKey) == 0)
        {
            Preferences.SetInt(SetUpKey, 1);
            OpenToday(streak: 1);
        }
        var days = getDayCount(Preferences.GetInt(DayKey));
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
        Preferences.SetInt(DayKey, Today);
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
