namespace Glinta;

// The four target counters. They are the truth for the rules; the target panel follows them as the flights land.
public sealed partial class Board
{
    const float OverlayFlightScale = 0.75f;

    /// <summary>What each target slot still needs.</summary>
    public readonly int[] targetLeft = new int[LevelDefinition.TargetSlots];

    public ref int target1Left => ref targetLeft[0];
    public ref int target2Left => ref targetLeft[1];
    public ref int target3Left => ref targetLeft[2];
    public ref int target4Left => ref targetLeft[3];

    public bool IsLevelCompleted() => !targetLeft.AsSpan().ContainsAnyExcept(0);

    public bool isDynamiteTarget() => HasTarget(TARGET_TYPE.DYNAMATE);

    public static bool HasTarget(TARGET_TYPE kind) => Level.Targets.Any(target => target.Type == kind);

    /// <summary>The index of the first unfinished slot of a kind whose colour passes the test.</summary>
    public int? OpenSlot(TARGET_TYPE kind, Func<int, bool>? takesColour = null)
    {
        for (var slot = 0; slot < targetLeft.Length; slot++)
        {
            var target = Level.Targets[slot];
            if (target.Type == kind && targetLeft[slot] > 0 && takesColour?.Invoke(target.Color) != false) return slot;
        }
        return null;
    }

    /// <summary>The index of the slot that the piece would count for.</summary>
    public int? OpenSlot(CollectRule rule, Item item) => OpenSlot(rule.Target, wanted => rule.SuitsColour(wanted, item.color));

    public void CollectItem(Item item)
    {
        if (CollectRule.Of(item) is { } rule && rule.IsFinished(item)) Collect(rule, item);
    }

    public void CollectWaffle(Waffle waffle) => CollectOverlay(TARGET_TYPE.WAFFLE, waffle, "Flying Waffle", Configure.Waffle(1));

    public void CollectIceBlock(IceBlock iceblock) =>
        CollectOverlay(TARGET_TYPE.ICEBLOCK, iceblock, "Flying Iceblock", Configure.IceBlock(1));

    public void CollectBubble(Bubble bubble) => CollectOverlay(TARGET_TYPE.BUBBLE, bubble, "Flying Bubble", Configure.Bubble());

    public void CollectCage(Cage cage)
    {
        var counted = CollectOverlay(TARGET_TYPE.CAGE, cage, "Flying Cage", Configure.Cage_Collect(), flies: true);
        if (counted && cage.node.item is { } freed) CageLockFall(freed);
    }

    /// <summary>Collects the first collectible that stands on an exit and is still wanted; false when there is none.</summary>
    public bool CollectCollectible()
    {
        foreach (var cell in nodes)
        {
            if (cell.item is not { } item || !item.IsCollectible() || !IsExit(cell)) continue;
            if (OpenSlot(CollectRule.Collectible, item) is null) continue;
            // Ice or a cage takes the hit, and the piece counts in the wave in which it leaves.
            if (item.Movable()) Collect(CollectRule.Collectible, item);
            item.Destroy(true);
            return true;
        }
        return false;
    }

    public bool IsExit(Node cell) =>
        (cell.i + 1 == Level.row && Level.collectibleCollectColumnMarkers.Contains(cell.j))
        || Level.collectibleCollectNodeMarkers.Contains(cell.OrderOnBoard());

    void Collect(CollectRule rule, Item item)
    {
        if (OpenSlot(rule, item) is not { } slot) return;
        Count(slot, Loose($"Flying {rule.Name}", rule.Picture(item.color), CentreOf(item)), rule.Flies, rule.Path);
    }

    bool CollectOverlay(TARGET_TYPE kind, Component overlay, string name, string picture, bool flies = false)
    {
        if (OpenSlot(kind) is not { } slot) return false;
        Count(slot, Loose(name, picture, overlay.Object.Position).Scaled(OverlayFlightScale), flies, TARGET_TYPE.NONE);
        return true;
    }

    void Count(int slot, SceneObject flying, bool flies, TARGET_TYPE path)
    {
        targetLeft[slot]--;
        StartRoutine(CollectItemAnim(flying, slot + 1, flies, path));
    }
}
