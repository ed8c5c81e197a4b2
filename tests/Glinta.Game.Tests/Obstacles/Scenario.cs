namespace Glinta.Tests;

/// <summary>Short ways to set up and make the moves of the obstacle tests.</summary>
static class Scenario
{
    /// <summary>Keeps a level going whatever else is collected.</summary>
    public static readonly LevelTarget Endless = BoardPicture.Endless;

    public static Playtest Level(string picture, params LevelTarget[] targets) =>
        Playtest.Level(picture, level => level with { Targets = [.. targets, Endless] });

    /// <summary>Unlocks every in-game booster, as for a player far along the map.</summary>
    public static void OpenBoosters(this Playtest game, int openedLevel = 100)
    {
        GameData.instance.SaveOpendedLevel(openedLevel);
        Booster.instance!.Refresh();
    }

    /// <summary>Closes the line in a top row that begins "b b g b", and stops before new cookies can add to the damage.</summary>
    public static void MatchTopRow(this Playtest game)
    {
        game.Swipe(from: (0, 3), to: (0, 2));
        game.RunUntil(() => game.Board.score > 0);
        game.Run(0.05f);
    }
}
