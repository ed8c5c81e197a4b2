namespace Glinta;

/// <summary>
/// The markers of the player and of the friends who have reached one level, beside that level's button on the map. The
/// player's own comes first, so that friends never crowd it out.
/// </summary>
public sealed class FriendMarkers : Component
{
    public const string Template = "AvatarManagerMap";

    const int MostMarkers = 3;
    const float Spacing = 46;

    (IReadOnlyList<FriendsOnMap>? Friends, FriendsOnMap? Own, int Level) shown;

    public int Level { get; set; }

    protected override void OnStart() => SocialController.Instance.RefreshFriendsOnMap();

    protected override void OnAfterFrame()
    {
        var now = (SocialController.Instance.friendsOnMapList, SocialController.OwnMarker, Level);
        if (shown != now) Show(now);
    }

    void Show((IReadOnlyList<FriendsOnMap> Friends, FriendsOnMap? Own, int Level) now)
    {
        shown = now;
        Object.DestroyChildren();
        var here = now.Friends.Prepend(now.Own).OfType<FriendsOnMap>().Where(friend => friend.level == Level);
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
