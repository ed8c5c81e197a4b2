using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Glinta.Engine;

/// <summary>What the player is told of a kept file that could not be read: the terms of its title and of its loss.</summary>
public sealed record Notice(string Title, string Lost);

/// <summary>
/// A file of the data folder that is written whole. One that cannot be read is set aside, so that no write destroys it.
/// With a notice the file keeps its last good copy beside it, which then takes its place, and the player is told.
/// </summary>
/// <param name="folder">Null for the running game's.</param>
/// <param name="secret">Makes the file and its copy readable by this user alone.</param>
public sealed class StoredFile(string name, Notice? notice = null, DataFolder? folder = null, bool secret = false)
{
    const string Restored = "Nat_Save restored";

    readonly string copyName = $"{name}.bak";

    /// <summary>
    /// True while the file's place could not be cleared or written, as when a folder stands there. Its copy then takes every
    /// write, for the next start reads the copy in the file's place; each write tries the file again.
    /// </summary>
    bool isBlocked;

    /// <summary>True when a damaged copy could not be set aside: no write may destroy it.</summary>
    bool isCopyStuck;

    public string Name => name;

    /// <summary>A copy alone counts: a game killed while it put the copy in place finishes that at its next read.</summary>
    public bool Exists => Folder.Exists(name) || HasCopy && Folder.Exists(copyName);

    bool HasCopy => notice is not null;

    bool MayWriteCopy => HasCopy && !isCopyStuck;

    DataFolder Folder => folder ?? DataFolder.Current;

    /// <exception cref="IOException">The file was not changed.</exception>
    public void Write(ReadOnlySpan<byte> content)
    {
        if (isBlocked && !TryPutBack(content))
        {
            if (!MayWriteCopy) throw new IOException($"{name} is damaged and could not be set aside.");
            Folder.Write(copyName, content, secret);
            return;
        }
        Folder.Write(name, content, secret);
        WriteCopy(content);
    }

    /// <summary>For the main thread: a failure is shown to the player, and play goes on.</summary>
    public bool TryWrite(ReadOnlySpan<byte> content)
    {
        if (isBlocked && !TryPutBack(content))
        {
            if (MayWriteCopy) return Folder.TryWrite(copyName, content, secret);
            Folder.ReportFailure(name, new IOException($"{name} is damaged and could not be set aside."));
            return false;
        }
        if (!Folder.TryWrite(name, content, secret)) return false;
        WriteCopy(content);
        return true;
    }

    /// <summary>The copy goes first: one left alone would take the file's place at the next read, and undo the deletion.</summary>
    public void Delete()
    {
        if (HasCopy) Folder.Delete(copyName);
        Folder.Delete(name);
    }

    /// <summary>Reads the file, or else its last good copy, which then takes its place.</summary>
    /// <param name="parse">Throws a reader's error, such as <see cref="InvalidDataException"/>, for content that is not the file's.</param>
    /// <returns>False when there is no file, or when neither it nor its copy can be read.</returns>
    public bool TryRead<T>(Func<byte[], T> parse, [MaybeNullWhen(false)] out T value)
    {
        if (TryParse(name, parse, out value, out var content, out var isThere))
        {
            KeepCopyOf(content!);
            return true;
        }
        var (copy, copyIsThere) = ((byte[]?)null, false);
        var isCopyGood = HasCopy && TryParse(copyName, parse, out value, out copy, out copyIsThere);
        if (!isThere && !copyIsThere) return false;
        if (isThere) isBlocked = !TrySetAside(name);
        if (isCopyGood) isBlocked = isBlocked || !TryPutInPlace(copy!);
        else if (copyIsThere) isCopyStuck = !TrySetAside(copyName);
        if (notice is not null) Tell(isCopyGood ? Restored : notice.Lost);
        return isCopyGood;
    }

    bool TrySetAside(string file)
    {
        try
        {
            Log.Warning($"{file} was kept as {Folder.SetAside(file)}.");
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"{file} could not be set aside: {failure.Message}");
            return false;
        }
    }

    // A place that has been cleared meanwhile takes the file again, and the copy goes back to being the copy.
    bool TryPutBack(ReadOnlySpan<byte> content)
    {
        try
        {
            if (Folder.Exists(name)) Folder.SetAside(name);
            Folder.Write(name, content, secret);
        }
        catch (IOException)
        {
            return false;
        }
        isBlocked = false;
        WriteCopy(content);
        return true;
    }

    // Written anew rather than moved, the copy stays beside the file, ready for the next damage. A move needs no free
    // space, so the progress is back in its place even on a full disk, and has its copy again at the next write.
    bool TryPutInPlace(byte[] copy)
    {
        try
        {
            Folder.Write(name, copy, secret);
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"{name} is restored without its copy: {failure.Message}");
        }
        try
        {
            Folder.Move(copyName, name);
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"{name} cannot be put back, so its copy takes its writes: {failure.Message}");
            return false;
        }
    }

    // A copy that was damaged or lost beside a good file is written again at once: the file may be the next to be damaged.
    void KeepCopyOf(byte[] content)
    {
        if (!MayWriteCopy) return;
        try
        {
            if (Folder.Read(copyName) is { } copy && copy.AsSpan().SequenceEqual(content)) return;
        }
        catch (IOException)
        {
            // An unreadable copy is written anew like a damaged one.
        }
        WriteCopy(content);
    }

    // The file has the new content; should the copy fail, it keeps the last but one, which is good too.
    void WriteCopy(ReadOnlySpan<byte> content)
    {
        if (!MayWriteCopy) return;
        try
        {
            Folder.Write(copyName, content, secret);
        }
        catch (IOException failure)
        {
            Log.Warning($"The copy of {name} was not written: {failure.Message}");
        }
    }

    bool TryParse<T>(string file, Func<byte[], T> parse, [MaybeNullWhen(false)] out T value, out byte[]? content,
        out bool isThere)
    {
        (value, content, isThere) = (default, null, false);
        try
        {
            content = Folder.Read(file);
            if (content is null) return false;
            isThere = true;
            value = parse(content);
            return true;
        }
        catch (Exception failure) when (failure is InvalidDataException or JsonException or InvalidOperationException
            or FormatException or IOException)
        {
            isThere = true;
            Log.Warning($"{file} cannot be read: {failure.Message}");
            return false;
        }
    }

    // The back end's file may be read on another thread; message boxes belong to the main one.
    void Tell(string text)
    {
        var title = notice!.Title;
        void Show() => MessageBoxes.Show(Localization.Text(title), Localization.Text(text), [Localization.Text("Nat_Ok")]);
        if (MainThread.IsCurrent) Show();
        else MainThread.Post(Show);
    }
}
