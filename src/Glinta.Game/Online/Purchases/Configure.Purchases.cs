/*
 * Takes a purchase from the store's dialog to the goods in the player's hands. Buy runs the grant
 * it was handed only when the store answers Bought; each grant adds the goods and counts the
 * purchase in one batch, then refreshes the displays and tells the player. The grants read
 * purchaseCoinCount and purchasePrice when the answer comes, not when the purchase starts, so both
 * must be set beforehand and stay unchanged until then.
 */
using static Glinta.LocalizedTerms;

namespace Glinta;

// Buying for money, and granting what was bought.
public sealed partial class Configure
{
    /// <summary>What the all-boosters product adds to the coins and to each booster.</summary>
    const int AllBoostersBonus = 2;

    /// <summary>
    /// Looked up at each use, because GetSpecialPack puts a new record in the array when the remote
    /// configuration arrives.
    /// </summary>
    static SpecialPackValues SpecialPack => GameData.instance.InApp_SpecialPackValues[0];

    /// <summary>Buys the product that <see cref="purchaseCoinCount"/> and <see cref="purchasePrice"/> describe.</summary>
    public void BuyCoinProduct(string productId)
    {
        var title = Localization.Text(HoldsAllBoosters(productId) ? "{0} Coins and boosters" : "{0} Coins", purchaseCoinCount);
        Buy(new StoreProduct(productId, title, "icons/coin", purchasePrice), () => PurchaseSucceded(productId));
    }

    /// <summary>Buys the special pack at <see cref="purchasePrice"/>.</summary>
    public void BuySpecialPack(string productId) =>
        Buy(new StoreProduct(productId, SpecialPack.packName, "icons/gift", purchasePrice), SpecialPackPurchaseSucceded);

    public void PurchaseSucceded(string packID)
    {
        var withBoosters = HoldsAllBoosters(packID);
        (rewardIcon, rewardInfo) = (coinPack, $"+{purchaseCoinCount} Coins Added");
        if (withBoosters) rewardInfo += "\nAll boosters +2 added";
        // Has to be asked before CountPurchase sets noAds, or the purchase that ends the ads would
        // not say so.
        if (AdsAreShown) rewardInfo += "\nNo more ads";
        GameData.instance.BatchWithPreferences(() =>
        {
            // The bonus comes on top of the coins bought: with a purchaseCoinCount of 500 the
            // player gets 502 coins and 2 of each booster.
            if (withBoosters) Grant(AllBoostersBonus, _ => AllBoostersBonus);
            GameData.instance.AddCoins(purchaseCoinCount);
            CountPurchase();
        });
        // Cleared only after the message and AddCoins have used it; the next purchase has to set
        // it again.
        purchaseCoinCount = 0;
        ShowGoods();
        if (ShopManager.instance is { } shop) StartRoutine(shop.RewardPopup());
    }

    public void SpecialPackPurchaseSucceded()
    {
        // Both are taken before the batch: the pack so that the grant, the count and the message
        // describe the same record, and endsAds because CountPurchase changes the answer.
        var (pack, endsAds) = (SpecialPack, AdsAreShown);
        GameData.instance.BatchWithPreferences(() =>
        {
            Grant(pack.player_coin, booster => pack[booster]);
            CountPurchase();
            InfiniteLifeTimer.Instance.OnInfiniteLife(pack.infinity_life_minutes);
            Preferences.SetInt(pack.unqiueIndex, Preferences.GetInt(pack.unqiueIndex) + 1);
        });
        // Comes after the batch so that the event carries the raised count: 1 for the first
        // purchase of this pack.
        GameAnalytics.SpecialPackPurchase(pack.pack_ID, Preferences.GetInt(pack.unqiueIndex));

        Scene.Find("SpecialPackpopup(Clone)")?.Require<Popup>().Close();
        ShowGoods();
        MapScene.Instance?.CheckSpecialPackAvailability();
        // When the ads had already ended, the last part is null, which Concat treats as empty
        // text.
        _ = new NativeMessage(Nat_Success, string.Concat(
            Nat_Purchase_Successful_, Nat_Added, pack.player_coin, Nat_coins, BoostersAdded(pack),
            Nat_Added, pack.infinity_life_minutes, Nat_mins_infinite_life_time, endsAds ? Nat_No_more_ads : null));
    }

    /// <summary>"Of each" only when the pack holds as many of every booster; else how many in all.</summary>
    static string BoostersAdded(SpecialPackValues pack)
    {
        var counts = BoosterInfo.All.Select(booster => pack[booster.Type]).ToArray();
        // Counts of 3, 3 and 3 are told as 3 of each; 3, 3 and 0 are told as 6 in all.
        return counts.Distinct().Count() == 1
            ? string.Concat(Nat_Added_each, counts[0], Nat_boosters)
            : string.Concat(Nat_Added, counts.Sum(), Nat_boosters_in_all);
    }

    /// <summary>Refreshes the displays that do not keep themselves up to date.</summary>
    static void ShowGoods()
    {
        MapScene.Instance?.UpdateCoinAmountLabel();
        FortuneWheelManager.Instance?.UpdateCoinData();
        Booster.instance?.Refresh();
    }

    static bool HoldsAllBoosters(string productId) => productId == Settings.Current.Shop.AllBoostersProductId;

    /// <summary>
    /// An outcome that is neither Bought nor Failed passes without a grant or a message.
    /// </summary>
    static void Buy(StoreProduct product, Action grant) => Online.Services.Store.Buy(product, outcome =>
    {
        if (outcome == PurchaseOutcome.Bought) grant();
        else if (outcome == PurchaseOutcome.Failed)
            _ = new NativeMessage("Failed!", Localization.Text("The purchase could not be completed."));
    });

    static void Grant(int coins, Func<BOOSTER_TYPE, int> boosters)
    {
        GameData.instance.AddCoins(coins);
        foreach (var booster in BoosterInfo.All) GameData.instance.AddBooster(booster.Type, boosters(booster.Type));
    }

    /// <summary>Adds to the purchase totals. Any purchase ends the interstitials for good.</summary>
    static void CountPurchase()
    {
        var data = GameData.instance;
        Preferences.SetInt(noAds, 1);
        data.SaveIAPPurchaseCount(data.IAPPurchaseCount + 1);
        // Rounding the old total, the price and their sum keeps binary fractions from piling up:
        // 0.1 + 0.2 is stored as 0.3, not 0.30000000000000004.
        data.SaveIAPPurchaseValue(ToCents(ToCents(data.IAPPurchaseValue) + ToCents(purchasePrice)));
        // The event takes a float, so the total is first held within its range; a larger double
        // would turn into infinity.
        GameAnalytics.PurchasedCount(data.IAPPurchaseCount, (float)Math.Clamp(data.IAPPurchaseValue, 0, float.MaxValue));
    }

    /// <summary>
    /// Returns the price itself at two decimals, not a number of cents. Halves go away from zero:
    /// 0.125 gives 0.13, where the default rounding would give 0.12.
    /// </summary>
    static double ToCents(double price) => Math.Round(price, 2, MidpointRounding.AwayFromZero);
}
