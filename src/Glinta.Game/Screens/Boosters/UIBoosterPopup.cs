namespace Glinta;

/// <summary>The pre-game booster slots of a popup that a purchase popup was opened from.</summary>
public interface IPreGameSlots
{
    /// <summary>Shows the new count of slot 1 to 4 and selects it.</summary>
    void Bought(int slot);
}

/// <summary>Sells two packs of one booster for coins, or sends the player to the coin shop.</summary>
public sealed class UIBoosterPopup(BOOSTER_TYPE booster) : Component
{
    public Label coinAmount = null!, boosterCount = null!;
    public SceneObject AdButton = null!;

    /// <summary>The coin shop of the scene.</summary>
    public PopupOpener shopPopup = null!;

    readonly Debounce clicking = new();

    public static UIBoosterPopup? Instance { get => field.Alive(); private set; }

    static GameData Data => GameData.instance;

    bool IsInGame => booster < BOOSTER_TYPE.BEGIN_FIVE_MOVES;

    /// <summary>What pack 1 or 2 holds and costs.</summary>
    public (int Amount, int Price) Package(int package) => package switch
    {
        1 => (Configure.instance.package1Amount, BoosterInfo.Of(booster).Cost1),
        2 => (Configure.instance.package2Amount, BoosterInfo.Of(booster).Cost2),
        _ => (0, 0),
    };

    public void BuyButtonClick(int package)
    {
        if (!clicking.Accept()) return;
        if (Data.GetPlayerCoin() < Package(package).Price) shopPopup.OpenPopup();
        else Buy(package);
        Booster.instance?.ResetAllActivepowers();
    }

    public void WatchVideoForCoinButtonClick()
    {
        if (!clicking.Accept()) return;
        AudioManager.instance.SpecialButtonClickAudio();
        Configure.instance.ShowVideoAd(Scene.Name == Scenes.Map ? AD_REWARD.MAP_COINS : AD_REWARD.BOOSTER_COINS);
    }

    public void CloseButtonClick()
    {
        AudioManager.instance.ButtonClickAudio();
        ResumeBoard();
    }

    public void UpdateCoinAmountLabel() => coinAmount.SetNumber(Data.GetPlayerCoin());

    public void CoinsAdReward(int coinValue)
    {
        Data.AddCoins(coinValue);
        UpdateCoinAmountLabel();
    }

    protected override void OnStart()
    {
        Instance ??= this;
        AdButton.SetActive(Configure.instance.isVideoAdReady());
    }

    // The shop and the videos change both numbers while this popup stays open beneath them.
    protected override void OnFrame()
    {
        UpdateCoinAmountLabel();
        boosterCount.SetNumber(Data.GetBooster(booster));
    }

    void Buy(int package)
    {
        var (amount, price) = Package(package);
        Data.Batch(() =>
        {
            Data.PayCoins(price);
            Data.AddBooster(booster, amount);
        });
        AudioManager.instance.CoinPayAudio();

        Booster.instance?.Refresh();
        var beneath = Popup.Find("LevelPopup(Clone)") ?? Popup.Find("LosePopup(Clone)");
        if (!IsInGame) beneath?.Object.GetInChildren<IPreGameSlots>()?.Bought(booster - BOOSTER_TYPE.OVEN_BREAKER);
        Object.Require<Popup>().Close();
        ResumeBoard();
        MapScene.Instance?.UpdateCoinAmountLabel();
        Board.Instance?.UpdateCoinAmountLabel();

        GameAnalytics.SpendVirtualCurrency(booster.ToString(), amount, "Coins", price);
        GameAnalytics.Booster_Track(booster.ToString(), $"Pack_{package}");
    }

    void ResumeBoard()
    {
        if (IsInGame) Board.Instance?.ResumeLevel();
    }
}
