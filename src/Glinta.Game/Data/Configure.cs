namespace Glinta;

/// <summary>
/// The game's configuration, one for the whole run: tuning values, key names, resource paths, and what one scene hands
/// to the next.
/// </summary>
public sealed partial class Configure : Component
{
    public static Configure instance = null!;

    /// <summary>For each booster of the bar, the preference that is 1 once its unlocking has been announced.</summary>
    public static readonly IReadOnlyList<string> BoosterAnnouncedKeys =
        [singleBooster, rowBooster, columnBooster, rainbowBooster, ovenBooster];

    /// <summary>True while nobody is logged in to the social network.</summary>
    public static bool playingOffline;

    // The pack chosen in the coin shop, until it is granted.
    public static int purchaseCoinCount;
    public static double purchasePrice;

    // The next reward message.
    public static Picture? rewardIcon;
    public static string? rewardInfo;

    /// <summary>Wins since the last rate prompt.</summary>
    public static int rateIncrementer;

    // Wins and losses since the last interstitial ad.
    public static int adsWinIncrementel;
    public static int adsFailIncrementel;

    /// <summary>True while an interstitial ad covers the game.</summary>
    public static bool adShowned;

    /// <summary>What the running rewarded video pays for.</summary>
    public AD_REWARD currentReward;

    /// <summary>The amount of the last rewarded video.</summary>
    public int ADReward;

    /// <summary>The level whose popup the map opens on arrival; 0 for none.</summary>
    public int autoPopup;

    /// <summary>Stars of the level just won, until the map has flown them into the star chest.</summary>
    public int starChestStars;

    /// <summary>True while a tutorial's button is held, so that the board ignores that touch.</summary>
    public bool touchIsSwallowed;

    /// <summary>True once the map has started in this run; only its first start opens an offer by itself.</summary>
    public bool showSpecailpackPanel;

    public bool isFinalLevelCompleted;
    public bool isInHomePage = true;
    public bool isVibrating;

    protected override void OnCreate()
    {
        Runtime.TargetFrameRate = 60;
        this.KeepFirst(ref instance);
    }

    protected override void OnStart()
    {
        if (Preferences.HasKey(singleBooster))
            foreach (var key in BoosterAnnouncedKeys) Preferences.SetInt(key, 0);
        Preferences.SetInt(SpecailPackFristOpen, Preferences.HasKey(SpecailPackFristOpen) ? 1 : 0);
        if (!Preferences.HasKey(Vibration)) Preferences.SetInt(Vibration, 1);
        isVibrating = Preferences.GetInt(Vibration) != 0;
        if (!Preferences.HasKey(completedAllLevels)) Preferences.SetInt(completedAllLevels, 0);
    }
}
