/*
 * Carries a level from its start to its end by setting the board's state. StartTargetPopup opens
 * play after a pause, while WinLevel and OfferToContinue both leave the state at OPENING_POPUP.
 */
namespace Glinta;

// PENDING(flow): delete this file.
public sealed partial class Board
{
    public UITop UITop = new();
    public TimerLevel timerLevel = new();
    public PopupOpener noMatchesPopup = new(() => Kit.Popup("NoMatchesdPopup", Kit.Value("No more moves")));

    public void HandleBackKey() { }
    public void LevelQuitButton() { }
    /// <summary>
    /// A level is timed only if its timer is above zero.
    /// </summary>
    void PrepareScreen() => isTimerLevel = Level.timer > 0;
    void ReportLevelStart() { }
    void BeginBooster() { }
    void OfferToContinue() => state = GAME_STATE.OPENING_POPUP;
    Routine PreWinAutoPlay() => WinLevel();

    Routine WinLevel()
    {
        state = GAME_STATE.OPENING_POPUP;
        // Makes the method a routine that ends without waiting.
        yield break;
    }

    Routine StartTargetPopup()
    {
        yield return Wait.Seconds(1.5f);
        // The state is set before Hint, so Hint already finds the board waiting for a swap.
        state = GAME_STATE.WAITING_USER_SWAP;
        Hint();
    }
}

public sealed class UITop
{
    public void DecreaseMoves(bool effect) { }
    public void UpdateProgressBar(int score) { }
    public void UpdateScoreAmount(int score) { }
}

public sealed class TimerLevel
{
    public int GetTimer() => 0;
    public void StopTimer() { }
}

static class PendingPlayScene
{
    public static IEnumerable<SceneObject> Build() => [.. SceneParts.Frame(), new SceneObject("Board").With(new Board())];
}
