/*
 * Registers a factory for each kind of piece, numbered by colour, layer count or id as its path
 * demands. Most go through Piece, which joins a sprite and a fresh Item on one object. Eggs,
 * spinners and dynamite call Build with an Item that holds further pictures or a label, and pool
 * balls put the sprite on a child. Picture names are mostly settled at registration, while objects
 * are made on each call.
 */
using static Glinta.BoardTemplates;

namespace Glinta;

/// <summary>Everything that a cell can hold as its piece.</summary>
static class PieceTemplates
{
    /// <summary>
    /// Collectible ids 1 to 26 are letters, and higher ids index Objects.
    /// </summary>
    const int Letters = 26;

    /// <summary>
    /// The position decides the id: "cherries" is 27 and "gift" is 46. Inserting or reordering
    /// entries would change what existing ids show.
    /// </summary>
    static readonly string[] Objects =
    [
        "cherries", "strawberry", "banana", "grapes", "watermelon", "pineapple", "pear", "carrot", "doughnut", "cupcake",
        "ice-cream", "lollipop", "candy-cane", "pretzel", "milk", "honey", "teacup", "cheese", "acorn", "gift",
    ];

    public static void Register()
    {
        // Cookies cover all Colours.Count colours, while the obstacles below stop at the default
        // of 6.
        Coloured(Configure.Cookie, "pieces/cookie", last: Colours.Count);

        // Breakers match one another whatever their colour, so they do not show it.
        Family(Configure.CookieColumnBreaker, 1, Colours.Count, _ => Piece("pieces/column-breaker"));
        Family(Configure.CookieRowBreaker, 1, Colours.Count, _ => Piece("pieces/row-breaker"));
        Family(Configure.CookieBombBreaker, 1, Colours.Count, _ => Piece("pieces/bomb"));
        Family(Configure.CookieXBreaker, 1, Colours.Count, _ => Piece("pieces/x-breaker"));

        Coloured(Configure.Gingerbread, "obstacles/gingerbread");
        Coloured(Configure.FishL, "obstacles/fish-left");
        Coloured(Configure.FishR, "obstacles/fish-right");
        Coloured(Configure.RockCandy, "obstacles/rock-candy");
        Coloured(Configure.Balloon, "obstacles/balloon");
        Coloured(Configure.LegoWall, "blocks/toy-brick");

        // The path takes a colour and a layer count, so each layer count is a family of its own
        // over the colours.
        Family(colour => Configure.WoodenBlock(colour, 1), 0, 6, colour => Crate(colour, layers: 1));
        Family(colour => Configure.WoodenBlock(colour, 2), 0, 6, colour => Crate(colour, layers: 2));
        // The number counts layers here, not colours.
        Family(Configure.Chocolate, 1, 6, layers => Piece($"blocks/chocolate-{layers}"));
        Family(Configure.Egg, 1, 6, colour => Egg(Colours.Word(colour)));
        Family(Configure.FidgetSpinner, 1, 6, colour => Spinner(Colours.Word(colour)));
        Family(Configure.Dynamate, 1, 6, Dynamite);
        Family(Configure.PoolBall, 1, 8, PoolBall);
        Family(Configure.Collectible, 1, Letters + Objects.Length, Collectible);

        Resources.Register(Configure.CookieRainbow(), Piece("pieces/rainbow"));
        Resources.Register(Configure.Rainbowballoon(), Piece("obstacles/balloon:rainbow"));
        Resources.Register(Configure.LegoWallRainbow(), Piece("blocks/toy-brick:rainbow"));
        Resources.Register(Configure.PlainEgg(), Egg("plain"));
        Resources.Register(Configure.Marshmallow(), Piece("obstacles/marshmallow"));
        Resources.Register(Configure.BeachBall(), Piece("obstacles/beach-ball"));
        Resources.Register(Configure.PoisonBottle(), Piece("obstacles/poison"));
        Resources.Register(Configure.Virus(), Piece("obstacles/virus"));
        Resources.Register(Configure.Bulb(), Piece("obstacles/bulb"));
        Resources.Register(Configure.MetalBox(), Piece("blocks/metal-box"));
        Resources.Register(Configure.Pawn(), Piece("collectibles/pawn"));
    }

    /// <summary>
    /// Numbers start at 1, so colour 0 is left to templates that treat it specially, such as Crate.
    /// </summary>
    static void Coloured(Func<int, string> pathOf, string picture, int last = 6) =>
        Family(pathOf, 1, last, colour => Piece($"{picture}:{Colours.Word(colour)}"));

    /// <summary>
    /// The Item is created inside the factory, because copies sharing one would share its state.
    /// </summary>
    static Func<SceneObject> Piece(string picture) => () => Build(picture, new Item());

    static SceneObject Build(string picture, Item item) =>
        new SceneObject("Item").With(new Sprite(picture), item);

    /// <summary>
    /// Colour 0 is the unpainted crate: colour 0 with 2 layers gives "blocks/crate-2", and other
    /// colours take the painted picture with a palette.
    /// </summary>
    static Func<SceneObject> Crate(int colour, int layers) =>
        Piece(colour == 0 ? $"blocks/crate-{layers}" : $"blocks/painted-crate-{layers}:{Colours.Word(colour)}");

    /// <summary>
    /// Id 1 gives "letters/a", 26 gives "letters/z", and 27 gives Objects[0]. An id past the last
    /// object fails while registering.
    /// </summary>
    static Func<SceneObject> Collectible(int id) =>
        Piece(id <= Letters ? $"letters/{(char)('a' + id - 1)}" : $"collectibles/{Objects[id - Letters - 1]}");

    /// <summary>
    /// The cracked picture takes the same palette as the whole one, so the egg keeps its colour
    /// when the Item swaps them.
    /// </summary>
    static Func<SceneObject> Egg(string palette) =>
        () => Build($"obstacles/egg:{palette}", new Item { crackedEgg = Art.Get($"obstacles/cracked-egg:{palette}") });

    /// <summary>
    /// The worn pictures are in order of hits from index 0, so the one for the first hit is element
    /// 0.
    /// </summary>
    static Func<SceneObject> Spinner(string palette) => () => Build($"obstacles/spinner:{palette}", new Item
    {
        wornSpinner = [.. Enumerable.Range(1, 3).Select(hits => Art.Get($"obstacles/spinner-hit-{hits}:{palette}"))],
    });

    static Func<SceneObject> Dynamite(int colour) => () =>
    {
        // One label serves both as the Item's counter and as the component on the child, so a
        // number set through the Item shows on the piece.
        var countdown = new Label(textSize: 25);
        // Scaling by 1 / PixelsPerUnit lets the label's size and text size be given in picture
        // pixels.
        return Build($"obstacles/dynamite:{Colours.Word(colour)}", new Item { dynamateCount = countdown }).Holding(
            new SceneObject("Countdown").At(0, -0.17f).Scaled(1 / Sprite.PixelsPerUnit).Sized(39, 30).With(countdown));
    };

    /// <summary>The piece stands in its top-left cell, and its picture in the middle of all four.</summary>
    static Func<SceneObject> PoolBall(int number) => () =>
    {
        // Colour 0 stands for the black ball, which takes the palette "black" in place of a colour
        // word.
        var colour = Colours.OfPoolBall(number);
        var picture = $"obstacles/pool-ball-{number}:{(colour == 0 ? "black" : Colours.Word(colour))}";
        // The Item stays on the outer object, at the cell, while the child with the sprite is
        // shifted half a cell right and half a cell down.
        return new SceneObject("Item").With(new Item()).Holding(
            new SceneObject("Ball").At(new Vector2(0.5f, -0.5f) * Board.NodeSize()).With(new Sprite(picture)));
    };
}
