namespace Glinta.Engine;

/// <summary>A data folder on disk, locked against a second running game for as long as it is open.</summary>
public sealed class DiskFolder : DataFolder, IDisposable
{
    const string LockName = ".lock";

    readonly FileStream heldLock;

    /// <exception cref="IOException">With a line for the player: the folder is in use or cannot be written.</exception>
    public DiskFolder(string path)
    {
        Location = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Location);
            var probe = $"{LockName}-{Environment.ProcessId}";
            Write(probe, [0]);
            Delete(probe);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {Location} cannot be written: {failure.Message}", failure);
        }

        try
        {
            heldLock = Guarded(() =>
                new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException failure)
        {
            throw new IOException($"The data folder {Location} is in use by another running game.", failure);
        }
    }

    public override string Location { get; }

    public void Dispose() => heldLock.Dispose();

    public override bool Exists(string name) => File.Exists(PathOf(name));

    public override byte[]? Read(string name) => Exists(name) ? Guarded(() => File.ReadAllBytes(PathOf(name))) : null;

    public override void Write(string name, ReadOnlySpan<byte> content, bool secret = false)
    {
        var temporary = name + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (secret && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Delete(temporary);
        using (var file = Guarded(() => new FileStream(PathOf(temporary), options)))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        Move(temporary, name);
    }

    public override void Append(string name, ReadOnlySpan<byte> content)
    {
        using var file = Guarded(() => new FileStream(PathOf(name), FileMode.Append));
        file.Write(content);
    }

    public override void Move(string name, string newName) =>
        Guarded(() => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    public override void Delete(string name) => Guarded(() => File.Delete(PathOf(name)));

    string PathOf(string name) => Path.Combine(Location, name);

    static void Guarded(Action work) => Guarded(() =>
    {
        work();
        return true;
    });

    // Callers need to know of one kind of failure only.
    static T Guarded<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
