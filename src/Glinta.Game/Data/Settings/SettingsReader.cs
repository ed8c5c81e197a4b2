using System.Text.Json;

namespace Glinta;

/// <summary>The values of one or more settings files by dotted path, handed out checked. A later file wins.</summary>
sealed class SettingsReader
{
    const int Largest = 1_000_000;

    readonly Dictionary<string, JsonElement> unread = [];

    public void Add(string json)
    {
        try
        {
            var root = JsonText.ParseObject(json);
            foreach (var member in root.EnumerateObject()) Add(member.Name, member.Value);
        }
        catch (InvalidDataException fault)
        {
            throw new SettingsException($"Settings: {fault.Message}.");
        }
    }

    /// <param name="most">The highest value, and what it is, where a setting has a bound of its own.</param>
    public int Whole(string path, int least = 0, int? absent = null, (int Value, string What)? most = null) =>
        absent is { } fallback && !unread.ContainsKey(path) ? fallback : Whole(path, Take(path), least, most);

    public int[] Wholes(string path, int count, int least = 0) =>
        Take(path) is { ValueKind: JsonValueKind.Array } list && list.GetArrayLength() == count
            ? [.. list.EnumerateArray().Select(entry => Whole(path, entry, least, most: null))]
            : throw Fault(path, $"must be a list of {count} whole numbers");

    public float Positive(string path) =>
        Take(path) is { ValueKind: JsonValueKind.Number } value && value.TryGetSingle(out var number)
        && number is > 0 and <= Largest
            ? number
            : throw Fault(path, $"must be a number above 0 and up to {Largest}");

    public bool Switch(string path) =>
        Take(path) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value
            ? value.GetBoolean()
            : throw Fault(path, "must be true or false");

    public string Text(string path) =>
        Take(path) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : throw Fault(path, "must be a text");

    public string Address(string path)
    {
        var text = Text(path);
        if (text == "" || Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") return text;
        throw Fault(path, "must be empty or an http or https address");
    }

    /// <summary>An address that is given secrets: plain http would show them to everybody on the way.</summary>
    public string SecretsAddress(string path)
    {
        var text = Address(path);
        return text == "" || new Uri(text) is { Scheme: "https" } or { IsLoopback: true }
            ? text
            : throw Fault(path, "must be an https address unless the server is on this computer");
    }

    /// <summary>A value that nobody asked for is most likely a misspelt name.</summary>
    public void RefuseUnread()
    {
        if (unread.Count > 0) throw Fault(unread.Keys.First(), "is not a setting");
    }

    public static SettingsException Fault(string path, string complaint) =>
        new($"Settings: \"{path.ReplaceLineEndings(" ")}\" {complaint}.");

    void Add(string path, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Object)
        {
            if (unread.ContainsKey(path)) throw Fault(path, "must be a single value");
            foreach (var member in value.EnumerateObject()) Add($"{path}.{member.Name}", member.Value);
        }
        else if (MemberOf(path) is { } member)
            throw Fault(path, $"is a group of settings and needs an object, such as {{ {member} }}");
        else unread[path] = value;
    }

    /// <summary>The first member of the group at the path, as a settings file writes it; null when it is no group.</summary>
    string? MemberOf(string group)
    {
        var (path, value) = unread.FirstOrDefault(entry => entry.Key.StartsWith($"{group}.", StringComparison.Ordinal));
        if (path is null) return null;
        var names = path[(group.Length + 1)..].Split('.');
        return $"\"{names[0]}\": {(names.Length == 1 ? value.GetRawText() : "{ ... }")}";
    }

    JsonElement Take(string path) => unread.Remove(path, out var value) ? value : throw Fault(path, "is missing");

    static int Whole(string path, JsonElement value, int least, (int Value, string What)? most) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number >= least
        && number <= (most?.Value ?? Largest)
            ? number
            : throw Fault(path, most is { } bound
                ? $"must be a whole number from {least} to {bound.Value}, {bound.What}"
                : $"must be a whole number from {least} to {Largest}");
}
