/*
 * Checks what the analytics service depends on, then starts collecting and fetches the remote
 * configuration side by side. The fetch waits in its own routine, StartGame, so collecting does
 * not wait for the network. Whatever the check finds, both are started; only isChecked records
 * whether it passed.
 */
namespace Glinta;

// Readies the analytics service and fetches the remote configuration, once in a run.
public sealed partial class GameAnalytics : Component
{
    static GameAnalytics instance = null!;

    /// <summary>Analytics is ready. Until then most events are dropped.</summary>
    public static bool isChecked;

    static IRemoteConfig Remote => Online.Services.RemoteConfig;

    protected override void OnCreate()
    {
        if (!this.KeepFirst(ref instance)) return;
        isChecked = false;
        RemoteConfigValues.Reset();
    }

    protected override void OnStart() => StartRoutine(InitializeAnalyticsAndStart());

    Routine InitializeAnalyticsAndStart()
    {
        var check = Service.CheckDependencies();
        yield return Wait.For(check);
        if (check.Result is { } status) Log.Warning($"Analytics is not available: {status}");
        InitializeAnalyticsComponents();
        isChecked = check.Result is null;
    }

    void InitializeAnalyticsComponents()
    {
        StartRoutine(StartGame(InitializeRemoteConfig()));
        InitializeAnalytics();
    }

    static void InitializeAnalytics() => Service.StartCollecting();

    static Task InitializeRemoteConfig()
    {
        RemoteConfigValues.sp_InApp_active = false;
        Remote.SetDefaults(RemoteConfigValues.Defaults);
        return Remote.Fetch();
    }

    static Routine StartGame(Task fetch)
    {
        // The order matters: Activate puts the fetched values in force, Read copies them, and
        // GetSpecialPack comes last, as only a readable pack can switch on the offer that
        // InitializeRemoteConfig switched off.
        yield return Wait.For(fetch);
        Remote.Activate();
        RemoteConfigValues.Read(Remote);
        GameData.instance.GetSpecialPack(Remote.GetText(RemoteConfigValues.Special_InApp_Values));
    }
}
