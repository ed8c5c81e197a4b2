namespace Glinta;

/// <summary>
/// The moment up to which a countdown of the wall clock has been counted. A clock set back counts as no time passed, so that
/// putting it right again gives nothing; while it is behind, the time for which the game runs still passes.
/// </summary>
sealed class ClockCount
{
    /// <summary>The game's running time when the moment was set, in seconds of <see cref="Time.UnscaledElapsed"/>.</summary>
    double setAt;

    /// <summary>Null when it is not known.</summary>
    public DateTimeOffset? Moment
    {
        get;
        set => (field, setAt) = (value, Time.UnscaledElapsed);
    }

    /// <summary>Counts up to now, and returns the time that passed since the last count.</summary>
    public TimeSpan CountTo(DateTimeOffset now)
    {
        if (Moment is not { } from)
        {
            Moment = now;
            return TimeSpan.Zero;
        }
        Moment = now < from ? from + TimeSpan.FromSeconds(Time.UnscaledElapsed - setAt) : now;
        return Moment.Value - from;
    }
}
