namespace Glinta.Tests;

public sealed class LocalTwoDeviceTests() : TwoDeviceTests(server: "")
{
    // The file takes any name that a client stores.
    [Fact]
    public void A_friends_name_from_the_back_end_is_shown_as_if_it_had_been_typed()
    {
        network.Play("Bob", openedLevel: 15, score: 7000).Dispose();
        network.StoreName("Bob", "Bob\n\u202e\u001b[1m\0o" + new string('\u0301', 63) + "b\u2028\u200b!");

        Assert.Equal(("Bob[1mo\u0301\u0301\u0301b!", "7000"), TopOfNextLeaderboard());
    }
}

[Trait("Needs", "Server")]
public sealed class ServerTwoDeviceTests() : TwoDeviceTests(Address)
{
    static readonly string Address = Environment.GetEnvironmentVariable("GLINTA_TEST_SERVER")!;

    [Fact]
    public void The_game_names_this_server_by_plain_http_on_this_computer_only()
    {
        var defaults = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "settings.json"));
        string Named(Uri server) => $$"""{ "backEnd": { "serverAddress": "{{server}}" } }""";

        Assert.Equal(Address, Settings.Load(defaults, Named(new Uri(Address))).BackEnd.ServerAddress);
        var elsewhere = new UriBuilder(Address) { Host = System.Net.Dns.GetHostName() }.Uri;
        Assert.Contains("https", Assert.Throws<SettingsException>(() => Settings.Load(defaults, Named(elsewhere))).Message);
    }
}

/// <summary>The whole game against a back end that works.</summary>
public abstract class TwoDeviceTests(string server)
{
    private protected readonly Network network = new(server);

    [Fact]
    public void A_new_device_takes_over_the_progress_of_the_old_one_and_overwrites_none_of_it()
    {
        network.Play("Ann", openedLevel: 200, coins: 700).Dispose();
        using var game = network.Play("Ann", openedLevel: 3, coins: 20, score: 4000);

        Assert.Contains("Hi , Ann", game.Texts());
        Assert.Equal((200, 800), game.Progress);
        Assert.Equal((200, 800), network.Player("Ann"));
        Assert.Equal([4000, 4000, .. Enumerable.Repeat<int?>(1000, 197)], network.Scores("Ann"));
        Assert.Equal((4000, 1000), (GameData.instance.GetLevelScore(2), GameData.instance.GetLevelScore(199)));
    }

    [Fact]
    public void Two_devices_that_log_in_at_once_keep_one_row_of_progress_and_one_score_for_each_level()
    {
        using var game = new Playtest(network.NewDevice());
        game.Reach(openedLevel: 5, coins: 300, score: 2000);

        // The other device makes its rows just after this one has looked for them, and before it makes its own.
        var madeBy = "";
        game.BackEnd.Before = request =>
        {
            if (request.StartsWith("Create") && !madeBy.Contains(request))
            {
                madeBy += request;
                MakeRowsOfANewDevice(request.Split(' ')[1]);
            }
            return Task.CompletedTask;
        };
        game.LogIn("Ann");
        game.RunUntilSent();

        Assert.Equal((5, 350), network.Player("Ann"));
        Assert.Equal([2000, 2000, 2000, 2000], network.Scores("Ann"));

        void MakeRowsOfANewDevice(string className) => network.Create("Ann", className, className == PlayerRows.PlayerClass
            ? [PlayerRows.NewPlayer(new Dictionary<string, double> { ["opened_level"] = 1, ["player_coin"] = 100 }, network.IdOf("Ann"))]
            : [.. Enumerable.Range(1, 4).Select(level => PlayerRows.Columns(new LevelResult(level, 1000, 1), network.IdOf("Ann")))]);
    }

    [Fact]
    public void A_device_that_fell_behind_never_lowers_the_level_and_catches_up_at_its_next_launch()
    {
        var behind = network.Play("Ann", openedLevel: 3);
        behind.Dispose();
        network.Play("Ann", openedLevel: 9).Dispose();

        // It misses the launch's read, and then wins a level.
        behind.BackEnd.FailWhen(_ => true);
        using var game = new Playtest(behind.Setup);
        game.BackEnd.Mend();
        game.RecordWin(level: 3, score: 5000);
        game.RunUntilSent();
        Assert.Equal(9, network.Player("Ann").Level);

        game.BackEnd.Requests.Clear();
        game.Restart();
        game.RunUntilSent();
        Assert.Equal(9, game.Progress.Level);
        Assert.Equal((1000, 5000), (GameData.instance.GetLevelScore(8), GameData.instance.GetLevelScore(3)));
        Assert.DoesNotContain("LogIn", game.BackEnd.Requests);
    }

    [Fact]
    public void Another_account_starts_afresh_and_the_devices_own_progress_comes_back_at_logout()
    {
        using var game = network.Play("Ann", openedLevel: 30, coins: 500);
        game.LogOut();
        game.LogIn("Bob");

        Assert.Equal((0, 150), game.Progress);
        Assert.Equal((0, 150), network.Player("Bob"));
        Assert.Empty(network.Scores("Bob"));
        Assert.NotEmpty(SocialController.Instance.Friends);

        game.LogOut();
        Assert.Equal((30, 550), game.Progress);
        Assert.Equal(1000, GameData.instance.GetLevelScore(29));
        Assert.Empty(SocialController.Instance.Friends);
        Assert.Empty(SocialController.Instance.friendsOnMapList);
    }

    [Fact]
    public void What_two_devices_did_while_one_was_logged_out_adds_up_at_its_next_login()
    {
        var (first, boosters) = LoggedOutWhileAnotherBuysAPack();

        using var game = new Playtest(first);
        game.OpenMap();
        game.DismissOffer();
        game.RunUntil(() => game.IsMapFree);
        game.LogInOnMap("Ann");
        // The other device's coins, boosters and pack, less the 60 coins of the two lives bought here.
        Assert.Equal(((3, 1342), 1, 3), (game.Progress, GameData.instance.IAPPurchaseCount, Configure.instance.life));
        Assert.Equal(boosters, Boosters());
        Assert.Equal((3, 1342), network.Player("Ann"));
    }

    static int[] Boosters() => [.. BoosterInfo.All.Select(booster => GameData.instance.GetBooster(booster.Type))];

    /// <summary>
    /// Ann's first device logs in, logs out and buys two lives for 60 coins, and leaves; then another device logs in and buys a
    /// pack of coins and boosters.
    /// </summary>
    /// <param name="leaving">What happens to the first device as it leaves.</param>
    /// <returns>The first device, and the boosters that the other one has.</returns>
    (Setup First, int[] Boosters) LoggedOutWhileAnotherBuysAPack(Action? leaving = null)
    {
        var first = network.NewDevice();
        using (var game = new Playtest(first))
        {
            game.Reach(openedLevel: 3, coins: 300);
            game.Advance(openedLevel: 3);
            game.LogIn("Ann");
            game.OpenMap();
            game.LogOutOnMap();
            game.BuyLives(2);
            leaving?.Invoke();
        }
        using var second = new Playtest(network.NewDevice());
        second.Advance(openedLevel: 3);
        second.LogIn("Ann");
        second.OpenMap();
        second.BuyPack();
        second.RunUntilSent();
        var boosters = Boosters();
        Assert.Equal(((3, 1402), 1, 7), (second.Progress, GameData.instance.IAPPurchaseCount, boosters[0]));
        return (first, boosters);
    }

    /// <summary>
    /// Two devices of one account, each started again for each turn, in more than one round: one logged out while the other
    /// plays, in turn, and then both logged in. After each sync both devices and the server have the start and all that both
    /// did, also where a device starts still showing what it had before the other's last sync.
    /// </summary>
    [Fact]
    public void What_two_devices_do_adds_up_at_every_sync_whether_one_is_logged_out_or_both_are_logged_in()
    {
        var (first, second) = TwoDevicesLoggedIn();
        var books = new Books(network.Values("Ann"));

        for (var round = 0; round < 2; round++)
        {
            using (var game = OnMap(first))
            {
                game.LogOutOnMap();
                books.Keep(game, () =>
                {
                    game.BuyLives(2);
                    game.BuyPack();
                });
            }
            using (var game = OnMap(second))
            {
                books.Keep(game, () =>
                {
                    game.BuyLives(1);
                    game.BuyPack();
                });
                Books.Agree(network);
            }
            using (var game = OnMap(first))
            {
                game.LogInOnMap("Ann");
                books.Check(network);
            }
        }

        using (var game = OnMap(second))
        {
            books.Check(network);
            game.LogOutOnMap();
            books.Keep(game, () => game.BuyLives(2));
        }
        using (var game = OnMap(first))
        {
            books.Keep(game, game.BuyPack);
            Books.Agree(network);
        }
        using (var game = OnMap(second))
        {
            game.LogInOnMap("Ann");
            books.Check(network);
        }

        // Both logged in.
        using (var game = OnMap(second))
        {
            books.Keep(game, game.BuyPack);
            books.Check(network);
        }
        using (var game = OnMap(first))
        {
            books.Check(network);
            books.Keep(game, () => game.BuyLives(1));
            books.Check(network);
        }
        using (var game = OnMap(second)) books.Check(network);
    }

    (Setup First, Setup Second) TwoDevicesLoggedIn()
    {
        Setup first = network.NewDevice(), second = network.NewDevice();
        using (var game = new Playtest(first))
        {
            game.Reach(openedLevel: 3, coins: 300);
            game.Advance(openedLevel: 3);
            game.LogIn("Ann");
        }
        using (var game = new Playtest(second))
        {
            game.Advance(openedLevel: 3);
            game.LogIn("Ann");
        }
        return (first, second);
    }

    /// <summary>
    /// The back end adds the push of two lives bought for coins and its answer is lost: to a time-out, and the push goes again
    /// at once; to a broken connection, and it goes with the next change; to a kill, and it goes at the next start, also where
    /// that start cannot reach the back end and the player logs out and plays before the next login. Meanwhile the other device
    /// buys a pack. The coins are spent once, on both devices and on the server.
    /// </summary>
    [Theory]
    [InlineData("time-out")]
    [InlineData("broken")]
    [InlineData("kill")]
    [InlineData("kill, logout")]
    public void A_push_whose_answer_is_lost_after_the_back_end_added_it_counts_once(string lost)
    {
        var (first, second) = TwoDevicesLoggedIn();
        var books = new Books(network.Values("Ann"));
        using (var game = OnMap(first))
        {
            game.BackEnd.LoseAnswerOnce("Update playerdata",
                lost == "time-out" ? BackEndException.TimedOut : BackEndException.ConnectionFailed);
            books.Keep(game, () => game.BuyLives(2), answered: false);
            game.Await(() => game.BackEnd.LostAnswers == 1);
            if (lost == "broken") books.Keep(game, game.BuyPack, answered: false);
            if (!lost.StartsWith("kill", StringComparison.Ordinal))
            {
                game.RunUntilSent();
                books.Check(network);
            }
        }
        using (var game = OnMap(second)) books.Keep(game, game.BuyPack);

        if (lost == "kill, logout") first.BackEnd.FailWhen(_ => true);
        using (var game = OnMap(first, untilSent: lost != "kill, logout"))
        {
            if (lost == "kill, logout")
            {
                game.LogOutOnMap();
                books.Keep(game, () => game.BuyLives(2));
                game.BackEnd.Mend();
                game.LogInOnMap("Ann");
            }
            books.Check(network);
        }
        using (var game = OnMap(second)) books.Check(network);
    }

    /// <summary>
    /// What the device spent while logged out cannot be told from values left that cannot be read: it counts nothing of it, and
    /// lowers none of the server's counts, which have the other device's pack.
    /// </summary>
    [Theory]
    [InlineData("x")]
    [InlineData("")]
    [InlineData("1,2")]
    public void Values_left_at_a_logout_that_cannot_be_read_give_the_servers_values_and_the_player_is_told_once(string left)
    {
        var (first, _) = LoggedOutWhileAnotherBuysAPack(() =>
        {
            Preferences.SetString("LoggedOutValues", left);
            Preferences.Flush();
        });
        var server = network.Values("Ann");

        using var again = OnMap(first);
        again.OpenWith("Map/Settings", "SettingsMapPopup1");
        again.OpenWith("SettingsMapPopup1(Clone)/Log in", "FBLoginPopup");
        again.Click("FBLoginPopup(Clone)/Log in");
        again.PickProfile("Ann");
        again.RunUntilSent();
        Assert.Equal(server, OnlinePlay.Values(GameData.instance.Progress));
        Assert.Equal(server, network.Values("Ann"));
        Assert.Equal(Localization.Text("Nat_Logged out play lost"), MessageBoxes.Current?.Text);
        again.Click("Ok");

        again.RunUntilOpen("FBSuccessPopup");
        again.Click("FBSuccessPopup(Clone)/Continue");
        again.RunUntil(() => again.IsMapFree);
        again.LogOutOnMap();
        again.LogInOnMap("Ann");
        Assert.Null(MessageBoxes.Current);
        Assert.Equal(server, OnlinePlay.Values(GameData.instance.Progress));
    }

    /// <summary>A device started again, on the map once its launch has caught up with the server.</summary>
    /// <param name="untilSent">Waits for the launch to have sent what it had; without, for the launch's try only.</param>
    static Playtest OnMap(Setup device, bool untilSent = true)
    {
        var game = new Playtest(device);
        game.Run(1);
        if (untilSent) game.RunUntilSent();
        game.OpenMap();
        game.DismissOffer();
        game.RunUntil(() => game.IsMapFree);
        return game;
    }

    /// <summary>The values that an account started from, and what each device has done to them since.</summary>
    sealed class Books(double[] start)
    {
        readonly double[] due = start;

        /// <param name="answered">
        /// Waits for the back end to have it. Without, the back end holds every request until the play is over, so that only
        /// what was played counts, and then takes them.
        /// </param>
        public void Keep(Playtest game, Action play, bool answered = true)
        {
            var before = OnlinePlay.Values(GameData.instance.Progress);
            var (held, earlier) = (new TaskCompletionSource(), game.BackEnd.Before);
            if (!answered)
            {
                game.BackEnd.Before = async request =>
                {
                    await held.Task;
                    await earlier(request);
                };
            }
            play();
            if (answered) game.RunUntilSent();
            foreach (var (index, value) in OnlinePlay.Values(GameData.instance.Progress).Index())
                due[index] = Math.Round(due[index] + value - before[index], 2);
            game.BackEnd.Before = earlier;
            held.SetResult();
        }

        /// <summary>The device that has just synced, and the server, hold all of it.</summary>
        public void Check(Network network)
        {
            Assert.Equal(due, OnlinePlay.Values(GameData.instance.Progress));
            Assert.Equal(due, network.Values("Ann"));
        }

        /// <summary>While the other device is logged out, this one and the server hold the same.</summary>
        public static void Agree(Network network) =>
            Assert.Equal(network.Values("Ann"), OnlinePlay.Values(GameData.instance.Progress));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_save_lost_on_a_device_comes_back_from_the_server_at_the_next_sync(bool loggedIn, bool deleted)
    {
        using var game = network.Play("Ann", openedLevel: 15, coins: 900);
        GameData.instance.SaveSingleBreaker(7);
        game.RunUntilSent();
        if (!loggedIn) game.LogOut();

        if (!deleted) game.Damage(Configure.local_data);
        else foreach (var name in new[] { Configure.local_data, $"{Configure.local_data}.bak" }) game.Setup.Data.Delete(name);
        game.Restart(killed: true);
        if (!deleted)
        {
            game.RunUntil(() => MessageBoxes.Current is not null);
            Assert.Equal(Localization.Text("Nat_Save lost"), MessageBoxes.Current!.Text);
            game.Click("Ok");
        }
        if (loggedIn) game.Await(() => Preferences.GetInt(Configure.OnfirstLogin) == 1);
        else game.LogIn("Ann");
        game.RunUntilSent();
        Assert.Equal(((15, 950), 7), (game.Progress, GameData.instance.GetSingleBreaker()));
        Assert.Equal((15, 950), network.Player("Ann"));

        game.Restart();
        game.RecordWin(level: 15, score: 5000);
        game.RunUntilSent();
        Assert.Equal(((16, 950), 7), (game.Progress, GameData.instance.GetSingleBreaker()));
        Assert.Equal((16, 950), network.Player("Ann"));
    }

    [Fact]
    public void A_friend_stands_beside_their_level_at_every_start_of_the_map_and_in_the_leaderboard()
    {
        network.Play("Bob", openedLevel: 15, score: 7000).Dispose();
        using var game = network.Play("Ann", openedLevel: 14);
        game.Advance(14);
        for (var start = 1; start <= 2; start++)
        {
            game.OpenMap();
            game.Await(() => BobsMarker() is not null);
            Assert.Equal(15, BobsMarker()!.Object.GetInParents<FriendMarkers>()!.Level);
        }

        new Wayfinder(game, new Random(1)).Escape();
        game.OpenLevelPopup();
        game.Await(() => LeadboardManager.Instance!.playerIconsList.Count > 0);
        var best = LeadboardManager.Instance!.playerIconsList[0];
        Assert.Equal(("Bob", "7000"), (best.playerName.Text, best.score.Text));

        AvatarManager? BobsMarker() => Scene.Root.GetAllInChildren<AvatarManager>()
            .Find(marker => marker.IsRunning && marker.icon.fbUserId == network.IdOf("Bob"));
    }

    [Fact]
    public void A_name_that_was_changed_in_the_profile_file_reaches_the_friends_as_if_it_had_been_typed()
    {
        network.Rename("Bob", "Bob\u0000\u001b[1m" + new string('o', 5_000_000));
        const string typed = "Bob[1moooooooo";
        network.Play(typed, openedLevel: 15, score: 7000).Dispose();

        Assert.Equal((typed, "7000"), TopOfNextLeaderboard());
    }

    /// <summary>The name and the score at the top of the leaderboard of level 15, which Ann is about to play.</summary>
    protected (string Name, string Score) TopOfNextLeaderboard()
    {
        using var game = network.Play("Ann", openedLevel: 14);
        game.Advance(14);
        game.OpenMap();
        new Wayfinder(game, new Random(1)).Escape();

        game.OpenLevelPopup();
        game.Await(() => LeadboardManager.Instance!.playerIconsList.Count > 0);
        var best = LeadboardManager.Instance!.playerIconsList[0];
        return (best.playerName.Text, best.score.Text);
    }

    [Fact]
    public void A_login_that_has_expired_during_play_is_renewed_without_a_word()
    {
        using var game = network.Play("Ann", openedLevel: 3);
        var expired = true;
        game.BackEnd.FailWhen(request => expired &= request != "LogIn", BackEndException.LoginExpired);

        game.RecordWin(level: 3, score: 5000);
        game.RunUntilSent();

        Assert.Equal([1000, 1000, 5000], network.Scores("Ann"));
        Assert.Null(MessageBoxes.Current);
    }
}
