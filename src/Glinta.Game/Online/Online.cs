namespace Glinta;

/// <summary>The online side of the game: its services, and the components that work them for the whole run.</summary>
public sealed class Online : Component
{
    public static OnlineServices Services => Outside.Current.Online;

    public static bool IsReachable => Outside.Current.Device.IsNetworkReachable;

    /// <summary>The logged-in user's id at the social network.</summary>
    public static string? UserId => Services.Social.CurrentToken?.UserId;

    public static SceneObject Create() => new SceneObject("Online").With(
        new FacebookLogin(), new ParseInit(), new SocialController(), new UserUpdatedData(), new FacebookManager(),
        new GameAnalytics(), new AnalyticsU(), new GoogleLoginManager(), new GoogleMediationController(), new Online());

    // This object outlives the scenes, so it gets the back key before anything that a dialog or the indicator covers.
    protected override void OnFrame()
    {
        if (Input.BackPressed && (SystemDialog.Current is not null || LoadingIndicator.IsShown) && Input.TakeBack())
            SystemDialog.Current?.Dismiss();
    }
}
