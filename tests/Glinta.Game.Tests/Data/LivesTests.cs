/*
 * Plays the lives bar and the window of unlimited lives on a simulated device, whose clock,
 * culture and time zone the tests set. A typical test opens the bar, loses lives, lets time pass,
 * pauses, restarts the device and opens a new bar, which must work out the time away from the
 * stored preferences. The expected texts all follow from a limit of 5 lives and 1800 seconds for
 * each one that comes back.
 */
using System.Globalization;

namespace Glinta.Tests;

public sealed class LivesTests
{
    readonly Device device = new();

    static (string, string) Shown => (Life.instance.lifeText.Text, Life.instance.timerText.Text);

    /// <summary>
    /// The frame comes before the losses, so the bar has started when ReduceLife is called. With
    /// full lives the first loss sets the timer going at 1800 seconds. After a restart the bar
    /// opens with no losses, to show only what was restored.
    /// </summary>
    void OpenLivesBar(int livesLost = 0)
    {
        var bar = device.Add(new Life { lifeText = new(), timerText = new() });
        device.Frame();
        for (var lost = 0; lost < livesLost; lost++) bar.ReduceLife(1);
    }

    [Fact]
    public void Lost_lives_come_back_one_by_one_and_stay_within_bounds()
    {
        OpenLivesBar(livesLost: 1);
        device.Frame(secondsLater: 1);
        // The count goes from 4 to 3 here, so the argument is not the number of lives taken.
        Life.instance.ReduceLife(3);
        Assert.Equal(("3", "29:59"), Shown);
        device.Frame(secondsLater: 1800);
        Assert.Equal(("4", "29:59"), Shown);
        Life.instance.AddLife(5);
        Assert.Equal(("5", "FULL"), Shown);
        // Six losses from 5 lives show that the count stops at 0.
        for (var lost = 0; lost < 6; lost++) Life.instance.ReduceLife(1);
        Assert.Equal(("0", "29:59"), Shown);
    }

    [Theory]
    [InlineData(1900, "5", "FULL")]
    [InlineData(1000, "4", "15:00")]
    // A clock set back counts as no time away; the two frames played since the start pass as they do.
    [InlineData(-9000, "3", "01:39")]
    public void Time_away_counts_from_the_pause(int away, string lives, string timer)
    {
        OpenLivesBar(livesLost: 2);
        device.Frame(secondsLater: 1700);
        Runtime.SetPaused(true);
        // After 1700 seconds 100 are left for the fourth life, and the fifth needs 1800 more, so
        // the reminder is due in 1900.
        Assert.Equal(device.Clock.GetUtcNow().AddSeconds(1900), Assert.Single(Notifications.Scheduled).Due);

        // Of 1000 seconds away, 100 complete the fourth life and 900 count towards the fifth,
        // which leaves 15:00.
        device.Restart(away);
        OpenLivesBar();
        Assert.Equal((lives, timer), Shown);
    }

    /// <summary>A player who changes the computer's language or flies to another zone between two runs.</summary>
    [Theory]
    [InlineData("en-US", 0, "en-GB", 0)]
    [InlineData("en-GB", 0, "en-US", 0)]
    [InlineData("de-DE", 0, "en-US", 0)]
    [InlineData("en-US", 1, "en-US", -5)]
    [InlineData("en-US", -5, "en-US", 1)]
    public void A_change_of_language_or_zone_neither_gives_nor_holds_back_a_life(
        string language, int zone, string newLanguage, int newZone)
    {
        // On 4 March, which reads as 3 April in another order of day and month.
        device.Clock.Advance(TimeSpan.FromDays(3));
        MoveTo(language, zone);
        OpenLivesBar(livesLost: 2);
        device.Frame(secondsLater: 1700);
        Runtime.SetPaused(true);

        // Read as local time, a move of six hours would either hide the 1000 seconds away or fill
        // up the lives. The move restarts the game, so the new run begins under the new settings.
        MoveTo(newLanguage, newZone);
        device.Restart(secondsLater: 1000);
        OpenLivesBar();
        Assert.Equal(("4", "15:00"), Shown);
    }

    [Fact]
    public void A_moment_kept_by_an_older_game_in_the_local_date_form_still_counts()
    {
        MoveTo("en-GB", 1);
        OpenLivesBar(livesLost: 2);
        device.Frame(secondsLater: 1700);
        Runtime.SetPaused(true);
        // Written after the pause, so that nothing the pause stores can replace it, and flushed so
        // that the next run finds it. The zone is an hour off universal time, so taking this text
        // for universal time would put the pause in the future.
        Preferences.SetString("string_exit_date_time", device.Clock.GetLocalNow().DateTime.ToString(device.Culture));
        Preferences.Flush();

        device.Restart(secondsLater: 1000);
        OpenLivesBar();
        Assert.Equal(("4", "15:00"), Shown);
    }

    void MoveTo(string language, int hoursFromUniversalTime)
    {
        device.Culture = CultureInfo.GetCultureInfo(language);
        var offset = TimeSpan.FromHours(hoursFromUniversalTime);
        device.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone($"{offset}", offset, $"{offset}", $"{offset}"));
        device.Restart();
    }

    [Fact]
    public void Closing_the_game_on_its_title_screen_loses_no_recovery()
    {
        OpenLivesBar(livesLost: 3);
        device.Restart(secondsLater: 2000);
        // No lives bar is open in this run, so the pause must not move the stored moment forward.
        // The 2000 seconds then give one life and 200 seconds of the next, which leaves 1600, or
        // 26:40.
        Runtime.SetPaused(true);
        device.Restart();
        OpenLivesBar();
        Assert.Equal(("3", "26:40"), Shown);
    }

    [Fact]
    public void Unreadable_times_mean_no_time_passed_and_no_window()
    {
        OpenLivesBar(livesLost: 2);
        Preferences.SetString("string_exit_date_time", "teatime");
        Preferences.SetString("InfiniteLifetiming", "teatime");
        Preferences.SetInt("boostertime", 600);
        device.Frame();

        // Long enough to bring back both lost lives, which take 3600 seconds, had the stored
        // moment been readable.
        device.Restart(secondsLater: 9000);
        OpenLivesBar();
        Assert.Equal(("3", "29:59"), Shown);
        Assert.False(device.Add(new InfiniteLifeTimer()).isInfinite_Life);
    }

    [Fact]
    public void Unlimited_lives_add_up_outlast_a_restart_and_end()
    {
        var window = device.Add(new InfiniteLifeTimer());
        window.OnInfiniteLife(30);
        device.Frame(secondsLater: 270);
        window.OnInfiniteLife(60);
        // Of the first 1800 seconds 1530 are left, and 3600 more make 5130, or 85 and a half
        // minutes. The preference keeps whole minutes only.
        Assert.Equal(("01:25:29", 85), (window.timerDisplay, Preferences.GetInt("boostertime")));

        // The new run counts from the stored 85 minutes, not from 85 and a half, so 10 minutes are
        // left after 75.
        device.Restart(secondsLater: 75 * 60);
        var (text, counted) = (device.Add(new Label()), new SceneObject("Lives"));
        // The label shows while the window lasts and hides the counted lives. They change places
        // when it ends.
        device.Add(new InfiniteLifeTimer()).ShowOn(text, text.Object, counted);
        Assert.Equal(("00:10:00", false), (text.Text, counted.ActiveSelf));

        device.Frame(secondsLater: 600);
        Assert.False(InfiniteLifeTimer.Instance.isInfinite_Life);
        Assert.Equal((false, true), (text.Object.ActiveSelf, counted.ActiveSelf));
        Assert.Equal("", Preferences.GetString("InfiniteLifetiming"));
    }

    /// <summary>
    /// Fractions of a second left are dropped: after 1.5 seconds 1798.5 remain, shown as 29:58. A
    /// fresh window already starts at 29:59.
    /// </summary>
    [Theory]
    [InlineData(0, "29:59")]
    [InlineData(0.5, "29:59")]
    [InlineData(1, "29:59")]
    [InlineData(1.5, "29:58")]
    [InlineData(60, "29:00")]
    [InlineData(1799, "00:01")]
    public void The_unlimited_lives_count_down_whole_seconds_left(double secondsLater, string shown)
    {
        var window = device.Add(new InfiniteLifeTimer());
        window.OnInfiniteLife(30);
        device.Frame(secondsLater);
        Assert.Equal(shown, window.timerDisplay);
    }

    /// <summary>
    /// The length of the window picks the form, not the time left: 61 minutes bring in the hours,
    /// while 60 do not. 1500 minutes are 25 hours, so one second later a day and 00:59:59 remain.
    /// </summary>
    [Theory]
    [InlineData(60, "59:59")]
    [InlineData(61, "01:00:59")]
    [InlineData(1500, "1d 00:59:59")]
    public void The_unlimited_lives_show_hours_for_a_long_window_and_days_first_beyond_one(int minutes, string shown)
    {
        var window = device.Add(new InfiniteLifeTimer());
        window.OnInfiniteLife(minutes);
        device.Frame(secondsLater: 1);
        Assert.Equal(shown, window.timerDisplay);
    }
}
