/*
 * Splits recipe text into entries, checks their headings and hands out their settings as numbers.
 * Parse starts an entry at an unindented line and adds the indented lines after it to that entry,
 * so Lines is complete only once Parse returns. Settings stay text until they are asked for, so a
 * malformed number is reported at that moment, with the place of the entry's heading.
 */
using System.Globalization;

namespace Glinta.Engine;

/// <summary>One entry of a recipe file: a line "kind name setting=value …" and the indented lines below it, as words.</summary>
sealed class Recipe
{
    /// <summary>
    /// A key missing from its kind's list is refused while parsing, so a new setting must be added
    /// here before it can be read.
    /// </summary>
    static readonly Dictionary<string, string[]> SettingsOfKind = new()
    {
        ["instrument"] = ["attack", "decay", "release", "noise", "focus", "vibrato", "scoop", "vowel"],
        ["pattern"] = [],
        ["sound"] = ["step", "level", "reverb", "loop", "swing"],
    };

    readonly string place;
    readonly Dictionary<string, string> settings = [];

    Recipe(string place, string[] heading)
    {
        // Set before the checks, because Error puts it into their messages.
        this.place = place;
        if (heading is not [var kind, var name, .. var rest] || !SettingsOfKind.TryGetValue(kind, out var known))
            throw Error("expected \"instrument\", \"pattern\" or \"sound\", and a name");
        (Kind, Name) = (kind, name);
        foreach (var word in rest)
        {
            // A second "=" in the word makes three parts and is refused too; of a repeated key,
            // the last value stays.
            if (word.Split('=') is not [var key, var value] || !known.Contains(key)) throw Error($"unknown setting \"{word}\"");
            settings[key] = value;
        }
    }

    public string Kind { get; }
    public string Name { get; }
    public List<string[]> Lines { get; } = [];
    public IEnumerable<string> Words => Lines.SelectMany(line => line);

    public static List<Recipe> Parse(string file, IEnumerable<string> lines)
    {
        List<Recipe> recipes = [];
        foreach (var (index, line) in lines.Index())
        {
            // A bar only separates words, as a space does.
            var words = line.Split("//")[0].Split([' ', '\t', '|'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            // The line has at least one word here, so line[0] exists. An indented line before any
            // heading is read as a heading itself.
            if (char.IsWhiteSpace(line[0]) && recipes.Count > 0) recipes[^1].Lines.Add(words);
            else recipes.Add(new Recipe($"{file}, line {index + 1}", words));
        }
        return recipes;
    }

    /// <summary>
    /// The fallback skips the check in Number, so it may be infinite although a written value may
    /// not.
    /// </summary>
    public float Setting(string key, float fallback) => settings.TryGetValue(key, out var text) ? Number(text) : fallback;

    /// <summary>A setting that is a list of numbers between commas; empty when it is not given.</summary>
    public float[] Settings(string key) => settings.TryGetValue(key, out var text) ? [.. text.Split(',').Select(Number)] : [];

    public float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Error($"\"{text}\" is not a number");

    public InvalidDataException Error(string problem) => new($"{place}: {problem}.");
}
