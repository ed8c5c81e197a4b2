/*
 * Builds the shop for the map or for a level, chosen by the scene in which it is opened.
 * ShopManager handles the purchases, while a view of the matching kind holds the amount and price
 * labels. The packs are made first as one array, because the same objects are then laid out in the
 * popup and animated by Arrival. Their buttons stay locked until that animation ends.
 */
namespace Glinta;

/// <summary>"ShopPopupMap" on the map and "ShopPopupPlay" in a level.</summary>
static class ShopTemplate
{
    public const float Width = 576;

    /// <summary>The win and lose popups offer to remove the ads with a press that leads here, where a purchase does it.</summary>
    const string AdsEndTerm = "Any purchase also ends the ads";

    /// <summary>
    /// This is also the index of the bonus pack, which follows the coin packs in the array.
    /// </summary>
    const int CoinPacks = 6;
    const float Gap = 12;

    public static SceneObject Build()
    {
        var onMap = Scene.Name == Scenes.Map;
        var shop = new ShopManager { rewardPopup = new PopupOpener(RewardTemplates.MessagePopup) };
        // The view must exist before the packs, for building them stores their labels in its
        // coinsData and costs by position.
        UIShopPopup view = onMap ? new UIShopPopupMap() : new UIShopPopupPlay();
        SceneObject[] packs = [.. Enumerable.Range(0, CoinPacks).Select(CoinPack), BonusPack(CoinPacks)];
        var goods = Kit.Column(Gap,
            Configure.AdsAreShown ? Kit.Text(AdsEndTerm, size: 26, width: Width).Named("AdsEnd") : null,
            onMap ? SpecialPackTemplate.ShopEntry() : null,
            Stack.Grid(columns: 3, Gap, packs[..CoinPacks]),
            packs[CoinPacks],
            Festive.VideoButton("Free coins", shop.WatchVideoForCoinButtonClick).As(out shop.AdButton))
            .With(Arrival(packs));
        return Kit.Popup(onMap ? "ShopPopupMap" : "ShopPopupPlay", title: "Shop", Kit.CloseButton(), goods, Festive.Balance())
            .With(shop, shop.rewardPopup, view);

        // The art is numbered from 1, so index 0 shows "rewards/coins-1". Sparkles mark the packs
        // from the fourth on.
        SceneObject CoinPack(int index) => Kit.Well(184, 236,
            Kit.Icon("ui/glow", 180).Tinted(Palette.Cream).At(0, 46),
            Kit.Icon($"rewards/coins-{index + 1}", 122).At(0, 56),
            index >= 3 ? Festive.Sparkles(110, count: 2).At(0, 50) : null,
            Kit.Value(size: 34, width: 164).Outlined(Palette.DarkCocoa).At(0, -21).As(out view.coinsData[index]),
            Price(index).At(0, -79));

        SceneObject BonusPack(int index) => Kit.Well(Width, 132,
            Festive.Showcase(96, Kit.Icon("rewards/booster-bag", 126)).At(-212, 0),
            Kit.Icon("icons/coin", 52).At(-104, 24),
            Kit.Value(size: 40, width: 160).Outlined(Palette.DarkCocoa).Aligned(Align.Left)
                .At(10, 24).As(out view.coinsData[index]),
            HoldsBoosters(index) ? Kit.Text("+2 of every booster", 24, 232).Aligned(Align.Left).At(-12, -28) : null,
            Price(index).At(196, 0));

        SceneObject Price(int index)
        {
            // Position and product number are different things: the label goes to costs by
            // position, but the button's name and the purchase use the number from ProductNumbers.
            // Changing that table changes what each pack sells.
            var number = ShopManager.ProductNumbers[index];
            return Kit.ValueButton("", () => shop.BuyButtonClick(number), width: 164, height: 70, Glaze.Green)
                .Named($"Buy {number}").As(out view.costs[index]);
        }
    }

    /// <summary>The packs pop up in turn, and can be bought once all have arrived.</summary>
    static Component[] Arrival(SceneObject[] packs)
    {
        // Require finds the price button within each pack, so a pack without one would break the
        // arrival.
        var buttons = Array.ConvertAll(packs, pack => pack.Require<Button>());
        var end = new AllPacksAnimComplete(buttons);
        // The unlocking must come after the last pack. Seven packs fit: the last starts at 0.03 *
        // 6 = 0.18 s and rests at 0.43 s, before the event at 0.45 s. An eighth would rest at 0.46
        // s, so more packs need a longer clip and a later event.
        var appear = new Clip(0.45f).Event(0.45f, end.SetButtonsInteractable);
        foreach (var (index, pack) in packs.Index())
        {
            var start = 0.03f * index;
            appear.Scale(pack, Curve.Flat((start, 0), (start + 0.16f, 1.06f), (start + 0.25f, 1)));
            buttons[index].Interactable = false;
        }
        return [end, new Animator().AddDefault("Appear", appear)];
    }

    /// <summary>
    /// Here the position is used directly as an index into the products, without going through
    /// ProductNumbers, so the list must keep the order of the packs.
    /// </summary>
    static bool HoldsBoosters(int index) => Configure.instance.products[index].Id == Settings.Current.Shop.AllBoostersProductId;
}
