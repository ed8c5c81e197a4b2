namespace Glinta;

/// <summary>What the command line asks of this run.</summary>
/// <param name="Debug">Shows the makers' tools and overlays.</param>
/// <param name="Level">Opens this level at once.</param>
public sealed record Launch(bool Debug = false, int? Level = null);

/// <summary>The way in for both hosts: start the game, then call <see cref="Runtime.Frame"/> over and over.</summary>
public static class Game
{
    public static Launch Launch { get; private set; } = new();

    public static string Version { get; } = typeof(Game).Assembly.GetName().Version!.ToString(3);

    public static void Start(Host host, Settings settings, Outside outside, Launch launch)
    {
        Runtime.Start(host with { StandingPreferences = InitialPlayerPrefs.Keys, PreferencesFault = Configure.LivesFault });
        (Settings.Current, Outside.Current, Launch) = (settings, outside, launch);
        Templates.Register();
        Scene.Load(Scenes.Splash);
    }
}

public static class Scenes
{
    public const string Splash = "Splash", Map = "Map", Play = "Play";
}
