/*
 * Imitates a social network with the profiles of a local book: a dialog for logging in and a small
 * router for requests. LogIn stores the chosen profile in the book, CurrentToken reads it back,
 * and Get needs both that token and a reachable network before Serve answers. Friend lists carry
 * picture addresses made by AddressOf, whose prefix Serve strips again, so they can be passed
 * straight back to Get. Start has to run before LogIn for the hide callback to be told about the
 * dialog.
 */
using System.Text.Json.Nodes;

namespace Glinta.Services;

/// <summary>A social network made of the profiles on this computer. Each is a friend of all the others.</summary>
public sealed class LocalSocialNetwork(ProfileBook book, IDevice device, Faults faults) : ISocialNetwork
{
    const string Endpoint = "glinta://social";
    const int MostFriends = 50;

    static readonly SocialResult Refused = new(Error: "The social network did not answer.");

    Action<bool>? onHide;

    public AccessToken? CurrentToken => book.LoggedIn;

    public void Start(Action onReady, Action<bool> onHide)
    {
        this.onHide = onHide;
        onReady();
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> answer)
    {
        onHide?.Invoke(false);
        new ProfileDialog(book, profile =>
        {
            // Called before the answer on each outcome, to undo the false sent before the dialog
            // opened. The book changes only in the last branch, so a cancelled or failed login
            // keeps the earlier one.
            onHide?.Invoke(true);
            if (profile is null) answer(new SocialResult(Cancelled: true));
            else if (faults.Has(Fault.SocialLogin)) answer(Refused);
            else
            {
                book.LogIn(profile);
                answer(new SocialResult());
            }
        }).Open();
    }

    public void LogOut() => book.LogOut();

    public string AddressOf(string request) => Endpoint + request;

    public void Get(string request, Action<SocialResult> answer)
    {
        // Login, network and faults are judged now, at the time of the call; only the delivery of
        // the answer is posted.
        var result = device.IsNetworkReachable && CurrentToken is { } me ? Serve(me.UserId, request) : Refused;
        MainThread.Post(() => answer(result));
    }

    public void ShareLink(SharedLink link)
    {
        device.Copy($"{link.Description} {link.Address}".TrimEnd());
        Dialogs.Open("ShareDialog", "Share", "A stand-in for a social network: nothing is posted. The text has been copied.",
            onDismiss: null,
            OnlineKit.Portrait(130),
            Kit.Well(Kit.ContentWidth, 200, Kit.Column(10,
                Kit.Value(link.Title, size: 40, width: 470).Golden(),
                Kit.Value(link.Description, size: 30, width: 470, lines: 2))),
            Dialogs.Confirm("Done", () => { }));
    }

    SocialResult Serve(string me, string request) => request.Replace(Endpoint, "").Split('?')[0].Split('/') switch
    {
        ["", "me"] when faults.Has(Fault.SocialEmptyProfile) => new SocialResult(),
        ["", "me"] when !faults.Has(Fault.SocialProfile) =>
            Json(new JsonObject { ["first_name"] = book.Find(me)?.Name, ["id"] = me }),
        ["", "me", "friends"] when !faults.Has(Fault.SocialFriends) => Json(new JsonObject { ["data"] = FriendsOf(me) }),
        ["", var id, "picture"] when !faults.Has(Fault.SocialPictures) && book.Find(id) is { } profile =>
            new SocialResult(Picture: Art.Get(Profile.PictureOf(profile.Face))),
        _ => Refused,
    };

    /// <summary>
    /// The player's own id is removed before Take, so it does not use up one of the 50 places.
    /// </summary>
    JsonArray FriendsOf(string me) =>
    [
        .. book.Profiles.Select(profile => profile.Identify().UserId).Where(id => id != me).Take(MostFriends).Select(Friend),
    ];

    JsonObject Friend(string id) => new()
    {
        ["id"] = id,
        ["picture"] = new JsonObject { ["data"] = new JsonObject { ["url"] = AddressOf($"/{id}/picture") } },
    };

    static SocialResult Json(JsonObject answer) => new(RawText: answer.ToJsonString());
}
