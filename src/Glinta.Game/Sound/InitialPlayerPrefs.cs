namespace Glinta;

/// <summary>Creates the switches that a first run lacks: music and sound on, ads shown.</summary>
public sealed class InitialPlayerPrefs : Component
{
    static readonly (string Key, int Value)[] Defaults = [(AudioSwitch.Music.Key, 1), (AudioSwitch.Sound.Key, 1), ("NoAds", 0)];

    /// <summary>Made before the preferences are first written, and never deleted: every file of them holds these keys.</summary>
    public static IReadOnlyCollection<string> Keys { get; } = [.. Defaults.Select(entry => entry.Key)];

    protected override void OnCreate()
    {
        foreach (var (key, value) in Defaults)
        {
            if (!Preferences.HasKey(key)) Preferences.SetInt(key, value);
        }
    }
}
