namespace Glinta;

/// <summary>Once a calendar day the player turns over one of a row of cards, and wins one of the reward day's prizes.</summary>
/// <param name="myDays">The reward table. Each day has as many rewards as there are cards.</param>
public sealed partial class DailyRewardsPopup(IReadOnlyList<DaysCount> myDays) : Component
{
    public const string InvitationTerm = "To claim your reward Tap on the Card";

    const string RewardDayKey = "RewardDayCount";
    const float CloseLockSeconds = 2.5f;

    public DailyReward[] rewardBoxes = [];
    public LocalizedText claimText = null!;
    public AnimatedButton closeButton = null!;
    public SceneObject AdButton = null!;

    readonly Debounce clicking = new();

    RunningRoutine? closeLock;

    /// <summary>The reward day of the next claim, from 1.</summary>
    public static int RewardDay => Preferences.GetInt(RewardDayKey, 1);

    static MapScene Map => MapScene.Instance!;

    /// <summary>None when the stored day is outside the table.</summary>
    RewardTypes[] TodaysTypes => myDays.ElementAtOrDefault(RewardDay - 1)?.myTypes ?? [];

    /// <param name="rewardCount">The index of the card.</param>
    public void ClaimReward(int rewardCount)
    {
        if (!Map.rewardAvailable) return;
        Map.rewardAvailable = false;
        AudioManager.instance.SpinRewardAudio();
        var (card, types) = (rewardBoxes[rewardCount], TodaysTypes);
        GameAnalytics.DayRewardBonus(RewardDay);
        Prize? prize = null;
        GameData.instance.BatchWithPreferences(() =>
        {
            UseUpToday();
            if (types.Length > 0) prize = MyReward(Dice.Pick(types), card);
        });
        StartRoutine(GetRewarrdAnimation(card, prize));
    }

    public void WatchVideoForCoinButtonClick()
    {
        if (!clicking.Accept()) return;
        AudioManager.instance.SpecialButtonClickAudio();
        Configure.instance.ShowVideoAd(AD_REWARD.MAP_COINS);
    }

    public static void CoinsAdReward(int coinValue)
    {
        Map.CoinAdReward(coinValue);
        NativeMessage.ShowAdReward();
    }

    protected override void OnEnable()
    {
        claimText.Term = Map.rewardAvailable ? InvitationTerm : "Come back tomorrow to claim your reward";
        AdButton.SetActive(Configure.instance.isVideoAdReady());
        PrintValue();
        ResetCloseButton();
    }

    /// <summary>Deals the day's rewards to the cards, so that those left lying show what else could have been won.</summary>
    void PrintValue()
    {
        Picture[] rewardIcons = [.. TodaysTypes.Select(type => type.Icon)];
        Dice.Shuffle(rewardIcons.AsSpan());
        foreach (var (card, icon) in rewardBoxes.Zip(rewardIcons)) card.Show(icon);
    }

    void ResetCloseButton()
    {
        closeLock?.Stop();
        (closeButton.interactable, closeButton.Object.Alpha) = (false, 0);
        closeLock = After(CloseLockSeconds, () =>
        {
            closeButton.interactable = true;
            closeButton.Object.FadeTo(1, 0.2f);
        });
    }

    void UseUpToday()
    {
        Preferences.SetInt(DailyChangeScript.ClaimKey, 1);
        Preferences.SetInt(RewardDayKey, RewardDay >= 1 && RewardDay < myDays.Count ? RewardDay + 1 : 1);
    }

    Prize? MyReward(RewardTypes type, DailyReward card)
    {
        var amount = Dice.Range(type.min_Value, type.max_Value);
        rewardBoxes.FirstOrDefault(other => other.Icon.Picture == type.Icon)?.Show(card.Icon.Picture);
        card.Show(type.Icon, $"{amount}");
        var prize = type.PrizeOf(amount);
        prize?.Credit();
        return prize;
    }
}
