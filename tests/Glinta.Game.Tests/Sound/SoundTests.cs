namespace Glinta.Tests;

public sealed class SoundTests
{
    readonly Loudspeaker speaker = new();
    readonly AudioManager audio;

    public SoundTests()
    {
        Runtime.Start(new Host { Data = new MemoryFolder(), Audio = speaker });
        Scene.Register("Next", () => [SoundKit.Manager(), SoundKit.Music("map")]);
        audio = Scene.Add(SoundKit.Manager()).Require<AudioManager>();
    }

    static float MusicVolume => BackgroundMusic.Instance!.Object.Require<AudioSource>().Volume;

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.35f, 2)]
    public void A_limited_sound_starts_once_in_its_window(float apart, int heard)
    {
        audio.CookieCrushAudio();
        Run(apart);
        audio.CookieCrushAudio();
        Run(1);

        Assert.Equal(heard, speaker.Heard.Count);
    }

    [Fact]
    public void Each_limited_sound_has_a_window_of_its_own_and_the_others_have_none()
    {
        Action[] sounds = [audio.WaffleExplodeAudio, audio.IceBlockExplodeAudio, audio.TimerAlertAudio, audio.SwapAudio];
        Array.ForEach(sounds, play => play());
        Run(0.15f);
        Array.ForEach(sounds, play => play());

        Assert.Equal(["waffleExplode", "iceBlockExplode", "timeAlert", "swap", "timeAlert", "swap"], speaker.Heard);
    }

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
        Assert.True(audio.playingDrop);
    }

    [Fact]
    public void The_first_manager_and_its_windows_outlive_a_scene_change()
    {
        audio.DropAudio();
        LoadNextScene();
        Run(0.35f);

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
        Run(1.1f);
        Assert.Equal(0, MusicVolume);

        BackgroundMusic.Instance.FadeIn();
        Run(1.1f);
        Assert.Equal(on ? 1 : 0, MusicVolume);
    }

    [Fact]
    public void A_source_that_appears_while_sound_is_off_stays_silent()
    {
        var source = new AudioSource { Clip = audio.star1, PlayOnEnable = true };
        var chime = Scene.Add(new SceneObject("Chime").With(new SoundStatus(), source));
        chime.SetActive(false);
        AudioSwitch.Sound.Turn(false);
        chime.SetActive(true);

        Assert.Equal(["star1"], speaker.Heard);
    }

    static void LoadNextScene()
    {
        Scene.Load("Next");
        Runtime.Frame(0);
    }

    static void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++) Runtime.Frame(1 / 60f);
    }
}
