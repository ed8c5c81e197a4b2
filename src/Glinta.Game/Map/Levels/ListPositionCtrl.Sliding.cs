namespace Glinta;

// Drag, flick and wheel.
public sealed partial class ListPositionCtrl
{
    const float LongestDragStep = 100, FastFlickBoost = 10, LevelsPerNotch = 1;
    const int FastFlickFrames = 14;

    public int slidingFrames = 35;

    /// <summary>The fraction of the remaining slide that is covered in each frame.</summary>
    public float slidingFactor = 0.2f;

    float slidingDistanceLeft, dragged, lastMovement;
    int slidingFramesLeft, numofSlideFrames;

    public static bool IsVertical(Vector2 travel) => Math.Abs(travel.Y) >= Math.Abs(travel.X);

    public void Drag(Vector2 movement)
    {
        if (MapScene.popupEnabled) return;
        (lastMovement, dragged, slidingFramesLeft) = (movement.Y, dragged + movement.Y, 0);
        numofSlideFrames++;
        Move(Math.Clamp(movement.Y, -LongestDragStep, LongestDragStep));
    }

    public void setSlidingEffect()
    {
        var isFast = numofSlideFrames <= FastFlickFrames && Math.Abs(dragged) > Object.Size.Y / 3;
        if (isFast) setSlidingDistance(FastFlickBoost * lastMovement, 2 * slidingFrames);
        else setSlidingDistance(lastMovement, slidingFrames);
        (lastMovement, dragged, numofSlideFrames) = (0, 0, 0);
    }

    public bool TurnWheel(float notches)
    {
        if (MapScene.popupEnabled) return false;
        setSlidingDistance((slidingFramesLeft > 0 ? slidingDistanceLeft : 0) - notches * LevelsPerNotch * Step, slidingFrames);
        return true;
    }

    protected override void OnPress() => slidingFramesLeft = 0;

    protected override bool TakesDrag(Vector2 travel) => IsVertical(travel);

    protected override void OnDrag(Vector2 movement) => Drag(movement);

    protected override void OnDragEnd() => setSlidingEffect();

    protected override bool OnWheel(float notches) => TurnWheel(notches);

    protected override void OnFrame()
    {
        if (slidingFramesLeft == 0 || --slidingFramesLeft == 0) return;
        var step = slidingFactor * slidingDistanceLeft;
        slidingDistanceLeft -= step;
        Move(step);
    }

    void setSlidingDistance(float distance, int frames) => (slidingDistanceLeft, slidingFramesLeft) = (distance, frames);
}

/// <summary>The ground beside the portrait column of a wide window. It scrolls the list as the path itself does.</summary>
public sealed class ListMargin(ListPositionCtrl list) : Touchable
{
    protected override bool TakesDrag(Vector2 travel) => ListPositionCtrl.IsVertical(travel);

    protected override void OnDrag(Vector2 movement) => list.Drag(movement);

    protected override void OnDragEnd() => list.setSlidingEffect();

    protected override bool OnWheel(float notches) => list.TurnWheel(notches);
}
