namespace Glinta;

// The back key closes the frontmost popup that may be closed, or offers to quit.
public sealed partial class MapScene
{
    static readonly string[] ClosingOrder =
    [
        Rate, "BeginBooster1Popup(Clone)", "BeginBooster2Popup(Clone)", "BeginBooster3Popup(Clone)", "BeginBooster4Popup(Clone)",
        Shop, Lives, Wheel, Package, Level, Quit, SettingsMenu, Theme, Invite,
    ];

    double nextTime_quitpopup;

    protected override void OnFrame()
    {
        if (!Input.BackPressed) return;
        if (!popupEnabled) OfferToQuit();
        else if (Scene.Find("Canvas Up/Help") is { Children.Count: > 0 } tutorial) tutorial.SetActive(false);
        else if (ClosingOrder.FirstOrDefault(Popup.IsShowing) is { } name) CloseByBackKey(name, Popup.Find(name)!);
    }

    void OfferToQuit()
    {
        if (nextTime_quitpopup < Time.Elapsed && !Spinning && Holder.isInHomePage) OpenOnce(quitPopup, Quit);
    }

    void CloseByBackKey(string name, Popup popup)
    {
        if (name == Wheel && popup.Object.Find("Close")?.Get<Button>() is { Interactable: false }) return;
        if (name == Level && Popup.Find("ClaimPopUp(Clone)") is { IsClosing: false } claim)
            (popup, boosterPopupactive) = (claim, false);
        popup.Close();
        // The stars and the play button have been waiting for this popup, however it is closed.
        if (name == Rate) FillStars();
    }
}
