namespace Glinta;

// The buttons of the play scene, and the back key.
public sealed partial class Board
{
    static readonly string[] Interruptions =
        ["DailyRewardsPopup(Clone)", "LuckySpinPopup(Clone)", "InvitePopup(Clone)", "RatePopup(Clone)"];

    /// <summary>Holds the level timer while a popup is open.</summary>
    public bool pauseTimer;

    /// <summary>The back key leaves the win popup alone: its stars are still landing, or the map is already on its way.</summary>
    public bool mapBtnClicked;

    /// <summary>The level is waiting for a move, and it is not the player's very first.</summary>
    public bool CanBeInterrupted => IsAtRest && !IsTutorialRunning && !IsFirstLevel;

    /// <summary>A new player's first level is played through: the only way out of it is to quit the game.</summary>
    public static bool IsFirstLevel => Level.level == 0 && GameData.instance.GetOpendedLevel() == 0;

    bool IsAtRest => state == GAME_STATE.WAITING_USER_SWAP && !lockSwap && !IsLevelCompleted() && !IsDynamiteGoingOff;

    /// <summary>Stops input and the timer for a popup, and disarms the booster.</summary>
    public void HoldLevel()
    {
        (state, pauseTimer) = (GAME_STATE.OPENING_POPUP, true);
        boosterScript.CancelBooster(booster);
    }

    public void ResumeLevel()
    {
        if (!IsLost && !IsResultSaved) (state, pauseTimer) = (GAME_STATE.WAITING_USER_SWAP, false);
    }

    public void MapButtonClick()
    {
        // The level is held already, so a popup on its way out must not stand in for the question.
        if (Popup.IsShowing("AreYouSurePopUp(Clone)") || Popup.IsShowing("ShopPopupMap(Clone)")) return;
        if (Popup.IsAnyOpen(Interruptions)) return;
        if (!InfiniteLifeTimer.Instance.isInfinite_Life) areYouSurePopup.OpenPopup();
        else if (TakeLoss()) losePopup.OpenPopup();
    }

    public void CoinButtonClick()
    {
        if (!Popup.IsOpen("ShopPopupPlay(Clone)") && !Popup.IsAnyOpen(Interruptions)) shopPopupPlay.OpenPopup();
    }

    /// <summary>The coins under the board. During a move the level could end behind the shop, so they wait for it.</summary>
    public void CoinBarClick()
    {
        if (!CanBeInterrupted) return;
        Audio.ButtonClickAudio();
        boosterScript.CancelBooster(booster);
        CoinButtonClick();
    }

    public void ExtraGiftBox()
    {
        if (!CanBeInterrupted) return;
        Audio.ButtonClickAudio();
        playOn_Ad_Popup.OpenPopup();
        HoldLevel();
    }

    public void lifePopUpOpener() => lifePopUp.OpenPopup();

    /// <summary>Opens the continue offer, unless it is open.</summary>
    public void CloseAdContinuePopup()
    {
        if (Popup.Find("PlayOnPopUp(Clone)") is { IsClosing: false }) return;
        HoldLevel();
        playOnPopUp.OpenPopup();
    }

    /// <summary>
    /// Works the way out of what is in front, as its cross or its one button does: a popup, then a lesson, which it skips as
    /// the map does, then an armed booster, which it puts back. With none of them, opens the settings, or on the first level
    /// offers to quit the game.
    /// </summary>
    void HandleBackKey()
    {
        var popup = Popup.Topmost?.Object;
        if (popup is null && IsFirstLevel) OfferToQuit();
        else if (popup is null && Help.IsLessonShown) Help.instance!.Skip();
        else if (popup?.Get<UIWinPopup>() is { } win) win.LeaveByBackKey();
        else if (Popup.GoBack()) return;
        else if (booster != BOOSTER_TYPE.NONE) boosterScript.CancelBooster(booster);
        else settings.SettingsClick();
    }

    /// <summary>Only between moves, so that nothing goes on behind the question and it need not hold the level.</summary>
    void OfferToQuit()
    {
        if (IsAtRest) quitPopup.OpenPopup();
    }
}
