/*
 * Holds the ad switches, the ad counters and the state of the special pack offer as static fields
 * for the rest of the game to read. GameAnalytics calls Reset when it is created, hands Defaults
 * to the remote service before the fetch, and calls Read once the answer is active. Read leaves
 * sp_InApp_active alone, since GetSpecialPack sets it from the pack's own text.
 */
using System.Text.Json.Nodes;

namespace Glinta;

/// <summary>The values that the remote configuration sets. Until it has answered they are the defaults.</summary>
public static class RemoteConfigValues
{
    public const string Full_Ads = "All_ADS";
    public const string Ad_Live = "AdsLive";
    public const string Ad_Win_available = "Ads_At_LevelWin";
    public const string Ad_Fail_available = "Ads_At_LevelFail";
    public const string Ad_Win_Counter = "Ad_LevelWin_Counter";
    public const string Ad_fail_Counter = "Ad_LevelFail_Counter";
    public const string Ad_StartLevel = "Ad_StartLevel";
    public const string Sp_PackIcon_Index = "Sp_PackIcon_Index";
    public const string Special_InApp_Values = "Sp_InApp_Values";

    const int LevelEndsBetweenAds = 2;
    const int LevelsWithoutAds = 3;

    public static bool isFullAdsEnabled, isIntAdsEnabled, isAds_WinEnabled, isAds_FailEnabled;
    public static int adsWinCounter, adsFailCounter, adsStartlevel, specailPackIconIndex;

    /// <summary>The special pack is on offer.</summary>
    public static bool sp_InApp_active;

    /// <summary>
    /// These must agree with Reset, so that a key without a remote value reads the same after the
    /// answer as before it. The pack's icon index and text have no entry here.
    /// </summary>
    public static JsonObject Defaults => new()
    {
        [Full_Ads] = true,
        [Ad_Live] = true,
        [Ad_Win_available] = true,
        [Ad_Fail_available] = true,
        [Ad_Win_Counter] = LevelEndsBetweenAds,
        [Ad_fail_Counter] = LevelEndsBetweenAds,
        [Ad_StartLevel] = LevelsWithoutAds,
    };

    /// <summary>
    /// Static fields outlive the component that fills them, so each one is put back here.
    /// </summary>
    public static void Reset()
    {
        isFullAdsEnabled = isIntAdsEnabled = isAds_WinEnabled = isAds_FailEnabled = true;
        adsWinCounter = adsFailCounter = LevelEndsBetweenAds;
        adsStartlevel = LevelsWithoutAds;
        specailPackIconIndex = 0;
        sp_InApp_active = false;
    }

    public static void Read(IRemoteConfig remote)
    {
        isFullAdsEnabled = remote.GetBool(Full_Ads);
        isIntAdsEnabled = remote.GetBool(Ad_Live);
        isAds_WinEnabled = remote.GetBool(Ad_Win_available);
        isAds_FailEnabled = remote.GetBool(Ad_Fail_available);
        // The cast drops any fraction, so 2.9 would count as 2.
        adsWinCounter = (int)remote.GetNumber(Ad_Win_Counter);
        adsFailCounter = (int)remote.GetNumber(Ad_fail_Counter);
        adsStartlevel = (int)remote.GetNumber(Ad_StartLevel);
        specailPackIconIndex = (int)remote.GetNumber(Sp_PackIcon_Index);
    }
}
