namespace Glinta;

// Changes made in play, on their way to the back end.
public sealed partial class SocialController
{
    Outbox? outbox;
    RunningRoutine? sending;

    /// <summary>Nothing is waiting to go to the back end.</summary>
    public bool HasSentEverything => Outbox?.IsEmpty ?? true;

    Outbox? Outbox => Online.UserId is not { } userId ? null : outbox?.UserId == userId ? outbox : outbox = new Outbox(userId);

    /// <summary>Pushes a value, and makes the player's row if there is none.</summary>
    public void SendUserBoostDataInGame(string key, double value) => Post(box => box.Add(key, value, createsRow: true));

    /// <summary>Pushes a value to a row that exists.</summary>
    public void SendUserBoostData(string key, double value) => Post(box => box.Add(key, value, createsRow: false));

    public void SendUserLevelDataInGame(int level, int score, int stars) => SendUserLevelData(level, score, stars);

    /// <summary>
    /// Uploads a result, unless the server knows this level's. An earlier, better one may never have got there.
    /// </summary>
    public void SendUserLevelData(int level, int score, int stars)
    {
        if (Preferences.GetInt(Configure.ParseLevelStatus(level)) != 0) return;
        var best = ProgressMerge.Better(new LevelResult(level, score, stars), GameData.instance.Progress.ResultOf(level));
        Post(box => box.Add(best));
    }

    void Post(Action<Outbox> add)
    {
        if (Outbox is not { } box) return;
        add(box);
        StartSending();
    }

    void StartSending()
    {
        // Until a sync has read the server's copy, a push could overwrite progress that this device has never seen.
        if (IsSynced && !IsSyncing && sending is not { IsRunning: true }) sending = StartRoutine(SendOutbox());
    }

    Routine SendOutbox()
    {
        // The changes of one frame travel together.
        yield return Wait.Frame;
        if (Outbox is { } box) yield return Wait.For(box.Send());
    }
}
