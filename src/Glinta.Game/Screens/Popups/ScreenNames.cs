/*
 * Maps the clone names of popups to screen names and sends them to analytics through Report.
 * PopupOpener calls ReportOpened once a popup is open, and Popup.Close calls ReportReturnToMap or
 * ReportReturnToLevel, depending on the scene. No history is kept: in a level the screen returned
 * to follows from the closing popup's name, on the map from the popups still on the canvas.
 */
namespace Glinta;

/// <summary>Tells analytics which screen the player sees as popups open and close.</summary>
static class ScreenNames
{
    const string Playing = "Level Playing", Shop = "ShopPopupMap(Clone)", Level = "LevelPopup(Clone)";

    static readonly Dictionary<string, string> OnOpening = new()
    {
        ["TargetPopup(Clone)"] = Playing,
        [Level] = "Level Menu",
        ["SettingsPopup(Clone)"] = "Pause Menu",
        ["WinPopup(Clone)"] = "Win Popup",
        ["LosePopup(Clone)"] = "Level Failed",
        ["ShopPopupPlay(Clone)"] = "In Game Shop",
        [Shop] = "Shop Menu",
        ["OvenBoosterPopup(Clone)"] = "In Game Booster Shop",
        ["BeginBooster2Popup(Clone)"] = "Booster Shop",
        ["PackagePopup(Clone)"] = "Booster Count Menu",
        ["LifePopup(Clone)"] = "Life Menu",
        ["LuckySpinPopup(Clone)"] = "Lucky Spin",
        ["DailyRewardsPopup(Clone)"] = "Daily Reward",
        ["RatePopup(Clone)"] = "Rate Us Menu",
    };

    static readonly string[] OverLevel =
    [
        "SettingsPopup(Clone)", "ShopPopupPlay(Clone)", "SingleBoosterPopup(Clone)", "RowBoosterPopup(Clone)",
        "ColumnBoosterPopup(Clone)", "RainbowBoosterPopup(Clone)", "OvenBoosterPopup(Clone)",
    ];

    static readonly string[] OverMapPopups =
    [
        "RatePopup(Clone)", "BeginBooster1Popup(Clone)", "BeginBooster2Popup(Clone)", "BeginBooster3Popup(Clone)",
        "BeginBooster4Popup(Clone)", "LifePopup(Clone)", Shop,
    ];

    public static void ReportOpened(string cloneName)
    {
        // Names are matched exactly, "(Clone)" included; a popup missing from the table, such as
        // "GreatPopup(Clone)", opens without a report.
        if (OnOpening.TryGetValue(cloneName, out var screen)) Report(screen);
    }

    public static void ReportReturnToLevel(string closingName)
    {
        if (OverLevel.Contains(closingName)) Report(Playing);
    }

    /// <summary>The closing popup itself still counts as present.</summary>
    public static void ReportReturnToMap()
    {
        // The level popup is tested first because others can lie over it: with "LifePopup(Clone)"
        // closing over it at level 12, the report is "Level -12 Menu" and not "Life Menu".
        if (Popup.IsOpen(Level))
        {
            if (Popup.IsAnyOpen(OverMapPopups) || Popup.IsOpen("ChapterUnlockedPopup(Clone)"))
                Report($"Level -{LevelLoader.instance.level} Menu");
        }
        else if (Popup.IsOpen("LuckySpinPopup(Clone)")) Report("Spin Menu");
        else Report(Popup.IsOpen("LifePopup(Clone)") ? "Life Menu" : "Game Map");
    }

    static void Report(string screen) => AnalyticsU.TrackData(screen);
}
