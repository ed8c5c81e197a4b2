namespace Glinta;

/// <summary>The advertising service.</summary>
public interface IAdService
{
    void Start(string applicationId);

    IAd CreateInterstitial(string unitId, AdEvents events);

    IAd CreateRewarded(string unitId, AdEvents events);
}

/// <summary>One ad, which is loaded once and shown once.</summary>
public interface IAd
{
    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();
}

public sealed record AdRequest(string Keyword);

/// <summary>
/// What an ad reports, from any thread. A failure comes with the service's message, a reward with its amount and type.
/// </summary>
public sealed record AdEvents(
    Action Loaded, Action<string> FailedToLoad, Action Opening, Action<string> FailedToShow, Action Closed,
    Action<double, string>? EarnedReward = null);
