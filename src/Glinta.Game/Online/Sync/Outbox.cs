namespace Glinta;

/// <summary>
/// What one account still has to tell the back end. It goes out one request at a time, so that no write overtakes another or
/// makes a second row. A failure stops the sending and drops nothing: the rest goes with the next change, or the next launch.
/// A server that is busy, with this client or with everyone, is asked again after the time that it names, or after a pause
/// that grows with each refusal. A count goes as what this device changed since the values that it last agreed on with the
/// server, which the server adds to what it holds, so that two devices' changes add up; the sum that it answers is then
/// this device's, and the values agreed on.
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

    string AgreedKey => $"SyncedValues_{userId}";

    /// <summary>
    /// The values that this device and the server last agreed on for this account, which its changes since count from; null
    /// before a sync has read a row, or after a game that kept none.
    /// </summary>
    public Progress? Agreed
    {
        get => Preferences.HasKey(AgreedKey) ? ProgressColumns.Parse(Preferences.GetString(AgreedKey)) : null;
        set
        {
            if (value is null) Preferences.DeleteKey(AgreedKey);
            else Preferences.SetString(AgreedKey, ProgressColumns.Text(value));
        }
    }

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
            var created = UserUpdatedData.CurrentValues;
            var create = Request.Create(PlayerRows.PlayerClass, PlayerRows.NewPlayer(created, userId));
            yield return Send(create);
            if (create.Failed) yield break;
            Agree(ProgressColumns.From(created), []);
        }
        foreach (var row in find.Rows)
        {
            // A game that kept no values agreed on replaces the row's with its own, as it always did.
            var agreed = Agreed ?? ProgressColumns.From(ProgressColumns.Read(row));
            var now = ProgressColumns.Copy(GameData.instance.Progress);
            var columns = PlayerRows.Columns(sent.Where(column => !IsCount(column.Key)));
            // Another device may have got further since this one last read.
            if (row.Int(Configure.opened_level) is { } theirs && theirs > sent.GetValueOrDefault(Configure.opened_level, theirs))
                columns[Configure.opened_level] = theirs;
            var counts = ProgressColumns.All.Where(column => !ProgressColumns.IsReached(column)
                && column.Get(now) != column.Get(agreed)).ToList();
            foreach (var column in counts) columns[column.Name] = PlayerRows.Increment(column.Get(now) - column.Get(agreed));
            if (columns.Count == 0) continue;

            var update = Request.Update(PlayerRows.PlayerClass, row, columns);
            yield return Send(update);
            if (update.Failed) break;
            Agree(now, counts.ConvertAll(column => (column, update.Answer?.Number(column.Name) ?? column.Get(now))));
        }
        if (failed) yield break;

        foreach (var (column, value) in sent)
            if (values[column] == value) values.Remove(column);
        if (values.Count == 0) Preferences.DeleteKey(UnsentKey);
    }

    static bool IsCount(string column) => ProgressColumns.All.Any(count => count.Name == column && !ProgressColumns.IsReached(count));

    /// <summary>
    /// Takes the sums that the server answered, which hold what other devices added meanwhile, as this device's values and as
    /// those agreed on, with one write, and keeps what was changed here since the push left.
    /// </summary>
    /// <param name="sent">The values that the push counted from, as this device had them when it left.</param>
    void Agree(Progress sent, List<(ProgressColumns.Column Column, double Sum)> sums)
    {
        var progress = GameData.instance.Progress;
        var elsewhere = sums.Exists(sum => sum.Sum != sum.Column.Get(sent));
        GameData.instance.BatchWithPreferences(() =>
        {
            foreach (var (column, sum) in sums)
            {
                column.Set(progress, Math.Clamp(column.Get(progress) + sum - column.Get(sent), 0, Progress.MostOfACount));
                column.Set(sent, sum);
            }
            Agreed = sent;
            GameData.instance.SaveChanges();
        });
        if (elsewhere) MapScene.Instance?.UpdateCoinAmountLabel();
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
