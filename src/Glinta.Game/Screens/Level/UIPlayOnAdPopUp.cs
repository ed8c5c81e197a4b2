namespace Glinta;

/// <summary>The continue offer cut down to a video, for a template that sells nothing for coins.</summary>
public sealed class UIPlayOnAdPopUp : Component
{
    /// <summary>For a level of moves, then for a timed one.</summary>
    public SceneObject[] HeadingTitles = [], Icons = [];

    readonly Debounce clicking = new(0.5f);

    public static UIPlayOnAdPopUp? Instance { get => field.Alive(); private set; }

    public void WatchVideoForContinueButtonClick()
    {
        if (clicking.Accept()) Configure.instance.ShowVideoAd(AD_REWARD.CONTINUE_GAME);
    }

    public void ContinueAdReward()
    {
        if (Popup.Find("PlayOnPopUp(Clone)") is not { IsClosing: false } offer) return;
        offer.Close();
        Board.Instance!.PlayOn();
    }

    public void CloseButtonClicked() => AudioManager.instance.ButtonClickAudio();

    protected override void OnStart()
    {
        Instance = this;
        var kind = Board.Instance!.isTimerLevel ? 1 : 0;
        foreach (var (index, part) in HeadingTitles.Index().Concat(Icons.Index())) part.SetActive(index == kind);
    }
}
