namespace Glinta;

// The cascade resolves the board after every move, decides how the move ends, and gives the input back.
public sealed partial class Board
{
    /// <summary>The blasts that hold the input back a little longer, and for how many seconds.</summary>
    static readonly (Flag Flag, float Seconds)[] Afterglows =
    [
        (board => ref board.rowbreakerCalled, 0.2f),
        (board => ref board.columnBreakerCalled, 0.2f),
        (board => ref board.xBreakerCalled, 0.2f),
        (board => ref board.doubleRainbowDestroyCalled, 0.3f),
        (board => ref board.bigBombBreakerCalled, 0.3f),
        (board => ref board.bigXBreakerCalled, 0.3f),
        (board => ref board.bigColRowBreakerCalled, 0.3f),
        (board => ref board.colRowAndBombBreakerDestroyCalled, 0.5f),
        (board => ref board.colRowAndXBreakerDestroyCalled, 0.3f),
        (board => ref board.bombAndXBreakerDestroyCalled, 0.5f),
        (board => ref board.rainbowColRowBreakerCalled, 1),
        (board => ref board.rainbowBombBreakerCalled, 1),
        (board => ref board.rainbowXBreakerCalled, 1),
    ];

    public bool rowbreakerCalled, columnBreakerCalled, xBreakerCalled;
    public bool doubleRainbowDestroyCalled, bigBombBreakerCalled, bigXBreakerCalled, bigColRowBreakerCalled;
    public bool colRowAndBombBreakerDestroyCalled, colRowAndXBreakerDestroyCalled, bombAndXBreakerDestroyCalled;
    public bool rainbowColRowBreakerCalled, rainbowBombBreakerCalled, rainbowXBreakerCalled;

    /// <summary>An obstacle has moved or appeared at the end of the turn, so the cascade has to run again.</summary>
    public bool inMatches;

    /// <summary>True from the start of a run to its very end.</summary>
    public bool destroyMatches;

    /// <summary>The pieces of this move's lines, begun afresh by every move. Only they damage the obstacles beside them.</summary>
    public List<Item> matchedItemsList = [];

    /// <summary>The length of the line that the last swap made.</summary>
    public int matchesCount;

    delegate ref bool Flag(Board board);

    public void FindMatches() => StartRoutine(inMatches ? DelayFindMatches() : DestroyMatches());

    /// <summary>
    /// Plays something that changes the board, and then starts the cascade. It counts as a run from the start, so no
    /// other run ends the move before it.
    /// </summary>
    public void CascadeAfter(Routine change)
    {
        matching++;
        StartRoutine(Play());

        Routine Play()
        {
            yield return Wait.For(change);
            matching--;
            FindMatches();
        }
    }

    /// <summary>One run. Of several at once, only the last to finish ends the move.</summary>
    public Routine DestroyMatches()
    {
        (inMatches, destroyMatches) = (false, true);
        matching++;
        yield return Wait.For(ResolveWaves());
        yield return Wait.While(() => flyingItems > 0, every: Poll);
        yield return Wait.EndOfFrame;

        var isLast = matching == 1;
        if (isLast && state == GAME_STATE.WAITING_USER_SWAP) yield return Wait.For(EndMove());
        matching--;
        if (isLast) yield return Wait.For(ReleaseInput());
    }

    /// <summary>Lets the shrinking pieces go, and then the board fall and refill.</summary>
    public Routine Settle(Wait pause)
    {
        yield return Wait.While(() => destroyingItems > 0, every: Poll);
        yield return pause;
        Drop();
        yield return Wait.While(() => droppingItems > 0, every: Poll);
        yield return pause;
    }

    Routine DelayFindMatches()
    {
        yield return Wait.While(() => lockSwap);
        lockSwap = true;
        StartRoutine(DestroyMatches());
    }

    /// <summary>Destroys lines and refills until the board is still. Each wave scores more than the last.</summary>
    Routine ResolveWaves()
    {
        while (true)
        {
            DestroyLines();
            yield return Wait.For(Settle(Wait.EndOfFrame));
            if (GetMatches().Count == 0 && !CollectCollectible()) yield break;
            dropTime++;
        }
    }

    void DestroyLines()
    {
        var lines = GetMatches();
        foreach (var line in lines)
        {
            if (line.Count > 4) SetRainbowCombine(line);
            else if (line.Count == 4) SetColRowBreakerCombine(line);
            else if (lines.Count > 3) SetBombBreakerOrXBreakerCombine(GetMatches(FIND_DIRECTION.ROW));

            foreach (var piece in line)
            {
                if (!matchedItemsList.Contains(piece)) matchedItemsList.Add(piece);
                piece.Destroy(false);
            }
        }
    }

    Routine ReleaseInput()
    {
        yield return Wait.EndOfFrame;
        foreach (var (flag, seconds) in Afterglows)
        {
            if (!flag(this)) continue;
            yield return Wait.Seconds(seconds);
            flag(this) = false;
        }
        lockSwap = destroyMatches = false;
        // The glove's pair places the specials of its own move only.
        ovenItems = new Item?[2];
        if (inMatches) FindMatches();
    }
}
