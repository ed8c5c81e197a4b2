/*
 * Estimates a move by adding up what Appraisal says each cell it would hit is worth, without
 * changing the board. Rate sorts moves into double taps, pairs of specials, a special swapped with
 * a cookie, and plain swaps; these go on to Fire, Combine or Lines, which end in sums over cells.
 * Bot.Choose takes the highest rating and passes over null. The worths are worked out once, at
 * construction, so an instance is good only until the board changes.
 */
namespace Glinta.Playtesting;

/// <summary>Rates a move by what a player can see coming: its own lines and blasts, but no cascade and no new piece.</summary>
sealed class Foresight(Board board)
{
    /// <summary>A special that is kept may still meet another, so firing it alone has to pay for itself.</summary>
    const float KeepingASpecial = 9;

    readonly Appraisal worth = new(board);

    /// <summary>Null for a swap that would be taken back.</summary>
    public float? Rate(Move move)
    {
        // Neither cell may be empty; Move.On yields only cells whose pieces are movable.
        var (dragged, other) = (move.From.item!, move.To.item!);
        if (move.IsDoubleTap) return dragged.IsRainbow() ? AnyColour() - KeepingASpecial : Fire(dragged, move.From);
        if (IsSpecial(dragged) && IsSpecial(other)) return Combine(dragged, other, move.To);

        var lines = Lines(move, move.To) + Lines(move, move.From);
        // A special goes off even without a line, so this is never null. The cookie's colour
        // matters only to a rainbow; Area ignores it.
        if (IsSpecial(dragged) && other.IsCookie()) return lines + Fire(dragged, move.To, other.color);
        if (IsSpecial(other) && dragged.IsCookie()) return lines + Fire(other, move.From, dragged.color);
        // Lines gives at least 1 for a real line, so zero here can only mean that neither end has
        // one.
        return lines > 0 ? lines + Carry(dragged, move.To) + Carry(other, move.From) : null;
    }

    static bool IsSpecial(Item piece) => piece.IsSpecialPower() || piece.IsRainbow();

    float Lines(Move move, Node cell)
    {
        if (move.PieceAfter(cell) is not { } piece || !piece.Matchable()) return 0;
        var (row, column) = (Run(move, cell, piece.color, 0, 1), Run(move, cell, piece.color, 1, 0));
        if (row.Count + column.Count == 0) return 0;

        var matched = row.Concat(column).Append(cell).ToList();
        var total = matched.Sum(at => worth.Of(move.PieceAfter(at)!, at) + Beside(at, move.PieceAfter(at)!));
        // The switch binds tighter than the plus, so its result is added to the matched worth. The
        // counts leave out the cell itself: 3 means four in a row, which adds 8, or 38 if a line
        // breaker is a target.
        return Math.Max(1, total) + Math.Max(row.Count, column.Count) switch
        {
            >= 4 => Making(20, TARGET_TYPE.RAINBOW),
            3 => Making(8, TARGET_TYPE.COLUMN_ROW_BREAKER),
            _ when row.Count > 0 && column.Count > 0 => Making(10, IsCorner() ? TARGET_TYPE.BOMB_BREAKER : TARGET_TYPE.X_BREAKER),
            _ => 0,
        };

        // Both runs have exactly two cells here. Columns 5 and 6 beside a cell in column 4 differ
        // by 1, so it ends the row; 3 and 5 differ by 2, so it is in the middle. A corner ends
        // both runs.
        bool IsCorner() => Math.Abs(row[0].j - row[1].j) == 1 && Math.Abs(column[0].i - column[1].i) == 1;
    }

    float Making(float special, TARGET_TYPE kind) => special + (worth.Wants(kind) ? 3 * Appraisal.Wanted : 0);

    /// <summary>The other cells of the line through a cell along an axis; none if there is no line.</summary>
    static List<Node> Run(Move move, Node from, int colour, int rows, int columns)
    {
        List<Node> run = [];
        for (var way = -1; way <= 1; way += 2)
        {
            for (var steps = way; from.Neighbor(steps * rows, steps * columns) is { } cell && Continues(cell); steps += way)
                run.Add(cell);
        }
        // Two others and the starting cell make the shortest line, so a lone neighbour must not
        // count towards the other axis.
        if (run.Count < 2) run.Clear();
        return run;

        bool Continues(Node cell) => move.PieceAfter(cell) is { } piece && piece.color == colour && piece.Matchable();
    }

    /// <summary>
    /// A neighbour that touches two matched cells is counted for each.
    /// </summary>
    float Beside(Node cell, Item matched) => Board.SidesOf(cell)
        .Where(side =>
            side is not null && NeighbourRule.All.Any(rule => rule.Reaches(side, matched.color) && rule.AnswersTo(matched)))
        .Sum(side => worth[side!]);

    /// <summary>What it is worth that the swap itself shifts a collectible.</summary>
    float Carry(Item piece, Node to)
    {
        if (!worth.IsWantedCollectible(piece)) return 0;
        // Positive when the swap brings the piece nearer an exit: from 3 steps to 2 gives 10. A
        // column without an exit below counts as the full number of rows plus the columns to the
        // nearest exit, which is more than any drop within a column.
        return (StepsOut(piece.node) - StepsOut(to)) * Appraisal.Wanted;

        int StepsOut(Node cell) => worth.ExitBelow(cell) is { } exit
            ? exit.i - cell.i
            : LevelLoader.instance.row + board.nodes.Where(board.IsExit).Select(far => Math.Abs(far.j - cell.j)).DefaultIfEmpty()
                .Min();
    }

    /// <summary>
    /// The result can be negative, yet the move stays playable: the bot fires the special if
    /// nothing rates higher.
    /// </summary>
    float Fire(Item special, Node at, int colour = 0) =>
        (special.IsRainbow() ? Colour(colour) : Area(at, (rows, columns) => Covers(special, rows, columns))) - KeepingASpecial
        + (CollectRule.Of(special) is { } rule && worth.Wants(rule.Target) ? 2 * Appraisal.Wanted : 0);

    float Combine(Item dragged, Item other, Node at)
    {
        if (dragged.IsRainbow() || other.IsRainbow()) return Area(at, (_, _) => true) * (dragged.type == other.type ? 1 : 0.7f);
        if (Item.IsLineBreaker(dragged.type) && Item.IsLineBreaker(other.type)) return Area(at, IsCross);
        // Equal answers mean two bombs or no bomb, so the blasts simply overlap; cells under both
        // count once.
        if (Item.IsBombBreaker(dragged.type) == Item.IsBombBreaker(other.type))
            return Area(at, (rows, columns) => Covers(dragged, rows, columns) || Covers(other, rows, columns));

        // A bomb widens the other's stripes by a cell on either side.
        var widened = Item.IsBombBreaker(dragged.type) ? other : dragged;
        return Area(at, (rows, columns) => Covers(widened, rows, columns)
            || Covers(widened, rows - 1, columns) || Covers(widened, rows + 1, columns)
            || Covers(widened, rows, columns - 1) || Covers(widened, rows, columns + 1));
    }

    static bool IsCross(int rows, int columns) => rows == 0 || columns == 0;

    /// <summary>
    /// Offsets are from the blast's centre. Whatever is no row, column or X breaker gets the three
    /// by three square.
    /// </summary>
    static bool Covers(Item breaker, int rows, int columns) =>
        Item.IsRowBreaker(breaker.type) ? rows == 0
        : Item.IsColumnBreaker(breaker.type) ? columns == 0
        : Item.IsXBreaker(breaker.type) ? Math.Abs(rows) == Math.Abs(columns)
        : Math.Abs(rows) <= 1 && Math.Abs(columns) <= 1;

    float Area(Node centre, Func<int, int, bool> covers) =>
        board.nodes.Sum(cell => covers(cell.i - centre.i, cell.j - centre.j) ? worth[cell] : 0);

    float Colour(int colour) =>
        board.nodes.Sum(cell =>
            cell.item is { } piece && piece.color == colour && (piece.IsCookie() || piece.IsColouredFigure()) ? worth[cell] : 0);

    /// <summary>
    /// A double tap names no colour, so the rating is the mean over the level's colours.
    /// </summary>
    float AnyColour() => LevelLoader.instance.usingColors.Average(Colour);
}
