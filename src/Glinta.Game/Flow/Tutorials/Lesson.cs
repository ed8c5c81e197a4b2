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

    public (Node From, Node To) On(Board board) =>
        (board.nodes[Cell], Direction == BOTTOM ? board.nodes[Cell].BottomNeighbor()! : board.nodes[Cell].RightNeighbor()!);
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

    /// <summary>A rainbow or a bomb planted at random could spoil the moves that it lays out, so no pre-game booster comes.</summary>
    public bool KeepsBoostersOut => Steps.Any(step => step.Gate is not null || step.Suggests is not null || step.Tap is not null);

    public LessonStep? StepAt(int number) => number >= 1 && number <= Steps.Length ? Steps[number - 1] : null;
}
