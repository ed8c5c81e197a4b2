namespace Glinta.Playtesting;

/// <summary>Plays a command's games and prints them: a JSON line each on standard output, all else on standard error.</summary>
static class Report
{
    const int ProgressSteps = 20;

    public static async Task<int> Play(IReadOnlyList<PlayJob> jobs, int cores)
    {
        using var pool = new WorkerPool(Math.Min(cores, jobs.Count));
        List<PlayResult> results = [];
        await foreach (var result in pool.PlayAll(jobs))
        {
            results.Add(result);
            Console.WriteLine(result.ToJson());
            if (result.Failed) Console.Error.WriteLine($"Level {result.Level}, seed {result.Seed}: {result.Fault}");
            if (results.Count % Math.Max(ProgressSteps, jobs.Count / ProgressSteps) == 0 || results.Count == jobs.Count)
                Console.Error.WriteLine($"{results.Count} of {jobs.Count}: {Summary(results)}");
        }
        return results.Any(result => result.Failed) ? Exit.GameFailed : Exit.AllWell;
    }

    /// <summary>Runs a command that plays in this process, and turns its failure into a line and an exit code.</summary>
    public static int Guard(Action command)
    {
        try
        {
            command();
            return Exit.AllWell;
        }
        catch (Exception fault) when (fault is PlaytestFailure or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return fault is PlaytestFailure ? Exit.GameFailed : Exit.BadInput;
        }
    }

    static string Summary(List<PlayResult> results)
    {
        var outcomes = Enum.GetValues<Outcome>()
            .Select(outcome => $"{results.Count(result => result.Outcome == outcome)} {outcome}");
        var speed = results.Sum(result => result.GameSeconds) / results.Sum(result => result.WallSeconds);
        return $"{string.Join(", ", outcomes).ToLowerInvariant()}; {speed:F0} times real time on each core";
    }
}
