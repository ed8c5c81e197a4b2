/*
 * Builds the tree of commands, runs the one that the arguments name and returns its exit code to
 * the shell.
 */
using System.CommandLine;

namespace Glinta.Playtesting;

/// <summary>The exit codes of every command.</summary>
static class Exit
{
    public const int AllWell = 0, GameFailed = 1, BadInput = 2;
}

static class Program
{
    static async Task<int> Main(string[] args)
    {
        // Hidden keeps it out of the help text, but it can still be called by name.
        var worker = new Command(Worker.CommandName) { Hidden = true };
        worker.SetAction(_ => Worker.Serve());
        var root = new RootCommand("Drives Glinta Match Three by pointer input and a manual clock.")
        {
            PlayCommand.Create(),
            SoakCommand.Create(),
            BuildLevelsCommand.Create(),
            TourCommand.Create(),
            worker,
        };

        foreach (var command in RoamCommands.Create().Concat(BenchCommand.Create())) root.Add(command);

        var parsed = root.Parse(args);
        var code = await parsed.InvokeAsync(new() { ProcessTerminationTimeout = null });
        // The library's own code for a parse error is 1, which would read as GameFailed.
        return parsed.Errors.Count > 0 ? Exit.BadInput : code;
    }
}
