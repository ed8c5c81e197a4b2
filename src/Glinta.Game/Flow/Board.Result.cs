using static Glinta.RemoteConfigValues;

namespace Glinta;

// What a finished level leaves behind, and whether an ad comes before its last popup.
public sealed partial class Board
{
    /// <summary>The level's best score before this result.</summary>
    public static int currentLevelScore;

    public int star, previousScore;

    /// <summary>The result is final: it is saved once, and the score no longer changes.</summary>
    public bool IsResultSaved { get; private set; }

    /// <summary>The level has ended in an ad, so its last popup offers to be rid of them.</summary>
    public bool OffersAdRemoval { get; private set; }

    public void AddScore(int points)
    {
        if (IsResultSaved) return;
        UITop.UpdateProgressBar(score += points);
        UITop.UpdateScoreAmount(score);
    }

    public void SaveLevelInfo()
    {
        if (IsResultSaved) return;
        IsResultSaved = true;
        var (data, level) = (GameData.instance, Level.level);
        star = Level.Definition.StarsFor(score);
        currentLevelScore = previousScore = data.GetLevelScore(level);

        var newStars = Tuning.starChestStars = Math.Max(star - data.GetLevelStar(level), 0);
        Preferences.SetInt(Configure.PreviousStarsCount, newStars);
        data.Batch(() =>
        {
            data.SaveStarChestCount(data.GetStarChestCount() + newStars);
            data.SaveLevelStatistics(level, score, star);
            if (data.GetOpendedLevel() == level && level < Tuning.maxLevel) data.SaveOpendedLevel(level + 1);
        });
    }

    public void ShowAdAt_Win() => CountTowardsAd(isAds_WinEnabled, ref Configure.adsWinIncrementel, adsWinCounter);

    public void ShowAdAt_Fail() => CountTowardsAd(isAds_FailEnabled, ref Configure.adsFailIncrementel, adsFailCounter);

    void CountTowardsAd(bool enabled, ref int levelEnds, int levelEndsPerAd)
    {
        if (!Configure.AdsAreShown || !isIntAdsEnabled || !enabled)
        {
            Configure.adShowned = false;
            return;
        }
        if (++levelEnds < levelEndsPerAd || adsStartlevel >= GameData.instance.GetOpendedLevel()) return;
        levelEnds = 0;
        OffersAdRemoval = Tuning.isVideoAdReady();
        GoogleMediationController.Instance.ShowInterstitial();
    }
}
