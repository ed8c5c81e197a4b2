/*
 * Plays one random level for each seed through Report.Play, whose task gives the exit code.
 */
using System.CommandLine;

namespace Glinta.Playtesting;

/// <summary>The command <c>soak</c>, which hunts for hangs and miscounts on random boards.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        var (count, firstSeed, cores) =
            (Options.Count("--count", "How many levels.", 2000), Options.FirstSeed(), Options.Cores());
        var command = new Command("soak", "The bot plays random levels that mix everything, one for each seed.")
        {
            count, firstSeed, cores,
        };
        // The jobs are all built before the first is played. With a count of 3 and a first seed of
        // 5, the seeds are 5, 6 and 7.
        command.SetAction(parsed => Report.Play(
            [.. Enumerable.Range(0, parsed.GetValue(count)).Select(n => TrialLevels.RandomPlay(parsed.GetValue(firstSeed) + n))],
            parsed.GetValue(cores)));
        return command;
    }
}
