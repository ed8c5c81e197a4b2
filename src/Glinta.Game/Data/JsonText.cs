using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Glinta;

/// <summary>
/// Reading and writing the game's JSON files. Whatever is wrong with a file comes out as an
/// <see cref="InvalidDataException"/> that names the member at fault.
/// </summary>
static class JsonText
{
    public static JsonElement ParseObject(string json)
    {
        try
        {
            var root = JsonElement.Parse(json);
            if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the text is not a JSON object");
            // The parser lets half a surrogate pair through, and throws only when that text is asked for.
            if (json.Contains("\\u")) Write(root.WriteTo);
            return root;
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"the text is not valid JSON (line {fault.LineNumber + 1})");
        }
        catch (InvalidOperationException)
        {
            throw new InvalidDataException("the text holds an invalid character escape");
        }
    }

    public static string Write(Action<Utf8JsonWriter> write)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes)) write(writer);
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <param name="of">Where the member sits, when its name alone does not say: "tile 3", "layer \"item_layer\"".</param>
    public static InvalidDataException Fault(string name, string complaint, string? of = null) =>
        new($"\"{name}\"{(of is null ? "" : $" of {of}")} {complaint}");

    public static int ParseWhole(string text, string name) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault(name, "holds something that is not a whole number");

    public static bool Has(this JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out _);

    public static JsonElement Member(this JsonElement owner, string name, string? of = null) =>
        !owner.Has(name) ? throw Fault(name, "is missing", of)
        : owner.GetProperty(name) is { ValueKind: not JsonValueKind.Null } value ? value
        : throw Fault(name, "is null, not a value", of);

    public static JsonElement Member(this JsonElement owner, string name, JsonValueKind kind, string? of = null) =>
        owner.Member(name, of) is var value && value.ValueKind == kind
            ? value
            : throw Fault(name, $"is not a JSON {kind.ToString().ToLowerInvariant()}", of);

    public static string Text(this JsonElement owner, string name, string? of = null) =>
        owner.Member(name, JsonValueKind.String, of).GetString()!;

    public static JsonElement.ArrayEnumerator Elements(this JsonElement owner, string name, string? of = null) =>
        owner.Member(name, JsonValueKind.Array, of).EnumerateArray();

    /// <summary>A whole number, written as a JSON number or inside a text.</summary>
    public static int Whole(this JsonElement owner, string name) => ParseWhole(owner.Member(name).ToString(), name);

    public static int Whole(this JsonElement owner, string name, int absent) => owner.Has(name) ? owner.Whole(name) : absent;
}
