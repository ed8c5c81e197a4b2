namespace Glinta;

// How far the friends have got.
public sealed partial class SocialController
{
    RunningRoutine? findingFriends;

    /// <summary>The friends only. Replaced whole by each look, so that the markers can tell when it has changed.</summary>
    public IReadOnlyList<FriendsOnMap> friendsOnMapList = [];

    /// <summary>
    /// The logged-in player's own marker, at the current level. It needs neither friends nor the server, whose row may not
    /// have heard of the latest win yet.
    /// </summary>
    public static FriendsOnMap? OwnMarker
    {
        get
        {
            if (Online.UserId is not { } id) return null;
            var level = Math.Clamp(GameData.instance.openedLevel, 1, Configure.instance.maxLevel);
            // Every level's markers ask for it on every frame, so it is made anew only when the player or the level changes.
            if (ownMarker is not { } own || own.fbID != id || own.level != level) ownMarker = new FriendsOnMap(id, level);
            return ownMarker;
        }
    }

    static FriendsOnMap? ownMarker;

    public IReadOnlyList<FriendAvatar> Friends => FacebookManager.THIS.listfrinds;

    /// <summary>The social ids of the player and the friends.</summary>
    public IReadOnlyList<string> Circle => [Online.UserId ?? "", .. Friends.Select(friend => friend.fId)];

    /// <summary>Looks the friends up again, unless that is under way. The map's markers ask for it when they start.</summary>
    public void RefreshFriendsOnMap()
    {
        if (findingFriends is not { IsRunning: true }) findingFriends = StartRoutine(FindFriendsOnMap());
    }

    Routine FindFriendsOnMap()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => FacebookManager.THIS.IsLoading);
        if (Friends.Count == 0) yield break;

        var find = Request.Find(PlayerRows.Players(Circle));
        yield return find.Send();
        if (find.Failed) yield break;
        friendsOnMapList =
            [.. find.Rows.Select(LoadFriedsMapData).Where(friend => friend.fbID != Online.UserId).DistinctBy(friend => friend.fbID)];
    }

    static FriendsOnMap LoadFriedsMapData(Row row) => new(
        row.Text(PlayerRows.PlayerSocialId) ?? "", Math.Clamp(row.Int(Configure.opened_level) ?? 0, 1, Configure.instance.maxLevel));
}
