/*
 * Deals the prizes of a chest and stores them as soon as it is opened; what follows only shows
 * them. A Toggle method uses up the map's click flag and hands Open the step that pays for the
 * chest. Open draws and credits the prizes, then starts RewardAnimation, which reveals the claim
 * button at its end. The claim methods credit nothing: they go through Claim, which acts once and
 * has the map play the coins.
 */
using static Glinta.BOOSTER_TYPE;

namespace Glinta;

/// <summary>The popup of the star chest and of the level chest: a tap opens it and deals three different prizes.</summary>
public sealed class Chest : Component
{
    public const int numberOfRewards = 3;
    public const string Idle = "box_idle", Opening = "box_opening", CardComes = "box_card_comes_2";

    const int rewardAmount = 1, LevelsPerChest = 10;

    /// <summary>The pool, in the order of <see cref="Configure.boosterImages"/>. NONE stands for coins.</summary>
    static readonly BOOSTER_TYPE[] rewards =
        [SINGLE_BREAKER, ROW_BREAKER, COLUMN_BREAKER, RAINBOW_BREAKER, OVEN_BREAKER, BEGIN_FIVE_MOVES, BEGIN_BOMB_BREAKER, NONE];

    public readonly PrizeCard[] rewardObjects = new PrizeCard[numberOfRewards];
    public readonly SceneObject[] targetPositions = new SceneObject[numberOfRewards];

    public SceneObject rewardHolder = null!, tapText = null!, particle = null!;
    public Animator chestBox = null!;
    public AnimatedButton chestButton = null!, claimButton = null!;

    /// <summary>How many level chests wait; the star chest has none.</summary>
    public Label? countText;

    /// <summary>
    /// Empty until Open fills it; the cards and Claim both read the prizes from here.
    /// </summary>
    Prize[] finalGrantedRewards = [];
    bool isClaimed;

    static MapScene Map => MapScene.Instance!;
    static GameData Progress => GameData.instance;

    /// <summary>
    /// One chest for each full ten levels between the two numbers, plus one, so never less than 1.
    /// Level 45 with the milestone at 20 gives 25 / 10 + 1 = 3.
    /// </summary>
    public static int MultipleLevelChests() =>
        Math.Abs(Progress.GetOpendedLevel() - Progress.GetLevelChestMilestone()) / LevelsPerChest + 1;

    public void ToggleCardStarChest()
    {
        // Clearing the flag makes a second tap do nothing until the map sets it again.
        if (!Map.isStarChestBoxClicked) return;
        Map.isStarChestBoxClicked = false;
        var stars = Progress.GetStarChestCount();
        // With totalstars at 20, 27 stars leave 7, while a count below 20 is saved unchanged.
        Open(() => Progress.SaveStarChestCount(stars >= Map.totalstars ? stars - Map.totalstars : stars));
        Map.starChestGroup.SetActive(true);
        Map.starChestOpenText.SetActive(false);
    }

    public void ToggleCardLevelChest()
    {
        if (!Map.isLevelChestBoxClicked) return;
        Map.isLevelChestBoxClicked = false;
        // Counted before Open moves the milestone. At level 25 with the milestone at 20 this is
        // the last chest and 0 are left, but counting again at 30 would still give 5 / 10 + 1 = 1.
        var left = MultipleLevelChests() - 1;
        Open(() =>
        {
            Progress.SaveLevelChestMilestone(Progress.GetLevelChestMilestone() + LevelsPerChest);
            Progress.SaveLevelchestClaimed(left == 0 ? 1 : 0);
        });
        countText!.SetNumber(left);
        Map.ActivateLevelChest();
    }

    public void StarChestClaimButtonClicked()
    {
        if (!Claim()) return;
        Map.isStarChestActive = false;
        Map.FillBar(Map.starBar, anim: false);
    }

    public void LevelChestClaim() => Claim();

    protected override void OnStart()
    {
        Map.Spinning = true;
        chestBox.Play(Idle, loop: true);
        countText?.SetNumber(MultipleLevelChests());
    }

    static Prize[] GenerateRandomRewards()
    {
        var coins = 10 * Dice.Range(1, 11);
        // Shuffles a copy, because the static pool is shared and has a fixed order. Each kind is
        // in it once, so the first three differ and at most one of them is coins.
        BOOSTER_TYPE[] allRewards = [.. rewards];
        Dice.Shuffle(allRewards.AsSpan());
        return [.. allRewards.Take(numberOfRewards).Select(kind => new Prize(kind, kind == NONE ? coins : rewardAmount))];
    }

    /// <param name="useUp">Takes what the chest costs. It is saved in one write with the prizes, so no chest pays twice.</param>
    void Open(Action useUp)
    {
        finalGrantedRewards = GenerateRandomRewards();
        Progress.Batch(() =>
        {
            useUp();
            foreach (var prize in finalGrantedRewards) prize.Credit();
        });
        AudioManager.instance.CoinPayAudio();
        chestButton.interactable = false;
        tapText.SetActive(false);
        rewardHolder.SetActive(true);
        chestBox.Play(Opening);
        StartRoutine(RewardAnimation());
    }

    Routine RewardAnimation()
    {
        // Each card waits 0.8 s in all, so the claim button comes after about 2.4 s. A card's
        // glide lasts 1 s and is still ending when the next card is dealt.
        foreach (var (card, prize, target) in rewardObjects.Zip(finalGrantedRewards, targetPositions))
        {
            card.Show(prize.Picture, $"+{prize.Amount}");
            chestBox.Play(CardComes, track: 1);
            yield return Wait.Seconds(0.2f);
            AudioManager.instance.ChestRewardAudio();
            card.Object.ScaleTo(1, 0.8f);
            card.Object.MoveLocalTo(target.LocalPosition, 1).Eased(Ease.OutCubic);
            yield return Wait.Seconds(0.2f);
            card.Object.PunchScale(0.4f, 0.2f);
            yield return Wait.Seconds(0.1f);
            card.Turn(faceUp: true);
            yield return Wait.Seconds(0.3f);
        }
        claimButton.Object.SetActive(true);
        particle.SetActive(true);
    }

    bool Claim()
    {
        // False tells the star chest's handler to leave the map's bar alone on a repeated tap.
        if (isClaimed) return false;
        isClaimed = true;
        AudioManager.instance.SpecialButtonClickAudio();
        Map.EnableLevelCLick();
        // Open has already credited these coins; the sum is for the map's animation, which is
        // skipped when no card held coins.
        Map.tempCoins = finalGrantedRewards.Where(prize => prize.IsCoins).Sum(prize => prize.Amount);
        if (Map.tempCoins > 0) Map.PlayCashAnimation();
        return true;
    }
}
