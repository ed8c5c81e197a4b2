using System.Buffers;
using System.Text.Json;

namespace Glinta.Engine;

/// <summary>
/// Stored numbers and texts by key. All changes of one frame are written together at its end. A key that is absent,
/// or holds another kind of value, reads as the default.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static Dictionary<string, object> values = [];
    /// <summary>Null until the first load, before which nothing is written.</summary>
    static StoredFile? file;
    static bool changed;
    static int holds;
    static IReadOnlyCollection<string> standingKeys = [];
    static Func<IReadOnlyDictionary<string, object>, string?> faultOf = static _ => null;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0d);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void DeleteKey(string key) => changed |= values.Remove(key);

    /// <summary>Keeps <see cref="Flush"/> from writing until the scope ends, so that what is changed under it is written together.</summary>
    public static Held Hold()
    {
        holds++;
        return new Held();
    }

    /// <summary>Writes any changes now, unless they are held.</summary>
    public static void Flush()
    {
        if (!changed || file is null || holds > 0) return;
        changed = false;
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number) json.WriteNumber(key, number);
                else json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        file.TryWrite(buffer.WrittenSpan);
    }

    internal static void Load(IReadOnlyCollection<string> standing, Func<IReadOnlyDictionary<string, object>, string?> fault)
    {
        (changed, holds, standingKeys, faultOf) = (false, 0, standing, fault);
        file = new(FileName, new Notice("Settings", "Nat_Preferences damaged"));
        values = file.TryRead(Parse, out var read) ? read : [];
    }

    static Dictionary<string, object> Parse(byte[] content)
    {
        var parsed = ParseValues(content);
        // The switches are numbers, as every start writes them.
        if (standingKeys.FirstOrDefault(key => parsed.GetValueOrDefault(key) is not double) is { } missing)
            throw new InvalidDataException($"{FileName} lacks the number {missing}, which the game writes at every start.");
        return faultOf(parsed) is { } fault ? throw new InvalidDataException($"{FileName}: {fault}.") : parsed;
    }

    static Dictionary<string, object> ParseValues(byte[] content)
    {
        using var document = JsonDocument.Parse(content);
        Dictionary<string, object> parsed = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String) parsed[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number)
                && double.IsFinite(number)) parsed[entry.Name] = number;
        }
        return parsed;
    }

    static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    /// <summary>The scope of <see cref="Hold"/>.</summary>
    public readonly struct Held : IDisposable
    {
        public void Dispose() => holds--;
    }
}
