/*
 * Covers logging in to the social network and to the game services, through the real dialogs where
 * a player would use them. The profile tests skip the dialogs: Stored hands a made-up answer to
 * GraphAnswer.Profile and returns the columns that would be kept. The login tests use a Network
 * for devices with ready profiles, and check that leaving or losing the connection changes neither
 * the login state nor the popups.
 */
using System.Text.Json.Nodes;
using Glinta.Services;

namespace Glinta.Tests;

public sealed class SocialTests
{
    [Fact]
    public void A_first_player_makes_a_profile_stays_logged_in_and_no_token_reaches_the_log()
    {
        using var game = new Playtest();
        game.Click("Message/Ok");
        game.Run(1.5f);
        game.Click("Splash/Log in");
        game.RunUntilOpen("FBLoginPopup");
        game.Click("FBLoginPopup(Clone)/Log in");
        game.Run(0.5f);
        // The backspace takes away the second o and the trailing space is trimmed, which leaves
        // Zoë.
        foreach (var letter in "Zoo\bë ") Input.Type(letter);
        game.Click("NewProfileDialog/face-4");
        game.Click("NewProfileDialog/Create");
        game.RunUntilOpen("FBLoginPopupSplashScreen");
        Assert.Contains("Hi , Zoë", game.Texts());

        game.Restart();
        game.Run(1);
        // The 150 coins are the 100 of a new game and 50 for logging in; they and the login have
        // survived the restart.
        Assert.Equal((0, 150), game.Progress);
        Assert.Equal("online/face-4", FacebookLogin.Instance.fb_image?.Name);
        FacebookLogin.Instance.Share("3400", level: 12);
        Assert.Contains("Completed Level 12 with score of 3400!", game.Texts("ShareDialog"));
        Assert.Equal("Completed Level 12 with score of 3400!", game.Device.Clipboard);

        var token = Assert.Single(new ProfileBook(game.Setup.Data).Profiles).Token;
        Assert.DoesNotContain(game.Logged, line => line.Contains(token));
        // Every file is searched, so a token that leaks into a save, a preference or the analytics
        // file fails the test. Only the profile file and its backup may hold it.
        var holders = game.Setup.Data.Files.Where(file => System.Text.Encoding.UTF8.GetString(file.Value).Contains(token));
        Assert.Equal(["profiles.json", "profiles.json.bak"], holders.Select(file => file.Key).Order());
    }

    [Fact]
    public void The_stored_profile_cuts_a_name_between_characters_and_keeps_a_picture_address_whole_or_not_at_all()
    {
        using var game = new Playtest();

        // With the rest of its address, this id makes a picture address of 256 characters, the longest that the server takes.
        var id = new string('7', 197);
        Assert.Equal(256, Stored(id, "Ann")["pictureURL"].Length);
        // One more digit makes 257 characters. The column is then left out, since a shortened
        // address would lead nowhere.
        Assert.False(Stored(id + "7", "Ann").ContainsKey("pictureURL"));

        // Each face is two 16-bit units, and the name has 65 characters.
        var faces = string.Concat(Enumerable.Repeat("\U0001F600", 64));
        // The name is 129 units long. Dropping the last two removes one whole face and leaves 64
        // characters in 127 units; a cut at 128 units would leave half a face.
        Assert.Equal("x" + faces[..^2], Stored("7", "x" + faces)["name"]);
    }

    [Fact]
    public void The_stored_profile_keeps_of_the_social_network_s_texts_only_what_a_line_can_show()
    {
        using var game = new Playtest();
        // The name mixes a direction override, control characters, a line separator and a
        // zero-width space, which must go, with 63 accents stacked on one letter, of which three
        // stay. The [1m after the escape character is ordinary text and is kept.
        var name = "Bob\u202e\n\u001b[1m\u0000o" + new string('\u0301', 63) + "b\u2028\u200b \U0001F600";
        var profile = Stored("7", name, location: "\u202eParis\r\n");

        Assert.Equal("Bob[1mo\u0301\u0301\u0301b \U0001F600", profile["name"]);
        Assert.Equal("Paris", profile["location"]);
        // A name of which nothing is left is omitted, not stored as an empty text.
        Assert.False(Stored("7", "\u202e\n").ContainsKey("name"));
    }

    /// <summary>
    /// Wraps the texts in JSON as the social network would send them. Its callers keep a Playtest
    /// alive meanwhile, as the social service is taken from the shared Online.Services.
    /// </summary>
    static Dictionary<string, string> Stored(string id, string name, string location = "") => GraphAnswer.Profile(
        new SocialResult(RawText: new JsonObject
        {
            ["id"] = id,
            ["first_name"] = name,
            ["location"] = new JsonObject { ["name"] = location },
        }.ToJsonString()),
        Online.Services.Social)!;

    [Fact]
    public void A_cancelled_login_stays_offline_and_without_a_network_nobody_logs_in_or_out()
    {
        var network = new Network();
        using var game = new Playtest(network.NewDevice());
        game.Run(2);
        FacebookLogin.Instance.LoginToFB();
        // The back key must close only the picker: no error message appears and the splash screen
        // does not offer to quit.
        game.Back();
        Assert.Null(MessageBoxes.Current);
        Assert.False(FacebookLogin.IsLoggedIn || game.IsOpen("QuitPopupSplash"));

        game.Device.IsNetworkReachable = false;
        FacebookLogin.Instance.LoginToFB();
        // Without a network the message replaces the profile picker, so no system dialog may be
        // open.
        Assert.Equal(("Network", null), (MessageBoxes.Current?.Title, SystemDialog.Current));
        game.Click("Message/Ok");

        game.Device.IsNetworkReachable = true;
        game.LogIn("Ann");
        game.Device.IsNetworkReachable = false;
        game.LogOut();
        // The logout was refused for want of a network, so Ann is still logged in.
        Assert.True(FacebookLogin.IsLoggedIn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_profile_picker_is_no_failure_and_leaves_the_login_popup_as_it_was(bool byBackKey)
    {
        using var game = Playtest.OnMap(setup: new Network().NewDevice());
        game.OpenWith("Map/Settings", "SettingsMapPopup1");
        game.OpenWith("SettingsMapPopup1(Clone)/Log in", "FBLoginPopup");
        var before = game.Texts("FBLoginPopup(Clone)");
        game.Click("FBLoginPopup(Clone)/Log in");
        game.RunUntil(() => SystemDialog.Current is not null, seconds: 2);

        if (byBackKey) game.Back();
        else game.Click("ProfileDialog/Close");
        // Gives a late error message or a late change to the popup time to appear before the
        // checks.
        game.Run(1.5f);
        Assert.Equal((null, null, false), (SystemDialog.Current, MessageBoxes.Current, FacebookLogin.IsLoggedIn));
        Assert.True(Popup.IsShowing("FBLoginPopup(Clone)"));
        Assert.Equal(before, game.Texts("FBLoginPopup(Clone)"));

        // A second attempt from the same popup proves that the abandoned one left nothing pending.
        game.Click("FBLoginPopup(Clone)/Log in");
        game.PickProfile("Ann");
        game.RunUntilOpen("FBSuccessPopup");
    }

    [Fact]
    public void Signing_in_to_the_game_services_counts_earlier_play_and_later_wins_and_spending_add_to_it()
    {
        using var game = new Playtest(new Network().NewDevice());
        // Opening level 200 means that 199 levels are won, so level 100 and the score of 3000 are
        // earned before signing in, but level 200 is not.
        game.Reach(openedLevel: 200, score: 3000);
        GoogleLoginManager.Instance.ShowLeaderBoard();
        game.Run(0.5f);
        game.Click("SignInDialog/Sign in");

        game.Restart();
        game.Step();
        LevelLoader.instance.level = 200;
        GoogleLoginManager.Instance.LevelWon(score: 9999);
        // A lower score after 9999 must not replace the best one on the leaderboard.
        GoogleLoginManager.Instance.LevelWon(score: 4000);
        GameData.instance.SpendCoinsData(99);
        // Neither sum reaches the goal of 100 coins alone; 99 + 1 does, so spending has to be
        // added up.
        GameData.instance.SpendCoinsData(1);

        GoogleLoginManager.Instance.ShowLeaderBoard();
        game.Run(0.5f);
        Assert.Contains("9999", game.Texts("BestScoreDialog"));
        game.Click("BestScoreDialog/Achievements");
        Assert.Equal(
            [
                "5 of 15 unlocked", "Win level 100", "Win level 200",
                "Score 3000 in a level", "Score 5000 in a level", "Spend 100 coins",
            ],
            game.Texts("AchievementsDialog").Skip(1).Take(6));
    }
}
