/*
 * Maps catalogue paths to pictures through one table, which Register walks to store a factory for
 * each entry. The objects carry a sprite and no game component, unlike the pieces and overlays
 * that may use the same picture. Several paths can share a picture, as both line breaker entries
 * do.
 */
namespace Glinta;

/// <summary>Templates that only lend their picture: target icons, flying copies and the parts that obstacles shed.</summary>
static class IconTemplates
{
    /// <summary>
    /// A suffix after the colon picks the palette of the picture, as in the piece templates; a new
    /// icon needs only a new entry here.
    /// </summary>
    static readonly (string Path, string Picture)[] Icons =
    [
        (Configure.ColumnRowBreaker(), "pieces/line-breakers"),
        (Configure.GenericColumnRowBreaker(), "pieces/line-breakers"),
        (Configure.GenericBombBreaker(), "pieces/bomb"),
        (Configure.GenericXBreaker(), "pieces/x-breaker"),

        (Configure.FishGenericL(), "obstacles/fish-left:rainbow"),
        (Configure.FishGenericR(), "obstacles/fish-right:rainbow"),
        (Configure.GingerbreadGeneric(), "obstacles/gingerbread:rainbow"),
        (Configure.RockCandyGeneric(), "obstacles/rock-candy:rainbow"),
        (Configure.FidgetSpinner0(), "obstacles/spinner:rainbow"),
        (Configure.Dynamate7(), "obstacles/dynamite-icon:rainbow"),
        (Configure.MulticolorEgg(), "obstacles/egg:rainbow"),
        (Configure.RainbowballoonUITarget(), "obstacles/balloon:rainbow"),
        (Configure.PlainBalloonUiTarget(), "obstacles/balloon:rainbow"),
        (Configure.BalloonUiTarget(), "obstacles/balloons"),
        (Configure.VirusUiTarget(), "obstacles/virus"),
        (Configure.BulbOn(), "obstacles/lit-bulb"),

        (Configure.MetalBoxUiTarget(), "blocks/metal-box"),
        (Configure.LegoWallUiTarget(), "blocks/toy-brick:rainbow"),
        (Configure.ChocolateUiTarget(), "blocks/chocolate-4"),
        (Configure.WoodenBlockPlainUiTarget(), "blocks/crate-1"),
        (Configure.WoodenBlockColorUiTarget(), "blocks/painted-crate-1:rainbow"),
        (Configure.Wooden_Block_Color(), "blocks/painted-crate-1:rainbow"),
        (Configure.Wooden_Block_Metal(), "blocks/crate-cover"),

        (Configure.WaffleUiTarget(), "overlays/waffle-icon"),
        (Configure.Cage_Collect(), "overlays/open-cage"),
        (Configure.Cage_Lock(), "overlays/lock"),
    ];

    public static void Register()
    {
        // The loop variables are new in each round, so every factory keeps its own picture, and
        // each call builds a separate object and sprite.
        foreach (var (path, picture) in Icons) Resources.Register(path, () => new SceneObject("Icon").With(new Sprite(picture)));
    }
}
