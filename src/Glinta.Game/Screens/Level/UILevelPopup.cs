/*
 * Prepares the start of a level and takes the player into it. OnStart fills in the title and cake
 * and drops earlier booster choices, while booster clicks pass straight to PreGameSlots.
 * PlayButtonClick pays the life first and changes scene only if that succeeds.
 */
namespace Glinta;

/// <summary>The popup before a level: its number, its cake, the pre-game boosters and the play button.</summary>
public sealed class UILevelPopup : Component
{
    public readonly PreGameSlots boosters = new(booster => booster.TutorialLevel, CompleteTutorial);

    public Label levelText = null!;
    public Image cake = null!;
    public SceneTransition transition = null!;

    readonly Debounce clicking = new();

    public void PlayButtonClick()
    {
        if (SceneLoader.IsLoading || !clicking.Accept() || MapScene.boosterPopupactive) return;
        AudioManager.instance.SpecialButtonClickAudio();
        if (LevelEntry.PayLife()) transition.PerformTransition();
        else MapScene.Instance?.LifeButtonClick();
    }

    public void BeginBoosterClick(int booster) => boosters.BeginBoosterClick(booster);

    public void UpdateValues() => boosters.UpdateValues();

    public void ButtonClickAudio() => AudioManager.instance.ButtonClickAudio();

    protected override void OnStart()
    {
        levelText.Text = LevelEntry.Level == 0 ? Localization.Text("Tutorial") : LevelEntry.Title;
        PreGameSlots.ClearChoices();
        cake.Picture = LevelEntry.FinishedCake;
    }

    /// <summary>
    /// Handed to the slots as a callback. It ends the help only at step 1, and only on a level that
    /// is the TutorialLevel of some pre-game booster, so other levels report no completed tutorial.
    /// </summary>
    static void CompleteTutorial()
    {
        var teachesBooster = BoosterInfo.PreGame.Any(booster => booster.TutorialLevel == LevelEntry.Level);
        if (!teachesBooster || Help.instance is not { step: 1 } help) return;
        GameAnalytics.TutorialComplete(LevelEntry.Level);
        help.SelfDisactive();
    }
}
