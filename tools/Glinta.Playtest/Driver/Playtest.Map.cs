namespace Glinta.Playtesting;

// Being on the map.
public sealed partial class Playtest
{
    public MapScene Map => MapScene.Instance ?? throw Failure($"There is no map in \"{Scene.Name}\".");

    /// <summary>Starts a game on the map, for a player who has come so far and has seen the chapters on the way.</summary>
    /// <param name="prepare">Changes the progress and the preferences before the map starts.</param>
    public static Playtest OnMap(int openedLevel = 3, Action? prepare = null, Setup? setup = null)
    {
        var game = new Playtest(setup);
        game.RunUntil(() => GameData.instance.IsLoaded);
        while (MessageBoxes.Current is not null) game.Click("Ok");
        game.Advance(openedLevel);
        prepare?.Invoke();
        game.OpenMap();
        return game;
    }

    /// <summary>Starts a game on the map and runs until that tutorial is up.</summary>
    public static Playtest AtMapTutorial(Lesson lesson, Setup? setup = null)
    {
        var game = OnMap(lesson.Level, setup: setup, prepare: () =>
        {
            if (lesson == Lessons.StarChest) GameData.instance.SaveStarChestCount(100);
            else if (lesson == Lessons.LevelChest) GameData.instance.SaveLevelChestMilestone(lesson.Level);
            else Configure.instance.autoPopup = lesson.Level;
        });
        game.RunUntil(() => Help.instance!.current is not null);
        return game;
    }

    /// <summary>Makes the player one who has come so far, with no chest or chapter waiting.</summary>
    public void Advance(int openedLevel)
    {
        GameData.instance.SaveOpendedLevel(openedLevel);
        GameData.instance.SaveLevelChestMilestone(openedLevel / 10 * 10 + 10);
        Preferences.SetInt(Configure.ChapterUnlocked, openedLevel + 1);
    }

    /// <summary>Presses the tab "Extras", "Map" or "Episodes" and waits for its page.</summary>
    public void TurnTo(string tab)
    {
        Click($"Tabs/{tab}");
        RunUntil(() => !ScrollSnapRect.Instance!.Lerping());
    }

    /// <summary>Goes straight to the map, which has started when this returns.</summary>
    public void OpenMap()
    {
        Scene.Load(Scenes.Map);
        Step();
        RunUntilScene(Scenes.Map);
    }
}
