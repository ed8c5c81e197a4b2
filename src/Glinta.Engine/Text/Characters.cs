namespace Glinta.Engine;

/// <summary>Lengths of texts in whole characters, so that no cut leaves half of one that takes two 16-bit units.</summary>
public static class Characters
{
    public static int Count(string text) => text.EnumerateRunes().Count();

    /// <summary>The first characters of a text, at most so many.</summary>
    public static string First(string text, int count) => string.Concat(text.EnumerateRunes().Take(count));
}
