/*
 * Parses the two embedded recipe files. Paragraphs cuts a file into blocks at blank lines and
 * drops lines that start with a semicolon, and Words splits a line at spaces. Shapes and LaidOut
 * are filled once, when the class is initialised, whereas ByHand parses its block anew on each
 * call and so returns a fresh Sketch that the caller may change.
 */
namespace Glinta.Playtesting;

/// <summary>Reads the hand-written files of Campaign/Recipes, which are built into the tool.</summary>
static class RecipeBook
{
    /// <summary>
    /// Shapes stand side by side under a title line that is skipped. Nine rows of three words give
    /// three shapes of nine strings; a row shorter than the first throws.
    /// </summary>
    public static IReadOnlyList<string[]> Shapes { get; } =
    [
        .. from block in Paragraphs("shapes.txt")
           let rows = block.Skip(1).Select(Words).ToArray()
           from shape in Enumerable.Range(0, rows[0].Length)
           select Array.ConvertAll(rows, row => row[shape]),
    ];

    /// <summary>
    /// The second word of a block's first line is the level number, and a number used twice throws.
    /// </summary>
    static readonly Dictionary<int, string[]> LaidOut =
        Paragraphs("by-hand.txt").ToDictionary(lines => int.Parse(Words(lines[0])[1]));

    /// <summary>The level of that number, if it is laid out by hand.</summary>
    public static Sketch? ByHand(int number)
    {
        if (!LaidOut.TryGetValue(number, out var lines)) return null;
        // The first character is the sign and the word starts at the third, so "m=marshmallow"
        // maps m to marshmallow.
        var key = Words(Value("key") ?? "").ToDictionary(entry => entry[0], entry => entry[2..]);
        // A picture row is known by having no space, so gaps must be drawn with a sign.
        var picture = lines.Where(line => !line.Contains(' ') && line != "timed");
        var sketch = new Sketch(Sketch.CellsOf(picture, key), Array.ConvertAll(Words(Value("colours")!), Number))
        {
            IsTimed = lines.Contains("timed"),
            FixedLimit = Value("moves") is { } moves ? int.Parse(moves) : null,
        };
        // Each entry is a type, an amount and a colour; the last two default to 0, and amount 0
        // makes ToLevel count the board.
        sketch.Targets.AddRange(Value("wants")!.Split(',').Select(Words).Select(words => new LevelTarget(
            Enum.Parse<TARGET_TYPE>(words[0]),
            Number(words.ElementAtOrDefault(1) ?? "0"),
            Number(words.ElementAtOrDefault(2) ?? "0"))));
        return sketch;

        string? Value(string name) => Array.Find(lines, line => line.StartsWith(name + " "))?[(name.Length + 1)..];
    }

    /// <summary>A number, or a colour by its first letter.</summary>
    static int Number(string word) =>
        int.TryParse(word, out var number)
            ? number
            : Enumerable.Range(1, Colours.Count).First(colour => Colours.Word(colour).StartsWith(word));

    static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static IEnumerable<string[]> Paragraphs(string file)
    {
        using var reader = new StreamReader(typeof(RecipeBook).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd().ReplaceLineEndings("\n").Split("\n\n")
            .Select(block => block.Split('\n').Where(line => line.Length > 0 && line[0] != ';').ToArray())
            .Where(lines => lines.Length > 0);
    }
}
