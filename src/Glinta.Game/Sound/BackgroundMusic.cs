/*
 * Starts the music source at the stored volume and fades it on request. FadeIn and FadeOut go
 * through StartFade, which runs FadeAudio as a routine only while the music switch is on.
 */
namespace Glinta;

/// <summary>The music of the current scene. It always runs; the music switch only sets its volume.</summary>
public sealed class BackgroundMusic : Component
{
    public enum Fade { In, Out }

    const float FadeSeconds = 1;

    AudioSource m_audioSource = null!;

    public static BackgroundMusic? Instance { get => field.Alive(); private set; }

    static int StoredVolume => Preferences.GetInt(AudioSwitch.Music.Key, 1);

    public void FadeIn() => StartFade(Fade.In);

    public void FadeOut() => StartFade(Fade.Out);

    public Routine FadeAudio(float time, Fade fadeType)
    {
        var (start, end) = fadeType == Fade.In ? (0f, 1f) : (1f, 0f);
        var step = 1 / time;
        // The last pass overshoots and Math.Min pins it: 0.99 plus a step of 0.02 gives 1.01,
        // which counts as 1, so the fade ends exactly on its end volume.
        for (var progress = 0f; progress <= 1;)
        {
            progress += step * Time.Delta;
            m_audioSource.Volume = float.Lerp(start, end, Math.Min(progress, 1));
            yield return Wait.Seconds(step * Time.Delta);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        m_audioSource = Object.Require<AudioSource>();
        m_audioSource.Volume = Math.Clamp(StoredVolume, 0, 1);
    }

    void StartFade(Fade fadeType)
    {
        // With music off a fade would make it audible, for both directions set the volume between
        // 0 and 1 whatever it was.
        if (StoredVolume == 1) StartRoutine(FadeAudio(FadeSeconds, fadeType));
    }
}
