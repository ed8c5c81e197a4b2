/*
 * Counts how much of a target the starting board offers, which Sketch.ToLevel uses to fill in a
 * target whose amount is 0. Of sums the layers of the four overlays, counts wooden blocks and
 * balloons through Suits, and looks up other types in Pieces. A type with no rule here gives
 * int.MaxValue.
 */
using static Glinta.ITEM_TYPE;

namespace Glinta.Playtesting;

/// <summary>How much of a target a level's first board holds.</summary>
public static class Census
{
    /// <summary>
    /// Holds the targets that are counted by kind alone, whatever colour the target names. The
    /// range tests depend on the order of ITEM_TYPE, so a member inserted between two ends is
    /// counted too.
    /// </summary>
    static readonly Dictionary<TARGET_TYPE, Func<ITEM_TYPE, bool>> Pieces = new()
    {
        [TARGET_TYPE.MARSHMALLOW] = kind => kind == MARSHMALLOW,
        [TARGET_TYPE.BEACH_BALL] = kind => kind == BEACH_BALL,
        [TARGET_TYPE.METAL_BOX] = kind => kind == METAL_BOX,
        [TARGET_TYPE.BULB] = kind => kind == BULB,
        [TARGET_TYPE.CHOCOLATE] = kind => kind == CHOCOLATE_4_LAYER,
        [TARGET_TYPE.VIRUS] = kind => kind is VIRUS or POISON_BOTTLE,
        [TARGET_TYPE.CHICKEN] = kind => kind is >= PLAIN_EGG and <= EGG_6,
        [TARGET_TYPE.ROCK_CANDY] = kind => kind is >= ROCK_CANDY_1 and <= ROCK_CANDY_6,
        [TARGET_TYPE.FIDGET_SPINNER] = kind => kind is >= FIDGET_SPINNER_1 and <= FIDGET_SPINNER_6,
        [TARGET_TYPE.LEGO_WALL] = kind => kind is >= Lego_Wall_1 and <= Lego_Wall_6,
        [TARGET_TYPE.DYNAMATE] = kind => kind is >= DYNAMATE_1 and <= DYNAMATE_6,
        [TARGET_TYPE.PoolBall] = kind => kind is >= PoolBall_1_Y and <= PoolBall_8,
    };

    /// <summary>
    /// Pawns share COLLECTIBLE with other things, so only the colour tells them apart.
    /// </summary>
    public static bool IsPawn(LevelTarget target) => target is { Type: TARGET_TYPE.COLLECTIBLE, Color: PieceKinds.PawnColor };

    /// <summary>Each layer of an overlay counts. A kind that is made during play counts as without end.</summary>
    public static int Of(LevelDefinition level, LevelTarget target) => target.Type switch
    {
        TARGET_TYPE.WAFFLE => level.Waffles.Sum(layers => (int)layers),
        TARGET_TYPE.ICEBLOCK => level.IceBlocks.Sum(layers => (int)layers),
        TARGET_TYPE.CAGE => level.Cages.Sum(layers => (int)layers),
        TARGET_TYPE.BUBBLE => level.Bubbles.Sum(layers => (int)layers),
        TARGET_TYPE.WOODEN_BLOCK =>
            level.Items.Count(kind => kind is >= Wooden_Block_0_Layer_2 and <= Wooden_Block_6_Layer_1 && Suits(kind, target)),
        TARGET_TYPE.BALLOON => level.Items.Count(kind => kind is >= RAINBOW_BALLOON and <= BALLOON_6 && Suits(kind, target)),
        _ => Pieces.TryGetValue(target.Type, out var counts) ? level.Items.Count(counts) : int.MaxValue,
    };

    /// <summary>
    /// Compares only whether each side has a colour, not which one: a target of colour 1 also
    /// counts a piece of colour 5, while a target of colour 0 counts just the colourless pieces.
    /// </summary>
    static bool Suits(ITEM_TYPE kind, LevelTarget target) => (PieceKinds.Color(kind) == 0) == (target.Color == 0);
}
