namespace Glinta;

// The back key closes the frontmost popup that may be closed, or offers to quit.
public sealed partial class MapScene
{
    const string Claim = "ClaimPopUp(Clone)";

    static readonly string[] ClosingOrder =
    [
        Rate, "BeginBooster1Popup(Clone)", "BeginBooster2Popup(Clone)", "BeginBooster3Popup(Clone)", "BeginBooster4Popup(Clone)",
        Shop, Lives, Wheel, Package, Daily, SpecialPack, Level, Quit, SettingsMenu, Theme, Invite,
    ];

    /// <summary>These open over a popup of the list, and are closed in its place.</summary>
    static readonly string[] Covers = [Claim, "TutorialHelpPopup(Clone)", "FBLoginPopup(Clone)", "FBLogoutPopup(Clone)"];

    double nextTime_quitpopup;

    protected override void OnFrame()
    {
        if (!Input.BackPressed) return;
        if (Scene.Find("Canvas Up/Help") is { Children.Count: > 0 }) Help.instance!.Skip();
        else if (!popupEnabled) OfferToQuit();
        else if (ClosingOrder.FirstOrDefault(Popup.IsShowing) is { } name)
            CloseByBackKey(Covers.FirstOrDefault(Popup.IsShowing) ?? name);
    }

    void OfferToQuit()
    {
        if (nextTime_quitpopup < Time.Elapsed && !Spinning && Holder.isInHomePage) OpenOnce(quitPopup, Quit);
    }

    void CloseByBackKey(string name)
    {
        var popup = Popup.Find(name)!;
        // The wheel's cross waits for the wheel to stop, and the daily reward's for its cards to be seen.
        if (name is Wheel or Daily && popup.Object.Find("Close")?.Get<Button>() is { Interactable: false }) return;
        if (name == Claim) boosterPopupactive = false;
        popup.Close();
        // The stars and the play button have been waiting for this popup, however it is closed.
        if (name == Rate) FillStars();
    }
}
