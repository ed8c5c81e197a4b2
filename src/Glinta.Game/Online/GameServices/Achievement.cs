namespace Glinta;

public enum Feat { Level, Score, Coins }

/// <summary>A level to win, a score to reach in one level, or a sum of coins to spend.</summary>
public sealed record Achievement(Feat Feat, int Goal)
{
    /// <summary>Within a feat, the easiest first.</summary>
    public static readonly IReadOnlyList<Achievement> All =
    [
        .. Of(Feat.Level, 100, 200, 300, 400, 500),
        .. Of(Feat.Score, 3000, 5000, 10000, 15000, 20000),
        .. Of(Feat.Coins, 100, 200, 500, 1000, 5000),
    ];

    /// <summary>Its name in the settings, such as "score3000".</summary>
    public string Name => $"{Feat.ToString().ToLowerInvariant()}{Goal}";

    /// <summary>Its id at the game services.</summary>
    public string Id => Settings.Current.GameServices.Achievements[Name];

    static IEnumerable<Achievement> Of(Feat feat, params int[] goals) => goals.Select(goal => new Achievement(feat, goal));
}
