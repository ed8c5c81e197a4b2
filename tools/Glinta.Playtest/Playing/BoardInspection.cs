/*
 * Finds the first broken rule of a board at rest and words it as a sentence, or returns null. The
 * public FaultOf goes from the board as a whole to the pieces in the scene, then cell by cell,
 * then to the target panel; its private namesake supplies the end of the sentence for one piece in
 * one cell. Bot.TryMove calls it once the board accepts moves, and puts Sketch under the fault in
 * the failure's message.
 */
namespace Glinta.Playtesting;

/// <summary>What has to hold whenever the board waits for the player.</summary>
public static class BoardInspection
{
    const float Tolerance = 0.01f;

    /// <summary>The first thing that is wrong, or null.</summary>
    public static string? FaultOf(Board board)
    {
        if (!board.IsStill) return "The board takes input while it is busy.";
        // Starts from the scene, because the loop over the cells below can't meet a piece that no
        // cell holds.
        if (board.Object.GetAllInChildren<Item>().Find(piece => piece.node.item != piece) is { } stray)
            return $"A {stray.type} is drawn near {Name(stray.node)}, but no cell holds it.";
        foreach (var cell in board.nodes)
        {
            if (cell.item is { } piece && FaultOf(cell, piece) is { } fault) return $"The {piece.type} in {Name(cell)} {fault}.";
        }
        foreach (var (slot, target) in LevelLoader.instance.Targets.Index())
        {
            // One slot index serves the level's targets, the panel and targetLeft; "is var" always
            // matches and only names the number shown.
            if (target.Type > TARGET_TYPE.SCORE && board.UITarget.slots[slot].Left is var shown
                && shown != board.targetLeft[slot])
                return $"The panel shows {shown} for {target.Type}, but {board.targetLeft[slot]} are left.";
        }
        return null;
    }

    /// <summary>The board's counters and cells, for a failure's message.</summary>
    public static string Sketch(Board board) =>
        $"{board.state}, locked {board.lockSwap}, destroying {board.destroyingItems}, dropping {board.droppingItems}, "
        + $"flying {board.flyingItems}, matching {board.matching}, moves {board.moveLeft}, "
        + $"targets {string.Join('/', board.targetLeft)}\n"
        + string.Join('\n', board.nodes.Chunk(LevelLoader.instance.column).Select(row => string.Concat(row.Select(Sketch))));

    static string? FaultOf(Node cell, Item piece)
    {
        var (rows, columns) = (cell.i - piece.node.i, cell.j - piece.node.j);
        // Up to four cells hold one pool ball, whose node is the top left of them: with its node
        // at (3, 4), cell (4, 5) gives (1, 1) and passes, while (2, 4) gives -1 and fails.
        if (piece.IsPoolBall() ? rows is not (0 or 1) || columns is not (0 or 1) : piece.node != cell)
            return $"takes itself to be in {Name(piece.node)}";
        if (!cell.CanStoreItem()) return "rests on no floor";
        if (piece.destroying || piece.dropping || piece.changing) return "is still marked as busy";
        if (Vector2.Distance(piece.Object.Position, piece.node.Position) > Tolerance)
            return $"is drawn at {piece.Object.Position}";
        if (Vector2.Distance(piece.Object.Scale, Vector2.One) > Tolerance) return $"is scaled by {piece.Object.Scale}";
        return piece.Sprite.Picture is null || piece.Object.Alpha < 1 ? "cannot be seen" : null;
    }

    static string Name(Node cell) => $"({cell.i}, {cell.j})";

    static string Sketch(Node cell)
    {
        var content = cell.item?.type.ToString() ?? (cell.CanStoreItem() ? "." : cell.CanGoThrough() ? "|" : "#");
        return $"{content}{(cell.ContainsIceBlock() ? "+ice" : "")}{(cell.cage is null ? "" : "+cage")} ".PadRight(20);
    }
}
