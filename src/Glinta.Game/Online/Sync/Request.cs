using System.Text.Json.Nodes;

namespace Glinta;

/// <summary>
/// One request to the back end, for a routine to wait on. A login that has expired is renewed once. The request is bound to the
/// account that made it, and fails if that account has logged out in the meantime.
/// </summary>
sealed class Request
{
    readonly AccessToken? account = Online.Services.Social.CurrentToken;
    readonly Func<IBackEnd, string, Task>? send;
    Task? latest;

    Request(Func<IBackEnd, string, Task>? send) => this.send = send;

    public bool Failed { get; private set; } = true;

    /// <summary>What a find found. After a failure this is empty too: look at <see cref="Failed"/> first.</summary>
    public IReadOnlyList<Row> Rows => !Failed && latest is Task<IReadOnlyList<Row>> find ? find.Result : [];

    /// <summary>What an update answered; null after a failure, or for another request.</summary>
    public Row? Answer => !Failed && latest is Task<Row> update ? update.Result : null;

    public BackEndException? Error => latest?.Exception?.InnerException as BackEndException;

    /// <summary>Another device of the account made the row first.</summary>
    public bool MetTwin => Error?.Code == BackEndException.DuplicateValue;

    static IBackEnd BackEnd => ParseInit.Instance.BackEnd;

    bool IsStillWanted => account is not null && account == Online.Services.Social.CurrentToken;

    public static Request Login() => new(send: null);

    public static Request Find(Query query) => new((backEnd, _) => backEnd.Find(query));

    public static Request FindOwn(Query query) => new((backEnd, user) => backEnd.Find(query with { Owner = user }));

    public static Request SaveUser(JsonObject columns) => new((backEnd, _) => backEnd.SaveUser(columns));

    public static Request Create(string className, JsonObject columns) => new((backEnd, _) => backEnd.Create(className, columns));

    /// <param name="pushId">Makes the update count once however often it is sent.</param>
    public static Request Update(string className, Row row, JsonObject columns, string? pushId = null) =>
        new((backEnd, _) => backEnd.Update(className, row.Id, columns, pushId));

    public Wait Send() => Wait.For(Run());

    Routine Run()
    {
        // Sent again, it answers for this try only.
        (latest, Failed) = (null, true);
        if (!IsStillWanted || !Online.IsReachable) yield break;
        if (send is not null && BackEnd.CurrentUser is { } user) yield return Wait.For(latest = send(BackEnd, user));

        if (IsStillWanted && (latest is null || Error?.Code == BackEndException.LoginExpired))
        {
            yield return Wait.For(latest = ParseInit.Instance.LogIn(account!));
            if (!IsStillWanted) yield break;
            if (latest.IsCompletedSuccessfully && send is not null)
            {
                if (BackEnd.CurrentUser is not { } renewed) yield break;
                yield return Wait.For(latest = send(BackEnd, renewed));
            }
        }

        Failed = !IsStillWanted || latest?.IsCompletedSuccessfully != true;
        if (latest?.Exception?.InnerException is { } error) Log.Warning($"Back end: {error.Message}");
    }
}
