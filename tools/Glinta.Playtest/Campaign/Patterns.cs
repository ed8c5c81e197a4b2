namespace Glinta.Playtesting;

/// <summary>A cell as a pattern sees it. Both halves of a board look the same from here, so every pattern is symmetric.</summary>
/// <param name="X">Columns from the middle.</param>
/// <param name="Y">Rows from the middle.</param>
/// <param name="Side">Columns from the nearer side.</param>
/// <param name="Floor">Cells from the foot of its own column.</param>
/// <param name="Row">Rows from the top.</param>
readonly record struct Spot(int X, int Y, int Side, int Floor, int Row);

/// <summary>The figures in which obstacles are laid.</summary>
static class Patterns
{
    public static readonly Func<Spot, bool>[] All =
    [
        // Heaps and floors
        spot => spot.Floor == 0,
        spot => spot.Floor <= 1,
        spot => spot.Floor <= 2,
        spot => spot.Floor + spot.X <= 2,
        spot => spot.Floor + spot.X <= 3,
        spot => spot.Floor + spot.Side <= 1,
        spot => spot.Floor + spot.Side <= 2,
        spot => spot.Floor <= 2 && spot.X % 2 == 0,
        spot => spot.Floor <= 3 && (spot.X + spot.Row) % 2 == 0,
        spot => spot.Floor == 0 && spot.X % 2 == 0,

        // Pillars and shelves
        spot => spot.Side == 0,
        spot => spot.Side == 0 || spot.Floor == 0,
        spot => spot.X == 0,
        spot => spot.X == 2 && spot.Floor <= 3,
        spot => spot.Side == 1 && spot.Floor is >= 1 and <= 4,
        spot => spot.Y == 0 && spot.X > 0,
        spot => spot.Floor == 2 && spot.X <= 2,
        spot => spot.Row % 3 == 0 && spot.Side <= 1,

        // Figures in the middle
        spot => spot.X <= 1 && spot.Y <= 1,
        spot => spot.X + spot.Y <= 1,
        spot => spot.X + spot.Y <= 2,
        spot => spot.X + spot.Y == 2,
        spot => spot.X + spot.Y == 3,
        spot => Math.Max(spot.X, spot.Y) == 2,
        spot => spot.X == spot.Y,
        spot => spot.X * spot.Y == 0 && spot.X + spot.Y <= 2,
        spot => spot.X <= 2 && spot.Y <= 2,
        spot => spot.X + spot.Y <= 4,

        // Dots
        spot => spot.X == 2 && spot.Y == 2,
        spot => spot.X == 1 && spot.Y == 1,
        spot => spot.X % 2 == 1 && spot.Row % 2 == 1,
        spot => spot.X % 3 == 0 && spot.Row % 3 == 1,
        spot => spot.Floor == 1 && spot.X % 2 == 1,
        spot => spot.Floor == spot.X,
    ];
}
