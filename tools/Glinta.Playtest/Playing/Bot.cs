using System.Diagnostics;

namespace Glinta.Playtesting;

/// <summary>Plays the open level as a decent human would: it looks at the board and the targets, and moves the pointer.</summary>
/// <param name="seed">For its own whims, which never touch the game's dice.</param>
/// <param name="checksCounts">Only for a bot that has had the level to itself from the start.</param>
public sealed class Bot(Playtest game, int seed, bool restless = false, bool checksCounts = true, bool skips = false)
{
    /// <summary>Game seconds without a move or an ending after which the level counts as stuck.</summary>
    const float Patience = 120;

    /// <summary>How long a player looks for a move. It matters only against the clock.</summary>
    const float ThinkSeconds = 1.2f;

    /// <summary>The share by which it may misjudge a move.</summary>
    const float Misjudgement = 0.15f;

    readonly Random whims = new(seed);
    readonly Board board = game.Board;
    readonly Ledger ledger = new(game.Board);
    double lastMoveTime;
    int secondsLeft;

    public int Moves { get; private set; }

    bool MayMove => board is { state: GAME_STATE.WAITING_USER_SWAP, lockSwap: false, moveLeft: > 0 } && !board.IsLevelCompleted();

    /// <summary>
    /// Plays one game from its start to the win or lose popup. A fault of the game is an outcome, not an exception.
    /// </summary>
    public static PlayResult Play(PlayJob job)
    {
        var started = Stopwatch.GetTimestamp();
        using var game = new Playtest(new Setup { Seed = job.Seed });
        var result = new PlayResult(job.Level, job.Seed, Outcome.Error);
        try
        {
            game.OpenLevel(job.Level, job.Json);
            result = new Bot(game, job.Seed, job.Restless, skips: job.Skips).Describe(result);
        }
        catch (PlaytestFailure failure)
        {
            result = result with { Fault = failure.Message };
        }
        return result with
        {
            GameSeconds = Math.Round(Time.Elapsed, 2),
            WallSeconds = Math.Round(Stopwatch.GetElapsedTime(started).TotalSeconds, 4),
        };
    }

    /// <summary>Plays until the win or the lose popup is open, declining any offer to continue.</summary>
    /// <exception cref="PlaytestFailure">The game logged an error, or the board was not in order when at rest.</exception>
    public Outcome PlayToEnd()
    {
        for (lastMoveTime = Time.Elapsed; Time.Elapsed < lastMoveTime + Patience; game.Step())
        {
            if (!board.IsLevelCompleted()) secondsLeft = board.timerLevel.GetTimer();
            if (game.IsOpen("WinPopup")) return Outcome.Won;
            if (game.IsOpen("LosePopup")) return Outcome.Lost;
            if (SystemDialog.Current is { } ad) game.TryClick($"{ad.Object.Name}/Close");
            else if (game.IsOpen("PlayOnPopUp")) game.TryClick("PlayOnPopUp(Clone)/Close");
            else if (skips && Playtest.IsReachable(board.autoPlaySkipButon)) game.ClickAt(board.autoPlaySkipButon.Position);
            else if (!TryMove() && restless && whims.Next(20) == 0) Fidget();
        }
        return Outcome.Stuck;
    }

    /// <summary>Makes the best move that it sees, or answers a tutorial; false if the board takes neither just now.</summary>
    public bool TryMove()
    {
        if (!MayMove) return false;
        if ((BoardInspection.FaultOf(board) ?? (checksCounts ? ledger.Drift() : null)) is { } fault)
            throw game.Failure($"{fault}\n{BoardInspection.Sketch(board)}");
        if (Help.instance is { help: true } && FollowTutorial()) return true;
        if (board.isTimerLevel && game.TryRunUntil(() => !MayMove, ThinkSeconds)) return false;
        if (restless && whims.Next(8) == 0) return Fidget();
        return Choose() is { } move && Make(move);
    }

    public Move? Choose()
    {
        var foresight = new Foresight(board);
        var (best, bestRating) = ((Move?)null, float.MinValue);
        foreach (var move in Move.On(board))
        {
            if (!move.From.item!.CheckHelpSwapable(move.Direction) || foresight.Rate(move) is not { } rating) continue;
            rating *= 1 + Misjudgement * (2 * whims.NextSingle() - 1);
            if (rating > bestRating) (best, bestRating) = (move, rating);
        }
        return best;
    }

    /// <summary>
    /// Reads on, makes the swap that is shown, and skips a step that shows none. False if there is no overlay to press.
    /// </summary>
    bool FollowTutorial()
    {
        if (game.TryClick("Help/Next")) return true;
        var showsSwap = board.Pieces.Any(piece => !piece.CheckHelpSwapable(SWAP_DIRECTION.NONE));
        return (showsSwap && Choose() is { } shown && Make(shown)) || game.TryClick("Help/Skip");
    }

    PlayResult Describe(PlayResult result)
    {
        var outcome = PlayToEnd();
        if (restless && outcome != Outcome.Stuck) CheckAftermath();
        return result with
        {
            Outcome = outcome,
            Moves = Moves,
            ClockSeconds = LevelLoader.instance.timer - secondsLeft,
            Score = board.score,
            Stars = outcome == Outcome.Won ? board.star : 0,
            TargetsLeft = [.. board.targetLeft],
            Fault = outcome == Outcome.Stuck ? $"Nothing happened for {Patience} s.\n{BoardInspection.Sketch(board)}" : null,
        };
    }

    /// <summary>Whatever was still under way must not end the level a second time.</summary>
    void CheckAftermath()
    {
        game.Run(5);
        var popups = Scene.Root.GetAllInChildren<Popup>();
        if (popups.Count != 1)
            throw game.Failure($"The level has ended with {string.Join(" and ", popups.Select(popup => popup.Object))}.");
    }

    /// <summary>Any gesture at all, whatever the board is doing. Popups are left alone: they have their own tests.</summary>
    bool Fidget()
    {
        if (board.state == GAME_STATE.OPENING_POPUP || Move.On(board).ToList() is not { Count: > 0 } gestures) return false;
        var gesture = gestures[whims.Next(gestures.Count)];
        return Make(gesture, isMove: MayMove && new Foresight(board).Rate(gesture) is not null);
    }

    /// <summary>True if it was a move and the board took it.</summary>
    bool Make(Move move, bool isMove = true)
    {
        game.Press(move.From.Position);
        if (!move.IsDoubleTap) game.MoveTo(move.To.Position);
        game.Release();
        if (move.IsDoubleTap && !board.lockSwap) game.ClickAt(move.From.Position);
        // A reshuffle that begins under the bot's hand locks the board too.
        if (!isMove || !board.lockSwap || board.state == GAME_STATE.NO_MATCHES_REGENERATING) return false;
        (Moves, lastMoveTime) = (Moves + 1, Time.Elapsed);
        return true;
    }
}
