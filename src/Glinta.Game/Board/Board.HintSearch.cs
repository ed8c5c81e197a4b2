using Offset = (int Rows, int Columns);

namespace Glinta;

// The search for one possible move. A search that succeeds leaves the move's pieces in the hint.
public sealed partial class Board
{
    static readonly Offset Left = (0, -1), Right = (0, 1), Above = (-1, 0), Below = (1, 0);
    static readonly Offset[] Sides = [Left, Right, Above, Below];

    /// <summary>A piece steps into a cell from one side, and finds two of its colour in a row on another.</summary>
    static readonly (Offset Mover, Offset Partners)[] LineEnds =
    [
        (Below, Left), (Above, Left), (Below, Right), (Above, Right),
        (Right, Above), (Right, Below), (Left, Above), (Left, Below),
        (Left, Right), (Right, Left), (Above, Below), (Below, Above),
    ];

    /// <summary>A piece steps in between two of its colour.</summary>
    static readonly (Offset Mover, Offset One, Offset Other)[] LineMiddles =
        [(Left, Above, Below), (Right, Above, Below), (Above, Left, Right), (Below, Left, Right)];

    /// <summary>The pieces of the move that was found last.</summary>
    public readonly List<Item> hintItems = [];

    public bool GetHintByAll() => GetHintByRainbowItem() || GetHintByColor() || GetHintByBreaker();

    /// <summary>A rainbow pairs with a cookie, a breaker or a rainbow; with a figure or an obstacle it is swapped back.</summary>
    bool GetHintByRainbowItem()
    {
        foreach (var node in nodes)
        {
            if (node.item is not { } rainbow || !rainbow.IsRainbow() || !rainbow.Movable()) continue;
            foreach (var side in Sides)
            {
                if (MovablePiece(node, side) is { } partner && Item.Combines(rainbow, partner)) return Suggest(rainbow);
            }
        }
        return false;
    }

    bool GetHintByBreaker()
    {
        foreach (var node in nodes)
        {
            if (node.item is not { } breaker || !breaker.IsSpecialPower() || !breaker.Movable()) continue;
            foreach (var side in Sides)
            {
                if (MovablePiece(node, side) is not { } neighbor) continue;
                if (neighbor.IsSpecialPower()) return Suggest(neighbor, breaker);
                if (neighbor.IsCookie()) return Suggest(breaker);
            }
        }
        return false;
    }

    /// <summary>
    /// The dealt colours first, in an order of the dice; then those that only the pieces that the level placed wear, which no
    /// refill brings but which line up all the same.
    /// </summary>
    bool GetHintByColor()
    {
        Dice.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Level.usingColors));
        foreach (var colour in Level.usingColors)
        {
            if (SuggestLineOf(colour)) return true;
        }
        for (var colour = 1; colour <= Colours.Count; colour++)
        {
            if (!Level.usingColors.Contains(colour) && SuggestLineOf(colour)) return true;
        }
        return false;
    }

    bool SuggestLineOf(int colour)
    {
        for (var order = 0; order < nodes.Count; order++)
        {
            var node = GetNode(order % Level.row, order / Level.row)!;
            if (node.item?.Movable() == true && SuggestLineAt(node, colour)) return true;
        }
        return false;
    }

    bool SuggestLineAt(Node node, int colour)
    {
        foreach (var (mover, partners) in LineEnds)
        {
            if (Lines(mover, partners, (partners.Rows * 2, partners.Columns * 2))) return true;
        }
        foreach (var (mover, one, other) in LineMiddles)
        {
            if (Lines(mover, one, other)) return true;
        }
        return false;

        bool Lines(Offset mover, Offset one, Offset other) =>
            CheckHintNode(node.Neighbor(mover.Rows, mover.Columns), colour, needMove: true) is { } first
            && CheckHintNode(node.Neighbor(one.Rows, one.Columns), colour, needMove: false) is { } second
            && CheckHintNode(node.Neighbor(other.Rows, other.Columns), colour, needMove: false) is { } third
            && Suggest(first, second, third);
    }

    static Item? CheckHintNode(Node? node, int colour, bool needMove) =>
        node?.item is { } piece && piece.color == colour && piece.Matchable() && (!needMove || piece.Movable()) ? piece : null;

    static Item? MovablePiece(Node node, Offset side) =>
        node.Neighbor(side.Rows, side.Columns)?.item is { } piece && piece.Movable() ? piece : null;

    bool Suggest(params ReadOnlySpan<Item> pieces)
    {
        hintItems.Clear();
        hintItems.AddRange(pieces);
        return true;
    }
}
