namespace Glinta;

/// <summary>Durations of the board's motions, in seconds. <paramref name="Drop"/> is per cell.</summary>
public sealed record TimingSettings(float Swap, float Destroy, float Drop, float Changing, float HintDelay);

/// <summary>Scores, extra limits and switches of a level. <paramref name="PlusTime"/> is in seconds.</summary>
public sealed record RuleSettings(
    int ScoreItem, int FinishedScoreItem, int PlusMoves, int PlusTime, int AddBombsAfterTimerWin, int PoolBallCookieWeight,
    bool ShowHint, bool CheckSwap);

/// <summary>The length of the game and of its twelve episodes, and the wins between two rate prompts.</summary>
public sealed record MapSettings(int MaxLevel, int[] EpisodeLengths, int RatePerCount);

/// <summary>How many lives the player has, and the time or the coins that bring one back.</summary>
public sealed record LifeSettings(int MaxLife, int Hours, int Minutes, int Seconds, int CostPerLife);

/// <summary>Coins earned and asked. <paramref name="StarBonus"/> is for one, two and three newly won stars.</summary>
public sealed record CoinSettings(int[] StarBonus, int KeepPlayingCost, int SkipLevelCost, int LoginBonus);

/// <summary>The coin prices of a booster's two packages, and the opened level from which it is available.</summary>
public sealed record BoosterOffer(int Cost1, int Cost2, int UnlockLevel);

/// <summary>The sizes of the two booster packages, and each booster's offer.</summary>
public sealed record BoosterSettings(
    int Package1Amount, int Package2Amount, IReadOnlyDictionary<BOOSTER_TYPE, BoosterOffer> Offers);

/// <summary>A pack of the coin shop.</summary>
public sealed record CoinProduct(string Id, int Coins, float Price);

/// <summary>What is sold for money: six coin packs, then the bonus pack, and the special pack.</summary>
public sealed record ShopSettings(
    CoinProduct[] Products, string AllBoostersProductId, float SpecialPackPrice, float SpecialPackReferencePrice);

/// <summary>Web addresses; empty when not set.</summary>
public sealed record LinkSettings(string TermsOfService, string StorePage, string SharePage, string SharePicture);

/// <summary>The hosted back end; empty when there is none.</summary>
public sealed record BackEndSettings(string ApplicationId, string ServerAddress);

/// <summary>The game's ids at the ad service.</summary>
public sealed record AdSettings(string ApplicationId, string InterstitialId, string RewardedId);

/// <summary>The game's ids at the game services. Achievements go by names such as "level100", "score3000", "coins500".</summary>
public sealed record GameServiceSettings(string LeaderboardId, IReadOnlyDictionary<string, string> Achievements);
