using System.Text.Json;

namespace Glinta;

/// <summary>Reads a level file, a JSON tile map, whole or not at all.</summary>
public sealed class LevelParser
{
    internal const int CookieColors = Colours.Count;
    internal const int ObstacleColors = 6;

    /// <summary>Refills of one or two colours line up again and again, so that the board never comes to rest.</summary>
    const int LeastCookieColors = 3;

    /// <summary>
    /// How many times the lightest weighted colour another may weigh. One colour that takes most of the refills lines up
    /// with itself as often as two colours do: four times settles on every board that was tried, eight times does not.
    /// </summary>
    const int WeightSpread = 4;

    /// <summary>Far above the levels' own 20, and low enough that the tickets of seven colours fit a draw.</summary>
    const int MostWeight = 10_000;

    readonly JsonElement root;
    readonly JsonElement properties;
    readonly int columns;
    readonly int rows;

    /// <summary>Tile names by tile id.</summary>
    readonly Dictionary<string, string> names = [];

    /// <summary>The chocolates on the board that no target has asked for yet.</summary>
    int targetForChocolates;

    LevelParser(JsonElement root)
    {
        this.root = root;
        columns = OnScreen(Positive(root, "width"), "width", Board.LargestColumns, "wider", "columns");
        rows = OnScreen(Positive(root, "height"), "height", Board.LargestRows, "taller", "rows");
        foreach (var tile in root.Elements("tilesets").FirstOrDefault().Member("tiles", JsonValueKind.Object).EnumerateObject())
            names.TryAdd(tile.Name, tile.Value.Text("image", of: $"tile {tile.Name}").Split('/')[^1].Split('.')[0]);
        properties = root.Member("properties", JsonValueKind.Object);
    }

    /// <exception cref="InvalidDataException">The level is malformed; the message names the member at fault.</exception>
    public static LevelDefinition Parse(string json) => new LevelParser(JsonText.ParseObject(json)).Read();

    LevelDefinition Read() => WithGoals(WithPoolBallsOnTheFloor(new()
    {
        Columns = columns,
        Rows = rows,
        Tiles = Layer(LevelNames.Tiles, DataToTileType),
        Waffles = Layer(LevelNames.Waffles, DataToWaffleType),
        Items = Layer(LevelNames.Items, DataToItemType),
        IceBlocks = Layer(LevelNames.IceBlocks, DataToIceBlockType, optional: true),
        Cages = Layer(LevelNames.Cages, DataToCageType),
        Bubbles = Layer(LevelNames.Bubbles, DataToBubbleType, optional: true),
        Cookies = Cookies(),
        Gingerbread = ColoredSpawn("gingerbread"),
        Pawns = Spawn("pawn"),
        FishLeft = ColoredSpawn("fish_left"),
        FishRight = ColoredSpawn("fish_right"),
        Moves = Positive(properties, "moves"),
        Timer = NotNegative(properties.Whole("timer", absent: 0), "timer"),
        Targets = [Target("target_1"), Target("target_2"), Target("target_3"), Target("target_4")],
        StarScores = [StarScore("score_1_star"), StarScore("score_2_star"), StarScore("score_3_star")],
        Cake = properties.Whole("cake"),
        TargetText = properties.Member("target_text").ToString(),
        CollectColumns = Markers("collectible_collect_marker"),
        CollectCells = Markers("collectible_collect_node_marker"),
        CollectibleColumns = Markers("collectible_generate_marker"),
        CollectibleMaxOnBoard = OptionalNumber("collectible_max_on_board"),
        MarshmallowMoreThanTarget = OptionalNumber("marshmallow_more_than_target"),
    }));

    static int OnScreen(int cells, string name, int largest, string larger, string lines) => cells <= largest
        ? cells
        : throw JsonText.Fault(name, $"is {cells}, {larger} than the {largest} {lines} that the screen lays out");

    static int Positive(JsonElement holder, string name) =>
        holder.Whole(name) is > 0 and var number ? number : throw JsonText.Fault(name, "is not above 0");

    static int NotNegative(int number, string name) => number >= 0 ? number : throw JsonText.Fault(name, "is below 0");

    int StarScore(string key) => NotNegative(properties.Whole(key), key);

    /// <param name="optional">A level may leave the layer out, or give it no cells.</param>
    TKind[] Layer<TKind>(LevelLayer<TKind> layer, Func<int, TKind> kindOf, bool optional = false) where TKind : struct, Enum
    {
        var cells = root.Elements("layers").Index()
            .Where(given => given.Item.Text("name", of: $"layer {given.Index + 1}") == layer.Name)
            .SelectMany(given => given.Item.Elements("data", of: $"layer \"{layer.Name}\""))
            .Select(cell => kindOf(JsonText.ParseWhole(cell.ToString(), layer.Name))).ToArray();
        if (cells.Length == (long)columns * rows) return cells;
        return optional && cells.Length == 0
            ? new TKind[columns * rows]
            : throw JsonText.Fault(layer.Name, $"has {cells.Length} cells for a board of {columns} by {rows}");
    }

    TILE_TYPE DataToTileType(int key) => KindOf(LevelNames.Tiles, key);
    WAFFLE_TYPE DataToWaffleType(int key) => KindOf(LevelNames.Waffles, key);
    ICEBLOCK_TYPE DataToIceBlockType(int key) => KindOf(LevelNames.IceBlocks, key);
    CAGE_TYPE DataToCageType(int key) => KindOf(LevelNames.Cages, key);
    BUBBLE_TYPE DataToBubbleType(int key) => KindOf(LevelNames.Bubbles, key);

    /// <summary>Also counts the chocolates.</summary>
    ITEM_TYPE DataToItemType(int key)
    {
        if (LevelNames.CountsAsChocolate(TileName(key, LevelNames.Items.Name))) targetForChocolates++;
        return KindOf(LevelNames.Items, key);
    }

    TKind KindOf<TKind>(LevelLayer<TKind> layer, int key) where TKind : struct, Enum => layer.KindOf(TileName(key, layer.Name));

    /// <summary>Null for an empty cell.</summary>
    string? TileName(int value, string layerName) => value == 0
        ? null
        : names.GetValueOrDefault($"{value - 1}") ?? throw JsonText.Fault(layerName, $"uses unknown tile {value - 1}");

    /// <summary>Only colours whose refills come to rest: a board that cascades for ever takes no further move.</summary>
    List<ColorWeight> Cookies()
    {
        var cookies = Colors("cookies", CookieColors);
        var weighted = cookies.FindAll(cookie => cookie.Weight > 0);
        if (weighted.Count < LeastCookieColors)
        {
            throw JsonText.Fault(
                "cookies", $"has fewer than three weighted colours ({weighted.Count}), so its refills would line up for ever");
        }
        if (weighted.Find(cookie => cookie.Weight > MostWeight) is { Color: > 0 } huge)
            throw JsonText.Fault("cookies_weight", $"gives colour {huge.Color} a weight of {huge.Weight}, above {MostWeight}");
        var lightest = weighted.MinBy(cookie => cookie.Weight);
        return weighted.Find(cookie => cookie.Weight > WeightSpread * lightest.Weight) is not { Color: > 0 } heavy
            ? cookies
            : throw JsonText.Fault("cookies_weight", $"gives colour {heavy.Color} a weight of {heavy.Weight}, more than "
                + $"{WeightSpread} times the {lightest.Weight} of colour {lightest.Color}, so that its refills line up for ever");
    }

    List<ColorWeight> Colors(string key, int colorCount)
    {
        var weightKey = $"{key}_weight";
        var flags = properties.Text(key).Split(',');
        var weights = properties.Text(weightKey).Split(',');
        if (weights.Length < flags.Length) throw JsonText.Fault(weightKey, $"is shorter than \"{key}\"");

        var colors = new List<ColorWeight>();
        for (var index = 0; index < flags.Length; index++)
        {
            var color = new ColorWeight(index + 1, JsonText.ParseWhole(weights[index], weightKey));
            var flag = JsonText.ParseWhole(flags[index], key);
            if (flag is not (0 or 1)) throw JsonText.Fault(key, $"marks colour {index + 1} with {flag}, where 1 deals it and 0 does not");
            if (flag == 1 && index >= colorCount)
                throw JsonText.Fault(key, $"deals colour {index + 1}, and there are only {colorCount} colours");
            if (flag == 1) colors.Add(color);
        }
        return colors;
    }

    SpawnRule Spawn(string key) =>
        new() { MaxOnBoard = OptionalNumber($"{key}_max_on_board"), Markers = Markers($"{key}_generate_marker") };

    SpawnRule ColoredSpawn(string key) =>
        IsGiven(key) && properties.Text($"{key}_weight") != ""
            ? Spawn(key) with { Colors = Colors(key, ObstacleColors) }
            : Spawn(key);

    /// <summary>An empty text, or a code alone, leaves the slot empty.</summary>
    LevelTarget Target(string key)
    {
        var text = properties.Text(key);
        if (text == "") return default;
        int[] parts = [.. text.Split(',').Select(part => JsonText.ParseWhole(part, key))];
        if (parts.Length < 2) return default;
        var type = LevelNames.DataToTargetType(parts[0]);
        var color = parts.Length == 3 ? parts[2] : 0;
        if (type == TARGET_TYPE.CHOCOLATE)
        {
            var chocolates = new LevelTarget(type, targetForChocolates, color);
            targetForChocolates = 0;
            return chocolates;
        }
        if (parts[1] < 0) throw JsonText.Fault(key, "asks for fewer than 0");
        // Nothing counts towards an unknown kind, so the level could only be lost.
        return type != TARGET_TYPE.NONE || parts[1] == 0
            ? new(type, parts[1], color)
            : throw JsonText.Fault(key, $"asks for a kind of goal that does not exist ({parts[0]})");
    }

    /// <summary>A level is won when every goal is met, so it must ask for something that it can give.</summary>
    static LevelDefinition WithGoals(LevelDefinition level)
    {
        foreach (var (slot, target) in level.Targets.Index())
        {
            if (target is { Type: TARGET_TYPE.COOKIE, Amount: > 0 } && !IsDealt(level, target, out var placed))
            {
                throw JsonText.Fault($"target_{slot + 1}", $"asks for {target.Amount} cookies of colour {target.Color}, "
                    + $"which the level never deals, and places {placed} of them");
            }
        }
        if (level.Targets.Any(target => target.Amount > 0)) return level;
        var chocolates = level.Targets.ToList().FindIndex(target => target.Type == TARGET_TYPE.CHOCOLATE);
        throw chocolates < 0
            ? JsonText.Fault("target_1", "to \"target_4\" ask for nothing, so any move would win")
            : JsonText.Fault(
                $"target_{chocolates + 1}", $"asks for every chocolate of \"{LevelNames.Items.Name}\", and there is none");
    }

    /// <summary>
    /// Only plain cookies count for a cookie goal: those of the refills, which draw only colours of a weight above 0, and
    /// those that the level places on the floor, when they are enough.
    /// </summary>
    static bool IsDealt(LevelDefinition level, LevelTarget goal, out int placed)
    {
        placed = goal.Color is >= 1 and <= CookieColors
            ? level.Items.Where((kind, cell) => kind == PieceKinds.Cookie(goal.Color) && HasFloor(level.Tiles[cell])).Count()
            : 0;
        return level.Cookies.Any(dealt => dealt.Color == goal.Color && dealt.Weight > 0) || placed >= goal.Amount;
    }

    static bool HasFloor(TILE_TYPE tile) => tile is TILE_TYPE.LIGHT_TILE or TILE_TYPE.DARD_TILE;

    /// <summary>
    /// A pool ball stands on its cell and on the cells to the right, below and below right, so all four must have a floor.
    /// The board lays pieces row by row, and a ball's other cells take no piece of their own.
    /// </summary>
    static LevelDefinition WithPoolBallsOnTheFloor(LevelDefinition level)
    {
        var covered = new bool[level.Items.Count];
        for (var cell = 0; cell < level.Items.Count; cell++)
        {
            var kind = level.Items[cell];
            if (covered[cell] || !HasFloor(level.Tiles[cell]) || kind is < ITEM_TYPE.PoolBall_1_Y or > ITEM_TYPE.PoolBall_8)
                continue;
            var (row, column) = Math.DivRem(cell, level.Columns);
            var ball = $"{LevelNames.Items.Kinds.First(name => name.Value == kind).Key} in row {row}, column {column}";
            if (row + 1 >= level.Rows || column + 1 >= level.Columns)
                throw JsonText.Fault(LevelNames.Items.Name, $"places {ball} past the edge of the board, which it would overhang");
            foreach (var under in (int[])[cell + 1, cell + level.Columns, cell + level.Columns + 1])
            {
                if (covered[under])
                    throw JsonText.Fault(LevelNames.Items.Name, $"places {ball} over a cell of another pool ball");
                if (!HasFloor(level.Tiles[under]))
                {
                    throw JsonText.Fault(LevelNames.Items.Name, $"places {ball} over a cell without a floor "
                        + $"(row {under / level.Columns}, column {under % level.Columns})");
                }
                covered[under] = true;
            }
        }
        return level;
    }

    int[] Markers(string key) => IsGiven(key)
        ? [.. properties.Text(key).Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => JsonText.ParseWhole(entry, key))]
        : [];

    int OptionalNumber(string key) => IsGiven(key) ? properties.Whole(key) : 0;

    bool IsGiven(string key) => properties.Has(key) && properties.Member(key).ToString() != "";
}
