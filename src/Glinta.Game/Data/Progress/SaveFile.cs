namespace Glinta;

/// <summary>One save file in the data folder, with its last good copy beside it to fall back on.</summary>
sealed class SaveFile(string name)
{
    readonly StoredFile file = new(name, new Notice("Nat_Saved game", "Nat_Save lost"));

    public string Name => name;

    public bool Exists => file.Exists;

    public void Write(string json) => file.TryWrite(SaveStream.Encode(json));

    /// <summary>The file's text and progress; null when there is no file, or when neither it nor its copy can be read.</summary>
    public (string Text, Progress Progress)? Read(Progress current) => file.TryRead(bytes =>
    {
        var text = SaveStream.Decode(bytes);
        return (text, ProgressJson.Read(text, current, Configure.instance.maxLevel));
    }, out var saved) ? saved : null;
}
