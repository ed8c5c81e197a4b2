namespace Glinta;

/// <summary>A kind of piece that takes a step after every move, and what it has done in the present move.</summary>
/// <param name="is">Whether a piece is of the kind.</param>
/// <param name="target">It moves and appears only in levels with such a target.</param>
/// <param name="rows">With <paramref name="columns"/>, the direction of its step.</param>
public sealed class Mover(Func<Item, bool> @is, TARGET_TYPE target, int rows, int columns)
{
    /// <summary>The most moves in a row that chance may pass without a new piece.</summary>
    const int MostSkips = 2;

    /// <summary>It has taken its step.</summary>
    public bool moving = true;

    /// <summary>It has had its try at a new piece.</summary>
    public bool generating = true;

    /// <summary>One has escaped at the edge, so none appears.</summary>
    public bool skipGenerate = true;

    public int skipCount;

    public Func<Item, bool> Is { get; } = @is;
    public TARGET_TYPE Target { get; } = target;
    public (int Rows, int Columns) Step { get; } = (rows, columns);
    public bool IsFish => Target == TARGET_TYPE.FISH;

    public void Reset(bool done) => moving = generating = skipGenerate = done;

    /// <summary>Tosses a coin for whether this move goes without a new piece.</summary>
    public bool SkipsByChance()
    {
        var skips = Dice.Range(0, 2) == 0 && skipCount < MostSkips;
        skipCount = skips ? skipCount + 1 : 0;
        return skips;
    }
}
