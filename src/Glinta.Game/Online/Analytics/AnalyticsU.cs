namespace Glinta;

/// <summary>Takes the names of the screens that the player sees.</summary>
public sealed class AnalyticsU : Component
{
    public static AnalyticsU Instance = null!;

    public static void TrackData(string menu) => GameAnalytics.TrackData(menu);

    protected override void OnCreate() => this.KeepFirst(ref Instance);
}
