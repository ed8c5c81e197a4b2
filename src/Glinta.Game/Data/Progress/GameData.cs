/*
 * Holds the progress in memory and sends changes through Change, which stores a value by reference
 * and then calls Save. Save writes the active file at once, or only marks a write as due while a
 * batch is open; before the first load it writes nothing. Changes with a back-end key are then
 * reported to the social controller if one is alive. The total of coins spent is kept apart, in
 * the preferences.
 */
namespace Glinta;

/// <summary>
/// The player's progress, one for the whole run. Every Save… method has written the save file when it returns; assigning
/// a value directly changes it in memory only.
/// </summary>
public sealed partial class GameData : Component
{
    static readonly (string Key, int Value)[] FirstChestPreferences =
    [
        (Configure.stars_count, 0), (Configure.level_chest_milestone, 10),
        (Configure.level_chest_claimed, 0), (Configure.level_chest_active, 0),
    ];

    public static GameData instance = null!;

    /// <summary>
    /// A load or a full reset puts a new object here, so a reference taken from the old one no
    /// longer reaches what is saved.
    /// </summary>
    Progress progress = new();

    internal Progress Progress => progress;

    public ref int playerCoin => ref progress.playerCoin;
    public ref int openedLevel => ref progress.openedLevel;
    public ref int totalLevelsScore => ref progress.totalLevelsScore;
    public ref int starsChestCount => ref progress.starsChestCount;
    public ref int levelChestClaimed => ref progress.levelChestClaimed;
    public ref int levelChestMilestone => ref progress.levelChestMilestone;
    public ref int IAPPurchaseCount => ref progress.IAPPurchaseCount;
    public ref double IAPPurchaseValue => ref progress.IAPPurchaseValue;
    public List<LevelResult> levelStatistics => progress.levelStatistics;

    /// <summary>
    /// The field goes in by reference because KeepFirst assigns it; a later copy leaves the first,
    /// with its loaded progress, in place.
    /// </summary>
    protected override void OnCreate() => this.KeepFirst(ref instance);

    protected override void OnStart()
    {
        // One key already present is enough to skip all four, so stored chest values are not
        // overwritten by starting ones.
        if (!FirstChestPreferences.Any(preference => Preferences.HasKey(preference.Key)))
            foreach (var (key, value) in FirstChestPreferences) Preferences.SetInt(key, value);
        Configure.instance.SetUpLives();
    }

    public int GetPlayerCoin() => playerCoin;
    public int GetOpendedLevel() => openedLevel;
    public int GetTotalScores() => totalLevelsScore;
    public int GetStarChestCount() => starsChestCount;
    public int GetLevelChestClaimed() => levelChestClaimed;
    public int GetLevelChestMilestone() => levelChestMilestone;
    public int GetLevelScore(int level) => progress.ResultOf(level).Score;
    public int GetLevelStar(int level) => progress.ResultOf(level).Stars;

    public void SaveOpendedLevel(int level) => Change(ref openedLevel, level);
    public void SaveTotalScores(int number) => Change(ref totalLevelsScore, number);
    public void SaveStarChestCount(int count) => Change(ref starsChestCount, count, Configure.stars_count);
    public void SaveLevelchestClaimed(int count) => Change(ref levelChestClaimed, count, Configure.level_chest_claimed);
    public void SaveLevelChestMilestone(int count) => Change(ref levelChestMilestone, count, Configure.level_chest_milestone);
    public void SaveIAPPurchaseCount(int number) => Change(ref IAPPurchaseCount, number, Configure.IAP_PurcahseCount);

    public void SaveIAPPurchaseValue(double number)
    {
        // The overload that takes a key accepts only int, so this double is saved first and
        // reported separately.
        Change(ref IAPPurchaseValue, number);
        SocialController.Instance.Alive()?.SendUserBoostDataInGame(Configure.IAP_PurchaseValue, number);
    }

    public void SavePlayerCoin(int coin)
    {
        // Must come before Change overwrites the old balance: going from 100 to 150 reports 50
        // earned, while a fall reports nothing.
        if (coin > playerCoin) GameAnalytics.EarnVirtualCurrency("CoinsEarned", coin - playerCoin);
        Change(ref playerCoin, coin, Configure.player_coin);
    }

    /// <summary>
    /// Adds as long and clamps, so a sum above int.MaxValue stays there instead of wrapping to a
    /// negative balance.
    /// </summary>
    public void AddCoins(int amount) => SavePlayerCoin(int.CreateSaturating((long)playerCoin + amount));

    /// <summary>Takes a price that the player can afford, and counts it as spent.</summary>
    public void PayCoins(int price)
    {
        SavePlayerCoin(playerCoin - price);
        SpendCoinsData(price);
    }

    /// <summary>Adds to the running total of coins spent.</summary>
    public void SpendCoinsData(int count)
    {
        Preferences.SetInt(Configure.spendCoins, Preferences.GetInt(Configure.spendCoins) + count);
        // Reads the total back after the addition, so the running total is sent, not this one
        // price.
        GoogleLoginManager.Instance.Alive()?.SpendCoins(Preferences.GetInt(Configure.spendCoins));
    }

    /// <summary>Records a result. The best score and the best stars are kept each on its own.</summary>
    public void SaveLevelStatistics(int level, int score, int star) =>
        SaveLevelStatisticsRemove(level, Math.Max(score, GetLevelScore(level)), Math.Max(star, GetLevelStar(level)));

    /// <summary>Records a result even if it is worse than the one before.</summary>
    public void SaveLevelStatisticsRemove(int level, int score, int star)
    {
        // Bests are already chosen by now: a stored 500 with 2 stars and a new 400 with 3 arrive
        // as 500 with 3.
        progress.SetResult(new(level, score, star));
        Save();
    }

    void Change<T>(ref T stored, T value)
    {
        stored = value;
        Save();
    }

    /// <summary>
    /// Reports after saving, even when an open batch has put off the file write.
    /// </summary>
    void Change(ref int stored, int value, string backEndKey)
    {
        Change(ref stored, value);
        SocialController.Instance.Alive()?.SendUserBoostDataInGame(backEndKey, value);
    }
}
