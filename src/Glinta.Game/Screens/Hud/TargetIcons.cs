/*
 * Decides how a level target looks in a slot: whether it is shown, its picture, its scale, and
 * whether it needs a backing or a number. The slot components ask these questions when they are
 * given a target, and keep no rules of their own about kinds. Pictures are found in two steps,
 * from kind and colour to a path and from the path to a resource.
 */
using static Glinta.TARGET_TYPE;

namespace Glinta;

/// <summary>How each kind of target is pictured.</summary>
public static class TargetIcons
{
    /// <summary>
    /// For a COLLECTIBLE the Color field is an item id, not a colour: 5 counts as a letter and
    /// hides its number, while 47 is the pawn and keeps it.
    /// </summary>
    const int LastLetter = 26, PawnId = 47;

    /// <summary>The score has a bar of its own; every kind after it is a piece with a picture.</summary>
    public static bool IsShown(LevelTarget target) => target.Type > SCORE;

    /// <summary>A letter is shown without a number.</summary>
    public static bool IsLetter(LevelTarget target) => target is { Type: COLLECTIBLE, Color: <= LastLetter };

    /// <summary>These are drawn for the dark board, and would be lost on a cream panel.</summary>
    public static bool IsSeeThrough(TARGET_TYPE type) => type is CAGE or ICEBLOCK or BUBBLE;

    /// <summary>
    /// The slots keep the picture they already have when this returns null.
    /// </summary>
    public static Picture? PictureOf(LevelTarget target) => Resources.PictureOf(PathOf(target));

    /// <summary>
    /// Shrinks the icon only; kinds not named keep full size.
    /// </summary>
    public static float ScaleOf(TARGET_TYPE type) => type switch
    {
        WAFFLE => 0.9f,
        CAGE or ICEBLOCK or BULB or BUBBLE or VIRUS => 0.75f,
        _ => 1,
    };

    /// <summary>
    /// The pawn's arm must stand before the general COLLECTIBLE one, since the first match wins.
    /// Some kinds accept only certain colours: WOODEN_BLOCK takes 0 for plain and 1 for coloured,
    /// and a 2 would drop to the last arm, as does a kind with no arm.
    /// </summary>
    static string PathOf(LevelTarget target) => (target.Type, target.Color) switch
    {
        (COOKIE, >= 1 and <= 6) => Configure.Cookie(target.Color),
        (MARSHMALLOW, _) => Configure.Marshmallow(),
        (WAFFLE, _) => Configure.WaffleUiTarget(),
        (COLLECTIBLE, PawnId) => Configure.Pawn(),
        (COLLECTIBLE, _) => Configure.Collectible(target.Color),
        (COLUMN_ROW_BREAKER, _) => Configure.GenericColumnRowBreaker(),
        (BOMB_BREAKER, _) => Configure.GenericBombBreaker(),
        (X_BREAKER, _) => Configure.GenericXBreaker(),
        (CAGE, _) => Configure.Cage1(),
        (RAINBOW, _) => Configure.CookieRainbow(),
        (GINGERBREAD, _) => Configure.GingerbreadGeneric(),
        (CHOCOLATE, _) => Configure.ChocolateUiTarget(),
        (ROCK_CANDY, _) => Configure.RockCandyGeneric(),
        (METAL_BOX, _) => Configure.MetalBoxUiTarget(),
        (BEACH_BALL, _) => Configure.BeachBall(),
        (FIDGET_SPINNER, >= 0 and <= 6) => Configure.FidgetSpinner(0),
        (ICEBLOCK, _) => Configure.IceBlock(1),
        (LEGO_WALL, >= 0 and <= 6) => Configure.LegoWallUiTarget(),
        (WOODEN_BLOCK, 0) => Configure.WoodenBlockPlainUiTarget(),
        (WOODEN_BLOCK, 1) => Configure.WoodenBlockColorUiTarget(),
        (BALLOON, 0) => Configure.PlainBalloonUiTarget(),
        (BALLOON, 1) => Configure.BalloonUiTarget(),
        (BULB, _) => Configure.BulbOn(),
        (DYNAMATE, _) => Configure.Dynamate(7),
        (CHICKEN, _) => Configure.MulticolorEgg(),
        (FISH, _) => Configure.FishGenericL(),
        (PoolBall, _) => Configure.PoolBall(8),
        (BUBBLE, _) => Configure.Bubble(),
        (VIRUS, _) => Configure.VirusUiTarget(),
        _ => "",
    };
}
