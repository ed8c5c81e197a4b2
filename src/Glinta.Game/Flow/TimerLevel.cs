/*
 * Runs the countdown as a single routine, which StartTimerLevel starts and StopTimer stops. Each
 * pass ends the level through Board.CheckFailTimer, waits a frame, or waits a second and takes it
 * off. The routine reads timerInSeconds anew on each pass, so seconds added meanwhile count
 * without a restart.
 */
namespace Glinta;

/// <summary>The countdown of a timed level. It counts whole seconds, and only while the level is being played.</summary>
public sealed class TimerLevel : Component
{
    const int AlertSeconds = 20;

    public int timerInSeconds;
    public Label timerText = null!;
    public CounterAlert timerBg = null!;

    RunningRoutine? countdown;

    public bool IsCounting => countdown is { IsRunning: true };

    Board Board => field ??= Object.Require<Board>();

    bool IsHeld =>
        Board.pauseTimer || Board.IsTutorialRunning || Board.state == GAME_STATE.OPENING_POPUP
        || Popup.IsOpen("ShopPopupPlay(Clone)");

    /// <summary>
    /// Minutes are not cut at an hour: 125 gives 02:05, 3600 gives 60:00, and a negative count
    /// gives 00:00.
    /// </summary>
    public static string TimerFormat(int seconds) => $"{Math.Max(seconds, 0) / 60:00}:{Math.Max(seconds, 0) % 60:00}";

    public int GetTimer() => timerInSeconds;

    public void SetTimer(int time) => timerText.Text = TimerFormat(timerInSeconds = time);

    public void StartTimerLevel()
    {
        // Two routines at once would take off two seconds per second.
        StopTimer();
        countdown = StartRoutine(StartTimer());
    }

    public void StopTimer() => countdown?.Stop();

    public void AddTimerAfterLose()
    {
        // The seconds come before the restart, as a routine that starts at zero on a still board
        // fails the level at once.
        AddTimerForBooster();
        timerBg.Stop();
        StartTimerLevel();
    }

    public void AddTimerForBooster()
    {
        SetTimer(timerInSeconds + Configure.instance.PlusTime);
        Board.UITop.extrabox.SetActive(false);
        if (timerInSeconds > AlertSeconds) timerBg.Stop();
    }

    public void TimerAlertEffect(int timerCount)
    {
        // With a timerCount of 20 the alert comes at 20 and again at each second below it.
        if (timerInSeconds > timerCount || Board.state == GAME_STATE.PRE_WIN_AUTO_PLAYING) return;
        timerBg.Raise();
        AudioManager.instance.TimerAlertAudio();
        Board.UITop.extrabox.SetActive(true);
    }

    Routine StartTimer()
    {
        Board.CheckWin();
        while (!Board.IsLevelCompleted())
        {
            // A move under way is played out first, and seconds bought in the meantime are counted like any others.
            if (timerInSeconds <= 0 && !IsHeld && Board is { state: GAME_STATE.WAITING_USER_SWAP, IsStill: true })
            {
                Board.CheckFailTimer();
                yield break;
            }
            if (timerInSeconds <= 0 || IsHeld)
            {
                yield return Wait.Frame;
                continue;
            }
            yield return Wait.Seconds(1);
            SetTimer(timerInSeconds - 1);
            TimerAlertEffect(AlertSeconds);
        }
    }
}
