namespace Glinta.Tests;

/// <summary>Notes every clip that starts audibly: its name, and when and how loud.</summary>
sealed class Loudspeaker : IAudioOutput
{
    public List<string> Heard { get; } = [];

    public List<(double At, string Name, float Gain)> Started { get; } = [];

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        if (source.Loudness <= 0) return;
        Heard.Add(clip.Name);
        Started.Add((Time.Elapsed, clip.Name, volume * source.Loudness));
    }

    public void Stop(AudioSource source) { }
}
