/*
 * Checks the three ways in which a device's progress is joined with the server's. Values takes one
 * side's values as a whole, AddUp adds what the device changed since an agreed state to the
 * server's values, and Results merges level by level. Each changes the local progress in place, so
 * the tests compare that object afterwards.
 */
using static Glinta.LocalStanding;

namespace Glinta.Tests;

public sealed class ProgressMergeTests
{
    /// <summary>
    /// With the device at level 25, a Played device yields to a server at the same level or above,
    /// an Unsent one only to a higher level, a Blank one even to a lower level, and a Synced one to
    /// neither 20 nor 40. The level is decided apart from the other values: it is the higher of the
    /// two, except that Blank takes the server's.
    /// </summary>
    [Theory]
    [InlineData(Played, 20, false, 25)]
    [InlineData(Played, 25, true, 25)]
    [InlineData(Played, 30, true, 30)]
    [InlineData(Unsent, 25, false, 25)]
    [InlineData(Unsent, 30, true, 30)]
    [InlineData(Blank, 20, true, 20)]
    [InlineData(Synced, 40, false, 40)]
    [InlineData(Synced, 20, false, 25)]
    public void The_values_of_one_side_win_as_a_whole(LocalStanding standing, int serverLevel, bool serverWins, int level)
    {
        var local = new Progress { openedLevel = 25, playerCoin = 300 };
        var theirs = new Progress { openedLevel = serverLevel, playerCoin = 120, IAPPurchaseValue = 2.98, levelChestClaimed = 1 };
        // Each booster gets a different count, so values that are mixed up or left out show in the
        // comparison.
        foreach (var (index, booster) in BoosterInfo.All.Index()) theirs[booster.Type] = 10 + index;
        // The trip through JSON makes a separate copy, because the merge changes local itself.
        var expected = ProgressJson.Read(ProgressJson.Write(serverWins ? theirs : local), local);
        expected.openedLevel = level;

        ProgressMerge.Values(local, ProgressColumns.Values(theirs, lives: 4), standing);

        Assert.Equal(ProgressJson.Write(expected), ProgressJson.Write(local));
    }

    /// <summary>This device left 350 coins, 5 hammers and a 2.99 purchase at level 3, and has 320 coins and one more hammer.</summary>
    /// <summary>A server behind in levels has what another device did all the same.</summary>
    [Theory]
    [InlineData(4, 850, 10, 4, 820, 11, 5.98)]
    [InlineData(2, 900, 10, 3, 870, 11, 5.98)]
    [InlineData(4, 10, 0, 4, 0, 1, 5.98)]
    public void The_changes_of_this_device_since_the_values_agreed_on_add_to_the_servers_values(int serverLevel,
        int serverCoins, int serverHammers, int level, int coins, int hammers, double purchases)
    {
        var left = new Progress { openedLevel = 3, playerCoin = 350, IAPPurchaseValue = 2.99 };
        var local = new Progress { openedLevel = 3, playerCoin = 320, IAPPurchaseValue = 2.99 };
        // Only the difference from left counts, so this is one hammer gained whatever number a new
        // Progress starts with.
        local[BOOSTER_TYPE.SINGLE_BREAKER]++;
        var theirs = new Progress { openedLevel = serverLevel, playerCoin = serverCoins, IAPPurchaseValue = 5.98 };
        theirs[BOOSTER_TYPE.SINGLE_BREAKER] = serverHammers;

        // Coins changed by 320 - 350 = -30, so 850 becomes 820 and 900 becomes 870, while 10 would
        // become -20 and stops at 0. The purchase is in both left and local, so it adds nothing to
        // 5.98.
        ProgressMerge.AddUp(local, ProgressColumns.Values(theirs, lives: 4), left);

        Assert.Equal((level, coins, hammers, purchases),
            (local.openedLevel, local.playerCoin, local[BOOSTER_TYPE.SINGLE_BREAKER], local.IAPPurchaseValue));
    }

    /// <summary>Two large counts would add up past what the back end takes, which would then refuse every later push.</summary>
    [Fact]
    public void Counts_added_up_after_a_logout_stay_within_what_the_back_end_takes()
    {
        var left = new Progress { playerCoin = 350, IAPPurchaseValue = 2.99 };
        var local = new Progress { playerCoin = 600_000_350, IAPPurchaseValue = 700_000_002.99 };
        local[BOOSTER_TYPE.SINGLE_BREAKER] = 900_000_000;
        var theirs = new Progress { playerCoin = 700_000_000, IAPPurchaseValue = 500_000_000 };
        theirs[BOOSTER_TYPE.SINGLE_BREAKER] = 200_000_000;

        // Coins would come to 700,000,000 + 600,000,000 = 1,300,000,000, which still fits an int
        // but is cut to 1,000,000,000; purchases and hammers pass the limit likewise.
        ProgressMerge.AddUp(local, ProgressColumns.Values(theirs, lives: 4), left);

        Assert.Equal((1_000_000_000, 1_000_000_000, 1_000_000_000d),
            (local.playerCoin, local[BOOSTER_TYPE.SINGLE_BREAKER], local.IAPPurchaseValue));
    }

    /// <summary>Both devices claimed a level chest: two claims move the milestone on twice, and the claim is still a claim.</summary>
    [Fact]
    public void Level_chests_claimed_on_both_devices_count_twice_and_stay_claimed()
    {
        var left = new Progress { openedLevel = 12, levelChestMilestone = 10, starsChestCount = 15 };
        var local = new Progress { openedLevel = 14, levelChestMilestone = 20, levelChestClaimed = 1, starsChestCount = 2 };
        var theirs = new Progress { openedLevel = 13, levelChestMilestone = 20, levelChestClaimed = 1, starsChestCount = 18 };

        // The milestone becomes 20 + (20 - 10) = 30 and the stars 18 + (2 - 15) = 5. The claim
        // would add up to 2, but it is a flag and stays 1.
        ProgressMerge.AddUp(local, ProgressColumns.Values(theirs, lives: 4), left);

        Assert.Equal((14, 30, 1, 5), (local.openedLevel, local.levelChestMilestone, local.levelChestClaimed, local.starsChestCount));
    }

    [Fact]
    public void Results_keep_the_better_score_and_the_better_stars_of_each_level()
    {
        var local = new Progress { levelStatistics = { new(1, 900, 3), new(2, 500, 1) } };

        // Score and stars are judged separately: level 1 takes 1200 from the server and keeps its
        // own 3 stars, though no single result had both.
        ProgressMerge.Results(local, [new(1, 1200, 2), new(3, 700, 2)]);

        Assert.Equal([new(1, 1200, 3), new(2, 500, 1), new(3, 700, 2)], local.levelStatistics);
    }
}
