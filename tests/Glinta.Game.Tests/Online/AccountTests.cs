/*
 * Drives a whole game against a test server and social network to check that levels, coins and
 * lives survive logins, logouts, damaged files and kills. The Network holds the accounts, and a
 * device keeps its save in a data folder, from which a second Playtest can start as the survivor
 * of a kill. Tests compare the progress in the game with the player's values on the server, and
 * wait for the sync and its pushes where both sides must agree. The amounts follow from 100 coins
 * at the start, 50 login coins unless the settings differ, and 30 coins for a life.
 */
using System.Text.Json.Nodes;
using Glinta.Services;

namespace Glinta.Tests;

/// <summary>What a player has, across logins, logouts and accounts: nothing lost, and nothing had twice.</summary>
public sealed class AccountTests
{
    const string NineLives = """{"lives": {"maxLife": 9}}""";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so accounts and server values do
    /// not pass from one case to the next.
    /// </summary>
    readonly Network network = new();

    static (string Lives, string Timer) LivesBar => (Life.instance.lifeText.Text, Life.instance.timerText.Text);

    static void LoseLivesDownTo(int lives)
    {
        Configure.instance.life = lives;
        Configure.instance.SaveLifeInGame();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_and_a_cleared_game_have_the_lives_of_the_settings(bool cleared)
    {
        using var game = Playtest.OnMap(setup: new Setup { SettingsJson = NineLives, Launch = new(Debug: cleared) });
        if (cleared)
        {
            // Without this loss the bar would read 9 whether or not the clearing did anything.
            LoseLivesDownTo(2);
            game.Click("123");
            game.Click("LevelPicker/Clear progress");
            game.RunUntilScene(Scenes.Map);
        }
        game.Run(1);
        Assert.Equal(("9", "FULL"), LivesBar);
    }

    [Fact]
    public void Changing_accounts_and_back_refills_no_lives_and_each_account_gets_its_login_coins_once()
    {
        using var game = network.Play("Ann", openedLevel: 3, coins: 100);
        Assert.Contains("+50", string.Concat(game.Texts("FBLoginPopupSplashScreen(Clone)")));
        LoseLivesDownTo(1);
        game.LogOut();
        // Bob logs in twice, so a bonus paid at each login would leave him 200 coins instead of
        // the 150 expected below.
        for (var round = 0; round < 2; round++)
        {
            game.LogIn("Bob");
            game.LogOut();
        }
        game.LogIn("Ann");
        Assert.DoesNotContain("+50", string.Concat(game.Texts("FBLoginPopupSplashScreen(Clone)")));
        game.RunUntilSent();

        Assert.Equal(1, Configure.instance.life);
        Assert.Equal((3, 150), game.Progress);
        Assert.Equal((3, 150), network.Player("Ann"));
        Assert.Equal((0, 150), network.Player("Bob"));
    }

    [Theory]
    [InlineData("Daily", "DailyRewardsPopup", "Card 1")]
    [InlineData("Spin", "LuckySpinPopup", "Free spin")]
    public void A_prize_won_while_logged_out_is_still_there_after_the_next_login(string button, string popup, string prize)
    {
        using var game = LoggedInOnMap();
        game.LogOutOnMap();
        var purse = new Purse();
        game.OpenWith(button, popup);
        game.Click(prize);
        game.Run(7);
        // The gains are read before the login and again from the same purse after it, so a prize
        // that was lost or paid twice would make them differ.
        var won = purse.Gains;
        Assert.NotEmpty(won);
        // The popup may have closed by itself after the prize, and the login below needs the map
        // free.
        if (game.IsOpen(popup)) game.Click($"{popup}(Clone)/Close");
        game.RunUntil(() => game.IsMapFree);

        game.LogInOnMap("Ann");
        Assert.Equal(won, purse.Gains);
        Assert.Equal(game.Progress, network.Player("Ann"));
    }

    [Theory]
    [InlineData(false, "Ann", "Ann")]
    [InlineData(false, "Bob", "Ann")]
    [InlineData(true, "Ann")]
    public void No_round_of_logout_purchase_and_login_gives_back_a_coin(bool furtherElsewhere, params string[] logins)
    {
        // Puts Bob's account at level 5, so that his progress would show if it leaked into Ann's,
        // which has to end at level 3 when nothing was won elsewhere.
        network.Play("Bob", openedLevel: 5).Dispose();
        using var game = LoggedInOnMap();
        foreach (var name in logins)
        {
            game.LogOutOnMap();
            game.BuyLives(4);
            // The other device won levels, coins and hammers, and bought a pack.
            if (furtherElsewhere)
                network.Update("Ann", new() { ["opened_level"] = 9, ["player_coin"] = 900, ["single_breaker"] = 10, ["IAPPurchaseCount"] = 1 });
            game.LogInOnMap(name);
        }

        // Four lives cost 120 coins. Two rounds from 350 leave 110, and one round from the other
        // device's 900 leaves 780.
        var left = (furtherElsewhere ? 900 : 350) - 120 * logins.Length;
        Assert.Equal(5, Configure.instance.life);
        Assert.Equal((furtherElsewhere ? 9 : 3, left), game.Progress);
        Assert.Equal(furtherElsewhere ? (10, 1) : (5, 0), (GameData.instance.GetSingleBreaker(), GameData.instance.IAPPurchaseCount));
        Assert.Equal((furtherElsewhere ? 9 : 3, left), network.Player("Ann"));
    }

    /// <summary>A logout keeps the values left by the one before it, which no finished sync has counted yet.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Logouts_after_first_syncs_that_did_not_finish_count_what_is_bought_and_the_login_coins_at_the_next_login(
        int unfinished)
    {
        // Leaves 300 coins on the server: the 250 given here and the 50 of this login. The new
        // device below has not paid her login coins yet.
        network.Play("Ann", openedLevel: 3, coins: 250).Dispose();
        using var game = new Playtest(network.NewDevice());
        game.Reach(openedLevel: 3, coins: 300);
        game.Advance(openedLevel: 3);
        // Only the fetch of the player's data fails, which leaves the account logged in with its
        // first sync unfinished.
        game.BackEnd.FailWhen(request => request == "Find playerdata");
        game.BeginLogin("Ann");
        game.Run(1);
        game.BackEnd.Mend();
        game.OpenMap();
        game.RunUntil(() => game.IsMapFree);

        // The first unfinished sync was begun above, so only the second round starts one of its
        // own, from the map.
        for (var sync = 1; sync <= unfinished; sync++)
        {
            if (sync > 1)
            {
                game.BackEnd.FailWhen(request => request == "Find playerdata");
                game.OpenWith("Map/Settings", "SettingsMapPopup1");
                game.OpenWith("SettingsMapPopup1(Clone)/Log in", "FBLoginPopup");
                game.Click("FBLoginPopup(Clone)/Log in");
                game.PickProfile("Ann");
                game.Run(1);
                game.BackEnd.Mend();
                // More than one popup may be open after the failed sync. They are closed one at a
                // time, with a pause for each to go, because the logout below starts from the map.
                while (Popup.Topmost is not null)
                {
                    game.Back();
                    game.Run(0.6f);
                }
            }
            game.LogOutOnMap();
            game.BuyLives(4);
        }
        game.LogInOnMap("Ann");

        // The account's 300 coins, less the 120 spent each time, and the login coins of its first finished login here, once.
        var left = 230 - 120 * (unfinished - 1);
        // With one unfinished sync, 300 and 50 less 120 leave 230. With two, a further 120 goes
        // and 110 is left.
        Assert.Equal(((3, left), 5), (game.Progress, Configure.instance.life));
        Assert.Equal((3, left), network.Player("Ann"));
        // One more round with nothing bought must change nothing: purchases that were counted once
        // are not subtracted again.
        game.LogOutOnMap();
        game.LogInOnMap("Ann");
        Assert.Equal((3, left), game.Progress);
    }

    [Fact]
    public void A_logout_killed_anywhere_leaves_no_purchase_for_the_next_login_to_give_back()
    {
        using var game = LoggedInOnMap();
        var folders = game.FoldersLeftByAKillDuring(game.LogOutOnMap);

        var outcomes = folders.ConvertAll(folder =>
        {
            using var survivor = new Playtest(network.NewDevice() with { Data = folder });
            survivor.Run(1);
            // A kill early in the logout can leave the login in place. Such a survivor logs out
            // first, so that its purchase is made while logged out as in the other cases.
            if (FacebookLogin.IsLoggedIn) survivor.LogOut();
            survivor.OpenMap();
            survivor.DismissOffer();
            survivor.BuyLives(1);
            // Set again for each folder, because the survivor before it has changed the same
            // account on the server.
            network.Update("Ann", new() { ["opened_level"] = 9, ["player_coin"] = 900 });
            survivor.LogInOnMap("Ann");
            return (survivor.Progress, Configure.instance.life);
        });
        // One distinct outcome is expected: 900 less 30 for one life, and two lives. An empty list
        // of folders would fail here too.
        Assert.Equal([((9, 870), 2)], outcomes.Distinct());
    }

    [Theory]
    [InlineData("Ann")]
    [InlineData("Bob")]
    public void Damaged_preferences_between_a_logout_with_a_purchase_and_a_login_give_back_no_coin(string name)
    {
        network.Play("Bob", openedLevel: 5).Dispose();
        using var game = LoggedInOnMap();
        game.LogOutOnMap();
        game.BuyLives(1);

        // The text breaks off in the middle of a string, so the file cannot be parsed at the next
        // start.
        game.Setup.Data.Write(Preferences.FileName, "{\"string_li"u8);
        game.ComeBack(killed: true);
        game.DismissOffer();
        network.Update("Ann", new() { ["opened_level"] = 9, ["player_coin"] = 900 });
        game.LogInOnMap(name);
        // Bob's login in between must not use up the record of the purchase: Ann still pays 30 of
        // her 900 for it afterwards.
        if (name != "Ann")
        {
            game.LogOutOnMap();
            game.LogInOnMap("Ann");
        }
        Assert.Equal(((9, 870), 2), (game.Progress, Configure.instance.life));
    }

    [Fact]
    public void A_login_after_a_logout_with_a_purchase_killed_anywhere_counts_the_purchase_once()
    {
        using var game = LoggedInOnMap();
        game.LogOutOnMap();
        game.BuyLives(1);
        var elsewhere = new JsonObject { ["opened_level"] = 9, ["player_coin"] = 900 };
        network.Update("Ann", elsewhere.DeepClone().AsObject());
        var folders = game.FoldersLeftByAKillDuring(() => game.LogInOnMap("Ann"));
        // Read after the login has run to its end, so this is the value of a completed sync,
        // against which each folder is measured. It has to be read before a survivor starts with
        // preferences of its own.
        var agreedKey = $"SyncedValues_{network.IdOf("Ann")}";
        var agreed = Preferences.GetString(agreedKey);

        var outcomes = folders.ConvertAll(folder =>
        {
            // Until the push of the merged values is on disk to go, a kill came before it left: the server holds the other
            // device's. Once it is, the kill may have come after the server added it, as the server here did: it goes again.
            var preferences = JsonNode.Parse(folder.Read(Preferences.FileName))!;
            if ((string?)preferences[agreedKey] != agreed && preferences[$"UnansweredPush_{network.IdOf("Ann")}"] is null)
                network.Update("Ann", elsewhere.DeepClone().AsObject());
            using var survivor = new Playtest(network.NewDevice() with { Data = folder });
            survivor.Run(1);
            while (MessageBoxes.Current is not null) survivor.Click("Ok");
            // A kill before the login was stored leaves the device logged out, and the login is
            // made again here. Otherwise the survivor has to finish the sync by itself.
            if (!FacebookLogin.IsLoggedIn)
            {
                survivor.OpenMap();
                survivor.DismissOffer();
                survivor.RunUntil(() => survivor.IsMapFree);
                survivor.LogInOnMap("Ann");
            }
            // Progress is read only once the first sync has set its flag and the push has gone,
            // since until then the two sides may differ.
            survivor.Await(() => Preferences.GetInt(Configure.OnfirstLogin) == 1);
            survivor.RunUntilSent();
            return (survivor.Progress, network.Player("Ann"));
        });
        // The 30 coins for one life are taken from 900 once. Taken twice they would leave 840, and
        // forgotten 900.
        Assert.Equal([((9, 870), (9, 870))], outcomes.Distinct());
    }

    [Fact]
    public void A_new_game_in_the_place_of_a_lost_save_pushes_nothing_before_its_sync()
    {
        using var game = network.Play("Ann", openedLevel: 15, coins: 900);
        // Holds the login request back until SetResult below, so that a level can be won while the
        // new game still waits for its sync.
        var login = new TaskCompletionSource();
        game.BackEnd.Before = request => request == "LogIn" ? login.Task : Task.CompletedTask;
        game.Damage(Configure.local_data);
        game.Restart(killed: true);
        game.RunUntil(() => MessageBoxes.Current is not null);
        game.Click("Ok");

        game.BackEnd.Requests.Clear();
        game.RecordWin(level: 0, score: 800);
        game.Run(2);
        Assert.DoesNotContain(game.BackEnd.Requests, request => request.StartsWith("Update") || request.StartsWith("Create"));
        login.SetResult();
        game.Await(() => Preferences.GetInt(Configure.OnfirstLogin) == 1);
        game.RunUntilSent();
        // Level 15 and the 950 coins, 900 and the login coins, come back from the server, and the
        // new game's win on level 0 does not replace them.
        Assert.Equal(((15, 950), (15, 950)), (game.Progress, network.Player("Ann")));
    }

    [Fact]
    public void Another_accounts_lost_copy_comes_back_from_the_server_at_the_next_launch()
    {
        using var game = network.Play("Ann", openedLevel: 3);
        game.LogOut();
        game.LogIn("Bob");
        GameData.instance.SavePlayerCoin(640);
        // The push has to reach the server before the file is damaged, because the 640 coins are
        // expected back from there.
        game.RunUntilSent();

        game.Damage(Configure.game_data);
        game.Restart(killed: true);
        game.RunUntil(() => MessageBoxes.Current is not null);
        game.Click("Ok");
        game.Await(() => Preferences.GetInt(Configure.OnfirstLogin) == 1);
        game.RunUntilSent();
        Assert.Equal(((0, 640), (0, 640)), (game.Progress, network.Player("Bob")));
    }

    [Fact]
    public void A_launch_after_a_lost_save_killed_anywhere_still_brings_the_accounts_values_back()
    {
        using var game = network.Play("Ann", openedLevel: 15, coins: 900);
        game.Damage(Configure.local_data);
        var folders = game.FoldersLeftByAKillDuring(() =>
        {
            game.Restart(killed: true);
            RunUntilSynced(game);
        });

        var outcomes = folders.ConvertAll(folder =>
        {
            using var survivor = new Playtest(network.NewDevice() with { Data = folder });
            RunUntilSynced(survivor);
            return (survivor.Progress, network.Player("Ann"));
        });
        Assert.Equal([((15, 950), (15, 950))], outcomes.Distinct());

        static void RunUntilSynced(Playtest game)
        {
            // Whether a message about the lost save appears depends on how far the launch got
            // before the kill, so either the message or a finished sync ends this wait.
            game.RunUntil(() => MessageBoxes.Current is not null || Preferences.GetInt(Configure.OnfirstLogin) == 1);
            while (MessageBoxes.Current is not null) game.Click("Ok");
            game.RunUntil(() => Preferences.GetInt(Configure.OnfirstLogin) == 1);
            game.RunUntilSent();
        }
    }

    [Fact]
    public void A_login_after_a_logout_with_nothing_played_takes_what_another_device_won_meanwhile()
    {
        using var game = LoggedInOnMap();
        game.LogOutOnMap();
        network.Update("Ann", new() { ["opened_level"] = 9, ["player_coin"] = 900 });

        game.LogInOnMap("Ann");
        // The other device's 900 coins are taken whole: nothing was bought here, and the login
        // coins were already paid at the first login.
        Assert.Equal((9, 900), game.Progress);
    }

    [Fact]
    public void Wherever_a_login_is_killed_its_coins_are_paid_once()
    {
        network.Play("Ann", openedLevel: 3, coins: 100).Dispose();
        // The server keeps the other device's copy, so that every survivor merges the same one; this device is ahead of it.
        using var game = new Playtest(network.NewDevice() with { BackEnd = HoldingPushes() });
        game.Reach(openedLevel: 5, coins: 100);
        var folders = game.FoldersLeftByAKillDuring(() =>
        {
            game.BeginLogin("Ann");
            RunUntilLoginEnds(game);
        });

        var outcomes = folders.ConvertAll(folder =>
        {
            using var survivor = new Playtest(network.NewDevice() with { Data = folder, BackEnd = HoldingPushes() });
            RunUntilLoginEnds(survivor);
            return (FacebookLogin.IsLoggedIn, survivor.Progress.Coins);
        });
        // A kill before the login is kept leaves 100 coins and no account, a later one 150. Logged
        // in with 100 would mean coins lost, and with 200 coins paid twice. Sorting puts false
        // first, whatever the order of the folders.
        Assert.Equal([(false, 100), (true, 150)], outcomes.Distinct().Order());
    }

    [Theory]
    [InlineData("Ann", true)]
    [InlineData("Ann", false)]
    [InlineData("Bob", true)]
    public void An_account_that_had_logged_in_here_under_an_older_game_gets_no_login_coins_again(string name, bool stayedIn)
    {
        using var game = network.Play("Ann", openedLevel: 3, coins: 100);
        if (name == "Bob")
        {
            game.LogOut();
            game.LogIn("Bob");
        }
        var coins = game.Progress.Coins;
        if (!stayedIn) game.LogOut();
        // An older game kept no word of who has had the login coins.
        Preferences.DeleteKey($"LoginCoinsPaid_{network.IdOf(name)}");
        game.Restart();
        game.Run(1);
        // The account that stayed in goes through the restart logged in, the other logged out.
        // Both are logged out by now, so that the login below is a new one.
        if (stayedIn) game.LogOut();

        game.LogIn(name);
        Assert.DoesNotContain("+50", string.Concat(game.Texts("FBLoginPopupSplashScreen(Clone)")));
        Assert.Equal(coins, game.Progress.Coins);
    }

    [Fact]
    public void The_login_popup_offers_the_login_coins_only_until_they_are_paid()
    {
        using var game = Playtest.OnMap(setup: network.NewDevice());
        Assert.Contains("+50", string.Concat(LoginPopupTexts(game)));
        // The helper leaves the popup open, so it has to be closed before the next login can start
        // from the map.
        game.Click("FBLoginPopup(Clone)/Close");
        game.RunUntil(() => game.IsMapFree);

        game.LogInOnMap("Ann");
        game.LogOutOnMap();
        Assert.DoesNotContain("+50", string.Concat(LoginPopupTexts(game)));
    }

    static IEnumerable<string> LoginPopupTexts(Playtest game)
    {
        game.OpenWith("Map/Settings", "SettingsMapPopup1");
        game.OpenWith("SettingsMapPopup1(Clone)/Log in", "FBLoginPopup");
        return [.. game.Texts("FBLoginPopup(Clone)")];
    }

    [Fact]
    public void The_login_coins_are_those_of_the_settings()
    {
        using var game = new Playtest(network.NewDevice() with { SettingsJson = """{"coins": {"loginBonus": 80}}""" });
        game.Reach(3);
        game.LogIn("Ann");

        Assert.Contains("+80", string.Concat(game.Texts("FBLoginPopupSplashScreen(Clone)")));
        // 100 coins at the start and 80 from the settings in place of the usual 50.
        Assert.Equal((3, 180), game.Progress);
    }

    [Theory]
    [InlineData("Ann")]
    [InlineData("Ann", "Bob", "Cy", "Di")]
    public void The_players_own_marker_stands_at_the_current_level_with_or_without_friends(params string[] names)
    {
        var friends = new Network(names: names);
        // The friends stand at Ann's own level, so that their markers compete with hers for the
        // places there.
        foreach (var friend in names.Skip(1)) friends.Play(friend, openedLevel: 14).Dispose();
        using var game = friends.Play("Ann", openedLevel: 14);
        game.OpenMap();
        game.Run(2);

        var markers = Scene.Root.GetAllInChildren<AvatarManager>().Where(marker => marker.IsRunning).ToList();
        var own = Assert.Single(markers, marker => marker.icon.fbUserId == friends.IdOf("Ann"));
        Assert.Equal(14, own.Object.GetInParents<FriendMarkers>()!.Level);
        // Alone she has one marker. With three friends at the same level, four players are cut to
        // three markers, and hers must be among them.
        Assert.Equal(Math.Min(names.Length, 3), markers.Count);
    }

    [Theory]
    [InlineData(true, "online/face-1")]
    [InlineData(false, "icons/avatar-female")]
    public void Logged_in_the_own_marker_wears_the_profiles_picture_or_else_the_chosen_avatar_as_the_settings_say(
        bool hasPicture, string worn)
    {
        using var game = new Playtest(network.NewDevice());
        if (!hasPicture) game.Faults.Add(Fault.SocialPictures);
        game.Reach(openedLevel: 14);
        game.Advance(openedLevel: 14);
        game.LogIn("Ann");
        game.OpenMap();
        game.RunUntil(() => game.IsMapFree);
        game.Click("Map/Settings");
        game.RunUntilOpen("SettingsMapPopup1");

        const string Menu = "SettingsMapPopup1(Clone)";
        var saysSo = game.Texts(Menu).Contains(Localization.Text("While you are logged in, the map shows your profile's picture."));
        // The avatar can be clicked only without a profile picture, and the notice shows only with
        // one. The click also chooses the avatar that the case without a picture expects on the
        // marker.
        Assert.Equal((!hasPicture, hasPicture), (game.TryClick($"{Menu}/avatar-female"), saysSo));
        game.Back();
        game.Run(1);
        var own = Scene.Root.GetAllInChildren<AvatarManager>().Single(marker => marker.IsRunning).icon.Object;
        Assert.Equal((worn, null), (own.Require<Image>().Picture?.Name, game.Find("Marker/Avatar").Require<Image>().Picture));
    }

    [Theory]
    [InlineData("a server that failed")]
    [InlineData("a kill")]
    public void A_start_without_a_network_after_an_unfinished_first_sync_keeps_the_login_and_syncs_later(string cut)
    {
        network.Play("Ann", openedLevel: 20, coins: 700).Dispose();
        using var game = new Playtest(network.NewDevice());
        game.Reach(openedLevel: 3);
        // A task that never completes keeps the request hanging until the kill, whereas in the
        // other case the request comes back as failed.
        if (cut == "a kill")
            game.BackEnd.Before = request => request == "Find FBUserScore" ? new TaskCompletionSource().Task : Task.CompletedTask;
        else game.BackEnd.FailWhen(request => request == "Find FBUserScore");
        game.BeginLogin("Ann");
        game.Run(1);

        game.BackEnd.Mend();
        game.Device.IsNetworkReachable = false;
        game.Restart(killed: cut == "a kill");
        game.Run(3);
        Assert.Null(MessageBoxes.Current);
        Assert.True(FacebookLogin.IsLoggedIn && !LoadingIndicator.IsShown);
        // Offline the splash screen offers no login to press.
        Assert.Null(Playtest.Search("Splash/Log in"));
        game.Click("Splash/Play");
        game.RunUntilScene(Scenes.Map);

        game.Device.IsNetworkReachable = true;
        // No login is pressed after the network returns, so the sync has to start by itself within
        // these 5 seconds.
        game.RunUntil(() => Preferences.GetInt(Configure.OnfirstLogin) == 1, seconds: 5);
        game.RunUntilSent();
        Assert.True(FacebookLogin.IsLoggedIn);
        // The account held 750 coins after its login on the first device, and the first finished
        // login on this one adds 50.
        Assert.Equal((20, 800), game.Progress);
        Assert.Equal((20, 800), network.Player("Ann"));
    }

    [Theory]
    [InlineData("the server")]
    [InlineData("the social network")]
    public void The_login_button_that_tries_a_first_sync_again_keeps_the_devices_own_account_when_it_fails(string failing)
    {
        network.Play("Ann", openedLevel: 20, coins: 700).Dispose();
        using var game = new Playtest(network.NewDevice());
        game.BackEnd.FailWhen(request => request == "Find FBUserScore");
        game.BeginLogin("Ann");
        game.Run(1);

        if (failing == "the server") game.BackEnd.FailWhen(request => request == "LogIn");
        else
        {
            // The server is mended first, so that this case fails on the social network alone.
            game.BackEnd.Mend();
            game.Faults.Add(Fault.SocialProfile);
        }
        PressLogIn(game);
        game.Run(2);
        // A failed retry must leave the account as it was: still logged in, not switched to
        // offline play, and with no loading indicator left on the screen.
        Assert.True(FacebookLogin.IsLoggedIn && !Configure.playingOffline && !LoadingIndicator.IsShown);
        var told = failing == "the server" ? "Failed to Connect to Server" : "Failed to Connect to Facebook";
        Assert.Equal(told, MessageBoxes.Current?.Text);
        game.Click("Ok");

        game.BackEnd.Mend();
        game.Faults.Clear();
        // The popup is still open behind the message, so its button is pressed without going
        // through the splash screen again.
        game.Click("FBLoginPopup(Clone)/Log in");
        game.RunUntilSent();
        Assert.Equal((20, 800), game.Progress);
        Assert.Equal((20, 800), network.Player("Ann"));
    }

    [Fact]
    public void What_a_killed_game_had_not_saved_for_another_account_goes_with_that_accounts_file_at_a_logout()
    {
        using var game = network.Play("Ann", openedLevel: 3);
        game.LogOut();
        var folders = game.FoldersLeftByAKillDuring(() => game.LogIn("Bob"));
        // Bob's values after the uninterrupted login, read before a survivor replaces the running
        // game.
        var bobs = game.Progress;

        foreach (var folder in folders)
        {
            // The social network ended Bob's login while the game was away, so the next start plays the device's own game.
            folder.Delete("login.json.bak");
            folder.Delete("login.json");
            using var survivor = new Playtest(network.NewDevice() with { Data = folder });
            survivor.Run(1);
            // The splash screen may still take the first sync for done, and offer no login: the map's button is pressed.
            FacebookLogin.Instance.LoginToFB();
            survivor.PickProfile("Ann");
            survivor.RunUntilSent();
            survivor.LogOut();
            // Cy's login hangs at this request, so the progress read below is what the device
            // itself holds and not the result of a finished sync.
            survivor.BackEnd.Before = request => request == "SaveUser" ? new TaskCompletionSource().Task : Task.CompletedTask;
            FacebookLogin.Instance.LoginToFB();
            survivor.PickProfile("Cy");
            survivor.Run(1);
            Assert.NotEqual(bobs, survivor.Progress);
        }
    }

    /// <summary>Ann's game on the map, logged in and synced, with 350 coins at level 3.</summary>
    Playtest LoggedInOnMap()
    {
        var game = new Playtest(network.NewDevice());
        // These 300 coins and the 50 paid at the login make the 350 from which the tests reckon.
        game.Reach(openedLevel: 3, coins: 300);
        game.Advance(openedLevel: 3);
        game.LogIn("Ann");
        game.OpenMap();
        return game;
    }

    /// <summary>
    /// A held request waits on a task that nobody completes, so a push neither arrives nor fails,
    /// while logins and reads go through.
    /// </summary>
    static UnreliableBackEnd HoldingPushes() => new()
    {
        Before = request => request.StartsWith("Update") || request.StartsWith("Create")
            ? new TaskCompletionSource().Task
            : Task.CompletedTask,
    };

    /// <summary>
    /// A login ends either with no account or with a finished first sync and nothing still running;
    /// &amp;&amp; binds before ||. Waiting for the pushes to be sent would not do here, since the
    /// callers hold them back.
    /// </summary>
    static void RunUntilLoginEnds(Playtest game) => game.RunUntil(() =>
        !FacebookLogin.IsLoggedIn || Preferences.GetInt(Configure.OnfirstLogin) == 1 && !SocialController.Instance.IsSyncing);

    static void PressLogIn(Playtest game)
    {
        game.Click("Splash/Log in");
        game.RunUntilOpen("FBLoginPopup");
        game.Click("FBLoginPopup(Clone)/Log in");
    }
}
