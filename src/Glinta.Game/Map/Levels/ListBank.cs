namespace Glinta;

/// <summary>
/// The levels of the circular list. Places along the path count on without end in both directions: place 1 holds level 1,
/// and so does the place after the last level.
/// </summary>
public sealed class ListBank(int levelsCount)
{
    public int getListLength() => levelsCount;

    public int LevelAt(int place) => ((place - 1) % levelsCount + levelsCount) % levelsCount + 1;

    /// <summary>The place of a level that is nearest to a point of the path.</summary>
    public int PlaceOf(int level, double near) => level + (int)Math.Round((near - level) / levelsCount) * levelsCount;
}
