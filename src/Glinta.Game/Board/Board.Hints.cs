namespace Glinta;

// While the player is idle the board looks for a move, shakes its pieces, and looks again.
public sealed partial class Board
{
    const float HintShakeDegrees = 50, HintShakeSeconds = 1, HintRest = 1.5f, StraightenSeconds = 0.2f;
    const int HintSwings = 6;

    /// <summary>Above 0 while the routine runs, which keeps a second one from starting.</summary>
    public int checkHintCall, showHintCall;

    float secondsToHint;

    /// <summary>
    /// Swings whatever the hint holds. It is made once and played again for every hint, so that a board that waits for the
    /// player makes nothing new.
    /// </summary>
    Tween? hintShake;

    bool WaitsForPlayer => state == GAME_STATE.WAITING_USER_SWAP && !lockSwap;

    public void Hint() => StartRoutine(CheckHint());

    public void HideHint()
    {
        hintShake?.Stop();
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
        if (FindsMove())
        {
            if (Tuning.showHint) StartRoutine(ShowHint());
        }
        else if (MayDealAnew) yield return Wait.For(Reshuffle());
        checkHintCall = 0;
    }

    public Routine ShowHint()
    {
        // Also for a run that is waiting already: the delay counts from the player's last move.
        secondsToHint = Tuning.hintDelay;
        if (showHintCall > 0 || !Tuning.showHint) yield break;
        showHintCall = 1;
        hintShake ??= Stopped(Object.Animate(HintShakeSeconds, ShakeHinted));
        Func<bool> isNotDue = () => !WaitsForPlayer || (secondsToHint -= Time.Delta) > 0;
        while (true)
        {
            yield return Wait.While(isNotDue);
            Shake();
            if (hintItems.Count > 0) yield return Wait.Seconds(HintRest);
            showHintCall = 0;

            // The look that comes next, made here while the board waits for the player, as a new routine would make it at once.
            if (checkHintCall > 0 || moveLeft < 1 || IsDynamiteGoingOff || !WaitsForPlayer || !Tuning.showHint) break;
            HideHint();
            if (!FindsMove())
            {
                checkHintCall = 1;
                if (MayDealAnew) yield return Wait.For(Reshuffle());
                checkHintCall = 0;
                yield break;
            }
            secondsToHint = Tuning.hintDelay;
            showHintCall = 1;
        }
        Hint();
    }

    bool FindsMove() => GetHintByRainbowItem() || GetHintByBreaker() || GetHintByColor();

    bool MayDealAnew => !IsLevelCompleted() && (moveLeft > 0 || (isTimerLevel && timerLevel.GetTimer() >= 1));

    void Shake()
    {
        if (!hintShake!.IsRunning)
        {
            hintShake.Replay();
            return;
        }
        // One that a move cut short this very frame has not settled yet.
        hintShake.Stop();
        hintShake = Object.Animate(HintShakeSeconds, ShakeHinted);
    }

    void ShakeHinted(float t)
    {
        foreach (var piece in hintItems) piece.Object.TiltAsPunched(HintShakeDegrees, t, HintSwings);
    }

    static Tween Stopped(Tween tween)
    {
        tween.Stop();
        return tween;
    }
}
