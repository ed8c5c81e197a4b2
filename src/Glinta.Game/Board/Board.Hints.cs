namespace Glinta;

// While the player is idle the board looks for a move, shakes its pieces, and looks again.
public sealed partial class Board
{
    const float HintShakeDegrees = 50, HintShakeSeconds = 1, HintRest = 1.5f, StraightenSeconds = 0.2f;

    /// <summary>Above 0 while the routine runs, which keeps a second one from starting.</summary>
    public int checkHintCall, showHintCall;

    float secondsToHint;

    bool WaitsForPlayer => state == GAME_STATE.WAITING_USER_SWAP && !lockSwap;

    public void Hint() => StartRoutine(CheckHint());

    public void HideHint()
    {
        foreach (var piece in hintItems) piece.Object.Straighten(StraightenSeconds);
        hintItems.Clear();
    }

    public Routine CheckHint()
    {
        if (checkHintCall > 0) yield break;
        // With no moves left, or dynamite gone off, this stays raised until a continue lowers it.
        checkHintCall = 1;
        if (moveLeft < 1 || IsDynamiteGoingOff) yield break;
        HideHint();
        yield return Wait.Until(() => WaitsForPlayer, every: Poll);

        // Without hints a board that has no move is still dealt anew.
        if (GetHintByRainbowItem() || GetHintByBreaker() || GetHintByColor())
        {
            if (Tuning.showHint) StartRoutine(ShowHint());
        }
        else if (!IsLevelCompleted() && (moveLeft > 0 || (isTimerLevel && timerLevel.GetTimer() >= 1)))
        {
            yield return Wait.For(Reshuffle());
        }
        checkHintCall = 0;
    }

    public Routine ShowHint()
    {
        // Also for a run that is waiting already: the delay counts from the player's last move.
        secondsToHint = Tuning.hintDelay;
        if (showHintCall > 0 || !Tuning.showHint) yield break;
        showHintCall = 1;
        yield return Wait.While(() => !WaitsForPlayer || (secondsToHint -= Time.Delta) > 0);

        foreach (var piece in hintItems) piece.Object.PunchRotation(HintShakeDegrees, HintShakeSeconds, swings: 6);
        if (hintItems.Count > 0) yield return Wait.Seconds(HintRest);
        showHintCall = 0;
        Hint();
    }
}
