/*
 * Turns symbols of SVG sheets into Skia pictures, coloured by a palette. Named loads a sheet and
 * indexes its elements by id; Drawing then has Read build a small SVG document from one symbol and
 * the definitions it refers to. Both keep their results in concurrent dictionaries of Lazy values,
 * so threads that ask at the same time share one piece of work. ReadAhead fills these same caches
 * in the background.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Glinta.Desktop;

/// <summary>One file of content/art. Each of its symbols is read once for each palette, into a drawing of any size.</summary>
sealed class SvgSheet
{
    const string Common = "common";

    /// <summary>
    /// The captured group is the bare name: "ink" from var(--ink), and "glow" from both url(#glow)
    /// and href="#glow".
    /// </summary>
    static readonly Regex Variable = new(@"var\(--([\w-]+)\)"), Reference = new("""(?:url\(|href=")#([^)"]+)""");
    static readonly ConcurrentDictionary<string, Lazy<SvgSheet>> Sheets = [];
    static readonly Lazy<JsonElement> Palettes = new(() => JsonElement.Parse(Content.ReadText("art/palettes.json")!));

    readonly Dictionary<string, XElement> elements = [];
    readonly ConcurrentDictionary<(string Symbol, string? Palette), Lazy<SKPicture>> drawings = [];

    SvgSheet(string name)
    {
        foreach (var element in XElement.Load(Art.PathOf(name)).Descendants())
        {
            // Where an id occurs twice, the first element in the document wins.
            if (element.Attribute("id") is { } id) elements.TryAdd(id.Value, element);
        }
    }

    public static SvgSheet Named(string name) => Sheets.GetOrAdd(name, _ => new(() => new(name))).Value;

    /// <summary>Reads all sheets on a thread of its own, so that a picture's first use costs only its pixels.</summary>
    public static void ReadAhead() => new Thread(ReadAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>The symbol with its top left corner at the origin.</summary>
    public SKPicture Drawing(string symbol, string? palette) =>
        drawings.GetOrAdd((symbol, palette), _ => new(() => Read(symbol, palette))).Value;

    static void ReadAll()
    {
        try
        {
            // The first failure ends the whole pass; symbols not reached by then are read when
            // first asked for.
            foreach (var sheet in Art.Sheets) Named(sheet).ReadSymbols();
        }
        catch (Exception failure)
        {
            MainThread.Post(() => Log.Error($"A sheet of content/art cannot be read: {failure}"));
        }
    }

    void ReadSymbols()
    {
        foreach (var (id, symbol) in elements.Where(element => element.Value.Name.LocalName == "symbol"))
        {
            // "day night" gives two drawings; a symbol without the attribute gets one, under the
            // null palette.
            foreach (var palette in symbol.Attribute("data-palettes")?.Value.Split(' ') ?? new string?[] { null })
            {
                Drawing(id, palette);
            }
        }
    }

    SKPicture Read(string symbol, string? palette)
    {
        var box = elements[symbol].Attribute("viewBox")!.Value;
        // Leaves width and height: "0 0 64 48" becomes "64" and "48". The numbers must be
        // separated by spaces.
        var size = box.Split(' ', StringSplitOptions.RemoveEmptyEntries)[2..];
        var body = string.Concat(elements[symbol].Elements().Select(element => Recoloured(element, palette)));
        Dictionary<string, string> used = [];
        GatherDefinitions(body, palette, used);
        return new SKSvg().FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{box}" width="{size[0]}" height="{size[1]}">
            <defs>{string.Concat(used.Values)}</defs>{body}</svg>
            """)!;
    }

    void GatherDefinitions(string markup, string? palette, Dictionary<string, string> used)
    {
        foreach (Match reference in Reference.Matches(markup))
        {
            var id = reference.Groups[1].Value;
            if (used.ContainsKey(id)) continue;
            // The sheet's own definition comes before the common one; an id found in neither
            // throws.
            var definition = elements.GetValueOrDefault(id) ?? Named(Common).elements[id];
            // The entry is stored before the call descends into it, so definitions that refer to
            // each other in a circle end at the check above.
            GatherDefinitions(used[id] = Recoloured(definition, palette), palette, used);
        }
    }

    /// <summary>
    /// A null palette works only for markup without variables, since the lookup runs once for each
    /// match.
    /// </summary>
    static string Recoloured(XElement element, string? palette) => Variable.Replace(
        element.ToString(SaveOptions.DisableFormatting),
        name => Palettes.Value.GetProperty(palette!).GetProperty(name.Groups[1].Value).GetString()!);
}
