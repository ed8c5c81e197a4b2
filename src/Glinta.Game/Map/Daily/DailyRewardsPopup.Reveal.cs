/*
 * Plays the reveal as one timed routine, which ClaimReward starts once the prize is settled.
 * GetRewarrdAnimation turns up the chosen card, then the others, and waits for GetCloseAnimation.
 * That one turns the others back, shrinks the panel, shows the prize on tempReward and waits for
 * Fly before it closes the popup.
 */
namespace Glinta;

// From the tap on a card until its prize has flown. The prize is stored before any of this.
public sealed partial class DailyRewardsPopup
{
    const float TargetShake = 0.2f;

    /// <summary>The panel, with everything but <see cref="tempReward"/>.</summary>
    public SceneObject bg = null!;

    public SceneObject backGlow = null!;

    /// <summary>The card that shows the prize large once the panel has gone.</summary>
    public DailyReward tempReward = null!;

    Routine GetRewarrdAnimation(DailyReward presentReward, Prize? prize)
    {
        // Starts the 2.5 s lock of the close button afresh. The waits up to the shrinking of the
        // panel add up to the same 2.5 s.
        ResetCloseButton();
        claimText.Term = "Congratulations on your reward!";
        presentReward.Turn(faceUp: true);
        yield return Wait.Seconds(0.25f);
        backGlow.Position = presentReward.Object.Position;
        backGlow.SetActive(true);
        // The right-hand assignment runs first, so the card is moved to the end after the glow and
        // is not covered by it.
        presentReward.Object.SiblingIndex = backGlow.SiblingIndex = int.MaxValue;
        yield return Wait.Seconds(0.2f);
        foreach (var card in rewardBoxes.Except([presentReward])) card.Turn(faceUp: true);
        yield return Wait.Seconds(1.55f);
        yield return Wait.For(GetCloseAnimation(presentReward, prize));
    }

    Routine GetCloseAnimation(DailyReward presentReward, Prize? prize)
    {
        var popup = Object.Require<Popup>();
        Map.Dailyrewardindicator();
        yield return Wait.Seconds(0.25f);
        foreach (var card in rewardBoxes.Except([presentReward])) card.Turn(faceUp: false, seconds: 1);
        yield return Wait.Seconds(0.25f);

        popup.LiftDimmer();
        bg.ScaleTo(0, 0.1f).OnComplete(() => bg.SetActive(false));
        tempReward.Show(presentReward.Icon.Picture, presentReward.rewardCounttxt.Text);
        var large = tempReward.Object;
        large.Position = presentReward.Object.Position;
        large.SetActive(true);
        large.MoveLocalTo(Vector2.Zero, 0.5f);
        large.ScaleTo(1.5f, 0.8f);
        yield return Wait.Seconds(1);

        large.ScaleTo(0, 0.2f);
        // Without a picture there is nothing to fly, and the popup closes at once.
        if (tempReward.Icon.Picture is { } icon) yield return Wait.For(Fly(icon, prize));
        popup.Close();
    }

    /// <summary>
    /// A spin has a null prize, so its icon flies to the spin position.
    /// </summary>
    RunningRoutine Fly(Picture icon, Prize? prize) => prize is { IsCoins: true, Amount: var coins }
        ? Map.flights.FlyCoins(Object, coins, TargetShake)
        : Map.flights.FlyIcon(Object, prize is null ? Map.spinPosition : Map.homePosition, icon, scale: 1.5f, TargetShake);
}
