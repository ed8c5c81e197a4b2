namespace Glinta;

/// <summary>The buttons and the greeting of the login, login-success and logout popups.</summary>
public sealed class FbSettingPopup : Component
{
    const float GuardSeconds = 1;

    /// <summary>The greeting, on the popups that have one.</summary>
    public Label? userName;

    bool clicking;

    protected override void OnStart() =>
        userName?.Text = $"Hi , {(SocialController.Instance.userName is { Length: > 0 } name ? name : "user")}";

    public void FB_LoginClick() => Guarded(FacebookLogin.Instance.LoginToFB);

    public void FB_LogoutClick() => Guarded(FacebookLogin.Instance.LogoutToFB);

    public void Play() => Guarded(() => Scene.Find("SceneLoader 2_new")?.Require<SceneLoader>().LoadLevel("Map"));

    public void ButtonClickAudio() => AudioManager.instance.ButtonClickAudio();

    void Guarded(Action action)
    {
        if (clicking) return;
        clicking = true;
        After(GuardSeconds, () => clicking = false);
        action();
    }
}
