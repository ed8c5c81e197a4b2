/*
 * Sums up a lost level and offers the ways on. OnStart publishes Instance, fills in the remaining
 * targets and prices, decides which buttons show and reports the loss. A replay costs a life or a
 * video, playing on and skipping cost coins, and leaving is free. Each paid way checks that
 * nothing is under way before it takes payment, and acts only once the payment has succeeded.
 */
namespace Glinta;

/// <summary>The last screen of a lost level: what was left to do, and the ways on.</summary>
public sealed class UILosePopup : Component
{
    static readonly int[] TutorialLevels = [Configure.cageTutorialLevel, 20, 23];

    /// <summary>
    /// Unlike the level popup, this one gives the slots each booster's UnlockLevel, not its
    /// TutorialLevel.
    /// </summary>
    public readonly PreGameSlots boosters = new(booster => booster.UnlockLevel, EndTutorial, offersLocked: true);

    public SceneTransition toMap = null!, replay = null!;
    public Label keepCost = null!, coinText = null!, skipCost = null!, levelNumText = null!;
    public PopupOpener shopPopup = null!;
    public SceneObject AdButton = null!, RemoveAdButton = null!, keepButton = null!;
    public TargetValues[] targets = [];
    public BreakingHeart heart = null!;

    readonly Debounce clicking = new();

    public static UILosePopup? Instance { get => field.Alive(); private set; }

    public Label lifeCount => heart.lifeCount;

    static int Level => LevelEntry.Level;
    static Configure Tuning => Configure.instance;
    static AudioManager Audio => AudioManager.instance;
    static Board Board => Board.Instance!;

    /// <summary>A way on has been taken, and nothing more may be paid for.</summary>
    bool IsLeaving => SceneLoader.IsLoading || Object.Require<Popup>().IsClosing;

    public void ReplayButtonClick()
    {
        if (!Accept()) return;
        Audio.SpecialButtonClickAudio();
        // Without a life to pay, the life popup opens and no scene change begins, so the other
        // ways on remain.
        if (LevelEntry.PayLife()) replay.PerformTransition();
        else Board.lifePopUpOpener();
    }

    public void WatchVideoForRetryButtonClick()
    {
        if (Accept()) Tuning.ShowVideoAd(AD_REWARD.RETRY_GAME);
    }

    /// <summary>
    /// The video stands in for the life, so none is paid here.
    /// </summary>
    public void RetryAdReward() => replay.PerformTransition();

    public void KeepButtonClick()
    {
        Audio.SpecialButtonClickAudio();
        // Accept is asked before TakeCoins, so a refused press costs nothing. The sound has played
        // by then, so even a refused press is heard.
        if (!Accept() || !Payment.TakeCoins(Tuning.keepPlayingCost, shopPopup)) return;
        // Boosters chosen here were meant for a replay; a later one must not spend them unseen.
        PreGameSlots.ClearChoices();
        Board.PlayOn();
        Object.Require<Popup>().Close();
        GameAnalytics.ExtraMovesTrack(Level);
        GameAnalytics.SpendVirtualCurrency("Extra_Moves", 1, "Coins", Tuning.keepPlayingCost);
    }

    public void SkipButtonClick()
    {
        if (IsLeaving) return;
        Audio.ButtonClickAudio();
        if (!Payment.TakeCoins(Tuning.skipLevelCost, shopPopup)) return;
        Board.SaveLevelInfo();
        // The map reads this to open a level's popup: skipping level 12 leaves 13 here.
        Tuning.autoPopup = Level + 1;
        LeaveForMap();
        GameAnalytics.SpendVirtualCurrency("Skip_Level", 1, "Coins", Tuning.skipLevelCost);
    }

    public void ExitButtonClick()
    {
        if (!Accept()) return;
        Audio.ButtonClickAudio();
        LeaveForMap();
    }

    public void OpenShop()
    {
        Audio.ButtonClickAudio();
        shopPopup.OpenPopup();
    }

    public void BeginBoosterClick(int booster) => boosters.BeginBoosterClick(booster);

    public void UpdateValues() => boosters.UpdateValues();

    protected override void OnStart()
    {
        Audio.PopupLoseAudio();
        Instance = this;
        updateTargets();
        levelNumText.Text = LevelEntry.Title;
        keepCost.SetNumber(Tuning.keepPlayingCost);
        skipCost.SetNumber(Tuning.skipLevelCost);
        keepButton.SetActive(!Board.IsHopeless);
        RemoveAdButton.SetActive(Board.OffersAdRemoval);
        AdButton.SetActive(Tuning.isVideoAdReady());
        GameAnalytics.LevelEndFail($"{Level}");
        if (Online.IsReachable) SendProgress();
    }

    /// <summary>
    /// The debounce is asked last, so a press that comes while the popup is leaving does not reach
    /// it.
    /// </summary>
    bool Accept() => !IsLeaving && clicking.Accept();

    void LeaveForMap()
    {
        Board.mapBtnClicked = true;
        toMap.PerformTransition();
    }

    /// <summary>
    /// The three lists are matched by index: targets[0] shows the loader's first target with the
    /// count left in UITarget's first slot. Neither of the other two may be shorter than targets.
    /// The "with" makes a copy, so the loaded target keeps its own Amount.
    /// </summary>
    void updateTargets()
    {
        foreach (var (slot, entry) in targets.Index())
            entry.Show(LevelLoader.instance.Targets[slot] with { Amount = UITarget.Instance.slots[slot].Left });
    }

    /// <summary>
    /// OnStart calls this only with a network, so offline even the local level status stays
    /// untouched here. The server is written only when it lags behind: 11 there against an opened
    /// level of 12 sends, 12 against 12 does not.
    /// </summary>
    static void SendProgress()
    {
        Preferences.SetInt(Configure.ParseLevelStatus(Level), 0);
        var server = UserUpdatedData.Instance;
        if (server.GetUserMaxLevelFromServer() < GameData.instance.openedLevel) server.SetBoosterdatatoServer();
    }

    static void EndTutorial()
    {
        if (TutorialLevels.Contains(Level) && Help.instance is { step: 1 } help) help.SelfDisactive();
    }
}
