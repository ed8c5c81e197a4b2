namespace Glinta;

// How far the friends have got.
public sealed partial class SocialController
{
    RunningRoutine? findingFriends;

    /// <summary>Replaced whole by each look, so that the markers can tell when it has changed.</summary>
    public IReadOnlyList<FriendsOnMap> friendsOnMapList = [];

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
        if (!find.Failed) friendsOnMapList = [.. find.Rows.Select(LoadFriedsMapData).DistinctBy(friend => friend.fbID)];
    }

    /// <summary>The player's own row may not have heard of the latest win yet.</summary>
    static FriendsOnMap LoadFriedsMapData(Row row)
    {
        var id = row.Text(PlayerRows.PlayerSocialId) ?? "";
        var level = id == Online.UserId ? GameData.instance.openedLevel : row.Int(Configure.opened_level) ?? 0;
        return new FriendsOnMap(id, Math.Clamp(level, 1, Configure.instance.maxLevel));
    }
}
