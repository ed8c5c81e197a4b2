/*
 * Builds two settings popups around one controller type, UISettingsPopup: InLevel adds replay and
 * quit, and OnMap adds the avatar, login and game services. Each call makes its own controller,
 * and the out arguments hand it the labels, buttons and marks that it works with. Both take their
 * row of switches from Switches. The controller is attached last, when these fields have been
 * filled.
 */
namespace Glinta;

/// <summary>"SettingsPopup" in a level and "SettingsMapPopup1" on the map.</summary>
static class SettingsTemplate
{
    const float HalfWidth = 252;

    public static SceneObject InLevel()
    {
        // In a level only levelNumber, the vibration fields and toMap are filled here. The avatar,
        // login and version fields are not, so code in UISettingsPopup that runs in both places
        // must not count on them.
        var ui = new UISettingsPopup();
        return Kit.Popup("SettingsPopup",
            Kit.Heading().As<Label>(out ui.levelNumber),
            Kit.CornerButton(ui.CloseButtonClick).Closing(),
            Switches(ui),
            Kit.MainButton("Resume", ui.CloseButtonClick, width: 400).Closing(),
            Kit.Row(16, Kit.Button("Replay", ui.Replay, HalfWidth), Kit.Button("Quit", ui.AreYouSurePopUp, HalfWidth)))
            .With(ui, ui.toMap = new SceneTransition(Scenes.Map));
    }

    public static SceneObject OnMap()
    {
        var ui = new UISettingsPopup();
        var services = GoogleLoginManager.Instance;
        return Kit.Popup("SettingsMapPopup1", title: "Settings",
            Kit.CloseButton(),
            Switches(ui),
            Kit.Well(Kit.ContentWidth, 150,
                Kit.Row(20,
                    Kit.Text("Your avatar", size: 30, width: 190),
                    Avatar(ui, "icons/avatar-male", gender: 1, out ui.maleSelect),
                    Avatar(ui, "icons/avatar-female", gender: 0, out ui.femaleSelect)).As(out ui.avatarChoice),
                Kit.Row(20,
                    OnlineKit.Portrait(116),
                    Kit.Text("While you are logged in, the map shows your profile's picture.", size: 28, width: 340, lines: 3))
                    .Hidden().As(out ui.profilePicture)),
            Kit.Row(16,
                Button("How to play", ui.OpenMapTutorialPopup),
                Button("Log in", ui.OpenFbLoginPopup).As(out ui.Fb_LoginButton),
                Button("Log out", ui.OpenFbLogoutPopup).As(out ui.FB_LogoutButton)),
            Kit.Row(16, Button("Achievements", services.ShowAchivements), Button("Best score", services.ShowLeaderBoard))
                .As(out ui.googleServicesParent),
            Kit.Column(4,
                Kit.Value(size: 24).Literal().As<Label>(out ui.parseUserId),
                Kit.Value(size: 24).As<Label>(out ui.version)))
            .With(ui);

        // The delegates run in the order they are joined, so the click sounds before the action.
        SceneObject Button(string term, Action onClick) => Kit.Button(term, ui.ButtonClickAudio + onClick, HalfWidth, height: 88);
    }

    static SceneObject Switches(UISettingsPopup ui)
    {
        (ui.vibrateOn, ui.vibrateOff) = (Art.Get("icons/vibrate-on"), Art.Get("icons/vibrate-off"));
        var vibration = Kit.RoundButton("icons/vibrate-on", (Action)ui.ButtonClickAudio + ui.ToggleVibration, size: 110);
        // The controller needs the picture inside the button, not the button, to swap between
        // vibrateOn and vibrateOff. The child must go on being called "Glyph", or the lookup finds
        // nothing.
        vibration.Named("VibrationButton").Child("Glyph")!.As(out ui.vibrateImage);
        return Kit.Well(Kit.ContentWidth, 190, Kit.Row(4,
            SoundKit.SoundSwitch().Captioned("Sound"),
            SoundKit.MusicSwitch().Captioned("Music"),
            vibration.Captioned("Vibration")));
    }

    /// <summary>
    /// The gender goes unchanged to UpdateUser: 1 from the male picture and 0 from the female one.
    /// The tick is returned through mark, for the controller to show on the chosen avatar.
    /// </summary>
    static SceneObject Avatar(UISettingsPopup ui, string picture, int gender, out SceneObject mark) =>
        Kit.Icon(picture, 116).Holding(Kit.Icon("icons/tick", 58).At(40, -36).Springing().As(out mark))
            .Pressable(() => ui.UpdateUser(gender)).Clicking();
}
