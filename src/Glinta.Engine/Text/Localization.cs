using System.Globalization;

namespace Glinta.Engine;

/// <summary>
/// Texts by term, from content/text/LANGUAGE.tsv. A line holds a term, a tab and its text; a term that stands alone is
/// its own text. What a language lacks is taken from the default language.
/// </summary>
public static class Localization
{
    public const string DefaultLanguage = "en";

    static Dictionary<string, string> texts = [];
    static string? loadedLanguage;

    /// <summary>The translation, or null for an unknown term.</summary>
    public static string? Translate(string term) => texts.GetValueOrDefault(term);

    /// <summary>The translation of a term that the table must have.</summary>
    public static string Text(string term)
    {
        if (Translate(term) is { } text) return text;
        Log.Error($"No text for the term \"{term}\" in content/text/{DefaultLanguage}.tsv.");
        return term;
    }

    /// <summary>The translation with {0}, {1} and so on filled in.</summary>
    public static string Text(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Text(term), values);

    internal static void Use(string language)
    {
        if (language == loadedLanguage) return;
        (texts, loadedLanguage) = ([], language);
        Read(DefaultLanguage);
        if (language != DefaultLanguage) Read(language);
    }

    static void Read(string language)
    {
        var table = Content.ReadText($"text/{language}.tsv") ?? "";
        foreach (var line in table.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith("# ", StringComparison.Ordinal)) continue;
            var cells = line.Replace("\\n", "\n").Split('\t', 2);
            texts[cells[0]] = cells[^1];
        }
    }
}
