namespace Glinta;

// The back key works the frontmost popup's way out, then the episode list's, and only then offers to quit.
public sealed partial class MapScene
{
    /// <summary>The page of episodes, whose list of them all is left by the back key as by its cross.</summary>
    public ChapterPopup episodes = null!;

    double nextTime_quitpopup;

    protected override void OnFrame()
    {
        if (!Input.BackPressed) return;
        if (Help.IsLessonShown) Help.instance!.Skip();
        else if (Popup.GoBack()) return;
        else if (episodes.IsListShown) episodes.closeButton.Require<Button>().OnClick?.Invoke();
        else if (!popupEnabled) OfferToQuit();
    }

    void OfferToQuit()
    {
        if (nextTime_quitpopup < Time.Elapsed && !Spinning && Holder.isInHomePage) OpenOnce(quitPopup, Quit);
    }
}
