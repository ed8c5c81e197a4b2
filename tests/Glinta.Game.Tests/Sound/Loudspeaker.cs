namespace Glinta.Tests;

/// <summary>Notes every clip that starts audibly: its name, and when and how loud. It may pass all on to another output.</summary>
sealed class Loudspeaker(IAudioOutput? next = null) : IAudioOutput
{
    public List<string> Heard { get; } = [];

    public List<(double At, string Name, float Gain)> Started { get; } = [];

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        next?.Play(source, clip, volume, loop);
        if (source.Loudness <= 0) return;
        Heard.Add(clip.Name);
        Started.Add((Time.Elapsed, clip.Name, volume * source.Loudness));
    }

    public void Stop(AudioSource source) => next?.Stop(source);
}
