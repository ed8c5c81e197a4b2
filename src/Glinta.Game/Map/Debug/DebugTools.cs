using System.Globalization;
using System.Text;

namespace Glinta;

/// <summary>The makers' level picker: opens the popup of the level whose number has been typed.</summary>
public sealed class TestingScript : Component
{
    const int LastLevel = 600;

    public Label levelText = null!;

    public void LevelClick()
    {
        AudioManager.instance.ButtonClickAudio();
        if (!int.TryParse(levelText.Text, CultureInfo.InvariantCulture, out var level) || level is < 1 or > LastLevel) return;
        if (MapScene.LoadLevel(level)) MapScene.Instance?.levelPopup.OpenPopup();
    }
}

/// <summary>The makers' button that starts the scene over with the next level.</summary>
public sealed class LevelCheatButton : Component
{
    public Label level = null!;

    public void Load()
    {
        if (MapScene.LoadLevel(LevelLoader.instance.level + 1)) Scene.Load(Scene.Name);
    }

    protected override void OnStart() => level.SetNumber(LevelLoader.instance.level);
}

/// <summary>Loads every level once and lists them in the data folder, up to the first that cannot be read.</summary>
public sealed class DataWriter : Component
{
    public const string FileName = "DataLog.txt";

    public static void WriteData()
    {
        var loaded = Enumerable.Range(1, Configure.instance.maxLevel).TakeWhile(MapScene.LoadLevel);
        DataFolder.Current.TryWrite(FileName, Encoding.UTF8.GetBytes(string.Concat(loaded.Select(level => $"{level}\n"))));
    }

    protected override void OnStart() => WriteData();
}
