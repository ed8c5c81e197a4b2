using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glinta.Playtesting;

/// <summary>One game for the bot. The same job always gives the same game.</summary>
/// <param name="Json">A level file's text that takes the place of the level's own file.</param>
/// <param name="Restless">The bot also makes swipes that lead nowhere, at any moment, as an impatient player does.</param>
/// <param name="Skips">The bot presses Skip as soon as the end bonus offers it.</param>
public sealed record PlayJob(int Level, int Seed, string? Json = null, bool Restless = false, bool Skips = false)
{
    public static PlayJob Of(LevelDefinition level, int seed, int number = Playtest.PlainLevel) =>
        new(number, seed, LevelWriter.Write(level));
}

public enum Outcome { Won, Lost, Stuck, Error }

public sealed record PlayResult(int Level, int Seed, Outcome Outcome)
{
    static readonly JsonSerializerOptions ReportFormat = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    /// <summary>The moves that the bot made.</summary>
    public int Moves { get; init; }

    /// <summary>The seconds that ran off a timed level's clock until its targets were done.</summary>
    public int ClockSeconds { get; init; }

    public int Score { get; init; }
    public int Stars { get; init; }
    public double GameSeconds { get; init; }
    public double WallSeconds { get; init; }

    /// <summary>What each target slot still needed at the end.</summary>
    public IReadOnlyList<int> TargetsLeft { get; init; } = [];

    /// <summary>What went wrong in a game that was stuck or had an error.</summary>
    public string? Fault { get; init; }

    [JsonIgnore]
    public bool Failed => Outcome is Outcome.Stuck or Outcome.Error;

    /// <summary>The line that the commands print.</summary>
    public string ToJson() =>
        JsonSerializer.Serialize(new { Level, Seed, Outcome, Moves, Score, Stars, GameSeconds, WallSeconds }, ReportFormat);
}
