namespace Glinta;

/// <summary>The floor of a cell, and the rim on those of its sides that face no playable tile.</summary>
public sealed class Tile : Component
{
    static readonly Edge Level = new(Rows: 0, Columns: 1, First: "left", Second: "right");
    static readonly Edge Upright = new(Rows: 1, Columns: 0, First: "top", Second: "bottom");

    public TILE_TYPE type;
    public Node node = null!;

    /// <summary>The distance of a border piece from the centre.</summary>
    public float borderPosition = 0.55f;

    public static bool TileNode(Node? check) => check?.CanStoreItem() == true;

    public bool NoTile() => type is TILE_TYPE.NONE or TILE_TYPE.PASS_THROUGH;

    public void SetBorder()
    {
        if (NoTile()) return;
        SetBorderTop();
        SetBorderBottom();
        SetBorderLeft();
        SetBorderRight();
    }

    void SetBorderTop() => SetBorder("top", Configure.TileBorderTop(), -1, 0, Level);
    void SetBorderBottom() => SetBorder("bottom", Configure.TileBorderBottom(), 1, 0, Level);
    void SetBorderLeft() => SetBorder("left", Configure.TileBorderLeft(), 0, -1, Upright);
    void SetBorderRight() => SetBorder("right", Configure.TileBorderRight(), 0, 1, Upright);

    void SetBorder(string side, string folder, int rows, int columns, Edge edge)
    {
        if (TileNode(node.Neighbor(rows, columns))) return;
        var name = $"{side}_{End(-1, edge.First)}_{End(1, edge.Second)}";
        if (!Resources.Exists(folder + name)) return;
        var border = Resources.Instantiate(folder + name, Object).Named(name);
        border.Position = Object.Position + new Vector2(columns, -rows) * borderPosition;

        // At each end the rim turns towards a tile across the corner, runs straight on, or turns round this tile.
        string End(int way, string word) =>
            TileNode(node.Neighbor(rows + way * edge.Rows, columns + way * edge.Columns)) ? word + "_bevel"
            : TileNode(node.Neighbor(way * edge.Rows, way * edge.Columns)) ? side
            : word + "_corner";
    }

    /// <summary>The step along a side, and the words for its two ends.</summary>
    readonly record struct Edge(int Rows, int Columns, string First, string Second);
}
