namespace Glinta.Engine;

/// <summary>A sound by the name of its recipe, such as "music/map".</summary>
public sealed record AudioClip(string Name);

/// <summary>The host's loudspeaker. A sound follows its source's <see cref="AudioSource.Loudness"/> while it plays.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source, AudioClip clip, float volume, bool loop);

    /// <summary>Ends everything that the source is playing.</summary>
    void Stop(AudioSource source);
}

/// <summary>Plays one clip of its own, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }

    public float Loudness => Mute ? 0 : Volume;

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>.</summary>
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled) return;
        IsPlaying = true;
        Runtime.Host.Audio?.Play(this, Clip, 1, Loop);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (Enabled) Runtime.Host.Audio?.Play(this, clip, volume, loop: false);
    }

    public void Stop()
    {
        IsPlaying = false;
        Runtime.Host.Audio?.Stop(this);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();
}
