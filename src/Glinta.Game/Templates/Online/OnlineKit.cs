namespace Glinta;

/// <summary>The online pieces that other screens place.</summary>
public static class OnlineKit
{
    /// <summary>Covers its scene during a login; it starts hidden.</summary>
    public static SceneObject LoadingIndicator() => Kit.Dimmer(Palette.Night.Faded(0.75f)).Named("LoadingParse")
        .Sorted(SortingLayer.Loading, order: -1).With(new LoadingIndicator()).Hidden()
        .Holding(Spinner(130).At(0, 50), Kit.Text("Syncing your game", size: 40).Outlined(Palette.Plum).At(0, -80));

    /// <summary>The player's picture, or a friend's once its <see cref="Glinta.Portrait"/> has been given an id.</summary>
    public static SceneObject Portrait(float size) =>
        Kit.Icon("online/face-unknown", size).Named("Portrait").With(new Portrait());

    /// <summary>The place of the first marker; further ones line up to its right.</summary>
    public static SceneObject FriendMarkers() => Kit.Group("FriendMarkers", 0, 0).With(new FriendMarkers());

    public static SceneObject Leaderboard() => LeaderboardTemplate.Build();

    internal static SceneObject Spinner(float size) =>
        Kit.Icon("ui/spinner", size).With(new LinearAnimatior { rotZ = new Wave(0, 0), rotZvelocity = -300 });

    internal static SceneObject FriendMarker()
    {
        var marker = new AvatarManager();
        return Kit.Icon("online/marker", 100).Named(Glinta.FriendMarkers.Template).With(marker)
            .Holding(Portrait(68).As(out marker.icon));
    }
}
