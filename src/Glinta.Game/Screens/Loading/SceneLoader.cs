/*
 * Covers a scene change with a loading screen. LoadLevel checks the request and starts Load, which
 * shows loaderRoot, fills the bar and only then switches scene. The active loaderRoot is itself
 * the IsLoading flag that other screens consult. In the new scene, OnStart fades the curtain away
 * and destroys it.
 */
namespace Glinta;

/// <summary>Each scene's loading screen: it covers the scene that is left, and lifts from the one that has arrived.</summary>
public sealed class SceneLoader : Component
{
    const float FadeSeconds = 0.25f, ShowSeconds = 1;

    public SceneObject loaderRoot = null!, curtain = null!;
    public Image progressBar = null!;

    public static SceneLoader? Instance { get => field.Alive(); private set; }

    /// <summary>The scene is being left.</summary>
    public static bool IsLoading => Instance is { loaderRoot.ActiveSelf: true };

    public void LoadLevel(string name)
    {
        if (IsLoading) return;
        // From the splash screen with opened level 0, the requested scene is replaced by level 0
        // in the play scene. If that level cannot be loaded, nothing changes.
        if (Scene.Name == Scenes.Splash && GameData.instance.GetOpendedLevel() == 0)
        {
            (name, LevelLoader.instance.level) = (Scenes.Play, 0);
            if (!LevelLoader.instance.LoadLevel()) return;
        }
        if (Scene.Exists(name)) StartRoutine(Load(name));
    }

    public void ButtonClickAudio() => AudioManager.instance.ButtonClickAudio();

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => curtain.FadeTo(0, FadeSeconds).Unscaled().OnComplete(curtain.Destroy);

    protected override void OnFrame()
    {
        if (IsLoading) Input.TakeBack();
    }

    Routine Load(string name)
    {
        loaderRoot.Faded(0).SetActive(true);
        loaderRoot.FadeTo(1, FadeSeconds).Unscaled();
        // The bar follows a one-second timer, not real progress, and the scene loads only after it
        // ends.
        yield return Wait.For(
            Object.Animate(ShowSeconds, done => progressBar.FillAmount = done).Eased(Ease.InOutSine).Unscaled());
        Scene.Load(name);
    }
}
