/*
 * Drops a loose copy of a metal cover, a pool ball or a padlock from its obstacle to below the
 * board. Each Fall method starts a routine whose picture is made first, and FallOff then moves,
 * scales and destroys it. The copy has its own scene object, so the fall goes on even if the
 * obstacle is destroyed meanwhile.
 */
namespace Glinta;

// A part that an obstacle sheds drops off the board. Nothing waits for it.
public sealed partial class Board
{
    public void WoodenBlockFall(Item item) => StartRoutine(WoodenBlockMetalAnimation(item));

    public void PoolBallFall(Item item) => StartRoutine(PoolBallAnimation(item));

    public void CageLockFall(Item item) => StartRoutine(CageLockFallAnimation(item));

    public Routine WoodenBlockMetalAnimation(Item item)
    {
        var cover = Loose("Flying Cookie", Configure.Wooden_Block_Metal(), item.Object.Position);
        cover.RotateTo(720, 1);
        var sideways = Dice.Range(0f, 1f) < 0.5f ? 5 : -5;
        return FallOff(cover, sideways, seconds: 0.8f, t => Easing.InBack(t, overshoot: 0.1f), endScale: 0.5f);
    }

    public Routine PoolBallAnimation(Item item)
    {
        // The kinds count on from PoolBall_1_Y, so that one asks for ball 1.
        var ball = Loose("Flying Cookie", Configure.PoolBall(item.type - ITEM_TYPE.PoolBall_1_Y + 1), CentreOf(item));
        return FallOff(ball, sideways: -1, seconds: 1, t => Ease.InQuad.At(t), endScale: 0.5f);
    }

    public Routine CageLockFallAnimation(Item item)
    {
        var padlock = Loose("Flying Cage", Configure.Cage_Lock(), item.Object.Position);
        return FallOff(padlock, sideways: -1, seconds: 0.8f, t => Easing.InBack(t, overshoot: 2), endScale: 1.2f);
    }

    /// <summary>
    /// The part is destroyed after 0.2 + 1 = 1.2 seconds, later than the longest fall of 1 second.
    /// </summary>
    Routine FallOff(SceneObject part, float sideways, float seconds, Func<float, float> ease, float endScale)
    {
        var (from, to) = (part.Position, Object.Position + new Vector2(sideways, -FallDepth));
        part.Animate(seconds, t => part.Position = Vector2.Lerp(from, to, ease(t)));
        yield return Wait.Seconds(0.2f);
        part.ScaleTo(endScale, 1);
        yield return Wait.Seconds(1);
        part.Destroy();
    }
}
