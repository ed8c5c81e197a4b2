/*
 * Holds the board's counts of what its targets still need, and gives fixed answers for the steps
 * and collections of obstacles. Apart from HasTarget, the bool methods return false, the item
 * lookups return null and the void methods leave the board as it was, so a caller sees no step
 * taken, no piece created and no level completed.
 */
namespace Glinta;

// PENDING(obstacles): delete this file.
public sealed partial class Board
{
    /// <summary>
    /// Shares its index with Level.Targets: RecountViruses finds the position of the VIRUS target
    /// there and writes the remaining count to the same slot.
    /// </summary>
    public readonly int[] targetLeft = new int[LevelDefinition.TargetSlots];
    public bool spreadingVirus, reduceDynamiteCount;
    public readonly SceneObject[] targetIcons = new SceneObject[4];
    const float FallDepth = 10;
    IEnumerable<Item> LiveDynamite => [];
    public void AddDynamateCount() { }

    /// <summary>
    /// Compares the kind alone and does not look at targetLeft, so a target with nothing left to
    /// collect still answers true.
    /// </summary>
    public static bool HasTarget(TARGET_TYPE kind) => Level.Targets.Any(target => target.Type == kind);
    public bool IsLevelCompleted() => false;
    public bool isDynamiteTarget() => false;
    public bool CollectCollectible() => false;
    public bool MoveGingerbread() => false;
    public bool SpreadVirus() => false;
    public bool MoveFishLeft() => false;
    public bool MoveFishRight() => false;
    public bool GenerateFishLeft() => false;
    public bool GenerateFishRight() => false;
    public bool Movepawn() => false;
    public bool GeneratePawn() => false;
    public bool GenerateGingerbread() => false;
    public Item? GetUpperItem(Node node) => null;
    public Item? GetLeftItem(Node node) => null;
    public Item? GetRightItem(Node node) => null;
    public void DecreaseDynamateCount() { }
    public void BulbsOnBoard() { }
    public void DynamatesOnBoard() { }
    public void CollectItem(Item item) { }
    public void CollectWaffle(Waffle waffle) { }
    public void CollectIceBlock(IceBlock iceBlock) { }
    public void CollectBubble(Bubble bubble) { }
    public void CollectCage(Cage cage) { }
    public void DestroyNeighborItems(Item item) { }
    public void WoodenBlockFall(Item item) { }
    public void PoolBallFall(Item item) { }
    public void TurnOnOFFBulb(Item bulb, bool on) { }
    public void CheckBulb(Item item) { }
    public void TurnOFFBulb() { }
    public void ResetMovingObjects(bool done) { }
}
