namespace Glinta.Desktop;

/// <summary>Why the game cannot start, in one line for the player.</summary>
public sealed class StartFailure(string line, int exitCode = 1) : Exception(line)
{
    /// <summary>The exit code for a bad option or settings file.</summary>
    public const int BadInput = 2;

    /// <returns>The exit code.</returns>
    public int Report()
    {
        Console.Error.WriteLine($"glinta: {Message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
