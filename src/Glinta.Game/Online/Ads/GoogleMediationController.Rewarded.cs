/*
 * Keeps a rewarded video in stock and passes its reward to Configure. A request creates and loads
 * an ad, whose events come back through OnMainThread; opening, closing and a failed show each ask
 * for the next one. Configure.currentReward must be set before the show, because VideoAdReward
 * chooses the payment by it.
 */
namespace Glinta;

// The rewarded video.
public sealed partial class GoogleMediationController
{
    const int MostLoadRetries = 5;
    const float FirstRetrySeconds = 1;

    IAd? rewardedAd;
    int failedLoads;

    public bool isVideoAdReady() => rewardedAd is { IsLoaded: true };

    public void RequestRewardBasedVideo()
    {
        if (!RemoteConfigValues.isFullAdsEnabled || isVideoAdReady()) return;
        rewardedAd = Service.CreateRewarded(ad_rewardVideoID, OnMainThread(new AdEvents(
            HandleRewardedAdLoaded, HandleRewardedAdFailedToLoad, HandleRewardedAdOpening, HandleRewardedAdFailedToShow,
            HandleRewardedAdClosed, HandleUserEarnedReward)));
        rewardedAd.Load(CreateAdRequest());
    }

    public void ShowRewardBasedVideo()
    {
        if (!RemoteConfigValues.isFullAdsEnabled) return;
        // Without a loaded video this only starts a load and shows nothing, so the player has to
        // ask again.
        if (isVideoAdReady()) rewardedAd!.Show();
        else RequestRewardBasedVideo();
    }

    void HandleRewardedAdLoaded()
    {
        failedLoads = 0;
        Log.Info("HandleRewardedAdLoaded event received");
    }

    void HandleRewardedAdFailedToLoad(string message)
    {
        Log.Info($"HandleRewardedAdFailedToLoad event received with message: {message}");
        // The shift doubles the wait: 1, 2, 4, 8, then 16 seconds. After five failures no retry is
        // scheduled until a load succeeds and resets the count.
        if (failedLoads < MostLoadRetries) After(FirstRetrySeconds * (1 << failedLoads++), RequestRewardBasedVideo);
    }

    void HandleRewardedAdOpening()
    {
        Log.Info("HandleRewardedAdOpening event received");
        GameAnalytics.Ads_Events("AD_START_RWD");
        RequestRewardBasedVideo();
    }

    void HandleRewardedAdFailedToShow(string message)
    {
        // Nothing was watched, so the pending reward is dropped; VideoAdReward pays nothing for
        // NONE.
        Configure.instance.currentReward = AD_REWARD.NONE;
        Log.Info($"HandleRewardedAdFailedToShow event received with message: {message}");
        RequestRewardBasedVideo();
    }

    void HandleRewardedAdClosed()
    {
        Log.Info("HandleRewardedAdClosed event received");
        RequestRewardBasedVideo();
        GameAnalytics.Ads_Events("AD_CLOSED_RWD");
    }

    static void HandleUserEarnedReward(double amount, string type)
    {
        Log.Info($"HandleRewardedAdRewarded event received for {amount} {type}");
        // The cast cuts off any fraction, so 25.9 pays 25.
        Configure.instance.ADReward = (int)amount;
        Configure.instance.VideoAdReward((int)amount);
        GameAnalytics.Ads_Events("AD_COMPLETE_RWD");
    }
}
