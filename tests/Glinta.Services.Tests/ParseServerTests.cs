namespace Glinta.Services.Tests;

/// <summary>The contract against the real server, which <c>server/test</c> starts.</summary>
[Trait("Needs", "Server")]
public sealed class ParseServerTests : BackEndContract
{
    static readonly HttpClient Http = new();

    protected override IBackEnd Connect(DataFolder dataFolder) => new ParseBackEnd(
        Http, new Uri(Environment.GetEnvironmentVariable("GLINTA_TEST_SERVER")!), "glintamatch3_vlmr", dataFolder);

    [Fact]
    public async Task A_login_that_the_server_has_ended_is_forgotten_and_can_be_made_again()
    {
        var ann = Identity.Create();
        var stale = await LoggedIn(ann, "desk");
        await Device("desk").LogOut();

        Assert.Equal(BackEndException.LoginExpired, (await Assert.ThrowsAsync<BackEndException>(() => OwnScores(stale))).Code);
        Assert.Null(stale.CurrentUser);

        await stale.LogIn(ann, DateTimeOffset.Now);
        Assert.Empty(await OwnScores(stale));
    }
}
