namespace Glinta;

/// <summary>The best score and, apart from it, the best stars of a level.</summary>
public readonly record struct LevelResult(int Level, int Score, int Stars)
{
    /// <summary>The highest score that the back end takes, far above the best that any level gives.</summary>
    public const int HighestScore = 100_000_000;

    /// <summary>Whether a level of a map that ends at <paramref name="lastLevel"/> can give this result.</summary>
    public bool IsPossible(int lastLevel) =>
        Level >= 0 && Level <= lastLevel && Score is >= 0 and <= HighestScore && Stars is >= 0 and <= 3;
}

/// <summary>Everything that a save file holds. A new one is a new game.</summary>
public sealed class Progress
{
    const int NewGameBoosters = 5;

    /// <summary>The most of a count (coins, a booster, a chest, purchases) that the back end takes, far above anybody's.</summary>
    public const int MostOfACount = 1_000_000_000;

    public int playerCoin = 100;
    public int openedLevel;
    public int totalLevelsScore;
    public int starsChestCount;
    public int levelChestClaimed;
    public int levelChestMilestone = 10;
    public int IAPPurchaseCount;
    public double IAPPurchaseValue;

    /// <summary>One result for each level played, in the order in which they were added.</summary>
    public readonly List<LevelResult> levelStatistics = [];

    readonly int[] boosters = [.. Enumerable.Repeat(NewGameBoosters, BoosterInfo.All.Count)];

    /// <summary>How many of a booster the player owns.</summary>
    public ref int this[BOOSTER_TYPE booster] => ref boosters[booster - BOOSTER_TYPE.SINGLE_BREAKER];

    /// <summary>The result of a level; no score and no stars when it has none.</summary>
    public LevelResult ResultOf(int level) => IndexOf(level) is >= 0 and var index ? levelStatistics[index] : new(level, 0, 0);

    public void SetResult(LevelResult result)
    {
        if (IndexOf(result.Level) is >= 0 and var index) levelStatistics[index] = result;
        else levelStatistics.Add(result);
    }

    /// <summary>Raises the total to the sum of the best scores from level 1 to the opened level; true if it rose.</summary>
    public bool RaiseTotalScore()
    {
        var sum = levelStatistics.Where(result => result.Level >= 1 && result.Level <= openedLevel)
            .Sum(result => (long)result.Score);
        if (sum <= totalLevelsScore) return false;
        totalLevelsScore = int.CreateSaturating(sum);
        return true;
    }

    int IndexOf(int level)
    {
        for (var index = 0; index < levelStatistics.Count; index++)
            if (levelStatistics[index].Level == level) return index;
        return -1;
    }
}
