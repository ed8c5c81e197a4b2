namespace Glinta;

// Drag, flick, wheel and step buttons.
public sealed partial class ListPositionCtrl
{
    const float LongestDragStep = 100, FastFlickBoost = 10, LevelsPerNotch = 1;
    const int FastFlickFrames = 14;

    /// <summary>The list moves only by its two <see cref="buttons"/>.</summary>
    public bool controlByButton;

    /// <summary>After a drag the list settles with a slot in the middle.</summary>
    public bool alignToCenter;

    public SceneObject[] buttons = [];
    public int slidingFrames = 35;

    /// <summary>The fraction of the remaining slide that is covered in each frame.</summary>
    public float slidingFactor = 0.2f;

    float slidingDistanceLeft, dragged, lastMovement;
    int slidingFramesLeft, numofSlideFrames;
    bool needToAlignToCenter;

    bool TakesPointer => !MapScene.popupEnabled && !controlByButton;

    public static bool IsVertical(Vector2 travel) => Math.Abs(travel.Y) >= Math.Abs(travel.X);

    public bool Follows(Vector2 travel) => !controlByButton && IsVertical(travel) == (direction == Direction.VERTICAL);

    public void Drag(Vector2 movement)
    {
        if (!TakesPointer) return;
        lastMovement = Vector2.Dot(movement, Along);
        (dragged, slidingFramesLeft) = (dragged + lastMovement, 0);
        numofSlideFrames++;
        Move(Math.Clamp(lastMovement, -LongestDragStep, LongestDragStep));
    }

    public void setSlidingEffect()
    {
        var isFast = numofSlideFrames <= FastFlickFrames && Math.Abs(dragged) > Length / 3;
        var frames = alignToCenter ? slidingFrames / (isFast ? 2 : 4) : slidingFrames * (isFast ? 2 : 1);
        setSlidingDistance(isFast ? FastFlickBoost * lastMovement : lastMovement, frames);
        (lastMovement, dragged, numofSlideFrames, needToAlignToCenter) = (0, 0, 0, alignToCenter);
    }

    public bool TurnWheel(float notches)
    {
        if (!TakesPointer) return false;
        SlideOn(-notches * LevelsPerNotch);
        return true;
    }

    public void nextContent() => unitMove(1, up_right: true);

    public void lastContent() => unitMove(1, up_right: false);

    public void unitMove(int unit, bool up_right) => SlideOn(up_right == (direction == Direction.VERTICAL) ? unit : -unit);

    /// <summary>The slide that brings the nearest slot to the middle.</summary>
    public float findDeltaPositionToCenter() => (float)(Centre - Math.Round(Centre)) * Step;

    // A list that aligns would be left between two levels by a press that never becomes a drag.
    protected override void OnPress()
    {
        if (!controlByButton && !alignToCenter) slidingFramesLeft = 0;
    }

    protected override bool TakesDrag(Vector2 travel) => Follows(travel);

    protected override void OnDrag(Vector2 movement) => Drag(movement);

    protected override void OnDragEnd() => setSlidingEffect();

    protected override bool OnWheel(float notches) => TurnWheel(notches);

    protected override void OnFrame()
    {
        if (slidingFramesLeft == 0) return;
        if (--slidingFramesLeft > 0) Slide(slidingFactor * slidingDistanceLeft);
        else if (needToAlignToCenter) setSlidingDistance(findDeltaPositionToCenter(), slidingFrames);
        else if (alignToCenter || controlByButton) Slide(slidingDistanceLeft);
    }

    void Slide(float step)
    {
        slidingDistanceLeft -= step;
        Move(step);
    }

    /// <summary>Adds to the slide that is running, so that quick presses all count.</summary>
    void SlideOn(float levels) =>
        setSlidingDistance((slidingFramesLeft > 0 ? slidingDistanceLeft : 0) + levels * Step, slidingFrames);

    void setSlidingDistance(float distance, int frames) =>
        (slidingDistanceLeft, slidingFramesLeft, needToAlignToCenter) = (distance, frames, false);
}

/// <summary>The ground beside the portrait column of a wide window. It scrolls the list as the path itself does.</summary>
public sealed class ListMargin(ListPositionCtrl list) : Touchable
{
    protected override bool TakesDrag(Vector2 travel) => list.Follows(travel);

    protected override void OnDrag(Vector2 movement) => list.Drag(movement);

    protected override void OnDragEnd() => list.setSlidingEffect();

    protected override bool OnWheel(float notches) => list.TurnWheel(notches);
}
