using System.Globalization;

namespace Glinta;

/// <summary>The amounts and prices of the coin shop's seven products.</summary>
public abstract class UIShopPopup : Component
{
    public readonly Label[] coinsData = new Label[ShopManager.ProductNumbers.Length];
    public readonly Label[] costs = new Label[ShopManager.ProductNumbers.Length];

    /// <summary>A price in its shortest form: "$0.99", "$5".</summary>
    public static string PriceText(float price) => "$" + price.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        foreach (var (index, product) in Configure.instance.products.Index())
        {
            coinsData[index].SetNumber(product.Coins);
            costs[index].Text = PriceText(product.Price);
        }
    }
}

/// <summary>The coin shop of the map.</summary>
public sealed class UIShopPopupMap : UIShopPopup;

/// <summary>The coin shop of a level.</summary>
public sealed class UIShopPopupPlay : UIShopPopup;
