namespace Glinta;

/// <summary>The wheel's free turn, which comes back 24 hours after the last one.</summary>
public static class FreeSpin
{
    static readonly StoredMoment LastTurn = new("LastFreeTurnTimeTicks");
    public static readonly TimeSpan Interval = TimeSpan.FromHours(24);

    public static TimeSpan TimeLeft => Interval - LastTurn.Age;

    public static bool IsDue => TimeLeft < TimeSpan.FromSeconds(1);

    public static void Prepare() => LastTurn.BackdateIfMissing();

    public static void Take() => LastTurn.Stamp();
}
