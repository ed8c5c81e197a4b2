namespace Glinta;

// What the tutorials ask of the board.
public sealed partial class Board
{
    /// <summary>Whether a cell of that board order is on the board and can hold a piece.</summary>
    public bool HasFloorAt(int order) => order >= 0 && order < nodes.Count && nodes[order].CanStoreItem();

    /// <summary>Makes the first cell hold a bomb or an X breaker, and the second a plain cookie to swap it with.</summary>
    public void ChangeCurrenttoTarget(int position1, int position2, ITEM_TYPE targetType)
    {
        if (nodes[position1].item is { } piece && piece.type != targetType)
        {
            if (Item.IsBombBreaker(targetType)) piece.ChangeToBombBreaker();
            else if (Item.IsXBreaker(targetType)) piece.ChangeToXBreaker();
        }
        if (nodes[position2].item is { } partner && !partner.IsCookie()) partner.Recolour(Dice.Range(1, 6));
    }

    /// <summary>Makes sure that a taught swap is a move, by recolouring three pieces if a cascade has spoilt it.</summary>
    /// <returns>False only where obstacles leave no room for a line.</returns>
    public bool EnsureMove(Gate swap)
    {
        if (CellsOfMove(swap).Count > 0) return true;
        var (start, to) = swap.On(this);
        var lines =
            from along in new[] { (Rows: 0, Columns: 1), (Rows: 1, Columns: 0) }
            from first in new[] { -2, -1, 0 }
            let line = Enumerable.Range(first, 3).Select(n => to.Neighbor(n * along.Rows, n * along.Columns)).ToList()
            where !line.Contains(start) && line.Append(start).All(cell => cell?.item is { } piece && piece.Movable())
            select line.Select(cell => (cell == to ? start : cell!).item!).ToList();
        return lines.Any(pieces => Level.usingColors.Any(colour => TryPlant(pieces, colour, swap)));
    }

    /// <summary>The two cells of a swap and those of the lines that it would make; none if it would not be a move.</summary>
    public List<Node> CellsOfMove(Gate swap)
    {
        var (from, to) = swap.On(this);
        if (from.item is not { } one || to.item is not { } other || !one.Movable() || !other.Movable()) return [];
        one.TradeCellsWith(other);
        List<Node> lines = [.. GetMatches().SelectMany(line => line).Select(piece => piece.node)];
        one.TradeCellsWith(other);
        return lines.Count > 0 || one.CombinesWith(other) ? [.. lines.Union([from, to])] : [];
    }

    /// <summary>The new colour stays only if it gives the move without making a line at once.</summary>
    bool TryPlant(List<Item> pieces, int colour, Gate swap)
    {
        var kinds = pieces.ConvertAll(piece => piece.type);
        pieces.ForEach(piece => piece.Recolour(colour));
        if (GetMatches().Count == 0 && CellsOfMove(swap).Count > 0) return true;
        foreach (var (piece, kind) in pieces.Zip(kinds)) piece.Become(kind);
        return false;
    }
}

public sealed partial class Item
{
    public bool CombinesWith(Item other) => CombinationOf(type, other.type) is not null;

    /// <summary>Whether the tutorial lets this piece be swiped that way. A double tap asks with no direction.</summary>
    public bool CheckHelpSwapable(SWAP_DIRECTION direction) =>
        Help.instance?.CurrentStep?.Gate?.Allows(node.OrderOnBoard(), direction) != false;
}
