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
            return folder.Read(name) is { } content ? JsonSerializer.Deserialize<T>(content, Format) : null;
        }
        catch (JsonException)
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
