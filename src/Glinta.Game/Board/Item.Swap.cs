using static Glinta.SWAP_DIRECTION;

namespace Glinta;

// From a drag to a swap, and the judging of the swap.
public sealed partial class Item
{
    /// <summary>How far the pointer travels, in scene units, before a drag has a direction.</summary>
    const float DragThreshold = 0.1f;

    /// <summary>The pointer holds the piece.</summary>
    public bool drag;

    /// <summary>The piece is on its way to its partner's cell.</summary>
    public bool swap;

    /// <summary>Where the press began.</summary>
    Vector2 mousePostion;

    Item? swapItem;

    public void BeginDrag() => (drag, mousePostion) = (true, GetMousePosition());

    public void FollowPointer() => SwapDirection(mousePostion - GetMousePosition());

    /// <summary>The pictures stay where they are.</summary>
    public void TradeCellsWith(Item other)
    {
        var home = node;
        other.node.Hold(this);
        home.Hold(other);
    }

    static Vector2 GetMousePosition() => Input.Pointer;

    void Reset() => (drag, swapItem) = (false, null);

    /// <param name="delta">The press point less the pointer's, so it points against the drag.</param>
    void SwapDirection(Vector2 delta)
    {
        if (delta.Length() <= DragThreshold) return;
        var (direction, neighborNode) = (MathF.Abs(delta.X) - MathF.Abs(delta.Y)) switch
        {
            > 0 => delta.X > 0 ? (LEFT, node.LeftNeighbor()) : (RIGHT, node.RightNeighbor()),
            < 0 => delta.Y > 0 ? (BOTTOM, node.BottomNeighbor()) : (TOP, node.TopNeighbor()),
            _ => (NONE, null),
        };
        Reset();
        if (neighborNode?.item is not { } partner || !partner.Movable()) return;
        if (!CheckHelpSwapable(direction) || dropping || destroying) return;
        (swapItem, board.touchedItem, board.swappedItem) = (partner, this, partner);
        Swap(forced: false);
    }

    /// <param name="forced">The swap stands without a line, and costs no move.</param>
    void Swap(bool forced)
    {
        if (board.inMatches || board.lockSwap || board.droppingItems > 0 || board.destroyingItems > 0) return;
        swap = true;
        board.BeginMove();
        board.ResetDoubleTap();
        TradePlaces().OnStart(OnStartSwap).OnSettled(() => OnCompleteSwap(forced));
    }

    /// <summary>Moves each of the two pictures to the other's cell, this one in front.</summary>
    Tween TradePlaces()
    {
        var order = Object.Order;
        Object.Order = (order ?? 0) + 1;
        swapItem!.Object.MoveTo(node.Position, Tuning.swapTime).Eased(Ease.Linear);
        return Object.MoveTo(swapItem.node.Position, Tuning.swapTime).Eased(Ease.Linear).OnSettled(() => Object.Order = order);
    }

    void SwapItem() => TradeCellsWith(swapItem!);

    static void OnStartSwap()
    {
        Audio.SwapAudio();
        Help.instance?.Hide();
    }

    void OnCompleteSwap(bool forced)
    {
        var partner = swapItem!;
        swap = false;
        SwapItem();
        var own = node.FindMatches(FIND_DIRECTION.NONE, 3) ?? [];
        var partners = partner.node.FindMatches(FIND_DIRECTION.NONE, 3) ?? [];
        board.matchedItemsList = [.. own, .. partners];
        board.matchesCount = own.Count > 0 ? own.Count : partners.Count;

        var combination = CombinationOf(type, partner.type);
        if (combination is null && board.matchesCount == 0 && !forced && Tuning.checkSwap)
        {
            TradePlaces().OnStart(OnStartSwapBack).OnSettled(OnCompleteSwapBack);
            return;
        }

        if (!forced) PayForSwap(dimBulbs: combination is null);
        if (combination is not null) combination(this, partner);
        else
        {
            MarkSpecial(partner, own.Count, partners.Count);
            board.FindMatches();
        }
        Reset();
    }

    void PayForSwap(bool dimBulbs)
    {
        if (dimBulbs)
        {
            board.matchedItemsList.ForEach(board.CheckBulb);
            board.TurnOFFBulb();
        }
        board.ResetMovingObjects(false);
        board.SpendMove();
    }

    /// <summary>A swap marks one special. A four goes before a five, and its breaker sweeps along the swipe.</summary>
    void MarkSpecial(Item partner, int ownLine, int partnersLine)
    {
        var swipe = node.Position - partner.node.Position;
        if (ownLine == 4) next = GetColRowBreaker(type, swipe);
        else if (partnersLine == 4) partner.next = GetColRowBreaker(partner.type, swipe);
        else if (ownLine > 4) next = ITEM_TYPE.COOKIE_RAINBOW;
        else if (partnersLine > 4) partner.next = ITEM_TYPE.COOKIE_RAINBOW;
    }

    static void OnStartSwapBack()
    {
        Audio.SwapBackAudio();
        if (Help.instance is { Object.IsActive: true } tutorial) tutorial.HideOnSwapBack();
    }

    void OnCompleteSwapBack()
    {
        board.lockSwap = false;
        SwapItem();
        Reset();
        board.StartRoutine(board.ShowHint());
    }
}
