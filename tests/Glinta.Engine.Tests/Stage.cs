/*
 * Starts the engine on an in-memory folder before a test body runs, and lets the test advance it
 * in fixed frames of 1/60 second. Error lines from the log gather in Errors, while probes write
 * their lifecycle to Diary in the order it happens.
 */
namespace Glinta.Engine.Tests;

/// <summary>An empty running game for one test, with a diary of what happened.</summary>
public abstract class Stage
{
    protected Stage() => Start(new MemoryFolder());

    protected List<string> Diary { get; } = [];
    protected List<string> Errors { get; } = [];
    protected DrawList DrawList { get; } = new();

    /// <summary>
    /// Log lines of other levels go to a throwaway list.
    /// </summary>
    protected void Start(DataFolder data) => Runtime.Start(new Host
    {
        Data = data,
        Log = (level, line) => (level == LogLevel.Error ? Errors : []).Add(line),
    });

    protected void Step() => Runtime.Frame(1 / 60f, DrawList);

    protected void Run(float seconds)
    {
        // Rounding absorbs float error: 0.1 seconds gives 6 frames, half a frame or less gives
        // none.
        for (var frames = MathF.Round(seconds * 60); frames > 0; frames--) Step();
    }

    protected Probe Add(string name) => Scene.Add(new SceneObject(name).With(new Probe(Diary))).Require<Probe>();

    protected sealed class Probe(List<string> diary) : Component
    {
        public Action? EachFrame;

        protected override void OnCreate() => diary.Add($"{Object.Name} created");

        protected override void OnStart() => diary.Add($"{Object.Name} started");

        protected override void OnFrame() => EachFrame?.Invoke();

        protected override void OnDestroy() => diary.Add($"{Object.Name} destroyed");
    }
}
