/*
 * Sends the server requests that the game does not make, and checks that they are refused or that
 * their answers give nothing away. Players come from PlainHttp.LogIn, which makes a new identity
 * unless it is given a token, so the rows of one test stay out of the way of another's. The
 * theories pair a table of cases with one method that fills in ids and sends them. Where a status
 * alone would prove too little, a test also reads the row back, looks at the server's log, or
 * sends a lawful request that has to succeed.
 */
using System.Net;
using System.Text.Json.Nodes;
using static Glinta.Services.Tests.PlainHttp;

namespace Glinta.Services.Tests;

/// <summary>Attacks on the real server, made with plain HTTP as any client could make them. Each must fail.</summary>
[Trait("Needs", "Server")]
public sealed class ServerDefenceTests
{
    /// <summary>
    /// Method, path and body of each request, with null for no body. Some classes appear twice, as
    /// installations and as classes/_Installation for example, because two routes lead to the same
    /// class and closing one does not close the other.
    /// </summary>
    public static TheoryData<string, string, string?> Strangers => new()
    {
        { "POST", "installations", """{"deviceType": "android", "installationId": "a1", "anything": 1}""" },
        { "POST", "classes/_Installation", """{"deviceType": "android", "installationId": "a2"}""" },
        { "POST", "roles", """{"name": "owners", "ACL": {"*": {"read": true}}}""" },
        { "POST", "classes/_Role", """{"name": "keepers", "ACL": {"*": {"read": true}}}""" },
        { "GET", "users/me", null },
        { "GET", "users", null },
        { "GET", "classes/_User", null },
        { "GET", "classes/_Session", null },
        { "GET", "sessions/me", null },
        { "POST", "batch", """{"requests": [{"method": "POST", "path": "/parse/classes/_Role", "body": {"name": "x"}}]}""" },
        { "POST", "classes/Cheats", """{"score": 1}""" },
        { "POST", "functions/anything", "{}" },
        { "GET", "config", null },
        { "GET", "schemas", null },
        { "POST", "events/AppOpened", "{}" },
        { "POST", "files/note.txt", "\"text\"" },
        { "GET", "serverInfo", null },
        { "DELETE", "logout", null },
        // A POST that names another method in its body, which the server would otherwise take as one of that method.
        { "POST", "users", """{"_method": "GET"}""" },
        { "POST", "classes/playerdata", """{"_method": "GET"}""" },
        { "POST", "classes/FBUserScore", """{"_method": "DELETE", "objectId": "a1b2c3d4e5"}""" },
    };

    /// <summary>
    /// The status has to be 403 itself. A 404 for an unknown class such as Cheats, or a 400 for a
    /// bad body, would be a failure too but would not show that the route is closed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Strangers))]
    public async Task Classes_and_routes_that_the_game_does_not_use_refuse_everybody(string method, string path, string? body)
    {
        var player = await LogIn();
        // Null sends the request without a session; the second round shows that being logged in
        // opens nothing more.
        foreach (var by in new[] { null, player })
        {
            var answer = await Send(new HttpMethod(method), path, body, by);
            Assert.True(answer.Status == HttpStatusCode.Forbidden, $"{method} {path}: {answer.Status} {answer.Body}");
        }
    }

    // The server takes the keys of a request from its body too, once the body names the application, in place of the
    // headers that the budgets of a session count by.
    public static TheoryData<string> KeysOfTheRequest => new()
    {
        "{}",
        """{"_JavaScriptKey":""}""",
        """{"_ClientVersion":"js6.1.1"}""",
        """{"_InstallationId":"a1b2c3"}""",
        """{"_ContentType":"application/json"}""",
        """{"_RevocableSession":"1"}""",
        """{"_context":{"level":"1"}}""",
        """{"_noBody":true}""",
    };

    /// <summary>
    /// Each case adds its keys to a body that already names the application and the session, so
    /// "{}" tests those two alone and the others test one more key beside them.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeysOfTheRequest))]
    public async Task A_body_that_names_the_session_or_other_keys_of_the_request_is_refused(string keys)
    {
        var ann = await LogIn();
        var made = await Send(HttpMethod.Post, "classes/playerdata", Own(ann, new() { ["fbid"] = ann.Token.UserId, ["player_coin"] = 1 }), ann);
        var body = JsonNode.Parse(keys)!.AsObject();
        body["_ApplicationId"] = GameApplication;
        body["_SessionToken"] = ann.Session;
        body["player_coin"] = 5;

        // The headers name neither application nor session here: application is null and no player
        // is passed. If the server took both from the body, this would be a valid write by the
        // row's owner and the coins would become 5.
        var answer = await Send(HttpMethod.Put, $"classes/playerdata/{made.Json["objectId"]}", body, from: "127.0.3.1", application: null);
        Assert.True(answer.Status == HttpStatusCode.Forbidden, $"{answer.Status} {answer.Body}");
        // The row is read back in the ordinary way, with the session in its header, to show that
        // the refusal came before the write: the coins are still 1.
        var row = await Send(HttpMethod.Get, Find("playerdata", Own(ann, [])), by: ann, from: "127.0.3.2");
        Assert.Equal(1, (int)row.Json["results"]![0]!["player_coin"]!);
    }

    [Fact]
    public async Task No_client_adds_a_column_or_sends_more_than_the_game_ever_does()
    {
        var player = await LogIn();
        var created = await Send(HttpMethod.Post, "classes/playerdata", Own(player, new() { ["fbid"] = player.Token.UserId }), player);
        var row = $"classes/playerdata/{created.Json["objectId"]}";

        // An anonymous object is serialized under its member names, so this body is
        // {"newColumn":1}. The player owns both the row and the user, which leaves the unknown
        // column as the reason for a refusal.
        Assert.False((await Send(HttpMethod.Put, row, new { newColumn = 1 }, player)).Succeeded);
        Assert.False((await Send(HttpMethod.Put, $"users/{player.UserId}", new { newColumn = "x" }, player)).Succeeded);
        var flood = await Send(HttpMethod.Put, row, new { Platform = new string('x', 15_000_000) }, player);
        // Two outcomes count as a refusal. The server may answer 413, or it may hang up while the
        // 15,000,000 characters are still on their way, which PlainHttp.Send catches as an
        // IOException and returns as status 0.
        Assert.Contains(flood.Status, new[] { HttpStatusCode.RequestEntityTooLarge, (HttpStatusCode)0 });
    }

    [Fact]
    public async Task Nobody_signs_up_logs_in_or_adds_a_password_without_the_social_login()
    {
        var signUp = await Send(HttpMethod.Post, "users", new { username = "mallory", password = "secret" });
        Assert.False(signUp.Succeeded, signUp.Body);
        // The same name and password as in the sign-up, so this would also catch a sign-up that
        // was answered with an error but stored its user.
        Assert.False((await Send(HttpMethod.Post, "login", new { username = "mallory", password = "secret" })).Succeeded);

        var player = await LogIn();
        object[] changes = [new { password = "secret" }, new { username = "ann" }, new { email = "ann@example.com" },
            new { ACL = new Dictionary<string, object> { ["*"] = new { read = true, write = true } } }];
        // One change to a request: sent together, a single refused column would hide that another
        // one was accepted.
        foreach (var change in changes)
        {
            var answer = await Send(HttpMethod.Put, $"users/{player.UserId}", change, player);
            Assert.False(answer.Succeeded, answer.Body);
        }
    }

    [Fact]
    public async Task No_answer_carries_the_social_token()
    {
        var ann = await LogIn();
        // A second login with the same token, whose session does the asking below as the same
        // user.
        var again = await LogIn(ann.Token);
        var bob = await LogIn();
        await Send(HttpMethod.Post, "classes/FBUserScore", Score(ann, level: 1, score: 10), ann);

        // The ways in which a user's row can come back: from a login, read directly, after a
        // change, and brought along with a score by include=userid. Refused requests are kept in
        // the list as well, because an error text must not repeat the token either.
        List<Answer> answers =
        [
            await Send(HttpMethod.Post, "users", Login(ann.Token)),
            await Send(HttpMethod.Get, "users/me", by: again),
            await Send(HttpMethod.Get, $"users/{ann.UserId}", by: again),
            await Send(HttpMethod.Post, $"users/{ann.UserId}", """{"_method": "GET"}""", again),
            await Send(HttpMethod.Put, $"users/{ann.UserId}", new { displayname = "Ann" }, again),
            await Send(HttpMethod.Get, Find("FBUserScore", Named(ann), "&include=userid"), by: again),
            await Send(HttpMethod.Get, Find("FBUserScore", Named(ann), "&include=userid"), by: bob),
        ];

        Assert.All(answers, answer => Assert.DoesNotContain(ann.Token.Secret, answer.Body));
        // An error would not hold the token and would pass the check above for the wrong reason.
        // So the last answer, Bob's view of the leaderboard, must be a success; the index from the
        // end means that a new request belongs before it.
        Assert.True(answers[^1].Succeeded, answers[^1].Body);
    }

    [Fact]
    public async Task A_player_has_one_progress_row_and_one_score_for_each_level_however_fast_they_are_sent()
    {
        var ann = await LogIn();
        var row = Own(ann, new() { ["fbid"] = ann.Token.UserId, ["opened_level"] = 1 });
        // WhenAll starts the four requests one after another without waiting for an answer, so
        // they race at the server. Send turns the body into text before its first await, which is
        // why they can share one row object.
        var rows = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Send(HttpMethod.Post, "classes/playerdata", row, ann)));
        var scores = await Task.WhenAll(Enumerable.Range(1, 5).Select(score =>
            Send(HttpMethod.Post, "classes/FBUserScore", Score(ann, level: 3, score), ann)));
        // Exactly one of four progress rows and one of five scores may win. Which score wins
        // depends on the race, so the test does not ask for its value.
        Assert.Equal((1, 1), (rows.Count(answer => answer.Succeeded), scores.Count(answer => answer.Succeeded)));
        // A second score of the same player passes when its level differs, so what must be unique
        // is player and level together.
        Assert.True((await Send(HttpMethod.Post, "classes/FBUserScore", Score(ann, level: 4, score: 1), ann)).Succeeded);

        // Nor can a row take the level of another.
        var four = (await Send(HttpMethod.Get, Find("FBUserScore", Own(ann, new() { ["level"] = 4 })), by: ann)).Json["results"]![0]!;
        // Moving the row of level 4 to level 3 would give Ann two scores for level 3 by way of an
        // update, after the creates were stopped.
        Assert.False((await Send(HttpMethod.Put, $"classes/FBUserScore/{four["objectId"]}", new { level = 3 }, ann)).Succeeded);

        var level3 = Named(ann);
        level3["level"] = 3;
        // Counted through the eyes of a third player, as a leaderboard would show it: one row for
        // Ann on level 3.
        var board = await Send(HttpMethod.Get, Find("FBUserScore", level3), by: await LogIn());
        Assert.Single(board.Json["results"]!.AsArray());
    }

    /// <summary>
    /// The first column chooses the target in the test below. The cases break either a length, as
    /// 65 characters where 64 fit, or a shape, as an object where the name's text belongs or a text
    /// where the profile belongs.
    /// </summary>
    public static TheoryData<string, object> LongTexts => new()
    {
        { "users", new { displayname = new string('n', 65) } },
        { "users", new { displayname = new string('n', 5_000_000) } },
        { "users", new { profile = new { name = new string('n', 65) } } },
        { "users", new { profile = new { name = "Ann", pictureURL = new string('p', 3000) } } },
        { "users", new { profile = new { name = new { first = "Ann" } } } },
        { "users", new { profile = "Ann" } },
        { "classes/playerdata", new { Platform = new string('p', 300) } },
    };

    [Theory]
    [MemberData(nameof(LongTexts))]
    public async Task Texts_past_their_length_are_refused(string where, object columns)
    {
        var player = await LogIn();
        var row = await Send(HttpMethod.Post, "classes/playerdata", Own(player, new() { ["fbid"] = player.Token.UserId }), player);
        var path = where == "users" ? $"users/{player.UserId}" : $"classes/playerdata/{row.Json["objectId"]}";

        Assert.False((await Send(HttpMethod.Put, path, columns, player)).Succeeded);
        // Exactly 64 characters pass in both places, which together with the refused 65 pins the
        // bound from both sides.
        var longest = new { displayname = new string('n', 64), profile = new { name = new string('n', 64), pictureURL = "p" } };
        var fits = await Send(HttpMethod.Put, $"users/{player.UserId}", longest, player);
        Assert.True(fits.Succeeded, fits.Body);
    }

    /// <summary>
    /// The same two finds are made by Bob and by Ann, so that the columns missing from Bob's answer
    /// are known to be stored and only withheld from him.
    /// </summary>
    [Fact]
    public async Task Anothers_progress_row_shows_the_level_reached_and_no_coins_lives_boosters_or_purchases()
    {
        var (ann, bob) = (await LogIn(), await LogIn());
        var columns = new JsonObject
        {
            ["fbid"] = ann.Token.UserId,
            ["opened_level"] = 12,
            ["player_coin"] = 900,
            ["string_life"] = 4,
            ["row_breaker"] = 2,
            ["IAPPurchaseCount"] = 3,
            ["IAPPurchaseValue"] = 14.97,
            ["Platform"] = "Android",
        };
        Assert.True((await Send(HttpMethod.Post, "classes/playerdata", Own(ann, columns), ann)).Succeeded);
        // Two ways to the same row, by social id and by a pointer to the owner. Hiding columns for
        // one kind of find only would let the other show them.
        var byFriends = Find("playerdata", new() { ["fbid"] = new JsonObject { ["$in"] = new JsonArray(ann.Token.UserId) } });
        var byOwner = Find("playerdata", Own(ann, []), "&limit=1000");

        foreach (var find in new[] { byFriends, byOwner })
        {
            var seen = Assert.Single((await Send(HttpMethod.Get, find, by: bob)).Json["results"]!.AsArray())!.AsObject();
            // The list is complete: a column that is added to the class and reaches other players
            // makes this fail. Order sorts the names, so their order in the answer does not
            // matter.
            Assert.Equal(["fbid", "objectId", "opened_level", "userid"], seen.Select(column => column.Key).Order());
            Assert.Equal((12, ann.UserId), ((int)seen["opened_level"]!, seen["userid"]!["objectId"]!.ToString()));

            var own = Assert.Single((await Send(HttpMethod.Get, find, by: ann)).Json["results"]!.AsArray())!.AsObject();
            Assert.Equal((900, 14.97), ((int)own["player_coin"]!, (double)own["IAPPurchaseValue"]!));
        }
    }

    // Bob asks of Ann's rows, which {ann} names by her user and {fb} by her social id; {bob} names his own.
    public static TheoryData<string, string, string, bool> FindsOfAnothersRows => new()
    {
        // The game's own: a friend's progress rows, a level's leaderboard, and a player's own rows.
        { "playerdata", """{"fbid":{"$in":["{fb}"]}}""", "&limit=1000", true },
        { "FBUserScore", """{"fbID":{"$in":["{fb}"]},"level":5}""", "&limit=5&order=-score&include=userid", true },
        { "playerdata", """{"userid":{bob},"player_coin":7}""", "&order=-player_coin", true },
        // A friend's coins, boosters and purchases worked out through a condition or an order.
        { "playerdata", """{"fbid":{"$in":["{fb}"]},"player_coin":900}""", "", false },
        { "playerdata", """{"fbid":{"$in":["{fb}"]},"IAPPurchaseCount":0}""", "", false },
        { "playerdata", """{"fbid":{"$in":["{fb}"]},"opened_level":12}""", "", false },
        { "playerdata", """{"fbid":{"$in":["{fb}"]}}""", "&order=-player_coin", false },
        { "playerdata", """{"fbid":{"$in":["{fb}"]}}""", "&order=opened_level", false },
        { "playerdata", """{"userid":{ann},"row_breaker":2}""", "", false },
        { "playerdata", """{"userid":{ann}}""", "&order=-IAPPurchaseValue", false },
        { "FBUserScore", """{"fbID":{"$in":["{fb}"]},"stars":1}""", "", false },
        { "FBUserScore", """{"fbID":{"$in":["{fb}"]},"level":5}""", "&order=-stars", false },
        { "FBUserScore", """{"userid":{ann},"score":700}""", "", false },
    };

    /// <summary>
    /// A condition can give away a column that the answer leaves out. Ann has 900 coins, so a find
    /// for "player_coin":900 would return her row and one for 899 would not, and an order by coins
    /// would rank friends. Finds marked true must return one row; the others must get a 400, since
    /// an empty list would already be an answer.
    /// </summary>
    [Theory]
    [MemberData(nameof(FindsOfAnothersRows))]
    public async Task On_anothers_rows_a_find_tests_and_orders_only_what_the_games_finds_do(
        string className, string where, string more, bool made)
    {
        // Ann's stored values, such as 900 coins, 2 row breakers and a score of 700, are the ones
        // that several refused cases ask for, so a find let through would really match.
        var (ann, bob) = (await LogIn(), await LogIn());
        var progress = new JsonObject { ["fbid"] = ann.Token.UserId, ["opened_level"] = 12, ["player_coin"] = 900, ["row_breaker"] = 2 };
        Assert.True((await Send(HttpMethod.Post, "classes/playerdata", Own(ann, progress), ann, from: "127.0.4.1")).Succeeded);
        Assert.True((await Send(HttpMethod.Post, "classes/FBUserScore", Score(ann, level: 5, score: 700), ann, from: "127.0.4.1")).Succeeded);
        var own = Own(bob, new() { ["fbid"] = bob.Token.UserId, ["player_coin"] = 7 });
        Assert.True((await Send(HttpMethod.Post, "classes/playerdata", own, bob, from: "127.0.4.2")).Succeeded);
        // The templates are not JSON until this is done: {ann} and {bob} become whole pointer
        // objects, while {fb} is a bare id that already stands between quotes. Parsing has to come
        // afterwards.
        var condition = where.Replace("{ann}", Pointer(ann).ToJsonString()).Replace("{bob}", Pointer(bob).ToJsonString())
            .Replace("{fb}", ann.Token.UserId);

        var answer = await Send(HttpMethod.Get, Find(className, JsonNode.Parse(condition)!.AsObject(), more), by: bob, from: "127.0.4.2");
        if (made) Assert.True(answer.Succeeded && answer.Json["results"]!.AsArray().Count == 1, answer.Body);
        else Assert.True(answer.Status == HttpStatusCode.BadRequest, $"{answer.Status} {answer.Body}");
    }

    /// <summary>
    /// Opening brackets and then as many closing ones: Nested(2) is "[[]]", and Nested(2000) is
    /// 4,000 characters of valid JSON.
    /// </summary>
    static string Nested(int depth) => string.Concat(Enumerable.Repeat("[", depth)) + string.Concat(Enumerable.Repeat("]", depth));

    // Bodies a few kilobytes long whose values nest far deeper than anything the game writes.
    public static TheoryData<string, string> DeepBodies => new()
    {
        { "row", $$"""{"Platform":{{Nested(2000)}}}""" },
        { "row", $$"""{"newColumn":{{Nested(2000)}}}""" },
        { "user", $$$"""{"profile":{"name":{{{Nested(2000)}}}}}""" },
        { "score", $$"""{"level":{{Nested(2000)}}}""" },
        // One level past the game's, in a key that the server itself would pass over.
        { "row", """{"Platform":"Android","updatedAt":{"a":{"b":{"c":1}}}}""" },
    };

    [Theory]
    [MemberData(nameof(DeepBodies))]
    public async Task A_body_deeper_than_the_games_is_refused_and_leaves_no_stack_in_the_log(string what, string body)
    {
        var ann = await LogIn();
        var row = await Send(HttpMethod.Post, "classes/playerdata", Own(ann, new() { ["fbid"] = ann.Token.UserId }), ann);
        var score = await Send(HttpMethod.Post, "classes/FBUserScore", Score(ann, level: 1, score: 5), ann);
        // All rows are made for each case, so the path always names something that exists and
        // belongs to Ann, and depth is left as the reason to refuse.
        var path = what switch
        {
            "user" => $"users/{ann.UserId}",
            "score" => $"classes/FBUserScore/{score.Json["objectId"]}",
            _ => $"classes/playerdata/{row.Json["objectId"]}",
        };

        Answer answer = null!;
        // With 0 expected, LogLines waits only its last half second. A line in the log is allowed
        // here but not required; what must not appear is a stack, whose frames start with "at ".
        var log = await LogLines(async () => answer = await Send(HttpMethod.Put, path, body, ann), expected: 0);
        Assert.True(answer.Status == HttpStatusCode.BadRequest, $"{answer.Status} {answer.Body}");
        Assert.DoesNotContain(log, line => line.Contains("stack") || line.TrimStart().StartsWith("at "));
    }

    /// <summary>
    /// The server has to judge the condition in the same form as the database side receives it.
    /// SendRaw is needed because building a Uri could change the malformed escape on the way out.
    /// </summary>
    [Fact]
    public async Task A_find_is_checked_as_the_database_reads_it_also_with_a_malformed_escape()
    {
        // %5C is a backslash and %22 a quote. Decoded piece by piece, the first text runs on past
        // its escaped quote and the list holds two texts: one from A to the comma after null, then
        // x%. The lone % at the end makes the escapes malformed; left undecoded, the list is a
        // text, null and a text.
        var ann = await LogIn();
        // Read leniently, this would be a list of two social ids; read as the database's side reads it, it holds a null.
        var answer = await SendRaw("""classes/playerdata?where={"fbid":{"$in":["A%5C",null,",%22x%"]}}""", ann);
        Assert.True(answer.Status == HttpStatusCode.BadRequest, $"{answer.Status} {answer.Body}");

        // The same hand-written request with a lawful condition succeeds, so the refusal above is
        // due to the condition and not to the way it was sent.
        var plain = await SendRaw($$$"""classes/playerdata?where={"fbid":{"$in":["{{{ann.Token.UserId}}}"]}}""", ann);
        Assert.True(plain.Succeeded, plain.Body);
    }

    // Names that show as nothing beside a friend's score.
    public static TheoryData<string> Invisible => new()
    {
        new string('\u200D', 64),
        "\u3164\u3164\u3164",
        "\u115F\u1160",
        "\u2800\u2800",
        " \uFFA0 ",
        "\uFE0F\uFE0F",
        "\u0301\u0301\u0301\u0301",
    };

    /// <summary>
    /// The 64 joiners fit the length that a name may have, so they can only be refused for showing
    /// nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Invisible))]
    public async Task A_name_that_shows_as_nothing_is_refused(string name)
    {
        var ann = await LogIn();
        // The name can be stored in two places, and each is tried alone. The inner new { name }
        // takes its key from the parameter, giving {"profile":{"name":...}}.
        foreach (var columns in new object[] { new { displayname = name }, new { profile = new { name } } })
        {
            var answer = await Send(HttpMethod.Put, $"users/{ann.UserId}", columns, ann);
            Assert.True(answer.Status == HttpStatusCode.BadRequest, answer.Body);
        }
    }
}
