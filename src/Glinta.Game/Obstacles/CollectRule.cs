using static Glinta.TARGET_TYPE;

namespace Glinta;

/// <summary>How a kind of piece counts towards a target when it is destroyed, and what is seen flying.</summary>
/// <param name="Name">The name of the flying object, after "Flying ".</param>
/// <param name="Picture">The template whose picture flies, by the piece's colour.</param>
/// <param name="Flies">False for an object that only stands for a moment, unless it has a path of its own.</param>
public sealed record CollectRule(
    TARGET_TYPE Target, Func<Item, bool> Is, string Name, Func<int, string> Picture, bool Flies = false)
{
    static readonly CollectRule[] All =
    [
        new(COOKIE, item => item.IsCookie(), "Cookie", colour => colour < Colours.Count ? Configure.Cookie(colour) : "")
        {
            SuitsColour = (wanted, colour) => wanted == colour,
        },
        new(FISH, item => item.IsFishL() || item.IsFishR(), "Fish", Configure.FishL, Flies: true),
        new(GINGERBREAD, item => item.IsGingerbread(), "Gingerbread", Configure.Gingerbread, Flies: true),
        new(MARSHMALLOW, item => item.IsMarshmallow(), "Marshmallow", _ => Configure.Marshmallow()),
        new(BEACH_BALL, item => item.IsBeachBall(), "BeachBall", _ => Configure.BeachBall()) { Path = BEACH_BALL },
        new(CHOCOLATE, item => item.IsChocolate(), "Chocolate", _ => Configure.Chocolate(1), Flies: true),
        new(WOODEN_BLOCK, item => item.IsWoodenBlock(), "Chocolate", colour => Configure.WoodenBlock(colour, layers: 1))
        {
            IsFinished = item => !item.HasSteelCover(),
            SuitsColour = BothPlainOrBothColoured,
        },
        new(PoolBall, item => item.IsPoolBall(), "PoolBall", _ => Configure.PoolBall(8), Flies: true)
        {
            IsFinished = item => item.color == 0,
        },
        new(VIRUS, item => item.IsVirus(), "Virus", _ => Configure.Virus()),
        new(COLUMN_ROW_BREAKER, item => Item.IsLineBreaker(item.type), "Column Row Breaker",
            _ => Configure.ColumnRowBreaker()),
        new(BOMB_BREAKER, item => Item.IsBombBreaker(item.type), "Bomb Breaker", _ => Configure.GenericBombBreaker()),
        new(X_BREAKER, item => Item.IsXBreaker(item.type), "X Breaker", _ => Configure.GenericXBreaker()),
        new(RAINBOW, item => item.IsRainbow(), "Rainbow", _ => Configure.CookieRainbow()),
        new(DYNAMATE, item => item.IsDynamate(), "Fidget Spinner", Configure.Dynamate),
        new(ROCK_CANDY, item => item.IsRockCandy(), "Rock Candy", _ => ""),
        new(METAL_BOX, item => item.IsMetalBox(), "Metal Box", _ => ""),
        new(BALLOON, item => item.IsBalloon(), "balloon", colour =>
            colour == 0 ? Configure.Rainbowballoon() : Configure.Balloon(colour))
        {
            SuitsColour = BothPlainOrBothColoured,
            Path = BALLOON,
        },
        new(CHICKEN, item => item.IsEgg(), "chicken", _ => "", Flies: true)
        {
            IsFinished = item => item.eggLayerCount <= 0,
            Path = CHICKEN,
        },
        new(FIDGET_SPINNER, item => item.IsFidgetSpinner(), "Fidget Spinner", Configure.FidgetSpinner, Flies: true)
        {
            IsFinished = item => item.fidgetMaxLayer == -1,
        },
        new(LEGO_WALL, item => item.IsLegoWall(), "Lego Wall", Configure.LegoWall),
        new(BULB, item => item.IsBulb(), "Bulb", _ => Configure.BulbOn()) { IsFinished = item => item.isBulbOn },
    ];

    /// <summary>Collectibles count on an exit, and never by being hit.</summary>
    public static readonly CollectRule Collectible = new(COLLECTIBLE, item => item.IsCollectible(), "Collectible",
        id => id == PieceKinds.PawnColor ? Configure.Pawn() : Configure.Collectible(id), Flies: true)
    {
        SuitsColour = (wanted, id) => wanted == id,
    };

    /// <summary>Whether the piece has no layer left.</summary>
    public Func<Item, bool> IsFinished { get; private init; } = _ => true;

    /// <summary>Whether a target of the first colour takes a piece of the second.</summary>
    public Func<int, int, bool> SuitsColour { get; private init; } = (_, _) => true;

    /// <summary>The flight's path; NONE for the plain one.</summary>
    public TARGET_TYPE Path { get; private init; }

    public static CollectRule? Of(Item item)
    {
        foreach (var rule in All)
        {
            if (rule.Is(item)) return rule;
        }
        return null;
    }

    static bool BothPlainOrBothColoured(int wanted, int colour) => (wanted == 0) == (colour == 0);
}
