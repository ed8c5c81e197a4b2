namespace Glinta;

/// <summary>Keeps the audio source beside it silent if sound is off when the object appears.</summary>
public sealed class SoundStatus : Component
{
    protected override void OnEnable() => Object.Require<AudioSource>().Enabled = Preferences.GetInt(AudioSwitch.Sound.Key) != 0;
}
