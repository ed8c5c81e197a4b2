namespace Glinta;

// The way back to offline play on the device's own save file.
public sealed partial class SocialController
{
    public void FBLogout()
    {
        if (!Links.RequireNetwork()) return;
        // What the next login counts this device's later play from: the values that it last agreed on with the server, so that
        // what has not reached it yet counts too. Values left by an earlier logout or a lost save, which no sync has ended since,
        // stay: nothing played after them has reached the server either.
        if (CheckifLocalFbUser() && !Preferences.HasKey(LoggedOutValuesKey))
        {
            // On disk before the social network forgets the login: a game killed between the two counts later play as this
            // account's all the same. Its progress is already the device's own.
            var agreed = IsSynced ? Outbox?.Agreed : null;
            Preferences.SetString(LoggedOutValuesKey, ProgressColumns.Text(agreed ?? GameData.instance.Progress));
            Preferences.Flush();
        }
        KeepUnsentGuestProgress();
        LeaveAccount();
        if (Scene.Name == Scenes.Map) LoadingIndicator.Show(true);
        GameData.instance.LoadLocalData();
        StartRoutine(ReloadScene());
    }

    /// <summary>Ends a login that has failed. Whatever it had loaded must not be saved over the device's own progress.</summary>
    public void ForceLogout()
    {
        if (!FacebookLogin.IsLoggedIn) return;
        LeaveAccount();
        GameData.instance.LoadGameData(localUser: true);
    }

    void LeaveAccount()
    {
        StopAllRoutines();
        Social.LogOut();
        ParseInit.Instance.LogOut();
        Preferences.SetInt(Configure.OnfirstLogin, 0);
        Configure.playingOffline = true;
        (outbox, IsSyncing, userName) = (null, false, "User");
        FacebookLogin.openFbLoggedIn = false;
        FacebookLogin.Instance.fb_image = null;
        FacebookManager.THIS.ForgetFriends();
    }

    static Routine ReloadScene()
    {
        yield return Wait.EndOfFrame;
        if (Scene.Find("Canvas/FBLogoutPopup(Clone)") is { } popup) popup.Require<SceneTransition>().PerformTransition();
        else if (Scene.Name != Scenes.Play) Scene.Load(Scene.Name);
    }
}
