using System.Collections.Concurrent;

namespace Glinta.Engine;

/// <summary>A data folder that lives in memory, for headless games.</summary>
public sealed class MemoryFolder : DataFolder
{
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>Makes every write fail, like a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>Called after each write, move and deletion: the moments after which a kill leaves the folder as it is.</summary>
    public Action? Written { get; set; }

    public MemoryFolder Copy()
    {
        var copy = new MemoryFolder();
        foreach (var (name, content) in Files) copy.Files[name] = content;
        return copy;
    }

    public override bool Exists(string name) => Files.ContainsKey(name);

    public override byte[]? Read(string name) => Files.GetValueOrDefault(name);

    public override void Write(string name, ReadOnlySpan<byte> content, bool secret = false)
    {
        Files[name] = IsFull ? throw new IOException("The disk is full.") : content.ToArray();
        Written?.Invoke();
    }

    public override void Append(string name, ReadOnlySpan<byte> content) => Write(name, [.. Read(name) ?? [], .. content]);

    public override void Move(string name, string newName)
    {
        Files[newName] = Files.TryRemove(name, out var content) ? content : throw new FileNotFoundException(name);
        Written?.Invoke();
    }

    public override void Delete(string name)
    {
        if (Files.TryRemove(name, out _)) Written?.Invoke();
    }
}
