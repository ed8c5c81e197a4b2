/*
 * Decides what opens unasked when the map starts. OnStart first calls OpenOfferOncePerRun, then
 * AskForRatingOrFillStars, which either asks for a rating or goes on to FillStars. Filling the
 * star bar ends in OfferNextLevel, whose routine waits for a free map before it opens the level
 * popup. Saved preferences and flags on Holder keep an offer from repeating.
 */
using static Glinta.Configure;

namespace Glinta;

// The popups that open by themselves when the player arrives.
public sealed partial class MapScene
{
    static readonly int[] PreGameTutorialLevels = [.. BoosterInfo.PreGame.Select(booster => booster.TutorialLevel)];

    public static bool isBoosterTutorial() => BoosterInfo.InGame.Any(booster => booster.TutorialLevel == OpenedLevel);

    public static bool isRewardTutorialLevel() => OpenedLevel is starChestBoxTutorialLevel or leveleChestBoxTutorialLevel;

    /// <summary>Flies the last level's stars into the chest, after a new chapter has been announced if there is one.</summary>
    public void FillStars()
    {
        if (!Preferences.HasKey(ChapterUnlocked)) Preferences.SetInt(ChapterUnlocked, Holder.chapter1UnlockLevel);
        // A due chapter takes the place of the fill here: only its popup is scheduled, and FillBar
        // is not called on that path.
        if (ChapterUnlockedPopup.DueChapter is null) FillBar(starBar, Holder.starChestStars > 0);
        else After(0.7f, () => OpenOnce(chapterUnlockedPopup, "ChapterUnlockedPopup(Clone)"));
    }

    public void ActivateSpecialPackPanel()
    {
        if (IsSpecialPackAvailable) SpecialPackButtonClick();
    }

    /// <summary>Gives one of the map's tutorials its chance.</summary>
    public static void ShowHelp(Action<Help> show)
    {
        if (Help.instance is not { } tutorials) return;
        tutorials.help = true;
        show(tutorials);
    }

    void OpenOfferOncePerRun()
    {
        // Both marks are read before the end of this method sets them, so the first visit of a run
        // can pass and later ones cannot.
        var isReturning = !Holder.showSpecailpackPanel && Preferences.GetInt(FirstLaunchKey) != 0;
        if (isReturning && OpenedLevel >= 1 && !isRewardTutorialLevel())
        {
            // The daily reward goes before the special pack. OnStart must have run
            // Dailyrewardindicator by now, since that sets rewardAvailable.
            if (rewardAvailable) DailyRewardsButtonClick();
            else if (Preferences.GetInt(SpecailPackFristOpen) != 0) ActivateSpecialPackPanel();
        }
        Holder.showSpecailpackPanel = true;
        Preferences.SetInt(FirstLaunchKey, 1);
    }

    void AskForRatingOrFillStars()
    {
        if (!Preferences.HasKey(UIRatePopup.OpenedKey)) Preferences.SetInt(UIRatePopup.OpenedKey, 0);
        var isTutorialDue = isRewardTutorialLevel() || PreGameTutorialLevels.Contains(OpenedLevel);
        var hasRated = Preferences.GetInt(UIRatePopup.OpenedKey) != 0;
        var canRate = Links.HasStorePage && Online.IsReachable;
        // With ratePerCount at 3, a counter of 2 fills the stars and 3 asks. The counter restarts
        // only when the player is asked, so a tutorial or a lost connection merely postpones the
        // question.
        if (hasRated || rateIncrementer < Holder.ratePerCount || !canRate || isTutorialDue)
        {
            FillStars();
            return;
        }
        rateIncrementer = 0;
        After(0.5f, () => OpenOnce(rateUsPopup, Rate));
    }

    void CongratulateOnLastLevel()
    {
        // The last level's number is part of the key, so raising maxLevel from 100 to 120 allows
        // one more congratulation.
        var key = $"{completedAllLevels}{Holder.maxLevel}";
        var hasJustWon = LevelLoader.instance.level == Holder.maxLevel && Holder.isFinalLevelCompleted;
        if (!hasJustWon || Preferences.GetInt(key) != 0) return;
        Preferences.SetInt(key, 1);
        After(0.5f, () => OpenOnce(levelsCompletedPopup, "LevelsCompletedPopup(Clone)"));
    }

    void OfferNextLevel()
    {
        if (Holder.autoPopup <= 0 || Holder.autoPopup > Holder.maxLevel || isRewardTutorialLevel() || isBoosterTutorial()) return;
        if (isStarChestInteractable || isLevelChestInteractable || Popup.IsOpen(LoginSuccess)) return;
        Audio.ButtonClickAudio2();
        StartRoutine(OpenLevelPopup());
    }

    /// <summary>The level is offered once the map is free: the wheel or the daily reward, opened meanwhile, stays in front.</summary>
    Routine OpenLevelPopup()
    {
        yield return Wait.Seconds(0.2f);
        // An open level popup ends the first wait, and the check below then gives up. autoPopup is
        // cleared even so, so the offer is not made again.
        yield return Wait.While(() => popupEnabled && !Popup.IsOpen(Level) || boosterPopupactive || SceneLoader.IsLoading);
        // Another level that the player has turned to takes its place.
        (var level, Holder.autoPopup) = (Holder.autoPopup, 0);
        if (level == 0 || Popup.IsOpen(Level) || !LoadLevel(level)) yield break;
        levelPopup.OpenPopup();
        yield return Wait.Seconds(0.3f);
        ShowHelp(help => help.ShowOnMap());
    }
}
