/*
 * Builds the purchase popup for one booster type. Build creates a single UIBoosterPopup and passes
 * it to the helpers: Pack wires its purchase method to a button, and Stock hands back the labels
 * that Build stores in its fields. The behaviour is attached last, once those fields are filled.
 * Names and titles come from one table, which TitleOf reads too.
 */
using static Glinta.BOOSTER_TYPE;

namespace Glinta;

/// <summary>The nine booster purchase popups.</summary>
static class BoosterPopupTemplate
{
    /// <summary>
    /// A type without an entry makes both TitleOf and Build throw KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<BOOSTER_TYPE, (string Name, string Title)> Popups = new()
    {
        [SINGLE_BREAKER] = ("SingleBoosterPopup", "Hammer"),
        [ROW_BREAKER] = ("RowBoosterPopup", "Row Rocket"),
        [COLUMN_BREAKER] = ("ColumnBoosterPopup", "Column Rocket"),
        [RAINBOW_BREAKER] = ("RainbowBoosterPopup", "Rainbow"),
        [OVEN_BREAKER] = ("OvenBoosterPopup", "Glove"),
        [BEGIN_FIVE_MOVES] = ("BeginBooster1Popup", "Extra Moves"),
        [BEGIN_RAINBOW_BREAKER] = ("BeginBooster2Popup", "Rainbow Start"),
        [BEGIN_BOMB_BREAKER] = ("BeginBooster3Popup", "Bomb Start"),
        [BEGIN_ADD_TIMER] = ("BeginBooster4Popup", "Extra Time"),
    };

    /// <summary>The term of a booster's name.</summary>
    public static string TitleOf(BOOSTER_TYPE type) => Popups[type].Title;

    public static SceneObject Build(BOOSTER_TYPE type)
    {
        var (info, ui) = (BoosterInfo.Of(type), new UIBoosterPopup(type));
        return Kit.Popup(Popups[type].Name, TitleOf(type),
            Kit.CornerButton(ui.CloseButtonClick).Closing(),
            Kit.Text(info.InfoTerm, size: 30, lines: 2),
            Kit.Row(20, Pack(ui, info, 1), Pack(ui, info, 2)),
            Kit.Row(20,
                Stock(info.PictureName, "Owned", out ui.boosterCount),
                Stock("icons/coin", "Coins", out ui.coinAmount)),
            Kit.Button("<icon=icons/video> Free coins", ui.WatchVideoForCoinButtonClick, width: 380, height: 88)
                .Named("AdButton").As(out ui.AdButton))
            .With(ui, ui.shopPopup = new PopupOpener(ShopTemplate.Build));
    }

    static SceneObject Pack(UIBoosterPopup ui, BoosterInfo info, int package)
    {
        // This runs while the rows are being built, before ui is attached to the popup, so Package
        // can rely only on what the constructor set up.
        var (amount, price) = ui.Package(package);
        // Package 2 gets two extra icons, tilted 20 degrees either way; for package 1 they are
        // null children. The number also shifts the bobbing, so the two packs move out of step.
        return Kit.Well(250, 340,
            Kit.Rays(240).Tinted(Color.White.Faded(0.8f)).At(0, 56),
            package == 1 ? null : Kit.Icon(info.Picture, 96).Turned(20).At(-60, 70),
            package == 1 ? null : Kit.Icon(info.Picture, 96).Turned(-20).At(60, 70),
            Kit.Icon(info.Picture, 140).At(0, 66).Bobbing(4, phase: package),
            Kit.Value($"x{amount}", size: 52, width: 200).Golden().At(0, -24),
            Kit.ValueButton($"<icon=icons/coin> {price}", () => ui.BuyButtonClick(package), width: 220, height: 90, Glaze.Green)
                .Named($"Pack {package}").At(0, -110));
    }

    /// <summary>
    /// The label starts empty and is filled through count. The icon spans -110 to -54 and the label
    /// -49 to 101, so they do not overlap inside the 250-wide well.
    /// </summary>
    static SceneObject Stock(string picture, string name, out Label count) =>
        Kit.Well(250, 68, Kit.Icon(picture, 56).At(-82, 0), Kit.Value(size: 34, width: 150).At(26, 0).As(out count)).Named(name);
}
