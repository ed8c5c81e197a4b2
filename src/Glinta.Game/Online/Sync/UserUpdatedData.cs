namespace Glinta;

/// <summary>Merges what a sync has read into the progress, and decides what goes back to the server.</summary>
public sealed class UserUpdatedData : Component
{
    public static UserUpdatedData Instance = null!;

    /// <summary>The opened level that the server is taken to hold.</summary>
    public int UserMaxLevel = 1;

    internal static Dictionary<string, double> CurrentValues => ProgressColumns.Values(Data.Progress, Configure.instance.life);

    static GameData Data => GameData.instance;

    protected override void OnCreate()
    {
        if (!this.KeepFirst(ref Instance)) return;
        if (!Preferences.HasKey(Configure.OnfirstLogin)) Preferences.SetInt(Configure.OnfirstLogin, 0);
    }

    public int GetUserMaxLevelFromServer() => UserMaxLevel;

    /// <param name="agreed">
    /// The values that this device last agreed on with the server for this account, which its changes since count from; null
    /// where it has none, and <paramref name="standing"/> decides.
    /// </param>
    /// <returns>The values agreed on now, the server's, which the changes of this device count from; null without a row.</returns>
    public Progress? GetBoosterdataFromServer(IReadOnlyDictionary<string, double> boosterData, LocalStanding standing,
        Progress? agreed = null)
    {
        if (agreed is not null) ProgressMerge.AddUp(Data.Progress, boosterData, agreed);
        else ProgressMerge.Values(Data.Progress, boosterData, standing);
        UserMaxLevel = standing == LocalStanding.Synced
            ? (int)boosterData.GetValueOrDefault(Configure.opened_level)
            : Data.openedLevel;
        Data.SaveChanges();
        return boosterData.ContainsKey(Configure.opened_level) ? ProgressColumns.From(boosterData) : null;
    }

    /// <summary>Afterwards exactly those results count as known that the server holds.</summary>
    public void GetLeveldataFromServer(IReadOnlyDictionary<int, LevelResult> LevelScore_Stars)
    {
        ProgressMerge.Results(Data.Progress, LevelScore_Stars.Values);
        Data.Progress.RaiseTotalScore();
        Data.SaveGameData(Data.PrepareGameData());
        foreach (var result in Data.levelStatistics)
        {
            var known = LevelScore_Stars.TryGetValue(result.Level, out var stored) && stored.Score >= result.Score;
            Preferences.SetInt(Configure.ParseLevelStatus(result.Level), known ? 1 : 0);
        }
    }

    /// <summary>Uploads every result that the server does not know, and all values if any of them is unsent.</summary>
    public void UpdateDataOnFbLogin(bool withValues)
    {
        var social = SocialController.Instance;
        if (withValues)
            foreach (var (column, value) in CurrentValues) social.SendUserBoostDataInGame(column, value);
        foreach (var (level, score, stars) in Data.levelStatistics) social.SendUserLevelData(level, score, stars);
    }

    /// <summary>Pushes all values but the purchase totals.</summary>
    public void SetBoosterdatatoServer()
    {
        foreach (var (column, value) in CurrentValues)
        {
            if (column is not (Configure.IAP_PurcahseCount or Configure.IAP_PurchaseValue))
                SocialController.Instance.SendUserBoostData(column, value);
        }
    }
}
