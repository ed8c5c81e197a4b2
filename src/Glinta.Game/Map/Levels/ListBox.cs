namespace Glinta;

/// <summary>One slot of the ring. When it leaves the band at one end, it comes in at the other with a new level.</summary>
/// <param name="listBoxID">Counted from the top.</param>
public sealed class ListBox(int listBoxID) : Component
{
    /// <summary>The band ends this fraction of a step before the place beyond the outermost slot.</summary>
    const float ShiftBound = 0.3f;

    public UILevel content = null!;
    public FriendMarkers friends = null!;

    public int Place { get; private set; }

    /// <summary>Takes the place that it has when <paramref name="middle"/> is in the middle of the list.</summary>
    public void ResetData(ListPositionCtrl list, int middle) =>
        updateContent(list, middle + list.listBoxes.Length / 2 - listBoxID);

    public void updatePosition(ListPositionCtrl list)
    {
        var (count, place) = (list.listBoxes.Length, Place);
        var upperBound = (count + 1) / 2f;
        while (place - list.Centre > upperBound - ShiftBound) place -= count;
        while (place - list.Centre < ShiftBound - upperBound) place += count;
        if (place != Place) updateContent(list, place);

        (Object.LocalPosition, Object.Alpha) = (list.PointAt(place), list.AlphaAt(place));
        var nearness = Math.Max(1 - ((float)Math.Abs(place - list.Centre) * list.Step + 2) / (upperBound * list.Step), 0);
        Object.Scale = new(1 + list.scaleFactor * nearness);
    }

    void updateContent(ListPositionCtrl list, int place)
    {
        Place = place;
        content.SetLevel(list.Bank.LevelAt(place));
        friends.Level = content.level;
    }
}
