namespace Glinta.Tests;

/// <summary>Takes a player to the popups around a level, on a board that one swipe wins.</summary>
static class PopupPlay
{
    /// <summary>No tutorial, chest or episode begins on this level or the next, and every booster is unlocked.</summary>
    public const int Level = 44;

    /// <summary>One move completes the first target, for two stars.</summary>
    public static readonly LevelDefinition OneMove = BoardPicture.Read("""
        b b r g o
        g o b y p
        y p g r r
        o g y p r
        """) with
    {
        Moves = 1,
        Targets = [new(TARGET_TYPE.COOKIE, 3, 1), default, default, default],
        StarScores = [10, 20, 1_000_000],
    };

    /// <summary>The same move leaves the second target open.</summary>
    public static readonly LevelDefinition TooHard = OneMove with
    {
        Moves = 20,
        Targets = [OneMove.Targets[0], new(TARGET_TYPE.RAINBOW, 77), default, default],
    };

    public static int Coins => GameData.instance.GetPlayerCoin();
    public static int Lives => Configure.instance.life;

    public static Playtest OnMap(
        LevelDefinition level, int coins = 100, int lives = 5, int opened = Level, Setup? setup = null) =>
        Playtest.OnMap(opened, prepare: () =>
        {
            GameData.instance.SavePlayerCoin(coins);
            Preferences.SetInt(Configure.noAds, 1);
            Configure.instance.life = lives;
            Configure.instance.SaveLifeInGame();
            foreach (var number in new[] { opened, opened + 1 }) LevelLoader.instance.Supply(number, LevelWriter.Write(level));
        }, setup);

    /// <summary>In the level, for which one of the lives has been paid.</summary>
    public static Playtest InLevel(LevelDefinition level, int coins = 100, int lives = 5) =>
        OnMap(level, coins, lives).OpenLevelPopup().PressPlay();

    extension(Playtest game)
    {
        public Playtest OpenLevelPopup()
        {
            game.Click("Map/Play");
            game.RunUntilOpen("LevelPopup");
            return game;
        }

        public Playtest PressPlay() => game.StartWith("LevelPopup(Clone)/Play");

        /// <summary>Presses a button that starts a level, and runs until the new board takes its first move.</summary>
        public Playtest StartWith(string button)
        {
            var before = Board.Instance;
            game.Click(button);
            game.RunUntilNewBoard(before);
            return game;
        }

        public void RunUntilNewBoard(Board? before) =>
            game.RunUntil(() => Board.Instance is { CanBeInterrupted: true } board && board != before && Popup.Topmost is null);

        public void MatchBlues()
        {
            game.Swipe((1, 2), (0, 2));
            game.RunUntilStill();
        }

        public Playtest Win()
        {
            game.MatchBlues();
            game.RunUntilOpen("WinPopup");
            return game;
        }

        public Playtest OpenSettings()
        {
            game.RunUntil(() => game.Board.CanBeInterrupted);
            game.Back();
            game.RunUntilOpen("SettingsPopup");
            return game;
        }

        public Playtest AskToQuit()
        {
            game.OpenSettings().Click("SettingsPopup(Clone)/Quit");
            game.RunUntilOpen("AreYouSurePopUp");
            return game;
        }

        public Playtest GiveUp()
        {
            game.AskToQuit().Click("AreYouSurePopUp(Clone)/Give up");
            game.RunUntilOpen("LosePopup");
            return game;
        }

        /// <summary>Only what has reached the disk is there afterwards.</summary>
        public void KillAndRestart()
        {
            game.Restart(killed: true);
            game.RunUntil(() => GameData.instance.IsLoaded);
        }
    }
}
