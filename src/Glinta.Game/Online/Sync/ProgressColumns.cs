using System.Globalization;
using static Glinta.Configure;

namespace Glinta;

/// <summary>Which value of the progress goes into which column of the player's row. The lives are kept apart from it.</summary>
static class ProgressColumns
{
    public sealed record Column(string Name, Func<Progress, double> Get, Action<Progress, double> Set);

    public static readonly IReadOnlyList<Column> All =
    [
        new(player_coin, p => p.playerCoin, (p, value) => p.playerCoin = (int)value),
        new(opened_level, p => p.openedLevel, (p, value) => p.openedLevel = (int)value),
        .. BoosterInfo.All.Select(b => new Column(b.Key, p => p[b.Type], (p, value) => p[b.Type] = (int)value)),
        new(stars_count, p => p.starsChestCount, (p, value) => p.starsChestCount = (int)value),
        new(level_chest_claimed, p => p.levelChestClaimed, (p, value) => p.levelChestClaimed = (int)value),
        new(level_chest_milestone, p => p.levelChestMilestone, (p, value) => p.levelChestMilestone = (int)value),
        new(IAP_PurcahseCount, p => p.IAPPurchaseCount, (p, value) => p.IAPPurchaseCount = (int)value),
        new(IAP_PurchaseValue, p => p.IAPPurchaseValue, (p, value) => p.IAPPurchaseValue = value),
    ];

    public static IEnumerable<string> Names => All.Select(column => column.Name).Append(stringLife);

    /// <summary>
    /// What either side has reached, rather than a count: the opened level, and the flag that a level chest was claimed, which
    /// two claims do not make 2. Every other column counts what was won, bought or spent, and two devices' changes add up.
    /// </summary>
    public static bool IsReached(Column column) => column.Name is opened_level or level_chest_claimed;

    /// <summary>The values of a row or of a push, with 0 for a column that it lacks.</summary>
    public static Progress From(IReadOnlyDictionary<string, double> values)
    {
        var progress = new Progress();
        foreach (var column in All) column.Set(progress, values.GetValueOrDefault(column.Name));
        return progress;
    }

    public static Progress Copy(Progress progress) => From(Values(progress, lives: 0));

    /// <summary>The values in one line of text, to tell later whether any of them has changed.</summary>
    public static string Text(Progress progress) =>
        string.Join(',', All.Select(column => column.Get(progress).ToString(CultureInfo.InvariantCulture)));

    /// <summary>Values that <see cref="Text"/> wrote, on a new game; null for a text of any other shape.</summary>
    public static Progress? Parse(string text)
    {
        var values = text.Split(',');
        if (values.Length != All.Count) return null;
        var progress = new Progress();
        foreach (var (column, value) in All.Zip(values))
        {
            if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ||
                !double.IsFinite(number) || number < 0) return null;
            column.Set(progress, number);
        }
        return progress;
    }

    public static Dictionary<string, double> Values(Progress progress, int lives) =>
        new(All.ToDictionary(column => column.Name, column => column.Get(progress))) { [stringLife] = lives };

    /// <summary>The values of a row, without those that are missing or that no game could have written.</summary>
    public static Dictionary<string, double> Read(Row row) => Names
        .Select(name => (name, value: name == IAP_PurchaseValue ? row.Number(name) : row.Int(name)))
        .Where(column => column.value >= 0)
        .ToDictionary(column => column.name, column => column.value!.Value);
}
