using static Glinta.AD_REWARD;

namespace Glinta;

// The screens' way to a rewarded video, and its payment.
public sealed partial class Configure
{
    /// <summary>
    /// Whether interstitials are shown: no purchase has ended them, and the remote values have not turned the ads off.
    /// Rewarded videos ask only the latter.
    /// </summary>
    public static bool AdsAreShown => Preferences.GetInt(noAds) == 0 && RemoteConfigValues.isFullAdsEnabled;

    /// <summary>Whether a screen should offer its video button. A video need not have loaded for that.</summary>
    public bool isVideoAdReady() => Online.IsReachable && RemoteConfigValues.isFullAdsEnabled;

    public void ShowVideoAd(AD_REWARD rewardType)
    {
        if (!Links.RequireNetwork()) return;
        currentReward = rewardType;
        var ads = GoogleMediationController.Instance;
        if (!ads.isVideoAdReady()) _ = new NativeMessage(LocalizedTerms.Nat_Video_Ad, LocalizedTerms.Nat_No_Video_Ads_Available);
        ads.ShowRewardBasedVideo();
    }

    public void VideoAdReward(int iValue)
    {
        switch (currentReward)
        {
            case NONE:
                break;
            case LIFE:
                PayLife();
                break;
            case CONTINUE_GAME:
                UIPlayOnPopUp.Instance?.ContinueAdReward();
                break;
            case EXTRA_LIMIT:
                UIPlayOnPopUp.Instance?.ExtraBox_Ad_Reward();
                break;
            case RETRY_GAME:
                UILosePopup.Instance?.RetryAdReward();
                break;
            default:
                PayCoins(iValue);
                break;
        }
        currentReward = NONE;
    }

    void PayCoins(int amount)
    {
        (rewardIcon, rewardInfo) = (coinPack, $"+{amount} Coins {(currentReward == COINS ? "added" : "Added")}");
        Action<int>? screen = currentReward switch
        {
            COINS when ShopManager.instance is { } shop => shop.CoinsAdReward,
            SPIN_COINS when FortuneWheelManager.Instance is { } wheel => wheel.CoinsAdReward,
            BOOSTER_COINS when UIBoosterPopup.Instance is { } boosters => boosters.CoinsAdReward,
            CONTINUE_COINS when UIPlayOnPopUp.Instance is { } offer => offer.CoinsAdReward,
            _ when MapScene.Instance is { } map => map.CoinAdReward,
            _ => null,
        };
        (screen ?? GameData.instance.AddCoins)(amount);
        NativeMessage.ShowAdReward();
    }

    void PayLife()
    {
        (rewardIcon, rewardInfo) = (lifepack, "+1 Life Added");
        if (LifePopup.Instance is { } popup) popup.LifeAdReward();
        else Life.instance.Alive()?.AddLife(1);
    }
}
