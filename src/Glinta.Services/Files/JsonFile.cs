using System.Text.Json;

namespace Glinta.Services;

/// <summary>One value kept as JSON in a file that only the user can read. A write replaces the file whole or not at all.</summary>
public sealed class JsonFile<T>(string path) where T : class
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null when there is no file. A damaged one is set aside, so that the next write does not destroy it.</summary>
    public T? Read()
    {
        if (!File.Exists(path)) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Format);
        }
        catch (JsonException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            return null;
        }
    }

    public void Write(T value)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = path + ".new";
        File.Delete(draft);
        using (var stream = new FileStream(draft, options)) JsonSerializer.Serialize(stream, value, Format);
        File.Move(draft, path, overwrite: true);
    }

    public void Delete() => File.Delete(path);
}
