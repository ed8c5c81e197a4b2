namespace Glinta.Playtesting;

/// <summary>What a hit on each cell is worth to a player who looks at the board and at the target panel.</summary>
sealed class Appraisal
{
    /// <summary>The unit is a cookie that nobody asked for.</summary>
    public const float Wanted = 10;

    const float InTheWay = 3, Lowering = 6, Urgent = 25, PerRowDown = 0.04f;

    readonly Board board;
    readonly float[] worth;

    public Appraisal(Board board)
    {
        this.board = board;
        worth = [.. board.nodes.Select(WorthOfHit)];
        foreach (var piece in board.Pieces.Where(IsWantedCollectible)) ValueTheWayDown(piece.node);
    }

    public float this[Node cell] => worth[cell.OrderOnBoard()];

    public bool Wants(TARGET_TYPE kind) => board.OpenSlot(kind) is not null;

    public bool IsWantedCollectible(Item piece) =>
        piece.IsCollectible() && board.OpenSlot(CollectRule.Collectible, piece) is not null;

    /// <summary>The worth of destroying a piece that a swap has brought into the cell.</summary>
    public float Of(Item piece, Node cell) => piece == cell.item ? this[cell] : this[cell] - OfPiece(cell.item!) + OfPiece(piece);

    /// <summary>The nearest exit at or below a cell in its own column.</summary>
    public Node? ExitBelow(Node? cell) => cell is null || board.IsExit(cell) ? cell : ExitBelow(cell.BottomNeighbor());

    float WorthOfHit(Node cell)
    {
        if (cell.item is not { } piece) return 0;
        if (cell.ContainsIceBlock()) return Wants(TARGET_TYPE.ICEBLOCK) ? Wanted : InTheWay;
        if (piece.IsCollectible()) return 0;
        if (cell.cage is not null) return Wants(TARGET_TYPE.CAGE) ? Wanted : InTheWay;
        return OfPiece(piece) + cell.i * PerRowDown
            + (cell.waffle is not null && Wants(TARGET_TYPE.WAFFLE) ? Wanted : 0)
            + (cell.bubble is not null && Wants(TARGET_TYPE.BUBBLE) ? Wanted : 0);
    }

    float OfPiece(Item piece)
    {
        if (piece.IsCollectible()) return 0;
        var isWanted = CollectRule.Of(piece) is { } rule ? board.OpenSlot(rule, piece) is not null : Wants(TARGET_TYPE.VIRUS);
        if (!isWanted) return piece.Matchable() || piece.IsRainbow() ? 1 : InTheWay;

        // Cookies keep coming; the figures run away or go off, and a lit bulb goes dark.
        if (piece.IsCookie()) return Wanted / 2;
        return piece.IsColouredFigure() || piece.isBulbOn ? Urgent : Wanted;
    }

    void ValueTheWayDown(Node from)
    {
        if (ExitBelow(from) is not { } exit) return;
        for (var row = from.i + 1; row <= exit.i; row++)
        {
            var order = board.NodeOrder(row, from.j);
            if (worth[order] > 0) worth[order] += Lowering;
        }
    }
}
