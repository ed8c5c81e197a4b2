namespace Glinta;

// What the tutorials ask of the board.
public sealed partial class Board
{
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
}

public sealed partial class Item
{
    public bool CombinesWith(Item other) => CombinationOf(type, other.type) is not null;

    /// <summary>Whether the tutorial lets this piece be swiped that way. A double tap asks with no direction.</summary>
    public bool CheckHelpSwapable(SWAP_DIRECTION direction) =>
        Help.instance?.CurrentStep?.Gate?.Allows(node.OrderOnBoard(), direction) != false;
}
