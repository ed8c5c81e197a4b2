namespace Glinta;

/// <summary>One save file in the data folder, with a second copy beside it to fall back on.</summary>
sealed class SaveFile(string name)
{
    readonly string backupName = $"{name}.bak";

    /// <summary>False once a damaged file could not be moved out of the way.</summary>
    bool mayWrite = true;

    public string Name => name;

    public bool Exists => Folder.Exists(name);

    static DataFolder Folder => DataFolder.Current;

    public void Write(string json)
    {
        var bytes = SaveStream.Encode(json);
        if (mayWrite && Folder.TryWrite(name, bytes)) Folder.TryWrite(backupName, bytes);
    }

    /// <summary>The file's text and progress; null when there is no file, or when neither it nor its copy can be read.</summary>
    public (string Text, Progress Progress)? Read(Progress current)
    {
        if (!Exists) return null;
        if (TryRead(name, current) is { } saved) return saved;

        var backup = TryRead(backupName, current);
        SetAside(backupIsGood: backup is not null);
        var outcome = backup is null ? "Nat_Save lost" : "Nat_Save restored";
        MessageBoxes.Show(Localization.Text("Nat_Saved game"), Localization.Text(outcome), ["Ok"]);
        return backup;
    }

    void SetAside(bool backupIsGood)
    {
        try
        {
            Log.Warning($"{name} was kept as {Folder.SetAside(name)}.");
            // A move needs no free space, so the progress is back in its place even on a full disk.
            if (backupIsGood) Folder.Move(backupName, name);
            else if (Folder.Exists(backupName)) Folder.SetAside(backupName);
        }
        catch (IOException failure)
        {
            Log.Warning($"{name} will not be written in this run: {failure.Message}");
            mayWrite = false;
        }
    }

    static (string, Progress)? TryRead(string fileName, Progress current)
    {
        try
        {
            if (Folder.Read(fileName) is not { } bytes) return null;
            var text = SaveStream.Decode(bytes);
            return (text, ProgressJson.Read(text, current, Configure.instance.maxLevel));
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            Log.Warning($"{fileName} cannot be read: {failure.Message}");
            return null;
        }
    }
}
