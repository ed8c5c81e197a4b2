/*
 * Gives the resource paths of the obstacles, of the cages and bubble that lie over cells, and of
 * the icons that show them as targets. Obstacles with variants go through a path family, indexed
 * by colour, by layers or by a ball's number, as the parameter's name tells. Wooden blocks vary in
 * both colour and layers, so they use an array of two families, one for each number of layers. The
 * generic pictures and the target icons are literal paths with no number to look up.
 */
namespace Glinta;

// The catalogue's obstacles, cell overlays and target icons.
public sealed partial class Configure
{
    /// <summary>
    /// Fish file names hold a colour word, unlike the families below, which hold the number itself.
    /// The word comes from FishWord, so colour 1 gives blue_fish_L and colour 3 pink_fish_L.
    /// </summary>
    static readonly PathFamily FishLPaths = new(1, 6, c => $"Prefabs/Items/FishesLeft/{FishWord(c)}_fish_L");
    static readonly PathFamily FishRPaths = new(1, 6, c => $"Prefabs/Items/FishesRight/{FishWord(c)}_fish_R");
    static readonly PathFamily GingerbreadPaths = new(1, 6, n => $"Prefabs/Items/GingerBread/gingerbread_{n}");
    static readonly PathFamily ChocolatePaths = new(1, 6, n => $"Prefabs/Items/Chocolate/chocolate_{n}");
    static readonly PathFamily PoolBallPaths = new(1, 8, n => $"Prefabs/Items/PoolBalls/poolball_{n}");
    /// <summary>
    /// Includes 0, and its pattern puts the digit straight after the word, without an underscore.
    /// </summary>
    static readonly PathFamily FidgetSpinnerPaths = new(0, 6, n => $"Prefabs/Items/FidgetSpinner_Collectibles/fidget_spinner{n}");
    /// <summary>
    /// The folder and the file name are spelt differently from each other, and both spellings are
    /// part of the path.
    /// </summary>
    static readonly PathFamily DynamatePaths = new(1, 7, n => $"Prefabs/Items/Dynamte_Collectiables/dynamate_{n}");
    static readonly PathFamily RockCandyPaths = new(1, 6, n => $"Prefabs/Items/RockCandy/rock_candy_{n}");
    static readonly PathFamily BalloonPaths = new(1, 6, n => $"Prefabs/Items/Balloon_Items/balloon_{n}");
    static readonly PathFamily EggPaths = new(1, 6, n => $"Prefabs/Items/Eggs/egg_{n}");
    static readonly PathFamily LegoWallPaths = new(1, 6, n => $"Prefabs/Items/LegoWall/lego_wall_{n}");
    static readonly PathFamily WafflePaths = new(1, 3, n => $"Prefabs/Items/Waffle/waffle_{n}");
    static readonly PathFamily IceBlockPaths = new(1, 3, n => $"Prefabs/Items/IceBlock/iceBlock_{n}");
    /// <summary>
    /// The order matters: slot 0 holds the blocks with one layer and slot 1 those with two, as
    /// WoodenBlock expects.
    /// </summary>
    static readonly PathFamily[] WoodenBlockPaths = [WoodenBlocksOf(layers: 1), WoodenBlocksOf(layers: 2)];

    /// <summary>
    /// The caller must keep to each family's range. Colour 7 is in range for Dynamate but not for
    /// the fish, balloons or eggs, and colour 0 is in range for FidgetSpinner alone among the
    /// families with one index.
    /// </summary>
    public static string FishL(int colour) => FishLPaths[colour];
    public static string FishR(int colour) => FishRPaths[colour];
    public static string Gingerbread(int colour) => GingerbreadPaths[colour];
    public static string Chocolate(int layers) => ChocolatePaths[layers];
    public static string PoolBall(int number) => PoolBallPaths[number];
    public static string FidgetSpinner(int colour) => FidgetSpinnerPaths[colour];
    public static string Dynamate(int colour) => DynamatePaths[colour];
    public static string RockCandy(int colour) => RockCandyPaths[colour];
    public static string Balloon(int colour) => BalloonPaths[colour];
    public static string Egg(int colour) => EggPaths[colour];
    public static string LegoWall(int colour) => LegoWallPaths[colour];
    public static string Waffle(int layers) => WafflePaths[layers];
    public static string IceBlock(int layers) => IceBlockPaths[layers];
    /// <summary>
    /// Any count above 1 is shown as two layers and any other as one, so WoodenBlock(4, 3) gives
    /// Wooden_Block_4_Layer_2 and WoodenBlock(4, 0) gives Wooden_Block_4_Layer_1. The colour is not
    /// adjusted and must be from 0 to 6.
    /// </summary>
    public static string WoodenBlock(int colour, int layers) => WoodenBlockPaths[layers > 1 ? 1 : 0][colour];

    /// <summary>
    /// These pictures stand for an obstacle without naming one of its numbered colours.
    /// </summary>
    public static string FishGenericL() => "Prefabs/Items/FishesLeft/fish_generic_L";
    public static string FishGenericR() => "Prefabs/Items/FishesRight/fish_generic_R";
    public static string GingerbreadGeneric() => "Prefabs/Items/GingerBread/gingerbread_generic";
    public static string RockCandyGeneric() => "Prefabs/Items/RockCandy/rock_candy_generic";
    public static string Rainbowballoon() => "Prefabs/Items/Balloon_Items/balloon_rainbow";
    public static string PlainEgg() => "Prefabs/Items/Eggs/plain_egg";
    public static string MulticolorEgg() => "Prefabs/Items/Eggs/multicolor_egg";
    /// <summary>
    /// The method says rainbow, but the file is the generic wall, whose target icon is
    /// LegoWallUiTarget.
    /// </summary>
    public static string LegoWallRainbow() => "Prefabs/Items/LegoWall/lego_wall_generic";
    public static string Wooden_Block_Metal() => "Prefabs/Items/WoodenBlocks/Wooden_Block_Metal";
    public static string Wooden_Block_Color() => "Prefabs/Items/WoodenBlocks/Wooden_Block_Color";
    public static string Marshmallow() => "Prefabs/Items/marshmallow";
    public static string BeachBall() => "Prefabs/Items/beachball";
    public static string PoisonBottle() => "Prefabs/Items/poison_bottle";
    public static string Virus() => "Prefabs/Items/Virus/virus";
    public static string MetalBox() => "Prefabs/Items/MetalBox/metalbox";
    public static string Bulb() => "Prefabs/Items/Bulb_Collectible/Bulb";
    public static string BulbOn() => "Prefabs/Items/Bulb_Collectible/BulbOn";

    public static string Cage1() => "Prefabs/Items/Cage/cage_1";
    public static string Cage_Collect() => "Prefabs/Items/Cage/cage_collect";
    public static string Cage_Lock() => "Prefabs/Items/Cage/cage_lock";
    public static string Bubble() => "Prefabs/Items/waterbubble";

    /// <summary>
    /// Target icons are separate files from the pieces on the board, so a renamed obstacle file
    /// does not carry its icon along.
    /// </summary>
    public static string MetalBoxUiTarget() => "Prefabs/Items/MetalBox/metalbox_target";
    public static string LegoWallUiTarget() => "Prefabs/Items/LegoWall/lego_wall_generic_target";
    public static string VirusUiTarget() => "Prefabs/Items/Virus/virus_target";
    public static string WaffleUiTarget() => "Prefabs/Items/Waffle/waffle_target";
    public static string WoodenBlockPlainUiTarget() => "Prefabs/Items/WoodenBlocks/Wooden_Block_0_Layer_1_Target";
    public static string WoodenBlockColorUiTarget() => "Prefabs/Items/WoodenBlocks/Wooden_Block_Color_Target";
    public static string ChocolateUiTarget() => "Prefabs/Items/Chocolate/chocolate_1_target";
    /// <summary>
    /// The three balloon icons differ only at the end of the file name: no suffix here, _Color for
    /// BalloonUiTarget and _Plain for PlainBalloonUiTarget.
    /// </summary>
    public static string RainbowballoonUITarget() => "Prefabs/Items/Balloon_Items/balloon_rainbow_UI_Target";
    public static string BalloonUiTarget() => "Prefabs/Items/Balloon_Items/balloon_rainbow_UI_Target_Color";
    public static string PlainBalloonUiTarget() => "Prefabs/Items/Balloon_Items/balloon_rainbow_UI_Target_Plain";

    /// <summary>The orange fish is filed as "pink".</summary>
    static string FishWord(int colour) => colour == 3 ? "pink" : Colours.Word(colour);

    /// <summary>
    /// Fixes the layers and leaves the colour as the family's index, with 0 for the block without a
    /// colour: for two layers, index 3 gives Wooden_Block_3_Layer_2.
    /// </summary>
    static PathFamily WoodenBlocksOf(int layers) => new(0, 6, c => $"Prefabs/Items/WoodenBlocks/Wooden_Block_{c}_Layer_{layers}");
}
