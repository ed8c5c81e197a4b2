namespace Glinta;

// Where the piece for a gap comes from.
public sealed partial class Node
{
    /// <summary>Straight up goes before the left diagonal, and that before the right one.</summary>
    static readonly int[] SlideColumns = [0, -1, 1];

    /// <summary>A cell that could hold a piece and has none.</summary>
    public bool IsGap() => item is null && CanStoreItem();

    public void TakeFrom(Node source)
    {
        Hold(source.item!);
        source.item = null;
    }

    /// <summary>The cells of a slide, from the one that holds the piece down to this one; null when none can come.</summary>
    public List<Node>? GetMovePath() => GetMovePath(deadEnds: []);

    List<Node>? GetMovePath(HashSet<Node> deadEnds)
    {
        foreach (var columns in SlideColumns)
        {
            if (Neighbor(-1, columns) is not { } above || above.StopsFalls()) continue;
            if (above.item is null && deadEnds.Add(above) && above.GetMovePath(deadEnds) is { } path) return [.. path, this];
            if (above.item is not null && columns != 0) return [above, this];
        }
        return null;
    }
}
