namespace Glinta;

public enum MAP_LEVEL_STATUS { LOCKED, CURRENT, OPENED }

/// <summary>A button that plays one level. Unless the list gives it another, that is the newest.</summary>
public sealed class UILevel : Component
{
    const float HelpDelay = 0.5f;

    /// <summary>How the button is drawn; the play button has none.</summary>
    public LevelButtonFace? face;

    readonly Debounce clicking = new();

    public int level { get; private set; }
    public MAP_LEVEL_STATUS status { get; private set; } = MAP_LEVEL_STATUS.CURRENT;

    static MapScene Map => MapScene.Instance!;

    public void SetLevel(int newLevel)
    {
        level = newLevel;
        ChangeLevelStatus();
    }

    public void LevelClick()
    {
        if (Map.Spinning || Map.chestStarAnimRunning || Popup.IsShowing("LevelPopup(Clone)") || !clicking.Accept()) return;
        AudioManager.instance.ButtonClickAudio2();
        if (!MapScene.LoadLevel(level)) return;
        DisplayBoosterUnlockedPopUp();
        if (MapScene.boosterPopupactive) return;
        Map.levelPopup.OpenPopup();
        ShowHelp();
    }

    /// <summary>The tutorial of a pre-game booster, once the level's popup has opened.</summary>
    public void ShowHelp() => After(HelpDelay, () => MapScene.ShowHelp(help => help.ShowOnMap()));

    public void ShowHelpReward() => After(HelpDelay, () => MapScene.ShowHelp(help => help.ShowRewardTutorialInMap()));

    protected override void OnCreate() => level = MapScene.NewestPlayableLevel;

    protected override void OnStart() => ShowHelpReward();

    void ChangeLevelStatus()
    {
        var opened = GameData.instance.GetOpendedLevel();
        status = level > opened ? MAP_LEVEL_STATUS.LOCKED : level == opened ? MAP_LEVEL_STATUS.CURRENT : MAP_LEVEL_STATUS.OPENED;
        Object.Require<AnimatedButton>().Enabled = status != MAP_LEVEL_STATUS.LOCKED;

        // The last level stays the current one after it has been won.
        var showsResult = level < opened || (level == opened && level == Configure.instance.maxLevel);
        var stars = showsResult ? GameData.instance.GetLevelStar(level) : 0;
        face?.Show(level, stars > 0 ? MAP_LEVEL_STATUS.OPENED : status, stars);
    }

    void DisplayBoosterUnlockedPopUp()
    {
        var key = Configure.BoosterAnnouncedKeys.Where(IsDue).FirstOrDefault();
        MapScene.boosterPopupactive = key is not null;
        if (key is null) return;
        Preferences.SetInt(key, 1);
        Log.Info("booster");
        After(0.1f, () => Map.boosterUnlockedPopUp.OpenPopup());

        static bool IsDue(string key, int slot) =>
            BoosterInfo.InGame[slot].UnlockLevel == GameData.instance.openedLevel && Preferences.GetInt(key) == 0;
    }
}
