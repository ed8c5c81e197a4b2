namespace Glinta;

// The areas that breakers and boosters hit, and the sweeps. An area lists pieces only, a pool ball once for each cell.
public sealed partial class Board
{
    const float SweepStep = 0.015f;

    /// <summary>The block of three by three around a cell, in board order.</summary>
    public List<Item> ItemAround(Node centre) =>
        PiecesOf(nodes.FindAll(node => Math.Abs(node.i - centre.i) <= 1 && Math.Abs(node.j - centre.j) <= 1));

    /// <summary>Both diagonals through a cell, in board order.</summary>
    public List<Item> XCrossItems(Node centre) => PiecesOf(nodes.FindAll(node => IsDiagonal(node, centre)));

    /// <summary>The diagonals and the block around each of their pieces but the centre's, every piece once.</summary>
    public List<Item> BigXCrossItems(Node centre) =>
    [
        .. Diagonals(centre).Where(node => node.item is not null)
            .SelectMany(node => node == centre ? [node.item!] : ItemAround(node).Prepend(node.item!)).Distinct(),
    ];

    public List<Node> RowNodes(int row) => nodes.FindAll(node => node.i == row);
    public List<Item> RowItems(int row) => PiecesOf(RowNodes(row));
    public List<Item> ColumnItems(int column) => PiecesOf(ColumnNodes(column));

    /// <summary>Clears a column outwards from the piece's row.</summary>
    public void DestroyColumnAnim(Item piece, int column)
    {
        columnBreakerCalled = true;
        Sweep(TopItemsFromCol(piece, column), BottomItemsFromCol(piece, column));
    }

    /// <summary>Clears a row outwards from the piece's column.</summary>
    public void DestroyRowAnim(Item piece, int row)
    {
        rowbreakerCalled = true;
        Sweep(LeftRowItems(piece, row), RightRowItems(piece, row));
    }

    List<Item> TopItemsFromCol(Item piece, int column) => PiecesOf(ColumnNodes(column).Take(piece.node.i + 1).Reverse());
    List<Item> BottomItemsFromCol(Item piece, int column) => PiecesOf(ColumnNodes(column).Skip(piece.node.i));
    List<Item> LeftRowItems(Item piece, int row) => PiecesOf(RowNodes(row).Take(piece.node.j + 1).Reverse());
    List<Item> RightRowItems(Item piece, int row) => PiecesOf(RowNodes(row).Skip(piece.node.j));

    IEnumerable<Node> ColumnNodes(int column) => nodes.Where(node => node.j == column);

    IEnumerable<Node> Diagonals(Node centre) => nodes.Where(node => IsDiagonal(node, centre));

    static bool IsDiagonal(Node node, Node centre) => Math.Abs(node.i - centre.i) == Math.Abs(node.j - centre.j);

    // A loop, as are the areas around a piece and across it: the queries that they replace loaded their iterators for cells
    // and pieces in the middle of the first clear.
    static List<Item> PiecesOf(IEnumerable<Node> cells)
    {
        List<Item> pieces = [];
        foreach (var node in cells)
        {
            if (node.item is { } piece) pieces.Add(piece);
        }
        return pieces;
    }

    void Sweep(List<Item> oneWay, List<Item> otherWay)
    {
        StartRoutine(DestroyListInDelay(oneWay));
        StartRoutine(DestroyListInDelay(otherWay));
    }

    /// <summary>Counts as a piece being destroyed, so that on a slow frame nothing falls into the sweep's way.</summary>
    Routine DestroyListInDelay(List<Item> pieces)
    {
        destroyingItems++;
        foreach (var piece in pieces.Where(piece => !piece.IsDestroyed))
        {
            if (piece.IsLooseRainbow()) Grenades_lamp_index = false;
            piece.Blast();
            yield return Wait.Seconds(SweepStep);
        }
        destroyingItems--;
    }
}
