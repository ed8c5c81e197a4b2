namespace Glinta;

/// <summary>The markers of the friends who have reached one level, beside that level's button on the map.</summary>
public sealed class FriendMarkers : Component
{
    public const string Template = "AvatarManagerMap";

    const int MostMarkers = 3;
    const float Spacing = 46;

    (IReadOnlyList<FriendsOnMap>? Friends, int Level) shown;

    public int Level { get; set; }

    protected override void OnStart() => SocialController.Instance.RefreshFriendsOnMap();

    protected override void OnAfterFrame()
    {
        var friends = SocialController.Instance.friendsOnMapList;
        if (shown.Friends != friends || shown.Level != Level) Show(friends);
    }

    void Show(IReadOnlyList<FriendsOnMap> friends)
    {
        shown = (friends, Level);
        Object.DestroyChildren();
        var here = friends.Where(friend => friend.level == Level).OrderBy(friend => friend.fbID == Online.UserId);
        foreach (var (place, friend) in here.Take(MostMarkers).Index().Reverse())
        {
            var marker = Resources.Build(Template).At(place * Spacing, 0);
            marker.Require<AvatarManager>().icon.fbUserId = friend.fbID;
            marker.SetParent(Object);
        }
    }
}

/// <summary>One friend's marker.</summary>
public sealed class AvatarManager : Component
{
    public Portrait icon = null!;
}
