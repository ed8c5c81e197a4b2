using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using static Glinta.Services.Tests.PlainHttp;

namespace Glinta.Services.Tests;

/// <summary>
/// How the real server shares itself out: every request of a client counts, reads and refusals too, and a client who asks
/// too much is told when to come back, while the others go on. Each client is an address that a web server in front names.
/// </summary>
[Trait("Needs", "Server")]
public sealed class ServerShareTests
{
    static int Limit(string setting) => int.Parse(Environment.GetEnvironmentVariable(setting)!, CultureInfo.InvariantCulture);

    static string OwnRows(string className, PlainHttp.Player player, string more = "") => Find(className, Own(player, []), more);

    [Fact]
    public async Task Every_request_of_a_session_counts_refused_finds_too_and_its_neighbour_reads_on()
    {
        var (ann, bob) = (await LogIn(), await LogIn());
        for (var i = 0; i < Limit("GLINTA_SESSION_REQUESTS_PER_MINUTE"); i++)
        {
            var refused = await Send(HttpMethod.Get, "classes/playerdata?where={}", by: ann, from: "127.0.1.1");
            Assert.True(refused.Status == HttpStatusCode.BadRequest, refused.Body);
        }

        var find = await Send(HttpMethod.Get, OwnRows("playerdata", ann), by: ann, from: "127.0.1.1");
        Assert.True(find.Status == HttpStatusCode.TooManyRequests, find.Body);
        Assert.InRange(find.RetryAfter ?? TimeSpan.Zero, TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(1));
        Assert.True((await Send(HttpMethod.Get, OwnRows("playerdata", bob), by: bob, from: "127.0.1.2")).Succeeded);
    }

    [Fact]
    public async Task Requests_that_no_game_makes_are_turned_away_past_a_few_and_the_neighbour_reads_on()
    {
        var ann = await LogIn();
        for (var i = 0; i <= Limit("GLINTA_REFUSALS_PER_MINUTE"); i++)
        {
            var refused = await Send(HttpMethod.Get, "config", from: "127.0.5.1");
            Assert.True(refused.Status == HttpStatusCode.Forbidden, refused.Body);
        }

        var find = await Send(HttpMethod.Get, OwnRows("playerdata", ann), by: ann, from: "127.0.5.1");
        Assert.True(find.Status == HttpStatusCode.TooManyRequests && find.RetryAfter > TimeSpan.Zero, find.Body);
        Assert.True((await Send(HttpMethod.Get, OwnRows("playerdata", ann), by: ann, from: "127.0.5.2")).Succeeded);
    }

    [Fact]
    public async Task A_session_that_reads_its_whole_map_over_and_over_is_turned_away()
    {
        var ann = await LogIn();
        await Task.WhenAll(Enumerable.Range(1, 150).Select(level =>
            Send(HttpMethod.Post, "classes/FBUserScore", Score(ann, level, score: 100), ann)));
        var map = OwnRows("FBUserScore", ann, "&limit=1000&order=level");

        var first = await Send(HttpMethod.Get, map, by: ann, from: "127.0.1.3");
        Assert.Equal(150, first.Json["results"]!.AsArray().Count);
        var reads = new List<Answer>();
        for (var i = 0; i * 150 <= Limit("GLINTA_SESSION_ROWS_PER_MINUTE"); i++)
            reads.Add(await Send(HttpMethod.Get, map, by: ann, from: "127.0.1.3"));
        Assert.Equal(HttpStatusCode.TooManyRequests, reads[^1].Status);
    }

    // The addresses of one client, past the logins that the server lets it make in a minute.
    public static TheoryData<string, string, bool> Floods => new()
    {
        // One IPv6 user holds a whole /64 network.
        { "2001:db8:1:2::{0:x}", "2001:db8:1:3::1", false },
        { "2001:db8:5:6:{0:x}::7", "2001:db8:5:7::7", false },
        // An IPv4 client that a front writes as IPv6 is that IPv4 client, and no other.
        { "::ffff:cb00:7105", "::ffff:cb00:7106", false },
        // One account, from as many addresses.
        { "127.0.2.{0}", "127.0.2.200", true },
        // A site holds a whole /48 network, and a /64 of it for each of its users: together they have a wider budget only.
        { "2001:db8:9:{0:x}::1", "2001:db8:a::1", false },
    };

    [Theory]
    [MemberData(nameof(Floods))]
    public async Task Logins_past_a_clients_budget_are_turned_away_and_the_next_client_logs_in(
        string addresses, string neighbour, bool oneAccount)
    {
        // Made beforehand, so that the logins of one account find it rather than all set out to make it.
        var ann = (await LogIn()).Token;
        var count = Math.Max(Limit("GLINTA_LOGINS_PER_MINUTE"), Limit("GLINTA_ACCOUNT_LOGINS_PER_MINUTE")) * 2;
        var logins = await Task.WhenAll(Enumerable.Range(1, count).Select(i => Send(
            HttpMethod.Post, "users", Login(oneAccount ? ann : Identity.Create()), from: string.Format(CultureInfo.InvariantCulture, addresses, i))));

        Assert.Contains(logins, login => login.Succeeded);
        var refused = logins.Where(login => !login.Succeeded).ToList();
        Assert.NotEmpty(refused);
        Assert.All(refused, login => Assert.True(login.Status == HttpStatusCode.TooManyRequests && login.RetryAfter > TimeSpan.Zero));
        var next = await Send(HttpMethod.Post, "users", Login(Identity.Create()), from: neighbour);
        Assert.True(next.Succeeded, next.Body);
    }

    [Fact]
    public async Task Wrong_logins_with_a_players_id_from_many_addresses_leave_that_players_own_login_open()
    {
        var ann = (await LogIn()).Token;
        var wrong = Login(ann with { Secret = "not ann's token" });
        // Ten at a time, within what the whole server works on at once.
        var attempts = new List<Answer>();
        foreach (var addresses in Enumerable.Range(1, 100).Chunk(10))
            attempts.AddRange(await Task.WhenAll(addresses.Select(i => Send(HttpMethod.Post, "users", wrong, from: $"127.0.3.{i}"))));
        Assert.All(attempts, attempt => Assert.True(attempt.Status == HttpStatusCode.NotFound, attempt.Body));

        var own = await Send(HttpMethod.Post, "users", Login(ann), from: "127.0.3.200");
        Assert.True(own.Succeeded, own.Body);
        // One address that keeps trying the account is still turned away.
        var tries = new List<Answer>();
        for (var i = 0; i <= Limit("GLINTA_ACCOUNT_LOGINS_PER_MINUTE"); i++)
            tries.Add(await Send(HttpMethod.Post, "users", wrong, from: "127.0.3.201"));
        Assert.Equal(HttpStatusCode.TooManyRequests, tries[^1].Status);
    }

    // A spelling of an address that a web server in front may write, and another spelling of the same client.
    public static TheoryData<string, string> Spellings => new()
    {
        { "198.18.7.5:5678", "198.18.7.5" },
        { "[2001:db8:aa:16::1]:443", "2001:db8:aa:16::2" },
        { "[2001:db8:aa:17::1]", "2001:db8:aa:17::1" },
        { "198.018.003.005", "198.18.3.5" },
        { "3323069956", "198.18.6.4" },
        { "::198.18.6.6", "198.18.6.6" },
        { "::ffff:198.18.6.7", "198.18.6.7" },
        { "198.18.6.8:", "198.18.6.8" },
        { "fe80::1%eth0", "fe80::2" },
        // Text that is no address: all of it is one client.
        { "198.18.6.9, somewhere", "nowhere" },
        { "198.18.6.10:x", "unknown" },
    };

    [Theory]
    [MemberData(nameof(Spellings))]
    public async Task Each_spelling_of_an_address_counts_as_that_address(string spelling, string other)
    {
        for (var i = 0; i < Limit("GLINTA_LOGINS_PER_MINUTE"); i++)
        {
            var stranger = Login(Identity.Create() with { Secret = "a wrong token" });
            await Send(HttpMethod.Post, "users", stranger, from: i % 2 == 0 ? spelling : other);
        }

        var next = await Send(HttpMethod.Post, "users", Login(Identity.Create()), from: other);
        Assert.True(next.Status == HttpStatusCode.TooManyRequests, $"{spelling}: {next.Status} {next.Body}");
    }

    [Fact]
    public async Task A_flood_from_many_networks_past_what_the_server_works_on_is_turned_away_at_once_and_a_login_goes_ahead()
    {
        // Each network is its own /48, so that no budget of an address, a network or a session is spent.
        static string Network(int i) => $"2001:db8:{0x100 + i:x}::1";
        var ann = await LogIn();
        var row = await Send(HttpMethod.Post, "classes/playerdata", Own(ann, new() { ["fbid"] = ann.Token.UserId }), ann);
        var id = row.Json["objectId"]!.ToString();
        var (atOnce, waiting) = (Limit("GLINTA_SERVER_REQUESTS_AT_ONCE"), Limit("GLINTA_SERVER_REQUESTS_WAITING"));

        // The server works on as many pushes as it takes at once, each of which waits for a row that another holds.
        using var holder = Database($"""
            BEGIN; SELECT 1 FROM "playerdata" WHERE "objectId" = '{id}' FOR UPDATE; SELECT pg_sleep(3); COMMIT;
            """);
        await Task.Delay(1000);
        var pushes = Enumerable.Range(0, atOnce).Select(i =>
            Send(HttpMethod.Put, $"classes/playerdata/{id}", new { player_coin = i }, ann, from: Network(i))).ToList();
        await Task.Delay(300);
        var reads = Enumerable.Range(0, waiting + 16).Select(i =>
            Send(HttpMethod.Get, OwnRows("playerdata", ann), by: ann, from: Network(atOnce + i))).ToList();
        await Task.Delay(100);
        var login = await Send(HttpMethod.Post, "users", Login(Identity.Create()), from: "198.51.100.7");

        var answers = await Task.WhenAll(pushes.Concat(reads));
        Assert.True(login.Succeeded, login.Body);
        Assert.DoesNotContain(answers, answer => answer.Status == 0);
        var turnedAway = answers.Where(answer => !answer.Succeeded).ToList();
        Assert.InRange(turnedAway.Count, 16, reads.Count);
        Assert.All(turnedAway, answer =>
            Assert.True(answer.Status == HttpStatusCode.TooManyRequests && answer.RetryAfter > TimeSpan.Zero, answer.Body));
        await holder.WaitForExitAsync();
    }

    [Fact]
    public async Task Requests_with_fresh_long_session_tokens_leave_the_servers_memory_where_it_was()
    {
        var server = int.Parse(Environment.GetEnvironmentVariable("GLINTA_TEST_SERVER_PID")!, CultureInfo.InvariantCulture);
        long Memory()
        {
            using var process = Process.GetProcessById(server);
            return process.WorkingSet64;
        }
        var ann = await LogIn();
        // The first round brings the server's heap to the size that it keeps under such a flood; the 80,000 requests after it may
        // not add to it.
        async Task Flood(int round)
        {
            const int requests = 20_000, clients = 80;
            await Task.WhenAll(Enumerable.Range(0, 64).Select(async worker =>
            {
                for (var i = worker; i < requests; i += 64)
                {
                    var stranger = new PlainHttp.Player(null!, "", $"r:{Guid.NewGuid():N}{new string('t', 15_000)}");
                    await Send(HttpMethod.Get, OwnRows("playerdata", ann), by: stranger, from: $"127.0.{6 + round}.{i % clients}");
                }
            }));
        }
        await Flood(0);
        var before = Memory();
        // A heap that grows under one round gives it back over the next, so the flood is held against its whole length.
        for (var round = 1; round < 5; round++) await Flood(round);
        Assert.InRange(Memory() - before, long.MinValue, 100_000_000);
    }

    [Fact]
    public async Task A_write_that_the_database_gives_up_on_is_answered_with_a_time_out_that_the_client_can_read()
    {
        var ann = await LogIn();
        var row = await Send(HttpMethod.Post, "classes/playerdata", Own(ann, new() { ["fbid"] = ann.Token.UserId }), ann);
        var id = row.Json["objectId"]!.ToString();

        // Another connection holds the row for longer than the database lets a statement wait.
        using var holder = Database($"""
            BEGIN; SELECT 1 FROM "playerdata" WHERE "objectId" = '{id}' FOR UPDATE; SELECT pg_sleep(8); COMMIT;
            """);
        await Task.Delay(1000);
        Answer answer = null!;
        var log = await LogLines(async () =>
            answer = await Send(HttpMethod.Put, $"classes/playerdata/{id}", new { player_coin = 5 }, ann, from: "127.0.1.4"), expected: 1);

        Assert.True(answer.Status == HttpStatusCode.ServiceUnavailable, $"{answer.Status} {answer.Body}");
        Assert.Equal(BackEndException.TimedOut, (int)answer.Json["code"]!);
        // The server's own failure ends in its own handler, which writes no stack.
        Assert.Single(log);
        Assert.DoesNotContain(log, line => line.Length > 160 || line.TrimStart().StartsWith("at "));
        await holder.WaitForExitAsync();
    }

    [Fact]
    public async Task A_refused_request_leaves_one_short_line_in_the_log_at_most()
    {
        const int refusals = 20;
        var ann = await LogIn();
        var log = await LogLines(async () =>
        {
            for (var i = 0; i < refusals; i++) await Send(HttpMethod.Get, OwnRows("playerdata", ann));
        }, expected: refusals);

        Assert.InRange(log.Count(line => line.Contains("Permission denied")), 1, refusals);
        Assert.DoesNotContain(log, line => line.Length > 160 || line.TrimStart().StartsWith("at "));
    }

    const string Readable = """AND ("_rperm" IS NULL OR "_rperm" && ARRAY['*','*','a1b2c3d4e5'])""";

    // The statements that the server sends to find the session of every request, made-up tokens too, and the rows of the
    // game's own finds, written as the server writes them, each with the columns that it looks rows up by, as an index
    // names them.
    public static TheoryData<string, string> LookUps => new()
    {
        { """SELECT * FROM "_Session" WHERE "sessionToken" = 'r:made-up'  LIMIT 1""", "(\"sessionToken\"" },
        { """SELECT * FROM "_User" WHERE ("authData"->'facebook'->>'id' = '7'::text)  LIMIT 2""", "((((\"authData\" -> 'facebook'" },
        { $"""SELECT * FROM "playerdata" WHERE "fbid"  IN ('7','8') {Readable}  LIMIT 1000""", "(fbid" },
        { $"""SELECT * FROM "FBUserScore" WHERE "fbID"  IN ('7','8') AND "level" = 3 {Readable} ORDER BY "score" DESC LIMIT 5""", "(\"fbID\", level" },
        { $"""SELECT * FROM "FBUserScore" WHERE "userid" = 'a1b2c3d4e5' {Readable} ORDER BY "level" ASC LIMIT 1000""", "(userid" },
    };

    // The rows of many other players, as a server in use holds them, for a table of a few rows is read faster whole. They
    // are gone again with the rest of the transaction.
    const string ManyPlayers = """
        INSERT INTO "_User" ("objectId", "authData")
            SELECT 'u' || g, jsonb_build_object('facebook', jsonb_build_object('id', g::text)) FROM generate_series(1, 20000) AS g;
        INSERT INTO "_Session" ("objectId", "sessionToken", "user") SELECT 's' || g, 'r:' || md5(g::text), 'u' || g
            FROM generate_series(1, 20000) AS g;
        INSERT INTO "playerdata" ("objectId", "fbid", "userid") SELECT 'p' || g, g::text, 'u' || g FROM generate_series(1, 20000) AS g;
        INSERT INTO "FBUserScore" ("objectId", "fbID", "userid", "level", "score")
            SELECT 'f' || g, (g / 600)::text, 'u' || (g / 600), g % 600, g FROM generate_series(1, 60000) AS g;
        ANALYZE "_User", "_Session", "playerdata", "FBUserScore";
        """;

    [Theory]
    [MemberData(nameof(LookUps))]
    public async Task The_session_of_every_request_and_the_rows_of_the_games_finds_are_looked_up_by_an_index(
        string statement, string columns)
    {
        var plan = await Output($"BEGIN; {ManyPlayers} EXPLAIN {statement}; ROLLBACK;");
        var index = Regex.Match(plan, @"Index Scan (?:using|on) ""?([^"" ]+)""?").Groups[1].Value;

        Assert.DoesNotContain("Seq Scan", plan);
        var definition = await Output($"SELECT indexdef FROM pg_indexes WHERE indexname = '{index}'");
        Assert.True(definition.Contains($"USING btree {columns}", StringComparison.Ordinal), $"{plan}\n{definition}");
    }

    static async Task<string> Output(string statements)
    {
        using var psql = Database(statements);
        var output = await psql.StandardOutput.ReadToEndAsync();
        await psql.WaitForExitAsync();
        return output;
    }

    /// <summary>Runs statements in the server's database, on the socket that only this computer reaches, until they end.</summary>
    static Process Database(string statements)
    {
        var sockets = Environment.GetEnvironmentVariable("GLINTA_TEST_DATABASE")!;
        string[] arguments = ["-h", sockets, "-U", "glinta", "-d", "postgres", "-v", "ON_ERROR_STOP=1", "-qc", statements];
        return Process.Start(new ProcessStartInfo("psql", arguments) { RedirectStandardOutput = true })!;
    }
}
