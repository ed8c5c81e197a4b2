namespace Glinta;

// The ways in which a level ends, each up to its last popup.
public sealed partial class Board
{
    public const int MovesPerContinue = 5;

    /// <summary>A dynamite has gone off, and the level is lost as soon as the move under way has ended.</summary>
    bool isLossDue;

    /// <summary>From the moment of a loss until the player pays to play on.</summary>
    public bool IsLost { get; private set; }

    /// <summary>No deal of the cookies gives a move, so more moves or seconds would be of no use.</summary>
    public bool IsHopeless { get; private set; }

    /// <summary>Asked at every frame, so it allocates nothing.</summary>
    public bool IsDynamiteGoingOff => isLossDue || dynamtes.Exists(dynamite => !dynamite.IsDestroyed && dynamite.dynamateMaxLayer <= 0);

    public void CheckWin() => StartRoutine(CheckWinCo());

    /// <summary>Wins a timed level whose targets are already done when its countdown starts.</summary>
    public Routine CheckWinCo()
    {
        if (IsLevelCompleted()) yield return Wait.For(WinLevel(pause: 0.5f));
    }

    public void CheckFailTimer()
    {
        if (timerLevel.GetTimer() <= 0 && !IsLevelCompleted()) OfferToContinue();
    }

    public void CallLosePopup()
    {
        if (IsLost || isLossDue) return;
        isLossDue = true;
        StartRoutine(LoseToDynamite());
    }

    public void LevelQuitButton() => StartRoutine(FailedLevel());

    public Routine FailedLevel()
    {
        if (!TakeLoss()) yield break;
        ShowAdAt_Fail();
        yield return Wait.While(() => Configure.adShowned);
        yield return Wait.Frame;
        losePopup.OpenPopup();
    }

    /// <summary>Gives the moves or seconds of a continue and takes the level up again, also a lost one.</summary>
    public void PlayOn()
    {
        IsLost = false;
        ResumeLevel();
        if (!isTimerLevel) UITop.Set5Moves(moveLeft += MovesPerContinue);
        else if (timerLevel.IsCounting) timerLevel.AddTimerForBooster();
        else timerLevel.AddTimerAfterLose();
        AddDynamateCount();
        checkHintCall = 0;
        Hint();
    }

    Routine WinLevel(float pause = 0)
    {
        state = GAME_STATE.OPENING_POPUP;
        timerLevel.StopTimer();
        Audio.PlaySound(Audio.laughClip_01);
        if (pause > 0) yield return Wait.Seconds(pause);
        yield return Wait.For(SaveAndShowWin());
    }

    Routine SaveAndShowWin()
    {
        if (IsResultSaved) yield break;
        state = GAME_STATE.OPENING_POPUP;
        SaveLevelInfo();
        ShowAdAt_Win();
        yield return Wait.While(() => Configure.adShowned);
        winPopup.OpenPopup();
        Audio.PopupWinAudio();
        HUD_Timer.instance?.ResetTimmer();
    }

    void OfferToContinue()
    {
        if (IsLost || IsDynamiteGoingOff) return;
        Audio.PlaySound(Audio.Cry_01);
        CloseAdContinuePopup();
    }

    /// <summary>False for a level that has already ended.</summary>
    bool TakeLoss()
    {
        if (IsLost || IsResultSaved) return false;
        IsLost = true;
        HoldLevel();
        HideHint();
        timerLevel.StopTimer();
        return true;
    }

    Routine LoseToDynamite()
    {
        yield return Wait.Until(() => IsStill || IsLevelCompleted());
        isLossDue = false;
        if (!IsLevelCompleted()) LevelQuitButton();
    }
}
