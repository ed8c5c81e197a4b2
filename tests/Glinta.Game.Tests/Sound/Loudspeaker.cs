namespace Glinta.Tests;

/// <summary>Notes the name of every clip that starts audibly.</summary>
sealed class Loudspeaker : IAudioOutput
{
    public List<string> Heard { get; } = [];

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        if (source.Loudness > 0) Heard.Add(clip.Name);
    }

    public void Stop(AudioSource source) { }
}
