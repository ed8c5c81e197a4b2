/*
 * Loads and shows full-screen ads through the ad service, and tracks the interstitial in two
 * flags. RequestInterstitial has to run ahead of ShowInterstitial, which shows only an ad that has
 * finished loading and otherwise returns at once. The ad's events then maintain isInter_loaded,
 * which holds back needless requests, and Configure.adShowned, which tells the rest of the game
 * that an ad is on screen.
 */
namespace Glinta;

/// <summary>Keeps an interstitial and a rewarded video loaded ahead of use, and shows them.</summary>
public sealed partial class GoogleMediationController : Component
{
    /// <summary>The preference that counts the interstitials shown.</summary>
    const string ShownCountKey = "ShowAdFrequency";

    public static GoogleMediationController Instance = null!;

    IAd? interstitial;
    /// <summary>
    /// Set and cleared by the ad's events and read only by RequestInterstitial; ShowInterstitial
    /// asks the ad itself.
    /// </summary>
    bool isInter_loaded;

    static IAdService Service => Online.Services.Ads;
    static string ad_AppID => Settings.Current.Ads.ApplicationId;
    static string ad_interstitialID => Settings.Current.Ads.InterstitialId;
    static string ad_rewardVideoID => Settings.Current.Ads.RewardedId;

    protected override void OnCreate() => this.KeepFirst(ref Instance);

    protected override void OnStart()
    {
        Service.Start(ad_AppID);
        // When the game starts offline no video is requested here; the first ShowRewardBasedVideo
        // then starts the load.
        if (Online.IsReachable) RequestRewardBasedVideo();
    }

    public void RequestInterstitial()
    {
        if (!Configure.AdsAreShown || isInter_loaded) return;
        GameAnalytics.LevelAdImpressions(GameData.instance.openedLevel);
        interstitial = Service.CreateInterstitial(ad_interstitialID, OnMainThread(new AdEvents(
            HandleInterstitialLoaded, HandleInterstitialFailedToLoad, HandleInterstitialOpened, HandleInterstitialFailedToShow,
            HandleInterstitialClosed)));
        interstitial.Load(CreateAdRequest());
    }

    public void ShowInterstitial()
    {
        // Cleared before the early returns, so that a level end does not wait for an ad that was
        // not shown.
        Configure.adShowned = false;
        if (!Configure.AdsAreShown) return;
        if (interstitial is not { IsLoaded: true })
        {
            Log.Info("Interstitial is not ready yet");
            return;
        }
        interstitial.Show();
        Configure.adShowned = true;
        // The count lives in the preferences and so carries on across sessions: a stored 4 becomes
        // 5, and 5 is reported.
        Preferences.SetInt(ShownCountKey, Preferences.GetInt(ShownCountKey) + 1);
        GameAnalytics.AdFrequency(Preferences.GetInt(ShownCountKey));
    }

    static AdRequest CreateAdRequest() => new("Glinta Match Three");

    /// <summary>
    /// Wraps each handler so that it runs through MainThread.Post, whichever thread the service
    /// calls from. Interstitials pass no EarnedReward handler, hence the null check there.
    /// </summary>
    static AdEvents OnMainThread(AdEvents events) => new(
        () => MainThread.Post(events.Loaded),
        message => MainThread.Post(() => events.FailedToLoad(message)),
        () => MainThread.Post(events.Opening),
        message => MainThread.Post(() => events.FailedToShow(message)),
        () => MainThread.Post(events.Closed),
        (amount, type) => MainThread.Post(() => events.EarnedReward?.Invoke(amount, type)));

    void HandleInterstitialLoaded()
    {
        isInter_loaded = true;
        GameAnalytics.Ads_Events("AD_LOAD_INT");
    }

    void HandleInterstitialFailedToLoad(string message) => isInter_loaded = false;

    void HandleInterstitialOpened()
    {
        // The loaded ad is used up once it opens; clearing the flag lets the next
        // RequestInterstitial through.
        isInter_loaded = false;
        GameAnalytics.Ads_Events("AD_SHOW_INT");
    }

    // The level end waits for the ad to close, and this one never will.
    void HandleInterstitialFailedToShow(string message) => isInter_loaded = Configure.adShowned = false;

    static void HandleInterstitialClosed()
    {
        Configure.adShowned = false;
        GameAnalytics.Ads_Events("AD_CLOSE_INT");
    }
}
