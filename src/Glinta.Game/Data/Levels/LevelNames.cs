/*
 * Ties the tile names and goal codes of level files to the game's enums. Each layer pairs its name
 * in the file with a dictionary from tile name to kind. LevelParser looks kinds up by name, and
 * LevelWriter searches the same tables from kind back to name, so a change here alters both
 * reading and writing.
 */
using static Glinta.ITEM_TYPE;

namespace Glinta;

/// <summary>A layer of a level file: its name, and the kind that each tile name stands for in it.</summary>
public sealed record LevelLayer<TKind>(string Name, IReadOnlyDictionary<string, TKind> Kinds) where TKind : struct, Enum
{
    /// <summary>An empty cell, and a tile that does not belong in this layer, are both NONE.</summary>
    public TKind KindOf(string? tileName) => tileName is null ? default : Kinds.GetValueOrDefault(tileName);
}

/// <summary>The tile names and target codes of level files.</summary>
public static class LevelNames
{
    /// <summary>
    /// The order of the names sets the kinds: light_tile is 2 because it comes second, and a name
    /// inserted before it would shift it to 3.
    /// </summary>
    public static readonly LevelLayer<TILE_TYPE> Tiles =
        Layer<TILE_TYPE>("tile_layer", "pass_through_tile", "light_tile", "dark_tile");

    public static readonly LevelLayer<WAFFLE_TYPE> Waffles =
        Layer<WAFFLE_TYPE>("waffle_layer", "waffle_1", "waffle_2", "waffle_3");

    public static readonly LevelLayer<CAGE_TYPE> Cages = Layer<CAGE_TYPE>("cage_layer", "cage_1");
    public static readonly LevelLayer<BUBBLE_TYPE> Bubbles = Layer<BUBBLE_TYPE>("bubble_layer", "waterbubble");
    public static readonly LevelLayer<ITEM_TYPE> Items = new("item_layer", ItemKinds());

    public static readonly LevelLayer<ICEBLOCK_TYPE> IceBlocks =
        Layer<ICEBLOCK_TYPE>("iceBlock_layer", "iceBlock_1", "iceBlock_2", "iceBlock_3");

    /// <summary>All six chocolate tiles make the same piece, but a chocolate target leaves the last two out.</summary>
    public static bool CountsAsChocolate(string? tileName) =>
        tileName is "chocolate_1" or "chocolate_2" or "chocolate_3" or "chocolate_4";

    /// <summary>
    /// Codes match the enum's values up to 13 and then fall one behind: code 14 gives value 15, and
    /// code 26 gives 27. Code 0, negative codes and those above 27 give NONE.
    /// </summary>
    public static TARGET_TYPE DataToTargetType(int code) => code switch
    {
        >= 1 and <= 13 => (TARGET_TYPE)code,
        >= 14 and <= 26 => (TARGET_TYPE)(code + 1),
        27 => TARGET_TYPE.METAL_BOX,
        _ => TARGET_TYPE.NONE,
    };

    /// <summary>
    /// Inverts DataToTargetType by trying codes from 0 up, so value 15 comes back as code 14 and
    /// NONE as 0. A type that no tried code yields makes First throw.
    /// </summary>
    public static int TargetCode(TARGET_TYPE type) =>
        Enumerable.Range(0, Enum.GetValues<TARGET_TYPE>().Length).First(code => DataToTargetType(code) == type);

    /// <summary>A layer whose tile names stand for the kinds 1, 2, 3 and so on.</summary>
    static LevelLayer<TKind> Layer<TKind>(string name, params string[] tileNames) where TKind : struct, Enum =>
        new(name, tileNames.Index().ToDictionary(tile => tile.Item, tile => (TKind)Enum.ToObject(typeof(TKind), tile.Index + 1)));

    /// <summary>
    /// The loops and AddColors count through ITEM_TYPE, so they depend on the order and spacing of
    /// its members. A name set twice keeps the later kind without an error.
    /// </summary>
    static Dictionary<string, ITEM_TYPE> ItemKinds()
    {
        var kinds = new Dictionary<string, ITEM_TYPE>
        {
            ["random_item"] = COOKIE_RAMDOM,
            ["rainbow"] = COOKIE_RAINBOW,
            ["marshmallow"] = MARSHMALLOW,
            ["beachball"] = BEACH_BALL,
            ["generic_gingerbread"] = GINGERBREAD_RANDOM,
            ["fish_generic_L"] = FISH_GENERIC_L,
            ["fish_generic_R"] = FISH_GENERIC_R,
            ["generic_rock_candy"] = ROCK_CANDY_RANDOM,
            ["metalbox"] = METAL_BOX,
            ["poison_bottle"] = POISON_BOTTLE,
            ["generic_lego_wall"] = Lego_Wall_Generic,
            ["rainbowballoon"] = RAINBOW_BALLOON,
            ["plain_egg"] = PLAIN_EGG,
            ["bulb"] = BULB,
            ["pawn"] = PAWN,
            ["virus"] = VIRUS,
            ["pass_through_tile"] = Passthrough_Tile,
        };
        // From one colour to the next, these cookies and breakers lie four values apart, so the
        // third cookie is COOKIE_1 + 8. The x breakers and the obstacles below lie one apart.
        AddColors("*", COOKIE_1, colors: 7, step: 4);
        AddColors("*_column_breaker", COOKIE_1_COLUMN_BREAKER, colors: 7, step: 4);
        AddColors("*_row_breaker", COOKIE_1_ROW_BREAKER, colors: 7, step: 4);
        AddColors("*_bomb_breaker", COOKIE_1_BOMB_BREAKER, colors: 7, step: 4);
        AddColors("*_x_breaker", COOKIE_1_X_BREAKER, colors: 7);
        AddColors("*_gingerbread", GINGERBREAD_1);
        AddColors("*_fish_L", FISH_1_L);
        AddColors("*_fish_R", FISH_1_R);
        AddColors("*_rock_candy", ROCK_CANDY_1);
        AddColors("fidget*", FIDGET_SPINNER_1);
        AddColors("*_lego_wall", Lego_Wall_1);
        AddColors("*balloon", BALLOON_1);
        AddColors("*_egg", EGG_1);
        AddColors("dynamte*", DYNAMATE_1);
        // Once six names share a kind, the kind no longer tells which tile a cell held, so
        // CountsAsChocolate has to look at the name.
        for (var number = 1; number <= 6; number++) kinds[$"chocolate_{number}"] = CHOCOLATE_4_LAYER;
        // From here on the names come from the enum members, so renaming a member changes what
        // level files must say. PoolBall_1_Y, for example, becomes poolball_1_Y.
        for (var kind = COLLECTIBLE_1; kind <= COLLECTIBLE_46; kind++) kinds[kind.ToString().ToLowerInvariant()] = kind;
        for (var kind = Wooden_Block_0_Layer_2; kind <= Wooden_Block_6_Layer_1; kind++) kinds[kind.ToString()] = kind;
        for (var kind = PoolBall_1_Y; kind <= PoolBall_8; kind++) kinds[kind.ToString().Replace("PoolBall", "poolball")] = kind;
        return kinds;

        void AddColors(string pattern, ITEM_TYPE blue, int colors = 6, int step = 1)
        {
            for (var index = 0; index < colors; index++)
                kinds[pattern.Replace("*", Colours.Word(index + 1))] = blue + index * step;
        }
    }
}
