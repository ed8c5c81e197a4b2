namespace Glinta;

/// <summary>One of the player's two switches, kept in the preferences as 1 for on and 0 for off.</summary>
/// <param name="SourceObject">The name of the scene object whose audio source the switch turns up and down.</param>
public sealed record AudioSwitch(string Key, string SourceObject)
{
    public static readonly AudioSwitch Sound = new("sound_on", nameof(AudioManager));
    public static readonly AudioSwitch Music = new("music_on", nameof(BackgroundMusic));

    public bool IsOn => Preferences.GetInt(Key) == 1;

    public void Turn(bool on)
    {
        Scene.Find(SourceObject)?.Get<AudioSource>()?.Volume = on ? 1 : 0;
        Preferences.SetInt(Key, on ? 1 : 0);
    }
}
