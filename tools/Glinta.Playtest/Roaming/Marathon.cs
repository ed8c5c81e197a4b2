/*
 * Run alternates between PlayLevel, which finishes the open level and leaves its result popup for
 * the map, and EnterNextLevel, which presses its way from the map into a level again. Both draw on
 * one random source seeded from the game's setup, so an extra draw changes the play that follows.
 * A stuck board, a level lost too often or a map without a way on ends the run with a failure.
 */
namespace Glinta.Playtesting;

/// <summary>
/// Plays from a new profile to the last level as a player does: through the map and its buttons, losses and all.
/// </summary>
public sealed class Marathon(Playtest game)
{
    const int MostTriesAtOneLevel = 30;

    readonly Random whims = new(game.Setup.Seed);

    public int Plays { get; private set; }

    /// <summary>Returns when the popup that says that all levels are won is open.</summary>
    public void Run(Action<int>? onLevel = null)
    {
        game.Click("Ok");
        game.Click("Splash/Play");
        for (var (level, tries) = (-1, 0); ; tries++)
        {
            game.RunUntilScene(Scenes.Play);
            // The loop has already added one to tries, so a repeated level goes on counting while
            // a new one starts at 1. The 31st start of the same level throws, after 30 losses.
            if (level != LevelLoader.instance.level) (level, tries) = (LevelLoader.instance.level, 1);
            if (tries > MostTriesAtOneLevel) throw game.Failure($"Level {level} was lost {MostTriesAtOneLevel} times.");
            if (tries == 1) onLevel?.Invoke(level);
            PlayLevel();
            if (!EnterNextLevel()) return;
        }
    }

    void PlayLevel()
    {
        Plays++;
        new Pupil(game).Learn();
        var outcome = new Bot(game, whims.Next(), checksCounts: false).PlayToEnd();
        if (outcome == Outcome.Stuck) throw game.Failure($"Level {LevelLoader.instance.level} is stuck.");
        game.Run(1);
        game.Click(outcome == Outcome.Won ? "WinPopup(Clone)/Continue" : "LosePopup(Clone)/Close", patience: 10);
        game.RunUntilScene(Scenes.Map);
    }

    /// <returns>False when there is no next level.</returns>
    bool EnterNextLevel()
    {
        for (var looks = 0; !SceneLoader.IsLoading && Scene.Name == Scenes.Map; looks++)
        {
            game.Run(0.7f);
            // At 0.7 s a look, this gives up after about 71 game seconds.
            if (looks > 100) throw game.Failure($"No way to a level from {Wayfinder.Situation()}");
            if (game.IsOpen("LevelsCompletedPopup")) return false;
            if (Configure.instance.life == 0) game.Clock.Advance(TimeSpan.FromHours(1));
            TakeStep();
        }
        return true;
    }

    void TakeStep()
    {
        // The caller has just run the game, which may have begun a scene change, and a press now
        // would fall into it.
        if (SceneLoader.IsLoading) return;
        if (Help.instance is { current.IsActive: true, CurrentStep: { } step }) new Pupil(game).Answer(step);
        else if (game.TryClick("LevelPopup(Clone)/Play")) return;
        else if (!Wayfinder.IsFree) new Wayfinder(game, whims).TryWayOut();
        else if (game.Map.isStarChestInteractable) game.TryClick("StarChest");
        else if (game.Map.isLevelChestInteractable) game.TryClick("LevelChest");
        else game.TryClick("MapPage/Play");
    }
}
