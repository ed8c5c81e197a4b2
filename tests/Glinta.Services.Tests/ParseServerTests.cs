/*
 * Runs the BackEndContract tests, and two more, against the server whose address
 * GLINTA_TEST_SERVER holds. Connect supplies a ParseBackEnd on the shared HttpClient, while Liar
 * builds one over the Lies handler, which reaches the same server for logins and reads but answers
 * writes with a made-up body. A test can so compare what a write claimed with what the server
 * really holds.
 */
using System.Net;

namespace Glinta.Services.Tests;

/// <summary>The contract against the real server, which <c>server/test</c> starts.</summary>
[Trait("Needs", "Server")]
public sealed class ParseServerTests : BackEndContract
{
    const string ApplicationId = "glintamatch3_vlmr";

    static readonly HttpClient Http = new();
    static readonly Uri Server = new(Environment.GetEnvironmentVariable("GLINTA_TEST_SERVER")!);

    /// <summary>Passes logins and reads to the real server, and answers every write itself, with a success that stored nothing.</summary>
    sealed class Lies(string lie) : DelegatingHandler(new HttpClientHandler())
    {
        /// <summary>
        /// A POST counts as a login only if its path ends in /users: a change to one user, at
        /// users/Ab12Cd34Ef, ends in the id and gets the lie.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop) =>
            request.Method == HttpMethod.Get || request.RequestUri!.AbsolutePath.EndsWith("/users")
                ? base.SendAsync(request, stop)
                : Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(lie) });
    }

    protected override IBackEnd Connect(DataFolder dataFolder) => new ParseBackEnd(Http, Server, ApplicationId, dataFolder);

    [Fact]
    public async Task A_login_that_the_server_has_ended_is_forgotten_and_can_be_made_again()
    {
        var ann = Identity.Create();
        var stale = await LoggedIn(ann, "desk");
        // The logout does not go through stale, which has to learn from its next refused request
        // that its login is over.
        await Device("desk").LogOut();

        Assert.Equal(BackEndException.LoginExpired, (await Assert.ThrowsAsync<BackEndException>(() => OwnScores(stale))).Code);
        Assert.Null(stale.CurrentUser);

        await stale.LogIn(ann, DateTimeOffset.Now);
        Assert.Empty(await OwnScores(stale));
    }

    [Fact]
    public async Task A_write_that_a_lying_server_claims_to_have_stored_is_a_failure()
    {
        var ann = Identity.Create();
        await (await LoggedIn(ann)).Create("FBUserScore", new() { ["level"] = 1, ["score"] = 5, ["fbID"] = ann.UserId });
        // Each lie breaks one thing: the first has an id but dates that do not parse, the second a
        // proper date but no id.
        var badDates = await Liar(ann, """{"objectId": "Ab12Cd34Ef", "createdAt": "now", "updatedAt": "now"}""");
        var noRow = await Liar(ann, """{"createdAt": "2026-12-29T11:39:15.540Z"}""");
        var stored = Assert.Single(await OwnScores(badDates));

        foreach (var liar in new[] { badDates, noRow })
            await Assert.ThrowsAsync<BackEndException>(() => liar.Create("FBUserScore", new() { ["level"] = 2, ["fbID"] = ann.UserId }));
        await Assert.ThrowsAsync<BackEndException>(() => badDates.Update("FBUserScore", stored.Id, new() { ["score"] = 10 }));
        await Assert.ThrowsAsync<BackEndException>(() => badDates.SaveUser(new() { ["displayname"] = "Ann" }));
        // Reads pass through the liar, so this is the stored row: still 5 and not 10, and alone,
        // for neither create for level 2 arrived.
        Assert.Equal(5, Assert.Single(await OwnScores(badDates)).Int("score"));
    }

    static async Task<IBackEnd> Liar(AccessToken token, string lie)
    {
        var liar = new ParseBackEnd(new HttpClient(new Lies(lie)), Server, ApplicationId, new MemoryFolder());
        await liar.LogIn(token, DateTimeOffset.Now);
        return liar;
    }
}
