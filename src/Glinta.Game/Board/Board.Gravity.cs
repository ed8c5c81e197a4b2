namespace Glinta;

// Closes the gaps: the cells trade their pieces at once, and the pictures follow.
public sealed partial class Board
{
    /// <summary>While this is set the board keeps its gaps.</summary>
    public bool stopDrop;

    /// <summary>The cells column by column from the left, each column from the bottom up.</summary>
    Node[] ColumnsUpwards => field ??= InOrder(Level.column, Level.row, (column, up) => GetNode(Level.row - 1 - up, column)!);

    /// <summary>The cells row by row from the bottom, each row from the left.</summary>
    Node[] RowsUpwards => field ??= InOrder(Level.row, Level.column, (up, column) => GetNode(Level.row - 1 - up, column)!);

    // Counted out rather than sorted: a sort by number is compiled the first time, in the middle of the first refill.
    static Node[] InOrder(int outer, int inner, Func<int, int, Node> cell)
    {
        var cells = new Node[outer * inner];
        for (var (n, o) = (0, 0); o < outer; o++)
        {
            for (var i = 0; i < inner; i++) cells[n++] = cell(o, i);
        }
        return cells;
    }

    public void Drop()
    {
        if (stopDrop) return;
        SetDropTargets();
        GenerateNewItems(anchor: null);
        Move();
        DropItems();
    }

    /// <summary>The straight falls.</summary>
    void SetDropTargets()
    {
        foreach (var node in ColumnsUpwards)
        {
            if (node.item is not { } piece || node.BottomNeighbor() is not { item: null } below) continue;
            if (!piece.Movable() && !piece.Dropable()) continue;
            Node? landing = null;
            for (var cell = below; cell?.StopsFalls() == false; cell = cell.BottomNeighbor())
            {
                if (cell.IsGap()) landing = cell;
            }
            landing?.TakeFrom(node);
        }
    }

    /// <summary>The diagonal slides, into the gaps that nothing above can fill.</summary>
    void Move()
    {
        foreach (var gap in RowsUpwards)
        {
            if (!gap.IsGap() || gap.GetMovePath() is not [var source, ..] path) continue;
            var anchor = ColumnFirstItemPosition(0, source.j);
            source.item!.dropPath = path.ConvertAll(cell => cell.Position);
            gap.TakeFrom(source);
            SetDropTargets();
            GenerateNewItems(anchor);
        }
    }

    void DropItems()
    {
        foreach (var node in ColumnsUpwards) node.item?.Drop();
    }
}
