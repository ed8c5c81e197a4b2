using static Glinta.TARGET_TYPE;

namespace Glinta.Playtesting;

/// <summary>A level before the bot has set its limit and its stars. Exits and spawn points follow from its targets.</summary>
/// <param name="cells">Row by row, in the words of <see cref="BoardPicture"/>; "-" is a gap.</param>
sealed class Sketch(string[][] cells, int[] colours)
{
    public const string Cookie = "?";

    /// <summary>A timed level spends no moves, but takes no touches without any.</summary>
    const int MovesOfTimedLevel = 30;

    public string[][] Cells => cells;
    public int[] Colours => colours;
    public int Rows => cells.Length;
    public int Columns => cells[0].Length;

    /// <summary>A target with amount 0 asks for all that the board holds.</summary>
    public List<LevelTarget> Targets { get; } = [];

    public bool IsTimed { get; set; }
    public int? FixedLimit { get; set; }

    public IEnumerable<(int Row, int Column)> Playable =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        where IsPlayable(row, column)
        select (row, column);

    public static string[][] CellsOf(IEnumerable<string> picture, IReadOnlyDictionary<char, string>? key = null) =>
        [.. picture.Select(row =>
            row.Select(sign => sign == '.' ? Cookie : key?.GetValueOrDefault(sign) ?? $"{sign}").ToArray())];

    public bool IsPlayable(int row, int column) => cells[row][column] is not ("-" or "#");

    /// <param name="limit">Moves, or seconds on a timed level.</param>
    public LevelDefinition ToLevel(int number, int limit)
    {
        var board = BoardPicture.Read(
            string.Join('\n', cells.Select((line, row) => string.Join(' ', line.Select((_, column) => Word(row, column))))));
        int[] lowest =
            [.. Playable.GroupBy(cell => cell.Column, cell => cell.Row * Columns + cell.Column).Select(column => column.Max())];
        var collects = Wants(COLLECTIBLE);
        var bottomRow = (Rows - 1) * Columns;
        var pawns = Spawn(Targets.Exists(Census.IsPawn), Columns, column => IsPlayable(Rows - Rows / 2, column));
        return board with
        {
            Cookies = [.. colours.Order().Select(colour => new ColorWeight(colour, 20))],
            Targets =
                [.. Targets.Select(target => target.Amount > 0 ? target : target with { Amount = Census.Of(board, target) })],
            Moves = IsTimed ? MovesOfTimedLevel : limit,
            Timer = IsTimed ? limit : 0,
            StarScores = [0, 0, 0],
            Cake = number % 12 + 1,
            CollectColumns = collects
                ? [.. lowest.Where(cell => cell >= bottomRow).Select(cell => cell - bottomRow).Order()]
                : [],
            CollectCells = collects ? [.. lowest.Where(cell => cell < bottomRow)] : [],
            CollectibleMaxOnBoard = collects ? Math.Max(2, Targets.Count(target => target.Type == COLLECTIBLE)) : 0,
            Gingerbread = Spawn(Wants(GINGERBREAD), Columns, column => IsPlayable(Rows - 1, column)),
            FishLeft = Spawn(Wants(FISH), Rows, row => row > 1 && IsPlayable(row, Columns - 1)),
            FishRight = Spawn(Wants(FISH), Rows, row => row > 1 && IsPlayable(row, 0)),
            Pawns = pawns with { Colors = [] },
        };
    }

    bool Wants(TARGET_TYPE kind) => Targets.Exists(target => target.Type == kind);

    /// <summary>Pieces fall through a gap that has a cell below it; any other gap is a hole.</summary>
    string Word(int row, int column) =>
        cells[row][column] != "-" ? cells[row][column]
        : Enumerable.Range(row, Rows - row).Any(below => IsPlayable(below, column)) ? ":" : "#";

    SpawnRule Spawn(bool wanted, int places, Func<int, bool> isOpen) => !wanted ? new() : new()
    {
        Colors = [.. colours.Where(colour => colour < Glinta.Colours.Count).Order()
            .Select(colour => new ColorWeight(colour, 20))],
        Markers = [.. Enumerable.Range(0, places).Where(isOpen)],
        MaxOnBoard = 3,
    };
}
