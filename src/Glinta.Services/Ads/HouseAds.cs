/*
 * Serves interstitial and rewarded ads by opening a HouseCard and reporting each stage through the
 * caller's AdEvents. An ad must be loaded before each showing, and loading succeeds only after
 * Start. The fault switches are read anew at each Load and Show.
 */
namespace Glinta.Services;

/// <summary>An ad service whose only advertiser is the game itself.</summary>
public sealed class HouseAds(Faults faults) : IAdService
{
    public const int RewardCoins = 15;
    public const float VideoSeconds = 5;

    bool started;
    /// <summary>
    /// One counter for all ads of the service, so the tips rotate across both kinds.
    /// </summary>
    int shown;

    public void Start(string applicationId) => started = true;

    public IAd CreateInterstitial(string unitId, AdEvents events) => new Ad(this, events, rewarded: false);

    public IAd CreateRewarded(string unitId, AdEvents events) => new Ad(this, events, rewarded: true);

    bool CanLoad => started && !faults.Has(Fault.AdLoad);

    bool CanShow => !faults.Has(Fault.AdShow);

    sealed class Ad(HouseAds service, AdEvents events, bool rewarded) : IAd
    {
        public bool IsLoaded { get; private set; }

        public void Load(AdRequest request)
        {
            IsLoaded = service.CanLoad;
            if (IsLoaded) events.Loaded();
            else events.FailedToLoad($"No ad for \"{request.Keyword}\".");
        }

        public void Show()
        {
            var canShow = IsLoaded && service.CanShow;
            // A showing uses up the load even when it fails, so a second Show without a new Load
            // ends in FailedToShow.
            IsLoaded = false;
            if (!canShow)
            {
                events.FailedToShow("The ad could not be shown.");
                return;
            }
            events.Opening();
            if (rewarded) HouseCard.OpenVideo(service.shown++, Pay, events.Closed);
            else HouseCard.OpenInterstitial(service.shown++, events.Closed);
        }

        void Pay()
        {
            // The reward is reported before the closing, so a listener knows by then that it was
            // earned.
            events.EarnedReward?.Invoke(RewardCoins, "coins");
            events.Closed();
        }
    }
}
