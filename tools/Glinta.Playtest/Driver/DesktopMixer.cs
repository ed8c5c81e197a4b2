using Glinta.Desktop;

namespace Glinta.Playtesting;

/// <summary>
/// The window's own mixer, heard on the game's clock instead of by a sound device: a clip that a frame starts is mixed
/// from that frame on, the music under the effects, and every sample that the device would have played is kept.
/// </summary>
public sealed class DesktopMixer : IAudioOutput
{
    readonly Mixer mixer = new();
    readonly Sounds sounds = new();
    readonly List<float> heard = [];

    /// <summary>What the device would have played so far, as fractions of full scale.</summary>
    public IReadOnlyList<float> Heard => heard;

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        HearUntilNow();
        // Ready at once, as the effects are after the splash screen, so that a clip starts on the frame that asked for it.
        var samples = sounds[clip.Name];
        samples.Wait();
        mixer.Play(source, samples, volume, loop);
    }

    public void Stop(AudioSource source)
    {
        HearUntilNow();
        mixer.Stop(source);
    }

    /// <summary>Fills up to the game's clock, as the device does while the frames go by.</summary>
    public void HearUntilNow()
    {
        var due = (int)(Time.Elapsed * SoundBank.SampleRate) - heard.Count;
        if (due <= 0) return;
        var output = new float[due];
        mixer.Fill(output);
        heard.AddRange(output);
    }
}
