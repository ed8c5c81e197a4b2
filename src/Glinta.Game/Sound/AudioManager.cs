namespace Glinta;

/// <summary>Plays every effect and voice of the game, behind the player's sound switch. It lives across scenes.</summary>
public sealed partial class AudioManager : Component
{
    public AudioSource efxSource = null!;
    public AudioSource laughAudio = null!;

    /// <summary>Holds the ticking of the lucky-spin wheel as its own clip.</summary>
    public AudioSource spinSound = null!;

    public static AudioManager instance { get; private set; } = null!;

    static bool WheelIsTurning => FortuneWheelManager.Instance is { IsLocked: true };

    bool VoicesAreOn => AudioSwitch.Sound.IsOn && efxSource.Volume > 0;

    /// <summary>
    /// Plays an effect over whatever else is sounding, but not a second copy of it in one frame. While the wheel turns, only
    /// its reward is heard.
    /// </summary>
    public void PlaySingleSound(AudioClip? clip) => PlayLimited(clip, Together);

    /// <summary>Plays a voice, but not a second copy of it in one frame.</summary>
    public void PlaySound(AudioClip? clip)
    {
        if (clip is not null && VoicesAreOn && Claim(clip, Together)) laughAudio.PlayOneShot(clip);
    }

    /// <summary>Plays one of the voices. It is drawn even in silence, so the switch never changes a seeded game.</summary>
    public void PlayFunVocal(AudioClip[] clips)
    {
        if (clips.Length > 0) PlaySound(Dice.Pick(clips));
    }

    public void SpinSound()
    {
        if (VoicesAreOn) spinSound.Play();
    }

    protected override void OnCreate()
    {
        if (instance.Alive() is not null)
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossScenes = true;
    }
}
