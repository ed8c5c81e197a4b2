using static Glinta.Configure;

namespace Glinta;

/// <summary>What the progress on this device is to the account that is being synced.</summary>
public enum LocalStanding
{
    /// <summary>Not this account's play: the server's values replace it.</summary>
    Blank,

    /// <summary>The account's play. It stays if it got further than the server.</summary>
    Played,

    /// <summary>The account's play, with changes that never reached the server. It stays unless the server got further.</summary>
    Unsent,

    /// <summary>
    /// Synced before, and played on since: at a launch, or logged out with values left that cannot be read. Only a higher opened
    /// level is taken from the server.
    /// </summary>
    Synced,
}

/// <summary>How the server's copy of the progress and the device's are brought together.</summary>
static class ProgressMerge
{
    /// <summary>
    /// Takes the server's values where the rules say so. The lives are not among them: they belong to the device, and a
    /// login that brought back an account's old count would refill them for nothing.
    /// </summary>
    public static void Values(Progress local, IReadOnlyDictionary<string, double> server, LocalStanding standing)
    {
        if (!server.TryGetValue(opened_level, out var serverLevel)) return;
        var serverWins = standing switch
        {
            LocalStanding.Blank => true,
            LocalStanding.Played => serverLevel >= local.openedLevel,
            LocalStanding.Unsent => serverLevel > local.openedLevel,
            _ => false,
        };
        if (!serverWins)
        {
            local.openedLevel = Math.Max(local.openedLevel, (int)serverLevel);
            return;
        }

        foreach (var column in ProgressColumns.All)
            if (server.TryGetValue(column.Name, out var value)) column.Set(local, value);
    }

    /// <summary>
    /// A login after the device's own account logged out: what this device changed since (its values now against those that it
    /// left) and what the server holds, which has what other devices did meanwhile, add up. No count goes below 0 or above what
    /// the back end takes, and the opened level and the level chest's claim are the higher. <paramref name="standing"/> is what
    /// the values left stand for to the server's.
    /// </summary>
    /// <returns>
    /// What the two sides had together when the device went its own way. Counted from in the place of the values left, a sync
    /// that was cut short after this merge gives the same values again.
    /// </returns>
    public static Progress AddUp(Progress local, IReadOnlyDictionary<string, double> server, Progress left, LocalStanding standing)
    {
        var together = new Progress();
        foreach (var column in ProgressColumns.All) column.Set(together, column.Get(left));
        Values(together, server, standing);
        foreach (var column in ProgressColumns.All)
        {
            var (now, then) = (column.Get(local), column.Get(together));
            column.Set(local, IsReached(column)
                ? Math.Max(now, then)
                : Math.Clamp(then + now - column.Get(left), 0, Progress.MostOfACount));
        }
        return together;
    }

    /// <summary>
    /// What either side has reached, rather than a count: the opened level, and the flag that a level chest was claimed, which
    /// two claims do not make 2.
    /// </summary>
    static bool IsReached(ProgressColumns.Column column) => column.Name is opened_level or level_chest_claimed;

    /// <summary>Keeps the better score and the better stars of each level.</summary>
    public static void Results(Progress local, IEnumerable<LevelResult> server)
    {
        foreach (var theirs in server) local.SetResult(Better(local.ResultOf(theirs.Level), theirs));
    }

    public static LevelResult Better(LevelResult one, LevelResult other) =>
        new(one.Level, Math.Max(one.Score, other.Score), Math.Max(one.Stars, other.Stars));
}
