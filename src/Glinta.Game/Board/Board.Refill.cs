using static Glinta.ITEM_TYPE;

namespace Glinta;

// New pieces for the gaps that are open to the top: mostly cookies, and what the level's targets still need.
public sealed partial class Board
{
    /// <summary>The collectibles of one id on the board; for 0 all of them, pawns included.</summary>
    public int CollectibleOnBoard(int colour) =>
        Pieces.Count(piece => piece.IsCollectible() && (colour == 0 || piece.color == colour));

    public int MarshmallowOnBoard() => Pieces.Count(piece => piece.IsMarshmallow());

    public static ITEM_TYPE ColorToCollectible(int colour) => colour is >= 1 and <= 46 ? COLLECTIBLE_1 + (colour - 1) : NONE;

    public static int CookieNumber(ITEM_TYPE kind) => Item.IsBreaker(kind) ? 0 : Item.CookieColor(kind);

    /// <param name="anchor">The piece behind which the new ones queue; without one they queue above their column.</param>
    void GenerateNewItems(Vector2? anchor)
    {
        var marshmallowMade = false;
        Node? lowest = null;
        foreach (var node in ColumnsUpwards)
        {
            if (node.item is not null || !node.CanGenerateNewItem()) continue;
            if (lowest?.j != node.j) lowest = node;
            var start = anchor is { } ahead ? ahead + new Vector2(0, CellSize) : QueuePosition(node, lowest);
            GenerateNewItem(node, ref marshmallowMade)?.EnterFrom(start);
        }
    }

    /// <summary>The piece for the lowest gap waits just above the column's first tile, and the others behind it.</summary>
    Vector2 QueuePosition(Node gap, Node lowestGap)
    {
        // Counted in a loop: a query here loaded its iterators for cells in the middle of the first refill.
        var firstTile = 0;
        while (GetNode(firstTile, gap.j)?.tile.type == TILE_TYPE.PASS_THROUGH) firstTile++;
        return gap.Position + new Vector2(0, (lowestGap.i - firstTile + 1) * CellSize);
    }

    Item? GenerateNewItem(Node node, ref bool marshmallowMade)
    {
        var columns = Level.collectibleGenerateMarkers;
        var isEntrance = node.i == 0 && (columns.Count == 0 || columns.Contains(node.j));
        if (isEntrance && CheckGenerateCollectible() is [_, ..] quota && Toss())
        {
            return node.GenerateItem(Dice.Pick(quota) is var kind and not NONE ? kind : COOKIE_RAMDOM);
        }
        if (CheckGenerateMarshmallow() && Toss() && !marshmallowMade)
        {
            marshmallowMade = true;
            return node.GenerateItem(MARSHMALLOW);
        }
        Level.cookieWeight = [.. Level.cookieWeightAtStart];
        return Level.IsCheckPoolBallTarget() ? SetPoolBallRandomCookie(node) : node.GenerateItem(COOKIE_RAMDOM);

        static bool Toss() => Dice.Range(0, 2) == 1;
    }

    /// <summary>A cookie drawn with the pool balls' colours favoured.</summary>
    static Item? SetPoolBallRandomCookie(Node node)
    {
        var wanted = LevelLoader.ReturnPoolBallsInGrid();
        for (var n = 0; n < Level.usingCookies.Count; n++)
        {
            if (wanted.Contains(CookieNumber(Level.usingCookies[n]))) Level.cookieWeight[n] = Tuning.poolBallCookieWeight;
        }
        return node.GenerateItem(COOKIE_RAMDOM);
    }

    /// <summary>One entry for each collectible that the targets need and the board does not hold yet.</summary>
    List<ITEM_TYPE>? CheckGenerateCollectible()
    {
        if (!HasTarget(TARGET_TYPE.COLLECTIBLE) || CollectibleOnBoard(0) >= Level.collectibleMaxOnBoard) return null;
        return [.. OpenTargets(TARGET_TYPE.COLLECTIBLE).SelectMany(Missing)];

        IEnumerable<ITEM_TYPE> Missing(LevelTarget target) =>
            Enumerable.Repeat(ColorToCollectible(target.Color), Math.Max(0, target.Amount - CollectibleOnBoard(target.Color)));
    }

    bool CheckGenerateMarshmallow() =>
        HasTarget(TARGET_TYPE.MARSHMALLOW)
        && MarshmallowOnBoard() < StillNeeded(TARGET_TYPE.MARSHMALLOW) + Level.marshmallowMoreThanTarget;

    int StillNeeded(TARGET_TYPE type) => OpenTargets(type).Sum(target => target.Amount);

    /// <summary>The targets of a type, each with the amount that it still needs.</summary>
    IEnumerable<LevelTarget> OpenTargets(TARGET_TYPE type) =>
        Level.Targets.Select((target, slot) => target with { Amount = targetLeft[slot] }).Where(target => target.Type == type);
}
