/*
 * Handles presses on the map's buttons, mostly by opening a popup through its PopupOpener. Three
 * guards recur: OpenOnce refuses a popup that is already open, CheckIfSpinning refuses presses
 * while the map is busy, and a Debounce refuses presses that follow too quickly. The popup names
 * and OpenOnce also serve the automatic offers and the chests, so a change here reaches those too.
 */
namespace Glinta;

// The map's buttons, and the popups that they open.
public sealed partial class MapScene
{
    /// <summary>
    /// Popup looks popups up by these names. One that did not match its opener's popup would never
    /// be found open, and OpenOnce would open a second copy.
    /// </summary>
    const string Level = "LevelPopup(Clone)", Shop = "ShopPopupMap(Clone)", Lives = "LifePopup(Clone)", Rate = "RatePopup(Clone)";
    const string Daily = "DailyRewardsPopup(Clone)", Wheel = "LuckySpinPopup(Clone)", Package = "PackagePopup(Clone)";
    const string SpecialPack = "SpecialPackpopup(Clone)";
    const string Theme = "ThemePopup(Clone)", Invite = "InvitePopup(Clone)", Quit = "QuitPopup(Clone)";
    const string SettingsMenu = "SettingsMapPopup1(Clone)", LoginSuccess = "FBSuccessPopup(Clone)";

    public PopupOpener levelPopup = null!, shopPopup = null!, lifePopup = null!, dailyRewardsPopup = null!;
    public PopupOpener luckySpinPopup = null!, packagePopup = null!, ThemePopup = null!, levelsCompletedPopup = null!;
    public PopupOpener rateUsPopup = null!, invitePopup = null!, quitPopup = null!, settingsPopup = null!;
    public PopupOpener boosterUnlockedPopUp = null!, starChestPopup = null!, levelChestPopup = null!;
    public PopupOpener fbLoginPopup = null!, fbLogoutPopup = null!, fbsuccesspopup = null!;
    public PopupOpener specialPackpopup = null!, tutorialHelpPopup = null!, chapterUnlockedPopup = null!;

    public SceneObject lifesFullText = null!;

    /// <summary>
    /// Two separate debounces, so a press on the video button does not hold back the settings
    /// button.
    /// </summary>
    readonly Debounce clicking = new(), isClicked = new(0.3f);

    static bool IsShopRefused => Popup.IsAnyOpen(Shop, Daily, Wheel, Invite, Rate);

    /// <summary>Makes a level the current one. On false it cannot be played, and the player has been told.</summary>
    public static bool LoadLevel(int level)
    {
        // The level is stored before the loader judges it, so it stays the current one even when
        // the answer is false.
        LevelLoader.instance.level = level;
        return LevelLoader.instance.LoadLevel();
    }

    public static void ShakeText(SceneObject obj, float time) => obj.PunchScale(0.5f, time, swings: 2);

    public void CoinButtonClick()
    {
        if (!IsShopRefused) shopPopup.OpenPopup();
    }

    public void OpenShopMenu()
    {
        if (!CheckIfSpinning()) OpenOnce(shopPopup, Shop);
    }

    public void LifeButtonClick()
    {
        if (CheckIfSpinning()) return;
        // Lives at or above the maximum only shake the "full" text; with 4 of 5 the popup opens,
        // unless one of the shop's rivals is in front.
        if (Holder.life >= Holder.maxLife) ShakeText(lifesFullText, 0.2f);
        else if (!IsShopRefused) OpenOnce(lifePopup, Lives);
    }

    public void SettingsClick()
    {
        // Accept comes last because the checks short-circuit: a press refused for another reason
        // does not use up the debounce.
        if (!Popup.IsShowing(SettingsMenu) && !CheckIfSpinning() && isClicked.Accept()) settingsPopup.OpenPopup();
    }

    /// <summary>
    /// OpenOfferOncePerRun calls this as well, and has checked rewardAvailable itself; nothing here
    /// does.
    /// </summary>
    public void DailyRewardsButtonClick() => OpenOnce(dailyRewardsPopup, Daily);

    public void LuckySpinButtonClick() => OpenOnce(luckySpinPopup, Wheel);

    public void PackageButtonClick() => OpenOnce(packagePopup, Package);

    public void ThemeButtonClick() => OpenOnce(ThemePopup, Theme);

    public void InviteFriendClick() => OpenOnce(invitePopup, Invite);

    public void SpecialPackButtonClick() => OpenOnce(specialPackpopup, SpecialPack);

    public void TutorialHelpButtonClick() => OpenOnce(tutorialHelpPopup, "TutorialHelpPopup(Clone)");

    public void ADButtonClicked()
    {
        if (clicking.Accept()) Holder.ShowVideoAd(AD_REWARD.MAP_COINS);
    }

    public static void FB_LoginClick() => FacebookLogin.Instance.LoginToFB();

    /// <summary>Shares the game's page with the player's friends, or first asks for the login that this needs.</summary>
    public static void SendInvitation()
    {
        if (FacebookLogin.IsLoggedIn) FacebookLogin.Instance.Invite();
        else Instance?.fbLoginPopup.OpenPopup();
    }

    /// <summary>Pays for the map's rewarded video.</summary>
    public void CoinAdReward(int count)
    {
        // The coins are added first because the label reads the total back from Progress.
        Progress.AddCoins(count);
        UpdateCoinAmountLabel();
    }

    public static void SettingClicked(SceneObject settings) => settings.SetActive(!settings.ActiveSelf);

    public static void SplashTransition() => Scene.Load(Scenes.Splash);

    public void ButtonClickAudio()
    {
        if (!CheckIfSpinning()) Audio.ButtonClickAudio();
    }

    /// <summary>
    /// True means that this call opened the popup. OpenChest relies on that to decide whether a
    /// chest was really clicked.
    /// </summary>
    static bool OpenOnce(PopupOpener opener, string cloneName)
    {
        if (Popup.IsOpen(cloneName)) return false;
        opener.OpenPopup();
        return true;
    }
}
