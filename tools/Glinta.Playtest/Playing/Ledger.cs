namespace Glinta.Playtesting;

/// <summary>Checks over a whole level that its counters go down by exactly what leaves the board.</summary>
sealed class Ledger(Board board)
{
    /// <summary>The kinds of which no more ever come. A spreading virus sets its own counter.</summary>
    static readonly TARGET_TYPE[] Finite =
    [
        TARGET_TYPE.WAFFLE, TARGET_TYPE.ICEBLOCK, TARGET_TYPE.CAGE, TARGET_TYPE.BUBBLE, TARGET_TYPE.CHOCOLATE,
        TARGET_TYPE.ROCK_CANDY, TARGET_TYPE.METAL_BOX, TARGET_TYPE.BEACH_BALL, TARGET_TYPE.FIDGET_SPINNER, TARGET_TYPE.LEGO_WALL,
        TARGET_TYPE.WOODEN_BLOCK, TARGET_TYPE.BALLOON, TARGET_TYPE.BULB, TARGET_TYPE.DYNAMATE, TARGET_TYPE.CHICKEN,
        TARGET_TYPE.PoolBall,
    ];

    /// <summary>By slot, how many more the board held than the target needed when it was first seen.</summary>
    readonly int?[] spare = new int?[LevelDefinition.TargetSlots];

    /// <summary>The first counter that has drifted since the first call, or null.</summary>
    public string? Drift()
    {
        var targets = LevelLoader.instance.Targets;
        foreach (var (slot, target) in targets.Index())
        {
            var left = board.targetLeft[slot];
            if (left == 0 || !Finite.Contains(target.Type) || targets.Count(other => other.Type == target.Type) > 1) continue;
            var stock = board.nodes.Sum(cell => Stock(cell, target));
            if (stock - left != (spare[slot] ??= stock - left))
                return $"{left} of {target.Type} are left to get, but the board has {stock}.";
        }
        return null;
    }

    static int Stock(Node cell, LevelTarget target) => target.Type switch
    {
        TARGET_TYPE.WAFFLE => (int?)cell.waffle?.type ?? 0,
        TARGET_TYPE.ICEBLOCK => (int?)cell.iceBlock?.type ?? 0,
        TARGET_TYPE.CAGE => (int?)cell.cage?.type ?? 0,
        TARGET_TYPE.BUBBLE => (int?)cell.bubble?.type ?? 0,
        _ => cell.item is { } piece && piece.node == cell && CollectRule.Of(piece) is { } rule
            && rule.Target == target.Type && rule.SuitsColour(target.Color, piece.color) ? 1 : 0,
    };
}
