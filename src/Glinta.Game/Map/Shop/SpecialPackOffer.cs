namespace Glinta;

/// <summary>Shows the special pack and sells it. Each of its two views wires the labels that it has room for.</summary>
public abstract class SpecialPackOffer : Component
{
    const int activePack = 0;

    /// <summary>How many of each booster the pack holds, in the order of <see cref="BoosterInfo.All"/>.</summary>
    public readonly Label?[] boosterCounts = new Label?[BoosterInfo.All.Count];

    public Label packTitle = null!, coinsCount = null!, infinity_life_time = null!, offerPercent = null!;
    public Label purchaseAmount = null!, actualAmount = null!;

    /// <summary>One count that stands for all the boosters.</summary>
    public Label? boosterCount;

    static SpecialPackValues Pack => GameData.instance.InApp_SpecialPackValues[activePack];
    static float purchaseValue => Configure.instance.specialpackPrices[0];
    static float strikePriceValue => Configure.instance.specialpackPrices[1];

    public void PurchaseButtonClick()
    {
        if (!Links.RequireNetwork()) return;
        Configure.purchasePrice = purchaseValue;
        Configure.instance.BuySpecialPack(Pack.ProductID);
    }

    public void UpdatePackDetails() => ChangeUITextInfo(activePack);

    public void ChangeUITextInfo(int packNumber)
    {
        var pack = GameData.instance.InApp_SpecialPackValues[packNumber];
        packTitle.Text = pack.packName;
        coinsCount.SetNumber(pack.player_coin);
        foreach (var (index, booster) in BoosterInfo.All.Index()) boosterCounts[index]?.SetNumber(pack[booster.Type]);
    }

    protected override void OnEnable()
    {
        UpdatePackDetails();
        purchaseAmount.Text = UIShopPopup.PriceText(purchaseValue);
        actualAmount.Text = UIShopPopup.PriceText(strikePriceValue);
        infinity_life_time.Text = $"{Pack.infinity_life_minutes} mins";
        boosterCount?.Text = $"x{Pack.single_breaker}";
        offerPercent.Text = $"{100 - (int)Math.Ceiling(purchaseValue * 100.0 / strikePriceValue)}%";
    }
}

/// <summary>The special pack's own popup.</summary>
public sealed class SpecailpacksPopup : SpecialPackOffer;

/// <summary>The special pack's entry in the coin shop of the map. It leaves when the pack is sold out.</summary>
public sealed class UIMapShopSpecialPack : SpecialPackOffer
{
    protected override void OnFrame() => Object.SetActive(MapScene.IsSpecialPackAvailable);
}
