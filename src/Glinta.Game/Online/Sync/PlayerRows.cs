using System.Text.Json.Nodes;

namespace Glinta;

/// <summary>The game's two classes on the back end: the queries on them, and what their rows hold.</summary>
static class PlayerRows
{
    public const string PlayerClass = "playerdata";
    public const string ScoreClass = "FBUserScore";
    public const string PlayerSocialId = "fbid";
    public const string ScoreSocialId = "fbID";

    /// <summary>The longest texts that the server takes, in characters: a name, and anything else.</summary>
    public const int LongestStoredName = 64, LongestStoredText = 256;

    const int MostRows = 1000;
    const int LeaderboardRows = 5;

    public static Query Player { get; } = new(PlayerClass, MostRows);

    public static Query Results { get; } = new(ScoreClass, MostRows) { OrderBy = "level" };

    public static Query Result(int level) => new(ScoreClass, MostRows) { Equal = ("level", level) };

    public static Query Players(IReadOnlyList<string> socialIds) => Player with { OneOf = (PlayerSocialId, socialIds) };

    public static Query Leaderboard(int level, IReadOnlyList<string> socialIds) => Result(level) with
    {
        OneOf = (ScoreSocialId, socialIds),
        OrderBy = "score",
        Descending = true,
        Limit = LeaderboardRows,
        IncludeOwner = true,
    };

    public static JsonObject Columns(IEnumerable<KeyValuePair<string, double>> values) =>
        new(values.Select(column => KeyValuePair.Create(column.Key, (JsonNode?)column.Value)));

    /// <summary>A change that the server adds to what a column holds, at once, whatever other devices send meanwhile.</summary>
    public static JsonObject Increment(double amount) => new() { ["__op"] = "Increment", ["amount"] = amount };

    public static JsonObject NewPlayer(IReadOnlyDictionary<string, double> values, string socialId)
    {
        var columns = Columns(values);
        columns[PlayerSocialId] = socialId;
        columns["Platform"] = "Android";
        return columns;
    }

    public static JsonObject Columns(LevelResult result, string socialId) =>
        new() { ["level"] = result.Level, ["score"] = result.Score, ["stars"] = result.Stars, [ScoreSocialId] = socialId };

    /// <summary>Null for a row that no game could have written.</summary>
    public static LevelResult? ReadResult(Row row) =>
        (row.Int("level"), row.Int("score"), row.Int("stars"))
            is ({ } level and >= 0, { } score and >= 0, { } stars and >= 0 and <= 3)
            ? new LevelResult(level, score, stars)
            : null;
}
