namespace Glinta;

// The search for the line through one cell.
public sealed partial class Node
{
    /// <summary>
    /// The row through this cell if it is long enough, or else the column: this piece, then those to its left or above
    /// it, then those to its right or below it, each from the nearest outwards. Null when the cell has nothing to match.
    /// </summary>
    public List<Item>? FindMatches(FIND_DIRECTION direction, int matches)
    {
        if (item is not { } piece || !piece.Matchable()) return null;
        List<Item> line = [];
        if (piece.destroying) return line;
        if (direction != FIND_DIRECTION.COLUMN && Collect(rows: 0, columns: 1)) return line;
        if (direction != FIND_DIRECTION.ROW) Collect(rows: 1, columns: 0);
        return line;

        bool Collect(int rows, int columns)
        {
            line.Add(piece);
            FindMoreMatches(piece.color, line, -rows, -columns);
            FindMoreMatches(piece.color, line, rows, columns);
            if (line.Count < matches) line.Clear();
            return line.Count > 0;
        }
    }

    void FindMoreMatches(int colour, List<Item> line, int rows, int columns)
    {
        if (Neighbor(rows, columns)?.item is not { destroying: false } piece) return;
        if (piece.color != colour || !piece.Matchable()) return;
        line.Add(piece);
        piece.node.FindMoreMatches(colour, line, rows, columns);
    }
}
