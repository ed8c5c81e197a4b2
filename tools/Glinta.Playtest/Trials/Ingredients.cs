/*
 * Maps a name to a function that changes a draft and returns the target to go with it. Many
 * entries are built by Pieces, which scatters one kind and asks for as many as found room;
 * overlays ask for the layers that Cover made. Gingerbread, fish, collectibles and pawns also
 * replace the draft's Level to add spawn rules or exits. Several entries may work on one draft in
 * turn, each taking free cells from those after it.
 */
using static Glinta.ITEM_TYPE;

namespace Glinta.Playtesting;

/// <summary>Every obstacle and target kind by name: each puts itself on a draft and gives the target that asks for it.</summary>
static class Ingredients
{
    /// <summary>
    /// The order matters: TrialLevels.Mixed picks entries by index from a seeded random, so adding,
    /// removing or moving one changes the boards that known seeds give.
    /// </summary>
    public static readonly OrderedDictionary<string, Func<Draft, LevelTarget>> All = new()
    {
        ["cookies"] = draft => new(TARGET_TYPE.COOKIE, 20, draft.Colour()),
        ["line breakers"] =
            Pieces(TARGET_TYPE.COLUMN_ROW_BREAKER, draft => Breaker(draft, COOKIE_1_COLUMN_BREAKER) + draft.Random.Next(2)),
        ["bombs"] = Pieces(TARGET_TYPE.BOMB_BREAKER, draft => Breaker(draft, COOKIE_1_BOMB_BREAKER)),
        ["X breakers"] = Pieces(TARGET_TYPE.X_BREAKER, draft => draft.Coloured(COOKIE_1_X_BREAKER)),
        ["rainbows"] = Pieces(TARGET_TYPE.RAINBOW, _ => COOKIE_RAINBOW),
        ["waffles"] = draft => new(TARGET_TYPE.WAFFLE, draft.Cover(draft.Waffles)),
        ["ice"] = draft => new(TARGET_TYPE.ICEBLOCK, draft.Cover(draft.IceBlocks)),
        ["cages"] = draft => new(TARGET_TYPE.CAGE, draft.Cover(draft.Cages)),
        ["bubbles"] = draft => new(TARGET_TYPE.BUBBLE, draft.Cover(draft.Bubbles)),
        ["marshmallows"] = draft => new(TARGET_TYPE.MARSHMALLOW, draft.Scatter(() => MARSHMALLOW) + 2),
        ["chocolate"] = Pieces(TARGET_TYPE.CHOCOLATE, _ => CHOCOLATE_4_LAYER),
        ["rock candy"] = Pieces(TARGET_TYPE.ROCK_CANDY, draft => draft.Pick([draft.Coloured(ROCK_CANDY_1), ROCK_CANDY_RANDOM])),
        ["metal boxes"] = Pieces(TARGET_TYPE.METAL_BOX, _ => METAL_BOX),
        ["beach balls"] = Pieces(TARGET_TYPE.BEACH_BALL, _ => BEACH_BALL),
        ["fidget spinners"] = Pieces(TARGET_TYPE.FIDGET_SPINNER, draft => draft.Coloured(FIDGET_SPINNER_1)),
        ["lego walls"] = LegoWalls,
        ["plain wood"] = Pieces(TARGET_TYPE.WOODEN_BLOCK, draft => draft.Pick([Wooden_Block_0_Layer_1, Wooden_Block_0_Layer_2])),
        ["coloured wood"] =
            Pieces(TARGET_TYPE.WOODEN_BLOCK, draft =>
                draft.Coloured(Wooden_Block_1_Layer_2, step: 2) + draft.Random.Next(2), colour: 1),
        ["plain balloons"] = Pieces(TARGET_TYPE.BALLOON, _ => RAINBOW_BALLOON),
        ["coloured balloons"] = Pieces(TARGET_TYPE.BALLOON, draft => draft.Coloured(BALLOON_1), colour: 1),
        ["bulbs"] = Pieces(TARGET_TYPE.BULB, _ => BULB),
        ["dynamite"] = Pieces(TARGET_TYPE.DYNAMATE, draft => draft.Coloured(DYNAMATE_1)),
        ["eggs"] = Pieces(TARGET_TYPE.CHICKEN, draft => draft.Pick([draft.Coloured(EGG_1), PLAIN_EGG])),
        ["viruses"] = Pieces(TARGET_TYPE.VIRUS, _ => VIRUS),
        ["poison bottles"] = Pieces(TARGET_TYPE.VIRUS, _ => POISON_BOTTLE),
        ["pool balls"] = draft => new(TARGET_TYPE.PoolBall, draft.PlacePoolBall(PoolBall_1_Y + draft.Random.Next(8))),
        ["gingerbread"] = Gingerbread,
        ["fish"] = Fish,
        ["collectibles"] = Collectibles,
        ["pawns"] = Pawns,
    };

    /// <summary>
    /// The kind is asked for anew for each cell, so one handful can mix colours and variants. The
    /// amount may be less than a handful, even 0, and Mixed drops such a target. The target's
    /// colour is the fixed argument, not that of the pieces.
    /// </summary>
    static Func<Draft, LevelTarget> Pieces(TARGET_TYPE target, Func<Draft, ITEM_TYPE> kind, int colour = 0) =>
        draft => new(target, draft.Scatter(() => kind(draft)), colour);

    /// <summary>
    /// Neighbouring colours lie PerCookie values apart, so colour 3 gives blue + 2 * PerCookie.
    /// </summary>
    static ITEM_TYPE Breaker(Draft draft, ITEM_TYPE blue) => draft.Coloured(blue, PieceKinds.PerCookie);

    static LevelTarget LegoWalls(Draft draft)
    {
        // This wall takes a free cell first and is not counted: with four coloured walls placed
        // after it, the target asks for 4.
        draft.Scatter(() => Lego_Wall_Generic, count: 1);
        return new(TARGET_TYPE.LEGO_WALL, draft.Scatter(() => draft.Coloured(Lego_Wall_1)));
    }

    static LevelTarget Gingerbread(Draft draft)
    {
        draft.Level = draft.Level with { Gingerbread = draft.Spawning(draft.Columns) };
        // Asks for one more than was placed, so the scattered pieces alone do not meet the target.
        // With no room at all the amount is still 1.
        return new(TARGET_TYPE.GINGERBREAD,
            draft.Scatter(() => draft.Pick([draft.Coloured(GINGERBREAD_1), GINGERBREAD_RANDOM])) + 1);
    }

    static LevelTarget Fish(Draft draft)
    {
        // Fish get a marker for each row, where gingerbread and pawns get one for each column.
        // Each side draws its own MaxOnBoard, from 2 to 4.
        draft.Level = draft.Level with { FishLeft = draft.Spawning(draft.Rows), FishRight = draft.Spawning(draft.Rows) };
        return new(TARGET_TYPE.FISH, draft.Scatter(() => draft.Coloured(draft.Pick([FISH_1_L, FISH_1_R]))) + 1);
    }

    static LevelTarget Collectibles(Draft draft)
    {
        // From 1 to 46. The id picks the piece and is also the target's colour, which ties the two
        // together: id 5 places COLLECTIBLE_1 + 4.
        var id = draft.Random.Next(1, 47);
        OpenExits(draft);
        return new(TARGET_TYPE.COLLECTIBLE, draft.Scatter(() => COLLECTIBLE_1 + (id - 1), count: 1) + 1, id);
    }

    static LevelTarget Pawns(Draft draft)
    {
        OpenExits(draft);
        draft.Level = draft.Level with { Pawns = draft.Spawning(draft.Columns) };
        // Pawns share the target type of the collectibles, and only the colour tells them apart.
        return new(TARGET_TYPE.COLLECTIBLE, draft.Scatter(() => PAWN, count: 1) + 1, PieceKinds.PawnColor);
    }

    /// <summary>
    /// Opens every column and one random cell, which may lie in any row. It overwrites earlier
    /// exits, so when collectibles and pawns meet on a draft, the later one's cell stays.
    /// </summary>
    static void OpenExits(Draft draft) => draft.Level = draft.Level with
    {
        CollectColumns = [.. Enumerable.Range(0, draft.Columns)],
        CollectCells = [draft.Random.Next(draft.Tiles.Length)],
        CollectibleMaxOnBoard = 2,
    };
}
