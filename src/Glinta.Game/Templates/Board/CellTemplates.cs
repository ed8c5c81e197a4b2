/*
 * Registers factories for the fixed parts of a cell, which share the Default sorting layer and are
 * stacked by the order constants. Layer makes a sprite with a component of the wanted type, and
 * Fixture makes the bare sprite that Layer, the rims and the markers start from. RegisterRims
 * derives names, pictures and turns for the border pieces of one side. Registration only stores
 * factories; the objects are built when a factory is called.
 */
namespace Glinta;

/// <summary>A cell and all that stays in it: floor, rim, mask, overlays and markers.</summary>
static class CellTemplates
{
    // Drawing orders. Pieces lie between waffle and bubble: at 0, and at 1 while they pass over another piece.
    const int TileOrder = -3, RimOrder = -2, WaffleOrder = -1, BubbleOrder = 2, IceOrder = 3, CageOrder = 4, MarkerOrder = 5;

    /// <summary>
    /// These words are parts of picture names and, apart from "straight", of path names too, so
    /// changing one changes both lookups.
    /// </summary>
    static readonly string[] RimEnds = ["straight", "corner", "bevel"];

    public static void Register()
    {
        Resources.Register(Configure.NodePrefab(), () => new SceneObject("Node").With(new Node()));
        Resources.Register(Configure.Mask(), Mask);

        Resources.Register(Configure.LightTilePrefab(), Layer<Tile>("board/light-tile", TileOrder));
        Resources.Register(Configure.DarkTilePrefab(), Layer<Tile>("board/dark-tile", TileOrder));
        Resources.Register(Configure.NoneTilePrefab(), Layer<Tile>("board/chute", TileOrder));
        // Has the Tile component like the other tiles but no sprite, so it draws nothing.
        Resources.Register(Configure.BlockTilePrefab(), () => new SceneObject("Tile").With(new Tile()));

        // The ends are listed in the order that the path names use. A turn of 180 brings the
        // picture's right end to the left, and a turn of 90 brings it to the top, so these two
        // sides swap the ends of the picture.
        RegisterRims(Configure.TileBorderTop(), "top", ("left", "right"), turn: 0, mirrored: false);
        RegisterRims(Configure.TileBorderBottom(), "bottom", ("left", "right"), turn: 180, mirrored: true);
        RegisterRims(Configure.TileBorderLeft(), "left", ("top", "bottom"), turn: 90, mirrored: true);
        RegisterRims(Configure.TileBorderRight(), "right", ("top", "bottom"), turn: -90, mirrored: false);

        BoardTemplates.Family(Configure.Waffle, 1, 3, layers => Layer<Waffle>($"overlays/waffle-{layers}", WaffleOrder));
        BoardTemplates.Family(Configure.IceBlock, 1, 3, layers => Layer<IceBlock>($"overlays/ice-{layers}", IceOrder));
        Resources.Register(Configure.Cage1(), Layer<Cage>("overlays/cage", CageOrder));
        Resources.Register(Configure.Bubble(), Layer<Bubble>("overlays/bubble", BubbleOrder));

        Resources.Register(Configure.BoosterActive(), OvenMarker);
        Resources.Register(Configure.CollectibleBox(), Exit);
    }

    /// <summary>
    /// The node size is read when a copy is built, not at registration.
    /// </summary>
    static SceneObject Mask() => new SceneObject("Mask").Sized(Board.NodeSize(), Board.NodeSize()).With(new SpriteMask());

    static SceneObject Fixture(string name, string picture, int order) =>
        new SceneObject(name).Sorted(SortingLayer.Default, order).With(new Sprite(picture));

    /// <summary>
    /// The component is created inside the factory, so each copy owns one; the object is named
    /// after the component's type.
    /// </summary>
    static Func<SceneObject> Layer<T>(string picture, int order) where T : Component, new() =>
        () => Fixture(typeof(T).Name, picture, order).With(new T());

    /// <summary>The nine pieces of one side, each a turned copy of a top rim.</summary>
    /// <param name="mirrored">The turn brings the picture's right end to the end that the name gives first.</param>
    static void RegisterRims(string folder, string side, (string First, string Second) ends, float turn, bool mirrored)
    {
        foreach (var first in RimEnds)
        {
            foreach (var second in RimEnds)
            {
                // For the top side, a corner and then a straight end give "top_left_corner_top"
                // with picture "board/rim-corner-straight". The same shapes at the bottom give
                // "bottom_left_corner_bottom" with "board/rim-straight-corner", turned by 180.
                var name = $"{side}_{EndName(ends.First, first)}_{EndName(ends.Second, second)}";
                var picture = mirrored ? $"board/rim-{second}-{first}" : $"board/rim-{first}-{second}";
                Resources.Register(folder + name, () => Fixture(name, picture, RimOrder).Turned(turn));
            }
        }

        // A straight end has no shape in the name and repeats the side instead.
        string EndName(string end, string shape) => shape == "straight" ? side : $"{end}_{shape}";
    }

    static SceneObject OvenMarker()
    {
        var marker = Fixture("Booster Active", "board/highlight", MarkerOrder);
        var pulse = new Clip(0.8f).Scale(marker, Curve.Flat((0, 1), (0.4f, 1.08f), (0.8f, 1)));
        return marker.With(
            new Animator().AddDefault("Pulse", pulse, loop: true),
            new Particles(Sprays.Twinkles(5, Tints.Gold) with { Endless = true }));
    }

    static SceneObject Exit()
    {
        // Lifted so that it sits on the rim and barely touches a cell below.
        var arrow = Fixture("Arrow", "board/exit", MarkerOrder).Scaled(0.8f);
        var nod = new Clip(1.2f).Y(arrow, Curve.Flat((0, 0.2f), (0.6f, 0.13f), (1.2f, 0.2f)));
        // The clip sets the arrow's own height, so the animated object is a child and the box can
        // be placed freely.
        return new SceneObject("Box").With(new Animator().AddDefault("Nod", nod, loop: true)).Holding(arrow);
    }
}
