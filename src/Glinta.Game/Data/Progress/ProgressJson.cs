using System.Globalization;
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
    /// <exception cref="InvalidDataException">The text is not a complete progress.</exception>
    public static Progress Read(string text, Progress current, int lastLevel = int.MaxValue)
    {
        var json = JsonText.ParseObject(text);
        var progress = new Progress
        {
            playerCoin = Math.Max(0, json.Whole(player_coin)),
            openedLevel = Math.Clamp(json.Whole(opened_level), 0, lastLevel),
            starsChestCount = Math.Max(0, json.Whole(stars_count, absent: current.starsChestCount)),
            levelChestMilestone = Math.Max(0, json.Whole(level_chest_milestone, absent: current.levelChestMilestone)),
            levelChestClaimed = Math.Max(0, json.Whole(level_chest_claimed, absent: current.levelChestClaimed)),
            IAPPurchaseCount = Math.Max(0, json.Whole(IAP_PurcahseCount, absent: current.IAPPurchaseCount)),
            IAPPurchaseValue = Math.Max(0, json.Has(IAP_PurchaseValue) ? ReadPurchaseValue(json) : current.IAPPurchaseValue),
            totalLevelsScore = json.Whole(total_level_score, absent: current.totalLevelsScore),
        };
        foreach (var booster in BoosterInfo.All)
            progress[booster.Type] = Math.Max(0, booster.Type == BOOSTER_TYPE.BEGIN_ADD_TIMER
                ? json.Whole(booster.Key, absent: current[booster.Type])
                : json.Whole(booster.Key));

        var seen = new HashSet<int>();
        foreach (var entry in json.Elements(level_statistics))
        {
            var result = new LevelResult(entry.Whole(level_number), entry.Whole(level_score), entry.Whole(level_star));
            // Such as a result from a longer map: the back end takes none, and would then take none of the results after it.
            if (result.IsPossible(lastLevel) && seen.Add(result.Level)) progress.levelStatistics.Add(result);
        }
        return progress;
    }

    static double ReadPurchaseValue(JsonElement json) =>
        double.TryParse(json.Member(IAP_PurchaseValue).ToString(), NumberStyles.Float,
            CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw JsonText.Fault(IAP_PurchaseValue, "is not a number");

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
