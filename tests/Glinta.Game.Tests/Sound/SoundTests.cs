/*
 * Plays the game through a Playtest whose audio output is a Loudspeaker, and checks which clips
 * start under which switch settings, how soon a limited effect may repeat, and what survives a
 * restart or a scene change. The constructor brings the game up, closes its message boxes and then
 * empties the speaker's list, so each test counts from a quiet start. Tests move time on with
 * game.Run and game.Step, then compare the names in the list, the music volume or the stored
 * preferences.
 */
namespace Glinta.Tests;

public sealed class SoundTests : IDisposable
{
    readonly Loudspeaker speaker = new();
    readonly Playtest game;
    readonly AudioManager audio;

    public SoundTests()
    {
        game = new Playtest(new Setup { Audio = speaker });
        while (MessageBoxes.Current is { } box) MessageBoxes.Answer(box.Buttons.Count - 1);
        // The scene brings a manager and music of its own, so loading it shows which manager is
        // kept and whether the map music starts.
        Scene.Register("Next", () => [SoundKit.Manager(), SoundKit.Music("map")]);
        audio = AudioManager.instance;
        speaker.Heard.Clear();
    }

    /// <summary>
    /// Looks up the current instance on each read, so it also holds after a scene has been loaded.
    /// </summary>
    static float MusicVolume => BackgroundMusic.Instance!.Object.Require<AudioSource>().Volume;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_sound_switch_silences_effects_and_voices_until_it_is_clicked_again_after_a_restart()
    {
        ShowSwitch(SoundKit.SoundSwitch());
        game.Click("SoundButton");
        audio.SwapAudio();
        audio.PlaySound(audio.Cry_01);
        Assert.Empty(speaker.Heard);

        // The restart plays the splash music, which the sound switch does not govern, so it heads
        // the list checked at the end.
        game.Restart();
        var glyph = ShowSwitch(SoundKit.SoundSwitch()).Child("Glyph")!.Require<Image>();
        Assert.Same(Art.Get("icons/sound-off"), glyph.Picture);

        game.Click("SoundButton");
        Assert.Same(Art.Get("icons/sound-on"), glyph.Picture);
        // The click that turns the sound on is itself heard; the one that turned it off was not,
        // as the empty list above shows.
        Assert.Equal(["music/splash", "buttonClick1"], speaker.Heard);
    }

    [Fact]
    public void The_music_switch_acts_at_once()
    {
        ShowSwitch(SoundKit.MusicSwitch());

        game.Click("MusicButton");
        Assert.Equal((0, 0), (MusicVolume, Preferences.GetInt("music_on")));

        game.Click("MusicButton");
        Assert.Equal((1, 1), (MusicVolume, Preferences.GetInt("music_on")));
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.35f, 2)]
    public void A_limited_sound_starts_once_in_its_window(float apart, int heard)
    {
        audio.CookieCrushAudio();
        game.Run(apart);
        audio.CookieCrushAudio();
        // The extra second would bring out a start that was merely put off: at 0.2 s apart the
        // second call is dropped, not delayed.
        game.Run(1);

        Assert.Equal(heard, speaker.Heard.Count);
    }

    [Fact]
    public void Each_limited_sound_has_a_window_of_its_own_and_the_others_have_none()
    {
        Action[] sounds = [audio.WaffleExplodeAudio, audio.IceBlockExplodeAudio, audio.TimerAlertAudio, audio.SwapAudio];
        Array.ForEach(sounds, play => play());
        // After 0.15 s the waffle and ice windows are still open, so the second round adds only
        // the alert and the swap.
        game.Run(0.15f);
        Array.ForEach(sounds, play => play());

        Assert.Equal(["waffleExplode", "iceBlockExplode", "timeAlert", "swap", "timeAlert", "swap"], speaker.Heard);
    }

    /// <summary>
    /// Null stands for no stored value. Only 1 counts as on, and then four of the six calls sound:
    /// the empty list and the null clip add nothing.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    [InlineData(2, 0)]
    public void Effects_and_voices_play_only_when_the_switch_is_exactly_on(int? stored, int heard)
    {
        if (stored is { } value) Preferences.SetInt("sound_on", value);
        else Preferences.DeleteKey("sound_on");

        audio.DropAudio();
        audio.PlaySound(audio.Cry_01);
        audio.PlayFunVocal(audio.fun_vocal);
        audio.PlayFunVocal([]);
        audio.PlaySingleSound(null);
        audio.SpinSound();

        Assert.Equal(heard, speaker.Heard.Count);
        // The drop window opens even when the switch keeps the clip from sounding.
        Assert.True(audio.playingDrop);
    }

    [Fact]
    public void The_first_manager_and_its_windows_outlive_a_scene_change()
    {
        audio.DropAudio();
        LoadNextScene();
        // The window opened before the load closes on time only if the manager that holds it goes
        // on running in the new scene.
        game.Run(0.35f);

        Assert.Same(audio, AudioManager.instance);
        Assert.Single(Scene.Root.GetAllInChildren<AudioManager>());
        Assert.False(audio.playingDrop);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_scene_and_its_fades_keep_to_the_music_switch(bool on)
    {
        AudioSwitch.Music.Turn(on);
        LoadNextScene();
        Assert.Equal(on, speaker.Heard.Contains("music/map"));

        BackgroundMusic.Instance!.FadeOut();
        game.Run(1.1f);
        Assert.Equal(0, MusicVolume);

        BackgroundMusic.Instance.FadeIn();
        game.Run(1.1f);
        // Fading in ends at the level that the switch allows, so with the music off it stays at 0.
        Assert.Equal(on ? 1 : 0, MusicVolume);
    }

    void LoadNextScene()
    {
        Scene.Load("Next");
        game.Step();
    }

    SceneObject ShowSwitch(SceneObject button)
    {
        button.SetParent(game.Find("Canvas"));
        game.Step();
        return button;
    }
}
