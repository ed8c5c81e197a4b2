/*
 * Turns the symbols of SVG sheets into a table of pictures, keyed by sheet, symbol id and, where
 * there is one, palette. Find looks in the table, on a miss reads the sheet that the name points
 * to, and looks again; Get logs an error and falls back to a solid picture. Both collections are
 * shared by all callers and only grow, so a sheet is read at most once.
 */
using System.Globalization;
using System.Xml;

namespace Glinta.Engine;

/// <summary>The pictures of content/art, by names such as "ui/panel" and "pieces/cookie:blue".</summary>
public static class Art
{
    static readonly Dictionary<string, ArtPicture> Pictures = [];
    /// <summary>
    /// Sheets are noted before the check that they exist, so a missing one does not send later
    /// lookups back to the disk.
    /// </summary>
    static readonly HashSet<string> ReadSheets = [];

    public static IEnumerable<string> Sheets =>
        Directory.EnumerateFiles(Content.PathOf("art"), "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Content.PathOf("art"), file)[..^".svg".Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public static string PathOf(string sheet) => Content.PathOf($"art/{sheet}.svg");

    /// <summary>A picture that must exist.</summary>
    public static Picture Get(string name)
    {
        if (Find(name) is { } picture) return picture;
        Log.Error($"No picture \"{name}\".");
        return Picture.Solid;
    }

    public static Picture? Find(string name)
    {
        if (Pictures.TryGetValue(name, out var known)) return known;
        // The sheet is all that comes before the last slash: "ui/panel" reads "ui".
        Read(name[..Math.Max(name.LastIndexOf('/'), 0)]);
        return Pictures.GetValueOrDefault(name);
    }

    public static ArtPicture[] PicturesOf(string sheet)
    {
        Read(sheet);
        return [.. Pictures.Values.Where(picture => picture.Sheet == sheet)];
    }

    static void Read(string sheet)
    {
        if (!ReadSheets.Add(sheet) || !File.Exists(PathOf(sheet))) return;
        using var xml = XmlReader.Create(File.OpenRead(PathOf(sheet)), new() { CloseInput = true });
        while (xml.ReadToFollowing("symbol"))
        {
            var id = xml["id"]!;
            var box = Numbers(xml["viewBox"]!);
            var slice = xml["data-slice"] is { } text && Numbers(text) is var n ? new Borders(n[0], n[1], n[2], n[3]) : default;
            // Without palettes the loop runs once, with null, for the plain name; "red blue" on
            // cookie in pieces gives "pieces/cookie:red" and "pieces/cookie:blue".
            foreach (var palette in xml["data-palettes"]?.Split(' ') ?? new string?[] { null })
            {
                var name = palette is null ? $"{sheet}/{id}" : $"{sheet}/{id}:{palette}";
                Pictures[name] = new(name, new(box[2], box[3]), sheet, id, palette) { Slice = slice };
            }
        }
    }

    static float[] Numbers(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
}
