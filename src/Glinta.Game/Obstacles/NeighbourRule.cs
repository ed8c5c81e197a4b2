namespace Glinta;

/// <summary>Which matched pieces an obstacle answers to.</summary>
public enum ColourRule { Any, Same, SameOrPlain }

/// <summary>How one kind of obstacle takes a match in the cell beside it.</summary>
/// <param name="hits">Whether a piece is of the kind.</param>
/// <param name="throughIce">The obstacle is hit under ice too; the ice then takes the hit.</param>
/// <param name="byDynamite">Matched dynamite does damage like any other piece.</param>
public sealed class NeighbourRule(Func<Item, bool> hits, ColourRule colours, bool throughIce = false, bool byDynamite = true)
{
    public static readonly NeighbourRule
        Marshmallow = new(item => item.IsMarshmallow(), ColourRule.Any, throughIce: true),
        Chocolate = new(item => item.IsChocolate(), ColourRule.Any, throughIce: true),
        RockCandy = new(item => item.IsRockCandy(), ColourRule.Same, throughIce: true, byDynamite: false),
        Balloon = new(item => item.IsBalloon(), ColourRule.SameOrPlain),
        Egg = new(item => item.IsEgg(), ColourRule.SameOrPlain),
        BeachBall = new(item => item.IsBeachBall(), ColourRule.Any),
        FidgetSpinner = new(item => item.IsFidgetSpinner(), ColourRule.Same),
        Bulb = new(item => item.IsBulb(), ColourRule.Any),
        LegoWall = new(item => item.IsLegoWall(), ColourRule.Same),
        IceBlock = new(_ => false, ColourRule.Any, throughIce: true),
        WoodenBlock = new(item => item.IsWoodenBlock(), ColourRule.SameOrPlain),
        PoolBall = new(item => item.IsPoolBall(), ColourRule.SameOrPlain),
        Virus = new(item => item.IsVirus(), ColourRule.Any),
        PoisonBottle = new(item => item.IsPoisonBottle(), ColourRule.Any, throughIce: true, byDynamite: false),
        Dynamite = new(item => item.IsDynamate(), ColourRule.Same, byDynamite: false);

    /// <summary>
    /// In the order in which a matched piece applies them. Dynamite is not among them: it has to be matched itself.
    /// </summary>
    public static readonly NeighbourRule[] All =
    [
        Marshmallow, Chocolate, RockCandy, Balloon, Egg, BeachBall, FidgetSpinner, Bulb, LegoWall, IceBlock, WoodenBlock,
        PoolBall, Virus, PoisonBottle,
    ];

    /// <summary>Gingerbread, collectibles and the obstacles themselves damage nothing when they go.</summary>
    public bool AnswersTo(Item matched) =>
        !(matched.IsGingerbread() || matched.IsCollectible() || matched.IsMetalBox() || IsObstacle(matched))
        && (byDynamite || !matched.IsDynamate());

    /// <summary>Whether a match of that colour damages what the cell holds.</summary>
    public bool Reaches(Node cell, int colour) =>
        cell.item is { } item
        && (this == IceBlock ? cell.ContainsIceBlock() : hits(item) && (throughIce || !cell.ContainsIceBlock()))
        && (colours == ColourRule.Any || item.color == colour || (colours == ColourRule.SameOrPlain && item.color == 0));

    bool Hits(Item item) => hits(item);

    static bool IsObstacle(Item item)
    {
        foreach (var rule in All)
        {
            if (rule.Hits(item)) return true;
        }
        return false;
    }
}
