namespace Glinta;

// Presses on the board: a drag becomes a swap, and a second tap on a special fires it.
public sealed partial class Board
{
    public int tapCount;

    /// <summary>The dragged piece and its partner in the last swap.</summary>
    public Item? touchedItem { get => field.Alive(); set; }
    public Item? swappedItem { get => field.Alive(); set; }

    Item? firstTappedItem { get => field.Alive(); set; }
    Item? pressedItem { get => field.Alive(); set; }

    /// <summary>The release that ends a swipe is no tap, however long the pointer was held.</summary>
    bool pressMadeSwap;

    /// <summary>Dynamite that has gone off takes the level, and no move comes between.</summary>
    bool TakesTouches => state == GAME_STATE.WAITING_USER_SWAP && !lockSwap && moveLeft > 0 && !IsDynamiteGoingOff;

    public void ResetDoubleTap() => (tapCount, firstTappedItem) = (0, null);

    /// <summary>A timed level has no moves to spend.</summary>
    public void SpendMove()
    {
        if (!isTimerLevel) moveLeft--;
        UITop.DecreaseMoves(false);
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed) HandleBackKey();
        // Wherever the pointer is let go, or else the piece would follow a hovering mouse.
        if (Input.WentUp) pressedItem?.drag = false;
        pressMadeSwap = !Input.WentDown && (pressMadeSwap || lockSwap);
        if (TakesTouches) ReadPointer();
        if (state == GAME_STATE.DESTROYING_ITEMS && IsStill) state = GAME_STATE.WAITING_USER_SWAP;
    }

    void ReadPointer()
    {
        if (pressedItem is { drag: true } dragged) dragged.FollowPointer();
        if (!(Input.WentDown || Input.WentUp) || Input.PressIsOnWidget) return;
        if (Tuning.touchIsSwallowed && Scene.Find("Help") is not null) return;
        if (NodeAt(Input.Pointer)?.item is not { } piece) return;

        if (booster != BOOSTER_TYPE.NONE)
        {
            if (Input.WentDown) PressWithBooster(piece);
        }
        else if (droppingItems > 0) return;
        else if (Input.WentDown) Press(piece);
        else if (!pressMadeSwap) Tap(piece);
    }

    void Press(Item piece)
    {
        if (!piece.Movable() || destroyingItems > 0) return;
        pressedItem = piece;
        piece.BeginDrag();
    }

    /// <summary>Two taps on one piece are a double tap, however far apart in time.</summary>
    void Tap(Item piece)
    {
        if (piece.node.ContainsIceBlock() || piece.node.cage is not null || !piece.CheckHelpSwapable(SWAP_DIRECTION.NONE)) return;
        if (tapCount == 0) (tapCount, firstTappedItem) = (1, piece);
        else if (tapCount == 1 && piece == firstTappedItem) DoubleTap(piece);
        else ResetDoubleTap();
    }

    void DoubleTap(Item piece)
    {
        tapCount = 2;
        if (!(piece.IsSpecialPower() || piece.IsRainbow()) || inMatches || destroyingItems > 0) return;
        BeginMove();
        if (piece.IsRainbow())
        {
            piece.DoubleTapRainbow();
            return;
        }
        piece.Destroy(false);
        SpendMove();
        reduceDynamiteCount = false;
        if (Help.instance is { help: true } tutorial) tutorial.Hide();
        FindMatches();
    }

    public void BeginMove()
    {
        dropTime = 1;
        TakeInputForMove();
    }

    /// <summary>A swap, a double tap or a booster. Only the lines of this move count as matched.</summary>
    void TakeInputForMove()
    {
        (lockSwap, matchedItemsList) = (true, []);
        HideHint();
    }
}
