/*
 * Gives each Configure object its own adjustable values and derives chapter starts, star bonuses
 * and product details from them or from the settings. The field initialisers run while the object
 * is constructed, before OnCreate, so Settings.Current must be usable by then. A number changed in
 * the settings afterwards does not reach a field that has already been filled. The properties keep
 * nothing and work out their result at each read.
 */
namespace Glinta;

// The tuning values of this run. They start from the settings.
public sealed partial class Configure
{
    public float swapTime = Settings.Current.Timings.Swap;
    public float destroyTime = Settings.Current.Timings.Destroy;
    public float dropTime = Settings.Current.Timings.Drop;
    public float changingTime = Settings.Current.Timings.Changing;
    public float hintDelay = Settings.Current.Timings.HintDelay;

    public int scoreItem = Settings.Current.Rules.ScoreItem;
    public int finishedScoreItem = Settings.Current.Rules.FinishedScoreItem;
    public int plusMoves = Settings.Current.Rules.PlusMoves;
    public int PlusTime = Settings.Current.Rules.PlusTime;
    public int addBombsAfterTimerWin = Settings.Current.Rules.AddBombsAfterTimerWin;
    public int poolBallCookieWeight = Settings.Current.Rules.PoolBallCookieWeight;
    public bool showHint = Settings.Current.Rules.ShowHint;
    public bool checkSwap = Settings.Current.Rules.CheckSwap;

    public int maxLevel = Settings.Current.Map.MaxLevel;
    public int ratePerCount = Settings.Current.Map.RatePerCount;
    /// <summary>
    /// Index 0 holds the length of chapter 1. ChapterUnlockLevel adds up the lengths before a
    /// chapter: with lengths 20 and 15, chapter 2 starts at 1 + 20 = 21 and chapter 3 at 1 + 35 =
    /// 36. Changing one length therefore moves the start of all later chapters.
    /// </summary>
    public int[] chapterlevelCount = Settings.Current.Map.EpisodeLengths;

    public int maxLife = Settings.Current.Lives.MaxLife;
    public int lifeRecoveryHour = Settings.Current.Lives.Hours;
    public int lifeRecoveryMinute = Settings.Current.Lives.Minutes;
    public int lifeRecoverySecond = Settings.Current.Lives.Seconds;
    public int recoveryCostPerLife = Settings.Current.Lives.CostPerLife;

    public int keepPlayingCost = Settings.Current.Coins.KeepPlayingCost;
    public int skipLevelCost = Settings.Current.Coins.SkipLevelCost;
    public int FBLoginCoin = Settings.Current.Coins.LoginBonus;
    public int package1Amount = Settings.Current.Boosters.Package1Amount;
    public int package2Amount = Settings.Current.Boosters.Package2Amount;

    /// <summary>The special pack's price, then the price that it is compared with.</summary>
    public float[] specialpackPrices = [Settings.Current.Shop.SpecialPackPrice, Settings.Current.Shop.SpecialPackReferencePrice];

    /// <summary>The six coin packs, then the bonus pack.</summary>
    public CoinProduct[] products = Settings.Current.Shop.Products;

    /// <summary>
    /// Art is asked again at each read; no picture is held here.
    /// </summary>
    public Picture coinPack => Art.Get("icons/coin");
    public Picture lifepack => Art.Get("icons/heart");

    /// <summary>The coins for 1 to 3 newly won stars.</summary>
    public int StarBonus(int stars) => Settings.Current.Coins.StarBonus[stars - 1];

    /// <summary>The first level of a chapter from 1 to 12.</summary>
    public int ChapterUnlockLevel(int chapter) => 1 + chapterlevelCount.Take(chapter - 1).Sum();

    /// <summary>
    /// Read straight from Settings.Current through StarBonus, not from a field, so this follows the
    /// settings in force at the time of the read. One star maps to index 0.
    /// </summary>
    public int bonus1Star => StarBonus(1);
    public int bonus2Star => StarBonus(2);
    public int bonus3Star => StarBonus(3);

    /// <summary>
    /// Take(0) yields nothing and the sum is 0, so this is 1 whatever the lengths are.
    /// </summary>
    public int chapter1UnlockLevel => ChapterUnlockLevel(1);
    public int chapter2UnlockLevel => ChapterUnlockLevel(2);
    public int chapter3UnlockLevel => ChapterUnlockLevel(3);
    public int chapter4UnlockLevel => ChapterUnlockLevel(4);
    public int chapter5UnlockLevel => ChapterUnlockLevel(5);
    public int chapter6UnlockLevel => ChapterUnlockLevel(6);
    public int chapter7UnlockLevel => ChapterUnlockLevel(7);
    public int chapter8UnlockLevel => ChapterUnlockLevel(8);
    public int chapter9UnlockLevel => ChapterUnlockLevel(9);
    public int chapter10UnlockLevel => ChapterUnlockLevel(10);
    public int chapter11UnlockLevel => ChapterUnlockLevel(11);
    /// <summary>
    /// Needs the first eleven lengths. Take stops quietly at the end of a shorter array, so with
    /// only ten lengths this would equal chapter11UnlockLevel instead of throwing.
    /// </summary>
    public int chapter12UnlockLevel => ChapterUnlockLevel(12);

    /// <summary>
    /// The names count from 1 and the array from 0. The order of products carries the meaning: the
    /// seven entries must be present, with the bonus pack last at index 6, and a shorter array
    /// throws when the missing entry is read, not at construction.
    /// </summary>
    public int product1Coin => products[0].Coins;
    public int product2Coin => products[1].Coins;
    public int product3Coin => products[2].Coins;
    public int product4Coin => products[3].Coins;
    public int product5Coin => products[4].Coins;
    public int product6Coin => products[5].Coins;
    public int productBonusCoin => products[6].Coins;
    /// <summary>
    /// Prices use the same indexes as the coin amounts, so reordering products moves both together.
    /// </summary>
    public float product1Price => products[0].Price;
    public float product2Price => products[1].Price;
    public float product3Price => products[2].Price;
    public float product4Price => products[3].Price;
    public float product5Price => products[4].Price;
    public float product6Price => products[5].Price;
    public float productbonusPrice => products[6].Price;
}
