using static Glinta.ITEM_TYPE;

namespace Glinta.Playtesting;

/// <summary>A trial level in the making: a board of random cookies, on which things are scattered.</summary>
sealed class Draft
{
    public readonly Random Random;
    public readonly int Rows, Columns;
    public readonly int[] Colours;
    public readonly TILE_TYPE[] Tiles;
    public readonly ITEM_TYPE[] Items;
    public readonly WAFFLE_TYPE[] Waffles;
    public readonly ICEBLOCK_TYPE[] IceBlocks;
    public readonly CAGE_TYPE[] Cages;
    public readonly BUBBLE_TYPE[] Bubbles;

    public Draft(Random random, int rows, int columns, int[] colours)
    {
        (Random, Rows, Columns, Colours) = (random, rows, columns, colours);
        var cells = rows * columns;
        Tiles = [.. Enumerable.Range(0, cells)
            .Select(n => (n / columns + n % columns) % 2 == 0 ? TILE_TYPE.LIGHT_TILE : TILE_TYPE.DARD_TILE)];
        Items = [.. Enumerable.Repeat(COOKIE_RAMDOM, cells)];
        (Waffles, IceBlocks, Cages, Bubbles) =
            (new WAFFLE_TYPE[cells], new ICEBLOCK_TYPE[cells], new CAGE_TYPE[cells], new BUBBLE_TYPE[cells]);
        Level = new()
        {
            Rows = rows,
            Columns = columns,
            Tiles = Tiles,
            Items = Items,
            Waffles = Waffles,
            IceBlocks = IceBlocks,
            Cages = Cages,
            Bubbles = Bubbles,
            Cookies = [.. colours.Select(colour => new ColorWeight(colour, 20))],
            StarScores = [500, 3000, 9000],
        };
    }

    /// <summary>Shares the layers with the draft, so it always shows what has been scattered.</summary>
    public LevelDefinition Level { get; set; }

    /// <summary>How many of a thing are scattered at once.</summary>
    public int Handful { get; init; }

    /// <summary>Nothing is scattered above this row.</summary>
    public int FirstRow { get; init; }

    /// <summary>One of the level's colours that obstacles come in.</summary>
    public int Colour() => Pick([.. Colours.Where(colour => colour < Glinta.Colours.Count)]);

    public T Pick<T>(T[] choices) => choices[Random.Next(choices.Length)];

    /// <summary>The member of a family in one of the level's colours.</summary>
    public ITEM_TYPE Coloured(ITEM_TYPE blue, int step = 1) => blue + (Colour() - 1) * step;

    /// <summary>Puts pieces into cells that are still random, and tells how many there was room for.</summary>
    public int Scatter(Func<ITEM_TYPE> kind, int? count = null)
    {
        var cells = Choose(IsFree, count ?? Handful);
        foreach (var cell in cells) Items[cell] = kind();
        return cells.Length;
    }

    /// <summary>Lays an overlay over any pieces, and tells how many layers that made.</summary>
    public int Cover<TKind>(TKind[] layer) where TKind : struct, Enum
    {
        foreach (var cell in Choose(IsPlayable, Handful)) layer[cell] = Pick(Enum.GetValues<TKind>()[1..]);
        return layer.Sum(kind => Convert.ToInt32(kind));
    }

    public void Cut(TILE_TYPE gap, int count)
    {
        foreach (var cell in Choose(IsFree, count)) (Tiles[cell], Items[cell]) = (gap, NONE);
    }

    public int PlacePoolBall(ITEM_TYPE ball)
    {
        if (Choose(cell => cell % Columns < Columns - 1 && cell / Columns < Rows - 1 && Square(cell).All(IsFree),
            1) is not [var corner]) return 0;
        foreach (var cell in Square(corner)) Items[cell] = cell == corner ? ball : NONE;
        return 1;
    }

    public SpawnRule Spawning(int places) => new() { Markers = [.. Enumerable.Range(0, places)], MaxOnBoard = Random.Next(2, 5) };

    int[] Square(int corner) => [corner, corner + 1, corner + Columns, corner + Columns + 1];

    bool IsPlayable(int cell) => Tiles[cell] >= TILE_TYPE.LIGHT_TILE && Items[cell] != Passthrough_Tile;

    bool IsFree(int cell) => Items[cell] == COOKIE_RAMDOM;

    int[] Choose(Func<int, bool> fits, int count)
    {
        var cells = Enumerable.Range(0, Tiles.Length).Skip(FirstRow * Columns).Where(fits).ToArray();
        Random.Shuffle(cells);
        return [.. cells.Take(count)];
    }
}
