namespace Glinta;

/// <summary>Everything that the game finds by name: the three scenes, and the templates behind the resource paths.</summary>
static class Templates
{
    public static void Register()
    {
        Scene.Register(Scenes.Splash, SplashTemplate.Build);
        Scene.Register(Scenes.Map, MapTemplate.Build);
        Scene.Register(Scenes.Play, PlayTemplate.Build);

        StepTemplates.Register();
        Resources.Register(Configure.LoadingImage(), LoadingTemplate.Backdrop);
        Resources.Register(FriendMarkers.Template, OnlineKit.FriendMarker);
        BoardTemplates.Register();
    }
}
