/*
 * Tests ParseBackEnd without a network: the nested Server takes the place of the HTTP handler and
 * replies with whatever its Answer delegate returns. A test usually logs in while Answer still
 * gives the Welcome reply, then swaps in the bad behaviour and checks how the next requests fail.
 * All clients of a test share one folder, so a second client can pick up the session that the
 * first one stored.
 */
using System.Net;

namespace Glinta.Services.Tests;

/// <summary>The client against servers that misbehave.</summary>
public sealed class ParseBackEndTests
{
    const string Welcome = """{"objectId": "u1", "sessionToken": "r:1"}""";

    sealed class Server : HttpMessageHandler
    {
        /// <summary>
        /// Read anew on each request, so a test can change the server's behaviour under a client
        /// that is already logged in.
        /// </summary>
        public Func<CancellationToken, Task<HttpResponseMessage>> Answer = _ => Say(201, Welcome);

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop) =>
            Answer(stop);
    }

    readonly MemoryFolder folder = new();
    readonly Server server = new();

    /// <summary>
    /// Builds a new response on each call, because a response may be disposed once it has been
    /// read.
    /// </summary>
    static Task<HttpResponseMessage> Say(int status, string body) =>
        Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) });

    /// <summary>
    /// Every call makes a separate client over the same folder and server, which amounts to
    /// restarting the game.
    /// </summary>
    ParseBackEnd Client(string address = "http://one.test/parse/", double timeoutSeconds = 100) =>
        new(new HttpClient(server) { Timeout = TimeSpan.FromSeconds(timeoutSeconds) }, new Uri(address), "app", folder);

    /// <summary>
    /// Awaiting this is a check in itself: it fails unless the request throws a BackEndException,
    /// so callers may ignore the code.
    /// </summary>
    static async Task<int> CodeOf(Task request) => (await Assert.ThrowsAsync<BackEndException>(() => request)).Code;

    /// <summary>
    /// Some bodies are not JSON, some are JSON of the wrong shape, and one repeats a key. The last
    /// would satisfy each request by its fields, so there the status 500 alone must make it fail.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>Welcome to the hotel network</html>")]
    [InlineData(200, "")]
    [InlineData(200, "{}")]
    [InlineData(200, "[]")]
    [InlineData(200, """{"results": 5}""")]
    [InlineData(200, """{"results": [{}, null]}""")]
    [InlineData(200, """{"results": [], "results": []}""")]
    [InlineData(502, "Bad gateway")]
    [InlineData(500, """{"results": [], "objectId": "x", "updatedAt": "y", "sessionToken": "z"}""")]
    public async Task Nonsense_is_a_failure_and_never_an_empty_result_or_a_success(int status, string body)
    {
        var client = Client();
        await client.LogIn(Identity.Create(), default);
        server.Answer = _ => Say(status, body);

        await CodeOf(client.Find(new Query("playerdata", Limit: 1)));
        await CodeOf(client.Create("playerdata", []));
        await CodeOf(client.Update("playerdata", "row", []));
        // Comes last because the failed login also ends the earlier session, which the three
        // requests before it use.
        await CodeOf(client.LogIn(Identity.Create(), default));
        Assert.Null(client.CurrentUser);
    }

    [Theory]
    // A busy server, whatever code its body names, and the seconds that it asks for.
    [InlineData(429, """{"code": 100, "error": "Too many requests."}""", 7, BackEndException.TooManyRequests)]
    [InlineData(429, "Slow down", null, BackEndException.TooManyRequests)]
    [InlineData(503, """{"code": 124, "error": "The database took too long."}""", null, BackEndException.TimedOut)]
    public async Task A_busy_server_is_told_apart_and_its_time_to_wait_is_kept(int status, string body, int? seconds, int code)
    {
        // The login has to succeed first, since the busy answer is meant for the write that
        // follows.
        var client = Client();
        await client.LogIn(Identity.Create(), default);
        server.Answer = _ =>
        {
            var answer = new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) };
            // The header is left out when the case gives no seconds, and RetryAfter must then be
            // null rather than zero.
            if (seconds is { } wait) answer.Headers.RetryAfter = new(TimeSpan.FromSeconds(wait));
            return Task.FromResult(answer);
        };

        var busy = await Assert.ThrowsAsync<BackEndException>(() => client.Create("FBUserScore", []));
        Assert.Equal((code, seconds), (busy.Code, (int?)busy.RetryAfter?.TotalSeconds));
    }

    /// <summary>
    /// The cases cover dates that do not parse, dates given as numbers, an empty id, a missing id
    /// and a missing date.
    /// </summary>
    [Theory]
    [InlineData("""{"objectId": "row1", "createdAt": "tomorrow", "updatedAt": "soon"}""")]
    [InlineData("""{"objectId": "row1", "createdAt": 5, "updatedAt": 5}""")]
    [InlineData("""{"objectId": "", "createdAt": "2026-12-29T11:39:15.540Z"}""")]
    [InlineData("""{"createdAt": "2026-12-29T11:39:15.540Z"}""")]
    [InlineData("""{"objectId": "row1"}""")]
    public async Task A_write_counts_only_when_the_answer_names_its_row_and_a_date(string answer)
    {
        var client = Client();
        await client.LogIn(Identity.Create(), default);
        server.Answer = _ => Say(200, answer);

        await CodeOf(client.Create("playerdata", []));
        await CodeOf(client.Update("playerdata", "row", []));
        await CodeOf(client.SaveUser([]));
    }

    [Fact]
    public async Task A_server_that_is_down_or_silent_fails_the_request()
    {
        server.Answer = _ => throw new HttpRequestException("Connection refused");
        Assert.Equal(BackEndException.ConnectionFailed, await CodeOf(Client().LogIn(Identity.Create(), default)));

        // This answer never arrives; the wait ends only when the client's 10 ms timeout cancels
        // the token, which must be reported as a timeout and not as a failed connection.
        server.Answer = stop => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(stop);
        Assert.Equal(BackEndException.TimedOut, await CodeOf(Client(timeoutSeconds: 0.01).LogIn(Identity.Create(), default)));
    }

    [Fact]
    public async Task A_login_that_is_answered_after_the_logout_does_not_count()
    {
        var late = new TaskCompletionSource<HttpResponseMessage>();
        server.Answer = _ => late.Task;
        var client = Client();

        // Not awaited yet: the login has to be still pending when the logout runs, and only then
        // does the server's good answer arrive.
        var login = client.LogIn(Identity.Create(), default);
        await client.LogOut();
        late.SetResult(await Say(201, Welcome));

        // The login itself must fail, so that its caller does not take the late welcome for a
        // success.
        await CodeOf(login);
        Assert.Null(client.CurrentUser);
    }

    [Fact]
    public async Task A_session_token_is_never_used_with_another_server()
    {
        await Client().LogIn(Identity.Create(), default);

        // The stored session is restored for the same address, which shows that the null below is
        // due to the other address and not to an empty folder.
        Assert.Equal("u1", Client().CurrentUser);
        Assert.Null(Client("http://two.test/parse/").CurrentUser);
    }
}
