using System.Text.Json;
using static Glinta.Configure;

namespace Glinta;

/// <summary>The progress as the JSON text inside a save file.</summary>
public static class ProgressJson
{
    public static string Write(Progress progress) => JsonText.Write(json =>
    {
        json.WriteStartObject();
        WriteHoldings(json, progress);
        WritePurchasesAndResults(json, progress);
        json.WriteNumber(total_level_score, progress.totalLevelsScore);
        json.WriteNumber(level_chest_claimed, progress.levelChestClaimed);
        json.WriteNumber(level_chest_milestone, progress.levelChestMilestone);
        json.WriteNumber(stars_count, progress.starsChestCount);
        json.WriteEndObject();
    });

    /// <summary>A new game that keeps the given results. A reset has always written its members in an order of its own.</summary>
    public static string WriteReset(IEnumerable<LevelResult> results) => JsonText.Write(json =>
    {
        var fresh = new Progress();
        fresh.levelStatistics.AddRange(results);
        json.WriteStartObject();
        WriteHoldings(json, fresh);
        json.WriteNumber(total_level_score, fresh.totalLevelsScore);
        WritePurchasesAndResults(json, fresh);
        json.WriteNumber(stars_count, fresh.starsChestCount);
        json.WriteNumber(level_chest_milestone, fresh.levelChestMilestone);
        json.WriteNumber(level_chest_claimed, fresh.levelChestClaimed);
        json.WriteEndObject();
    });

    /// <summary>Reads a new progress; the members that older files lack are taken from <paramref name="current"/>.</summary>
    /// <param name="lastLevel">The last level of this game: a higher opened level reads as it, and no result past it is kept.
    /// </param>
    /// <exception cref="InvalidDataException">
    /// The text is not a complete progress, or holds a value that the game never writes, such as a count below 0 or in a text.
    /// </exception>
    public static Progress Read(string text, Progress current, int lastLevel = int.MaxValue)
    {
        var json = JsonText.ParseObject(text);
        var progress = new Progress
        {
            playerCoin = Count(json, player_coin),
            // A longer map's, which the settings may have shortened since.
            openedLevel = Math.Min(Count(json, opened_level), lastLevel),
            starsChestCount = Count(json, stars_count, absent: current.starsChestCount),
            levelChestMilestone = Count(json, level_chest_milestone, absent: current.levelChestMilestone),
            levelChestClaimed = Count(json, level_chest_claimed, absent: current.levelChestClaimed),
            IAPPurchaseCount = Count(json, IAP_PurcahseCount, absent: current.IAPPurchaseCount),
            IAPPurchaseValue = json.Has(IAP_PurchaseValue) ? ReadPurchaseValue(json) : current.IAPPurchaseValue,
            totalLevelsScore = Count(json, total_level_score, absent: current.totalLevelsScore),
        };
        foreach (var booster in BoosterInfo.All)
            progress[booster.Type] = booster.Type == BOOSTER_TYPE.BEGIN_ADD_TIMER
                ? Count(json, booster.Key, absent: current[booster.Type])
                : Count(json, booster.Key);

        var seen = new HashSet<int>();
        foreach (var entry in json.Elements(level_statistics))
        {
            var result = new LevelResult(Count(entry, level_number), Count(entry, level_score), Count(entry, level_star));
            if (!result.IsPossible(int.MaxValue)) throw JsonText.Fault(level_statistics, $"holds {result}, which no level gives");
            // Such as a result from a longer map: the back end takes none, and would then take none of the results after it.
            if (result.IsPossible(lastLevel) && seen.Add(result.Level)) progress.levelStatistics.Add(result);
        }
        return progress;
    }

    /// <summary>A count as the game writes it: a whole JSON number from 0 to the most that its field holds.</summary>
    static int Count(JsonElement json, string name) =>
        json.Member(name) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var count) && count >= 0
            ? count
            : throw JsonText.Fault(name, "is not a count that the game writes");

    static int Count(JsonElement json, string name, int absent) => json.Has(name) ? Count(json, name) : absent;

    static double ReadPurchaseValue(JsonElement json) =>
        json.Member(IAP_PurchaseValue) is { ValueKind: JsonValueKind.Number } member && member.TryGetDouble(out var value)
            && double.IsFinite(value) && value is >= 0 and <= Progress.MostOfACount
            ? value
            : throw JsonText.Fault(IAP_PurchaseValue, "is not a sum that the game writes");

    static void WriteHoldings(Utf8JsonWriter json, Progress progress)
    {
        json.WriteNumber(player_coin, progress.playerCoin);
        json.WriteNumber(opened_level, progress.openedLevel);
        foreach (var booster in BoosterInfo.All) json.WriteNumber(booster.Key, progress[booster.Type]);
    }

    static void WritePurchasesAndResults(Utf8JsonWriter json, Progress progress)
    {
        json.WriteNumber(IAP_PurcahseCount, progress.IAPPurchaseCount);
        json.WriteNumber(IAP_PurchaseValue, progress.IAPPurchaseValue);
        json.WriteStartArray(level_statistics);
        foreach (var result in progress.levelStatistics)
        {
            json.WriteStartObject();
            json.WriteNumber(level_number, result.Level);
            json.WriteNumber(level_score, result.Score);
            json.WriteNumber(level_star, result.Stars);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }
}
