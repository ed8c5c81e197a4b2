/*
 * Drives the game through its screens and writes a PNG of each into one folder. Walk runs the
 * visits in turn; a visit opens a game, often through OnSplash, OnMap or InLevel, moves it on with
 * clicks and simulated time, and hands it to Save. Those three build on each other where they can:
 * InLevel starts from OnMap. The set of saved names is shared by the whole tour, so a name is
 * pictured only once.
 */
using Glinta.Desktop;

namespace Glinta.Playtesting;

/// <summary>
/// Visits everything that a player can see. The game runs headless, and only the frames that are saved are drawn.
/// </summary>
sealed partial class Tour(GameWindow window, string folder)
{
    /// <summary>Far enough for every booster, and not a tutorial's level.</summary>
    const int SeasonedLevel = 43;

    /// <summary>
    /// File names without folder and extension. Save adds to it, and Walk reports its count at the
    /// end.
    /// </summary>
    readonly HashSet<string> saved = [];

    /// <summary>
    /// Makes a new object on each read, so no two games are handed the same one.
    /// </summary>
    Setup Setup => new() { WindowSize = GameWindow.Size };

    public void Walk()
    {
        VisitSplash();
        VisitMap();
        VisitMilestones();
        VisitLevel();
        VisitPopups("splash", OnSplash);
        VisitPopups("map", OnMap);
        VisitPopups("level", InLevel);
        VisitDialogs();
        VisitFriends();
        VisitTutorials();
        VisitPieces();
        Console.Error.WriteLine($"{saved.Count} pictures in {folder}");
    }

    void VisitSplash()
    {
        using var game = new Playtest(Setup);
        Save(game, "splash-terms", after: 2);
        game.Click("TERMS");
        Save(game, "splash-terms-text", after: 1);
        game.Click("TermsPopup(Clone)/Back");
        game.Run(1);
        game.Click("Ok");
        Save(game, "splash", after: 1);
        game.Click("Splash/Play");
        Save(game, "loading", after: 0.6f);
    }

    void VisitMap()
    {
        foreach (var theme in Enum.GetValues<Themes>())
        {
            // The preference holds the enum value plus one: a theme of value 0 is stored as 1.
            using var themed = Playtest.OnMap(SeasonedLevel, () => Preferences.SetInt(Configure.themeSet, (int)theme + 1), Setup);
            Save(themed, $"map-theme-{theme}", after: 2);
        }
        using var game = OnMap();
        foreach (var page in new[] { "Extras", "Episodes" })
        {
            game.TurnTo(page);
            Save(game, $"map-page-{page}", after: 1);
        }
    }

    /// <summary>The popups that only make sense at their moment.</summary>
    void VisitMilestones()
    {
        using (var unlocking = Playtest.OnMap(Configure.horizontalBoosterTutorialLevel, setup: Setup))
        {
            unlocking.Map.boosterUnlockedPopUp.OpenPopup();
            Save(unlocking, "map-ClaimPopUp", after: 2);
        }
        using (var waiting = OnMap())
        {
            Life.instance.ReduceLife(1);
            waiting.Click("Lives");
            Save(waiting, "map-LifePopup-waiting", after: 2);
        }
        using var game = Playtest.OnMap(51, () => Preferences.SetInt(Configure.ChapterUnlocked, 51), Setup);
        Save(game, "map-ChapterUnlockedPopup", after: 4);
    }

    void VisitLevel()
    {
        using var game = InLevel();
        Save(game, "level", after: 1);
        game.Click("Booster/Hammer");
        Save(game, "level-booster", after: 1);
        game.Click("Booster/Hammer");
        game.Board.moveLeft = 99;
        new Bot(game, seed: 1).PlayToEnd();
        Save(game, "level-end", after: 5);
    }

    void VisitPieces()
    {
        using var game = OnSplash();
        // ToList ends the walk over the paths before the first picture is looked up. OfType drops
        // paths that give no Picture, and Distinct shows a picture shared by several paths once.
        var pictures = Resources.Paths.Where(path => path.StartsWith("Prefabs/Cookies") || path.StartsWith("Prefabs/Items"))
            .ToList().Select(Resources.PictureOf).OfType<Picture>().Distinct();
        Scene.Add(Canvas.Create("Sheet", SortingLayer.Modal,
            Kit.Veil(Palette.Plum), Stack.Grid(11, 2, pictures.Select(picture => Kit.Icon(picture, 62)))));
        Save(game, "pieces");
    }

    /// <summary>
    /// Clicks away the terms that a new game shows first. The caller owns the game and must dispose
    /// it.
    /// </summary>
    Playtest OnSplash()
    {
        var game = new Playtest(Setup);
        game.Click("Ok");
        game.Run(2);
        return game;
    }

    Playtest OnMap()
    {
        var game = Playtest.OnMap(SeasonedLevel, setup: Setup);
        game.Run(2);
        (Configure.rewardIcon, Configure.rewardInfo) = (Configure.instance.coinPack, "+200 Coins Added");
        // LoadLevel takes no argument, so the number has to be set before the call.
        LevelLoader.instance.level = SeasonedLevel;
        LevelLoader.instance.LoadLevel();
        return game;
    }

    Playtest InLevel()
    {
        var game = OnMap();
        game.OpenLevel(SeasonedLevel);
        // Both conditions are needed, as the board can be ready while a popup still lies over it.
        game.RunUntil(() => game.Board.state == GAME_STATE.WAITING_USER_SWAP && Popup.Topmost is null);
        return game;
    }

    /// <returns>False if there is a picture of that name already.</returns>
    bool Save(Playtest game, string name, float after = 0)
    {
        // The name is claimed before any time runs, so a repeated name leaves the game where it
        // was and the first picture untouched.
        if (!saved.Add(name)) return false;
        game.Run(after);
        // The list is lent for a single step, after the wait has passed. Clearing it again keeps
        // the caller's later steps undrawn.
        game.DrawList = window.DrawList;
        game.Step();
        game.DrawList = null;
        window.SaveScreenshot(Path.Combine(folder, name + ".png"));
        return true;
    }
}
