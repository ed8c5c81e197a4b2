using System.Text.Json;

namespace Glinta.Services;

/// <summary>One value kept as JSON in a file of the data folder that only the user can read.</summary>
/// <param name="notice">Keeps the last good copy beside the file, and tells the player when it has to be used.</param>
/// <param name="isWhole">
/// False for a value that reads but that the game never writes, such as a list without the rows that its first write makes:
/// such a file is as damaged as one that cannot be read.
/// </param>
public sealed class JsonFile<T>(DataFolder folder, string name, Notice? notice = null, Func<T, bool>? isWhole = null)
    where T : class
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly StoredFile file = new(name, notice, folder, secret: true);

    /// <summary>Null when there is no file. A damaged one is set aside, so that the next write does not destroy it.</summary>
    public T? Read() => file.TryRead<T?>(content =>
    {
        // JSON nodes are read lazily: a repeated key or a broken text would otherwise throw only when it is used.
        using var whole = JsonDocument.Parse(content, new JsonDocumentOptions { AllowDuplicateProperties = false });
        var value = JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(whole), Format);
        return value is not null && (isWhole?.Invoke(value) ?? true)
            ? value
            : throw new InvalidDataException($"{name} does not hold what the game writes.");
    }, out var value) ? value : null;

    /// <exception cref="IOException">Nothing was changed.</exception>
    public void Write(T value) => file.Write(JsonSerializer.SerializeToUtf8Bytes(value, Format));

    /// <summary>For the main thread: a failure is shown to the player, and play goes on.</summary>
    public bool TryWrite(T value) => file.TryWrite(JsonSerializer.SerializeToUtf8Bytes(value, Format));

    public void Delete() => file.Delete();
}
