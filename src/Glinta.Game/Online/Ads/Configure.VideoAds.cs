using static Glinta.AD_REWARD;

namespace Glinta;

// The screens' way to a rewarded video, and its payment.
public sealed partial class Configure
{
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
        Action<int>? screen = null; // PENDING(online): each screen's CoinsAdReward
        (screen ?? AddCoins)(amount);
        _ = new NativeMessage("AD REWARD", rewardInfo);
    }

    void PayLife()
    {
        (rewardIcon, rewardInfo) = (lifepack, "+1 Life Added");
        // PENDING(online): LifePopup.LifeAdReward
        life = Math.Min(life + 1, maxLife);
        SaveLifeInGame();
        SocialController.Instance.SendUserBoostDataInGame(stringLife, life);
    }

    static void AddCoins(int amount) => GameData.instance.SavePlayerCoin(GameData.instance.GetPlayerCoin() + amount);
}
