namespace Glinta;

/// <summary>Reveals the newest level's number on the play button, in a burst of sparkles.</summary>
public sealed class NewLevelButton : Component
{
    public SceneObject particle = null!;
    public Label levelText = null!;

    protected override void OnEnable() => After(0.8f, Reveal);

    void Reveal()
    {
        particle.SetActive(true);
        var level = MapScene.NewestPlayableLevel;
        levelText.Text = level <= 0 ? Localization.Text("Play") : Localization.Text("Level {0}", level);
        levelText.Object.Faded(0).FadeTo(1, 0.7f);
    }
}
