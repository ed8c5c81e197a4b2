using Glinta.Services;

namespace Glinta.Playtesting;

// The victim that buys logged in: each purchase is pushed to the back end, whose file is in the victim's folder too, so that a
// kill may come while a push is on its way, after the back end has added it and before the answer is on disk.
static partial class KillTrial
{
    public const string PusherCommand = "push-for-ever";

    const string Player = "Kim";

    /// <summary>The other end: the buyer, logged in.</summary>
    public static void PushForEver(string folder, int seed) => Buy(folder, seed, loggedIn: true);

    /// <summary>The profile of the player on this computer, before the game reads the profiles.</summary>
    static void AddPlayer(DiskFolder data)
    {
        var profiles = new ProfileBook(data);
        if (profiles.Profiles.Count == 0) profiles.Create(Player, face: 0);
    }

    /// <summary>At the first start, through the login button of the map's settings and the profile of its player.</summary>
    static void LogIn(Playtest game)
    {
        if (FacebookLogin.IsLoggedIn) return;
        game.OpenMap();
        GetTo(game, "Map/Settings", "SettingsMapPopup1");
        game.Click("SettingsMapPopup1(Clone)/Log in");
        game.RunUntilOpen("FBLoginPopup");
        game.Click("FBLoginPopup(Clone)/Log in");
        game.PickProfile(Player);
        SentEverything(game);
        game.Click("FBSuccessPopup(Clone)/Continue");
    }

    static void SentEverything(Playtest game) => game.RunUntil(() => Preferences.GetInt(Configure.OnfirstLogin) == 1
        && SocialController.Instance is { IsSyncing: false, HasSentEverything: true }, seconds: 30, "the back end");

    /// <summary>
    /// The purchase is whole or not made, and once the next start has sent what it had, the back end holds what the device has.
    /// </summary>
    static (bool, string) InspectPush(bool during, string name, string printed)
    {
        var (holds, found) = InspectPurchase(during, name, printed);
        var row = ParseInit.Instance.BackEnd.Find(PlayerRows.Player with { Owner = ParseInit.Instance.BackEnd.CurrentUser }).Result;
        var stored = row is [var only] ? ProgressColumns.Text(ProgressColumns.From(ProgressColumns.Read(only))) : "no row";
        var device = ProgressColumns.Text(GameData.instance.Progress);
        return (holds && stored == device, $"{found}, and the back end {stored} where the device has {device}");
    }
}
