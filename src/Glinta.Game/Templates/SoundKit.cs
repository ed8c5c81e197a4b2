namespace Glinta;

/// <summary>The objects that give a scene its sound.</summary>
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
}
