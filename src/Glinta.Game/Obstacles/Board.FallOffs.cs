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
        return FallOff(cover, sideways: Dice.Range(0f, 1f) < 0.5f ? 5 : -5, seconds: 0.8f, windUp: 0.1f, endScale: 0.5f);
    }

    public Routine PoolBallAnimation(Item item)
    {
        var ball = Loose("Flying Cookie", Configure.PoolBall(item.type - ITEM_TYPE.PoolBall_1_Y + 1), CentreOf(item));
        return FallOff(ball, sideways: -1, seconds: 1, windUp: null, endScale: 0.5f);
    }

    public Routine CageLockFallAnimation(Item item)
    {
        var padlock = Loose("Flying Cage", Configure.Cage_Lock(), item.Object.Position);
        return FallOff(padlock, sideways: -1, seconds: 0.8f, windUp: 2, endScale: 1.2f);
    }

    /// <param name="windUp">How strongly it first backs up; with none it simply gathers speed.</param>
    Routine FallOff(SceneObject part, float sideways, float seconds, float? windUp, float endScale)
    {
        var (from, to) = (part.Position, Object.Position + new Vector2(sideways, -FallDepth));
        part.Animate(seconds, t =>
            part.Position = Vector2.Lerp(from, to, t * t * (windUp is { } back ? (back + 1) * t - back : 1)));
        yield return Wait.Seconds(0.2f);
        part.ScaleTo(endScale, 1);
        yield return Wait.Seconds(1);
        part.Destroy();
    }
}
