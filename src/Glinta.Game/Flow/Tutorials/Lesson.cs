using static Glinta.SWAP_DIRECTION;

namespace Glinta;

/// <summary>What brings a step up. A lesson's first step comes with the end of the intro, which counts as a move's end.</summary>
public enum Cue { MoveEnd, Next, Booster }

/// <summary>The two swipes that a step allows, by board order. The first is the one that the hand shows.</summary>
public readonly record struct Gate(int Cell, SWAP_DIRECTION Direction, int OtherCell, SWAP_DIRECTION OtherDirection)
{
    public static Gate Down(int cell, int otherCell) => new(cell, BOTTOM, otherCell, TOP);

    public static Gate Right(int cell, int otherCell) => new(cell, RIGHT, otherCell, LEFT);

    public bool Allows(int cell, SWAP_DIRECTION direction) =>
        (cell, direction) == (Cell, Direction) || (cell, direction) == (OtherCell, OtherDirection);

    /// <summary>Only for a gate that <see cref="Fits"/> the board.</summary>
    public (Node From, Node To) On(Board board) => (board.nodes[Cell], Target(board.nodes[Cell])!);

    /// <summary>Both cells, and the one that the hand swipes to, are floor of the board.</summary>
    public bool Fits(Board board) =>
        board.HasFloorAt(Cell) && board.HasFloorAt(OtherCell) && Target(board.nodes[Cell])?.CanStoreItem() == true;

    Node? Target(Node from) => Direction == BOTTOM ? from.BottomNeighbor() : from.RightNeighbor();
}

/// <summary>One overlay of a tutorial.</summary>
/// <param name="Template">Its resource path, whose last part is also the term of its text.</param>
/// <param name="Name">The name of its live object.</param>
public sealed record LessonStep(string Template, string Name, Cue Cue = Cue.MoveEnd)
{
    /// <summary>The only swap that is taken while the step is up.</summary>
    public Gate? Gate { get; init; }

    /// <summary>A swap that is shown, but not insisted on.</summary>
    public Gate? Suggests { get; init; }

    /// <summary>The cell to tap with the armed booster.</summary>
    public int? Tap { get; init; }

    /// <summary>The name or path of the button to press.</summary>
    public string? Widget { get; init; }

    /// <summary>The element of the head-up display that is lifted above the shade.</summary>
    public int? Highlight { get; init; }

    /// <summary>The breaker that the first of the gate's cells is made to hold.</summary>
    public ITEM_TYPE? Forces { get; init; }

    /// <summary>The player may make any move.</summary>
    public bool IsFreePlay { get; init; }

    public Gate? ShownSwap => Tap is null ? Gate ?? Suggests : null;

    /// <summary>Why the board, as it is now, lacks what this step shows; null if it has it.</summary>
    public string? MisfitOn(Board board)
    {
        if (Tap is { } cell && !board.HasFloorAt(cell)) return $"it taps cell {cell}, which is not on the board";
        if ((Gate ?? Suggests) is { } swap && !swap.Fits(board))
            return $"it swipes cell {swap.Cell} or {swap.OtherCell}, which is not on the board or has no neighbour that way";
        // The breaker is made of a cookie, and its partner must take a colour: an obstacle must stay what it is.
        if (Forces is not null && Gate is { } cells && !(HoldsColour(board, cells.Cell) && HoldsColour(board, cells.OtherCell)))
            return $"it makes a breaker of cell {cells.Cell} and swaps it with cell {cells.OtherCell}, which hold no cookies";
        return null;
    }

    static bool HoldsColour(Board board, int order) =>
        board.nodes[order].item is { } piece && piece.Movable() && (piece.IsCookie() || piece.IsSpecialPower());
}

/// <summary>The tutorial of one level.</summary>
/// <param name="Subject">The cells that it is about, which stay lit.</param>
public sealed record Lesson(int Level, Func<Node, bool>? Subject, params LessonStep[] Steps)
{
    /// <summary>A swap or a booster at the last step ends it; otherwise only the overlay's button does.</summary>
    public bool EndsByPlaying { get; init; } = true;

    public bool EndsOnSwapBack { get; init; }

    /// <summary>It runs only for a player who owns this booster.</summary>
    public BOOSTER_TYPE Booster { get; init; }

    /// <summary>A rainbow or a bomb planted at random could spoil the moves that it lays out, so no pre-game booster.</summary>
    public bool KeepsBoostersOut => Steps.Any(step => step.Gate is not null || step.Suggests is not null || step.Tap is not null);

    public LessonStep? StepAt(int number) => number >= 1 && number <= Steps.Length ? Steps[number - 1] : null;

    /// <summary>Why a board, such as another writer's for this level, lacks what is taught; null if it has it all.</summary>
    public string? MisfitOn(Board board)
    {
        if (Subject is { } subject && !board.nodes.Exists(cell => subject(cell)))
            return "nothing that it is about is on the board";
        return Steps.Select((step, index) => step.MisfitOn(board) is { } misfit ? $"step {index + 1}: {misfit}" : null)
            .FirstOrDefault(misfit => misfit is not null);
    }
}
