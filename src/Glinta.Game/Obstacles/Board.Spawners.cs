/*
 * Turns cookies into movers by way of Generate, which each public method gives a Mover, a limit,
 * the marked cells and the change to make. Generate first checks need, room, flags and chance, and
 * only then looks through the cells and picks one at random.
 */
namespace Glinta;

// While a target still needs them, a plain cookie at one of the level's markers becomes a gingerbread, a fish or a pawn.
public sealed partial class Board
{
    /// <summary>
    /// Both directions share one limit: with maxima of 2 and 1, three left fish leave no room for a
    /// right one.
    /// </summary>
    bool HasRoomForFish => LeftFishOnBoard().Count + RightFishOnBoard().Count < Level.maxFishLeft + Level.maxFishRight;

    public bool GenerateGingerbread() => Generate(gingerbread,
        hasRoom: GingerbreadOnBoard().Count < Level.maxGingerbread,
        cells: Level.gingerbreadMarkers.Select(column => GetNode(Level.row - 1, column)),
        change: cookie => cookie.ChangeToGingerbread(Level.RandomGingerbread()));

    public bool GenerateFishLeft() => Generate(leftFish,
        hasRoom: HasRoomForFish,
        cells: Level.fishMarkersLeft.Select(row => GetNode(row, Level.column - 1)),
        change: cookie => cookie.ChangeToLeftFish(Level.RandomLeftFish()));

    public bool GenerateFishRight() => Generate(rightFish,
        hasRoom: HasRoomForFish,
        cells: Level.fishMarkersRight.Select(row => GetNode(row, 0)),
        change: cookie => cookie.ChangeToRightFish(Level.RandomRightFish()));

    /// <summary>
    /// Whole division puts pawns in row 5 of 9, or row 4 of 8, counted from 0.
    /// </summary>
    public bool GeneratePawn() => Generate(pawns,
        hasRoom: PawnOnBoard().Count < Level.maxpawn,
        cells: Level.pawnMarkers.Select(column => GetNode(Level.row - Level.row / 2, column)),
        change: cookie => cookie.ChangeToPawn());

    bool Generate(Mover mover, bool hasRoom, IEnumerable<Node?> cells, Action<Item> change)
    {
        // Pawns share the COLLECTIBLE target with other pieces, so only a slot of their colour
        // counts.
        var isNeeded = OpenSlot(mover.Target, colour => mover != pawns || colour == PieceKinds.PawnColor) is not null;
        if (!isNeeded || !hasRoom || mover.skipGenerate || mover.generating) return false;
        if (mover != pawns && mover.SkipsByChance()) return false;
        // Set before the search, so a move without a fitting cell is spent too, while a skip by
        // chance is not.
        mover.generating = true;

        var candidates = cells.Where(cell => cell?.item?.IsCookie() == true && !cell.ContainsIceBlock()).ToList();
        if (candidates.Count == 0) return false;
        change(Dice.Pick(candidates)!.item!);
        return true;
    }
}
