/*
 * Runs the settings popup both in a level and on the map. Controls that exist in only one of the
 * two are null in the other, and the ?. calls skip them. OnCreate reads the vibration setting, and
 * OnStart publishes instance, fills in the labels and login buttons, and leaves the avatar and
 * user ID to the base class.
 */
namespace Glinta;

/// <summary>The settings of a level and of the map.</summary>
public sealed class UISettingsPopup : MenuPopup
{
    public Image vibrateImage = null!;
    public Picture vibrateOn = null!, vibrateOff = null!;

    /// <summary>Only in a level.</summary>
    public Label? levelNumber;

    // Only on the map.
    public Label? version;
    public SceneObject? Fb_LoginButton, FB_LogoutButton, googleServicesParent;

    public static UISettingsPopup? instance { get => field.Alive(); private set; }

    public void ToggleVibration()
    {
        // Only the preference is flipped here; ShowVibration reads it back into the shared flag
        // and the picture. The buzz comes last, when the new setting is in place.
        Preferences.SetInt(Configure.Vibration, Configure.instance.isVibrating ? 0 : 1);
        ShowVibration();
        Vibration.Buzz();
    }

    /// <summary>Starts the level again at once, for a life.</summary>
    public void Replay()
    {
        if (!Accept()) return;
        // Reloads the current scene directly, without the loading screen.
        if (LevelEntry.PayLife()) Scene.Load(Scene.Name);
        else Board.Instance?.lifePopUpOpener();
    }

    public void FB_LoginClick() => FacebookLogin.Instance.LoginToFB();

    public void FB_LogoutClick() => FacebookLogin.Instance.LogoutToFB();

    public void OpenFbLoginPopup() => GiveWayTo("FBLoginPopup(Clone)", MapScene.Instance?.fbLoginPopup);

    public void OpenFbLogoutPopup() => GiveWayTo("FBLogoutPopup(Clone)", MapScene.Instance?.fbLogoutPopup);

    public void OpenMapTutorialPopup() => MapScene.Instance?.TutorialHelpButtonClick();

    public void ButtonClickAudio() => AudioManager.instance.ButtonClickAudio2();

    public void checkFblogin()
    {
        Fb_LoginButton?.SetActive(!FacebookLogin.IsLoggedIn);
        FB_LogoutButton?.SetActive(FacebookLogin.IsLoggedIn);
    }

    public void CheckGoogleLogin() => googleServicesParent?.SetActive(Preferences.GetInt(GoogleLoginManager.SignedInKey) == 1);

    protected override void OnCreate() => ShowVibration();

    protected override void OnStart()
    {
        instance = this;
        levelNumber?.Text = LevelEntry.Title;
        version?.Text = Localization.Text("Version : {0}", Game.Version);
        checkFblogin();
        CheckGoogleLogin();
        // Without this call the override would hide the base's work, and the map would show no
        // user ID.
        base.OnStart();
    }

    void ShowVibration()
    {
        var on = Configure.instance.isVibrating = Preferences.GetInt(Configure.Vibration) != 0;
        vibrateImage.Picture = on ? vibrateOn : vibrateOff;
    }

    void GiveWayTo(string cloneName, PopupOpener? opener)
    {
        // If the wanted popup is already open, the settings stay. Without a MapScene the opener is
        // null, and the settings just close.
        if (Popup.IsOpen(cloneName)) return;
        Close();
        opener?.OpenPopup();
    }
}
