namespace Glinta.Playtesting;

/// <summary>A swipe from one cell to the next, or a double tap when both are the same.</summary>
public readonly record struct Move(Node From, Node To)
{
    public bool IsDoubleTap => From == To;

    public SWAP_DIRECTION Direction => (To.i - From.i, To.j - From.j) switch
    {
        (-1, _) => SWAP_DIRECTION.TOP,
        (1, _) => SWAP_DIRECTION.BOTTOM,
        (_, -1) => SWAP_DIRECTION.LEFT,
        (_, 1) => SWAP_DIRECTION.RIGHT,
        _ => SWAP_DIRECTION.NONE,
    };

    /// <summary>The piece that stands in a cell once the two have changed places.</summary>
    public Item? PieceAfter(Node cell) => (cell == From ? To : cell == To ? From : cell).item;

    /// <summary>Every gesture that the board takes, whether or not it leads to anything.</summary>
    public static IEnumerable<Move> On(Board board)
    {
        foreach (var cell in board.nodes)
        {
            if (cell.item is not { } piece || !piece.Movable()) continue;
            if (piece.IsSpecialPower() || piece.IsRainbow()) yield return new(cell, cell);
            foreach (var side in Board.SidesOf(cell))
            {
                if (side?.item?.Movable() == true) yield return new(cell, side);
            }
        }
    }
}
