/*
 * Runs the first screen by polling. OnStart and then OnFrame call AskForTerms, which puts up a
 * native dialog until acceptance is stored in the preferences. The same frame step lets the back
 * key work the popup in front, or offer to quit when there is none.
 */
namespace Glinta;

/// <summary>The first screen: the terms until they are accepted, the login, and the way into the game.</summary>
public sealed class SplashScene : Component
{
    const string TermsPopup = "TermsPopup(Clone)";

    public PopupOpener quitPopup = null!, fbLoginPopup = null!, fbLoggedInPopup = null!, termsPopup = null!;
    public SceneObject loadingParse = null!, facebookButton = null!;

    /// <summary>
    /// The back key offers to quit only after this time: with the scene created at 3.0, not until
    /// 4.0 has passed.
    /// </summary>
    double nextTime_quitpopup;
    bool isAskingTerms;

    static bool HasAcceptedTerms => Preferences.GetInt(Configure.terms_Services) != 0;

    public static SplashScene? Instance { get => field.Alive(); private set; }

    public void LoginPopup()
    {
        if (Object.IsActive && Scene.Root.Child(Popup.CanvasName)!.Children.Count == 0) fbLoginPopup.OpenPopup();
    }

    public void TouchStartClick() => Object.Require<SceneTransition>().PerformTransition();

    protected override void OnCreate() => (Instance, nextTime_quitpopup) = (this, Time.Elapsed + 1);

    protected override void OnStart()
    {
        AskForTerms();
        if (FacebookLogin.TakeGreeting()) fbLoggedInPopup.OpenPopup();
        facebookButton.SetActive(Preferences.GetInt("OnfirstLogin") != 1);
    }

    protected override void OnFrame()
    {
        AskForTerms();
        // GoBack comes last because it acts as well as answers, so it runs only on a back press
        // with no load under way. It gives true even for a locked popup, which keeps the quit
        // offer from opening over it.
        if (!Input.BackPressed || SceneLoader.IsLoading || Popup.GoBack()) return;
        if (Time.Elapsed > nextTime_quitpopup && !Popup.IsOpen("QuitPopupSplash(Clone)")) quitPopup.OpenPopup();
    }

    /// <summary>Only Ok accepts the terms. TERMS shows them, and the question comes back once they have been read.</summary>
    void AskForTerms()
    {
        // The flag covers the native dialog and IsOpen the terms popup, so calling this every
        // frame does not stack a second question.
        if (HasAcceptedTerms || isAskingTerms || Game.Launch.Level is not null || Popup.IsOpen(TermsPopup)) return;
        isAskingTerms = true;
        var address = Settings.Current.Links.TermsOfService;
        var dialog = new NativeDialog(
            LocalizedTerms.Nat_Hi_There,
            LocalizedTerms.Nat_To_play_this_game_you_must_accept_our_Terms_of
            + LocalizedTerms.Nat_To_review_our_terms_and_the_Privacy_Notice_abo);
        dialog.SetUrlString(address);
        dialog.init(button =>
        {
            isAskingTerms = false;
            // Any button but 1 stores nothing, so a later frame asks again.
            if (button == 1) Preferences.SetInt(Configure.terms_Services, 1);
            else if (address == "") termsPopup.OpenPopup();
        });
    }
}
