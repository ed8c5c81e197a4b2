namespace Glinta;

/// <summary>The online side of the game: its services, and the components that work them for the whole run.</summary>
public static class Online
{
    public static OnlineServices Services => Outside.Current.Online;

    /// <summary>The logged-in user's id at the social network.</summary>
    public static string? UserId => Services.Social.CurrentToken?.UserId;

    public static SceneObject Create() => new SceneObject("Online").With(
        new FacebookLogin(), new ParseInit(), new SocialController(), new UserUpdatedData(), new FacebookManager(),
        new GameAnalytics(), new AnalyticsU(), new GoogleLoginManager(), new GoogleMediationController());

    /// <summary>Whether the network is reachable; if it is not, the player is told.</summary>
    public static bool RequireNetwork()
    {
        if (!Outside.IsOnline) _ = new NativeMessage(LocalizedTerms.Nat_Network, LocalizedTerms.Nat_No_Internet_Access);
        return Outside.IsOnline;
    }
}
