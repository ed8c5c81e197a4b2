namespace Glinta.Engine;

public sealed record Notification(DateTimeOffset Due, string Title, string Text);

/// <summary>Reminders kept with their due time. The host shows one that falls due while the game is paused.</summary>
public static class Notifications
{
    static readonly List<Notification> All = [];

    public static IReadOnlyList<Notification> Scheduled => All;

    /// <summary>The latest one whose time has come.</summary>
    public static Notification? Due => All.FindLast(static notification => notification.Due <= Time.NowWithOffset);

    public static void Schedule(TimeSpan delay, string title, string text) =>
        All.Add(new(Time.NowWithOffset + delay, title, text));

    public static void CancelAll() => All.Clear();
}
