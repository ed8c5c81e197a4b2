namespace Glinta;

// The glove swaps any two movable pieces, near or far, and the swap stands even without a line.
public sealed partial class Board
{
    static readonly Vector2 HandOffset = new(0.5f, -0.5f);

    /// <summary>The pair that the glove swapped in the move under way, where a special made by that swap appears.</summary>
    public Item?[] ovenItems = new Item?[2];

    public SceneObject hand1 = null!, hand2 = null!;

    /// <summary>The first of the two pieces.</summary>
    public Item? ovenTouchItem { get => field.Alive(); set; }

    static Help? GloveTutorial => Level.level == Configure.ovenBoosterTutorialLevel ? Help.instance : null;

    public void DropGlovePiece()
    {
        ovenTouchItem?.node.RemoveOvenBoosterActive();
        ovenTouchItem = null;
    }

    void DestroyOvenBooster(Item piece)
    {
        HideHint();
        Audio.ButtonClickAudio();
        if (ovenTouchItem is not { } first) PickUpGlovePiece(piece);
        else if (first == piece) DropGlovePiece();
        else CascadeAfter(SwapWithGlove(first, piece));
    }

    void PickUpGlovePiece(Item piece)
    {
        ovenTouchItem = piece;
        piece.node.AddOvenBoosterActive();
        GloveTutorial?.Advance(Cue.Booster);
    }

    Routine SwapWithGlove(Item first, Item second)
    {
        lockSwap = true;
        var (firstCell, secondCell) = (first.node, second.node);
        if (GloveTutorial is { step: 3 } help) help.Hide();
        secondCell.AddOvenBoosterActive();
        Audio.OvenBoosterAudio();
        Grab(hand1, firstCell);
        Grab(hand2, secondCell);
        yield return Wait.Seconds(0.2f);

        Carry(first, hand1, secondCell, Tuning.swapTime + 0.2f);
        Carry(second, hand2, firstCell, Tuning.swapTime + 0.3f);
        yield return Wait.Seconds(Tuning.swapTime + 0.4f);

        foreach (var (hand, cell, piece) in new[] { (hand1, secondCell, first), (hand2, firstCell, second) })
        {
            hand.SetActive(false);
            cell.RemoveOvenBoosterActive();
            cell.Hold(piece);
        }
        ovenItems = [second, first];
        List<Item>[] lines =
            [secondCell.FindMatches(FIND_DIRECTION.NONE, 3) ?? [], firstCell.FindMatches(FIND_DIRECTION.NONE, 3) ?? []];
        matchesCount = lines.FirstOrDefault(line => line.Count >= 3)?.Count ?? 0;
        matchedItemsList = [.. lines.SelectMany(line => line)];
        yield return Wait.EndOfFrame;

        ovenTouchItem = null;
        // A popup may have put the glove away during the swap, which is paid for all the same.
        booster = BOOSTER_TYPE.OVEN_BREAKER;
        boosterScript.BoosterComplete();
        yield return Wait.Seconds(0.1f);
    }

    static void Grab(SceneObject hand, Node cell)
    {
        hand.At(cell.Position + HandOffset).SetActive(true);
        hand.PunchScale(0.2f, 0.2f, swings: 1);
    }

    static void Carry(Item piece, SceneObject hand, Node goal, float seconds)
    {
        piece.Object.MoveTo(goal.Position, seconds).Eased(Ease.Linear);
        hand.MoveTo(goal.Position + HandOffset, seconds).Eased(Ease.Linear);
    }
}
