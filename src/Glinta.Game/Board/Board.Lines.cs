namespace Glinta;

// The lines on the board, and which piece of a line leaves which special behind.
public sealed partial class Board
{
    /// <summary>Every line, once from each of its cells, in board order.</summary>
    public List<List<Item>> GetMatches(FIND_DIRECTION direction = FIND_DIRECTION.NONE, int matches = 3)
    {
        List<List<Item>> lines = [];
        foreach (var node in nodes)
        {
            if (node.FindMatches(direction, matches) is [_, ..] line) lines.Add(line);
        }
        return lines;
    }

    /// <summary>A four leaves the breaker that sweeps across it.</summary>
    void SetColRowBreakerCombine(List<Item> line)
    {
        if (Pivot(line) is not { } pivot) return;
        if (Holds(line, pivot.node.RightNeighbor())) pivot.next = Item.GetColumnBreaker(pivot.type);
        else if (Holds(line, pivot.node.BottomNeighbor())) pivot.next = Item.GetRowBreaker(pivot.type);
    }

    void SetRainbowCombine(List<Item> line)
    {
        if (Pivot(line) is not { } pivot) return;
        if (Holds(line, pivot.node.RightNeighbor())) line[2].next = ITEM_TYPE.COOKIE_RAINBOW;
        else if (Holds(line, pivot.node.BottomNeighbor())) pivot.next = ITEM_TYPE.COOKIE_RAINBOW;
    }

    /// <summary>Lines that meet at their ends leave a bomb; a T or a cross leaves an X breaker.</summary>
    static void SetBombBreakerOrXBreakerCombine(List<List<Item>> rows)
    {
        foreach (var row in rows)
        {
            foreach (var piece in row)
            {
                var cell = piece.node;
                if (piece.next != ITEM_TYPE.NONE || cell.FindMatches(FIND_DIRECTION.COLUMN, 3) is not [_, ..] column) continue;
                var atBothEnds = !(Holds(column, cell.TopNeighbor()) && Holds(column, cell.BottomNeighbor()))
                    && !(Holds(row, cell.LeftNeighbor()) && Holds(row, cell.RightNeighbor()));
                piece.next = atBothEnds ? Item.GetBombBreaker(piece.type) : Item.GetXBreaker(piece.type);
                if (!atBothEnds) return;
            }
        }
    }

    /// <summary>A piece that the glove moved, or else the first in board order. A line that has its special has none.</summary>
    Item? Pivot(List<Item> line) =>
        line.Exists(piece => piece.next != ITEM_TYPE.NONE) ? null
        : line.FindLast(piece => ovenItems.Contains(piece)) ?? line.MinBy(piece => piece.node.OrderOnBoard());

    static bool Holds(List<Item> line, Node? cell) => cell?.item is { } piece && line.Contains(piece);
}
