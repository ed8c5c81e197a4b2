using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Glinta.Playtesting;

/// <summary>One process of this tool that takes a job as a line of JSON and answers with its result.</summary>
sealed class Worker : IDisposable
{
    public const string CommandName = "worker";

    /// <summary>Far beyond the longest game: only a frame that never ends gets here.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    Process? process;

    /// <summary>The other end: what the process does until its input is closed.</summary>
    public static void Serve()
    {
        // One game that nobody asked for gets the code compiled, so that a job's wall time is the game's own.
        Bot.Play(new PlayJob(Playtest.PlainLevel, Seed: 0));
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(Bot.Play(JsonSerializer.Deserialize<PlayJob>(line)!)));
    }

    public async Task<PlayResult> Play(PlayJob job)
    {
        process ??= Process.Start(Launch(typeof(Worker).Assembly, CommandName))!;
        try
        {
            await process.StandardInput.WriteLineAsync(JsonSerializer.Serialize(job));
            var answer = await process.StandardOutput.ReadLineAsync().WaitAsync(Patience);
            return JsonSerializer.Deserialize<PlayResult>(answer ?? throw new IOException("The game's process died."))!;
        }
        catch (Exception fault) when (fault is IOException or TimeoutException)
        {
            Dispose();
            return new(job.Level, job.Seed, fault is TimeoutException ? Outcome.Stuck : Outcome.Error) { Fault = fault.Message };
        }
    }

    public void Dispose()
    {
        process?.Kill();
        process?.Dispose();
        process = null;
    }

    /// <summary>How to start one of our programs with its input and output in our hands.</summary>
    public static ProcessStartInfo Launch(Assembly program, params string[] arguments) =>
        new(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [program.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
}
