namespace Glinta;

/// <summary>
/// Starts the social network, decides between offline and online play, and takes every login, logout and share.
/// </summary>
public sealed class FacebookLogin : Component
{
    public static FacebookLogin Instance = null!;

    /// <summary>A login has just read the player's profile: the next splash screen or map greets the player.</summary>
    public static bool openFbLoggedIn;

    /// <summary>The player's own picture, once it has arrived.</summary>
    public Picture? fb_image;

    public static bool IsLoggedIn => Online.UserId is not null;

    static ISocialNetwork Social => Online.Services.Social;

    /// <summary>Whether the player is still to be greeted. Only the first to ask is told so.</summary>
    public static bool TakeGreeting() => IsLoggedIn && Interlocked.Exchange(ref openFbLoggedIn, false);

    protected override void OnCreate()
    {
        if (this.KeepFirst(ref Instance)) openFbLoggedIn = false;
    }

    protected override void OnStart() => Social.Start(facebookInited, OnHideGame);

    /// <summary>The start-up decision, which is also what first loads the progress.</summary>
    public void facebookInited()
    {
        var (data, configure) = (GameData.instance, Configure.instance);
        Configure.playingOffline = !IsLoggedIn;
        if (IsLoggedIn && !SocialController.Instance.CheckifLocalFbUser())
        {
            configure.SaveLifeInGame();
            data.LoadParseLocalData();
            data.SaveGameData(data.PrepareGameData());
        }
        else if (data.LoadGameData(localUser: true) is null)
        {
            // The lives are the device's: a first run has filled them, and a save that was lost leaves them as they were.
            configure.SaveLifeInGame();
            data.SaveGameData(data.PrepareGameData());
        }
        SocialController.Instance.facebookInited(IsLoggedIn);
    }

    /// <summary>A login button still shows while the first sync is due; pressing it then tries that sync again.</summary>
    public void LoginToFB()
    {
        if (!IsLoggedIn) SocialController.Instance.LoginToFacebook();
        else if (Links.RequireNetwork()) SocialController.Instance.RetrieveDataFromServerIfNot();
    }

    public void LogoutToFB()
    {
        if (IsLoggedIn) SocialController.Instance.FBLogout();
    }

    public void Share(string score, int level) => ShareLink("Level Completed", $"Completed Level {level} with score of {score}!");

    public void Invite() => ShareLink("Glinta Match Three", Localization.Text("Come and match cookies with me!"));

    static void ShareLink(string title, string description)
    {
        if (!Links.RequireNetwork()) return;
        if (!IsLoggedIn)
        {
            Log.Info("not logged, logging");
            return;
        }
        var links = Settings.Current.Links;
        Social.ShareLink(new(links.SharePage, title, description, links.SharePicture));
    }

    public void RequestProfilePhoto() => Social.Get($"/{Online.UserId}/picture?type=normal", ProfilePhotoCallback);

    void ProfilePhotoCallback(SocialResult result)
    {
        if (IsLoggedIn && result is { Failed: false, Picture: { } picture }) fb_image = picture;
    }

    static void OnHideGame(bool isGameShown)
    {
        if (!isGameShown) Log.Info(" Failed ");
    }
}
