namespace Glinta;

/// <summary>Opens the level that the command line names, once, as soon as the progress has been read.</summary>
public sealed class LevelLauncher : Component
{
    static LevelLauncher instance = null!;

    protected override void OnCreate() => this.KeepFirst(ref instance);

    protected override void OnStart()
    {
        if (Game.Launch.Level is { } level) StartRoutine(Open(level));
    }

    static Routine Open(int level)
    {
        yield return Wait.Until(() => GameData.instance.IsLoaded);
        LevelLoader.instance.level = level;
        if (LevelLoader.instance.LoadLevel()) Scene.Load(Scenes.Play);
    }
}
