using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glinta.Services;

/// <summary>
/// The remote configuration as one JSON object. The last one that arrived is kept for launches without a network.
/// </summary>
/// <param name="download">Gets the document's text from wherever it lives.</param>
public sealed class RemoteDocument(Func<Task<string>> download, DataFolder dataFolder) : IRemoteConfig
{
    readonly JsonFile<JsonObject> kept = new(dataFolder, "remote.json");
    JsonObject defaults = [];
    JsonObject? active, fetched;

    public void SetDefaults(JsonObject values) => defaults = values;

    public async Task Fetch()
    {
        try
        {
            var text = await download().ConfigureAwait(false);
            var document = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
            if (document is not JsonObject values) return;
            kept.Write(values);
            fetched = values;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException
            or JsonException or InvalidOperationException)
        {
            // The values that were in force stay so.
        }
    }

    public void Activate() => active = fetched ?? kept.Read();

    public bool GetBool(string key) => Read(values => bool.TryParse(values[key]?.ToString(), out var on) ? on : (bool?)null);

    public double GetNumber(string key) => Read(values => new Row(values).Number(key));

    /// <summary>An object or a list reads as its JSON text, so that the document needs no escaped quotes.</summary>
    public string GetText(string key) => (active?[key] ?? defaults[key])?.ToString() ?? "";

    T Read<T>(Func<JsonObject, T?> parse) where T : struct =>
        (active is null ? null : parse(active)) ?? parse(defaults) ?? default;
}
