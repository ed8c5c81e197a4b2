namespace Glinta;

/// <summary>The circular list of levels: a small ring of slots that slides along the winding path.</summary>
public sealed partial class ListPositionCtrl(ListBank bank) : Touchable
{
    public enum Direction { VERTICAL, HORIZONTAL }

    /// <summary>About so many levels make one bend to the right and one to the left.</summary>
    const float LevelsPerWave = 8;

    /// <summary>The slots at either end that lie under the bars or off the screen.</summary>
    const int HiddenSlots = 2;

    /// <summary>A glide to a far level skips all but so many levels.</summary>
    const int LongestGlide = 10;

    public ListBox[] listBoxes = [];
    public Direction direction;

    /// <summary>Half the list's length, divided by this, is the step from one level to the next.</summary>
    public float divideFactor = 2;

    /// <summary>How far the path swings to either side, as a fraction of half the list's width.</summary>
    public float angularity = 0.3f;

    /// <summary>How much larger a slot is in the middle than at the ends.</summary>
    public float scaleFactor = 0.32f;

    public ListBank Bank => bank;

    /// <summary>The place along the path that is in the middle of the screen.</summary>
    public double Centre { get; private set; }

    public float Step => Length / 2 / divideFactor;

    /// <summary>The newest level is out of view.</summary>
    public bool mapButtonAvailable => Math.Abs(bank.PlaceOf(NewestLevel, Centre) - Centre) > listBoxes.Length / 2f - HiddenSlots;

    /// <summary>The length of a wave in levels. A whole number of waves closes the circle.</summary>
    public double Wavelength => bank.getListLength() / Math.Max(Math.Round(bank.getListLength() / LevelsPerWave), 1);

    static int NewestLevel => Math.Max(GameData.instance.GetOpendedLevel(), 1);

    /// <summary>The way in which the levels rise.</summary>
    Vector2 Along => direction == Direction.VERTICAL ? Vector2.UnitY : -Vector2.UnitX;

    Vector2 Across => direction == Direction.VERTICAL ? Vector2.UnitX : Vector2.UnitY;
    float Length => Math.Abs(Vector2.Dot(Object.Size, Along));

    /// <summary>Where a place of the path is now, in this object's units.</summary>
    public Vector2 PointAt(double place) =>
        Across * Object.Size / 2 * angularity * (float)double.SinPi(2 * place / Wavelength)
        + Along * (float)(place - Centre) * Step;

    /// <summary>
    /// How opaque a place is drawn. The circle puts the last levels right under the first, where they would puzzle a newcomer:
    /// until they are reached, they only fade in as the path is scrolled down to them.
    /// </summary>
    public float AlphaAt(double place)
    {
        var last = bank.getListLength();
        var end = bank.PlaceOf(last, Centre);
        return place > end || NewestLevel + listBoxes.Length > last ? 1 : (float)Math.Clamp(end + 1 - Centre, 0, 1);
    }

    /// <summary>Puts the newest level in the middle and draws every button afresh.</summary>
    public void SetAllListBoxes()
    {
        (Centre, slidingFramesLeft) = (NewestLevel, 0);
        foreach (var box in listBoxes) box.ResetData(this, NewestLevel);
    }

    public void GlideTo(int level)
    {
        var place = bank.PlaceOf(Math.Max(level, 1), Centre);
        Centre = Math.Clamp(Centre, place - LongestGlide, place + LongestGlide);
        setSlidingDistance((float)(Centre - place) * Step, 2 * slidingFrames);
    }

    protected override void OnStart()
    {
        foreach (var button in buttons) button.SetActive(controlByButton);
        SetAllListBoxes();
    }

    protected override void OnAfterFrame()
    {
        foreach (var box in listBoxes) box.updatePosition(this);
    }

    /// <summary>Moves the slots by so many canvas units, the way in which the levels rise.</summary>
    void Move(float distance) => Centre -= distance / Step;
}
