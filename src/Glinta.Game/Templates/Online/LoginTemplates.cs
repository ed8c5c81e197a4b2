/*
 * Builds four login popups, each with its own FbSettingPopup, whose methods serve the buttons and
 * whose fields receive the labels to fill later. SplashGreeting and Success share the Greeting
 * layout and differ in name and main button. The coin amount is written into its text while the
 * popup is being built.
 */
namespace Glinta;

/// <summary>The popups that ask for a login, greet the player after one, and confirm a logout.</summary>
static class LoginTemplates
{
    public static SceneObject Login()
    {
        var popup = new FbSettingPopup();
        return Kit.Popup("FBLoginPopup", "Log in",
            Kit.Row(-14, Kit.Icon("online/face-1", 130), Kit.Icon("online/face-3", 170), Kit.Icon("online/face-4", 130)),
            Kit.Text("Keep your progress safe and race against your friends!", lines: 2),
            Coins("<icon=icons/coin> +{0} for your first login").As(out popup.loginOffer),
            Kit.MainButton("Log in", popup.FB_LoginClick),
            Kit.CloseButton()).With(popup);
    }

    public static SceneObject SplashGreeting()
    {
        // Made first because the button must call Play on the same instance that Greeting attaches
        // to the popup.
        var popup = new FbSettingPopup();
        return Greeting("FBLoginPopupSplashScreen", popup, Kit.MainButton("Play", popup.Play));
    }

    /// <summary>
    /// The button needs no handler from the popup object, as it only clicks and closes, so the
    /// instance is created in place.
    /// </summary>
    public static SceneObject Success() =>
        Greeting("FBSuccessPopup", new FbSettingPopup(), Kit.MainButton("Continue", null).Clicking().Closing());

    public static SceneObject Logout()
    {
        var popup = new FbSettingPopup();
        return Kit.Popup("FBLogoutPopup", "Log out",
            OnlineKit.Portrait(170),
            Kit.Text("You will go back to the game that is saved on this computer.", lines: 3),
            Kit.Row(20,
                Kit.Button("Log out", popup.FB_LogoutClick, width: 250),
                Kit.Button("Stay", null, width: 250, glaze: Glaze.Green).Clicking().Closing()),
            Kit.CloseButton()).With(popup, new SceneTransition(Scenes.Splash));
    }

    static SceneObject Greeting(string name, FbSettingPopup popup, SceneObject button) => Kit.Popup(name, "Welcome!",
        Kit.Group("Player", 200, 200, Kit.Rays(300), OnlineKit.Portrait(180)),
        Kit.Value(size: 48).Literal().Outlined(Palette.Berry).As<Label>(out popup.userName),
        Kit.Text("You are logged in, and your game is in sync.", lines: 2),
        Coins("<icon=icons/coin> +{0}").As(out popup.loginCoins),
        button,
        Kit.CloseButton()).With(popup);

    /// <summary>
    /// The term is translated first and its {0} then takes LoginCoins, so "+{0}" with 50 coins
    /// would read "+50".
    /// </summary>
    static SceneObject Coins(string term) => Kit.Well(Kit.ContentWidth, 90,
        Kit.Value(Localization.Text(term, SocialController.LoginCoins), size: 38, width: 480));
}
