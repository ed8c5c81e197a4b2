/*
 * Breaks the back end or the social network at chosen moments and checks that no progress is lost
 * and that unsent changes arrive later. Network plays the server and other devices, while the
 * game's BackEnd lets a test fail requests with FailWhen, delay or refuse them with Before, and
 * undo failures with Mend. The usual course is to prepare an account, disturb a request, look at
 * both sides, and then let the sync finish with RunUntilSent. Logging in on a new device adds 50
 * coins, which explains many of the expected sums.
 */
using Glinta.Services;

namespace Glinta.Tests;

public sealed class SyncFailureTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case starts with an empty server.
    /// </summary>
    readonly Network network = new();

    /// <summary>The requests of a login, in order: user, profile, row, results, friends, then the pushes.</summary>
    public static IEnumerable<object[]> Outages =>
        from firstFailure in Enumerable.Range(0, 9)
        from code in new[] { BackEndException.ConnectionFailed, BackEndException.LoginExpired }
        select new object[] { firstFailure, code };

    [Theory]
    [MemberData(nameof(Outages))]
    public void A_server_that_fails_from_any_step_of_the_login_on_costs_no_progress(int firstFailure, int code)
    {
        // Ann's first login leaves 700 + 50 = 750 coins on the server.
        network.Play("Ann", openedLevel: 20, coins: 700).Dispose();
        using var game = new Playtest(network.NewDevice());
        game.Reach(openedLevel: 3, coins: 20, score: 4000);

        // The count includes the request being made, so 0 fails the very first one and 4 lets
        // user, profile, row and results through.
        game.BackEnd.FailWhen(_ => game.BackEnd.Requests.Count > firstFailure, code);
        game.BeginLogin("Ann");
        game.Run(2);

        Assert.False(LoadingIndicator.IsShown);
        Assert.Equal(firstFailure == 0 ? "Failed to Connect to Server" : null, MessageBoxes.Current?.Text);
        // The server's values are taken over only once the row and the results have both been
        // read, which needs four requests. Then the higher level 20 wins, with 750 + 50 coins;
        // before that the device keeps its own 3 and 20.
        Assert.Equal(firstFailure < 4 ? (3, 20) : (20, 800), game.Progress);
        Assert.Equal(20, network.Player("Ann").Level);

        game.BackEnd.Mend();
        // Ending the game without a normal close shows that the state needed to go on was already
        // saved.
        game.Restart(killed: true);
        // Only a failed first request leaves the player logged out; after a later failure the
        // launch takes up the sync by itself.
        if (firstFailure == 0) game.LogIn("Ann");
        game.RunUntilSent();
        Assert.Equal((20, 800), game.Progress);
        Assert.Equal((20, 800), network.Player("Ann"));
        // Levels 1 and 2 keep the device's better 4000, and the other 17 of the 19 won levels keep
        // the server's 1000.
        Assert.Equal([4000, 4000, .. Enumerable.Repeat<int?>(1000, 17)], network.Scores("Ann"));
    }

    [Fact]
    public void Play_after_a_failed_first_read_pushes_nothing_and_the_login_button_tries_again()
    {
        network.Play("Ann", openedLevel: 20, coins: 700).Dispose();
        using var game = new Playtest(network.NewDevice());
        // The row arrives but the results do not, so the first read stays incomplete.
        game.BackEnd.FailWhen(request => request == "Find FBUserScore");
        game.BeginLogin("Ann");
        game.Run(1);

        game.BackEnd.Mend();
        game.RecordWin(level: 1, score: 9000);
        game.Run(1);
        // Until the first read is complete, a win must not be pushed, or this device's low
        // progress could overwrite level 20 and the 750 coins.
        Assert.Equal((20, 750), network.Player("Ann"));

        game.Click("Splash/Log in");
        game.RunUntilOpen("FBLoginPopup");
        game.Click("FBLoginPopup(Clone)/Log in");
        game.RunUntilSent();
        Assert.Equal((20, 800), network.Player("Ann"));
        Assert.Equal(9000, network.Scores("Ann")[0]);
    }

    [Fact]
    public void A_leaderboard_that_arrives_after_its_popup_has_closed_adds_nothing()
    {
        network.Play("Bob", openedLevel: 15, score: 7000).Dispose();
        using var game = network.Play("Ann", openedLevel: 14);
        game.Advance(14);
        game.OpenMap();
        new Wayfinder(game, new Random(1)).Escape();
        var answer = new TaskCompletionSource();
        // Holds back every request from here on, so the popup opens and closes before its
        // leaderboard is answered.
        game.BackEnd.Before = _ => answer.Task;
        game.OpenLevelPopup();
        // Taken while the popup is open, because its list is checked after the popup has closed.
        var leaderboard = LeadboardManager.Instance!;
        game.Back();
        game.Run(1);

        answer.SetResult();
        game.Run(1);
        Assert.Empty(leaderboard.playerIconsList);
        Assert.Empty(Scene.Root.GetAllInChildren<LeadboardObject>());
    }

    // What the server answers three times, the seconds that it names, and the least time from the first refusal to the try
    // that goes through.
    public static TheoryData<int, int?, double> BusyServers => new()
    {
        { BackEndException.TooManyRequests, 5, 3 * 5 },
        { BackEndException.TooManyRequests, null, 1 + 2 + 4 },
        { BackEndException.TimedOut, null, 1 + 2 + 4 },
    };

    [Theory]
    [MemberData(nameof(BusyServers))]
    public void Results_that_a_busy_server_turns_away_go_again_when_it_says_without_waiting_for_a_change(
        int code, int? named, double least)
    {
        using var game = new Playtest(network.NewDevice());
        game.Reach(openedLevel: 4, score: 2000);
        var (refusals, tries) = (3, new List<double>());
        game.BackEnd.Before = request =>
        {
            if (request != "Create FBUserScore") return Task.CompletedTask;
            tries.Add(Time.UnscaledElapsed);
            var busy = new BackEndException(code, "Busy.") { RetryAfter = named is { } seconds ? TimeSpan.FromSeconds(seconds) : null };
            // The counter goes 3, 2, 1 for the refused tries, and the fourth try finds 0 and
            // passes.
            return refusals-- > 0 ? Task.FromException(busy) : Task.CompletedTask;
        };

        // LogIn returns only when everything is sent, and nothing changes meanwhile, so the
        // retries must start by themselves.
        game.LogIn("Ann");
        Assert.Equal([2000, 2000, 2000], network.Scores("Ann"));
        // Three waits lie between the first and the fourth try: 5 + 5 + 5 = 15 seconds when the
        // server names a time, otherwise 1 + 2 + 4 = 7. One second is allowed for the frames and
        // requests between them.
        Assert.InRange(tries[3] - tries[0], least, least + 1);
    }

    [Fact]
    public void A_slow_server_holds_no_frame_and_gets_one_request_at_a_time()
    {
        using var game = network.Play("Ann", openedLevel: 3);
        var answer = new TaskCompletionSource();
        // Only updates are held back; reads and creations go through at once.
        game.BackEnd.Before = request => request.StartsWith("Update") ? answer.Task : Task.CompletedTask;
        game.BackEnd.Requests.Clear();

        foreach (var score in new[] { 2000, 6000, 3000 })
        {
            GameData.instance.SavePlayerCoin(score);
            game.RecordWin(level: 3, score);
            game.Run(1);
        }
        // Three rounds of changes have led to a single update, because the later ones wait until
        // it is answered.
        Assert.Equal(["Find playerdata", "Update playerdata"], game.BackEnd.Requests);

        answer.SetResult();
        game.RunUntilSent();
        // The row ends with the last coins, 3000, but level 3 keeps its best score, 6000, and not
        // the last.
        Assert.Equal((4, 3000), network.Player("Ann"));
        Assert.Equal([1000, 1000, 6000], network.Scores("Ann"));
    }

    [Theory]
    [InlineData("Ann", "the next change")]
    [InlineData("Ann", "the next launch")]
    [InlineData("Ann", "the next login")]
    [InlineData("Bob", "the next login")]
    public void What_could_not_be_sent_goes_later(string player, string when)
    {
        network.Play("Bob", openedLevel: 3).Dispose();
        using var game = network.Play("Ann", openedLevel: 3);
        game.LogOut();
        game.LogIn(player);

        // Reads still work, so the game can look at the server but store nothing there.
        game.BackEnd.FailWhen(request => !request.StartsWith("Find"));
        game.RecordWin(level: 2, score: 5000);
        GameData.instance.SavePlayerCoin(9000);
        game.Run(1);
        // The level's status stays 0 until the server has its result, and turns 1 after the sync
        // at the end.
        Assert.Equal(0, Preferences.GetInt(Configure.ParseLevelStatus(2)));

        game.BackEnd.Mend();
        // An unrelated change is enough to send the waiting win and coins as well.
        if (when == "the next change") GameData.instance.SaveStarChestCount(1);
        else if (when == "the next launch") game.Restart(killed: true);
        else
        {
            // The unsent changes must outlast the logout and reach the same player's account at
            // the next login.
            game.LogOut();
            game.LogIn(player);
        }
        game.RunUntilSent();

        Assert.Equal((3, 9000), network.Player(player));
        Assert.Equal([1000, 5000], network.Scores(player));
        Assert.Equal(1, Preferences.GetInt(Configure.ParseLevelStatus(2)));
    }

    [Theory]
    [InlineData("LogIn")]
    [InlineData("Find playerdata")]
    public void Another_accounts_login_that_is_cut_short_leaves_the_devices_own_progress_alone(string failing)
    {
        using var game = network.Play("Ann", openedLevel: 30);
        game.LogOut();
        // This task is never completed, so Bob's login hangs after the back end has accepted him
        // and before his row is read.
        game.BackEnd.Before = request => request == "Find playerdata" ? new TaskCompletionSource().Task : Task.CompletedTask;
        game.BeginLogin("Bob");
        game.Run(2);
        game.Back();
        // The back key neither ends the wait nor offers to quit while the login is under way.
        Assert.True(LoadingIndicator.IsShown && !game.IsOpen("QuitPopupSplash"));

        game.BackEnd.FailWhen(request => request == failing);
        // The game dies in the middle of the login, and the next launch meets the failing request.
        game.Restart(killed: true);
        game.Run(1);
        Assert.False(FacebookLogin.IsLoggedIn || LoadingIndicator.IsShown);
        GameData.instance.SavePlayerCoin(77);
        game.Restart();
        // The 77 coins saved after the failed login belong to the device's own progress, which
        // still has level 30.
        Assert.Equal((30, 77), game.Progress);
    }

    /// <summary>The profile is read after the back end's login, which makes the first account to log in the device's own.</summary>
    [Theory]
    [InlineData(Fault.SocialLogin, false, true)]
    [InlineData(Fault.SocialProfile, true, true)]
    [InlineData(Fault.SocialEmptyProfile, true, true)]
    [InlineData(Fault.SocialFriends, true, false)]
    [InlineData(Fault.SocialPictures, true, false)]
    public void A_social_network_that_fails_ends_the_login_or_only_costs_the_friends(Fault fault, bool loggedIn, bool told)
    {
        using var game = new Playtest(network.NewDevice());
        game.Faults.Add(fault);
        // BeginLogin is used because LogIn would wait for the popup of a login that has succeeded.
        game.BeginLogin("Ann");
        game.Run(5);

        Assert.False(LoadingIndicator.IsShown);
        // A failed profile reports an error but keeps the login, as the back end has already
        // accepted the player; missing friends or pictures are passed over in silence.
        Assert.Equal((loggedIn, !loggedIn), (FacebookLogin.IsLoggedIn, Configure.playingOffline));
        Assert.Equal(told ? "Failed to Connect to Facebook" : null, MessageBoxes.Current?.Text);
    }
}
