namespace Glinta;

public sealed partial class LevelLoader
{
    /// <summary>The colours of the pool balls on the board, each once. The eight ball has none.</summary>
    public static List<int> ReturnPoolBallsInGrid() =>
        [.. (Board.Instance?.Pieces ?? []).Where(piece => piece.IsPoolBall()).Select(ball => ball.color).Except([0])];
}
