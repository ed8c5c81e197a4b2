using System.Text.Json.Nodes;

namespace Glinta;

/// <summary>
/// The store of players' rows. Every player may read every row, and only its owner may write it.
/// No call blocks, and every task ends: a request that fails or times out faults with a <see cref="BackEndException"/>.
/// </summary>
public interface IBackEnd
{
    /// <summary>
    /// The object id of the logged-in user. It is kept across launches, until logout or until the login expires.
    /// </summary>
    string? CurrentUser { get; }

    /// <summary>Logs in as the user who is linked to a social identity, and makes that user at the first login.</summary>
    Task LogIn(AccessToken token, DateTimeOffset expiry);

    /// <summary>Forgets the current user at once; the task tells the server.</summary>
    Task LogOut();

    Task SaveUser(JsonObject columns);

    Task<IReadOnlyList<Row>> Find(Query query);

    /// <summary>Makes a row whose <see cref="Row.Owner"/> is the current user.</summary>
    Task Create(string className, JsonObject columns);

    /// <summary>
    /// Sets the given columns of a row and leaves the others as they are. A column given as an increment
    /// (<c>{"__op": "Increment", "amount": 5}</c>) adds its amount to what the row holds at that moment, never below 0 nor
    /// above the most of a count. The answer holds the new value of each such column.
    /// </summary>
    /// <param name="pushId">
    /// Makes the update count at most once however often it is sent: the back end remembers for a while the ids of the updates
    /// that it has made for each account, and answers one that comes again with the row as it is now and changes nothing. An
    /// update that was refused or failed is not remembered.
    /// </param>
    Task<Row> Update(string className, string objectId, JsonObject columns, string? pushId = null);
}

/// <summary>A request that was refused, or that got no usable answer. The codes are those of the Parse protocol.</summary>
public sealed class BackEndException(int code, string message, Exception? cause = null) : Exception(message, cause)
{
    public const int ConnectionFailed = 100;
    public const int NotFound = 101;
    public const int InvalidAnswer = 107;
    public const int Forbidden = 119;
    public const int TimedOut = 124;
    /// <summary>The row would be a second where there may be one only.</summary>
    public const int DuplicateValue = 137;
    /// <summary>Another login made the user of this social identity while this one was making it too.</summary>
    public const int IdentityTaken = 208;
    public const int LoginExpired = 209;
    /// <summary>The server is busy with this client, or with everyone; <see cref="RetryAfter"/> may say how long.</summary>
    public const int TooManyRequests = 155;

    public int Code { get; } = code;

    /// <summary>How long the server asked this client to wait before it asks again.</summary>
    public TimeSpan? RetryAfter { get; init; }
}
