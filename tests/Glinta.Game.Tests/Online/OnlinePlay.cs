using System.Text;
using System.Text.Json.Nodes;
using Glinta.Services;

namespace Glinta.Tests;

static class OnlinePlay
{
    /// <summary>Coins, boosters, chests, purchases and the opened level, in cents, as prices are.</summary>
    public static double[] Values(Progress progress) =>
        [.. ProgressColumns.All.Select(column => Math.Round(column.Get(progress), 2))];

    extension(Playtest game)
    {
        public (int Level, int Coins) Progress => (GameData.instance.openedLevel, GameData.instance.playerCoin);

        /// <summary>The analytics events so far, each as its name and its parameters' values.</summary>
        public List<string> Events() =>
        [
            .. from line in Encoding.UTF8.GetString(game.Setup.Data.Read(AnalyticsLog.FileName) ?? []).Split('\n')[..^1]
               let entry = JsonNode.Parse(line)!
               where entry["event"] is not null
               select string.Join('|', [entry["event"], .. entry["parameters"]!.AsObject().Select(parameter => parameter.Value)]),
        ];

        /// <summary>Gives the game the progress of a player who won every level below this one with the same score.</summary>
        public void Reach(int openedLevel, int coins = 100, int score = 1000) => GameData.instance.Batch(() =>
        {
            for (var level = 1; level < openedLevel; level++) GameData.instance.SaveLevelStatistics(level, score, 1);
            GameData.instance.SaveOpendedLevel(openedLevel);
            GameData.instance.SavePlayerCoin(coins);
        });

        /// <summary>What the end of a won level stores and sends.</summary>
        public void RecordWin(int level, int score)
        {
            GameData.instance.SaveLevelStatistics(level, score, 2);
            GameData.instance.SaveOpendedLevel(Math.Max(level + 1, GameData.instance.openedLevel));
            Preferences.SetInt(Configure.ParseLevelStatus(level), 0);
            SocialController.Instance.SendUserLevelDataInGame(level, score, 2);
            UserUpdatedData.Instance.SetBoosterdatatoServer();
        }

        /// <summary>From the splash screen, through the real buttons.</summary>
        public void BeginLogin(string name)
        {
            game.Run(1.5f);
            game.Click("Splash/Log in");
            game.RunUntilOpen("FBLoginPopup");
            game.Click("FBLoginPopup(Clone)/Log in");
            game.PickProfile(name);
        }

        public void LogIn(string name)
        {
            game.BeginLogin(name);
            game.RunUntilSent();
            game.RunUntilOpen("FBLoginPopupSplashScreen");
        }

        public void LogOut()
        {
            FacebookLogin.Instance.LogoutToFB();
            game.Run(0.1f);
        }

        /// <summary>From the map's settings, through the real buttons, and on to the map of the device's own game.</summary>
        public void LogOutOnMap()
        {
            game.OpenWith("Map/Settings", "SettingsMapPopup1");
            game.OpenWith("SettingsMapPopup1(Clone)/Log out", "FBLogoutPopup");
            game.Click("FBLogoutPopup(Clone)/Log out");
            game.RunUntilScene(Scenes.Splash);
            game.Run(1.5f);
            game.Click("Splash/Play");
            game.RunUntilScene(Scenes.Map);
            game.RunUntil(() => game.IsMapFree);
        }

        /// <summary>Damages a save file and its copy beyond reading, as a disk could between two runs.</summary>
        public void Damage(string saveFile)
        {
            foreach (var name in new[] { saveFile, $"{saveFile}.bak" }) game.Setup.Data.Write(name, "{"u8);
        }

        /// <summary>With one life left, buys lives for coins in the map's lives popup.</summary>
        public void BuyLives(int count)
        {
            Configure.instance.life = 1;
            Configure.instance.SaveLifeInGame();
            game.OpenWith("Lives", "LifePopup");
            for (var life = 0; life < count; life++) game.Click("Buy life");
            game.Click("LifePopup(Clone)/Close");
            game.Run(0.6f);
        }

        /// <summary>In the map's shop, the pack of coins and boosters, up to the word of what it gave.</summary>
        public void BuyPack()
        {
            game.OpenWith("Coins", "ShopPopupMap");
            game.Click("Buy 10");
            game.Click("StoreDialog/Buy");
            game.RunUntilOpen("AdReward");
        }

        /// <summary>From the map's settings, through the real buttons, up to the greeting on the map.</summary>
        public void LogInOnMap(string name)
        {
            game.OpenWith("Map/Settings", "SettingsMapPopup1");
            game.OpenWith("SettingsMapPopup1(Clone)/Log in", "FBLoginPopup");
            game.Click("FBLoginPopup(Clone)/Log in");
            game.PickProfile(name);
            game.RunUntilSent();
            game.RunUntilOpen("FBSuccessPopup");
            game.Click("FBSuccessPopup(Clone)/Continue");
            game.RunUntil(() => game.IsMapFree);
        }

        public void RunUntilSent() =>
            game.Await(() => SocialController.Instance is { IsSyncing: false, HasSentEverything: true });

        /// <summary>Frames cost no time here, so a real server has to be given some.</summary>
        public void Await(Func<bool> answered) =>
            game.RunUntil(() => SpinWait.SpinUntil(answered, 1), seconds: 600, "the back end");
    }
}
