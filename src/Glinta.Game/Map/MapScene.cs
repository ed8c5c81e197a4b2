namespace Glinta;

/// <summary>The controller of the scene "Map": its displays, its popups, and the flags that say when it takes input.</summary>
public sealed partial class MapScene : Component
{
    const string FirstLaunchKey = "MapFirstLaunchScene";

    /// <summary>True while at least one popup is open on the map.</summary>
    public static bool popupEnabled;

    /// <summary>True from the press that announces a new booster until the level's own popup opens.</summary>
    public static bool boosterPopupactive;

    /// <summary>The map is busy: the wheel turns, stars fly, or a chest is being opened.</summary>
    public bool Spinning;

    /// <summary>The pages are being dragged, or the wheel's prize is in the air.</summary>
    public bool isDraggingUI;

    /// <summary>Today's daily reward has not been claimed.</summary>
    public bool rewardAvailable;

    public Label coinText = null!, starText = null!, infinityTimerText = null!;
    public SceneObject spinnerdotIndicator = null!, dailyrewardObj = null!, AdButton = null!, Fb_loginButton = null!;
    public SceneObject lifeDisplay = null!, infinityLifeDisplay = null!, loadingParse = null!;
    public SceneObject specialPackButton = null!;
    public Image specailpackImage = null!;
    public Picture[] specialPackIcons = [];

    public static MapScene? Instance { get => field.Alive(); private set; }

    public static bool IsSpecialPackAvailable => RemoteConfigValues.sp_InApp_active && Online.IsReachable
        && GameData.instance.InApp_SpecialPackValues[0] is var pack && Preferences.GetInt(pack.unqiueIndex) < pack.MaxCount;

    /// <summary>A saved or synced game may have got further than this version's last level.</summary>
    public static int NewestPlayableLevel => Math.Min(OpenedLevel, Holder.maxLevel);

    static Configure Holder => Configure.instance;
    static GameData Progress => GameData.instance;
    static AudioManager Audio => AudioManager.instance;
    static int OpenedLevel => Progress.GetOpendedLevel();

    public bool CheckIfSpinning() => Spinning;

    public void UpdateCoinAmountLabel() => coinText.SetNumber(Progress.GetPlayerCoin());

    public void Dailyrewardindicator() =>
        dailyrewardObj.SetActive(rewardAvailable = Preferences.GetInt(DailyChangeScript.ClaimKey) == 0);

    public void SpinDotIndicator() => spinnerdotIndicator.SetActive(FreeSpin.IsDue);

    public void CheckSpecialPackAvailability()
    {
        specialPackButton.SetActive(IsSpecialPackAvailable);
        specailpackImage.Picture =
            specialPackIcons.ElementAtOrDefault(RemoteConfigValues.specailPackIconIndex) ?? specialPackIcons[0];
    }

    protected override void OnCreate()
    {
        Instance = this;
        nextTime_quitpopup = Time.Elapsed + 1;
    }

    protected override void OnStart()
    {
        popupEnabled = boosterPopupactive = false;
        FreeSpin.Prepare();
        DailyRewaedNext.LastShown.BackdateIfMissing();
        Dailyrewardindicator();
        OpenOfferOncePerRun();
        CheckSpecialPackAvailability();
        ReportArrival();
        ShowTotals();
        AskForRatingOrFillStars();
        CongratulateOnLastLevel();
        AdButton.SetActive(Holder.isVideoAdReady());
        if (FacebookLogin.TakeGreeting()) OpenOnce(fbsuccesspopup, LoginSuccess);
        ActivateLevelChest();
        if (Progress.IAPPurchaseCount > 0) Preferences.SetInt(Configure.noAds, 1);
        InfiniteLifeTimer.Instance.ShowOn(infinityTimerText, infinityLifeDisplay, lifeDisplay);
    }

    protected override void OnAfterFrame()
    {
        SpinDotIndicator();
        ShowFoundTarget();
        Fb_loginButton.SetActive(!FacebookLogin.IsLoggedIn);
    }

    static void ReportArrival()
    {
        GameAnalytics.SetUserPropertyForUnlockedLevel(OpenedLevel);
        if (Progress.IAPPurchaseCount == 0) GameAnalytics.PurchasedCount(0, 0);
        AnalyticsU.TrackData("Game Map");
        AnalyticsU.TrackData("Game Map");
        if (OpenedLevel > 9) GameAnalytics.Completed_10_Level();
    }

    void ShowTotals()
    {
        UpdateCoinAmountLabel();
        var levels = NewestPlayableLevel;
        starText.Text = $"{Enumerable.Range(1, levels).Sum(level => (long)Progress.GetLevelStar(level))}/{3 * levels}";
        ShowStarCount(starsCount = Progress.GetStarChestCount());
    }
}
