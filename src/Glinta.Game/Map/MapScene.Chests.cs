/*
 * Keeps the star and level chests in step with saved progress and opens their popups. FillBar
 * reads the star count and either shows it at once or lets PlayStarAnim fly the new stars in; both
 * ways end in FinishStarFill, which updates the chest and offers the next level. While stars fly,
 * Spinning and chestStarAnimRunning hold off other input. A ready chest's button goes through
 * OpenChest, which reports whether its popup opened.
 */
namespace Glinta;

// The star chest with its bar, and the level chest.
public sealed partial class MapScene
{
    public int totalstars = 20;

    /// <summary>The stars collected towards the chest.</summary>
    public int starsCount;

    public bool isStarChestActive, chestStarAnimRunning;

    /// <summary>Set by a chest's button; its popup opens the chest only while this is set, and clears it.</summary>
    public bool isStarChestBoxClicked, isLevelChestBoxClicked;

    public Image starBar = null!;
    public Label starAmountText = null!, levelChestText = null!;
    public Color levelChestOpenTextcolor;
    public SceneObject starChestGroup = null!, starChestOpenText = null!, levelButton = null!;
    public ChestButton starChestButton = null!, levelChestButton = null!;

    /// <summary>Says, under the star chest, how many stars it still needs.</summary>
    public CloudFadeout starChestCloud = null!;

    public bool isStarChestInteractable { get; private set; }
    public bool isLevelChestInteractable { get; private set; }

    /// <summary>Brings the star bar up to date, with the last level's stars flying in if <paramref name="anim"/>.</summary>
    public void FillBar(Image image, bool anim)
    {
        // A second call during the flight would start another routine and add the same stars to
        // the bar again.
        if (chestStarAnimRunning) return;
        levelButton.Require<NewLevelButton>().Enabled = true;
        starsCount = Progress.GetStarChestCount();
        if (anim && Holder.starChestStars > 0)
        {
            // The saved count already includes the new stars, so the bar starts without them: with
            // 12 saved and 3 new it shows 9 / 20, and three flights bring it to 12 / 20.
            ShowStarCount(Math.Max(starsCount - Preferences.GetInt(Configure.PreviousStarsCount), 0));
            StartRoutine(PlayStarAnim(levelButton, starChestButton.picture, image));
            return;
        }
        FinishStarFill();
        levelButton.Require<AnimatedButton>().Enabled = true;
        Spinning = false;
    }

    public void ActivateStarChest()
    {
        var isReady = isStarChestInteractable = starsCount >= totalstars;
        // This flag is only ever raised here, whereas isStarChestInteractable is worked out afresh
        // on each call.
        isStarChestActive |= isReady;
        if (isReady) starAmountText.Text = Localization.Text("OPEN");
        starChestGroup.SetActive(!isReady);
        starChestOpenText.SetActive(isReady);
        starChestButton.Beckon(isReady);
    }

    public void ActivateLevelChest()
    {
        var milestone = Progress.GetLevelChestMilestone();
        var isReady = isLevelChestInteractable = OpenedLevel >= milestone;
        // A claim mark of 1 is reset once the milestone is reached, so the chest now ready does
        // not count as claimed.
        if (isReady && Progress.GetLevelChestClaimed() == 1) Progress.SaveLevelchestClaimed(0);
        Preferences.SetInt(Configure.level_chest_active, isReady ? 1 : 0);
        levelChestText.Text = isReady ? Localization.Text("OPEN") : Localization.Text("Reach level {0}", milestone);
        levelChestText.Color = isReady ? levelChestOpenTextcolor : Color.White;
        levelChestButton.Beckon(isReady);
    }

    public void StarChestButtonClick()
    {
        if (chestStarAnimRunning) return;
        // The |= still runs OpenChest when the flag is set, and a refused press leaves the flag as
        // it was.
        isStarChestBoxClicked |= OpenChest(starChestButton, isStarChestInteractable, starChestPopup, "StarChestPopup(Clone)");
        if (isStarChestInteractable) return;
        var needed = totalstars - starsCount;
        starChestCloud.Show(needed == 1 ? Localization.Text("1 more star to open the chest")
            : Localization.Text("{0} more stars to open the chest", needed), starChestButton.Object.Parent!, under: true);
    }

    public void LevelChestButtonClick() => isLevelChestBoxClicked |=
        OpenChest(levelChestButton, isLevelChestInteractable, levelChestPopup, "LevelChestPopup(Clone)");

    /// <summary>Frees the map once a claimed chest's coins have landed. A further level chest then beckons again.</summary>
    public void EnableLevelCLick() => After(2, () =>
    {
        Spinning = false;
        if (isLevelChestInteractable) ActivateLevelChest();
    });

    static bool OpenChest(ChestButton button, bool isReady, PopupOpener opener, string cloneName)
    {
        // The sound comes before the checks, so a chest that is not ready is heard too.
        Audio.SpecialButtonClickAudio();
        if (!isReady || !OpenOnce(opener, cloneName)) return false;
        HideTutorial();
        button.Beckon(false);
        return true;
    }

    static void HideTutorial()
    {
        if (!isRewardTutorialLevel() || Help.instance is not { step: 1 } tutorial) return;
        tutorial.SelfDisactive();
        GameAnalytics.TutorialComplete(LevelLoader.instance.level);
    }

    Routine PlayStarAnim(SceneObject parent, SceneObject target, Image image)
    {
        Spinning = chestStarAnimRunning = true;
        Audio.DailyRewardsClaimAudio();
        // Three stars take 0.6 seconds to leave. The count settles a second later, and the map is
        // freed 2.2 seconds after that, 3.8 in all.
        for (var left = Holder.starChestStars; left > 0; left--)
        {
            yield return Wait.Seconds(0.2f);
            flights.FlyStar(parent, target);
            image.FillAmount += 1f / totalstars;
        }
        yield return Wait.Seconds(1);
        // Cleared so that the next FillBar does not fly the same stars again.
        Holder.starChestStars = 0;
        FinishStarFill();
        yield return Wait.Seconds(1);
        levelButton.Require<AnimatedButton>().Enabled = true;
        yield return Wait.Seconds(1.2f);
        Spinning = chestStarAnimRunning = false;
    }

    /// <summary>
    /// The order matters: the exact count replaces the summed fractions, then a full chest
    /// overwrites that text with "OPEN", and OfferNextLevel reads the readiness just set.
    /// </summary>
    void FinishStarFill()
    {
        ShowStarCount(starsCount);
        ActivateStarChest();
        OfferNextLevel();
    }

    /// <summary>
    /// Without the cast, whole-number division would turn 12 / 20 into 0 instead of 0.6.
    /// </summary>
    void ShowStarCount(int count) =>
        (starBar.FillAmount, starAmountText.Text) = ((float)count / totalstars, $"{count} / {totalstars}");
}
