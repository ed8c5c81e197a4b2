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
    /// Synced before, and played on since, by a game that kept no values agreed on with the server. Only a higher opened level
    /// is taken from the server.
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
    /// Any sync of an account that this device has synced before, logged in all along or logged out since: what this device
    /// changed since the values that it last agreed on with the server and what the server holds, which has what other devices
    /// did meanwhile, add up. No count goes below 0 or above what the back end takes, and the opened level and the level chest's
    /// claim are the higher. A column that the server lacks keeps this device's value.
    /// </summary>
    public static void AddUp(Progress local, IReadOnlyDictionary<string, double> server, Progress agreed)
    {
        foreach (var column in ProgressColumns.All)
        {
            if (!server.TryGetValue(column.Name, out var theirs)) continue;
            var now = column.Get(local);
            column.Set(local, ProgressColumns.IsReached(column)
                ? Math.Max(now, theirs)
                : Math.Clamp(theirs + now - column.Get(agreed), 0, Progress.MostOfACount));
        }
    }

    /// <summary>Keeps the better score and the better stars of each level.</summary>
    public static void Results(Progress local, IEnumerable<LevelResult> server)
    {
        foreach (var theirs in server) local.SetResult(Better(local.ResultOf(theirs.Level), theirs));
    }

    public static LevelResult Better(LevelResult one, LevelResult other) =>
        new(one.Level, Math.Max(one.Score, other.Score), Math.Max(one.Stars, other.Stars));
}
