namespace Glinta;

/// <summary>One of a level's four targets.</summary>
/// <param name="Color">A cookie colour, a collectible's id or another qualifier; 0 when the kind needs none.</param>
public readonly record struct LevelTarget(TARGET_TYPE Type, int Amount, int Color = 0);

/// <summary>A colour (1 to 7) that is in play, and its share of the draws.</summary>
public readonly record struct ColorWeight(int Color, int Weight);

/// <summary>How a moving obstacle enters the board: in which colours, where, and how many at most.</summary>
public sealed record SpawnRule
{
    public IReadOnlyList<ColorWeight> Colors { get; init; } = [];
    public IReadOnlyList<int> Markers { get; init; } = [];
    public int MaxOnBoard { get; init; }
}

/// <summary>A level as plain data. Each layer lists its cells row by row from the top left.</summary>
public sealed record LevelDefinition
{
    public const int TargetSlots = 4;

    public int Columns { get; init; }
    public int Rows { get; init; }

    public IReadOnlyList<TILE_TYPE> Tiles { get; init; } = [];
    public IReadOnlyList<WAFFLE_TYPE> Waffles { get; init; } = [];
    public IReadOnlyList<ITEM_TYPE> Items { get; init; } = [];
    public IReadOnlyList<ICEBLOCK_TYPE> IceBlocks { get; init; } = [];
    public IReadOnlyList<CAGE_TYPE> Cages { get; init; } = [];
    public IReadOnlyList<BUBBLE_TYPE> Bubbles { get; init; } = [];

    public IReadOnlyList<ColorWeight> Cookies { get; init; } = [];
    public SpawnRule Gingerbread { get; init; } = new();
    public SpawnRule FishLeft { get; init; } = new();
    public SpawnRule FishRight { get; init; } = new();

    /// <summary>Pawns have no colours.</summary>
    public SpawnRule Pawns { get; init; } = new();

    public int Moves { get; init; }

    /// <summary>Seconds; above 0 it makes a timed level.</summary>
    public int Timer { get; init; }

    public IReadOnlyList<LevelTarget> Targets { get; init; } = new LevelTarget[TargetSlots];
    public string TargetText { get; init; } = "";

    /// <summary>The scores for one, two and three stars.</summary>
    public IReadOnlyList<int> StarScores { get; init; } = [0, 0, 0];

    /// <summary>The number of the level's set of cake pictures.</summary>
    public int Cake { get; init; } = 1;

    /// <summary>Columns whose bottom cell is an exit for collectibles.</summary>
    public IReadOnlyList<int> CollectColumns { get; init; } = [];

    /// <summary>Further exits, as cells in board order.</summary>
    public IReadOnlyList<int> CollectCells { get; init; } = [];

    /// <summary>Columns in which new collectibles may appear.</summary>
    public IReadOnlyList<int> CollectibleColumns { get; init; } = [];

    public int CollectibleMaxOnBoard { get; init; }
    public int MarshmallowMoreThanTarget { get; init; }

    public int StarsFor(int score) => StarScores.TakeWhile(needed => score >= needed).Count();
}
