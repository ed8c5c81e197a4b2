/*
 * Fetches the friend list of the signed-in player, then downloads each friend's picture in a
 * routine of its own. GetFriendsPicture starts the request, CacheFriends replaces the list, and
 * PictureOf serves whatever has arrived so far. ForgetFriends empties everything through the same
 * path.
 */
namespace Glinta;

/// <summary>Loads the player's friends and their pictures.</summary>
public sealed class FacebookManager : Component
{
    const int PictureAttempts = 3;
    const float SecondsBetweenAttempts = 1;

    public static FacebookManager THIS = null!;

    public readonly List<FriendAvatar> listfrinds = [];

    /// <summary>The friends have been asked for, and the answer is still to come.</summary>
    public bool IsLoading { get; private set; }

    protected override void OnCreate() => this.KeepFirst(ref THIS);

    /// <summary>The picture of a friend or of the player.</summary>
    public Picture? PictureOf(string fbUserId)
    {
        if (fbUserId == Online.UserId) return FacebookLogin.Instance.fb_image;
        // Searches from the end, so the last entry wins if an id occurs twice. Null means an
        // unknown friend or a picture that has not arrived.
        for (var index = listfrinds.Count - 1; index >= 0; index--)
            if (listfrinds[index].fId == fbUserId) return listfrinds[index].image;
        return null;
    }

    public void GetFriendsPicture()
    {
        // Remembers who asked, so that an answer arriving after a change of account is not stored
        // for the wrong player.
        var asker = Online.UserId;
        IsLoading = true;
        Online.Services.Social.Get("/me/friends?fields=id,picture.type(large)&limit=50", result =>
        {
            if (asker == Online.UserId) CallBackLoadFriends(result);
        });
    }

    public void ForgetFriends()
    {
        IsLoading = false;
        CacheFriends([]);
        SocialController.Instance.friendsOnMapList = [];
    }

    void CallBackLoadFriends(SocialResult result)
    {
        // Cleared before the answer is examined, so a failed one ends the loading too; the earlier
        // list then stays.
        IsLoading = false;
        if (GraphAnswer.Friends(result) is not { } friends)
        {
            Log.Info("No friends Data");
            return;
        }
        Log.Info(result.RawText);
        CacheFriends(friends);
    }

    void CacheFriends(List<FriendAvatar> newFriends)
    {
        // Stops the downloads for the previous list, which would otherwise run on for entries no
        // longer held.
        StopAllRoutines();
        listfrinds.Clear();
        listfrinds.AddRange(newFriends);
        foreach (var friend in newFriends) StartRoutine(LoadFPicRoutine(friend));
    }

    static Routine LoadFPicRoutine(FriendAvatar friend)
    {
        // Tries up to three times, with a second's pause before the second and third, and ends
        // once a picture is there.
        for (var attempt = 0; attempt < PictureAttempts && friend.image is null; attempt++)
        {
            if (attempt > 0) yield return Wait.Seconds(SecondsBetweenAttempts);
            SocialResult? download = null;
            Online.Services.Social.Get(friend.picUrl, result => download = result);
            yield return Wait.While(() => download is null);
            friend.image = download!.Picture;
        }
    }
}
