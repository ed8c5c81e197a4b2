/*
 * The static Roam prepares a game from the seed, and the instance's Roam then does weighted random
 * deeds until enough game seconds have been played. After a deed it restarts a game that wants to
 * quit, looks for negative counts and for a level that nothing will release, and at intervals has
 * a Wayfinder prove that there is a way on. Setup, deeds and Wayfinder share one random source, so
 * their order of draws is part of what a seed means. A failure leaves with the latest deeds
 * attached.
 */
namespace Glinta.Playtesting;

/// <summary>Does anything at any moment, and now and then checks that there is still a way on.</summary>
public sealed partial class Monkey
{
    const int DeedsBetweenChecks = 60, DeedsRemembered = 25;

    readonly Playtest game;
    readonly Random whims;
    readonly Queue<string> lately = [];
    readonly (int Weight, Func<string> Do)[] deeds;

    Monkey(Playtest game, Random whims)
    {
        (this.game, this.whims) = (game, whims);
        // The weights add up to 182, so a restart comes about once in 182 deeds and a plain button
        // press in 80 of them.
        deeds =
        [
            (80, PressButton), (16, PressTwoButtons), (12, ClickAnywhere), (10, Drag), (4, TurnWheel), (10, Back), (30, Linger),
            (14, PlayLevel), (2, Minimise), (1, Restart), (1, Resize), (2, ChangeNetwork),
        ];
    }

    /// <summary>One game, from a new profile for every fourth seed and from a later one for the others.</summary>
    /// <exception cref="PlaytestFailure">With the seed and the last things that were done.</exception>
    public static void Roam(int seed, double seconds)
    {
        var whims = new Random(seed);
        var setup = new Setup { Seed = seed };
        // The remainder 1 gives levels 1 to 39, 2 gives 40 to 599, and 3 gives 597 to 600. The
        // remainder 0 draws too, but its new profile leaves the number unused.
        var openedLevel = (seed % 4) switch { 1 => whims.Next(1, 40), 2 => whims.Next(40, 600), _ => whims.Next(597, 601) };
        using var game = seed % 4 == 0 ? new Playtest(setup) : Playtest.OnMap(openedLevel, setup: setup, prepare: () =>
        {
            GameData.instance.SavePlayerCoin(whims.Next(3) * 400);
            GameData.instance.SaveStarChestCount(whims.Next(25));
            // The milestone is a multiple of ten near the opened level, and at least 10: level 57
            // gives 40, 50 or 60, and level 7 gives 10.
            GameData.instance.SaveLevelChestMilestone(Math.Max(openedLevel / 10 - whims.Next(-1, 2), 1) * 10);
            foreach (var booster in BoosterInfo.All) GameData.instance.SaveBooster(booster.Type, whims.Next(3));
        });
        new Monkey(game, whims).Roam(seconds);
    }

    /// <summary>
    /// The timer is paused for a popup, yet none is open, no scene is loading and the level has no
    /// result, so nothing is there to let it go on.
    /// </summary>
    static bool IsHeldByNothing =>
        Board.Instance is { pauseTimer: true, IsLost: false, IsResultSaved: false, state: GAME_STATE.OPENING_POPUP }
        && IsUncovered;

    static bool IsUncovered => Popup.Topmost is null && !SceneLoader.IsLoading;

    Vector2 Anywhere => Camera.ToScene(Screen.WindowSize * new Vector2(whims.NextSingle(), whims.NextSingle()));

    void Roam(double seconds)
    {
        var tickets = deeds.SelectMany(deed => Enumerable.Repeat(deed.Do, deed.Weight)).ToArray();
        try
        {
            for (var count = 1; game.SecondsPlayed < seconds; count++)
            {
                game.DrawList = count % 20 == 0 ? new DrawList() : null;
                // The scene and time are read before the deed runs, because the string is filled
                // from left to right.
                Remember($"{Scene.Name} {Time.Elapsed:F2}: {Pick(tickets)()}");
                game.DrawList = null;
                if (Runtime.WantsToQuit) game.Restart();
                // When no count is negative, the default has a null name and does not match.
                if (Counts().FirstOrDefault(counted => counted.Value < 0) is { Name: not null } negative)
                    throw game.Failure($"{negative}");
                if (IsHeldByNothing) throw game.Failure($"The level is held in {Wayfinder.Situation()}");
                if (count % DeedsBetweenChecks == 0) new Wayfinder(game, whims).Escape();
            }
        }
        catch (PlaytestFailure failure)
        {
            throw new PlaytestFailure($"{failure.Message}\nAfter:\n  {string.Join("\n  ", lately)}");
        }
    }

    static IEnumerable<(string Name, int Value)> Counts()
    {
        var data = GameData.instance;
        yield return ("coins", data.GetPlayerCoin());
        yield return ("lives", Configure.instance.life);
        yield return ("chest stars", data.GetStarChestCount());
        foreach (var booster in BoosterInfo.All) yield return (booster.Key, data.GetBooster(booster.Type));
        if (Board.Instance is not { } board) yield break;
        yield return ("moves", board.moveLeft);
        // The smallest target is enough, since one below zero makes the minimum negative.
        yield return ("a target", board.targetLeft.Min());
        int[] busy = [board.destroyingItems, board.droppingItems, board.flyingItems, board.matching];
        yield return ("a busy counter", busy.Min());
    }

    void Remember(string deed)
    {
        lately.Enqueue(deed);
        if (lately.Count > DeedsRemembered) lately.Dequeue();
    }
}
