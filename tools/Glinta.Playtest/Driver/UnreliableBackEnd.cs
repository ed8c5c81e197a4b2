using System.Text.Json.Nodes;

namespace Glinta.Playtesting;

/// <summary>Stands between the game and its back end, notes the requests, and lets a test spoil them.</summary>
public sealed class UnreliableBackEnd : IBackEnd
{
    public IBackEnd Real { get; set; } = null!;

    /// <summary>Such as "LogIn", "Find playerdata" and "Create FBUserScore".</summary>
    public List<string> Requests { get; } = [];

    /// <summary>Asked before each request. It may fail the request, or hold it back until its task ends.</summary>
    public Func<string, Task> Before { get; set; } = _ => Task.CompletedTask;

    /// <summary>Asked after each request that the back end has made. It may lose the answer: the request is made all the same.</summary>
    public Func<string, Task> After { get; set; } = _ => Task.CompletedTask;

    /// <summary>How many answers <see cref="LoseAnswerOnce"/> has lost.</summary>
    public int LostAnswers { get; private set; }

    public string? CurrentUser => Real.CurrentUser;

    public void FailWhen(Func<string, bool> spoiled, int code = BackEndException.ConnectionFailed) =>
        Before = request => spoiled(request) ? Task.FromException(new BackEndException(code, "Spoiled.")) : Task.CompletedTask;

    public void Mend() => FailWhen(_ => false);

    /// <summary>Loses the answer of the next such request once the back end has made it, as a time-out or a reset would.</summary>
    public void LoseAnswerOnce(string request, int code)
    {
        var lost = false;
        After = made =>
        {
            if (lost || made != request) return Task.CompletedTask;
            (lost, LostAnswers) = (true, LostAnswers + 1);
            return Task.FromException(new BackEndException(code, "The answer was lost."));
        };
    }

    public Task LogIn(AccessToken token, DateTimeOffset expiry) => Pass("LogIn", () => Real.LogIn(token, expiry));

    public Task LogOut() => Real.LogOut();

    public Task SaveUser(JsonObject columns) => Pass("SaveUser", () => Real.SaveUser(columns));

    public async Task<IReadOnlyList<Row>> Find(Query query)
    {
        Task<IReadOnlyList<Row>> find = null!;
        await Pass($"Find {query.ClassName}", () => find = Real.Find(query)).ConfigureAwait(false);
        return find.Result;
    }

    public Task Create(string className, JsonObject columns) =>
        Pass($"Create {className}", () => Real.Create(className, columns));

    public async Task<Row> Update(string className, string objectId, JsonObject columns, string? pushId = null)
    {
        Task<Row> update = null!;
        await Pass($"Update {className}", () => update = Real.Update(className, objectId, columns, pushId)).ConfigureAwait(false);
        return update.Result;
    }

    async Task Pass(string request, Func<Task> send)
    {
        Requests.Add(request);
        await Before(request).ConfigureAwait(false);
        await send().ConfigureAwait(false);
        await After(request).ConfigureAwait(false);
    }
}
