/*
 * Gives each effect a method of its own that hands its clip to PlaySingleSound, which goes on to
 * PlayLimited with a window of zero. Different clips may overlap, but one clip starts at most once
 * a frame, even when two methods share it. A null clip is ignored, and a request made with the
 * sound switch off still uses up the clip's start for that frame.
 */
namespace Glinta;

// Effects that play every time they are asked for.
public sealed partial class AudioManager
{
    public void SwapAudio() => PlaySingleSound(swap);
    public void SwapBackAudio() => PlaySingleSound(swapBack);
    public void GingerbreadExplodeAudio() => PlaySingleSound(gingerbreadExplode);
    public void GingerbreadAudio() => PlaySingleSound(gingerbread);
    public void CollectibleExplodeAudio() => PlaySingleSound(collectibleExplode);
    public void CollectTargetAudio() => PlaySingleSound(collectTarget);
    public void ButtonClickAudio() => PlaySingleSound(buttonClick);
    /// <summary>
    /// The numbers are one apart: this plays buttonClick1, and ButtonClickAudio3 plays
    /// buttonClick2.
    /// </summary>
    public void ButtonClickAudio2() => PlaySingleSound(buttonClick1);
    public void ButtonClickAudio3() => PlaySingleSound(buttonClick2);
    public void PowerButtonClick() => PlaySingleSound(powerClick);
    public void SpecialButtonClickAudio() => PlaySingleSound(specialButtonClick);
    public void PopupTargetAudio() => PlaySingleSound(UIPopupTarget);
    public void PopupCompletedAudio() => PlaySingleSound(UIPopupCompleted);
    public void PopupWinAudio() => PlaySingleSound(UIPopupWin);
    public void PopupLoseAudio() => PlaySingleSound(UIPopupLose);
    public void PopupNoMatchesAudio() => PlaySingleSound(UIPopupNoMatches);
    public void CoinPayAudio() => PlaySingleSound(coinPay);
    public void CoinAddAudio() => PlaySingleSound(coinAdd);
    public void ChestRewardAudio() => PlaySingleSound(Chestreward);
    public void RowBoosterAudio() => PlaySingleSound(rowBooster);
    public void ColumnBoosterAudio() => PlaySingleSound(columnBooster);
    public void RainbowBoosterAudio() => PlaySingleSound(rainbowBooster);
    public void OvenBoosterAudio() => PlaySingleSound(ovenBooster);
    public void StarSoundInGamePlay() => PlaySingleSound(collectStarSound);
    /// <summary>
    /// PlayLimited compares clips with RewardSound and lets this one through while the wheel is
    /// locked.
    /// </summary>
    public void WinRewardSound() => PlaySingleSound(RewardSound);
    public void CatchCoinSound() => PlaySingleSound(catchCoinSound);
    public void Star1Audio() => PlaySingleSound(star1);
    public void Star2Audio() => PlaySingleSound(star2);
    public void Star3Audio() => PlaySingleSound(star3);
    /// <summary>
    /// Silent while the wheel is locked, unless the field holds the same clip as RewardSound.
    /// </summary>
    public void SpinRewardAudio() => PlaySingleSound(spinReward);
    public void DailyRewardsClaimAudio() => PlaySingleSound(dailyRewardClaim);
}
