using System.Globalization;
using Glinta.Services;

namespace Glinta.Desktop;

/// <summary>The game started on this machine: with its settings, its data folder, a window and a loudspeaker.</summary>
public sealed class DesktopGame : IDisposable
{
    readonly DiskFolder data;
    readonly Speaker speaker;

    /// <exception cref="StartFailure">The settings or the data folder cannot be used.</exception>
    public DesktopGame(Options options)
    {
        NativeHeap.KeepSmall();
        var settings = ReadSettings(options.SettingsFile);
        CheckLevel(options.Level, settings.Map.MaxLevel);
        data = OpenFolder(options.DataDir);
        Window = new GameWindow(options.Size);
        speaker = new Speaker();
        var host = new Host
        {
            Data = data,
            Seed = options.Seed,
            WindowSize = GameWindow.Size,
            Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
            Audio = speaker,
            // The window gathers the input as it shows a frame (GameWindow.Run).
            UnseenFrames = 1,
            Log = (level, line) => Print(level, line, options.Debug || Environment.GetEnvironmentVariable(LogVariable) == "info"),
        };
        var device = new Device(options.Offline);
        var outside = new Outside { Device = device, Online = new StandIns(data, host.Clock, device).Create() };
        Game.Start(host, settings, outside, new Launch(options.Debug, options.Level));
        WarmUp.Begin();
        Log.Info($"Seed {options.Seed}, data in {data.Location}.");
    }

    /// <summary>Set to "info", it has the game say what it does without the makers' tools, as <c>--debug</c> does.</summary>
    public const string LogVariable = "GLINTA_LOG";

    public GameWindow Window { get; }

    public void Dispose()
    {
        speaker.Dispose();
        Window.Dispose();
        data.Dispose();
    }

    static Settings ReadSettings(string? overrideFile)
    {
        var defaultsFile = Content.PathOf("settings.json");
        // Reading a folder fails with a complaint about access rights.
        if (Directory.Exists(overrideFile))
            throw new StartFailure($"{overrideFile} is a folder, not a settings file.", StartFailure.BadInput);
        try
        {
            return Settings.Load(
                File.ReadAllText(defaultsFile), overrideFile is null ? null : File.ReadAllText(overrideFile), LastLevelFile());
        }
        catch (Exception failure) when (failure is SettingsException or IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"{overrideFile ?? defaultsFile} cannot be used: {failure.Message}", StartFailure.BadInput);
        }
    }

    /// <summary>The highest number of the level files that came with the game. Without any, reinstalling is the cure.</summary>
    static int? LastLevelFile()
    {
        var folder = Content.PathOf("levels");
        if (!Directory.Exists(folder)) return null;
        return Directory.EnumerateFiles(folder, "*.json")
            .Select(file => int.TryParse(Path.GetFileNameWithoutExtension(file), out var number) ? number : (int?)null)
            .Max();
    }

    /// <summary>The options alone cannot know how many levels there are: the settings may change that.</summary>
    static void CheckLevel(int? level, int lastLevel)
    {
        if (level < 0 || level > lastLevel)
            throw new StartFailure($"--level needs a whole number from 0 to {lastLevel}, not '{level}'. See glinta --help.",
                StartFailure.BadInput);
    }

    static DiskFolder OpenFolder(string path)
    {
        try
        {
            return new DiskFolder(path);
        }
        catch (IOException failure)
        {
            throw new StartFailure(failure.Message);
        }
    }

    /// <summary>Lines go to standard error and begin "glinta error:", "glinta warning:" or "glinta info:".</summary>
    static void Print(LogLevel level, string line, bool withInfo)
    {
        if (level > LogLevel.Info || withInfo) Console.Error.WriteLine($"glinta {level.ToString().ToLowerInvariant()}: {line}");
    }
}
