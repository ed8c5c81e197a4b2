namespace Glinta.Services;

/// <summary>The back-end login of this device, kept across launches. Safe to use from any thread.</summary>
sealed class Session
{
    public sealed record Login(string Server, string UserId, string Token);

    readonly Lock gate = new();
    readonly JsonFile<Login> file;
    readonly string server;
    int generation;

    public Session(DataFolder dataFolder, string server)
    {
        this.server = server;
        file = new JsonFile<Login>(dataFolder, "session.json");
        // A token is shown only to the server that issued it.
        Current = file.Read() is { } kept && kept.Server == server ? kept : null;
    }

    public Login? Current { get; private set; }

    public Login Required => Current ?? throw new BackEndException(BackEndException.LoginExpired, "Nobody is logged in.");

    /// <summary>Ends the login and returns the ticket for the next. A login still on its way holds an older ticket.</summary>
    public int End()
    {
        lock (gate)
        {
            Current = null;
            file.Delete();
            return ++generation;
        }
    }

    public void Begin(int ticket, string userId, string token)
    {
        lock (gate)
        {
            if (ticket != generation) throw new BackEndException(BackEndException.LoginExpired, "The login was called off.");
            file.Write(Current = new Login(server, userId, token));
        }
    }

    public void Expire(Login login)
    {
        lock (gate)
        {
            if (Current == login) End();
        }
    }
}
