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

    /// <summary>False once a damaged file could not be moved out of the way.</summary>
    bool mayWrite = true;

    public string Name => name;

    /// <summary>A copy alone counts: a game killed while it put the copy in place finishes that at its next read.</summary>
    public bool Exists => Folder.Exists(name) || HasCopy && Folder.Exists(copyName);

    bool HasCopy => notice is not null;

    DataFolder Folder => folder ?? DataFolder.Current;

    /// <exception cref="IOException">The file was not changed.</exception>
    public void Write(ReadOnlySpan<byte> content)
    {
        if (!mayWrite) throw new IOException($"{name} is damaged and could not be set aside.");
        Folder.Write(name, content, secret);
        WriteCopy(content);
    }

    /// <summary>For the main thread: a failure is shown to the player, and play goes on.</summary>
    public bool TryWrite(ReadOnlySpan<byte> content)
    {
        if (!mayWrite || !Folder.TryWrite(name, content, secret)) return false;
        WriteCopy(content);
        return true;
    }

    public void Delete()
    {
        Folder.Delete(name);
        if (HasCopy) Folder.Delete(copyName);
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
        try
        {
            if (isThere) Log.Warning($"{name} was kept as {Folder.SetAside(name)}.");
            if (isCopyGood) PutInPlace(copy!);
            else if (copyIsThere) Folder.SetAside(copyName);
        }
        catch (IOException failure)
        {
            Log.Warning($"{name} will not be written in this run: {failure.Message}");
            mayWrite = false;
        }
        if (notice is not null) Tell(isCopyGood ? Restored : notice.Lost);
        return isCopyGood;
    }

    // Written anew rather than moved, the copy stays beside the file, ready for the next damage. A move needs no free
    // space, so the progress is back in its place even on a full disk, and has its copy again at the next write.
    void PutInPlace(byte[] copy)
    {
        try
        {
            Folder.Write(name, copy, secret);
        }
        catch (IOException failure)
        {
            Log.Warning($"{name} is restored without its copy: {failure.Message}");
            Folder.Move(copyName, name);
        }
    }

    // A copy that was damaged or lost beside a good file is written again at once: the file may be the next to be damaged.
    void KeepCopyOf(byte[] content)
    {
        if (!HasCopy) return;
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
        if (!HasCopy) return;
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
