namespace Glinta;

// Paying the sector under the pointer, and showing it off.
public sealed partial class FortuneWheelManager
{
    public const string PanelOpens = "SpinwheelOpen", PanelCloses = "Spinwheel";

    /// <summary>The award panel, which holds the icon and the amount.</summary>
    public Animator spinWheelAnimator = null!;

    public Image CoinsDeltaImage = null!;
    public Label DeltaCoinsText = null!;

    RunningRoutine? awardSequence;

    protected override void OnDestroy() => EndAward();

    /// <summary>Shows the prize under the pointer, which was stored when the turn began.</summary>
    void GiveAwardByAngle()
    {
        var award = WheelSectors.RewardAt(Circle.Rotation);
        var prize = WheelSectors.PrizeOf(award);
        unseen = null;
        (CoinsDeltaImage.Picture, DeltaCoinsText.Text) = (WheelSectors.awardImage(award), $"+{prize.Amount}");
        AudioManager.instance.WinRewardSound();
        spinWheelAnimator.Object.SetActive(true);
        spinWheelAnimator.Play(PanelOpens);
        awardSequence = StartRoutine(HideCoinsDelta(prize));
    }

    Routine HideCoinsDelta(Prize prize)
    {
        yield return Wait.Seconds(2.5f);
        closeinteract();
        yield return Wait.Seconds(0.8f);
        spinWheelAnimator.Play(PanelCloses);
        Map.isDraggingUI = true;
        var flight = prize.IsCoins
            ? Map.flights.FlyCoins(Circle, prize.Amount)
            : Map.flights.FlyIcon(Circle, Map.homePosition, prize.Picture);
        yield return Wait.Seconds(0.8f);
        spinWheelAnimator.Object.SetActive(false);
        Map.Spinning = false;
        yield return Wait.For(flight);
        UpdateCoinData();
        Map.isDraggingUI = false;
        awardSequence = null;
    }

    void closeinteract()
    {
        Adbutton.SetActive(Configure.instance.isVideoAdReady());
        closeBtm.interactable = true;
    }

    /// <summary>Cuts the last prize's show short, so that it neither unlocks a new turn nor leaves the map busy.</summary>
    void EndAward()
    {
        if (MapScene.Instance is not { } map) return;
        map.UpdateCoinAmountLabel();
        if (awardSequence is null) return;
        awardSequence.Stop();
        awardSequence = null;
        spinWheelAnimator.Object.SetActive(false);
        map.Spinning = map.isDraggingUI = false;
    }
}
