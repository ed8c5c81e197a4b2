using System.Text.Json;

namespace Glinta.Services;

/// <summary>One value kept as JSON in a file of the data folder that only the user can read.</summary>
public sealed class JsonFile<T>(DataFolder folder, string name) where T : class
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null when there is no file. A damaged one is set aside, so that the next write does not destroy it.</summary>
    public T? Read()
    {
        try
        {
            if (folder.Read(name) is not { } content) return null;
            // JSON nodes are read lazily: a repeated key or a broken text would otherwise throw only when it is used.
            using var whole = JsonDocument.Parse(content, new JsonDocumentOptions { AllowDuplicateProperties = false });
            return JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(whole), Format);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            folder.SetAside(name);
            return null;
        }
    }

    /// <exception cref="IOException">Nothing was changed.</exception>
    public void Write(T value) => folder.Write(name, JsonSerializer.SerializeToUtf8Bytes(value, Format), secret: true);

    /// <summary>For the main thread: a failure is shown to the player, and play goes on.</summary>
    public bool TryWrite(T value) => folder.TryWrite(name, JsonSerializer.SerializeToUtf8Bytes(value, Format), secret: true);

    public void Delete() => folder.Delete(name);
}
