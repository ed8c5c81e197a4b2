namespace Glinta.Services.Tests;

public sealed class LocalBackEndTests : BackEndContract
{
    readonly MemoryFolder shared = new();
    LocalDatabase? database;

    protected override IBackEnd Connect(DataFolder dataFolder) =>
        new LocalBackEnd(database ??= new LocalDatabase(shared), dataFolder, inBackground: true);

    [Fact]
    public async Task Rows_are_read_back_from_the_file_and_a_damaged_file_only_ends_the_login()
    {
        await (await LoggedIn(Identity.Create(), "desk")).Create("FBUserScore", new() { ["level"] = 3 });
        database = null;
        Assert.Equal(3, Assert.Single(await OwnScores(Device("desk"))).Int("level"));

        shared.Write("backend.json", "{\"_User\": ["u8);
        database = null;
        var desk = Device("desk");

        Assert.Equal(BackEndException.LoginExpired, (await Assert.ThrowsAsync<BackEndException>(() => OwnScores(desk))).Code);
        Assert.Null(desk.CurrentUser);
        Assert.True(shared.Exists("backend.json.damaged-1"));
    }
}
