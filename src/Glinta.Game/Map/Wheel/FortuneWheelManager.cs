namespace Glinta;

/// <summary>The lucky spin: one free turn a day, and others for coins.</summary>
public sealed partial class FortuneWheelManager : Component
{
    public const int SpinCost = 25;
    public const string ReadyTerm = "Your Free Spin is Ready..!";

    const string CountdownTerm = "SpinNextLife";
    const float TurnSeconds = 4, FullRounds = 5;

    public SceneObject Circle = null!, PaidTurnButton = null!, FreeTurnButton = null!, Adbutton = null!;
    public AnimatedButton closeBtm = null!;
    public Label CurrentCoinsText = null!;
    public LocalizedText NextFreeTurnTimerText = null!;

    readonly Debounce clicking = new();

    Tween? turn;
    float finalAngle;
    int currentCoinsAmount;
    long shownSeconds = -1;
    Prize? unseen;

    public static FortuneWheelManager? Instance { get => field.Alive(); private set; }

    public bool IsTurning => turn is not null;

    /// <summary>From the start of a turn until its prize has been seen, the popup cannot be closed.</summary>
    public bool IsLocked => !closeBtm.interactable && !Object.Require<Popup>().IsClosing;

    static MapScene Map => MapScene.Instance!;
    static int Balance => GameData.instance.GetPlayerCoin();

    /// <summary>The balance as the player has seen it: the prize of a turn counts once the wheel has stopped on it.</summary>
    int ShownBalance => Balance - (unseen is { IsCoins: true, Amount: var coins } ? coins : 0);

    static long SecondsLeft => FreeSpin.IsDue ? 0 : Countdown.SecondsShown(FreeSpin.TimeLeft, FreeSpin.Interval);

    /// <summary>The wait counts only forward, so it is never more than a day, and the hours are always shown.</summary>
    public static string GetSpinWheelTime() => Countdown.Format(SecondsLeft, hours: true);

    public void TurnWheelButtonClick()
    {
        if (!clicking.Accept() || Map.isDraggingUI || IsTurning) return;
        if (FreeSpin.IsDue) TurnWheelForFree();
        else if (Balance >= SpinCost) TurnWheelForCoins();
        else Map.OpenShopMenu();
    }

    public void TurnWheelForFree() => TurnWheel(FreeSpin.Take);

    public void TurnWheelForCoins()
    {
        TurnWheel(() => GameData.instance.PayCoins(SpinCost));
        AudioManager.instance.CoinPayAudio();
        GameAnalytics.SpendVirtualCurrency("Spin_Wheel", 1, "Coins", SpinCost);
    }

    public void WatchVideoForCoinButtonClick()
    {
        if (!Map.isDraggingUI && clicking.Accept()) Configure.instance.ShowVideoAd(AD_REWARD.SPIN_COINS);
    }

    public void CoinsAdReward(int coinValue)
    {
        Map.CoinAdReward(coinValue);
        UpdateCoinData();
    }

    /// <summary>Counts the wheel's own coin display up or down to the balance, without coins that have yet to be won.</summary>
    public void UpdateCoinData()
    {
        (var from, currentCoinsAmount) = (currentCoinsAmount, ShownBalance);
        Object.Animate(0.5f, t => CurrentCoinsText.SetNumber((long)double.Lerp(from, currentCoinsAmount, t)));
    }

    public static void ButtonClickAudio() => AudioManager.instance.SpecialButtonClickAudio();

    protected override void OnCreate()
    {
        Instance = this;
        FreeSpin.Prepare();
        CurrentCoinsText.SetNumber(currentCoinsAmount = Balance);
        Adbutton.SetActive(Configure.instance.isVideoAdReady());
    }

    protected override void OnFrame()
    {
        var isFree = FreeSpin.IsDue;
        FreeTurnButton.SetActive(isFree && !IsTurning);
        PaidTurnButton.SetActive(!isFree && !IsTurning);
        if (shownSeconds == SecondsLeft) return;
        shownSeconds = SecondsLeft;
        NextFreeTurnTimerText.Term = shownSeconds == 0 ? ReadyTerm : CountdownTerm;
    }

    /// <param name="pay">Takes the free turn or the coins. The prize is stored with it, before the wheel turns.</param>
    void TurnWheel(Action pay)
    {
        EndAward();
        var sector = Dice.Range(0, WheelSectors.Rewards.Count);
        var prize = WheelSectors.PrizeOf(WheelSectors.Rewards[sector]);
        GameData.instance.BatchWithPreferences(() =>
        {
            pay();
            prize.Credit();
        });
        unseen = prize;
        Map.coinText.SetNumber(ShownBalance);
        UpdateCoinData();
        (Map.Spinning, closeBtm.interactable) = (true, false);
        Adbutton.SetActive(false);
        AudioManager.instance.SpinSound();

        var startAngle = Circle.Rotation;
        finalAngle = -(WheelSectors.AngleOf(sector) + 360 * FullRounds);
        turn = Circle.Animate(TurnSeconds, x => Circle.Rotation = float.Lerp(startAngle, finalAngle, Smooth(x)))
            .OnComplete(ComeToRest);

        static float Smooth(float x) => x * x * x * (x * (6 * x - 15) + 10);
    }

    void ComeToRest()
    {
        turn?.Stop();
        (turn, Circle.Rotation) = (null, finalAngle % 360);
        GiveAwardByAngle();
    }
}
