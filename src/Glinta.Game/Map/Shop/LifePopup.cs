/*
 * Reads the life count every frame and switches the recovery buttons by whether the lives are
 * full. A purchase runs through BuyOne, which pays and gives within one batch, and a life from a
 * video comes in by LifeAdReward; both end in Give. Instance is set on start, so that other code
 * can reach the open popup.
 */
namespace Glinta;

/// <summary>Shows the lives and the time to the next one, and gives lives for coins or for a video.</summary>
public sealed class LifePopup : Component
{
    public Label lifeRemain = null!, recoveryCost = null!, timerText = null!;
    public SceneObject recoveryButton = null!, recoveryButtonGrey = null!, AdButton = null!, nextLifeIn = null!;
    public Particles celebration = null!;

    public static LifePopup? Instance { get => field.Alive(); private set; }

    static Configure Lives => Configure.instance;
    static int cost => Lives.recoveryCostPerLife;
    static bool IsFull => Lives.life >= Lives.maxLife;

    public void RecoveryButtonClickSingleLife()
    {
        if (BuyOne()) GameAnalytics.SpendVirtualCurrency("Life", 1, "Coins", cost);
    }

    public void WatchVideoForLifeButtonClick() => Configure.instance.ShowVideoAd(AD_REWARD.LIFE);

    public void LifeAdReward() => Give(1);

    protected override void OnStart()
    {
        Instance = this;
        recoveryCost.SetNumber(cost);
        AdButton.SetActive(Configure.instance.isVideoAdReady());
    }

    protected override void OnFrame()
    {
        timerText.SetText(Life.instance.timerText.Characters);
        // Lives can exceed the maximum: 7 of 5 shows as 5, and IsFull holds as well.
        lifeRemain.SetNumber(Math.Min(Lives.life, Lives.maxLife));
        nextLifeIn.SetActive(!IsFull);
        recoveryButton.SetActive(!IsFull);
        recoveryButtonGrey.SetActive(IsFull);
        // This only hides the button; whether a video is ready is asked once, in OnStart.
        if (IsFull) AdButton.SetActive(false);
    }

    bool BuyOne()
    {
        // Tested before the price, so a player with full lives is not sent to the shop. False
        // means that nothing was paid, and the caller then reports no spending.
        if (IsFull) return false;
        if (GameData.instance.GetPlayerCoin() < cost)
        {
            OpenShop();
            return false;
        }
        // The lives are in the preferences and the coins in the save file.
        GameData.instance.BatchWithPreferences(() =>
        {
            GameData.instance.PayCoins(cost);
            Give(1);
        });
        AudioManager.instance.CoinPayAudio();
        MapScene.Instance?.UpdateCoinAmountLabel();
        return true;
    }

    void Give(int lives)
    {
        Life.instance.AddLife(lives);
        MapScene.ShakeText(lifeRemain.Object, 0.2f);
        celebration.Play();
    }

    static void OpenShop()
    {
        if (Scene.Name == Scenes.Map) MapScene.Instance!.CoinButtonClick();
        else Board.Instance!.CoinButtonClick();
    }
}
