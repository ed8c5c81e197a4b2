using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Glinta.Playtesting;

/// <summary>The game misbehaved: it logged an error, or something that should have happened did not.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);

/// <summary>The real game without a window, on a manual clock. Any error that it logs fails the frame in which it came.</summary>
public sealed partial class Playtest : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(FrameSeconds);
    static readonly string ShippedSettings = Content.ReadText("settings.json")!;

    readonly List<string> errors = [];
    readonly Action? hostFrame;

    /// <summary>Starts the game and runs it until the splash screen has started.</summary>
    public Playtest(Setup? setup = null)
    {
        Setup = setup ?? new Setup();
        Start();
    }

    /// <summary>Drives a game that another host has started, and whose frames that host runs.</summary>
    public Playtest(Action frame) => (Setup, hostFrame) = (new Setup(), frame);

    public Setup Setup { get; }
    public FakeTimeProvider Clock => Setup.Clock;
    public HeadlessDevice Device { get; } = new();

    /// <summary>Over all restarts, and without the time away.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>All that the game has logged short of errors.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>Give it a list to have the frames drawn as well.</summary>
    public DrawList? DrawList { get; set; }

    public void Step() => Step(FrameSeconds);

    /// <param name="seconds">Longer than a tenth, as on a machine that lags, the game counts a tenth.</param>
    public void Step(float seconds)
    {
        Clock.Advance(seconds == FrameSeconds ? FrameSpan : TimeSpan.FromSeconds(seconds));
        SecondsPlayed += seconds;
        if (hostFrame is null) Runtime.Frame(seconds, DrawList);
        else hostFrame();
        if (errors.Count == 0) return;
        var lines = string.Join('\n', errors);
        errors.Clear();
        throw Failure(lines);
    }

    public void Run(float seconds, float frameSeconds = FrameSeconds)
    {
        for (var frames = MathF.Round(seconds / frameSeconds); frames > 0; frames--) Step(frameSeconds);
    }

    public void RunUntil(Func<bool> done, float seconds = 30, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        if (!TryRunUntil(done, seconds)) throw Failure($"Waited {seconds} s in \"{Scene.Name}\" for {what}");
    }

    public bool TryRunUntil(Func<bool> done, float seconds)
    {
        for (var frames = seconds / FrameSeconds; !done(); frames--)
        {
            if (frames <= 0) return false;
            Step();
        }
        return true;
    }

    /// <summary>Runs until the scene has arrived and started.</summary>
    public void RunUntilScene(string name)
    {
        RunUntil(() => Scene.Name == name && !SceneLoader.IsLoading, what: $"the scene \"{name}\"");
        Step();
    }

    /// <summary>Closes the game as the window would, or kills it, and starts it again on the same data.</summary>
    public void Restart(TimeSpan away = default, bool killed = false)
    {
        if (!killed) Runtime.SetPaused(true);
        Clock.Advance(away);
        Start();
    }

    public void Dispose() => Runtime.Start(new Host { Data = new MemoryFolder() });

    public PlaytestFailure Failure(string message) => new($"Seed {Setup.Seed}, at {Time.Elapsed:F2} s: {message}");

    void Start()
    {
        Statics.Restore();
        var host = new Host
        {
            Data = (DataFolder?)Setup.Disk ?? Setup.Data,
            Clock = Clock,
            Seed = Setup.Seed,
            WindowSize = Setup.WindowSize,
            Audio = Setup.Audio,
            UnseenFrames = Setup.UnseenFrames,
            Log = Record,
        };
        var outside = new Outside { Device = Device, Online = OnlineServices() };
        Game.Start(host, Settings.Load(ShippedSettings, Setup.SettingsJson), outside, Setup.Launch);
        Step();
        Step();
    }

    void Record(LogLevel level, string line) => (level == LogLevel.Error ? errors : Logged).Add(line);
}
