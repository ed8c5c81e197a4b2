/*
 * Fixes the texts that identify stored values, so that the code that writes a value and the code
 * that reads it meet on the same key. The text is what reaches storage: renaming a constant loses
 * nothing, while changing its text leaves the values already kept under the old one unread.
 * Configure.OnStart gives some of these preferences their first value, and ParseLevelStatus builds
 * one key per level by appending the number.
 */
namespace Glinta;

// The names under which values are kept in the save file, in the preferences and in the back end's rows.
public sealed partial class Configure
{
    public const string game_data = "cookie.dat";
    public const string local_data = "local.dat";
    public const string opened_level = "opened_level";
    public const string level_statistics = "level_statistics";
    public const string level_star = "level_star";
    public const string level_score = "level_score";
    public const string level_number = "level_number";
    public const string level_parseStatus = "level_parseStatus";
    public const string player_coin = "player_coin";
    public const string single_breaker = "single_breaker";
    public const string row_breaker = "row_breaker";
    public const string column_breaker = "column_breaker";
    public const string rainbow_breaker = "rainbow_breaker";
    public const string oven_breaker = "oven_breaker";
    public const string begin_five_moves = "begin_five_moves";
    public const string begin_add_Time = "begin_add_Time";
    public const string begin_rainbow = "begin_rainbow";
    public const string begin_bomb_breaker = "begin_bomb_breaker";
    public const string IAP_PurcahseCount = "IAPPurchaseCount";
    public const string IAP_PurchaseValue = "IAPPurchaseValue";
    public const string ChapterUnlocked = "ChapterUnlocked";
    public const string PreviousStarsCount = "PreviousStarsCount";
    /// <summary>
    /// The text differs from the constant's name, so search stored data for "star_chest_count".
    /// </summary>
    public const string stars_count = "star_chest_count";
    public const string level_chest_milestone = "level_chest_milestone";
    public const string level_chest_claimed = "level_chest_claimed";
    public const string level_chest_active = "level_chest_active";
    public const string total_level_score = "total_levels_score";
    public const string exit_date_time = "string_exit_date_time";
    public const string stringLife = "string_life";
    public const string stringTimer = "string_timer";
    public const string noAds = "no_ads";
    public const string user_gender = "user_gender";
    public const string themeSet = "GameTheme";
    public const string spendCoins = "spendCoins";
    /// <summary>
    /// OnStart writes 0 only when the key is absent, so a value set in an earlier run survives.
    /// </summary>
    public const string completedAllLevels = "completedAllLevels";
    public const string terms_Services = "terms_Services";
    public const string FBUserID = "FBUserID";
    /// <summary>
    /// The five keys from here to ovenBooster form BoosterAnnouncedKeys in this order. Row stands
    /// before column there, but BOOSTER_TYPE has them the other way round, so an enum value does
    /// not convert to an index by subtraction.
    /// </summary>
    public const string singleBooster = "singleBooster";
    public const string rowBooster = "rowBooster";
    public const string columnBooster = "columnBooster";
    public const string rainbowBooster = "rainbowBooster";
    public const string ovenBooster = "ovenBooster";
    public const string Vibration = "Vibration";
    /// <summary>
    /// OnStart rewrites this at every start: 0 when the key is absent, 1 on each later run because
    /// the key then exists.
    /// </summary>
    public const string SpecailPackFristOpen = "SpecailPackFristOpen";
    public const string OnfirstLogin = "OnfirstLogin";

    /// <summary>The preference that is 1 once the best result of a level is stored on the back end.</summary>
    public static string ParseLevelStatus(int level) => $"parseLevelStatus_{level}";
}
