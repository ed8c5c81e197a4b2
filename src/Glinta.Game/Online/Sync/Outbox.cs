namespace Glinta;

/// <summary>
/// What one account still has to tell the back end. It goes out one request at a time, so that no write overtakes another or
/// makes a second row. A failure stops the sending and drops nothing: the rest goes with the next change, or the next launch.
/// A server that is busy, with this client or with everyone, is asked again after the time that it names, or after a pause
/// that grows with each refusal. A count goes as what this device changed since the values that it last agreed on with the
/// server, which the server adds to what it holds, so that two devices' changes add up; the sum that it answers is then
/// this device's, and the values agreed on. A push of counts is kept with its id before it leaves, and goes again with that id
/// until it is answered, also after a restart, so that the server, which adds each id once, never counts it twice.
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

    string UnansweredKey => $"UnansweredPush_{userId}";

    /// <summary>A push of counts that has left: its id, and the values that it counts from and those that it counts to.</summary>
    sealed record Push(string Id, Progress From, Progress To)
    {
        public override string ToString() => $"{Id};{ProgressColumns.Text(From)};{ProgressColumns.Text(To)}";

        public static Push? Parse(string text) =>
            text.Split(';') is [var id, var from, var to] && id.Length == 32 && id.All(char.IsAsciiHexDigitLower)
            && ProgressColumns.Parse(from) is { } start && ProgressColumns.Parse(to) is { } end
                ? new(id, start, end)
                : null;
    }

    /// <summary>The push of counts that has left and has not been answered yet, in this run or an earlier one.</summary>
    Push? Unanswered => Preferences.HasKey(UnansweredKey) ? Push.Parse(Preferences.GetString(UnansweredKey)) : null;

    public bool HasUnansweredPush => Unanswered is not null;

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
        var resent = false;
        foreach (var row in find.Rows)
        {
            // A push whose answer was lost goes again as it was; what changed here since goes after it.
            var push = Unanswered;
            resent |= push is not null;
            // A game that kept no values agreed on replaces the row's with its own, as it always did.
            var agreed = push?.From ?? Agreed ?? ProgressColumns.From(ProgressColumns.Read(row));
            var now = push?.To ?? ProgressColumns.Copy(GameData.instance.Progress);
            var columns = PlayerRows.Columns(sent.Where(column => !IsCount(column.Key)));
            // Another device may have got further since this one last read.
            if (row.Int(Configure.opened_level) is { } theirs && theirs > sent.GetValueOrDefault(Configure.opened_level, theirs))
                columns[Configure.opened_level] = theirs;
            var counts = Counts(agreed, now);
            foreach (var column in counts) columns[column.Name] = PlayerRows.Increment(column.Get(now) - column.Get(agreed));
            if (columns.Count == 0) continue;

            if (counts.Count > 0) push ??= Keep(new Push(Guid.NewGuid().ToString("N"), agreed, now));
            var update = Request.Update(PlayerRows.PlayerClass, row, columns, counts.Count > 0 ? push!.Id : null);
            yield return Send(update);
            if (update.Failed) break;
            Agree(now, counts.ConvertAll(column => (column, update.Answer?.Number(column.Name) ?? column.Get(now))));
        }
        // After a push sent again, the next round pushes what changed here since it first left.
        if (failed || resent) yield break;

        foreach (var (column, value) in sent)
            if (values[column] == value) values.Remove(column);
        if (values.Count == 0) Preferences.DeleteKey(UnsentKey);
    }

    static List<ProgressColumns.Column> Counts(Progress agreed, Progress now) => [.. ProgressColumns.All.Where(column =>
        !ProgressColumns.IsReached(column) && column.Get(now) != column.Get(agreed))];

    /// <summary>On disk before the push leaves: a game killed while it waits sends the same push again at its next start.</summary>
    Push Keep(Push push)
    {
        Preferences.SetString(UnansweredKey, push.ToString());
        Preferences.Flush();
        return push;
    }

    /// <summary>
    /// Sends again a push of counts whose answer was lost, before a sync reads the row: the row may hold it already, and what
    /// this device counts from must then say so, or it would count the push a second time.
    /// </summary>
    /// <param name="answered">Told, within the write that takes the answer, what the push counted from and the sums.</param>
    public Routine SendUnanswered(Action<Progress, Progress>? answered = null)
    {
        if (Unanswered is not { } push) yield break;
        var find = Request.FindOwn(PlayerRows.Player);
        yield return Send(find);
        // Without a row the push was never added.
        if (find is { Failed: false, Rows: [] }) Preferences.DeleteKey(UnansweredKey);
        foreach (var row in find.Rows)
        {
            var counts = Counts(push.From, push.To);
            var columns = PlayerRows.Columns([]);
            foreach (var column in counts) columns[column.Name] = PlayerRows.Increment(column.Get(push.To) - column.Get(push.From));
            var update = Request.Update(PlayerRows.PlayerClass, row, columns, push.Id);
            yield return Send(update);
            if (update.Failed) yield break;
            var sums = ProgressColumns.Copy(push.To);
            foreach (var column in counts) column.Set(sums, update.Answer?.Number(column.Name) ?? column.Get(push.To));
            Agree(push.To, counts.ConvertAll(column => (column, column.Get(sums))), () => answered?.Invoke(push.From, sums));
        }
    }

    static bool IsCount(string column) => ProgressColumns.All.Any(count => count.Name == column && !ProgressColumns.IsReached(count));

    /// <summary>
    /// Takes the sums that the server answered, which hold what other devices added meanwhile, as this device's values and as
    /// those agreed on, with one write, and keeps what was changed here since the push left.
    /// </summary>
    /// <param name="sent">The values that the push counted from, as this device had them when it left.</param>
    /// <param name="alsoWrite">Changes that go into the same write.</param>
    void Agree(Progress sent, List<(ProgressColumns.Column Column, double Sum)> sums, Action? alsoWrite = null)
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
            Preferences.DeleteKey(UnansweredKey);
            alsoWrite?.Invoke();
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
