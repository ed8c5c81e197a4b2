namespace Glinta;

/// <summary>The buttons and the greeting of the login, login-success and logout popups.</summary>
public sealed class FbSettingPopup : Component
{
    /// <summary>The greeting, on the popups that have one.</summary>
    public Label? userName;

    /// <summary>The login coins, on the greetings: shown only when this login paid them.</summary>
    public SceneObject? loginCoins;

    /// <summary>The login coins on offer, on the login popup: shown only while a login is still to pay them.</summary>
    public SceneObject? loginOffer;

    readonly Debounce clicking = new();

    public void FB_LoginClick() => Guarded(FacebookLogin.Instance.LoginToFB);

    public void FB_LogoutClick() => Guarded(FacebookLogin.Instance.LogoutToFB);

    public void Play() => Guarded(() => SceneLoader.Instance?.LoadLevel(Scenes.Map));

    public void ButtonClickAudio() => AudioManager.instance.ButtonClickAudio();

    protected override void OnStart()
    {
        var name = SocialController.Instance.userName;
        userName?.Text = Localization.Text("Hi , {0}", name == "" ? "user" : name);
        loginCoins?.SetActive(SocialController.Instance.PaidLoginCoins);
        loginOffer?.SetActive(SocialController.LoginCoinsAreDue);
    }

    void Guarded(Action action)
    {
        if (!clicking.Accept()) return;
        ButtonClickAudio();
        action();
    }
}
