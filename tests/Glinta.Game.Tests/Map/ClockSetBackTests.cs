/*
 * Moves the game's clock backwards and forwards and checks the recovery of lives and the window of
 * unlimited lives. The first two tests run each case twice, once in a game that keeps running and
 * once with a restart after each shift, as SettleOrComeBack decides. They keep their data in a
 * temporary directory that belongs to the test instance.
 */
namespace Glinta.Tests;

/// <summary>A clock set back counts as no time passed, and putting it right again only brings it back to where it was.</summary>
public sealed class ClockSetBackTests : IDisposable
{
    static readonly TimeSpan TenHours = TimeSpan.FromHours(10), Minute = TimeSpan.FromMinutes(1);

    readonly DirectoryInfo temporary = Directory.CreateTempSubdirectory("glinta-");
    readonly DiskFolder disk;

    public ClockSetBackTests() => disk = new DiskFolder(temporary.FullName);

    public void Dispose()
    {
        // The folder is released before the directory under it is deleted.
        disk.Dispose();
        temporary.Delete(recursive: true);
    }

    static int Lives => Configure.instance.life;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Setting_the_clock_back_and_right_again_gives_no_lives(bool restartedMeanwhile)
    {
        using var game = Playtest.OnMap(setup: new Setup { Disk = disk }, prepare: () =>
        {
            Configure.instance.life = 1;
            Configure.instance.SaveLifeInGame();
        });
        var lost = game.Clock.GetUtcNow();

        game.Clock.AdjustTime(lost - TenHours);
        SettleOrComeBack(game, restartedMeanwhile);
        Assert.Equal(1, Lives);
        // Seen from the set-back clock this is a jump of 10 hours and 1 minute, which would fill
        // the lives at 20 minutes each if it counted as time passed.
        game.Clock.AdjustTime(lost + Minute);
        SettleOrComeBack(game, restartedMeanwhile);
        Assert.Equal(1, Lives);

        // The 20 minutes of a life count from the loss, less the time for which the clock was behind.
        game.Clock.AdjustTime(lost + TimeSpan.FromMinutes(19.5));
        game.ComeBack();
        Assert.Equal(1, Lives);
        // Half a minute short of the 20 there is still one life; this minute crosses the mark. The
        // margins absorb the seconds that the game itself runs.
        game.Clock.Advance(Minute);
        game.Run(0.1f);
        Assert.Equal(2, Lives);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Setting_the_clock_back_neither_lengthens_nor_restarts_the_unlimited_lives(bool restartedMeanwhile)
    {
        using var game = Playtest.OnMap(setup: new Setup { Disk = disk });
        InfiniteLifeTimer.Instance.OnInfiniteLife(30);
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Run(0.1f);
        var seen = game.Clock.GetUtcNow();

        game.Clock.AdjustTime(seen - TenHours);
        SettleOrComeBack(game, restartedMeanwhile);
        // Of 30 minutes 10 are used, so just under 20 remain. The prefix accepts 19:50 to 19:59,
        // which leaves room for the seconds played.
        Assert.StartsWith("19:5", game.Map.infinityTimerText.Text);
        game.Clock.AdjustTime(seen + Minute);
        SettleOrComeBack(game, restartedMeanwhile);
        Assert.StartsWith("18:5", game.Map.infinityTimerText.Text);

        // Forward, the window ends as time passing ends it.
        game.Clock.Advance(TimeSpan.FromMinutes(19));
        game.Run(0.1f);
        Assert.False(InfiniteLifeTimer.Instance.isInfinite_Life);
        game.ComeBack();
        Assert.False(InfiniteLifeTimer.Instance.isInfinite_Life);
    }

    [Fact]
    public void While_the_clock_is_behind_the_time_played_still_brings_lives_and_ends_the_unlimited_lives()
    {
        const string HalfMinuteLives = """{"lives": {"recoveryMinutes": 0, "recoverySeconds": 30}}""";
        using var game = Playtest.OnMap(setup: new Setup { SettingsJson = HalfMinuteLives }, prepare: () =>
        {
            Configure.instance.life = 1;
            Configure.instance.SaveLifeInGame();
        });
        InfiniteLifeTimer.Instance.OnInfiniteLife(1);

        game.Clock.AdjustTime(game.Clock.GetUtcNow() - TenHours);
        // After 31 seconds one life of 30 seconds has come and the one-minute window is still
        // open; after 61 a second life has come and the window has ended.
        game.Run(31);
        Assert.Equal((2, true), (Lives, InfiniteLifeTimer.Instance.isInfinite_Life));
        game.Run(30);
        Assert.Equal((3, false), (Lives, InfiniteLifeTimer.Instance.isInfinite_Life));

        // Put right, the clock counts again what was played meanwhile: nothing more comes of it.
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + TenHours);
        // That makes about 81 seconds played, short of the 90 that a third recovery needs, so any
        // new life would come from the ten-hour jump.
        game.Run(20);
        Assert.Equal(3, Lives);
    }

    static void SettleOrComeBack(Playtest game, bool comeBack)
    {
        if (comeBack) game.ComeBack();
        else game.Run(0.5f);
    }
}
