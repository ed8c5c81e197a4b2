namespace Glinta;

// A piece that goes as part of a line damages the obstacles in the four cells around it.
public sealed partial class Board
{
    public void DestroyNeighborItems(Item item)
    {
        foreach (var rule in NeighbourRule.All) Damage(rule, item);
    }

    void Damage(NeighbourRule rule, Item matched)
    {
        if (state == GAME_STATE.PRE_WIN_AUTO_PLAYING || !rule.AnswersTo(matched)) return;

        List<Item>? broken = null;
        foreach (var cell in SidesOf(matched.node))
        {
            if (cell is null || !rule.Reaches(cell, matched.color)) continue;
            if (rule == NeighbourRule.IceBlock) cell.IceBlockExplode();
            else if (!Withstands(cell.item!)) (broken ??= []).Add(cell.item!);
        }
        foreach (var obstacle in broken ?? [])
        {
            obstacle.Destroy(false);
            spreadingVirus |= obstacle.IsVirus() && obstacle.destroying;
        }
    }

    /// <summary>Eggs, spinners and bulbs keep their own layers, and lose one to every matched piece.</summary>
    bool Withstands(Item obstacle)
    {
        if (obstacle.IsEgg()) return obstacle.CrackEgg();
        if (obstacle.IsFidgetSpinner()) return obstacle.WearFidget();
        if (!obstacle.IsBulb() || obstacle.isBulbOn) return false;
        TurnOnOFFBulb(obstacle, true);
        return true;
    }

    /// <summary>Top, right, bottom, left.</summary>
    public static Node?[] SidesOf(Node cell) =>
        [cell.TopNeighbor(), cell.RightNeighbor(), cell.BottomNeighbor(), cell.LeftNeighbor()];
}
