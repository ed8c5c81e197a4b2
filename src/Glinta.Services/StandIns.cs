namespace Glinta.Services;

/// <summary>Puts the online services together: the real back end if the settings name one, and stand-ins for the rest.</summary>
public sealed class StandIns(DataFolder data, TimeProvider clock, IDevice device)
{
    const int LargestAnswer = 4 * 1024 * 1024;

    static readonly Lazy<HttpClient> Http = new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = TimeSpan.FromSeconds(8),
        MaxResponseContentBufferSize = LargestAnswer,
    });

    public Faults Faults { get; init; } = new();

    /// <summary>The rows, when there is no server.</summary>
    public LocalDatabase Database { get; init; } = new(data);

    /// <summary>False serves the local back end on the calling thread, which keeps a playtest repeatable.</summary>
    public bool InBackground { get; init; } = true;

    public OnlineServices Create() => new(
        ConnectBackEnd,
        new LocalSocialNetwork(new ProfileBook(data), device, Faults),
        new HouseAds(Faults),
        new PretendStore(Faults),
        new LocalGameServices(data, Faults),
        new AnalyticsLog(data, clock, Faults),
        new RemoteDocument(DownloadRemoteValues, data));

    IBackEnd ConnectBackEnd(BackEndSettings settings) => settings.ServerAddress == ""
        ? new LocalBackEnd(Database, data, InBackground)
        : new ParseBackEnd(Http.Value, new Uri(settings.ServerAddress), settings.ApplicationId, data);

    Task<string> DownloadRemoteValues()
    {
        if (!device.IsNetworkReachable || Faults.Has(Fault.RemoteConfig))
            throw new HttpRequestException("The network is unreachable.");
        var address = Settings.Current.RemoteConfigAddress;
        return address == ""
            ? Task.FromResult(Content.ReadText("remote.json") ?? "")
            : Task.Run(() => Http.Value.GetStringAsync(address));
    }
}
