/*
 * Runs the shared contract against LocalBackEnd and adds tests of how its database file recovers
 * from damage. All devices of a test use one LocalDatabase over the shared folder. Setting the
 * field to null makes the next Connect open the files afresh, as a new launch would, so each test
 * damages a file first, then clears the field, then reads.
 */
namespace Glinta.Services.Tests;

public sealed class LocalBackEndTests : BackEndContract
{
    readonly MemoryFolder shared = new();
    LocalDatabase? database;

    protected override IBackEnd Connect(DataFolder dataFolder) =>
        new LocalBackEnd(database ??= new LocalDatabase(shared), dataFolder, inBackground: true);

    /// <summary>
    /// Ends inside an open array, so it does not parse as JSON.
    /// </summary>
    static readonly byte[] CutShort = "{\"_User\": ["u8.ToArray();

    [Fact]
    public async Task Rows_are_read_back_from_the_file_or_from_its_last_good_copy_also_right_after_a_restore()
    {
        await (await LoggedIn(Identity.Create(), "desk")).Create("FBUserScore", new() { ["level"] = 3 });
        database = null;
        Assert.Equal(3, Assert.Single(await OwnScores(Device("desk"))).Int("level"));

        // The second round succeeds only if the first left a good copy behind. Each damaged file
        // is kept byte for byte under the next number.
        for (var damage = 1; damage <= 2; damage++)
        {
            shared.Write("backend.json", CutShort);
            database = null;
            Assert.Equal(3, Assert.Single(await OwnScores(Device("desk"))).Int("level"));
            Assert.Equal(CutShort, shared.Read($"backend.json.damaged-{damage}"));
        }
    }

    [Fact]
    public async Task A_damaged_copy_beside_a_good_file_is_written_again_by_a_read()
    {
        await (await LoggedIn(Identity.Create(), "desk")).Create("FBUserScore", new() { ["level"] = 3 });
        shared.Write("backend.json.bak", CutShort);
        database = null;
        Assert.Equal(3, Assert.Single(await OwnScores(Device("desk"))).Int("level"));

        // The only good copy at this point is the one that the read above wrote again, so this
        // read depends on that repair.
        shared.Write("backend.json", CutShort);
        database = null;
        Assert.Equal(3, Assert.Single(await OwnScores(Device("desk"))).Int("level"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_damaged_file_without_a_good_copy_only_ends_the_login(bool copyIsDamaged)
    {
        await (await LoggedIn(Identity.Create(), "desk")).Create("FBUserScore", new() { ["level"] = 3 });
        shared.Write("backend.json", CutShort);
        if (copyIsDamaged) shared.Write("backend.json.bak", CutShort);
        else shared.Delete("backend.json.bak");
        database = null;
        var desk = Device("desk");

        // The device still holds its session, but the user it belongs to went with the rows, so
        // the first request fails as an expired login and clears the user.
        Assert.Equal(BackEndException.LoginExpired, (await Assert.ThrowsAsync<BackEndException>(() => OwnScores(desk))).Code);
        Assert.Null(desk.CurrentUser);
        Assert.True(shared.Exists("backend.json.damaged-1"));
    }
}
