/*
 * Carries out the back end's operations as HTTP requests with JSON bodies, and turns what comes
 * back into rows or a BackEndException. The public methods choose a path, a body and a check that
 * a successful answer must pass. Send builds the request and tells answers from refusals, while
 * Exchange does the network call and translates its failures. The session is the shared state:
 * LogIn replaces it, LogOut ends it, and a refusal for an expired login clears it. Saving,
 * finding, creating and updating need a login, and fail with LoginExpired before anything is sent
 * if there is none.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glinta.Services;

/// <summary>The back end over the Parse REST protocol. Every request runs on the thread pool and has a time limit.</summary>
public sealed class ParseBackEnd : IBackEnd
{
    /// <summary>The id of an update that is to count once, which the server remembers.</summary>
    const string PushIdHeader = "X-Glinta-Push-Id";

    readonly HttpClient http;
    readonly Session session;
    readonly Uri server;
    readonly string applicationId;

    /// <param name="server">An address whose path ends in "/parse/".</param>
    public ParseBackEnd(HttpClient http, Uri server, string applicationId, DataFolder dataFolder)
    {
        this.http = http;
        // The closing slash matters when Send resolves a relative path: against "/parse" the path
        // "users" would become "/users", against "/parse/" it becomes "/parse/users".
        this.server = new Uri(server.AbsoluteUri.TrimEnd('/') + "/");
        this.applicationId = applicationId;
        session = new Session(dataFolder, this.server.AbsoluteUri);
    }

    public string? CurrentUser => session.Current?.UserId;

    /// <summary>
    /// End hands out a ticket and Begin accepts only the newest one. If LogOut or another LogIn
    /// runs while the request is on its way, Begin throws LoginExpired and the late token is not
    /// stored.
    /// </summary>
    public async Task LogIn(AccessToken token, DateTimeOffset expiry)
    {
        // The server refuses a login that carries the stale token of an earlier one.
        var ticket = session.End();
        var identity = ParseFormat.Login(token, expiry);
        Task<JsonObject> Login() => Send(HttpMethod.Post, "users", identity, login: null, IsLogin);
        JsonObject answer;
        try
        {
            answer = await Login();
        }
        catch (BackEndException error) when (error.Code == BackEndException.IdentityTaken)
        {
            // Two devices' first logins both set out to make the user, and the server kept the other's: now there is one to find.
            answer = await Login();
        }
        var user = new Row(answer);
        session.Begin(ticket, user.Id, user.Text("sessionToken")!);
    }

    public async Task LogOut()
    {
        // Read before End clears it, because the request must still carry the old token. The
        // device is logged out even when that request fails.
        var login = session.Current;
        session.End();
        if (login is not null) await Send(HttpMethod.Post, "logout", [], login, isAnswer: _ => true);
    }

    public async Task SaveUser(JsonObject columns)
    {
        // Read once, so that the user in the path and the token in the header belong to the same
        // login even if the session changes meanwhile.
        var login = session.Required;
        await Send(HttpMethod.Put, $"users/{Uri.EscapeDataString(login.UserId)}", columns, login, IsChange);
    }

    public async Task<IReadOnlyList<Row>> Find(Query query)
    {
        var answer = await Send(HttpMethod.Get, ParseFormat.Address(query), body: null, session.Required, IsFind);
        var rows = answer["results"]!.AsArray().Select(row => new Row(row as JsonObject ?? [])).ToList();
        // IsFind has only checked that there is a list. One row with an empty id rejects the whole
        // answer, rather than being dropped from it.
        return rows.Exists(row => row.Id == "") ? throw Nonsense() : rows;
    }

    public async Task Create(string className, JsonObject columns)
    {
        var login = session.Required;
        var row = ParseFormat.OwnedBy(login.UserId, columns);
        await Send(HttpMethod.Post, $"classes/{className}", row, login, IsNewRow);
    }

    public async Task<Row> Update(string className, string objectId, JsonObject columns, string? pushId = null) => new(await Send(
        HttpMethod.Put, $"classes/{className}/{Uri.EscapeDataString(objectId)}", columns, session.Required, IsChange, pushId));

    // What a successful answer must hold: any web server can say "200 OK" without storing a thing.
    static bool IsLogin(JsonObject answer) => new Row(answer) is { Id: not "" } user && user.Text("sessionToken") is { Length: > 0 };

    static bool IsFind(JsonObject answer) => answer["results"] is JsonArray;

    static bool IsNewRow(JsonObject answer) => new Row(answer) is { Id: not "" } row && IsDate(row.Text("createdAt"));

    static bool IsChange(JsonObject answer) => IsDate(new Row(answer).Text("updatedAt"));

    /// <summary>
    /// The fraction may have up to seven digits or be missing, so seconds written "30.123Z" and
    /// "30Z" both pass. A null text fails.
    /// </summary>
    static bool IsDate(string? text) => DateTimeOffset.TryParseExact(
        text, "yyyy-MM-ddTHH:mm:ss.FFFFFFFK", CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    Task<JsonObject> Send(
        HttpMethod method, string path, JsonObject? body, Session.Login? login, Func<JsonObject, bool> isAnswer, string? pushId = null)
    {
        // Turned into text before the work moves to the thread pool, so the caller may change the
        // body afterwards without affecting the request.
        var json = body?.ToJsonString();
        return Task.Run(async () =>
        {
            using var request = new HttpRequestMessage(method, new Uri(server, path));
            request.Headers.Add("X-Parse-Application-Id", applicationId);
            if (login is not null) request.Headers.TryAddWithoutValidation("X-Parse-Session-Token", login.Token);
            if (pushId is not null) request.Headers.TryAddWithoutValidation(PushIdHeader, pushId);
            if (json is not null) request.Content = new StringContent(json, Encoding.UTF8, "application/json");

            var (status, retryAfter, answer) = await Exchange(request);
            if (status is >= 200 and < 300) return isAnswer(answer) ? answer : throw Nonsense();

            var refusal = new Row(answer);
            // For 429 the status alone decides, since Exchange leaves that body unread. Otherwise
            // the body's own code counts, and a refusal without one becomes Forbidden.
            var code = status == 429 ? BackEndException.TooManyRequests : refusal.Int("code") ?? BackEndException.Forbidden;
            // Expire ends the session only if this login is still the current one, so a late
            // refusal of an old token leaves a newer login alone.
            if (code == BackEndException.LoginExpired && login is not null) session.Expire(login);
            throw new BackEndException(code, refusal.Text("error") ?? "The server refused the request.") { RetryAfter = retryAfter };
        });
    }

    async Task<(int Status, TimeSpan? RetryAfter, JsonObject Answer)> Exchange(HttpRequestMessage request)
    {
        try
        {
            using var response = await http.SendAsync(request);
            // The delay is null when the header is missing or names a date instead of a number of
            // seconds.
            var (status, retryAfter) = ((int)response.StatusCode, response.Headers.RetryAfter?.Delta);
            var bytes = await response.Content.ReadAsByteArrayAsync();
            // A web server in front may turn a busy client away in words of its own.
            if (status == 429) return (status, retryAfter, []);
            // An empty body, broken JSON or a repeated key throws JsonException here, whatever the
            // status: a 502 with an HTML page is reported as InvalidAnswer.
            var answer = JsonNode.Parse(bytes, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            return (status, retryAfter, answer as JsonObject ?? throw Nonsense());
        }
        catch (HttpRequestException error)
        {
            throw new BackEndException(BackEndException.ConnectionFailed, error.Message, error);
        }
        catch (OperationCanceledException error)
        {
            // No cancellation token is passed to the request, so this is how HttpClient's own
            // timeout shows itself.
            throw new BackEndException(BackEndException.TimedOut, "The server did not answer in time.", error);
        }
        catch (JsonException)
        {
            throw Nonsense();
        }
    }

    static BackEndException Nonsense() => new(BackEndException.InvalidAnswer, "The server's answer makes no sense.");
}
