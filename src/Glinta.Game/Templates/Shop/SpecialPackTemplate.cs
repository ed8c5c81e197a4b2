/*
 * Lays out one offer in two views, a popup and a shop tile. Each builder makes its offer component
 * first, lets the kit calls write labels into its fields through out arguments while the tree is
 * built, and attaches the component last. The old price, discount and buy helpers take the
 * SpecialPackOffer type, so both views share them and differ only in size and place.
 */
namespace Glinta;

/// <summary>The special pack, as "SpecialPackpopup" and as the first entry of the map's coin shop.</summary>
static class SpecialPackTemplate
{
    public static SceneObject Build()
    {
        var offer = new SpecailpacksPopup();
        // Each badge label goes into the boosterCounts slot with its booster's index, so that
        // array needs a slot for each entry of BoosterInfo.All. ToArray runs the lambda here, once
        // for each booster, which fills the slots before the popup is put together.
        var boosters = BoosterInfo.All.Select((booster, index) => Kit.Icon(booster.Picture, 84)
            .Holding(Kit.Badge(size: 46).At(28, -30).As<Label>(out offer.boosterCounts[index]!))).ToArray();
        // The first five boosters fill the upper row and the rest the lower, so fewer than five
        // would make the slice throw.
        return Kit.Popup("SpecialPackpopup",
            Kit.Heading(width: 460).Literal().As(out offer.packTitle),
            Kit.CloseButton(),
            Kit.Group("Goods", Kit.ContentWidth, 250,
                Festive.Showcase(220, Kit.Icon("rewards/booster-bag", 240).Pulsing(0.03f)),
                Goods("rewards/coins-5", 140, out offer.coinsCount).At(-186, -28),
                Goods("icons/heart-infinite", 112, out offer.infinity_life_time).At(186, -28)),
            Kit.Well(Kit.ContentWidth, 220, Kit.Column(14, Kit.Row(14, boosters[..5]), Kit.Row(14, boosters[5..]))),
            Kit.Row(24, OldPrice(offer, size: 40, Palette.Cocoa), Discount(offer, 116)),
            Buy(offer, width: 360, height: 116).Pulsing(0.02f))
            .With(offer);
    }

    public static SceneObject ShopEntry()
    {
        var offer = new UIMapShopSpecialPack();
        return Kit.Image("ui/tile-pink", ShopTemplate.Width, 204,
            Kit.Value(size: 34, width: 350).Literal().Outlined(Palette.Berry).At(-84, 68).As(out offer.packTitle),
            Kit.Row(22,
                Goods("rewards/coins-4", 96, out offer.coinsCount),
                Goods("rewards/booster-bag", 96, out offer.boosterCount),
                Goods("icons/heart-infinite", 96, out offer.infinity_life_time)).At(-90, -2),
            Festive.Sparkles(200, count: 3).At(-90, 0),
            OldPrice(offer, size: 30, Color.White).At(170, 16),
            Buy(offer, width: 164, height: 70).At(186, -44),
            Discount(offer, 84).At(250, 80))
            .Named("SpecialPack").With(offer);
    }

    /// <summary>
    /// The amount scales with its picture: at size 140 the text is 37.8 high and 175 wide, centred
    /// 75.6 below the picture's middle.
    /// </summary>
    static SceneObject Goods(string picture, float size, out Label amount) => Kit.Icon(picture, size).Holding(
        Kit.Value(size: size * 0.27f, width: size * 1.25f).Outlined(Palette.DarkCocoa).At(0, -0.54f * size).As(out amount));

    /// <summary>
    /// The strike-through is a solid bar held by the label, so it moves with the price. At size 40
    /// it is 132 long and 4 thick.
    /// </summary>
    static SceneObject OldPrice(SpecialPackOffer offer, float size, Color color) =>
        Kit.Value(size: size, width: size * 4).Tinted(color).As(out offer.actualAmount)
            .Holding(Kit.Icon(Picture.Solid, 0).Sized(size * 3.3f, size / 10).Tinted(Glaze.Red.Rim).Turned(6));

    static SceneObject Discount(SpecialPackOffer offer, float size) => Kit.Icon("rewards/rosette", size).Turned(-12).Holding(
        Kit.Value(size: size * 0.27f, width: size * 0.7f).Outlined(Glaze.Red.Rim).At(0, size * 0.1f).As(out offer.offerPercent),
        Kit.Text("OFF", size * 0.18f, size * 0.6f).Outlined(Glaze.Red.Rim).At(0, -size * 0.16f));

    static SceneObject Buy(SpecialPackOffer offer, float width, float height) =>
        Kit.ValueButton("", offer.PurchaseButtonClick, width, height, Glaze.Green).Named("Buy pack").Clicking()
            .As(out offer.purchaseAmount);
}
