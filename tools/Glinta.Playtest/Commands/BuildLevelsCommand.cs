/*
 * Builds the chosen levels in parallel and writes each as a numbered JSON file. Every level gets
 * its own Tuner, and all of them share one WorkerPool, which is disposed only after the loop has
 * ended. A level that cannot be built is reported and changes the exit code, but the others go on.
 */
using System.CommandLine;

namespace Glinta.Playtesting;

/// <summary>The command <c>build-levels</c>, which bakes and tunes the campaign.</summary>
static class BuildLevelsCommand
{
    static int LastLevel => Settings.Load(Content.ReadText("settings.json")!).Map.MaxLevel;

    public static Command Create()
    {
        var (levels, cores) = (Options.Levels(), Options.Cores());
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder of the level files.",
            DefaultValueFactory = _ => new("content/levels"),
        };
        var command =
            new Command("build-levels", "Writes the levels from the recipes, the same every time.") { levels, folder, cores };
        // Without --levels the pattern fails and every level from 0 up to and including LastLevel
        // is built.
        command.SetAction(parsed => Build(
            parsed.GetValue(levels) is [_, ..] some ? some : [.. Enumerable.Range(0, LastLevel + 1)],
            parsed.GetValue(folder)!,
            parsed.GetValue(cores)));
        return command;
    }

    static async Task<int> Build(int[] numbers, DirectoryInfo folder, int cores)
    {
        if (!folder.Exists)
        {
            Console.Error.WriteLine($"There is no folder {folder}. Run this in the project's folder, or name one with --out.");
            return Exit.BadInput;
        }
        using var pool = new WorkerPool(cores);
        // Several tasks may write exit, but only ever the same failure value, so their order does
        // not matter.
        var (built, exit) = (0, Exit.AllWell);
        await Parallel.ForEachAsync(numbers, new ParallelOptions { MaxDegreeOfParallelism = cores }, async (number, cancel) =>
        {
            try
            {
                var level = await new Tuner(pool, number).Build();
                var file = Path.Combine(folder.FullName, $"{number}.json");
                await File.WriteAllTextAsync(file, LevelWriter.Write(level) + "\n", cancel);
            }
            catch (PlaytestFailure failure)
            {
                // No file is written for this level, so one from an earlier run stays as it was.
                Console.Error.WriteLine(failure.Message);
                exit = Exit.GameFailed;
            }
            // The incremented value is kept in count, so just one task sees each multiple of 25.
            // Failed levels count too.
            if (Interlocked.Increment(ref built) is var count && count % 25 == 0)
                Console.Error.WriteLine($"{count} of {numbers.Length}");
        });
        return exit;
    }
}
