/*
 * Runs the game with the parsed options; a StartFailure's report gives the exit code.
 */
using Glinta.Desktop;

try
{
    return Options.Parse(args, options =>
    {
        using var game = new DesktopGame(options);
        game.Window.Run();
        return 0;
    });
}
catch (StartFailure failure)
{
    return failure.Report();
}
