/*
 * Starts the server/run script through bash as a child process and checks how it fails: its exit
 * code must not be zero, and its message must be a single line. Each test makes a temporary folder
 * with a chosen mode, passes Run a data path inside it along with the port of the server under
 * test, and deletes the folder whatever the outcome. The tests need that server to be listening
 * already, since its port is the one that must be taken.
 */
using System.Diagnostics;

namespace Glinta.Services.Tests;

/// <summary>The script that serves the back end for development, started as a developer would start it.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
[Trait("Needs", "Server")]
public sealed class ServerRunTests
{
    static readonly Uri Server = new(Environment.GetEnvironmentVariable("GLINTA_TEST_SERVER")!);

    static string Script()
    {
        // Climbs from the build output towards the root, where Parent is null; the nearest folder
        // that holds server/run wins.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var script = Path.Combine(folder.FullName, "server", "run");
            if (File.Exists(script)) return script;
        }
        throw new FileNotFoundException("server/run");
    }

    /// <summary>Runs the script on a port and a database folder, and gives its exit code and what it said.</summary>
    static async Task<(int Code, string Said)> Run(int port, string data)
    {
        var start = new ProcessStartInfo("bash", [Script()]) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["PORT"], start.Environment["GLINTA_SERVER_DATA"]) = (port.ToString(), data);
        using var run = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(90));
        // Both reads start before the wait, because a script that fills an unread pipe would block
        // and never exit.
        var (output, errors) = (run.StandardOutput.ReadToEndAsync(patience.Token), run.StandardError.ReadToEndAsync(patience.Token));
        try
        {
            await run.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            // Disposing a Process does not end it, so bash and its children are killed here.
            run.Kill(entireProcessTree: true);
            throw;
        }
        return (run.ExitCode, await errors + await output);
    }

    static DirectoryInfo Folder(UnixFileMode mode)
    {
        var folder = Directory.CreateTempSubdirectory("glinta-run-");
        File.SetUnixFileMode(folder.FullName, mode);
        return folder;
    }

    [Fact]
    public async Task A_port_that_is_taken_is_said_in_one_line_and_fails_the_script()
    {
        // Mode 755 lets other users in, so the folder is not what stops the script.
        var open = Folder((UnixFileMode)0b111_101_101);
        try
        {
            var (code, said) = await Run(Server.Port, Path.Combine(open.FullName, "data"));
            Assert.True(code != 0, said);
            Assert.Single(said.Split('\n'), line => line.Contains($"{Server.Port}") && line.Contains("listen"));
        }
        finally
        {
            open.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task Under_root_a_database_folder_that_the_database_cannot_reach_is_said_in_one_line()
    {
        // Under any other user the test passes without checking anything.
        if (Environment.UserName != "root") return;
        var closed = Folder(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        try
        {
            var (code, said) = await Run(Server.Port, Path.Combine(closed.FullName, "data"));
            Assert.True(code != 0, said);
            // Compares all output, so one extra line on either stream fails the test.
            Assert.Equal([$"The user postgres, who runs the database, cannot reach {closed.FullName}/data: every folder above it must let others in (chmod o+x)."],
                said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
        finally
        {
            closed.Delete(recursive: true);
        }
    }
}
