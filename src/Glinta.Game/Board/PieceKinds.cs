/*
 * Maps each kind of piece to the resource path of its template and to its colour number, which
 * Node.InstantiateItem reads when it creates a piece. The table is built once from single entries
 * and from numbered families, whose keys are computed by arithmetic on ITEM_TYPE. The order and
 * spacing of that enum's members therefore decide which kind gets which row. Template and Color
 * both fall back to a default for a kind without a row.
 */
using static Glinta.ITEM_TYPE;

namespace Glinta;

/// <summary>The template and the colour number of each kind of piece.</summary>
public static class PieceKinds
{
    /// <summary>A colour's plain cookie is followed by its column, row and bomb breakers.</summary>
    public const int PerCookie = COOKIE_2 - COOKIE_1;

    /// <summary>
    /// One past the collectibles, whose colours run from 1 to 46, so a pawn shares its number with
    /// none of them. A 47th collectible would collide with it.
    /// </summary>
    public const int PawnColor = 47;

    /// <summary>
    /// The nth member of a family has the key first + (n - 1) * step. For n = 3 the first row gives
    /// Wooden_Block_0_Layer_2 + 4, the template WoodenBlock(2, layers: 2) and the colour 2.
    /// Families must not overlap, because the dictionary's constructor throws on a duplicate key
    /// and the class could then not be used.
    /// </summary>
    static readonly Dictionary<ITEM_TYPE, (string Template, int Color)> Table = new(
    [
        .. Family(Wooden_Block_0_Layer_2, 7, n => Configure.WoodenBlock(n - 1, layers: 2), n => n - 1, step: 2),
        .. Family(Wooden_Block_0_Layer_1, 7, n => Configure.WoodenBlock(n - 1, layers: 1), n => n - 1, step: 2),
        .. Family(COOKIE_1, 7, Configure.Cookie, step: PerCookie),
        .. Family(COOKIE_1_COLUMN_BREAKER, 7, Configure.CookieColumnBreaker, Colourless, PerCookie),
        .. Family(COOKIE_1_ROW_BREAKER, 7, Configure.CookieRowBreaker, Colourless, PerCookie),
        .. Family(COOKIE_1_BOMB_BREAKER, 7, Configure.CookieBombBreaker, Colourless, PerCookie),
        .. Family(COOKIE_1_X_BREAKER, 7, Configure.CookieXBreaker, Colourless),
        .. Family(GINGERBREAD_1, 6, Configure.Gingerbread),
        .. Family(FISH_1_L, 6, Configure.FishL),
        .. Family(FISH_1_R, 6, Configure.FishR),
        .. Family(CHOCOLATE_1_LAYER, 6, Configure.Chocolate, Colourless),
        .. Family(ROCK_CANDY_1, 6, Configure.RockCandy),
        .. Family(FIDGET_SPINNER_1, 6, Configure.FidgetSpinner),
        .. Family(COLLECTIBLE_1, 46, Configure.Collectible),
        .. Family(Lego_Wall_1, 6, Configure.LegoWall),
        .. Family(BALLOON_1, 6, Configure.Balloon),
        .. Family(EGG_1, 6, Configure.Egg),
        .. Family(DYNAMATE_1, 6, Configure.Dynamate),
        .. Family(PoolBall_1_Y, 8, Configure.PoolBall, Colours.OfPoolBall),
        new(COOKIE_RAINBOW, (Configure.CookieRainbow(), 0)),
        new(MARSHMALLOW, (Configure.Marshmallow(), 0)),
        new(BEACH_BALL, (Configure.BeachBall(), 0)),
        new(METAL_BOX, (Configure.MetalBox(), 0)),
        new(POISON_BOTTLE, (Configure.PoisonBottle(), 0)),
        new(Lego_Wall_Generic, (Configure.LegoWallRainbow(), 0)),
        new(RAINBOW_BALLOON, (Configure.Rainbowballoon(), 0)),
        new(PLAIN_EGG, (Configure.PlainEgg(), 0)),
        new(BULB, (Configure.Bulb(), 0)),
        new(PAWN, (Configure.Pawn(), PawnColor)),
        new(VIRUS, (Configure.Virus(), 0)),
    ]);

    /// <summary>The resource path; empty for a placeholder, of which no piece is made.</summary>
    public static string Template(ITEM_TYPE kind) => Table.GetValueOrDefault(kind).Template ?? "";

    /// <summary>
    /// Gives 0 both for a colourless kind and for one without a row, so 0 alone does not show that
    /// a kind is known.
    /// </summary>
    public static int Color(ITEM_TYPE kind) => Table.GetValueOrDefault(kind).Color;

    /// <summary>The plain cookie of a colour from 1 to 7.</summary>
    public static ITEM_TYPE Cookie(int colour) => COOKIE_1 + (colour - 1) * PerCookie;

    /// <summary>
    /// Keeps Family from using the member's number as its colour; the 0 survives the ?? there,
    /// since only a missing function yields null.
    /// </summary>
    static int Colourless(int _) => 0;

    /// <summary>Members numbered from 1, whose colour is their number unless told otherwise.</summary>
    static IEnumerable<KeyValuePair<ITEM_TYPE, (string, int)>> Family(
        ITEM_TYPE first, int count, Func<int, string> template, Func<int, int>? colour = null, int step = 1) =>
        Enumerable.Range(1, count)
            .Select(n => KeyValuePair.Create(first + (n - 1) * step, (template(n), colour?.Invoke(n) ?? n)));
}
