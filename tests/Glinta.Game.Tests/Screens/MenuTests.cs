/*
 * Drives the menus reached from a level and from the map: settings, the quit question, login and
 * the request for a rating. Tests inside a level open them with OpenSettings or AskToQuit, while
 * those on the map click its settings button or load the map again. They check that the board
 * resumes, that lives are charged correctly and that choices are kept. Popups take time to open
 * and close, so the runs between presses are part of what is tested.
 */
using static Glinta.Tests.PopupPlay;

namespace Glinta.Tests;

public sealed class MenuTests
{
    const string InLevelMenu = "SettingsPopup(Clone)", MapMenu = "SettingsMapPopup1(Clone)", Question = "AreYouSurePopUp(Clone)";

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void Replay_takes_a_life_for_good_unless_they_are_unlimited(bool unlimited, int livesLeft)
    {
        using var game = InLevel(TooHard);
        if (unlimited) InfiniteLifeTimer.Instance.OnInfiniteLife(30);
        game.OpenSettings().StartWith($"{InLevelMenu}/Replay");

        game.KillAndRestart();
        // Entry leaves four of the five lives. The replay takes one more, down to three, unless
        // they are unlimited, and the kill shows that the count was already on disk.
        Assert.Equal(livesLeft, Lives);
    }

    [Fact]
    public void Quit_asks_again_while_the_last_question_is_still_closing()
    {
        using var game = Playtest.Level("? ? ? ?\n? ? ? ?\n? ? ? ?\n? ? ? ?");
        game.Advance(openedLevel: 40);
        game.Back();
        game.Click("SettingsPopup(Clone)/Quit");
        game.Run(1);
        game.Back();
        game.Back();
        game.Run(0.2f);
        // This needs the settings popup on top, so the two Back presses must not have closed it.
        // The question is asked again only 0.2 seconds after they were pressed.
        Popup.Topmost!.Object.Require<UISettingsPopup>().AreYouSurePopUp();
        Assert.Equal("AreYouSurePopUp(Clone)", Popup.Topmost?.Object.Name);
    }

    [Fact]
    public void The_level_goes_on_after_a_replay_that_had_no_life()
    {
        // Entry spends the single life, which leaves none for the replay.
        using var game = InLevel(TooHard, lives: 1).OpenSettings();
        game.Click($"{InLevelMenu}/Replay");
        Assert.True(game.IsOpen("LifePopup"));
        game.Back();
        game.Back();

        Assert.Null(Popup.Topmost);
        // With the popups gone, the board must also accept swipes again and its clock must be
        // released.
        Assert.Equal((GAME_STATE.WAITING_USER_SWAP, false), (game.Board.state, game.Board.pauseTimer));
    }

    [Fact]
    public void The_clock_holds_until_the_quit_question_is_answered()
    {
        using var game = InLevel(TooHard with { Timer = 60 }).AskToQuit();
        // The reading is taken with the question already open, so five seconds of play must not
        // change it.
        var held = game.Board.timerLevel.GetTimer();
        game.Run(5);
        Assert.Equal(held, game.Board.timerLevel.GetTimer());

        game.Click($"{Question}/Keep playing");
        game.Run(3);
        Assert.True(game.Board.timerLevel.GetTimer() < held);
    }

    [Theory]
    [InlineData("Map", false)]
    [InlineData("Replay", true)]
    public void The_quit_question_leads_to_the_map(string button, bool reopensLevel)
    {
        using var game = InLevel(TooHard).AskToQuit();
        game.Click($"{Question}/{button}");
        game.RunUntilScene(Scenes.Map);
        game.Run(2);
        // Both answers leave four lives: the one paid on entry is lost, but reopening the level
        // popup charges nothing until Play is pressed.
        Assert.Equal((reopensLevel, Level, 4), (game.IsOpen("LevelPopup"), LevelLoader.instance.level, Lives));
    }

    [Fact]
    public void The_switches_and_the_avatar_outlast_a_restart()
    {
        using var game = OnMap(TooHard);
        game.Click("Map/Settings");
        game.RunUntilOpen("SettingsMapPopup1");
        foreach (var button in new[] { "SoundButton", "MusicButton", "VibrationButton", "avatar-female" })
            game.Click($"{MapMenu}/{button}");
        var menu = UISettingsPopup.instance!;
        Assert.Equal((menu.vibrateOff, false, true),
            (menu.vibrateImage.Picture, menu.maleSelect!.IsActive, menu.femaleSelect!.IsActive));
        // The marker on the map must change while the menu is still open.
        Assert.Equal(Art.Get("icons/avatar-female"), game.Find("Marker/Avatar").Require<Image>().Picture);

        // This is an ordinary restart, not a kill, so it does not show that the choices were saved
        // at once.
        game.Restart();
        Assert.Equal((false, false, false), (AudioSwitch.Sound.IsOn, AudioSwitch.Music.IsOn, Configure.instance.isVibrating));
        // The fallback of 1 makes the test fail if the choice was never saved, since 0 is
        // expected.
        Assert.Equal(0, Preferences.GetInt(Configure.user_gender, 1));
    }

    [Fact]
    public void The_map_settings_log_in_and_then_show_who_is_playing()
    {
        using var game = OnMap(TooHard, setup: new Network().NewDevice());
        game.Click("Map/Settings");
        game.RunUntilOpen("SettingsMapPopup1");
        // Checked before the login, so that finding the user's ID later proves a change.
        Assert.DoesNotContain(game.Texts(MapMenu), text => text.StartsWith("User ID") || text == "Log out");
        game.Click($"{MapMenu}/Log in");
        game.RunUntilOpen("FBLoginPopup");
        game.Click("FBLoginPopup(Clone)/Log in");
        game.PickProfile("Ann");
        game.RunUntilOpen("FBSuccessPopup");
        game.Click("FBSuccessPopup(Clone)/Continue");

        game.Click("Map/Settings");
        game.RunUntilOpen("SettingsMapPopup1");
        Assert.Contains($"User ID : {SocialController.Instance.BackEndUserId}", game.Texts(MapMenu));
        game.Click($"{MapMenu}/Log out");
        game.RunUntilOpen("FBLogoutPopup");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rating_counts_only_if_the_store_page_opens(bool online)
    {
        var setup = new Setup { SettingsJson = """{ "links": { "storePage": "https://store.example/glinta" } }""" };
        using var game = OnMap(TooHard, setup: setup);
        // Raising the counter to its limit makes the request due the next time the map loads,
        // hence the reload.
        Configure.rateIncrementer = Configure.instance.ratePerCount;
        Scene.Load(Scenes.Map);
        game.RunUntilOpen("RatePopup");
        // The network is cut only once the popup is open, so that just the opening of the page can
        // fail.
        game.Device.IsNetworkReachable = online;
        game.Click("RatePopup(Clone)/Rate us");

        Assert.False(game.IsOpen("RatePopup"));
        Assert.Equal(online ? 1 : 0, Preferences.GetInt(UIRatePopup.OpenedKey));
    }

    [Theory]
    [InlineData("https://store.example/glinta", true)]
    [InlineData("", false)]
    public void Without_a_store_page_nothing_asks_for_a_rating(string storePage, bool asks)
    {
        // With three dollar signs only triple braces insert a value, and the braces of the JSON
        // stay as they are.
        var setup = new Setup { SettingsJson = $$$"""{ "links": { "storePage": "{{{storePage}}}" } }""" };
        using var game = OnMap(TooHard, setup: setup);
        Configure.rateIncrementer = Configure.instance.ratePerCount;
        game.OpenMap();
        game.Run(1);
        Assert.Equal(asks, game.IsOpen("RatePopup"));

        // An open rating popup would take the Back press meant for the map, so it is closed first.
        if (asks) game.Click("RatePopup(Clone)/Close");
        game.Run(1);
        game.Back();
        game.RunUntilOpen("QuitPopup");
        // The quit popup offers its own rating button under the same condition.
        Assert.Equal(asks, game.Texts("QuitPopup(Clone)").Contains("Rate us"));
    }
}
