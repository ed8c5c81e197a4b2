/*
 * Defines two commands that pass their parsed values to Bench inside Report.Guard. The visible one
 * runs the whole benchmark, and the hidden one performs a single first clear in a given data
 * directory.
 */
using System.CommandLine;

namespace Glinta.Playtesting;

/// <summary>The command <c>bench</c>, which measures the game in its window.</summary>
static class BenchCommand
{
    public static IEnumerable<Command> Create()
    {
        var levels = Options.Count("--levels", "How many levels are played in a row, each frame drawn, to see whether memory grows.", 30);
        var firstClears = Options.Count("--first-clears", "In how many new processes the first clear is measured.", 5);
        var command = new Command("bench", "Measures start-up, frames, allocation and memory in the real window.")
        {
            levels,
            firstClears,
        };
        command.SetAction(parsed => Report.Guard(() => Bench.Run(parsed.GetValue(levels), parsed.GetValue(firstClears))));
        yield return command;

        var dataDir = new Argument<string>("data-dir");
        // The name comes from a shared constant, so a process started to run this command can use
        // the same one. Hidden only keeps it out of the help; it still parses.
        var firstClear = new Command(FirstClear.CommandName) { Hidden = true, Arguments = { dataDir } };
        firstClear.SetAction(parsed => Report.Guard(() => Bench.RunFirstClear(parsed.GetValue(dataDir)!)));
        yield return firstClear;
    }
}
