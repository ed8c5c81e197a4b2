/*
 * Presses the back key in popups reached through real clicks, and checks what is left on the
 * screen. One table pairs a way into a popup with the popup's name and a check to run once the key
 * is pressed, and a theory plays the table entry by entry. The other tests cover what that table
 * cannot: a list inside a page, popups lying on each other, and a message over the shop. The
 * helpers at the end build the longer ways and hand back a running game, which the test that
 * receives it must dispose.
 */
using static Glinta.Tests.PopupPlay;

namespace Glinta.Tests;

/// <summary>The back key leaves every popup as its cross, or its one button, does; with no popup it offers to quit.</summary>
public sealed class BackKeyTests
{
    /// <summary>How to get to each popup, and what its way out leads to besides closing it.</summary>
    static readonly Dictionary<string, (Func<Playtest> Open, string Popup, Action<Playtest> Then)> Ways = new()
    {
        ["lose"] = (() => InLevel(TooHard).GiveUp(), "LosePopup", game => game.RunUntilScene(Scenes.Map)),
        ["login from the settings"] = (() => MapSettings().Opening("SettingsMapPopup1(Clone)/Log in", "FBLoginPopup"),
            "FBLoginPopup", game => Assert.False(FacebookLogin.IsLoggedIn)),
        ["welcome on the map"] = (() => LoggedIn(), "FBSuccessPopup", game => Assert.True(FacebookLogin.IsLoggedIn)),
        ["logout from the settings"] = (() => LoggedIn().Opening("FBSuccessPopup(Clone)/Continue", null)
                .Opening("Map/Settings", "SettingsMapPopup1").Opening("SettingsMapPopup1(Clone)/Log out", "FBLogoutPopup"),
            "FBLogoutPopup", game => Assert.True(FacebookLogin.IsLoggedIn)),
        ["welcome on the splash screen"] = (SplashLogin, "FBLoginPopupSplashScreen",
            _ => Assert.Equal(Scenes.Splash, Scene.Name)),
        ["how to play from the extras"] = (ExtrasHelp, "TutorialHelpPopup", _ => Assert.False(MapScene.popupEnabled)),
        ["new episode"] = (NewEpisode, "ChapterUnlockedPopup",
            game => game.RunUntil(() => Playtest.IsReachable(game.Map.levelButton), seconds: 2)),
        ["new booster"] = (() => OnMap(TooHard, opened: 11).Opening("Map/Play", "ClaimPopUp"), "ClaimPopUp",
            game => game.RunUntilOpen("LevelPopup", seconds: 1)),
    };

    /// <summary>
    /// The cases are the table's keys, so a new entry in the table is tested without further
    /// change. The test looks the delegates up again by that key.
    /// </summary>
    public static TheoryData<string> Popups => [.. Ways.Keys];

    [Theory]
    [MemberData(nameof(Popups))]
    public void The_back_key_leaves_a_popup_by_its_cross_or_its_one_button_and_offers_no_quit(string way)
    {
        // The way is played here and not when the table is built, so a case starts just its own
        // game.
        var (open, popup, then) = Ways[way];
        using var game = open();
        // The popup must still stand after half a second, or the key press would prove nothing
        // about it.
        game.Run(0.5f);
        Assert.True(game.IsOpen(popup));

        game.Back();
        // The entry's check comes before the popup is looked for, as some checks run the game on:
        // "lose" runs it until the map, "new booster" until the level popup opens.
        then(game);
        Assert.False(game.IsOpen(popup));
        // A quit question that opens late would be missed without this wait. Both names are tried
        // because the ways end on different scenes, one of them the splash screen.
        game.Run(0.6f);
        Assert.False(game.IsOpen("QuitPopup") || game.IsOpen("QuitPopupSplash"));
    }

    [Fact]
    public void The_back_key_closes_the_list_of_episodes_before_it_offers_to_quit()
    {
        using var game = Playtest.OnMap();
        game.TurnTo("Episodes");
        game.Click("All episodes");
        Assert.True(game.Find("EpisodesPage/List").IsActive);

        game.Back();
        // The first press takes the list out of the scene, but leaves the page with its "All
        // episodes" button and asks nothing.
        Assert.Equal((null, false), (Scene.Find("EpisodesPage/List"), game.IsOpen("QuitPopup")));
        Assert.True(game.Find("All episodes").IsActive);
        // The second press must meet a map with no popup and no spinning, so that the quit
        // question can be put down to the key alone.
        game.Run(1);
        Assert.False(MapScene.popupEnabled || game.Map.Spinning);
        game.Back();
        game.RunUntilOpen("QuitPopup", seconds: 1);
    }

    [Fact]
    public void A_popup_over_another_is_left_first_and_the_quit_question_comes_only_with_none()
    {
        using var game = Playtest.OnMap().Opening("Map/Settings", "SettingsMapPopup1")
            .Opening("SettingsMapPopup1(Clone)/How to play", "TutorialHelpPopup");

        game.Back();
        // One press takes one popup: the help goes and the settings beneath it stay.
        Assert.Equal((false, true), (game.IsOpen("TutorialHelpPopup"), game.IsOpen("SettingsMapPopup1")));
        game.Back();
        Assert.False(game.IsOpen("SettingsMapPopup1") || game.IsOpen("QuitPopup"));
        game.Run(0.6f);
        game.Back();
        game.RunUntilOpen("QuitPopup", seconds: 1);
        // The quit question is itself a popup, so one more press closes it and does not quit.
        game.Back();
        Assert.False(game.IsOpen("QuitPopup"));
    }

    [Fact]
    public void The_reward_message_is_left_before_the_shop_behind_it()
    {
        using var game = Playtest.OnMap().Opening("Coins", "ShopPopupMap");
        game.Click("Buy 1");
        game.Click("StoreDialog/Buy");
        game.RunUntilOpen("AdReward");

        game.Back();
        // The purchase lays its message over the open shop, and the press must not reach through
        // to the shop.
        Assert.Equal((false, true), (game.IsOpen("AdReward"), game.IsOpen("ShopPopupMap")));
    }

    /// <summary>
    /// The device comes from a network because LoggedIn goes on from here to log in and needs a
    /// back end that answers.
    /// </summary>
    static Playtest MapSettings() => OnMap(TooHard, setup: new Network().NewDevice()).Opening("Map/Settings", "SettingsMapPopup1");

    /// <summary>
    /// Returns with the welcome popup still open. One entry tests that popup, and the logout entry
    /// must first leave it by Continue.
    /// </summary>
    static Playtest LoggedIn()
    {
        var game = MapSettings().Opening("SettingsMapPopup1(Clone)/Log in", "FBLoginPopup");
        game.Click("FBLoginPopup(Clone)/Log in");
        game.PickProfile("Ann");
        game.RunUntilOpen("FBSuccessPopup");
        return game;
    }

    /// <summary>
    /// The login popup has the same name as on the map, but success leads to a different welcome
    /// popup, which is why LoggedIn cannot serve here.
    /// </summary>
    static Playtest SplashLogin()
    {
        var game = new Playtest(new Network().NewDevice());
        game.Run(1.5f);
        game.Click("Splash/Log in");
        game.RunUntilOpen("FBLoginPopup");
        game.Click("FBLoginPopup(Clone)/Log in");
        game.PickProfile("Ann");
        game.RunUntilOpen("FBLoginPopupSplashScreen");
        return game;
    }

    /// <summary>
    /// Opened from a page, the help has no settings popup beneath it, so its entry can expect that
    /// no popup is left at all.
    /// </summary>
    static Playtest ExtrasHelp()
    {
        var game = Playtest.OnMap();
        game.TurnTo("Extras");
        return game.Opening("ExtrasPage/How to play", "TutorialHelpPopup");
    }

    /// <summary>
    /// The stored episode matches the opened level, 51, and the popup then comes up by itself
    /// without a click.
    /// </summary>
    static Playtest NewEpisode()
    {
        var game = Playtest.OnMap(51, () => Preferences.SetInt(Configure.ChapterUnlocked, 51));
        game.RunUntilOpen("ChapterUnlockedPopup");
        return game;
    }
}

/// <summary>
/// Returns the game it was called on, so that a way of several clicks can be written as one
/// expression in the table.
/// </summary>
static class PopupSteps
{
    extension(Playtest game)
    {
        /// <summary>Clicks a button, and waits for the popup that it opens.</summary>
        public Playtest Opening(string button, string? popup)
        {
            game.Click(button);
            // Null stands for a button that opens nothing, such as Continue. With no popup to wait
            // for, a fixed time passes instead.
            if (popup is null) game.Run(0.6f);
            else game.RunUntilOpen(popup);
            return game;
        }
    }
}
