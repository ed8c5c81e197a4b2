namespace Glinta;

/// <summary>A friend at the social network: the id, the address of the picture, and the picture once it has arrived.</summary>
public sealed record FriendAvatar(string fId, string picUrl)
{
    public Picture? image { get; set; }
}

/// <summary>A friend, or the player, who has a row on the back end, with the opened level.</summary>
public sealed record FriendsOnMap(string fbID, int level);
