namespace Glinta;

/// <summary>Paying with coins on a popup.</summary>
static class Payment
{
    /// <summary>Takes the price; with too few coins it opens the shop instead and gives false.</summary>
    public static bool TakeCoins(int price, PopupOpener shop)
    {
        var data = GameData.instance;
        if (data.GetPlayerCoin() < price)
        {
            shop.OpenPopup();
            return false;
        }
        AudioManager.instance.CoinPayAudio();
        data.PayCoins(price);
        return true;
    }
}
