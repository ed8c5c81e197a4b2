/*
 * Builds a small level with a known opening move and brings a game to the point where that move
 * can be made. Asking describes the level, NewGame prepares the saved progress, Enter opens the
 * level and waits out its intro, and Start joins the last two.
 */
namespace Glinta.Tests;

/// <summary>A level whose first move takes three blue cookies, for tests of how levels begin and end.</summary>
static class ShortLevel
{
    public const int Number = 299, Unreachable = 999;

    /// <summary>
    /// Swapping row 0 with row 1 in column 0 makes row 1 begin with b b b. The picture has no other
    /// blues.
    /// </summary>
    const string Picture = """
        b g y o p r
        g b b y o p
        y o p r g y
        o p r g y o
        p r g y p r
        """;

    public static GameData Data => GameData.instance;

    /// <summary>
    /// Zero seconds gives a level without a time limit.
    /// </summary>
    public static LevelDefinition Asking(int blues, int moves = 20, int seconds = 0, string picture = Picture) =>
        BoardPicture.Read(picture) with
        {
            Moves = moves,
            Timer = seconds,
            Targets = [new(TARGET_TYPE.COOKIE, blues, Color: 1), default, default, default],
        };

    /// <summary>A game in which this is the newest level.</summary>
    public static Playtest NewGame(int coins = 0)
    {
        // Progress is saved after loading has finished, so that loading cannot replace it.
        var game = new Playtest();
        game.RunUntil(() => Data.IsLoaded);
        Data.SaveOpendedLevel(Number);
        Data.SavePlayerCoin(coins);
        return game;
    }

    public static Playtest Start(LevelDefinition level, int coins = 0) => NewGame(coins).Enter(level);

    public static Playtest Enter(this Playtest game, LevelDefinition level)
    {
        game.OpenLevel(Number, LevelWriter.Write(level));
        game.RunUntil(() => game.Board.state == GAME_STATE.WAITING_USER_SWAP);
        game.Step();
        return game;
    }

    public static void TakeBlues(this Playtest game) => game.Swipe(from: (0, 0), to: (1, 0));

    /// <summary>
    /// Counting shows a popup that was opened twice, which IsOpen would hide.
    /// </summary>
    public static int Copies(string popup) =>
        Scene.Root.GetAllInChildren<Popup>().Count(open => open.Object.Name == popup + "(Clone)");
}
