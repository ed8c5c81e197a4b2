namespace Glinta;

/// <summary>
/// What one account still has to tell the back end. It goes out one request at a time, so that no write overtakes another or
/// makes a second row. A failure stops the sending and drops nothing: the rest goes with the next change, or the next launch.
/// A server that is busy, with this client or with everyone, is asked again after the time that it names, or after a pause
/// that grows with each refusal.
/// </summary>
sealed class Outbox(string userId)
{
    /// <summary>In seconds: the first pause without a time from the server, doubled after each refusal up to the longest.</summary>
    const float FirstPause = 1, LongestPause = 60, LongestNamedPause = 300;

    readonly Dictionary<string, double> values = [];
    readonly SortedDictionary<int, LevelResult> results = [];
    bool mayCreateRow, failed, metTwin;

    public string UserId => userId;

    /// <summary>This account has changed values, in this run or an earlier one, that the server has not stored.</summary>
    public bool HasUnsentValues => Preferences.HasKey(UnsentKey);

    public bool IsEmpty => values.Count == 0 && results.Count == 0;

    string UnsentKey => $"UnsentValues_{userId}";

    public void Add(string column, double value, bool createsRow)
    {
        values[column] = value;
        mayCreateRow |= createsRow;
        Preferences.SetInt(UnsentKey, 1);
    }

    public void Add(LevelResult result) =>
        results[result.Level] = ProgressMerge.Better(result, results.GetValueOrDefault(result.Level));

    public Routine Send()
    {
        for ((failed, metTwin) = (false, false); !failed && !IsEmpty;)
        {
            var twinBefore = metTwin;
            metTwin = false;
            yield return Wait.For(values.Count > 0 ? saveUserData() : SaveScore(results.Values.First()));
            // The round after a twin finds it and updates it. Twins twice over would be a server that contradicts itself.
            failed |= twinBefore && metTwin;
        }
    }

    Routine saveUserData()
    {
        var find = Request.FindOwn(PlayerRows.Player);
        yield return Send(find);
        if (failed) yield break;

        var sent = values.ToDictionary();
        if (find.Rows.Count == 0 && mayCreateRow)
        {
            var create = Request.Create(PlayerRows.PlayerClass, PlayerRows.NewPlayer(UserUpdatedData.CurrentValues, userId));
            yield return Send(create);
            if (create.Failed) yield break;
        }
        foreach (var row in find.Rows)
        {
            var columns = PlayerRows.Columns(sent);
            // Another device may have got further since this one last read.
            if (row.Int(Configure.opened_level) is { } theirs && theirs > sent.GetValueOrDefault(Configure.opened_level, theirs))
                columns[Configure.opened_level] = theirs;
            yield return Send(Request.Update(PlayerRows.PlayerClass, row, columns));
        }
        if (failed) yield break;

        foreach (var (column, value) in sent)
            if (values[column] == value) values.Remove(column);
        if (values.Count == 0) Preferences.DeleteKey(UnsentKey);
    }

    Routine SaveScore(LevelResult result)
    {
        var find = Request.FindOwn(PlayerRows.Result(result.Level));
        yield return Send(find);
        if (failed) yield break;

        if (find.Rows.Count == 0)
        {
            var create = Request.Create(PlayerRows.ScoreClass, PlayerRows.Columns(result, userId));
            yield return Send(create);
            if (create.Failed) yield break;
        }
        foreach (var row in find.Rows)
        {
            var stored = PlayerRows.ReadResult(row) ?? default;
            if (stored.Score >= result.Score) continue;
            var best = PlayerRows.Columns(ProgressMerge.Better(result, stored), userId);
            yield return Send(Request.Update(PlayerRows.ScoreClass, row, best));
        }
        if (failed || results[result.Level] != result) yield break;

        results.Remove(result.Level);
        Preferences.SetInt(Configure.ParseLevelStatus(result.Level), 1);
    }

    Wait Send(Request request)
    {
        return Wait.For(Run());

        Routine Run()
        {
            for (var pause = FirstPause; ; pause = Math.Min(2 * pause, LongestPause))
            {
                yield return request.Send();
                if (request.Error is not { Code: BackEndException.TooManyRequests or BackEndException.TimedOut } busy) break;
                var named = (float?)busy.RetryAfter?.TotalSeconds;
                yield return Wait.RealSeconds(named is { } seconds ? Math.Clamp(seconds, 0, LongestNamedPause) : pause);
            }
            // Another device made the row first: this round stops, and the next updates that row.
            if (request.MetTwin) metTwin = true;
            else failed |= request.Failed;
        }
    }
}
