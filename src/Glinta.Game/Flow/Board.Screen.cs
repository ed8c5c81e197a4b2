/*
 * Holds the scene objects through which the board shows its state, and readies them for a level
 * that is either timed or counted in moves.
 */
namespace Glinta;

// What the board knows of the play scene around it.
public sealed partial class Board
{
    const int TimedLevelBonusShares = 20;

    public UITop UITop = null!;
    public UITarget UITarget = null!;
    public UISettings settings = null!;
    public TimerLevel timerLevel = null!;
    public Label coinText = null!;
    public SceneObject upperCanvas = null!, movesParent = null!, timerParent = null!, autoPlaySkipButon = null!;

    public PopupOpener targetPopup = null!, plus5MovesPopup = null!, plusTimePopup = null!, noMatchesPopup = null!;
    public PopupOpener amazingPopup = null!, excellentPopup = null!, greatPopup = null!;
    public PopupOpener sucessPopup = null!, completedPopup = null!, winPopup = null!;
    public PopupOpener playOnPopUp = null!, playOn_Ad_Popup = null!, losePopup = null!;
    public PopupOpener areYouSurePopup = null!, shopPopupPlay = null!, lifePopUp = null!, quitPopup = null!;

    public static bool IsTutorialRunning => Help.instance is { help: true };

    public void UpdateCoinAmountLabel() => coinText.SetNumber(GameData.instance.GetPlayerCoin());

    void PrepareScreen()
    {
        UpdateCoinAmountLabel();
        upperCanvas.Scale = Vector2.Zero;
        isTimerLevel = Level.timer > 0;
        autoPlaySkipButon.SetActive(false);
        timerParent.SetActive(isTimerLevel);
        movesParent.SetActive(!isTimerLevel);
        if (isTimerLevel) timerLevel.SetTimer(Level.timer);
        // A level counted in moves reads moveLeft here, so it must be set beforehand. With a
        // third-star score of 6000, 30 moves make each bonus piece worth 200, and a timed level
        // makes it 300. Zero moves give 0 instead of a division by zero.
        var shares = isTimerLevel ? TimedLevelBonusShares : moveLeft;
        starScoreMultiplier = shares == 0 ? 0 : Level.score3Star / shares;
    }

    void ReportLevelStart()
    {
        if (Configure.AdsAreShown) GoogleMediationController.Instance.RequestInterstitial();
        GameAnalytics.LevelStart($"{Level.level}");
        // This is static, so a value from an earlier level would otherwise remain until
        // SaveLevelInfo stores the next one.
        currentLevelScore = 0;
    }
}
