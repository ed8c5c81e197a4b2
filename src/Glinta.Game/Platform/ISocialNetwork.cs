namespace Glinta;

/// <summary>
/// The social network: who the player is and who the friends are. Every answer arrives later, on the main thread.
/// </summary>
public interface ISocialNetwork
{
    /// <summary>The logged-in user, who stays logged in across launches; null when there is none.</summary>
    AccessToken? CurrentToken { get; }

    /// <param name="onHide">Told whether the game is visible, whenever a dialog of the network covers or uncovers it.</param>
    void Start(Action onReady, Action<bool> onHide);

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> answer);

    void LogOut();

    /// <summary>A graph request such as "/me?fields=first_name,id", or the address of a picture.</summary>
    void Get(string request, Action<SocialResult> answer);

    /// <summary>The address at which a graph request is served.</summary>
    string AddressOf(string request);

    void ShareLink(SharedLink link);
}

/// <summary>An answer of the social network.</summary>
public sealed record SocialResult(string Error = "", bool Cancelled = false, string RawText = "", Picture? Picture = null)
{
    public bool Failed => Error != "" || Cancelled;
}

public sealed record SharedLink(string Address, string Title, string Description, string PictureAddress);
