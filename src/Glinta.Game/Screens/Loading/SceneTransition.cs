namespace Glinta;

/// <summary>A way to another scene, through the loading screen.</summary>
/// <remarks>The lives bar keeps <see cref="Configure.exitDateTime"/> at the present until its scene has gone.</remarks>
public sealed class SceneTransition(string scene) : Component
{
    public string scene = scene;

    readonly Debounce clicking = new(1.5f);

    public void PerformTransition()
    {
        if (!clicking.Accept() || SceneLoader.Instance is not { } loader) return;
        if (Scene.Name == Scenes.Play && Scene.Find("CanvasUp") is { } upperCanvas) upperCanvas.Order = 1;
        loader.LoadLevel(scene);
    }
}
