/*
 * Checks how much the server takes: which finds it answers, which numbers, texts and increments it
 * stores, and how many logins, writes and open connections it bears. The tables hold templates
 * with placeholders such as {own} and {fb}, which the tests fill with the ids of freshly logged-in
 * players before sending them through PlainHttp. Other tests send what lies just inside a bound,
 * so that a server which refused everything would fail as well. The environment must give the two
 * limits per minute as the server uses them, its log file, and the socket folder of its database,
 * which is reached with psql.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using static Glinta.Services.Tests.PlainHttp;

namespace Glinta.Services.Tests;

/// <summary>What the real server takes from any client: the game's own finds, values a game can have, a fair share.</summary>
[Trait("Needs", "Server")]
public sealed class ServerLimitTests
{
    // {own} stands for a condition on the asking player's rows, {fb} for the player's social id, and {many} for more social ids
    // than a game names.
    public static TheoryData<string, string?> ForeignFinds => new()
    {
        // Everyone, or more of them than a game asks for.
        { "classes/playerdata?include=userid&limit=1000000000", null },
        { "classes/FBUserScore", null },
        { """classes/FBUserScore?where={"level":3}""", null },
        { "classes/playerdata?where={own}&limit=1001", null },
        { """classes/playerdata?where={"fbid":{"$in":[{many}]}}""", null },
        // Patterns, other operators, and conditions on texts or on more than one number.
        { """classes/playerdata?where={"Platform":{"$regex":"(.*)(.*)(.*)(.*)\\4\\3\\2\\1$"},"fbid":{"$in":["{fb}"]}}""", null },
        { """classes/playerdata?where={"$or":[]}""", null },
        { """classes/FBUserScore?where={"fbID":{"$regex":"["}}""", null },
        { """classes/FBUserScore?where={"fbID":{"$in":["\u0000"]}}""", null },
        { """classes/playerdata?where={"fbid":"{fb}"}""", null },
        { """classes/playerdata?where={"fbid":{"$nin":["{fb}"]}}""", null },
        { """classes/playerdata?where={"fbid":{"$in":[{"$regex":"."}]}}""", null },
        { """classes/playerdata?where={"userid":{"__type":"Pointer","className":"_User","objectId":{"$ne":"x"}}}""", null },
        { """classes/FBUserScore?where={"fbID":{"$in":["{fb}"]},"level":{"$gt":1}}""", null },
        { """classes/FBUserScore?where={"fbID":{"$in":["{fb}"]},"level":1.5}""", null },
        { """classes/FBUserScore?where={"fbID":{"$in":["{fb}"]},"level":1,"stars":3}""", null },
        { """classes/FBUserScore?where={"fbID":{"$in":["{fb}"]},"createdAt":{"$lt":"x"}}""", null },
        { """classes/FBUserScore?where={"fbID":{"$in":["{fb}"]},"fbID":"{fb}"}""", null },
        { "classes/playerdata?where=[]", null },
        { "classes/playerdata?where={", null },
        // Parameters that the game never sends, or sends otherwise.
        { "classes/playerdata?where={own}&keys=fbid", null },
        { "classes/playerdata?where={own}&count=1", null },
        { "classes/playerdata?where={own}&skip=-5", null },
        { "classes/playerdata?where={own}&limit=-1", null },
        { "classes/playerdata?where={own}&limit[a]=1", null },
        { "classes/playerdata?where={own}&limit=1&limit=2", null },
        { "classes/playerdata?where={own}&order=Platform", null },
        { "classes/playerdata?where={own}&include=*", null },
        { "classes/playerdata?where={own}&excludeKeys=fbid", null },
        { "classes/playerdata?where={own}&explain=true", null },
        { "classes/playerdata", """{"where":{"$or":[]}}""" },
    };

    [Theory]
    [MemberData(nameof(ForeignFinds))]
    public async Task Finds_that_the_game_does_not_make_are_refused_before_the_database_sees_them(string find, string? body)
    {
        var ann = await LogIn();
        var own = Own(ann, []).ToJsonString();
        // Gives "0","1" and so on up to "51", 52 quoted ids that the template sets inside its own
        // brackets.
        var many = string.Join(',', Enumerable.Range(0, 52).Select(id => $"\"{id}\""));
        // {own} becomes a whole condition, {"userid":{...}}, so the cases built on it are lawful
        // up to the parameter that follows. {fb} is a bare id, already between quotes in the
        // template.
        var address = find.Replace("{own}", own).Replace("{many}", many).Replace("{fb}", ann.Token.UserId);

        // The body is null except in the last case, where a GET carries its condition in the body
        // instead of the address.
        var answer = await Send(HttpMethod.Get, address, body, ann);
        Assert.True(answer.Status == HttpStatusCode.BadRequest, $"{address}: {answer.Status} {answer.Body}");
    }

    [Fact]
    public async Task A_player_brought_along_with_a_score_shows_others_the_name_and_the_picture_only()
    {
        var (ann, bob) = (await LogIn(), await LogIn());
        var profile = new
        {
            name = "Ann",
            pictureURL = "https://pictures.example/ann",
            birthday = "01/02/1990",
            gender = "female",
            location = "Oslo",
        };
        Assert.True((await Send(HttpMethod.Put, $"users/{ann.UserId}", new { displayname = "Ann", profile }, ann)).Succeeded);
        Assert.True((await Send(HttpMethod.Post, "classes/FBUserScore", Score(ann, level: 5, score: 700), ann)).Succeeded);

        // The find names Bob too, as the game's leaderboard would, but he has no score, so the
        // only row is Ann's.
        var board = Named(ann, bob);
        board["level"] = 5;
        var answer = await Send(HttpMethod.Get, Find("FBUserScore", board, "&limit=5&order=-score&include=userid"), by: bob);

        var owner = Assert.Single(answer.Json["results"]!.AsArray())!["userid"]!.AsObject();
        // Names and order are compared as they stand in the answer, and the list is complete: any
        // other column of the user, a date for instance, makes this fail.
        Assert.Equal(["__type", "className", "objectId", "displayname", "profile"], owner.Select(column => column.Key));
        Assert.Equal((ann.UserId, "Ann"), (owner["objectId"]!.ToString(), owner["displayname"]!.ToString()));
        // Compared as text, so birthday, gender and location, which were stored above, may not
        // appear even as null.
        Assert.Equal("""{"name":"Ann","pictureURL":"https://pictures.example/ann"}""", owner["profile"]!.ToJsonString());
    }

    /// <summary>
    /// The numbers are kept as JSON text, so that null, 1e308 and 0.5 can share a column and go out
    /// as they are spelled. Some lie just past a bound that another test shows to be accepted: 601
    /// is refused as a level while 600 is taken.
    /// </summary>
    public static TheoryData<string, string, string> ImpossibleNumbers => new()
    {
        { "FBUserScore", "level", "-1" },
        { "FBUserScore", "level", "0.5" },
        { "FBUserScore", "level", "601" },
        { "FBUserScore", "level", "null" },
        { "FBUserScore", "score", "-5" },
        { "FBUserScore", "score", "9007199254740992" },
        { "FBUserScore", "score", "1e308" },
        { "FBUserScore", "score", "2147483647" },
        { "FBUserScore", "stars", "-1" },
        { "FBUserScore", "stars", "3.5" },
        { "FBUserScore", "stars", "999" },
        { "playerdata", "opened_level", "-1" },
        { "playerdata", "opened_level", "700" },
        { "playerdata", "player_coin", "0.5" },
        { "playerdata", "string_life", "1e12" },
        { "playerdata", "IAPPurchaseValue", "-0.99" },
    };

    [Theory]
    [MemberData(nameof(ImpossibleNumbers))]
    public async Task Numbers_that_no_game_has_are_refused_with_their_column_named(string className, string column, string value)
    {
        var ann = await LogIn();
        // Builds a new object at each call, so that spoiling one column further down does not
        // touch the good row. That good row is stored first, which shows that nothing but the
        // spoilt column is wrong.
        JsonObject Row() => className == "FBUserScore"
            ? Score(ann, level: 1, score: 10)
            : Own(ann, new() { ["fbid"] = ann.Token.UserId, ["opened_level"] = 3, ["IAPPurchaseValue"] = 2.98 });
        var made = await Send(HttpMethod.Post, $"classes/{className}", Row(), ann);
        Assert.True(made.Succeeded, made.Body);

        var impossible = Row();
        // For "null", Parse returns a null reference, and the column is then sent as null rather
        // than left out.
        impossible[column] = JsonNode.Parse(value);
        // The same value is tried on both ways in: in a whole new row, and alone in an update of
        // the row already stored.
        var refusals = new[]
        {
            await Send(HttpMethod.Post, $"classes/{className}", impossible, ann),
            await Send(HttpMethod.Put, $"classes/{className}/{made.Json["objectId"]}", $$"""{"{{column}}":{{value}}}""", ann),
        };
        // The new row may also be refused as the player's second of its kind, so a status would
        // prove little. The error has to name the column that was spoilt.
        Assert.All(refusals, answer => Assert.True(
            answer.Status == HttpStatusCode.BadRequest && answer.Json["error"]!.ToString().Contains(column), answer.Body));
    }

    // {row} stands for the player's own progress row, {bobs} for another player's.
    public static TheoryData<string, string, string> ForeignIncrements => new()
    {
        { "PUT", "classes/playerdata/{bobs}", """{"player_coin":{"__op":"Increment","amount":5}}""" },
        { "PUT", "classes/playerdata/{row}", """{"opened_level":{"__op":"Increment","amount":1}}""" },
        { "PUT", "classes/playerdata/{row}", """{"level_chest_claimed":{"__op":"Increment","amount":1}}""" },
        { "PUT", "classes/playerdata/{row}", """{"string_life":{"__op":"Increment","amount":1}}""" },
        { "PUT", "classes/playerdata/{row}", """{"Platform":{"__op":"Increment","amount":1}}""" },
        { "PUT", "classes/playerdata/{row}", """{"player_coin":{"__op":"Increment","amount":0.5}}""" },
        { "PUT", "classes/playerdata/{row}", """{"player_coin":{"__op":"Increment","amount":-1000000001}}""" },
        { "PUT", "classes/playerdata/{row}", """{"IAPPurchaseValue":{"__op":"Increment","amount":1e12}}""" },
        { "PUT", "classes/playerdata/{row}", """{"player_coin":{"__op":"Increment","amount":"5"}}""" },
        { "PUT", "classes/playerdata/{row}", """{"player_coin":{"__op":"Increment","amount":5,"by":1}}""" },
        { "PUT", "classes/playerdata/{row}", """{"player_coin":{"__op":"Add","objects":[5]}}""" },
        { "PUT", "classes/FBUserScore/{score}", """{"score":{"__op":"Increment","amount":5}}""" },
        { "POST", "classes/playerdata", """{"userid":{owner},"fbid":"{fb}","player_coin":{"__op":"Increment","amount":5}}""" },
    };

    /// <summary>The game adds to the counts of its player's own progress row, by whole amounts within the bound, and to nothing else.</summary>
    [Theory]
    [MemberData(nameof(ForeignIncrements))]
    public async Task An_increment_goes_only_to_a_count_of_the_players_own_row_and_only_by_a_whole_amount_within_the_bound(
        string method, string path, string body)
    {
        var (ann, bob) = (await LogIn(), await LogIn());
        var rows = new Dictionary<string, string>();
        // Makes the three rows that the templates can point at and keeps each new id under its
        // placeholder. Each row is created by its own player, and both progress rows start at 100
        // coins.
        foreach (var (name, player, className, columns) in new[]
        {
            ("{row}", ann, "playerdata", new JsonObject { ["fbid"] = ann.Token.UserId, ["player_coin"] = 100 }),
            ("{bobs}", bob, "playerdata", new JsonObject { ["fbid"] = bob.Token.UserId, ["player_coin"] = 100 }),
            ("{score}", ann, "FBUserScore", Score(ann, level: 1, score: 10)),
        })
        {
            var made = await Send(HttpMethod.Post, $"classes/{className}", Own(player, columns), player);
            Assert.True(made.Succeeded, made.Body);
            rows[name] = made.Json["objectId"]!.ToString();
        }
        // Replaces each placeholder found among the rows by its id, then the pointer and the
        // social id. A template without a given placeholder passes through unchanged, so path and
        // body can share this.
        var fill = (string text) => rows.Aggregate(text, (filled, row) => filled.Replace(row.Key, row.Value))
            .Replace("{owner}", Pointer(ann).ToJsonString()).Replace("{fb}", ann.Token.UserId);

        var answer = await Send(new HttpMethod(method), fill(path), fill(body), ann);
        Assert.False(answer.Succeeded, answer.Body);
        // A lawful increment does two jobs: it shows that increments work at all, and 100 - 30 =
        // 70 shows that the refused one left no trace. Had the 5 coins been added, this would be
        // 75.
        var own = await Send(HttpMethod.Put, fill("classes/playerdata/{row}"), """{"player_coin":{"__op":"Increment","amount":-30}}""", ann);
        Assert.Equal(70, (int?)own.Json["player_coin"]);
        // Bob has to ask himself, since the coins of a progress row are not shown to other
        // players.
        var bobs = await Send(HttpMethod.Get, Find("playerdata", Own(bob, []), "&limit=10"), by: bob);
        Assert.Equal(100, (int?)bobs.Json["results"]![0]!["player_coin"]);
    }

    [Fact]
    public async Task A_score_keeps_its_level_and_takes_every_level_score_and_stars_of_the_map()
    {
        var ann = await LogIn();
        JsonObject Result(int level, int score, int stars) =>
            Own(ann, new() { ["level"] = level, ["score"] = score, ["stars"] = stars, ["fbID"] = ann.Token.UserId });
        // The two ends of what a map can give, 0 in each column and then level 600 with three
        // stars, must both be stored.
        var first = await Send(HttpMethod.Post, "classes/FBUserScore", Result(level: 0, score: 0, stars: 0), ann);
        var last = await Send(HttpMethod.Post, "classes/FBUserScore", Result(level: 600, score: 2_000_000, stars: 3), ann);
        Assert.True(first.Succeeded && last.Succeeded, first.Body + last.Body);

        // A row could end up without a level in two ways, by being created without one or by
        // having it deleted later. Both must be refused.
        var withoutLevel = Score(ann, level: 1, score: 10);
        withoutLevel.Remove("level");
        var refusals = new[]
        {
            await Send(HttpMethod.Post, "classes/FBUserScore", withoutLevel, ann),
            await Send(HttpMethod.Put, $"classes/FBUserScore/{first.Json["objectId"]}", """{"level":{"__op":"Delete"}}""", ann),
        };
        Assert.All(refusals, answer => Assert.True(answer.Status == HttpStatusCode.BadRequest, answer.Body));
    }

    // Each holds the word "Quokka", which the log must not repeat.
    public static TheoryData<string, string> BadTexts => new()
    {
        { "displayname", "Quokka\u0000" },
        { "displayname", "Quokka\u202Egro" },
        { "displayname", "Quokka\nBob" },
        { "displayname", "\u001b[31mQuokka" },
        { "displayname", "Quokka\u200B" },
        { "displayname", "Q" + new string('\u0301', 12) + "uokka" },
        { "profile", "Quokka\u2028" },
        { "profile key", "Quokka\u0000" },
        { "Platform", "Quokka\u0007" },
        // Code points that are no characters, or not yet any.
        { "displayname", "Quokka\uFFFF" },
        { "displayname", "Quokka\uFFFE" },
        { "profile", "Quokka\u0378" },
        { "profile key", "Quokka" },
        { "profile key", "Quokka" + new string('k', 12_000) },
    };

    [Theory]
    [MemberData(nameof(BadTexts))]
    public async Task Texts_with_controls_or_piles_of_marks_are_refused_and_leave_one_short_line_in_the_log(
        string column, string text)
    {
        var ann = await LogIn();
        var row = await Send(HttpMethod.Post, "classes/playerdata", Own(ann, new() { ["fbid"] = ann.Token.UserId }), ann);
        // "profile key" puts the text where a key of the profile belongs, to check that names of
        // keys are judged like values. The path for Platform needs the progress row made above.
        var (path, columns) = column switch
        {
            "Platform" => ($"classes/playerdata/{row.Json["objectId"]}", new JsonObject { ["Platform"] = text }),
            "profile" => ($"users/{ann.UserId}", new JsonObject { ["profile"] = new JsonObject { ["name"] = text } }),
            "profile key" => ($"users/{ann.UserId}", new JsonObject { ["profile"] = new JsonObject { [text] = "Ann" } }),
            _ => ($"users/{ann.UserId}", new JsonObject { [column] = text }),
        };

        Answer answer = null!;
        var log = await LogLines(async () => answer = await Send(HttpMethod.Put, path, columns.ToJsonString(), ann), expected: 1);
        Assert.True(answer.Status == HttpStatusCode.BadRequest, answer.Body);
        Assert.NotEmpty(log);
        // Applies to every line gained. The key of 12,000 letters shows why the length is bounded:
        // an error that quoted it would fill the log with whatever a client sends.
        Assert.DoesNotContain(log, line => line.Length > 160 || line.Contains("Quokka") || line.TrimStart().StartsWith("at "));
    }

    // {me} stands for the writing player's object id, {owner} for a pointer to the player, {fb} for the player's social id.
    public static TheoryData<string, string> ForeignValues => new()
    {
        { "users/{me}", """{"displayname":{"__type":"Date","iso":"x"}}""" },
        { "users/{me}", """{"displayname":{"__op":"Increment","amount":1}}""" },
        { "users/{me}", """{"profile":{"name":{"__type":"Bytes","base64":"x"}}}""" },
        { "users", """{"authData":{"twitter":{"id":"1"}}}""" },
        { "users", """{"authData":{"facebook":{"id":{"$ne":1},"access_token":"x"}}}""" },
        { "classes/FBUserScore", """{"userid":{owner},"fbID":"{fb}","level":2,"ACL":{"*":"x"}}""" },
        { "classes/FBUserScore", """{"userid":{owner},"fbID":"{fb}","level":{"__op":"Add","objects":[1]}}""" },
        { "classes/FBUserScore", "[1, 2]" },
    };

    [Theory]
    [MemberData(nameof(ForeignValues))]
    public async Task Values_that_the_game_never_sends_are_refused_and_leave_the_server_up(string path, string body)
    {
        var ann = await LogIn();
        var owner = Pointer(ann).ToJsonString();
        // {owner} becomes a pointer object and stands without quotes in the templates; {me} and
        // {fb} are bare ids.
        var fill = (string text) => text.Replace("{owner}", owner).Replace("{me}", ann.UserId).Replace("{fb}", ann.Token.UserId);

        // The unfilled path decides the method: users/{me} is an update of an existing user, while
        // plain users and the classes are creates.
        var answer = await Send(path == "users/{me}" ? HttpMethod.Put : HttpMethod.Post, fill(path), fill(body), ann);
        Assert.True(answer.Status == HttpStatusCode.BadRequest, answer.Body);
        // One of these values could also bring the server down after it had answered, so a further
        // request must still succeed.
        Assert.True((await Send(HttpMethod.Get, "health")).Succeeded);
    }

    /// <summary>
    /// The counterpart of the refused texts. U+200B is refused in a name, but the joiners U+200C
    /// and U+200D pass between letters or emoji; twelve marks on one letter are refused, but the
    /// two that Nguyễn needs pass.
    /// </summary>
    [Fact]
    public async Task Names_in_any_script_keep_their_accents_and_joiners()
    {
        var ann = await LogIn();
        // Zoë, Nguyễn with its two marks apart, a Persian name with its non-joiner, and a family of emoji.
        foreach (var name in new[] { "Zoë", "Nguye\u0323\u0302n", "\u0645\u06cc\u200c\u0646\u0627", "👩\u200d👩\u200d👧" })
        {
            var columns = new { displayname = name, profile = new { name } };
            var answer = await Send(HttpMethod.Put, $"users/{ann.UserId}", columns, ann);
            Assert.True(answer.Succeeded, $"{name}: {answer.Body}");
        }
    }

    /// <summary>
    /// An unset variable reaches int.Parse as null, which throws, so the test fails instead of
    /// running against a limit that nobody gave.
    /// </summary>
    static int Limit(string setting) => int.Parse(Environment.GetEnvironmentVariable(setting)!, CultureInfo.InvariantCulture);

    [Fact]
    public async Task An_address_that_floods_the_server_with_logins_or_writes_is_turned_away_and_others_go_on()
    {
        // Two clients that a web server in front of this one names; this computer's own requests pass.
        var (flooder, neighbour) = ("127.0.0.2", "127.0.0.3");
        var logins = Limit("GLINTA_LOGINS_PER_MINUTE");
        // Five more logins than the limit are sent at once, each with a new identity, so only the
        // address links them. With a limit of 10, 15 go out and at least 5 must be turned away.
        var accounts = await Task.WhenAll(Enumerable.Range(0, logins + 5).Select(_ =>
            Send(HttpMethod.Post, "users", Login(Identity.Create()), from: flooder)));
        // The lower bound of 1 matters: a server that refused each login would otherwise look well
        // protected.
        Assert.InRange(accounts.Count(answer => answer.Succeeded), 1, logins);
        Assert.All(accounts.Where(answer => !answer.Succeeded),
            answer => Assert.Equal(HttpStatusCode.TooManyRequests, answer.Status));
        Assert.True((await Send(HttpMethod.Post, "users", Login(Identity.Create()), from: neighbour)).Succeeded);

        // These requests name no forwarded address, so they are not counted against the flooder.
        var ann = await LogIn();
        var row = await Send(HttpMethod.Post, "classes/playerdata", Own(ann, new() { ["fbid"] = ann.Token.UserId }), ann);
        var (writes, path) = (Limit("GLINTA_WRITES_PER_MINUTE"), $"classes/playerdata/{row.Json["objectId"]}");
        // The writes come from an address of their own, so the logins above have used up none of
        // its share. Each carries different coins, but which one lands last is left open.
        var pushes = await Task.WhenAll(Enumerable.Range(0, writes + 5).Select(coins =>
            Send(HttpMethod.Put, path, new { player_coin = coins }, ann, from: "127.0.0.4")));
        Assert.InRange(pushes.Count(answer => answer.Succeeded), 1, writes);
        Assert.Contains(pushes, answer => answer.Status == HttpStatusCode.TooManyRequests);
        // The same player and session write again from another address and must get through, so
        // the refusals depend on the address that flooded.
        Assert.True((await Send(HttpMethod.Put, path, new { player_coin = 1 }, ann, from: neighbour)).Succeeded);
    }

    [Fact]
    public async Task Idle_and_slow_connections_are_closed_within_seconds_and_shut_nobody_out()
    {
        // Idle connections send nothing at all, and slow ones keep sending without ever finishing
        // a request. Both kinds stay open on the client's side, so only the server can end them.
        const int idle = 2000, slow = 20;
        var sockets = new List<Socket>();
        // Caps connecting, sending and reading together. If a connection is still open after 15
        // seconds, the read waiting on it is cancelled and the test fails instead of hanging.
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(15));
        var clock = Stopwatch.StartNew();
        try
        {
            for (var i = 0; i < idle + slow; i++)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                // Added before it connects, so that the cleanup at the end also disposes a socket
                // whose connection failed.
                sockets.Add(socket);
                await socket.ConnectAsync(Server.Host, Server.Port, stop.Token);
            }
            // A request that never ends its headers: one more line every second.
            var dribbles = sockets[idle..].Select(async socket =>
            {
                await socket.SendAsync(Encoding.ASCII.GetBytes("GET /parse/health HTTP/1.1\r\nHost: x\r\n"), stop.Token);
                // Twelve lines take 12 seconds, more than the 10 allowed below, so a server that
                // merely waited for a quiet moment would be caught.
                for (var line = 0; line < 12 && !stop.IsCancellationRequested; line++)
                {
                    await Task.Delay(1000, stop.Token);
                    await socket.SendAsync(Encoding.ASCII.GetBytes($"X-Line: {line}\r\n"), SocketFlags.None, stop.Token);
                }
            }).ToList();

            // Made while the connections are being held, before the test waits for any of them to
            // close: a new player must still get in.
            await LogIn();
            // Waiting for one after another costs no extra time, because the server closes them
            // all on its own clock: the loop lasts as long as the slowest.
            foreach (var socket in sockets) await ClosedByServer(socket, stop.Token);
            // The clock has run since before the first connection, so the ten seconds also cover
            // opening all 2,020 of them and the login.
            Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
            // Sending on a closed connection throws, and that is expected here. ContinueWith ends
            // normally whatever became of the dribble, and waiting for it keeps the sockets from
            // being disposed under a running send.
            foreach (var dribble in dribbles) await dribble.ContinueWith(_ => { });
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>A read that ends without data, or with a reset, whatever the server answered before.</summary>
    static async Task ClosedByServer(Socket socket, CancellationToken stop)
    {
        var buffer = new byte[512];
        try
        {
            // Zero bytes mean that the other side has closed. Data, such as an error answer sent
            // before closing, is read and dropped. Only a reset is caught below, so a cancelled
            // read still fails the test.
            while (await socket.ReceiveAsync(buffer, SocketFlags.None, stop) > 0) { }
        }
        catch (SocketException)
        {
        }
    }

    [Fact]
    public async Task A_login_whose_token_gives_the_right_id_but_not_the_kept_hash_is_refused()
    {
        var ann = await LogIn();
        // Overwrites the token hash in Ann's stored login with the hex SHA-256 of the given text.
        // The doubled dollar sign lets the single braces of the JSON path stand as they are, while
        // doubled braces take the values.
        void KeepHashOf(string secret) => Database($$"""
            UPDATE "_User" SET "authData" = jsonb_set("authData", '{facebook,token_sha256}',
                to_jsonb(encode(sha256(convert_to('{{secret}}', 'UTF8')), 'hex')))
            WHERE "objectId" = '{{ann.UserId}}'
            """);

        // Ann's token and id stay right and only the stored hash differs, so the 404 below can
        // come from nothing but the comparison with it.
        KeepHashOf("another token");
        var refused = await Send(HttpMethod.Post, "users", Login(ann.Token));
        Assert.True(refused.Status == HttpStatusCode.NotFound, refused.Body);

        // With the right hash restored the same token logs in again, and as the same user: the
        // refusal neither removed the account nor made a second one.
        KeepHashOf(ann.Token.Secret);
        Assert.Equal(ann.UserId, (await LogIn(ann.Token)).UserId);
    }

    /// <summary>Runs a statement in the server's database, on the socket that only this computer reaches.</summary>
    static void Database(string statement)
    {
        var sockets = Environment.GetEnvironmentVariable("GLINTA_TEST_DATABASE")!;
        // The -h value is a folder of sockets, not a host name. ON_ERROR_STOP makes a failed
        // statement show in the exit code, which is checked at the end.
        string[] arguments = ["-h", sockets, "-U", "glinta", "-d", "postgres", "-v", "ON_ERROR_STOP=1", "-qc", statement];
        using var psql = Process.Start(new ProcessStartInfo("psql", arguments) { RedirectStandardError = true })!;
        // Read to its end before waiting for the exit: psql could otherwise block on a full pipe
        // while this waits for it. The text becomes the message of a failed assertion.
        var error = psql.StandardError.ReadToEnd();
        psql.WaitForExit();
        Assert.True(psql.ExitCode == 0, error);
    }
}
