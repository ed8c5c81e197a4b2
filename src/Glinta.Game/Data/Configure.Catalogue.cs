namespace Glinta;

// The resource catalogue names everything that is loaded by path. This file has the board and the interface.
public sealed partial class Configure
{
    public static string NodePrefab() => "Prefabs/PlayScene/Node";
    public static string Mask() => "Prefabs/PlayScene/Mask";
    public static string LightTilePrefab() => "Prefabs/PlayScene/TileLayer/LightTile";
    public static string DarkTilePrefab() => "Prefabs/PlayScene/TileLayer/DarkTile";
    public static string BlockTilePrefab() => "Prefabs/PlayScene/TileLayer/BlockTile";
    public static string NoneTilePrefab() => "Prefabs/PlayScene/TileLayer/NoneTile";

    // Folders: a tile appends the name of the border piece that it needs.
    public static string TileBorderTop() => "Prefabs/PlayScene/TileLayer/Top/";
    public static string TileBorderBottom() => "Prefabs/PlayScene/TileLayer/Bottom/";
    public static string TileBorderLeft() => "Prefabs/PlayScene/TileLayer/Left/";
    public static string TileBorderRight() => "Prefabs/PlayScene/TileLayer/Right/";

    public static string StarGold() => "Prefabs/PlayScene/UI/StarGold";
    public static string ProgressGoldStar() => StarGold();
    public static string StarGoldAnim() => "Prefabs/PlayScene/UI/StarGoldAnim";
    public static string BoosterActiveDisplayPanel() => "Prefabs/PlayScene/Booster/BoosterActiveDisplayPanel";
    public static string LoadingImage() => "Prefabs/MapScene/Loading Image";
    public static string FlyChicken() => "Prefabs/birdfly";

    /// <summary>The picture of a cake, named "cake_" + its number + "_" + a stage from 1 to 4.</summary>
    public static string Cake(string name) => "Cakes/" + name;
}
