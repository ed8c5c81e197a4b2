namespace Glinta;

/// <summary>
/// One cell: a floor, up to four overlays and at most one piece. Its object stays at the board's origin, so all that it
/// holds is placed by board positions.
/// </summary>
public sealed partial class Node : Component
{
    public Board board = null!;
    public Tile tile = null!;

    /// <summary>The row from the top, and the column from the left.</summary>
    public int i, j;

    /// <summary>All four cells of a pool ball hold the same piece.</summary>
    public Item? item { get => field.Alive(); set; }

    public Waffle? waffle { get => field.Alive(); set; }
    public Cage? cage { get => field.Alive(); set; }
    public Bubble? bubble { get => field.Alive(); set; }
    public IceBlock? iceBlock { get => field.Alive(); set; }

    /// <summary>The centre of the cell in the scene.</summary>
    public Vector2 Position => board.NodeLocalPosition(i, j);

    public int OrderOnBoard() => board.NodeOrder(i, j);

    /// <summary>The cell so many rows below and columns to the right.</summary>
    public Node? Neighbor(int rows, int columns) => board.GetNode(i + rows, j + columns);

    public Node? LeftNeighbor() => Neighbor(0, -1);
    public Node? RightNeighbor() => Neighbor(0, 1);
    public Node? TopNeighbor() => Neighbor(-1, 0);
    public Node? BottomNeighbor() => Neighbor(1, 0);
    public Node? TopLeftNeighbor() => Neighbor(-1, -1);
    public Node? TopRightNeighbor() => Neighbor(-1, 1);
    public Node? BottomLeftNeighbor() => Neighbor(1, -1);
    public Node? BottomRightNeighbor() => Neighbor(1, 1);

    public bool ContainsIceBlock() => iceBlock is not null;

    public bool CanStoreItem() => !tile.NoTile();

    public bool CanGoThrough() => tile.type != TILE_TYPE.NONE;

    /// <summary>A new piece could fall into this cell from above the board.</summary>
    public bool CanGenerateNewItem()
    {
        for (var above = TopNeighbor(); above is not null; above = above.TopNeighbor())
        {
            if (above.StopsFalls()) return false;
        }
        return CanStoreItem();
    }

    /// <summary>A hole, or a cell whose piece cannot be moved.</summary>
    public bool StopsFalls() => !CanGoThrough() || item?.Movable() == false;

    /// <summary>Makes a piece this cell's own without moving its picture. The cell that it came from is not told.</summary>
    public void Hold(Item piece)
    {
        (item, piece.node) = (piece, this);
        piece.Object.SetParent(Object);
    }

    /// <summary>Puts a copy of a template in the middle of this cell; null when there is no such template.</summary>
    public SceneObject? Lay(string template, string name)
    {
        if (!Resources.Exists(template)) return null;
        var laid = Resources.Build(template).Named(name).At(Position);
        laid.SetParent(Object);
        return laid;
    }
}
