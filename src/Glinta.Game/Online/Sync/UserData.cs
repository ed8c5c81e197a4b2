namespace Glinta;

/// <summary>The server's copy of the player's progress, as one sync has read it.</summary>
sealed class UserData
{
    bool rowIsKnown;

    /// <summary>The columns of the player's row; empty when there is no row yet.</summary>
    public Dictionary<string, double> boosters { get; private set; } = [];

    public Dictionary<int, LevelResult> levelsData { get; } = [];

    /// <summary>Both reads were answered. Anything less says nothing about the server, and must not be merged.</summary>
    public bool IsComplete { get; private set; }

    public Routine Read()
    {
        yield return Wait.For(GetUserData());
        if (rowIsKnown) yield return Wait.For(GetUserLevelStars());
    }

    Routine GetUserData()
    {
        var player = Request.FindOwn(PlayerRows.Player);
        yield return player.Send();
        if (player.Rows is [var row, ..]) boosters = ProgressColumns.Read(row);
        rowIsKnown = !player.Failed && (player.Rows.Count == 0 || boosters.ContainsKey(Configure.opened_level));
    }

    Routine GetUserLevelStars()
    {
        var results = Request.FindOwn(PlayerRows.Results);
        yield return results.Send();
        foreach (var result in results.Rows.Select(PlayerRows.ReadResult).OfType<LevelResult>())
            levelsData[result.Level] = ProgressMerge.Better(result, levelsData.GetValueOrDefault(result.Level));
        IsComplete = !results.Failed;
    }
}
