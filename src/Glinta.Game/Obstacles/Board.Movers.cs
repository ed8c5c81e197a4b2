/*
 * Moves the pieces that travel by themselves, each kind described by a Mover with its test, target
 * and step. MoveAll runs once for a kind until ResetMovingObjects clears its flag, and asks
 * ItemAhead what lies before each piece. Nothing ahead means Escape, another piece means Advance,
 * and the piece itself means that it stays. The same Mover objects carry the flags that Generate
 * reads when it makes new pieces.
 */
namespace Glinta;

// After every move gingerbread and pawns climb and fish swim. One that reaches the edge escapes, and counts for nothing.
public sealed partial class Board
{
    /// <summary>
    /// Row 0 is the top, so a step of -1 rows climbs.
    /// </summary>
    public readonly Mover gingerbread = new(item => item.IsGingerbread(), TARGET_TYPE.GINGERBREAD, rows: -1, columns: 0);
    public readonly Mover pawns = new(item => item.IsPawn(), TARGET_TYPE.COLLECTIBLE, rows: -1, columns: 0);
    public readonly Mover leftFish = new(item => item.IsFishL(), TARGET_TYPE.FISH, rows: 0, columns: -1);
    public readonly Mover rightFish = new(item => item.IsFishR(), TARGET_TYPE.FISH, rows: 0, columns: 1);

    public bool MoveGingerbread() => MoveAll(gingerbread);
    public bool Movepawn() => MoveAll(pawns);
    public bool MoveFishLeft() => MoveAll(leftFish);
    public bool MoveFishRight() => MoveAll(rightFish);

    public Item? GetUpperItem(Node node) => ItemAhead(node, gingerbread);
    public Item? GetLeftItem(Node node) => ItemAhead(node, leftFish);
    public Item? GetRightItem(Node node) => ItemAhead(node, rightFish);

    public List<Item> GingerbreadOnBoard() => OnBoard(gingerbread.Is);
    public List<Item> PawnOnBoard() => OnBoard(pawns.Is);
    public List<Item> LeftFishOnBoard() => OnBoard(leftFish.Is);
    public List<Item> RightFishOnBoard() => OnBoard(rightFish.Is);

    /// <summary>The fish hops half a cell forward and up, then comes down on its new cell.</summary>
    public Routine SineMove(SceneObject fish, Vector2 target, bool left)
    {
        var seconds = Tuning.swapTime;
        // The peak must come before the end of the curve: a swap of 0.3 seconds peaks at 0.1, one
        // of 0.08 at 0.04.
        var (from, peak) = (fish.Position, seconds > 0.1f ? 0.1f : seconds / 2);
        var x = Curve.Swoop((0, from.X), (peak, from.X + (left ? -0.5f : 0.5f)), (seconds, target.X));
        var y = Curve.Swoop((0, from.Y), (peak, from.Y + 0.5f), (seconds, target.Y));
        fish.PunchRotation(left ? -60 : 60, 0.5f, swings: 5);
        yield return Wait.For(Follow(fish, x, y, stretch: 2 + 0.25f * flyingItems));
    }

    List<Item> OnBoard(Func<Item, bool> isOfKind) => [.. Pieces.Where(isOfKind)];

    /// <summary>The piece to change places with, across any gaps. A blocked mover gets itself, one at the edge nothing.</summary>
    Item? ItemAhead(Node from, Mover mover)
    {
        // The first step is taken before any test, so the piece's own cell is never the answer.
        // With a gap in row 4, a climber in row 5 gets the piece in row 3. An empty or immovable
        // cell ahead gives back the climber.
        var cell = from;
        do cell = cell.Neighbor(mover.Step.Rows, mover.Step.Columns);
        while (cell?.CanStoreItem() == false);

        if (cell is null) return null;
        return cell.item is { } ahead && ahead.Movable() ? ahead : from.item;
    }

    bool MoveAll(Mover mover)
    {
        // The level need only list the target; a finished one still keeps its pieces moving.
        if (!HasTarget(mover.Target) || mover.moving) return false;
        mover.moving = true;
        var pieces = OnBoard(mover.Is);
        foreach (var piece in pieces)
        {
            // A blocked piece is its own kind, so this one test stops it, and also stops it from
            // trading with a fellow.
            if (ItemAhead(piece.node, mover) is not { } ahead) Escape(mover, piece);
            else if (!mover.Is(ahead) && piece.node.cage is null) Advance(mover, piece, ahead);
        }
        // True means that the kind was on the board, even if no piece could move.
        return pieces.Count > 0;
    }

    void Advance(Mover mover, Item piece, Item displaced)
    {
        var seconds = Tuning.swapTime;
        // Both positions are reached through the pieces' nodes, so they are read before the trade.
        var (origin, target) = (piece.node.Position, displaced.node.Position);
        piece.TradeCellsWith(displaced);
        piece.Object.Order = 1;

        if (mover.IsFish) StartRoutine(SineMove(piece.Object, target, left: mover == leftFish));
        else
        {
            piece.Object.PunchScale(1, 0.3f);
            piece.Object.MoveTo(target, seconds).Eased(Ease.Linear);
        }
        displaced.Object.MoveTo(origin, seconds).Eased(Ease.Linear);
        Effects.Show(Configure.RingExplosion(), displaced.Object.Position);
    }

    static void Escape(Mover mover, Item piece)
    {
        if (mover.IsFish) Audio.FishExplodeAudio();
        else Audio.GingerbreadExplodeAudio();
        piece.Recolour(Level.RandomColor());
        piece.Object.Order = 0;
        // While this is set, Generate makes no new piece of the kind.
        mover.skipGenerate = true;
    }
}
