using System.Text.Json;
using static Glinta.ITEM_TYPE;
using static Glinta.TARGET_TYPE;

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

    /// <summary>The cells of the item layer that hold a chocolate of the goal, in board order.</summary>
    readonly List<int> chocolateCells = [];

    /// <summary>How many cells of the item layer have been read.</summary>
    int itemCells;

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

    LevelDefinition Read()
    {
        var level = Fields();
        var stands = CellsWherePiecesStand(level);
        return WithGoals(WithRoomForAMove(WithStandingChocolates(level, stands), stands), stands);
    }

    LevelDefinition Fields() => new()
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
    };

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
            .Select((cell, order) => kindOf(TileValue(cell, layer.Name, order))).ToArray();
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
        if (LevelNames.CountsAsChocolate(TileName(key)))
        {
            targetForChocolates++;
            chocolateCells.Add(itemCells);
        }
        itemCells++;
        return KindOf(LevelNames.Items, key);
    }

    TKind KindOf<TKind>(LevelLayer<TKind> layer, int key) where TKind : struct, Enum => layer.KindOf(TileName(key));

    /// <summary>A cell of a layer: 0 when it is empty, or the number of a tile of the tile set, counted from 1.</summary>
    int TileValue(JsonElement cell, string layerName, int order)
    {
        var value = JsonText.ParseWhole(cell.ToString(), layerName);
        var where = $"row {order / columns}, column {order % columns}";
        if (value < 0) throw JsonText.Fault(layerName, $"holds {value} in {where}, where a cell holds 0 or a tile's number from 1");
        return value == 0 || names.ContainsKey($"{value - 1}")
            ? value
            : throw JsonText.Fault(layerName, $"uses unknown tile {value - 1} in {where}");
    }

    /// <summary>Null for an empty cell.</summary>
    string? TileName(int value) => value == 0 ? null : names[$"{value - 1}"];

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

    /// <summary>
    /// What the file must place for each kind of goal that neither matches nor the refill make: how many one cell holds
    /// where a piece stands, or for an overlay where the cell has a floor, and whether the turns bring more. Breakers,
    /// rainbows and marshmallows are always made, and a cookie goal and a chocolate goal are weighed on their own.
    /// </summary>
    static readonly Dictionary<TARGET_TYPE, GoalSupply> Supplies = new()
    {
        [WAFFLE] = Overlay("waffle layers", (level, cell) => (int)level.Waffles[cell]),
        [ICEBLOCK] = Overlay("ice block layers", (level, cell) => (int)level.IceBlocks[cell]),
        [CAGE] = Overlay("cages", (level, cell) => level.Cages[cell] == CAGE_TYPE.NONE ? 0 : 1),
        [BUBBLE] = Overlay("bubbles", (level, cell) => level.Bubbles[cell] == BUBBLE_TYPE.NONE ? 0 : 1),
        [COLLECTIBLE] = new("collectibles of that id", (level, cell, id) => level.Items[cell] == CollectibleOf(id) ? 1 : 0)
        {
            Made = (level, id) => id == PieceKinds.PawnColor ? Spawns(level.Pawns) : level.CollectibleMaxOnBoard > 0,
        },
        [GINGERBREAD] = Pieces("gingerbread men", kind => kind is >= GINGERBREAD_RANDOM and <= GINGERBREAD_6) with
        {
            Made = (level, _) => Spawns(level.Gingerbread),
        },
        [FISH] = Pieces("fish", kind => kind is >= FISH_GENERIC_L and <= FISH_6_R) with
        {
            Made = (level, _) => level.FishLeft.MaxOnBoard + level.FishRight.MaxOnBoard > 0
                && level.FishLeft.Markers.Count + level.FishRight.Markers.Count > 0,
        },
        [ROCK_CANDY] = Pieces("rock candies", kind => kind is >= ROCK_CANDY_RANDOM and <= ROCK_CANDY_6),
        [TARGET_TYPE.METAL_BOX] = Pieces("metal boxes", kind => kind == ITEM_TYPE.METAL_BOX),
        [TARGET_TYPE.BEACH_BALL] = Pieces("beach balls", kind => kind == ITEM_TYPE.BEACH_BALL),
        [FIDGET_SPINNER] = Pieces("fidget spinners", kind => kind is >= FIDGET_SPINNER_1 and <= FIDGET_SPINNER_6),
        [LEGO_WALL] = Pieces("coloured walls", kind => kind is >= Lego_Wall_1 and <= Lego_Wall_6),
        [WOODEN_BLOCK] = Flagged("wooden blocks",
            kind => kind is >= Wooden_Block_0_Layer_2 and <= Wooden_Block_6_Layer_1 ? (kind - Wooden_Block_0_Layer_2) / 2 : null),
        [BALLOON] = Flagged("balloons", kind => kind is >= RAINBOW_BALLOON and <= BALLOON_6 ? kind - RAINBOW_BALLOON : null),
        [TARGET_TYPE.BULB] = Pieces("bulbs", kind => kind == ITEM_TYPE.BULB),
        [DYNAMATE] = Pieces("dynamite", kind => kind is >= DYNAMATE_1 and <= DYNAMATE_6),
        [CHICKEN] = Pieces("eggs", kind => kind is >= PLAIN_EGG and <= EGG_6),
        [PoolBall] = Pieces("pool balls", kind => kind is >= PoolBall_1_Y and <= PoolBall_8),
        // A virus that is left alone spreads, and so do poison bottles; the goal then asks for every one on the board.
        [TARGET_TYPE.VIRUS] = Pieces("viruses or poison bottles", kind => kind is ITEM_TYPE.VIRUS or POISON_BOTTLE) with
        {
            Spreads = true,
        },
    };

    /// <summary>A level is won when every goal is met, so it must ask for something that it can give.</summary>
    static LevelDefinition WithGoals(LevelDefinition level, bool[] stands)
    {
        foreach (var (slot, target) in level.Targets.Index())
        {
            if (target.Amount > 0 && Unmet(level, target, stands) is { } why) throw JsonText.Fault($"target_{slot + 1}", why);
        }
        if (level.Targets.Any(target => target.Amount > 0)) return level;
        var chocolates = level.Targets.ToList().FindIndex(target => target.Type == CHOCOLATE);
        throw chocolates < 0
            ? JsonText.Fault("target_1", "to \"target_4\" ask for nothing, so any move would win")
            : JsonText.Fault(
                $"target_{chocolates + 1}", $"asks for every chocolate of \"{LevelNames.Items.Name}\", and there is none");
    }

    /// <summary>Why nothing in the level can ever count the whole goal; null when something can.</summary>
    static string? Unmet(LevelDefinition level, LevelTarget goal, bool[] stands)
    {
        if (goal.Type == SCORE) return $"asks for a score of {goal.Amount}, which no goal counts";
        if (goal.Type == COOKIE)
        {
            return IsDealt(level, goal, stands, out var cookies) ? null : $"asks for {goal.Amount} cookies of colour {goal.Color}, "
                + $"which the level never deals, and places {cookies} of them";
        }
        if (!Supplies.TryGetValue(goal.Type, out var supply)) return null;
        var name = goal.Type == COLLECTIBLE ? $"collectibles of id {goal.Color}" : supply.Name;
        if (goal.Type == COLLECTIBLE && !HasExit(level))
            return $"asks for {goal.Amount} {name}, and the level has no exit where they are collected";
        var placed = 0;
        for (var cell = 0; cell < stands.Length; cell++)
        {
            if (supply.OnFloor ? HasFloor(level, cell) : stands[cell]) placed += supply.OnCell(level, cell, goal.Color);
        }
        return placed >= goal.Amount || supply.Made(level, goal.Color) || (supply.Spreads && placed > 0)
            ? null
            : $"asks for {goal.Amount} {name}, and the level places {placed} {(supply.OnFloor ? "on a floor" : "where they can stand")}"
                + " and makes no more";
    }

    /// <summary>Null for an id that no piece has.</summary>
    static ITEM_TYPE? CollectibleOf(int id) =>
        id == PieceKinds.PawnColor ? PAWN : Board.ColorToCollectible(id) is var kind and not ITEM_TYPE.NONE ? kind : null;

    static bool HasExit(LevelDefinition level) =>
        level.CollectColumns.Any(column => column >= 0 && column < level.Columns)
        || level.CollectCells.Any(cell => cell >= 0 && cell < level.Items.Count);

    static bool Spawns(SpawnRule rule) => rule.MaxOnBoard > 0 && rule.Markers.Count > 0;

    /// <summary>A pool ball's other cells take pieces once it has gone, so an overlay there counts.</summary>
    static GoalSupply Overlay(string name, Func<LevelDefinition, int, int> layers) =>
        new(name, (level, cell, _) => layers(level, cell)) { OnFloor = true };

    static GoalSupply Pieces(string name, Func<ITEM_TYPE, bool> counts) =>
        new(name, (level, cell, _) => counts(level.Items[cell]) ? 1 : 0);

    /// <summary>A goal of colour 0 counts the plain pieces of the kind, and of any other colour the coloured ones.</summary>
    static GoalSupply Flagged(string name, Func<ITEM_TYPE, int?> colourOf) =>
        new(name, (level, cell, wanted) => colourOf(level.Items[cell]) is { } colour && (wanted == 0) == (colour == 0) ? 1 : 0);

    /// <summary>
    /// Only plain cookies count for a cookie goal: those of the refills, which draw only colours of a weight above 0, and
    /// those that the level places where they stand, when they are enough.
    /// </summary>
    static bool IsDealt(LevelDefinition level, LevelTarget goal, bool[] stands, out int placed)
    {
        placed = goal.Color is >= 1 and <= CookieColors
            ? level.Items.Where((kind, cell) => kind == PieceKinds.Cookie(goal.Color) && stands[cell]).Count()
            : 0;
        return level.Cookies.Any(dealt => dealt.Color == goal.Color && dealt.Weight > 0) || placed >= goal.Amount;
    }

    /// <summary>Of the chocolates that the goal asks for, only those that stand are on the board.</summary>
    LevelDefinition WithStandingChocolates(LevelDefinition level, bool[] stands)
    {
        var slot = level.Targets.ToList().FindIndex(target => target.Type == CHOCOLATE);
        if (slot < 0) return level;
        var targets = level.Targets.ToArray();
        targets[slot] = targets[slot] with { Amount = chocolateCells.Count(cell => stands[cell]) };
        return level with { Targets = targets };
    }

    /// <summary>
    /// Only a move changes the board, so the first board must hold one, or the pieces of one that a deal of its cookies could
    /// colour: a special to set off, or two pieces to swap, one of which steps beside two that line up with it.
    /// </summary>
    static LevelDefinition WithRoomForAMove(LevelDefinition level, bool[] stands)
    {
        for (var cell = 0; cell < stands.Length; cell++)
        {
            if (!Moves(cell)) continue;
            if (Item.IsBreaker(level.Items[cell]) || level.Items[cell] == COOKIE_RAINBOW) return level;
            foreach (var side in Sides)
            {
                if (At(cell, side) is { } mover && Moves(mover) && LinesUp(mover) && LineBeside(cell, mover)) return level;
            }
        }
        throw JsonText.Fault("layers", "leave no move and no pieces that could make one, so the first board never gets a move");

        bool Moves(int cell) => stands[cell] && !Item.IsFixed(level.Items[cell]) && level.Cages[cell] == CAGE_TYPE.NONE
            && level.IceBlocks[cell] == ICEBLOCK_TYPE.NONE;

        // Also in a cage.
        bool LinesUp(int cell) => stands[cell] && Item.Matchable(level.Items[cell]) && level.IceBlocks[cell] == ICEBLOCK_TYPE.NONE;

        // Two cells in a row or a column with the cell that the mover steps into, neither of them the mover's own.
        bool LineBeside(int cell, int mover)
        {
            foreach (var (rows, columns) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 0)])
            {
                foreach (var (one, other) in (ReadOnlySpan<(int, int)>)[(-2, -1), (-1, 1), (1, 2)])
                {
                    if (At(cell, (one * rows, one * columns)) is { } first && At(cell, (other * rows, other * columns)) is { } second
                        && first != mover && second != mover && LinesUp(first) && LinesUp(second))
                    {
                        return true;
                    }
                }
            }
            return false;
        }

        int? At(int cell, (int Rows, int Columns) step)
        {
            var (row, column) = (cell / level.Columns + step.Rows, cell % level.Columns + step.Columns);
            return row >= 0 && row < level.Rows && column >= 0 && column < level.Columns ? row * level.Columns + column : null;
        }
    }

    static readonly (int Rows, int Columns)[] Sides = [(0, -1), (0, 1), (-1, 0), (1, 0)];

    static bool HasFloor(TILE_TYPE tile) => tile is TILE_TYPE.LIGHT_TILE or TILE_TYPE.DARD_TILE;

    /// <summary>A pass-through piece makes its cell a pass-through cell.</summary>
    static bool HasFloor(LevelDefinition level, int cell) => HasFloor(level.Tiles[cell]) && level.Items[cell] != Passthrough_Tile;

    /// <summary>
    /// The cells that hold a piece of their own: on a floor, and not under a pool ball. A pool ball stands on its cell and on
    /// the cells to the right, below and below right, so all four must have a floor. The board lays pieces row by row, and a
    /// ball's other cells take no piece of their own.
    /// </summary>
    static bool[] CellsWherePiecesStand(LevelDefinition level)
    {
        var covered = new bool[level.Items.Count];
        for (var cell = 0; cell < level.Items.Count; cell++)
        {
            var kind = level.Items[cell];
            if (covered[cell] || !HasFloor(level.Tiles[cell]) || kind is < PoolBall_1_Y or > PoolBall_8)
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
        return [.. covered.Select((under, cell) => !under && HasFloor(level, cell))];
    }

    /// <summary>What counts for a kind of goal, and whether the game makes more of it.</summary>
    /// <param name="OnCell">How many one standing cell holds, for the goal's colour.</param>
    sealed record GoalSupply(string Name, Func<LevelDefinition, int, int, int> OnCell)
    {
        /// <summary>Whether the turns bring more, for the goal's colour.</summary>
        public Func<LevelDefinition, int, bool> Made { get; init; } = (_, _) => false;

        public bool Spreads { get; init; }

        public bool OnFloor { get; init; }
    }

    int[] Markers(string key) => IsGiven(key)
        ? [.. properties.Text(key).Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => JsonText.ParseWhole(entry, key))]
        : [];

    int OptionalNumber(string key) => IsGiven(key) ? properties.Whole(key) : 0;

    bool IsGiven(string key) => properties.Has(key) && properties.Member(key).ToString() != "";
}
