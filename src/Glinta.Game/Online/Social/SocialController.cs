namespace Glinta;

/// <summary>Runs the login chain, the logout and the game's traffic with the back end.</summary>
public sealed partial class SocialController : Component
{
    const string SocialFailure = "Failed to Connect to Facebook";
    const string ServerFailure = "Failed to Connect to Server";

    static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

    public static SocialController Instance = null!;

    /// <summary>The player's first name, once it is known.</summary>
    public string userName = "User";

    /// <summary>The player's object id on the back end.</summary>
    public string? BackEndUserId => ParseInit.Instance.BackEnd.CurrentUser;

    static ISocialNetwork Social => Online.Services.Social;

    protected override void OnCreate() => this.KeepFirst(ref Instance);

    /// <summary>Whether the logged-in account is the device's own: the first that ever logged in here.</summary>
    public bool CheckifLocalFbUser() => Preferences.GetString(Configure.FBUserID) == Online.UserId;

    /// <summary>The second half of the start-up decision.</summary>
    public void facebookInited(bool value)
    {
        if (!value) return;
        FacebookLogin.Instance.RequestProfilePhoto();
        if (IsSynced)
        {
            CountEarlierLoginCoins();
            FacebookManager.THIS.GetFriendsPicture();
        }
        StartRoutine(IsSynced ? CatchUp() : SyncAtLaunch());
    }

    /// <summary>
    /// A launch keeps the login without a network: the first sync waits for one, and for the player to be out of a level, whose
    /// progress it must not move. A server that then answers no ends it as any failed login ends (<see cref="GiveUpSync"/>).
    /// </summary>
    Routine SyncAtLaunch()
    {
        while (!IsSynced)
        {
            yield return Wait.Until(() => Online.IsReachable && Scene.Name != Scenes.Play && !IsSyncing, every: 0.5f);
            if (IsSynced) yield break;
            yield return Wait.For(ParseLogin());
            yield return Wait.While(() => IsSyncing);
            // A server that answered no has had its chance: the login button or the next launch tries again.
            if (Online.IsReachable) yield break;
        }
    }

    public void LoginToFacebook()
    {
        if (Links.RequireNetwork()) Social.LogIn(ReadPermissions, LoginCallBack);
    }

    public void LoginCallBack(SocialResult result)
    {
        // The player chose not to log in: nothing has failed, and whatever asked for the login stays as it was.
        if (result.Cancelled) return;
        if (result.Failed)
        {
            FailLogin(SocialFailure);
            return;
        }
        if (Scene.Name == Scenes.Splash) Scene.Find("Canvas/FBLoginPopup(Clone)")?.Require<Popup>().Close();
        FacebookLogin.Instance.RequestProfilePhoto();
        Configure.playingOffline = false;
        if (CheckifLocalFbUser()) CountEarlierLoginCoins();
        Preferences.SetInt(Configure.OnfirstLogin, 0);
        StartRoutine(ParseLogin());
    }

    Routine ParseLogin()
    {
        IsSyncing = true;
        LoadingIndicator.Show(true);
        var login = Request.Login();
        yield return login.Send();
        if (login.Failed)
        {
            Log.Info(" Parse Login Failed");
            Log.Info($"ParseLogin: Erroe Message {login.Error?.Message}");
            Log.Info($"ParseLogin: Erroe code {login.Error?.Code}");
            GiveUpSync(ServerFailure);
            yield break;
        }
        // Before the account can become the device's own: an own account without this word is one an older game has paid.
        MarkLoginCoinsDue();
        if (!Preferences.HasKey(Configure.FBUserID)) Preferences.SetString(Configure.FBUserID, Online.UserId);
        Social.Get("/me?fields=first_name,id", FBPARSECallBack);
    }

    void FBPARSECallBack(SocialResult result)
    {
        if (!IsSyncing) return;
        if (GraphAnswer.Profile(result, Social) is not { } profile)
        {
            GiveUpSync(SocialFailure);
            return;
        }
        userName = profile.GetValueOrDefault("name", "");
        FacebookLogin.openFbLoggedIn = true;
        Log.Info("UserCreated");
        GameData.instance.LoadGameData(CheckifLocalFbUser());
        StartRoutine(SaveUserProfile(profile));
    }

    Routine SaveUserProfile(Dictionary<string, string> profile)
    {
        var save = Request.SaveUser(new()
        {
            ["profile"] = System.Text.Json.JsonSerializer.SerializeToNode(profile),
            ["displayname"] = userName,
        });
        yield return save.Send();
        if (save.Failed) GiveUpSync(told: null);
        else InitUserData();
    }

    void FailLogin(string text)
    {
        LoadingIndicator.Show(false);
        _ = new NativeMessage("Failed!", text);
        ForceLogout();
    }
}
