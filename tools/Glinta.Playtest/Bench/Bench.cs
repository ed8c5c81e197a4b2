using System.Diagnostics;
using System.Runtime;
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
    readonly Memory memory;
    readonly Playtest game;
    readonly List<FrameTime> frames = new(100_000);
    readonly BareLoop bare = new();

    /// <summary>While the bot plays levels, frames are shown but neither timed nor followed by a bare frame.</summary>
    bool playsLevels;

    /// <summary>Whether each frame reads the memory.</summary>
    bool samplesMemory;

    Bench(string dataDir)
    {
        DesktopGame? opened = null;
        memory = Memory.Opening(() => opened = new DesktopGame(
            new(dataDir, Canvas.ReferenceSize, Seed: 1, null, null, Offline: true, Debug: false)));
        desktop = opened!;
        desktop.Window.KeepsPace = false;
        game = new Playtest(Frame);
    }

    /// <param name="Work">The game's frame without showing it.</param>
    /// <param name="Bare">The bare loop's frame that came next, of the same quads.</param>
    /// <param name="Compiled">Methods compiled on the main thread while the game's frame ran.</param>
    readonly record struct FrameTime(double Work, double Whole, double Bare, int Compiled);

    public static void Run(int levels, int firstClears)
    {
        var scratch = Directory.CreateTempSubdirectory("glinta-bench-");
        try
        {
            List<double> starts = [];
            List<Clear> first = [];
            // Launches and first clears take turns, so that a spell of load on the machine falls on only a few of each.
            for (var process = 0; process < Math.Max(StartUp.Launches, firstClears); process++)
            {
                if (process < StartUp.Launches) starts.Add(StartUp.Launch(Path.Combine(scratch.FullName, "start")));
                if (process < firstClears) first.Add(FirstClear.InProcess(Path.Combine(scratch.FullName, $"first-{process}")));
            }
            Console.WriteLine($"From process start to the splash screen: {Spread(starts, "s")}");
            using var bench = new Bench(Path.Combine(scratch.FullName, "play"));
            bench.Measure(levels, starts.Min(), first);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>What a process that has just started meets in its first clear, as one line of JSON.</summary>
    public static void RunFirstClear(string dataDir)
    {
        using var bench = new Bench(dataDir);
        bench.ToBoard();
        Console.WriteLine(JsonSerializer.Serialize(bench.Clear()));
    }

    public void Dispose()
    {
        desktop.Dispose();
        memory.Dispose();
    }

    void ToBoard()
    {
        game.RunUntil(() => GameData.instance is { IsLoaded: true });
        game.Click("Ok");
        game.Advance(openedLevel: Playtest.PlainLevel);
        game.OpenMap();
        OpenRainbowBoard();
    }

    void Measure(int levels, double startSeconds, List<Clear> firstClears)
    {
        game.RunUntil(() => GameData.instance is { IsLoaded: true });
        game.Click("Ok");
        game.Advance(openedLevel: Playtest.PlainLevel);
        var map = MeasureScene("Map", game.OpenMap);
        var board = MeasureScene("Board", OpenRainbowBoard);
        samplesMemory = true;
        List<Clear> clears = [.. Enumerable.Range(1, MeasuredClears).Select(_ => Clear())];
        Console.WriteLine($"Rainbow with rainbow, {MeasuredClears} times in one process: {Describe(clears)}");
        Console.WriteLine($"Rainbow with rainbow, the first time in {firstClears.Count} processes: {Describe(firstClears)}");
        var (work, firstWork) = (InEach(clears, clear => clear.WorkMs), InEach(firstClears, clear => clear.WorkMs));
        var overBareMs = Math.Max(InEach(clears, clear => clear.OverBareMs).Max(),
            InEach(firstClears, clear => clear.OverBareMs).Max());
        var bareMs = Median(clears.Concat(firstClears).Select(clear => clear.BareMs));
        // This process's clears count as one more process, whose longest frame may come from any of them.
        List<(double LongestFrameMs, double PicturesWaitedMs, int Compiled)> processes =
        [
            (clears.Max(clear => clear.LongestFrameMs), clears.Sum(clear => clear.PicturesWaitedMs),
                clears.Sum(clear => clear.Compiled)),
            .. firstClears.Select(clear => (clear.LongestFrameMs, clear.PicturesWaitedMs, clear.Compiled)),
        ];
        var librariesMB = MeasureMemory(levels);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frameWorkP99Ms = Math.Round(P99(work), 3),
            frameWorkLongestMs = Math.Round(work.Max(), 3),
            firstClearP99Ms = Math.Round(P99(firstWork), 3),
            firstClearLongestMs = Math.Round(firstWork.Max(), 3),
            longestClearFrameMs = Math.Round(Median(processes.Select(process => process.LongestFrameMs)), 1),
            longestClearFrameOverBareMs = Math.Round(overBareMs, 1),
            longestClearFrameOverBare = Math.Round(overBareMs / bareMs, 2),
            clearPicturesWaitedMs = Math.Round(Median(processes.Select(process => process.PicturesWaitedMs)), 1),
            clearCompiles = processes.Max(process => process.Compiled),
            frameOverBare = Math.Round(Math.Max(map.OverBare, board.OverBare), 2),
            frameOverBareMs = Math.Round(Math.Max(map.OverBareMs, board.OverBareMs), 3),
            idleAllocatingFrames = map.AllocatingFrames + board.AllocatingFrames,
            idleAllocatedBytes = map.AllocatedBytes + board.AllocatedBytes,
            startSeconds = Math.Round(startSeconds, 2),
            anonymousMemoryMB = Math.Round(memory.MostAnonymousMB),
            windowLibrariesMB = Math.Round(librariesMB),
        }));
    }

    void OpenRainbowBoard()
    {
        game.OpenLevel(Playtest.PlainLevel, LevelWriter.Write(BoardPicture.Read(TwoRainbows)));
        game.RunUntil(() => game.Board.state == GAME_STATE.WAITING_USER_SWAP);
    }

    Scene MeasureScene(string name, Action open)
    {
        frames.Clear();
        open();
        // The scene is built in one frame and rasterised in the next.
        var change = frames.Zip(frames.Skip(1), (first, second) => first.Whole + second.Whole).Max();
        game.Run(1);

        frames.Clear();
        var bytes = new long[MeasuredFrames];
        // On every thread, and from the end of one frame to the end of the next, so that what the pool does for a frame
        // counts also when it ends after the frame.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            game.Step();
            var after = GC.GetTotalAllocatedBytes(precise: true);
            bytes[frame] = after - before;
            before = after;
        }
        var whole = Median(frames.Select(frame => frame.Whole));
        var bareMs = Median(frames.Select(frame => frame.Bare));
        var over = Median(frames.Select(frame => frame.Whole - frame.Bare));
        var scene = new Scene(whole / bareMs, over, bareMs, bytes.Count(count => count > 0), bytes.Sum());
        Console.WriteLine($"{name}: the change to it {change:F0} ms; {desktop.Window.DrawList.Quads.Length} quads; "
            + $"a frame {whole:F2} ms ({1000 / whole:F0} a second) beside {scene.BareMs:F2} ms bare, {over:F3} ms more; "
            + $"{scene.AllocatingFrames} of {MeasuredFrames} frames without input allocate, {scene.AllocatedBytes} bytes in all");
        return scene;
    }

    /// <summary>Plays the board's two rainbows into each other, and opens the board again for the next time.</summary>
    public Clear Clear()
    {
        frames.Clear();
        var waited = desktop.Window.WaitedForPictures;
        var names = JitWatch.OnThisThread(() =>
        {
            game.Swipe((4, 3), (4, 4));
            game.RunUntilStill();
        });
        // Each frame beside the bare frame that came right after it, which met the same machine.
        var clear = new Clear([.. frames.Select(frame => frame.Work)], [.. frames.Select(frame => frame.Whole - frame.Bare)],
            Median(frames.Select(frame => frame.Bare)), frames.Max(frame => frame.Whole),
            (desktop.Window.WaitedForPictures - waited).TotalMilliseconds, frames.Sum(frame => frame.Compiled), names);
        OpenRainbowBoard();
        return clear;
    }

    /// <summary>Plays levels as a player sees them, every frame drawn and shown, and reads the memory in each.</summary>
    /// <returns>The most of the window's libraries' share at a level's end.</returns>
    double MeasureMemory(int levels)
    {
        playsLevels = true;
        game.Advance(Configure.instance.maxLevel);
        var librariesMB = memory.Libraries().MB;
        for (var level = 1; level <= levels; level++)
        {
            game.OpenLevel(level);
            if (new Bot(game, level).PlayToEnd() == Outcome.Stuck) throw game.Failure($"Level {level} is stuck.");
            var (now, largest) = memory.Libraries();
            librariesMB = Math.Max(librariesMB, now);
            if (level % Math.Max(levels / 8, 1) == 0)
                Console.WriteLine($"After {level} levels: {memory.Sample():F0} MB of the game's own "
                    + $"({memory.MostAnonymousMB:F0} MB at the most), "
                    + $"{GC.GetTotalMemory(forceFullCollection: true) / 1e6:F1} MB of it objects, "
                    + $"beside {now:F0} MB of the window's libraries ({largest})");
        }
        return librariesMB;
    }

    void Frame()
    {
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var began = Stopwatch.GetTimestamp();
        var isNewScene = desktop.Window.Advance(Playtest.FrameSeconds);
        var work = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        desktop.Window.Show(flawless: isNewScene);
        var whole = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        if (samplesMemory) memory.Sample();
        if (playsLevels) return;
        // The bare loop's frame comes right after, so that what else the machine does meanwhile falls on both alike.
        bare.Load(desktop.Window.DrawList.Quads);
        frames.Add(new(work, whole, bare.Frame(), (int)compiled));
    }

    /// <summary>
    /// Frame by frame, the least that the clears took: the machine takes a frame now from one clear and now from another,
    /// but what the game does in a frame of a clear, it does in each.
    /// </summary>
    static double[] InEach(List<Clear> clears, Func<Clear, double[]> frame) =>
        [.. Enumerable.Range(0, clears.Min(clear => frame(clear).Length)).Select(at => clears.Min(clear => frame(clear)[at]))];

    static double P99(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)(0.99 * (sorted.Count - 1))];
    }

    static string Describe(List<Clear> clears) =>
        $"the game's own work at the 99th percentile {Spread(clears.Select(clear => P99(clear.WorkMs)), "ms")}; "
        + $"its longest frame {Spread(clears.Select(clear => clear.WorkMs.Max()), "ms")}; "
        + $"the longest whole frame {Spread(clears.Select(clear => clear.LongestFrameMs), "ms")}; "
        + $"a frame at the most {Spread(clears.Select(clear => clear.OverBareMs.Max()), "ms")} "
        + "longer than the bare frame beside it; "
        + $"waited for pictures {Spread(clears.Select(clear => clear.PicturesWaitedMs), "ms")}; "
        + $"{clears.Sum(clear => clear.Compiled)} methods compiled on the main thread"
        + (clears.SelectMany(clear => clear.CompiledNames).Distinct().ToList() is [_, ..] and var named
            ? $": {string.Join(", ", named)}"
            : "");

    internal static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    internal static string Spread(IEnumerable<double> values, string unit)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 1
            ? $"{sorted[0]:F2} {unit}"
            : $"{Median(sorted):F2} {unit} at the median, from {sorted[0]:F2} to {sorted[^1]:F2}";
    }

    /// <param name="OverBareMs">How much longer than the bare loop's a frame of the game takes, at the median.</param>
    readonly record struct Scene(double OverBare, double OverBareMs, double BareMs, int AllocatingFrames, long AllocatedBytes);
}

/// <summary>The frames of one clear of the whole board.</summary>
/// <param name="Compiled">Methods compiled on the main thread in its frames.</param>
/// <param name="CompiledNames">The methods compiled on the main thread meanwhile, as far as the runtime tells them.</param>
/// <param name="WorkMs">Each of its frames' own work without showing it, in the order of the frames.</param>
/// <param name="OverBareMs">
/// By how much each of its frames was longer than the bare loop's frame right after it, which drew the same quads.
/// </param>
/// <param name="BareMs">The bare loop's frame at the median.</param>
/// <param name="PicturesWaitedMs">How long its frames waited for pictures that were not made in time.</param>
sealed record Clear(
    double[] WorkMs, double[] OverBareMs, double BareMs, double LongestFrameMs, double PicturesWaitedMs, int Compiled,
    string[] CompiledNames);
