/*
 * Answers back-end requests from a LocalDatabase, with a Session that tells whose they are.
 * Requests on behalf of a user pass through AsUser, which supplies the user id and handles an
 * expired login, and then through Serve, which picks the thread and turns file errors into
 * connection errors. Logging in and out use Serve directly.
 */
using System.Text.Json.Nodes;

namespace Glinta.Services;

/// <summary>The back end served from a file, for when the settings name no server.</summary>
/// <param name="inBackground">False answers every request before the call returns, which keeps a playtest repeatable.</param>
public sealed class LocalBackEnd(LocalDatabase database, DataFolder dataFolder, bool inBackground) : IBackEnd
{
    readonly Session session = new(dataFolder, server: "local");

    public string? CurrentUser => session.Current?.UserId;

    public async Task LogIn(AccessToken token, DateTimeOffset expiry)
    {
        // The old session ends first and yields the ticket that Begin takes. If UserOf throws,
        // Begin is not reached.
        var ticket = session.End();
        await Serve(() => session.Begin(ticket, database.UserOf(token), token: ""));
    }

    /// <summary>
    /// Even in background mode this runs before the call returns.
    /// </summary>
    public Task LogOut() => Serve(() => session.End(), atOnce: true);

    public Task SaveUser(JsonObject columns) => AsUser(user => database.SaveUser(user, columns));

    public async Task<IReadOnlyList<Row>> Find(Query query)
    {
        IReadOnlyList<Row> rows = [];
        await AsUser(user => rows = database.Find(user, query));
        return rows;
    }

    public Task Create(string className, JsonObject columns) => AsUser(user => database.Create(user, className, columns));

    public async Task<Row> Update(string className, string objectId, JsonObject columns, string? pushId = null)
    {
        Row row = null!;
        await AsUser(user => row = database.Update(user, className, objectId, columns, pushId));
        return row;
    }

    async Task AsUser(Action<string> request)
    {
        // The login is held for the whole request, so an expiry is reported for the login that
        // made it, even if the session has changed meanwhile.
        var login = session.Required;
        try
        {
            await Serve(() => request(login.UserId));
        }
        catch (BackEndException error) when (error.Code == BackEndException.LoginExpired)
        {
            session.Expire(login);
            throw;
        }
    }

    async Task Serve(Action request, bool atOnce = false)
    {
        try
        {
            // Without the background the work runs on the caller's thread, and the returned task
            // is already complete.
            if (inBackground && !atOnce) await Task.Run(request);
            else request();
        }
        catch (IOException error)
        {
            throw new BackEndException(BackEndException.ConnectionFailed, error.Message, error);
        }
    }
}
