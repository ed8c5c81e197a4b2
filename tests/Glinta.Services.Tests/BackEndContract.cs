/*
 * Holds the tests that each back end must pass; a subclass supplies Connect and inherits them all.
 * Device gives every named device its own folder, and LoggedIn opens a session on one, so a test
 * can act as several players or as one player on several devices. The rows live behind Connect and
 * are shared between the devices, while a folder keeps what belongs to one device, such as its
 * login. xUnit makes a new instance for each test, so no folder is carried from one to the next.
 */
using System.Text.Json.Nodes;

namespace Glinta.Services.Tests;

/// <summary>What the game relies on, whichever back end serves it.</summary>
public abstract class BackEndContract
{
    const string Scores = "FBUserScore";

    readonly Dictionary<string, MemoryFolder> devices = [];

    protected abstract IBackEnd Connect(DataFolder dataFolder);

    /// <summary>
    /// Asking again for the same name makes a new client over the same folder, which is how the
    /// tests restart a device.
    /// </summary>
    protected IBackEnd Device(string name) => Connect(devices[name] = devices.GetValueOrDefault(name) ?? new MemoryFolder());

    /// <summary>
    /// Without a device name the user id serves as one, so different players get different folders.
    /// </summary>
    protected async Task<IBackEnd> LoggedIn(AccessToken token, string? device = null)
    {
        var backEnd = Device(device ?? token.UserId);
        await backEnd.LogIn(token, DateTimeOffset.Now);
        return backEnd;
    }

    protected static Task<IReadOnlyList<Row>> OwnScores(IBackEnd backEnd) =>
        backEnd.Find(new Query(Scores, Limit: 1000) { Owner = backEnd.CurrentUser, OrderBy = "level" });

    /// <summary>
    /// The fbID comes from the token passed in, not from the session, so a test can try to write a
    /// score in another player's name.
    /// </summary>
    static Task Score(IBackEnd backEnd, AccessToken by, int level, int score) =>
        backEnd.Create(Scores, new JsonObject { ["level"] = level, ["score"] = score, ["stars"] = 1, ["fbID"] = by.UserId });

    [Fact]
    public async Task Two_devices_with_one_identity_share_a_row_and_an_update_touches_only_its_columns()
    {
        var ann = Identity.Create();
        var desk = await LoggedIn(ann, "desk");
        await desk.Create("playerdata", new() { ["fbid"] = ann.UserId, ["player_coin"] = 100, ["IAPPurchaseValue"] = 2.98 });

        var laptop = await LoggedIn(ann, "laptop");
        var own = new Query("playerdata", Limit: 10) { Owner = laptop.CurrentUser };
        await laptop.Update("playerdata", Assert.Single(await laptop.Find(own)).Id, new() { ["player_coin"] = 150 });

        var row = Assert.Single(await desk.Find(own));
        Assert.Equal((150, 2.98, ann.UserId), (row.Int("player_coin"), row.Number("IAPPurchaseValue"), row.Text("fbid")));
        // A column that was never written reads as null, not as 0.
        Assert.Null(row.Int("opened_level"));
    }

    /// <summary>Two devices spend the same coins at once: both purchases count, and the coins stop at 0.</summary>
    [Fact]
    public async Task Increments_of_two_devices_at_once_both_add_and_keep_each_count_within_0_and_its_bound()
    {
        // Ten below the upper bound, so the first increment of 6 fits and the second goes past it.
        var (desk, laptop, row) = await OneRowOnTwoDevices(hammers: 999_999_990);

        JsonObject Spend(double coins, double hammers) =>
            new() { ["player_coin"] = Increment(coins), ["single_breaker"] = Increment(hammers) };
        var answers = await Task.WhenAll(
            desk.Update("playerdata", row, Spend(-80, 6)), laptop.Update("playerdata", row, Spend(-80, 6)));

        // Whichever update comes first gives 100 - 80 = 20 coins and 999,999,996 hammers; the
        // other gives -60, held at 0, and 1,000,000,002, held at 1,000,000,000. Sorting the
        // answers makes the order of arrival irrelevant.
        Assert.Equal([(0, 1_000_000_000), (20, 999_999_996)], answers.Select(answer =>
            (answer.Int("player_coin"), answer.Int("single_breaker"))).Order());
        // The limited value is what was stored: 0 + 30 gives 30, where a stored -60 would give -30
        // or 0.
        var now = (await laptop.Update("playerdata", row, Spend(30, 0))).Int("player_coin");
        Assert.Equal(30, now);
    }

    /// <summary>
    /// A push whose answer was lost goes again with its id: the back end adds it once and answers with the row as it is now,
    /// which has what another device added meanwhile. A push that was refused is refused again, not taken as done.
    /// </summary>
    [Fact]
    public async Task A_push_sent_again_with_its_id_counts_once_and_a_refused_one_is_refused_again()
    {
        var (desk, laptop, row) = await OneRowOnTwoDevices(hammers: 5);
        var (push, refused) = (Guid.NewGuid().ToString("N"), Guid.NewGuid().ToString("N"));
        JsonObject Spend(double coins) => new() { ["player_coin"] = Increment(coins), ["single_breaker"] = Increment(2) };

        // 100 - 30 leaves 70 coins and 5 + 2 makes 7 hammers; the desk's push then makes them 75
        // and 9, which each repeat must return unchanged.
        Assert.Equal(70, (await laptop.Update("playerdata", row, Spend(-30), push)).Int("player_coin"));
        await desk.Update("playerdata", row, Spend(5));
        for (var again = 0; again < 2; again++)
        {
            var answer = await laptop.Update("playerdata", row, Spend(-30), push);
            Assert.Equal((75, 9), (answer.Int("player_coin"), answer.Int("single_breaker")));
            // The increment by itself would be fine, but the foreign fbid gets the whole update
            // refused, so the coin must not be added either.
            await Assert.ThrowsAsync<BackEndException>(() => laptop.Update("playerdata", row,
                new() { ["player_coin"] = Increment(1), ["fbid"] = Identity.Create().UserId }, refused));
        }
        // The refused id was not recorded as done, so an acceptable update under the same id is
        // still applied: 75 + 1 = 76.
        Assert.Equal(76, (await laptop.Update("playerdata", row, new() { ["player_coin"] = Increment(1) }, refused))
            .Int("player_coin"));

        var stored = Assert.Single(await desk.Find(new Query("playerdata", Limit: 10) { Owner = desk.CurrentUser }));
        Assert.Equal((76, 9), (stored.Int("player_coin"), stored.Int("single_breaker")));
    }

    /// <summary>One player's progress row with 100 coins, made on a desk and found from a laptop.</summary>
    async Task<(IBackEnd Desk, IBackEnd Laptop, string Row)> OneRowOnTwoDevices(int hammers)
    {
        var ann = Identity.Create();
        var desk = await LoggedIn(ann, "desk");
        await desk.Create("playerdata", new() { ["fbid"] = ann.UserId, ["player_coin"] = 100, ["single_breaker"] = hammers });
        var laptop = await LoggedIn(ann, "laptop");
        return (desk, laptop,
            Assert.Single(await laptop.Find(new Query("playerdata", Limit: 10) { Owner = laptop.CurrentUser })).Id);
    }

    /// <summary>
    /// A column given this object is changed by the amount relative to its stored value, instead of
    /// being overwritten; a negative amount spends.
    /// </summary>
    static JsonObject Increment(double amount) => new() { ["__op"] = "Increment", ["amount"] = amount };

    [Fact]
    public async Task Two_devices_that_log_in_as_a_new_player_at_once_both_reach_one_account()
    {
        // Each try is a new player, whose account both logins set out to make.
        for (var player = 1; player <= 3; player++)
        {
            var ann = Identity.Create();
            IBackEnd[] both = [Device($"desk {player}"), Device($"laptop {player}")];
            // Both logins are started before either is awaited, so they can overlap.
            await Task.WhenAll(both.Select(device => device.LogIn(ann, DateTimeOffset.Now)));

            Assert.NotNull(both[0].CurrentUser);
            Assert.Equal(both[0].CurrentUser, both[1].CurrentUser);
        }
    }

    [Fact]
    public async Task A_login_outlives_a_restart_but_not_a_logout()
    {
        var user = (await LoggedIn(Identity.Create(), "desk")).CurrentUser;

        var restarted = Device("desk");
        // The user is known from the folder alone, with no new login; the empty result that
        // follows, rather than an exception, shows that the session still works.
        Assert.Equal(user, restarted.CurrentUser);
        Assert.Empty(await OwnScores(restarted));

        await restarted.LogOut();
        // A new client on the same folder finds no user, so the logout also cleared what was
        // stored.
        Assert.Null(Device("desk").CurrentUser);
        await Assert.ThrowsAsync<BackEndException>(() => OwnScores(restarted));
    }

    [Fact]
    public async Task A_wrong_token_is_refused_for_a_known_and_for_a_new_player()
    {
        var ann = Identity.Create();
        await LoggedIn(ann);
        var thief = Device("thief");

        // The first victim already has an account and the second has never logged in, so a wrong
        // secret must neither open an account nor make one.
        foreach (var victim in new[] { ann, Identity.Create() })
        {
            await Assert.ThrowsAsync<BackEndException>(() => thief.LogIn(victim with { Secret = "a guess" }, DateTimeOffset.Now));
            Assert.Null(thief.CurrentUser);
        }
    }

    [Fact]
    public async Task A_player_reads_anothers_rows_but_can_neither_change_nor_forge_them()
    {
        var (ann, bob) = (Identity.Create(), Identity.Create());
        var (anns, bobs) = (await LoggedIn(ann), await LoggedIn(bob));
        await Score(anns, ann, level: 1, score: 500);
        await Score(bobs, bob, level: 1, score: 1);
        var annsRow = Assert.Single(await bobs.Find(new Query(Scores, Limit: 10) { Owner = anns.CurrentUser }));
        var bobsRow = Assert.Single(await OwnScores(bobs));
        // Refers to Ann's user in the form that a row's owner column takes, for Bob's attempt to
        // hand his row over to her.
        var pointer = new JsonObject { ["__type"] = "Pointer", ["className"] = "_User", ["objectId"] = anns.CurrentUser };

        // Three attempts, each to be refused: changing her row, making her the owner of his, and
        // creating a row under her fbID.
        await Assert.ThrowsAsync<BackEndException>(() => bobs.Update(Scores, annsRow.Id, new() { ["score"] = 0 }));
        await Assert.ThrowsAsync<BackEndException>(() => bobs.Update(Scores, bobsRow.Id, new() { ["userid"] = pointer }));
        await Assert.ThrowsAsync<BackEndException>(() => Score(bobs, by: ann, level: 2, score: 0));

        // Besides the untouched score, the single row shows that no forged one was added.
        Assert.Equal(500, Assert.Single(await OwnScores(anns)).Int("score"));
    }

    [Fact]
    public async Task A_leaderboard_lists_the_best_of_the_named_players_with_their_names()
    {
        List<string> ids = [];
        IBackEnd reader = null!;
        foreach (var (name, score) in new[] { ("Ann", 900), ("Zoë", 10_000), ("Cy", 80), ("Stranger", 99_999) })
        {
            var token = Identity.Create();
            reader = await LoggedIn(token);
            await reader.SaveUser(new() { ["displayname"] = name, ["profile"] = new JsonObject { ["name"] = name } });
            await Score(reader, token, level: 7, score);
            // A higher score on another level, which would lead Ann's and Zoë's results if the
            // level filter were ignored.
            await Score(reader, token, level: 8, score: 50_000);
            ids.Add(token.UserId);
        }

        // None of these may bring the stranger in.
        string[] nearMisses = [ids[3][1..^1], ".*", "\"]}}&limit=9", "' OR ''='"];
        var rows = await reader.Find(new Query(Scores, Limit: 2)
        {
            OneOf = ("fbID", [.. ids[..3], .. nearMisses]),
            Equal = ("level", 7),
            OrderBy = "score",
            Descending = true,
            IncludeOwner = true,
        });

        // Cy is named too, but his 80 falls outside the limit of two. Zoë's 10,000 comes before
        // Ann's 900 only when scores compare as numbers, since as text 900 would lead.
        Assert.Equal(["Zoë 10000", "Ann 900"], rows.Select(row => $"{row.Owner?.Text("displayname")} {row.Int("score")}"));
    }

    [Fact]
    public async Task More_than_a_hundred_results_come_back_in_order()
    {
        var ann = Identity.Create();
        var backEnd = await LoggedIn(ann);
        // Written from the highest level down, so rows returned in order of creation would fail
        // the check.
        for (var level = 120; level >= 1; level--) await Score(backEnd, ann, level, score: 1);

        Assert.Equal(Enumerable.Range(1, 120), (await OwnScores(backEnd)).Select(row => row.Int("level") ?? 0));
    }
}
