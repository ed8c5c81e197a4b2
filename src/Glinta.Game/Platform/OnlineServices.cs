namespace Glinta;

/// <summary>The online services that the host hands to the game.</summary>
public sealed record OnlineServices(
    Func<BackEndSettings, IBackEnd> ConnectBackEnd, ISocialNetwork Social, IAdService Ads, IStore Store,
    IGameServices GameServices, IAnalytics Analytics, IRemoteConfig RemoteConfig);
