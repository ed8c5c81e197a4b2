/*
 * Builds the JSON bodies and query addresses that ParseBackEnd sends, without keeping any state.
 * OwnedBy writes a pointer into the owner column and Address filters by the same pointer, so both
 * must keep using one shape for owned rows to be found. Login stands apart and wraps an access
 * token for the login request.
 */
using System.Text.Json.Nodes;

namespace Glinta.Services;

/// <summary>How pointers, permissions, logins and queries are spelled in the Parse protocol.</summary>
static class ParseFormat
{
    public static JsonObject Pointer(string userId) =>
        new() { ["__type"] = "Pointer", ["className"] = "_User", ["objectId"] = userId };

    /// <summary>A copy of the columns as a new row of a user: public read, owner write.</summary>
    public static JsonObject OwnedBy(string userId, JsonObject columns)
    {
        // Cloned because the owner and the permissions are added to it, and the caller's columns
        // must stay as they are. Entries already there under those two names are replaced.
        var row = columns.DeepClone().AsObject();
        row[Row.OwnerColumn] = Pointer(userId);
        row["ACL"] = new JsonObject
        {
            ["*"] = new JsonObject { ["read"] = true },
            [userId] = new JsonObject { ["read"] = true, ["write"] = true },
        };
        return row;
    }

    public static JsonObject Login(AccessToken token, DateTimeOffset expiry) => new()
    {
        ["authData"] = new JsonObject
        {
            ["facebook"] = new JsonObject
            {
                ["id"] = token.UserId,
                ["access_token"] = token.Secret,
                ["expiration_date"] = expiry.UtcDateTime.ToString("O"),
            },
        },
    };

    public static string Address(Query query)
    {
        // Conditions are joined in one object, so a later one on the same column replaces the
        // earlier. With none, an empty object is sent.
        var where = new JsonObject();
        if (query.Owner is { } owner) where[Row.OwnerColumn] = Pointer(owner);
        if (query.Equal is var (column, value)) where[column] = value;
        if (query.OneOf is var (listed, values)) where[listed] = new JsonObject { ["$in"] = new JsonArray([.. values]) };

        var address = $"classes/{query.ClassName}?where={Uri.EscapeDataString(where.ToJsonString())}&limit={query.Limit}";
        if (query.OrderBy is { } order) address += $"&order={(query.Descending ? "-" : "")}{order}";
        if (query.IncludeOwner) address += $"&include={Row.OwnerColumn}";
        return address;
    }
}
