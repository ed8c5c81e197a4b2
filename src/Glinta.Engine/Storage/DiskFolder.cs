namespace Glinta.Engine;

/// <summary>A data folder on disk, locked against a second running game for as long as it is open.</summary>
public sealed class DiskFolder : DataFolder, IDisposable
{
    const string LockName = ".lock";

    /// <summary>The system's numbers for these, on Linux and macOS, which the runtime gives its exceptions there.</summary>
    const int DiskFull = 28, ReadOnlyDisk = 30;

    readonly FileStream heldLock;

    /// <exception cref="IOException">
    /// With a line for the player: the path is a file or a link to nothing, or the folder cannot be made or written, or is in
    /// use.
    /// </exception>
    public DiskFolder(string path)
    {
        Location = Path.GetFullPath(path);
        // A link to nothing counts as a file, and no folder can be made in its place.
        if (MissingTarget(Location) is { } target)
            throw new IOException($"The data folder {Location} is a link to {target}, where there is nothing.");
        if (File.Exists(Location)) throw new IOException($"The data folder {Location} is a file, not a folder.");
        try
        {
            Directory.CreateDirectory(Location);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {Location} cannot be made: {WhyNotMade(Location, failure)}.", failure);
        }
        try
        {
            var probe = $"{LockName}-{Environment.ProcessId}";
            Write(probe, [0]);
            Delete(probe);
        }
        catch (IOException failure)
        {
            throw new IOException($"The data folder {Location} cannot be written: {WhyNotWritten(failure)}.", failure);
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

    /// <summary>Where a link points, when nothing is there; null for anything but such a link.</summary>
    static string? MissingTarget(string path)
    {
        if (new FileInfo(path).LinkTarget is not { } target) return null;
        var full = Path.GetFullPath(target, Path.GetDirectoryName(path)!);
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: true } ? null : full;
        }
        catch (IOException)
        {
            return full;
        }
    }

    /// <summary>Why, in the player's words: the system's own message names only the path that it was given.</summary>
    static string WhyNotMade(string folder, Exception failure)
    {
        if (failure is PathTooLongException) return "its name is longer than the system allows";
        var above = Path.GetDirectoryName(folder);
        while (above is not null && !Path.Exists(above)) above = Path.GetDirectoryName(above);
        if (above is null) return "its disk cannot be found";
        if (File.Exists(above)) return $"{above} is a file";
        return failure is UnauthorizedAccessException
            ? $"this user may not make folders in {above}"
            : $"the system makes no folders in {above}";
    }

    /// <summary>Why, without the name of the file that was tried, which is the game's own.</summary>
    static string WhyNotWritten(IOException failure) => failure.HResult switch
    {
        _ when failure.InnerException is UnauthorizedAccessException => "it is read-only for this user",
        ReadOnlyDisk => "its disk is read-only",
        DiskFull => "its disk is full",
        _ => "the system refuses to keep files in it",
    };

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
