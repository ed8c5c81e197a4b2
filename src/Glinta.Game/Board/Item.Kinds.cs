using static Glinta.ITEM_TYPE;

namespace Glinta;

// What the rules ask of a piece's kind.
public sealed partial class Item
{
    public bool IsWoodenBlock() => type is >= Wooden_Block_0_Layer_2 and <= Wooden_Block_6_Layer_1;
    public bool IsMarshmallow() => type == MARSHMALLOW;
    public bool IsBeachBall() => type == BEACH_BALL;
    public bool IsGingerbread() => type is >= GINGERBREAD_1 and <= GINGERBREAD_6;
    public bool IsFishL() => type is >= FISH_1_L and <= FISH_6_L;
    public bool IsFishR() => type is >= FISH_1_R and <= FISH_6_R;
    public bool IsChocolate() => type is >= CHOCOLATE_1_LAYER and <= CHOCOLATE_6_LAYER;
    public bool IsRockCandy() => type is >= ROCK_CANDY_1 and <= ROCK_CANDY_6;
    public bool IsMetalBox() => type == METAL_BOX;
    public bool IsPoisonBottle() => type == POISON_BOTTLE;
    public bool IsFidgetSpinner() => type is >= FIDGET_SPINNER_1 and <= FIDGET_SPINNER_6;
    public bool IsCollectible() => type is (>= COLLECTIBLE_1 and <= COLLECTIBLE_46) or PAWN;
    public bool IsLegoWall() => type is >= Lego_Wall_1 and <= Lego_Wall_6;
    public bool IsBalloon() => type is >= RAINBOW_BALLOON and <= BALLOON_6;
    public bool IsEgg() => type is >= PLAIN_EGG and <= EGG_6;
    public bool IsBulb() => type == BULB;
    public bool IsPawn() => type == PAWN;
    public bool IsDynamate() => type is >= DYNAMATE_1 and <= DYNAMATE_6;
    public bool IsPoolBall() => type is >= PoolBall_1_Y and <= PoolBall_8;
    public bool IsVirus() => type == VIRUS;
    public bool IsRainbow() => type == COOKIE_RAINBOW;

    /// <summary>A rainbow that a hit sets off. Under ice or in a cage it loses only that.</summary>
    public bool IsLooseRainbow() => IsRainbow() && !IsHeld();

    /// <summary>One of the seven plain cookies.</summary>
    public bool IsCookie() => IsOwn(type, GetCookie(type));

    /// <summary>A breaker of any sort, but not the rainbow.</summary>
    public bool IsSpecialPower() => IsBreaker(type);

    public bool Destroyable() => !IsCollectible();

    /// <summary>The obstacles that break a waffle as they go: all but chocolate and the colourless lego wall.</summary>
    public bool AreItems() => (IsFixed() && !IsChocolate()) || IsMarshmallow() || IsColouredFigure();

    /// <summary>Can be swapped, and falls and slides.</summary>
    public bool Movable() => !IsFixed() && !IsHeld();

    /// <summary>Can be part of a line, also from within a cage.</summary>
    public bool Matchable() => Matchable(type) && !node.ContainsIceBlock();

    /// <summary>A kind that can be part of a line where no ice holds it.</summary>
    public static bool Matchable(ITEM_TYPE kind) =>
        !IsFixed(kind) && kind is not (COOKIE_RAINBOW or MARSHMALLOW or PAWN or (>= COLLECTIBLE_1 and <= COLLECTIBLE_46));

    /// <summary>Falls straight down although it cannot be swapped.</summary>
    public bool Dropable() => (IsBeachBall() || IsBalloon()) && !IsHeld();

    /// <summary>Not a cookie, but lines up with the cookies of its colour.</summary>
    public bool IsColouredFigure() => IsGingerbread() || IsFishL() || IsFishR() || IsDynamate();

    public static bool IsColumnBreaker(ITEM_TYPE check) => IsOwn(check, GetColumnBreaker(check));
    public static bool IsRowBreaker(ITEM_TYPE check) => IsOwn(check, GetRowBreaker(check));
    public static bool IsBombBreaker(ITEM_TYPE check) => IsOwn(check, GetBombBreaker(check));
    public static bool IsXBreaker(ITEM_TYPE check) => IsOwn(check, GetXBreaker(check));
    public static bool IsLineBreaker(ITEM_TYPE check) => IsColumnBreaker(check) || IsRowBreaker(check);
    public static bool IsBreaker(ITEM_TYPE check) => CookieColor(check) > 0 && check != GetCookie(check);

    /// <summary>The colour of a cookie, or of the cookie that a breaker was made from; 0 for every other kind.</summary>
    public static int CookieColor(ITEM_TYPE check) => check switch
    {
        >= COOKIE_1 and <= COOKIE_7_BOMB_BREAKER => (check - COOKIE_1) / PieceKinds.PerCookie + 1,
        >= COOKIE_1_X_BREAKER and <= COOKIE_7_X_BREAKER => check - COOKIE_1_X_BREAKER + 1,
        _ => 0,
    };

    public static ITEM_TYPE GetCookie(ITEM_TYPE check) => InColorOf(check, COOKIE_1);
    public static ITEM_TYPE GetColumnBreaker(ITEM_TYPE check) => InColorOf(check, COOKIE_1_COLUMN_BREAKER);
    public static ITEM_TYPE GetRowBreaker(ITEM_TYPE check) => InColorOf(check, COOKIE_1_ROW_BREAKER);
    public static ITEM_TYPE GetBombBreaker(ITEM_TYPE check) => InColorOf(check, COOKIE_1_BOMB_BREAKER);
    public static ITEM_TYPE GetXBreaker(ITEM_TYPE check) => InColorOf(check, COOKIE_1_X_BREAKER, step: 1);

    /// <summary>The breaker that sweeps along a direction.</summary>
    public static ITEM_TYPE GetColRowBreaker(ITEM_TYPE check, Vector2 direction) =>
        MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? GetRowBreaker(check) : GetColumnBreaker(check);

    static ITEM_TYPE InColorOf(ITEM_TYPE check, ITEM_TYPE blue, int step = PieceKinds.PerCookie) =>
        CookieColor(check) is > 0 and var colour ? blue + (colour - 1) * step : NONE;

    static bool IsOwn(ITEM_TYPE check, ITEM_TYPE inItsColor) => check == inItsColor && check != NONE;

    bool IsFixed() => IsFixed(type);

    /// <summary>An obstacle that can be neither swapped nor matched, also one whose colour is still to be drawn.</summary>
    public static bool IsFixed(ITEM_TYPE kind) => kind is (>= Wooden_Block_0_Layer_2 and <= Wooden_Block_6_Layer_1) or BEACH_BALL
        or (>= CHOCOLATE_1_LAYER and <= CHOCOLATE_6_LAYER) or (>= ROCK_CANDY_RANDOM and <= ROCK_CANDY_6) or METAL_BOX
        or POISON_BOTTLE or (>= FIDGET_SPINNER_1 and <= FIDGET_SPINNER_6) or (>= Lego_Wall_1 and <= Lego_Wall_6)
        or (>= RAINBOW_BALLOON and <= BALLOON_6) or (>= PLAIN_EGG and <= EGG_RANDOM) or BULB or (>= PoolBall_1_Y and <= PoolBall_8)
        or VIRUS;

    bool IsHeld() => node.ContainsIceBlock() || node.cage is not null;
}
