namespace Glinta;

/// <summary>The pieces that the popups around a level share.</summary>
static class PopupParts
{
    /// <summary>The coins above a popup. A press anywhere on it leads to the shop.</summary>
    public static SceneObject CoinBar(Action openShop, out Label coins) => Kit.Coins(out coins, width: 220)
        .Holding(Kit.Badge("+", Glaze.Green, size: 58).At(Anchors.Right, -12, -2)).Pressable(openShop);

    /// <summary>Any purchase ends the ads, so it leads to the shop.</summary>
    public static SceneObject RemoveAds(Action openShop) => Kit.Icon("icons/no-ads", 84).Named("RemoveAds").Pressable(openShop);

    /// <summary>Darkens the board more than other popups do, for the level is over.</summary>
    public static SceneObject Final(this SceneObject popup)
    {
        popup.Require<Popup>().backgroundColor = Palette.Night.Faded(0.9f);
        return popup;
    }

    /// <summary>A prize floating before a sunburst.</summary>
    public static SceneObject Showpiece(float size, out Image prize) => Kit.Group("Showpiece", size, size,
        Kit.Rays(size * 1.45f),
        Kit.Icon((Picture?)null, size).Bobbing(5).As(out prize));

    /// <summary>A round button with its name beneath.</summary>
    public static SceneObject Captioned(this SceneObject button, string term) =>
        Kit.Column(2, button, Kit.Text(term, size: 26, width: 160));

    /// <summary>Makes an object spring out of nothing each time it is shown.</summary>
    public static SceneObject Springing(this SceneObject target) =>
        target.With(new Animator().AddDefault("Open", Kit.SpringOpen(target)));
}
