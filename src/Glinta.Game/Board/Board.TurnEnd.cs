/*
 * Settles a finished move by weighing the moves left against whether the level is completed. While
 * moves remain and the level is not completed, EndMove waits for EndTurn, which lets the obstacles
 * of TurnEndChain act in table order, each on the board its forerunners left. EndTurn then hands
 * over to the tutorial or a hint.
 */
namespace Glinta;

// How a move ends once the board is still.
public sealed partial class Board
{
    const float TurnEndPause = 0.2f;

    /// <summary>The obstacles that act at the end of a turn, in order, and whether acting is a step to another cell.</summary>
    static readonly (Func<Board, bool> Act, bool Steps)[] TurnEndChain =
    [
        (board => board.MoveGingerbread(), true),
        (board => board.SpreadVirus(), false),
        (board => board.MoveFishLeft(), true),
        (board => board.MoveFishRight(), true),
        (board => board.GenerateFishLeft(), false),
        (board => board.GenerateFishRight(), false),
        (board => board.Movepawn(), true),
        (board => board.GeneratePawn(), false),
        (board => board.GenerateGingerbread(), false),
    ];

    Routine EndMove()
    {
        // On a timer level with no moves left and the level not completed, no case matches and the
        // routine simply ends.
        switch (moveLeft, IsLevelCompleted())
        {
            case ( > 0, false): yield return Wait.For(EndTurn()); break;
            case ( > 0, true): StartRoutine(PreWinAutoPlay()); break;
            case (0, true): yield return Wait.For(WinLevel()); break;
            case (0, false) when !isTimerLevel: OfferToContinue(); break;
        }
    }

    Routine EndTurn()
    {
        yield return Wait.Seconds(Tuning.swapTime + TurnEndPause);
        foreach (var (act, steps) in TurnEndChain)
        {
            // An obstacle that did nothing costs no pause. One that stepped waits swapTime + 0.2
            // s, any other 0.2 s.
            if (!act(this)) continue;
            yield return Wait.Seconds((steps ? Tuning.swapTime : 0) + TurnEndPause);
            inMatches = true;
        }
        if (isDynamiteTarget())
        {
            DecreaseDynamateCount();
            yield return Wait.Seconds(0.01f);
        }
        if (Help.instance is { help: true } tutorial) tutorial.Show();
        else Hint();
    }
}
