namespace Glinta;

// Cell (i, j) is row i from the top and column j from the left. The grid is centred on the board.
public sealed partial class Board
{
    const float CellSize = 0.96f;

    /// <summary>Scene units for one canvas unit on the shortest screen, which shows the least around the board.</summary>
    static readonly float SceneUnitsPerCanvasUnit = 2 * Camera.DefaultSize / Canvas.ReferenceSize.Y;

    /// <summary>The most columns that the portrait column shows whole.</summary>
    public static readonly int LargestColumns = (int)(Canvas.ReferenceSize.X * SceneUnitsPerCanvasUnit / CellSize);

    /// <summary>
    /// The most rows that fit between the head-up display and the footer: the board is centred on the scene's origin, so the
    /// nearer of the two bounds both halves.
    /// </summary>
    public static readonly int LargestRows = (int)(2 * Room(Math.Max(HudTemplate.Height, FooterTemplate.Top)) / CellSize);

    static float Room(float coveredCanvasUnits) => Camera.DefaultSize - coveredCanvasUnits * SceneUnitsPerCanvasUnit;

    /// <summary>Every cell, row by row from the top left: the board order.</summary>
    public readonly List<Node> nodes = [];

    /// <summary>The pieces in board order, without the empty cells. A pool ball comes once for each of its cells.</summary>
    public IEnumerable<Item> Pieces => nodes.Select(node => node.item).OfType<Item>();

    public static float NodeSize() => CellSize;

    public int NodeOrder(int i, int j) => j + i * Level.column;

    public Node? GetNode(int row, int column) =>
        row < 0 || column < 0 || row >= Level.row || column >= Level.column ? null : nodes[NodeOrder(row, column)];

    public Vector2 CalculateFirstNodePosition() => new Vector2(1 - Level.column, Level.row - 1) * CellSize / 2;

    public Vector2 NodeLocalPosition(int i, int j) => CalculateFirstNodePosition() + new Vector2(j, -i) * CellSize;

    /// <summary>The cell under a scene point.</summary>
    public Node? NodeAt(Vector2 point)
    {
        var cells = (point - CalculateFirstNodePosition()) / CellSize;
        return GetNode((int)MathF.Round(-cells.Y), (int)MathF.Round(cells.X));
    }

    /// <summary>Where the first piece of column <paramref name="j"/> from row <paramref name="i"/> downwards is drawn.</summary>
    public Vector2? ColumnFirstItemPosition(int i, int j) =>
        GetNode(i, j) is { } node ? node.item?.Object.Position ?? ColumnFirstItemPosition(i + 1, j) : null;

    /// <summary>One entry for each cell in board order, null for an empty one.</summary>
    public List<Item?> GetListItems() => nodes.ConvertAll(node => node.item);
}
