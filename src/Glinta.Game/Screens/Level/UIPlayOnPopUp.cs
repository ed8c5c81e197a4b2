/*
 * Offers to continue the level for coins or a video, or to decline. Watch only asks for a video;
 * the reward methods carry out what it earned. Playing on and declining both end in Answer, which
 * closes the popup and then runs the board's action.
 */
namespace Glinta;

/// <summary>More moves or seconds for coins or for a video: when they have run out, or earlier from the extra box.</summary>
public sealed class UIPlayOnPopUp : Component
{
    public PopupOpener shopPopup = null!;
    public Label coinAmount = null!;
    public SceneObject AdButton = null!;

    readonly Debounce clicking = new(0.5f);

    public static UIPlayOnPopUp? Instance { get => field.Alive(); private set; }

    static Board Board => Board.Instance!;
    static AudioManager Audio => AudioManager.instance;

    Popup Popup => Object.Require<Popup>();

    public void KeepButtonClick()
    {
        Audio.ButtonClickAudio();
        // Closing must be ruled out before the payment: Answer ignores a closing popup, so the
        // coins would be gone without the level going on.
        if (!clicking.Accept() || Popup.IsClosing) return;
        if (Payment.TakeCoins(Configure.instance.keepPlayingCost, shopPopup)) PlayOn();
    }

    public void BuyMoves_Time() => KeepButtonClick();

    public void WatchVideoForContinueButtonClick() => Watch(AD_REWARD.CONTINUE_GAME);
    public void WatchVideoForCoinsButtonClick() => Watch(AD_REWARD.CONTINUE_COINS);
    public void WatchVideoForExtraMoves_Time() => Watch(AD_REWARD.EXTRA_LIMIT);

    public void ContinueAdReward() => PlayOn();
    public void ExtraBox_Ad_Reward() => PlayOn();

    /// <summary>
    /// Adds the coins but leaves the popup open, so the player can still choose to spend them on
    /// playing on.
    /// </summary>
    public void CoinsAdReward(int coinValue)
    {
        GameData.instance.AddCoins(coinValue);
        UpdateCoinAmountLabel();
    }

    public void UpdateCoinAmountLabel() => coinAmount.SetNumber(GameData.instance.GetPlayerCoin());

    /// <summary>
    /// This refusal quits the level, while Close_Adpopup lets it resume.
    /// </summary>
    public void CloseButtonClicked() => Decline(Board.LevelQuitButton);

    public void Close_Adpopup() => Decline(Board.ResumeLevel);

    protected override void OnStart()
    {
        Instance = this;
        UpdateCoinAmountLabel();
        AdButton.SetActive(Configure.instance.isVideoAdReady());
    }

    void Watch(AD_REWARD reward)
    {
        if (clicking.Accept() && !Popup.IsClosing) Configure.instance.ShowVideoAd(reward);
    }

    void PlayOn() => Answer(Board.PlayOn);

    void Decline(Action then)
    {
        Audio.ButtonClickAudio();
        Answer(then);
    }

    /// <summary>Only the first answer counts, though a second button may already be on its way down.</summary>
    void Answer(Action answer)
    {
        if (Popup.IsClosing) return;
        // Closing comes before the action, so that another answer arriving meanwhile is stopped by
        // the check above.
        Popup.Close();
        answer();
    }
}
