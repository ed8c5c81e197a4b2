namespace Glinta;

// Closes the gaps: the cells trade their pieces at once, and the pictures follow.
public sealed partial class Board
{
    /// <summary>While this is set the board keeps its gaps.</summary>
    public bool stopDrop;

    /// <summary>The cells column by column from the left, each column from the bottom up.</summary>
    Node[] ColumnsUpwards => field ??= [.. nodes.OrderBy(node => node.j).ThenByDescending(node => node.i)];

    /// <summary>The cells row by row from the bottom, each row from the left.</summary>
    Node[] RowsUpwards => field ??= [.. nodes.OrderByDescending(node => node.i)];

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
