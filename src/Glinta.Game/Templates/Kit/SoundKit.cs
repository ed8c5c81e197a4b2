namespace Glinta;

/// <summary>The objects that give a scene its sound, and the switches of the settings popups.</summary>
public static class SoundKit
{
    /// <summary>The effects player. It outlives its scene, and a later copy removes itself.</summary>
    public static SceneObject Manager()
    {
        var manager = new AudioManager
        {
            efxSource = new AudioSource(),
            laughAudio = new AudioSource(),
            spinSound = new AudioSource { Clip = new("spinSound") },
        };
        return new SceneObject(nameof(AudioManager))
            .With(new InitialPlayerPrefs(), manager.efxSource, manager.laughAudio, manager.spinSound, manager);
    }

    /// <summary>A scene's music: "splash", "map" or "play". The volume is set before the first note can sound.</summary>
    public static SceneObject Music(string piece) =>
        new SceneObject(nameof(BackgroundMusic))
            .With(new BackgroundMusic(), new AudioSource { Clip = new($"music/{piece}"), Loop = true, PlayOnEnable = true });

    public static SceneObject SoundSwitch(float size = 110) => Switch(new SoundButton(), "sound", size);

    public static SceneObject MusicSwitch(float size = 110) => Switch(new MusicButton(), "music", size);

    static SceneObject Switch(SwitchButton behaviour, string icon, float size)
    {
        var button = Kit.RoundButton($"icons/{icon}-on", behaviour.Click, size).Named(behaviour.GetType().Name);
        button.Child("Glyph")!.Add(new SpriteSwapper(Art.Get($"icons/{icon}-on"), Art.Get($"icons/{icon}-off")));
        return button.With(behaviour);
    }
}
