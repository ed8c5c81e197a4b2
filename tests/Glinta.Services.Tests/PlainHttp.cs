using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glinta.Services.Tests;

/// <summary>Requests to the real server, made with plain HTTP as any client could make them.</summary>
static class PlainHttp
{
    static readonly HttpClient Http = new();
    public static readonly Uri Server = new(Environment.GetEnvironmentVariable("GLINTA_TEST_SERVER")!);

    public sealed record Answer(HttpStatusCode Status, string Body, TimeSpan? RetryAfter = null)
    {
        public bool Succeeded => (int)Status is >= 200 and < 300;

        public JsonObject Json => JsonNode.Parse(Body)!.AsObject();
    }

    public sealed record Player(AccessToken Token, string UserId, string Session);

    public const string GameApplication = "glintamatch3_vlmr";

    /// <param name="from">The client's address, as a web server in front of this one names it.</param>
    /// <param name="application">The application id that the headers name, or none, as a client that names it elsewhere.</param>
    public static async Task<Answer> Send(
        HttpMethod method, string path, object? body = null, Player? by = null, string? from = null,
        string? application = GameApplication)
    {
        using var request = new HttpRequestMessage(method, new Uri(Server, path));
        if (application is not null) request.Headers.Add("X-Parse-Application-Id", application);
        // The server cuts off a body that is too large, and with it the connection.
        request.Headers.ConnectionClose = true;
        if (by is not null) request.Headers.Add("X-Parse-Session-Token", by.Session);
        if (from is not null) request.Headers.Add("X-Forwarded-For", from);
        var json = body as string ?? (body is null ? null : JsonSerializer.Serialize(body));
        if (json is not null) request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        try
        {
            using var response = await Http.SendAsync(request);
            var text = await response.Content.ReadAsStringAsync();
            return new Answer(response.StatusCode, text, response.Headers.RetryAfter?.Delta);
        }
        catch (HttpRequestException error) when (error.InnerException is IOException)
        {
            return new Answer(0, error.Message);
        }
    }

    /// <summary>A GET whose address goes out byte for byte as it is written here, however malformed.</summary>
    public static async Task<Answer> SendRaw(string address, Player by)
    {
        using var client = new System.Net.Sockets.TcpClient();
        await client.ConnectAsync(Server.Host, Server.Port);
        var stream = client.GetStream();
        var request = $"GET {Server.AbsolutePath}{address} HTTP/1.1\r\nHost: {Server.Authority}\r\n" +
            $"X-Parse-Application-Id: {GameApplication}\r\nX-Parse-Session-Token: {by.Session}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.Latin1.GetBytes(request));
        var answer = await new StreamReader(stream, Encoding.UTF8).ReadToEndAsync();
        var status = int.Parse(answer.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
        return new Answer((HttpStatusCode)status, answer[(answer.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..]);
    }

    /// <summary>
    /// The lines that the server's log gains from these requests on. A line reaches the file a moment after its answer, so
    /// this waits until the log has as many new lines as <paramref name="expected"/> or more, and then a little longer.
    /// </summary>
    public static async Task<string[]> LogLines(Func<Task> requests, int expected)
    {
        var log = Environment.GetEnvironmentVariable("GLINTA_TEST_SERVER_LOG")!;
        var before = File.ReadAllLines(log).Length;
        await requests();
        string[] Added() => File.ReadAllLines(log)[before..];
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        while (Added().Length < expected && !patience.IsCancellationRequested) await Task.Delay(50);
        await Task.Delay(500);
        return Added();
    }

    public static async Task<Player> LogIn(AccessToken? token = null)
    {
        token ??= Identity.Create();
        var answer = await Send(HttpMethod.Post, "users", Login(token));
        Assert.True(answer.Succeeded, answer.Body);
        return new Player(token, answer.Json["objectId"]!.ToString(), answer.Json["sessionToken"]!.ToString());
    }

    public static JsonObject Login(AccessToken token) =>
        new() { ["authData"] = new JsonObject { ["facebook"] = new JsonObject { ["id"] = token.UserId, ["access_token"] = token.Secret } } };

    public static JsonObject Pointer(Player player) =>
        new() { ["__type"] = "Pointer", ["className"] = "_User", ["objectId"] = player.UserId };

    public static JsonObject Own(Player player, JsonObject columns)
    {
        columns["userid"] = Pointer(player);
        return columns;
    }

    public static JsonObject Score(Player player, int level, int score) =>
        Own(player, new() { ["level"] = level, ["score"] = score, ["stars"] = 1, ["fbID"] = player.Token.UserId });

    /// <summary>The score rows of these players, as a leaderboard names them.</summary>
    public static JsonObject Named(params Player[] players) =>
        new() { ["fbID"] = new JsonObject { ["$in"] = new JsonArray([.. players.Select(IdOf)]) } };

    static JsonNode IdOf(Player player) => player.Token.UserId;

    /// <summary>The address of a find, with its condition as the game spells it.</summary>
    public static string Find(string className, JsonObject where, string more = "") =>
        $"classes/{className}?where={Uri.EscapeDataString(where.ToJsonString())}{more}";
}
