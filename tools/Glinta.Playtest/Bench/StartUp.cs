using System.Diagnostics;
using Glinta.Desktop;

namespace Glinta.Playtesting;

/// <summary>Times the game's own program from its launch until it says that the splash screen is showing.</summary>
static class StartUp
{
    /// <summary>
    /// Enough launches that on a busy machine some meet it quiet: the least of them is the start-up's own, as the load only
    /// ever adds to it.
    /// </summary>
    public const int Launches = 9;

    /// <summary>A launch as a player's, with nothing but the data folder and the size given.</summary>
    /// <returns>How long it took, in seconds.</returns>
    public static double Launch(string dataDir)
    {
        var began = Stopwatch.GetTimestamp();
        var launch = Worker.Launch(typeof(DesktopGame).Assembly, "--data-dir", dataDir, "--size", "720x1280");
        launch.RedirectStandardError = true;
        launch.Environment[DesktopGame.LogVariable] = "info";
        using var game = Process.Start(launch)!;
        try
        {
            var said = "";
            while (game.StandardError.ReadLine() is { } line)
            {
                if ((said = line).Contains($"Showing \"{Scenes.Splash}\"")) return Stopwatch.GetElapsedTime(began).TotalSeconds;
            }
            throw new PlaytestFailure($"The game ended before it showed the splash screen. {said}");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
