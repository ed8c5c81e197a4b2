namespace Glinta;

/// <summary>The top-level objects that the scenes have in common.</summary>
static class SceneParts
{
    /// <summary>The managers that the first scene creates and that live for the whole run.</summary>
    public static SceneObject[] Managers() =>
    [
        Canvas.Create("Messages", SortingLayer.Modal).With(new MessagePresenter(MessageTemplate.Build)),
        new SceneObject("Configure").With(new Configure()),
        new SceneObject("GameData").With(new GameData()),
        new SceneObject("LevelLoader").With(new LevelLoader()),
        SoundKit.Manager(),
        Online.Create(),
        new SceneObject("LevelLauncher").With(new LevelLauncher()),
    ];

    /// <summary>
    /// What every scene lists first: the camera, the canvas for popups, the loading screen and the makers' overlays.
    /// </summary>
    public static SceneObject[] Frame() =>
    [
        new SceneObject("Main Camera").With(Scene.Name == Scenes.Map ? new MapCameraSize() : new UpdateCamera()),
        Canvas.Create(Popup.CanvasName, SortingLayer.Popups),
        LoadingTemplate.Build(),
        .. Game.Launch.Debug ? [Overlays()] : Array.Empty<SceneObject>(),
    ];

    static SceneObject Overlays() => Canvas.Create("Overlays", SortingLayer.Modal,
        Overlay(new HUDFPS()).At(Anchors.Left, 90, 360),
        Scene.Name == Scenes.Play ? Overlay(new HUD_Timer()).At(Anchors.Right, -90, 360) : null,
        Scene.Name == Scenes.Play ? DebugTemplate.BoardTools() : null);

    static SceneObject Overlay(DiagnosticWindow window) =>
        Kit.Image("ui/pill-dark", 160, 48, Kit.Value(size: 24, width: 140)).With(window);
}
