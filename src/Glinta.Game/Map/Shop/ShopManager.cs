namespace Glinta;

/// <summary>The buttons of the coin shop, on the map and in a level.</summary>
public sealed class ShopManager : Component
{
    /// <summary>The numbers that the buy buttons carry, in the order of <see cref="Configure.products"/>.</summary>
    public static readonly int[] ProductNumbers = [1, 2, 3, 4, 5, 6, 10];

    public SceneObject AdButton = null!;
    public PopupOpener rewardPopup = null!;

    readonly Debounce clicking = new();

    public static ShopManager? instance { get => field.Alive(); private set; }

    public void BuyButtonClick(int product)
    {
        if (!clicking.Accept()) return;
        AudioManager.instance.SpecialButtonClickAudio();
        if (!Links.RequireNetwork() || !ProductNumbers.Contains(product)) return;
        var (id, coins, price) = Configure.instance.products[ProductNumbers.IndexOf(product)];
        (Configure.purchaseCoinCount, Configure.purchasePrice) = (coins, price);
        Configure.instance.BuyCoinProduct(id);
    }

    public void WatchVideoForCoinButtonClick()
    {
        if (MapScene.Instance?.isDraggingUI != true && clicking.Accept()) Configure.instance.ShowVideoAd(AD_REWARD.COINS);
    }

    public void CoinsAdReward(int count)
    {
        GameData.instance.AddCoins(count);
        UpdateCoinAmountLabel();
    }

    /// <summary>The balance of a popup or a level is a <see cref="CoinBalance"/>, which keeps itself right.</summary>
    public void UpdateCoinAmountLabel() => MapScene.Instance?.UpdateCoinAmountLabel();

    /// <summary>Shows what was bought for a moment. Its owner must outlive the shop.</summary>
    public Routine RewardPopup()
    {
        var message = rewardPopup.OpenPopup().Require<Popup>();
        yield return Wait.Seconds(0.5f);
        AudioManager.instance.CoinAddAudio();
        yield return Wait.Seconds(1);
        message.Close();
    }

    protected override void OnStart()
    {
        instance = this;
        AdButton.SetActive(Configure.instance.isVideoAdReady());
    }
}
