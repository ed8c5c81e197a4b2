/*
 * Turns the command line into an Options record or a StartFailure. Parse declares its valued
 * options through Valued, whose readers either return a value or call Refuse, which records an
 * error on the parse result. The command is invoked only when there is no error, and its action
 * fills in the missing folder and seed before handing the record to the caller's function.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Glinta.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataDir, Vector2? Size, int Seed, int? Level, string? SettingsFile, bool Offline, bool Debug)
{
    const int ShortestSide = 180, LongestSide = 8192;

    /// <summary>Hands good options to <paramref name="run"/>, and answers --help and --version by itself.</summary>
    /// <returns>The exit code.</returns>
    /// <exception cref="StartFailure">An option is unknown or has a bad value.</exception>
    public static int Parse(string[] arguments, Func<Options, int> run)
    {
        var dataDir = Valued<string?>("--data-dir", "DIR", "Keep the player's files in this folder.", ReadPath);
        var size = SizeOption();
        var seed = Valued("--seed", "N", "The same seed and moves give the same game.", ReadWhole);
        // The settings say how many levels there are, so the game checks the range once it has read them.
        var level = Valued("--level", "N", "Open this level at once.", ReadWhole);
        var settings = Valued<string?>("--settings", "FILE", "Override single values of content/settings.json.", ReadPath);
        Option<bool> offline = new("--offline") { Description = "Play as if the network were unreachable." };
        Option<bool> debug = new("--debug") { Description = "Show the makers' tools and overlays." };
        RootCommand command = new(GameWindow.Title) { dataDir, size, seed, level, settings, offline, debug };
        // An option left out gives null here, so an explicit seed of 0 is kept while a missing one
        // becomes a random number.
        command.SetAction(given => run(new(
            given.GetValue(dataDir) ?? UsualDataDir, given.GetValue(size), given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(level), given.GetValue(settings), given.GetValue(offline), given.GetValue(debug))));

        var parsed = command.Parse(arguments);
        // Reports the first error alone. The library's own exception handler is off, so that a
        // StartFailure thrown inside run reaches the caller.
        return parsed.Errors is [var first, ..]
            ? throw new StartFailure($"{first.Message} See glinta --help.", StartFailure.BadInput)
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    public static Option<Vector2?> SizeOption() =>
        Valued("--size", "WxH", "The window's size in pixels, such as 720x1280.", ReadSize);

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; otherwise the result could
    /// be a path relative to the working directory.
    /// </summary>
    static string UsualDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Glinta");

    static Option<T> Valued<T>(string name, string valueName, string description, Func<ArgumentResult, T> read) =>
        new(name) { HelpName = valueName, Description = description, CustomParser = read };

    static string? ReadPath(ArgumentResult value) =>
        string.IsNullOrWhiteSpace(value.Tokens[0].Value) ? Refuse<string>(value, "a path") : value.Tokens[0].Value;

    static int? ReadWhole(ArgumentResult value) =>
        int.TryParse(value.Tokens[0].Value, CultureInfo.InvariantCulture, out var number)
            ? number
            : Refuse<int?>(value, "a whole number");

    /// <summary>
    /// "720x1280" splits into two sides and gives (720, 1280). "720" has one part, "720X1280" lacks
    /// the small x, and in "100x1280" a side is too short, so all three are refused.
    /// </summary>
    static Vector2? ReadSize(ArgumentResult value) =>
        value.Tokens[0].Value.Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y
            ? new(x, y)
            : Refuse<Vector2?>(value, $"WIDTHxHEIGHT, each from {ShortestSide} to {LongestSide}");

    static int? Side(string text) => int.TryParse(text, out var side) && side is >= ShortestSide and <= LongestSide ? side : null;

    static T? Refuse<T>(ArgumentResult value, string expected)
    {
        value.AddError($"{((OptionResult)value.Parent!).Option.Name} needs {expected}, not '{value.Tokens[0].Value}'.");
        // The value goes unused, because the error just added makes Parse throw.
        return default;
    }
}
