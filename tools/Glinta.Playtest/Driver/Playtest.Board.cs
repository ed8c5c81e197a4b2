using Cell = (int Row, int Column);

namespace Glinta.Playtesting;

// Playing on the board.
public sealed partial class Playtest
{
    /// <summary>A level number without a tutorial.</summary>
    public const int PlainLevel = 299;

    public Board Board => Board.Instance ?? throw Failure($"There is no board in \"{Scene.Name}\".");

    public Node this[int row, int column] => Board.GetNode(row, column) ?? throw Failure($"There is no cell ({row}, {column}).");

    /// <summary>Starts a game on a board drawn as a <see cref="BoardPicture"/>, and runs until it takes the first move.</summary>
    /// <param name="change">Sets the moves, targets and so on.</param>
    public static Playtest Level(string picture, Func<LevelDefinition, LevelDefinition>? change = null, Setup? setup = null)
    {
        var level = BoardPicture.Read(picture);
        var game = new Playtest(setup);
        game.OpenLevel(PlainLevel, LevelWriter.Write(change?.Invoke(level) ?? level));
        game.RunUntil(() => game.Board.state is not (GAME_STATE.PREPARING_LEVEL or GAME_STATE.OPENING_POPUP));
        return game;
    }

    /// <summary>Goes straight to the play scene, which has started when this returns.</summary>
    /// <param name="json">Takes the place of the level's own file.</param>
    public void OpenLevel(int number, string? json = null)
    {
        RunUntil(() => GameData.instance.IsLoaded);
        if (Scene.Name == Scenes.Splash && MessageBoxes.Current is not null) Click("Ok");
        if (json is not null) LevelLoader.instance.Supply(number, json);
        LevelLoader.instance.level = number;
        if (!LevelLoader.instance.LoadLevel()) throw Failure(Logged[^1]);
        Scene.Load(Scenes.Play);
        Step();
        RunUntilScene(Scenes.Play);
    }

    public void Swipe(Cell from, Cell to) => Drag(Centre(from), Centre(to), frames: 2);

    public void Tap(Cell cell)
    {
        Press(Centre(cell));
        Release();
    }

    /// <summary>Runs until the move is over and the input is free, or a popup has taken over.</summary>
    public void RunUntilStill(float seconds = 120) => RunUntil(() => Board.IsStill && !Board.destroyMatches, seconds);

    Vector2 Centre(Cell cell) => Board.NodeLocalPosition(cell.Row, cell.Column);
}
