/*
 * Builds the shop as a popup, or as a bare page through Page. The current scene decides the
 * popup's name, which view is used and whether the special pack is offered. Prices and coin
 * amounts are not written here: the view receives the empty texts and buttons by index and holds
 * them for filling. ShopManager handles purchases and the video for free coins.
 */
namespace Glinta;

/// <summary>"ShopPopupMap" on the map and "ShopPopupPlay" in a level.</summary>
static class ShopTemplate
{
    /// <summary>
    /// Three coin packs of 184 with two gaps of 12 make exactly 576, so the grid is as wide as the
    /// bonus pack. Change the three together.
    /// </summary>
    public const float Width = 576;

    /// <summary>
    /// The packs take indices 0 to 5 and the bonus pack uses this count as its own index, 6. The
    /// view's arrays and ShopManager.ProductNumbers therefore need seven places.
    /// </summary>
    const int CoinPacks = 6;
    const float Gap = 12;

    public static SceneObject Build() =>
        Kit.Popup(Scene.Name == Scenes.Map ? "ShopPopupMap" : "ShopPopupPlay", title: "Shop", Kit.CloseButton(), Page(), Festive.Balance());

    /// <summary>The goods, without a panel.</summary>
    public static SceneObject Page()
    {
        var onMap = Scene.Name == Scenes.Map;
        var shop = new ShopManager { rewardPopup = new PopupOpener(() => Kit.Popup("AdReward", Kit.Value(Configure.rewardInfo!))) }; // PENDING(meta)
        // Held as the base type, so the functions below fill coinsData and costs in the same way
        // on the map and in a level.
        UIShopPopup view = onMap ? new UIShopPopupMap() : new UIShopPopupPlay();
        // The parts are built first, and the scripts are attached last, when their fields are
        // filled.
        return Kit.Column(Gap,
            onMap ? SpecialPackTemplate.ShopEntry() : null,
            Stack.Grid(columns: 3, Gap, Enumerable.Range(0, CoinPacks).Select(CoinPack)),
            BonusPack(CoinPacks),
            Festive.VideoButton("Free coins", shop.WatchVideoForCoinButtonClick).As(out shop.AdButton))
            .Named("Shop").With(shop, shop.rewardPopup, view);

        // Picture files count from 1, so index 0 shows "coins-1". Sparkles begin at index 3, which
        // is the second row of the grid.
        SceneObject CoinPack(int index) => Kit.Well(184, 236,
            Kit.Icon("ui/glow", 180).Tinted(Palette.Cream).At(0, 46),
            Kit.Icon($"rewards/coins-{index + 1}", 132).At(0, 50),
            index >= 3 ? Festive.Sparkles(110, count: 2).At(0, 50) : null,
            Kit.Value(size: 36, width: 164).Golden().At(0, -20).As(out view.coinsData[index]),
            Price(index).At(0, -77));

        SceneObject BonusPack(int index) => Kit.Well(Width, 132,
            Festive.Showcase(96, Kit.Icon("rewards/booster-bag", 126)).At(-212, 0),
            Kit.Icon("icons/coin", 52).At(-104, 24),
            Kit.Value(size: 40, width: 160).Golden().Aligned(Align.Left).At(10, 24).As(out view.coinsData[index]),
            HoldsBoosters(index) ? Kit.Text("+2 of every booster", 24, 232).Aligned(Align.Left).At(-12, -28) : null,
            Price(index).At(196, 0));

        // The index is the pack's place in the shop, and the number is what identifies the
        // product. The purchase and the button's name use the number, while the view's costs are
        // filled by index. The label starts empty.
        SceneObject Price(int index)
        {
            var number = ShopManager.ProductNumbers[index];
            return Kit.ValueButton("", () => shop.BuyButtonClick(number), width: 164, height: 70, Glaze.Green)
                .Named($"Buy {number}").As(out view.costs[index]);
        }
    }

    static bool HoldsBoosters(int index) => Configure.instance.products[index].Id == Settings.Current.Shop.AllBoostersProductId;
}
