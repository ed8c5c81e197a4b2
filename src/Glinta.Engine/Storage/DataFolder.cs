namespace Glinta.Engine;

/// <summary>The player's files. A write is all or nothing: a kill at any moment leaves the old or the new content.</summary>
public abstract class DataFolder
{
    bool failureReported;

    public static DataFolder Current => Runtime.Host.Data;

    /// <summary>The folder's full path, for the player to find it; null where the files are kept in memory.</summary>
    public virtual string? Location => null;

    public abstract bool Exists(string name);

    /// <summary>The file's content, or null when there is no such file.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public abstract byte[]? Read(string name);

    /// <param name="secret">Makes the file readable by this user alone.</param>
    /// <exception cref="IOException">Nothing was changed.</exception>
    public abstract void Write(string name, ReadOnlySpan<byte> content, bool secret = false);

    /// <summary>Adds to a log. Unlike a write, this may be cut short.</summary>
    public abstract void Append(string name, ReadOnlySpan<byte> content);

    public abstract void Move(string name, string newName);

    public abstract void Delete(string name);

    /// <summary>Writes, and lets play go on if that fails. The player is told of the first failure only.</summary>
    public bool TryWrite(string name, ReadOnlySpan<byte> content, bool secret = false)
    {
        try
        {
            Write(name, content, secret);
            return true;
        }
        catch (IOException failure)
        {
            ReportFailure(name, failure);
            return false;
        }
    }

    /// <summary>Tells the player that a write failed, unless an earlier failure has been told.</summary>
    public void ReportFailure(string name, IOException failure)
    {
        if (failureReported) return;
        failureReported = true;
        Log.Warning($"Could not write {name}: {failure.Message}");
        MessageBoxes.Show(Localization.Text("Not saved"), Localization.Text("Nat_Save failed"), [Localization.Text("Nat_Ok")]);
    }

    /// <summary>Gives an unreadable file a name that nothing else has, so that it is never overwritten.</summary>
    /// <returns>The new name.</returns>
    public string SetAside(string name)
    {
        var newName = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{name}.damaged-{n}").First(free => !Exists(free));
        Move(name, newName);
        return newName;
    }
}
