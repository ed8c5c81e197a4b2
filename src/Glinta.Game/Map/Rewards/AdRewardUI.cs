/*
 * Shows the reward that the static fields of Configure hold when it is enabled, so they must be
 * set before then. Its video button asks for one more video and then dismisses the message.
 */
namespace Glinta;

/// <summary>The message that shows the last reward, and may offer one more video.</summary>
public sealed class AdRewardUI : Component
{
    public Label rewardInfo = null!;
    public Image icon = null!;
    public SceneObject? AdButton;

    public void WatchVideoForContinueButtonClick()
    {
        Configure.instance.ShowVideoAd(AD_REWARD.REWARDPOPUP_COINS);
        Dismiss();
    }

    public void Dismiss()
    {
        // Without a popup around it the object is only hidden, and enabling it again reads the
        // reward afresh.
        if (Object.GetInParents<Popup>() is { } popup) popup.Close();
        else Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        (icon.Picture, rewardInfo.Text) = (Configure.rewardIcon, Configure.rewardInfo ?? "");
        AdButton?.SetActive(Configure.instance.isVideoAdReady());
        AdButton?.PunchRotation(5, 1).Eased(Ease.OutBack).Delayed(2).Looped(backAndForth: true);
    }
}
