using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glinta.Services;

/// <summary>Users and rows in one JSON file, under the same rules of ownership as the server's.</summary>
public sealed class LocalDatabase(DataFolder dataFolder)
{
    const string Users = "_User";
    const string SocialId = "socialId";

    /// <summary>A user's column of the ids of the updates last made for that user, of which it keeps the latest.</summary>
    const string PushesColumn = "pushes";

    /// <summary>
    /// A device sends one push at a time, again until it is answered, so that it needs only its latest remembered; those of a
    /// few devices and some to spare are kept.
    /// </summary>
    const int PushesKept = 100;
    static readonly string[] SocialIdColumns = ["fbid", "fbID"];

    /// <summary>What tells a player's rows of a class apart: one progress row each, one score row for each level.</summary>
    static readonly Dictionary<string, string[]> OneRowEach = new() { ["playerdata"] = [], ["FBUserScore"] = ["level"] };

    /// <summary>
    /// The numbers of each class and the most of each that the back end takes, all whole but the purchases' sum. The game makes
    /// a progress row with all of them, and a score row, as the server has it, with its level at least.
    /// </summary>
    static readonly Dictionary<string, (string Column, double Most, bool Required)[]> Numbers = new()
    {
        ["playerdata"] =
        [
            .. new[]
            {
                Configure.player_coin, Configure.stringLife, Configure.opened_level, Configure.stars_count,
                Configure.level_chest_milestone, Configure.level_chest_claimed, Configure.IAP_PurcahseCount,
                Configure.IAP_PurchaseValue,
            }.Concat(BoosterInfo.All.Select(booster => booster.Key))
            .Select(column => (column, (double)Progress.MostOfACount, true)),
        ],
        ["FBUserScore"] =
            [("level", Progress.MostOfACount, true), ("score", LevelResult.HighestScore, false), ("stars", 3, false)],
    };

    readonly Lock gate = new();
    readonly JsonFile<Dictionary<string, List<JsonObject>>> file =
        new(dataFolder, "backend.json", new Notice("Nat_Accounts", "Nat_Accounts lost"), IsWhole);
    Dictionary<string, List<JsonObject>>? classes;

    /// <summary>The object id of the user with this identity, who is made at the first login.</summary>
    public string UserOf(AccessToken token)
    {
        if (!Identity.IsGenuine(token)) throw new BackEndException(BackEndException.NotFound, "The token is not this user's.");
        lock (gate)
        {
            var user = Rows(Users).Find(user => new Row(user).Text(SocialId) == token.UserId);
            return new Row(user ?? Add(Users, new JsonObject { [SocialId] = token.UserId })).Id;
        }
    }

    public void SaveUser(string userId, JsonObject columns)
    {
        lock (gate) Set(User(userId), columns);
    }

    public IReadOnlyList<Row> Find(string userId, Query query)
    {
        lock (gate)
        {
            User(userId);
            var rows = Rows(query.ClassName).Where(row => Matches(new Row(row), query));
            if (query.OrderBy is { } order) rows = rows.OrderBy(row => new Row(row).Number(order) * (query.Descending ? -1 : 1));
            return [.. rows.Take(query.Limit).Select(row => Copy(row, query.IncludeOwner))];
        }
    }

    public void Create(string userId, string className, JsonObject columns)
    {
        lock (gate)
        {
            RefuseForgery(userId, columns);
            var row = ParseFormat.OwnedBy(userId, columns);
            RefuseTwin(className, row);
            Add(className, row);
        }
    }

    /// <param name="pushId">An update of this id that was made already changes nothing.</param>
    /// <returns>The row as it is now.</returns>
    public Row Update(string userId, string className, string objectId, JsonObject columns, string? pushId = null)
    {
        lock (gate)
        {
            RefuseForgery(userId, columns);
            var row = Rows(className).Find(row => new Row(row) is var found && found.Id == objectId && found.Owner?.Id == userId)
                ?? throw new BackEndException(BackEndException.NotFound, "Object not found.");
            var user = User(userId);
            var pushes = Pushes(user);
            if (pushId is not null && pushes.Contains(pushId)) return new Row(row.DeepClone().AsObject());
            var values = new JsonObject();
            foreach (var (column, value) in columns) values[column] = Sum(new Row(row).Number(column), value) ?? value?.DeepClone();
            var changed = row.DeepClone().AsObject();
            foreach (var (column, value) in values) changed[column] = value?.DeepClone();
            RefuseTwin(className, changed);
            // The id and the change are one write: a push is either made and remembered, or neither.
            if (pushId is not null)
                user[PushesColumn] = new JsonArray([.. pushes.Append(pushId).TakeLast(PushesKept).Select(id => JsonValue.Create(id))]);
            Set(row, values);
            return new Row(changed);
        }
    }

    /// <summary>The ids of the updates last made for a user, oldest first.</summary>
    static List<string> Pushes(JsonObject user) =>
        user[PushesColumn] is JsonArray ids ? [.. ids.Select(id => id?.GetValueKind() == JsonValueKind.String ? (string)id! : "")] : [];

    /// <summary>What an increment makes of the number that a column holds, as the server adds them; null for a plain value.</summary>
    static JsonNode? Sum(double? held, JsonNode? value)
    {
        if (value is not JsonObject change || !change.ContainsKey("__op")) return null;
        if (change.Count != 2 || change["__op"]?.ToString() != "Increment" || new Row(change).Number("amount") is not { } amount)
            throw new BackEndException(BackEndException.Forbidden, "A row takes numbers and increments of a number only.");
        return Math.Clamp((held ?? 0) + amount, 0, Progress.MostOfACount);
    }

    /// <summary>
    /// The file as this database writes it: its first write makes a user, every row has an id of the form that it makes and
    /// that no other row of its class has, and every user a social id of the form that the social network gives and that no
    /// other user has. A column of another type that the game does not write costs only that column.
    /// </summary>
    static bool IsWhole(Dictionary<string, List<JsonObject>> classes)
    {
        if (classes.GetValueOrDefault(Users) is not [_, ..] users
            || classes.Any(rows =>
                rows.Value is null || rows.Value.Exists(row => row is null || !IsIdOf(rows.Key, new Row(row).Id)))
            || classes.Values.Any(rows => rows.DistinctBy(row => new Row(row).Id).Count() != rows.Count)
            || users.Exists(user => new Row(user).Text(SocialId) is not { } id || !Identity.IsId(id)
                || user.ContainsKey(PushesColumn) && (user[PushesColumn] is not JsonArray ids
                    || ids.Any(id => id?.GetValueKind() != JsonValueKind.String)))
            || users.DistinctBy(user => new Row(user).Text(SocialId)).Count() != users.Count) return false;
        var socialIds = users.ToDictionary(user => new Row(user).Id, user => new Row(user).Text(SocialId)!);
        return classes.All(rows => rows.Key == Users
            || rows.Value.TrueForAll(row => IsWhole(rows.Key, row, socialIds))
            && rows.Value.DistinctBy(row => Place(rows.Key, new Row(row))).Count() == rows.Value.Count);
    }

    /// <summary>A row names a user of the file as its owner, and that user's social id, and has its numbers as the game writes
    /// them.</summary>
    static bool IsWhole(string className, JsonObject row, Dictionary<string, string> socialIds) =>
        new Row(row).Owner?.Id is { } owner && socialIds.TryGetValue(owner, out var socialId)
        && SocialIdColumns.All(column => !row.ContainsKey(column) || new Row(row).Text(column) == socialId)
        && Numbers.GetValueOrDefault(className, []).All(number => !row.ContainsKey(number.Column) ? !number.Required
            : row[number.Column] is JsonValue value && value.GetValueKind() == JsonValueKind.Number
            && value.TryGetValue(out double written) && written >= 0 && written <= number.Most
            && (written == Math.Floor(written) || number.Column == Configure.IAP_PurchaseValue));

    /// <summary>The form of the ids that <see cref="Add"/> makes: the class and the row's number.</summary>
    static bool IsIdOf(string className, string id) =>
        id.StartsWith(className, StringComparison.Ordinal) && uint.TryParse(id.AsSpan(className.Length), NumberStyles.None,
            CultureInfo.InvariantCulture, out var number) && id == $"{className}{number}";

    /// <summary>What only one row of a class may have: its owner and keys, where a player has one row of each.</summary>
    static string Place(string className, Row row) => OneRowEach.TryGetValue(className, out var keys)
        ? string.Join(',', keys.Select(key => $"{row.Number(key)}").Prepend(row.Owner?.Id))
        : row.Id;

    static bool Matches(Row row, Query query) =>
        (query.Owner is null || row.Owner?.Id == query.Owner)
        && (query.Equal is not var (column, value) || row.Int(column) == value)
        && (query.OneOf is not var (listed, values) || values.Contains(row.Text(listed)));

    void RefuseForgery(string userId, JsonObject columns)
    {
        var (user, row) = (new Row(User(userId)), new Row(columns));
        var namesAnother = SocialIdColumns.Any(column => row.Text(column) is { } id && id != user.Text(SocialId));
        if (namesAnother || row.Owner is { } owner && owner.Id != userId)
            throw new BackEndException(BackEndException.Forbidden, "A row must name the player who writes it.");
    }

    void RefuseTwin(string className, JsonObject columns)
    {
        if (!OneRowEach.TryGetValue(className, out var keys)) return;
        var row = new Row(columns);
        bool IsTwin(Row other) => other.Id != row.Id && other.Owner?.Id == row.Owner?.Id
            && keys.All(key => other.Number(key) == row.Number(key));
        if (Rows(className).Exists(other => IsTwin(new Row(other))))
            throw new BackEndException(BackEndException.DuplicateValue, "The player has this row already.");
    }

    Row Copy(JsonObject row, bool withOwner)
    {
        var copy = row.DeepClone().AsObject();
        if (withOwner && new Row(row).Owner is { } owner)
        {
            var user = User(owner.Id).DeepClone().AsObject();
            user.Remove(PushesColumn);
            copy[Row.OwnerColumn] = user;
        }
        return new Row(copy);
    }

    JsonObject User(string userId) => Rows(Users).Find(user => new Row(user).Id == userId)
        ?? throw new BackEndException(BackEndException.LoginExpired, "The user no longer exists.");

    List<JsonObject> Rows(string className)
    {
        classes ??= file.Read() ?? [];
        return classes.TryGetValue(className, out var rows) ? rows : classes[className] = [];
    }

    JsonObject Add(string className, JsonObject row)
    {
        var rows = Rows(className);
        rows.Add(row);
        Set(row, new JsonObject { ["objectId"] = $"{className}{rows.Count}" });
        return row;
    }

    void Set(JsonObject row, JsonObject columns)
    {
        foreach (var (column, value) in columns) row[column] = value?.DeepClone();
        // Should the write fail, the next request starts again from what the file holds.
        var changed = classes!;
        classes = null;
        file.Write(changed);
        classes = changed;
    }
}
