/*
 * Drives the player's saved data through kills, damaged files, a full disk and a change of
 * account, on a folder held in memory. The constructor makes the first load, because changes made
 * before one never reach the file. The tests then change values through Data and check them in
 * memory, in the raw files or after a restart and a new load.
 */
namespace Glinta.Tests;

public sealed class GameDataTests
{
    static readonly byte[] Rubbish = [1, 2, 3];

    /// <summary>
    /// xUnit builds a new instance of this class for each test, so each begins with an empty
    /// folder.
    /// </summary>
    readonly Device device = new();

    public GameDataTests() => Data.LoadGameData(localUser: true);

    /// <summary>
    /// Looked up at each use, since every Restart adds a new GameData component.
    /// </summary>
    static GameData Data => GameData.instance;

    string? RestartAndLoad()
    {
        device.Restart();
        return Data.LoadGameData(localUser: true);
    }

    [Fact]
    public void Each_change_survives_a_kill_and_best_score_and_stars_are_kept_apart()
    {
        Data.SaveOpendedLevel(6);
        Data.SaveRowBreaker(9);
        // Level 5 must keep 1000 points from its first result and 3 stars from its second. Level 0
        // stays out of the total, which is 1000 and not 1050.
        Data.SaveLevelStatistics(0, 50, 1);
        Data.SaveLevelStatistics(5, 1000, 2);
        Data.SaveLevelStatistics(5, 800, 3);

        RestartAndLoad();
        Data.LoadGameData(localUser: true);
        Assert.Equal((6, 9, 5), (Data.openedLevel, Data.rowBreaker, Data.columnBreaker));
        Assert.Equal([new(0, 50, 1), new(5, 1000, 3)], Data.levelStatistics);
        Assert.Equal(1000, Data.GetTotalScores());
    }

    [Fact]
    public void Nothing_is_saved_before_the_first_load()
    {
        Data.SavePlayerCoin(777);
        // The restarted game has not loaded yet, so the 1 saved next must not replace the 777 on
        // file.
        device.Restart();
        Data.SavePlayerCoin(1);
        Data.LoadGameData(localUser: true);
        Assert.Equal(777, Data.playerCoin);
    }

    [Fact]
    public void A_batch_reaches_the_file_only_as_a_whole()
    {
        Data.Batch(() =>
        {
            Data.SavePlayerCoin(60);
            // The end of the inner batch must not write while the outer one is still open.
            Data.Batch(() => Data.AddBooster(BOOSTER_TYPE.OVEN_BREAKER, 1));
            Assert.False(device.Folder.Exists("local.dat"));
        });
        RestartAndLoad();
        Assert.Equal((60, 6), (Data.playerCoin, Data.ovenBreaker));
    }

    [Fact]
    public void A_damaged_file_is_kept_and_its_backup_takes_its_place_even_on_a_full_disk()
    {
        Data.SavePlayerCoin(777);
        device.Folder.Files["local.dat"] = Rubbish;
        device.Folder.IsFull = true;
        device.Restart();
        MessageBoxes.Answer(0);

        Data.LoadGameData(localUser: true);
        Assert.Contains("backup", MessageBoxes.Current?.Text);
        RestartAndLoad();
        Assert.Equal(777, Data.playerCoin);
        Assert.Equal(Rubbish, device.Folder.Files["local.dat.damaged-1"]);
    }

    [Fact]
    public void A_damaged_file_without_a_backup_changes_nothing_and_is_never_overwritten()
    {
        // This file decodes but holds just one member. It must be refused whole, leaving 100 coins
        // and not 5.
        var halfRight = device.Folder.Files["local.dat"] = SaveStream.Encode("""{"player_coin":5}""");
        Assert.Null(RestartAndLoad());
        Assert.Equal(100, Data.playerCoin);
        Assert.NotNull(MessageBoxes.Current);

        Data.SavePlayerCoin(90);
        // A second damaged file must not take the name under which the first was set aside.
        device.Folder.Files["local.dat"] = Rubbish;
        RestartAndLoad();
        Assert.Equal(halfRight, device.Folder.Files["local.dat.damaged-1"]);
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_play_goes_on()
    {
        device.Folder.IsFull = true;
        Data.SavePlayerCoin(10);
        MessageBoxes.Answer(0);
        // The second write fails too, yet adds no box and no warning.
        Data.SavePlayerCoin(20);
        Assert.Null(MessageBoxes.Current);
        Assert.Single(device.Warnings);
        Assert.Equal(20, Data.playerCoin);
    }

    [Fact]
    public void Another_account_starts_fresh_and_leaves_the_device_s_own_progress_alone()
    {
        Data.SavePlayerCoin(777);
        Data.SaveLevelStatistics(1, 500, 2);
        Preferences.SetInt("parseLevelStatus_1", 1);

        Configure.playingOffline = false;
        Data.LoadParseLocalData();
        Assert.Equal((100, 0, 0), (Data.playerCoin, Data.GetLevelStar(1), Preferences.GetInt("parseLevelStatus_1")));
        Data.SaveLevelStatistics(2, 900, 3);
        Assert.Contains("900", SaveStream.Decode(device.Folder.Files["cookie.dat"]));

        Configure.playingOffline = true;
        Data.LoadLocalData();
        Assert.Equal(777, Data.playerCoin);
        Assert.Equal([new(1, 500, 2)], Data.levelStatistics);
        // Going back to local play must also have emptied the account's file of its level results.
        Assert.EndsWith(
            ""","level_statistics":[],"star_chest_count":0,"level_chest_milestone":10,"level_chest_claimed":0}""",
            SaveStream.Decode(device.Folder.Files["cookie.dat"]));
    }
}
