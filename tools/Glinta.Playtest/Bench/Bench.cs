using System.Diagnostics;
using System.Text.Json;
using Glinta.Desktop;

namespace Glinta.Playtesting;

/// <summary>Measures the game as a player has it: in the window, with its loudspeaker and its files on disk.</summary>
sealed class Bench : IDisposable
{
    const int MeasuredFrames = 300, MeasuredClears = 8;

    const string TwoRainbows = """
        ? ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? ? ? ?
        ? ? ? @ @ ? ? ? ?
        ? ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? ? ? ?
        """;

    readonly DesktopGame desktop;
    readonly Playtest game;
    readonly List<(double Work, double Whole)> frames = new(100_000);

    /// <summary>Above 1, most frames are neither drawn nor shown, to get through many levels.</summary>
    int showEvery = 1;

    Bench(string dataDir)
    {
        desktop = new DesktopGame(new(dataDir, Canvas.ReferenceSize, Seed: 1, null, null, Offline: true, Debug: false));
        desktop.Window.KeepsPace = false;
        game = new Playtest(Frame);
    }

    static double MemoryMB => Environment.WorkingSet / 1e6;

    public static void Run(int levels)
    {
        var scratch = Directory.CreateTempSubdirectory("glinta-bench-");
        try
        {
            var startSeconds = StartUp.Seconds(Path.Combine(scratch.FullName, "start"));
            Console.WriteLine($"From process start to the splash screen: {startSeconds:F2} s");
            using var bench = new Bench(Path.Combine(scratch.FullName, "play"));
            bench.Measure(levels, startSeconds);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    public void Dispose() => desktop.Dispose();

    void Measure(int levels, double startSeconds)
    {
        game.RunUntil(() => GameData.instance is { IsLoaded: true });
        game.Click("Ok");
        game.Advance(openedLevel: Playtest.PlainLevel);
        var map = MeasureScene("Map", game.OpenMap);
        var board = MeasureScene("Board", OpenRainbowBoard);
        var (frameWorkP99Ms, firstClearP99Ms) = MeasureClears();
        var memoryMB = MeasureMemory(levels);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frameWorkP99Ms = Math.Round(frameWorkP99Ms, 3),
            firstClearP99Ms = Math.Round(firstClearP99Ms, 3),
            frameOverBare = Math.Round(Math.Max(map.OverBare, board.OverBare), 2),
            idleBytesPerFrame = Math.Max(map.IdleBytes, board.IdleBytes),
            startSeconds = Math.Round(startSeconds, 2),
            memoryMB = Math.Round(memoryMB),
        }));
    }

    void OpenRainbowBoard()
    {
        game.OpenLevel(Playtest.PlainLevel, LevelWriter.Write(BoardPicture.Read(TwoRainbows)));
        game.RunUntil(() => game.Board.state == GAME_STATE.WAITING_USER_SWAP);
    }

    (double OverBare, double IdleBytes) MeasureScene(string name, Action open)
    {
        frames.Clear();
        open();
        // The scene is built in one frame and rasterised in the next.
        var change = frames.Zip(frames.Skip(1), (first, second) => first.Whole + second.Whole).Max();
        game.Run(1);

        frames.Clear();
        var bytes = new long[MeasuredFrames];
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var whole = frames.Average(frame => frame.Whole);
        var bare = BareLoop.MillisecondsFor(desktop.Window.DrawList.Quads, MeasuredFrames);
        Console.WriteLine($"{name}: the change to it {change:F0} ms; {desktop.Window.DrawList.Quads.Length} quads; "
            + $"a frame {whole:F2} ms ({1000 / whole:F0} a second) beside {bare:F2} ms bare; "
            + $"{bytes.Count(count => count > 0)} of {MeasuredFrames} frames without input allocate, {bytes.Sum()} bytes in all");
        return (whole / bare, bytes.Order().ElementAt(MeasuredFrames / 2));
    }

    /// <summary>The first clear of a run meets its effects and code paths for the first time, so it is measured by itself too.</summary>
    /// <returns>The 99th percentile of the game's own work in a frame, in milliseconds: in all clears, and in the first.</returns>
    (double All, double First) MeasureClears()
    {
        List<(double Work, double Whole)> all = [];
        var first = 0.0;
        for (var clear = 1; clear <= MeasuredClears; clear++)
        {
            if (clear > 1) OpenRainbowBoard();
            frames.Clear();
            game.Swipe((4, 3), (4, 4));
            game.RunUntilStill();
            all.AddRange(frames);
            if (clear == 1) first = Describe("Rainbow with rainbow, the first time");
        }
        return (Describe($"Rainbow with rainbow, all {MeasuredClears} times"), first);

        double Describe(string what)
        {
            var work = all.Select(frame => frame.Work).Order().ToList();
            var p99 = work[(int)(0.99 * (work.Count - 1))];
            Console.WriteLine($"{what}: {work.Count} frames; own work {work[work.Count / 2]:F2} ms at the median and "
                + $"{p99:F2} ms at the 99th percentile; the longest whole frame {all.Max(frame => frame.Whole):F1} ms");
            return p99;
        }
    }

    double MeasureMemory(int levels)
    {
        showEvery = 240;
        game.Advance(Configure.instance.maxLevel);
        var most = MemoryMB;
        for (var level = 1; level <= levels; level++)
        {
            game.OpenLevel(level);
            if (new Bot(game, level).PlayToEnd() == Outcome.Stuck) throw game.Failure($"Level {level} is stuck.");
            most = Math.Max(most, MemoryMB);
            if (level % Math.Max(levels / 8, 1) == 0)
                Console.WriteLine($"After {level} levels: {MemoryMB:F0} MB, "
                    + $"{GC.GetTotalMemory(forceFullCollection: true) / 1e6:F1} MB of it objects");
        }
        return most;
    }

    void Frame()
    {
        if (Time.Frame % showEvery != 0)
        {
            Runtime.Frame(Playtest.FrameSeconds);
            return;
        }
        var began = Stopwatch.GetTimestamp();
        var isNewScene = desktop.Window.Advance(Playtest.FrameSeconds);
        var work = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        desktop.Window.Show(flawless: isNewScene);
        if (showEvery == 1) frames.Add((work, Stopwatch.GetElapsedTime(began).TotalMilliseconds));
    }
}
