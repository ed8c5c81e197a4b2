/*
 * Turns game events into named analytics events and user properties. Most methods build their
 * parameters with LevelName and Level and pass them to Send or Set, which drop them silently
 * unless isChecked is true. TrackData, the Current_Level property and the Consistent_days property
 * go straight to the service and ignore that flag. Arguments are evaluated before the flag is
 * tested, so a bad level text throws even when nothing would be sent.
 */
using System.Globalization;

namespace Glinta;

/// <summary>Everything that the game reports to the analytics service.</summary>
public sealed partial class GameAnalytics
{
    const string Currency = "virtual_currency_name";

    /// <summary>What a coin is taken to be worth.</summary>
    const float CoinValue = 0.099f;

    /// <summary>
    /// Looked up at each use, so a replaced service takes effect at once.
    /// </summary>
    static IAnalytics Service => Online.Services.Analytics;

    public static void TrackData(string menu) => Service.LogEvent("Open_Screen", ("Screen_Name", menu));

    public static void SetUserPropertyForUnlockedLevel(int openedlevel)
    {
        Service.SetUserProperty("Current_Level", Text(openedlevel));
        // True from level 10 upwards, and the event goes out again on each such call; nothing here
        // remembers that it was sent.
        if (openedlevel > 9) Completed_10_Level();
    }

    public static void Completed_10_Level() => Send("Completed_10_Levels", LevelName(10));

    public static void LevelStart(string levelNum) => SendForLevel("level_start", Number(levelNum));

    /// <summary>
    /// Sends the score twice under different event names; only level_end carries the level's name
    /// as well.
    /// </summary>
    public static void LevelEnd(string levelNum, int Scorevalue)
    {
        var level = Number(levelNum);
        Send("level_end", LevelName(level), Level(level), ("score", Scorevalue));
        Send("post_score", Level(level), ("score", Scorevalue));
    }

    public static void LevelEndFail(string levelNum) => SendForLevel("level_failed", Number(levelNum));

    public static void ExtraMovesTrack(int levelNum) => SendForLevel("Used_Extra_5_Moves", levelNum);

    public static void Completed_5_days(int levelNum) => SendForLevel("Played_5_Days", levelNum);

    public static void LevelAdImpressions(int levelNum) => SendForLevel("LevelAdImpressions", levelNum);

    public static void TutorialBegin(int levelNum) => Send("tutorial_begin", Level(levelNum));

    public static void TutorialComplete(int levelNum) => Send("tutorial_complete", Level(levelNum));

    /// <summary>
    /// Takes the level from GameData, which must therefore exist before any ad event is reported.
    /// </summary>
    public static void Ads_Events(string eventName) => Send(eventName, Level(GameData.instance.openedLevel));

    public static void DayRewardBonus(int dayValue) => Send("Daily_Bonus", ("Claimed_Day", dayValue));

    /// <summary>
    /// The totals are stored as user properties and also sent as one event, so both must be given
    /// the same figures.
    /// </summary>
    public static void PurchasedCount(int count, float totalPrice)
    {
        Set("Purchase_Count", count);
        Set("IAP_Spend_Value", totalPrice);
        Send("Purchase_Data", ("Purchased_Count", count), ("IAP_Spend_Value", totalPrice));
    }

    /// <summary>
    /// The pack's number is part of the event name: pack 2 gives SpecialPack2_Purchase.
    /// </summary>
    public static void SpecialPackPurchase(int packID, int value) =>
        Send($"SpecialPack{packID}_Purchase", ("PurchaseCount", value));

    public static void Booster_Track(string boosterName, string boosterType_Pack) =>
        Send("Booster_Purchase", ("BoosterName", boosterName), ("BoosterPack", boosterType_Pack));

    public static void BoosterUsed(string boosterName, int levelNum) =>
        Send("Boosters_Consumed", ("BoosterName", boosterName), ("Level_BoosterUsed", $"Level_{levelNum} - {boosterName}"));

    /// <param name="value">The cost in coins.</param>
    public static void SpendVirtualCurrency(string item_Name, int quantity, string Currencytype, int value) => Send(
        "spend_virtual_currency",
        ("item_name", item_Name), ("quantity", quantity), (Currency, Currencytype), ("value", value * CoinValue));

    /// <summary>
    /// Reports the plain number of coins, whereas SpendVirtualCurrency multiplies by CoinValue: 100
    /// coins spent are reported as about 9.9, 100 earned as 100.
    /// </summary>
    public static void EarnVirtualCurrency(string item_Name, int quantity) =>
        Send("earn_virtual_currency", (Currency, "Coins"), ("item_name", item_Name), ("value", quantity));

    public static void AdFrequency(int value) => Set("Ad_Frequency", value);

    public static void UserProperty_Total_played_days(int dayValue) => Set("Total_played_days", dayValue);

    public static void UserProperty_Consistent_days(int dayValue) => Service.SetUserProperty("Consistent_days", Text(dayValue));

    static void Send(string name, params ReadOnlySpan<(string, object)> parameters)
    {
        if (isChecked) Service.LogEvent(name, parameters);
    }

    static void Set(string property, IFormattable value)
    {
        if (isChecked) Service.SetUserProperty(property, Text(value));
    }

    static void SendForLevel(string name, int level) => Send(name, LevelName(level), Level(level));

    static (string, object) LevelName(int level) => ("level_name", $"Level - {level}");

    static (string, object) Level(int level) => ("level", level);

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the device's language, so 1.5 never
    /// becomes "1,5".
    /// </summary>
    static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>
    /// Text that is not a whole number, an empty one included, throws a FormatException.
    /// </summary>
    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
