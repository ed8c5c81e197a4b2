namespace Glinta.Engine;

/// <summary>The files that ship with the game, in the folder "content" beside the program.</summary>
public static class Content
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>The text of a file such as "levels/12.json", or null when there is none.</summary>
    public static string? ReadText(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;
}
