namespace Glinta;

/// <summary>The first screen: the terms once per install, the login, and the way into the game.</summary>
public sealed class SplashScene : Component
{
    public PopupOpener quitPopup = null!, fbLoginPopup = null!, fbLoggedInPopup = null!;
    public SceneObject loadingParse = null!, facebookButton = null!;

    double nextTime_quitpopup;

    public static SplashScene? Instance { get => field.Alive(); private set; }

    public void LoginPopup()
    {
        if (Object.IsActive && Scene.Root.Child(Popup.CanvasName)!.Children.Count == 0) fbLoginPopup.OpenPopup();
    }

    public void TouchStartClick() => Object.Require<SceneTransition>().PerformTransition();

    protected override void OnCreate() => (Instance, nextTime_quitpopup) = (this, Time.Elapsed + 1);

    protected override void OnStart()
    {
        if (Game.Launch.Level is null) ShowTermsOnce();
        if (FacebookLogin.TakeGreeting()) fbLoggedInPopup.OpenPopup();
        facebookButton.SetActive(Preferences.GetInt("OnfirstLogin") != 1);
    }

    protected override void OnFrame()
    {
        if (!Input.BackPressed || SceneLoader.IsLoading || Time.Elapsed <= nextTime_quitpopup) return;
        if (!Popup.IsOpen("QuitPopupSplash(Clone)")) quitPopup.OpenPopup();
    }

    static void ShowTermsOnce()
    {
        if (Preferences.GetInt(Configure.terms_Services) != 0) return;
        Preferences.SetInt(Configure.terms_Services, 1);
        var dialog = new NativeDialog(
            LocalizedTerms.Nat_Hi_There,
            LocalizedTerms.Nat_To_play_this_game_you_must_accept_our_Terms_of
            + LocalizedTerms.Nat_To_review_our_terms_and_the_Privacy_Notice_abo);
        dialog.SetUrlString(Settings.Current.Links.TermsOfService);
        dialog.init();
    }
}
