using System.Diagnostics;
using System.Text.Json;

namespace Glinta.Playtesting;

/// <summary>
/// The first clear of a process meets its effects and code paths for the first time. One process has one first clear, so
/// several are started, one after the other, each in the same window size.
/// </summary>
static class FirstClear
{
    public const string CommandName = "bench-first-clear";

    public static Clear InProcess(string dataDir)
    {
        using var process = Process.Start(Worker.Launch(typeof(FirstClear).Assembly, CommandName, dataDir))!;
        var answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != Exit.AllWell) throw new PlaytestFailure($"A first clear ended with {process.ExitCode}.");
        return JsonSerializer.Deserialize<Clear>(answer.Trim().Split('\n')[^1])!;
    }
}
