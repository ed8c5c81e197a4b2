using System.CommandLine;

namespace Glinta.Playtesting;

/// <summary>The command <c>bench</c>, which measures the game in its window.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var levels = Options.Count("--levels", "How many levels are played in a row to see whether memory grows.", 200);
        var command = new Command("bench", "Measures start-up, frames, allocation and memory in the real window.") { levels };
        command.SetAction(parsed => Report.Guard(() => Bench.Run(parsed.GetValue(levels))));
        return command;
    }
}
