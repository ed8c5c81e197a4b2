namespace Glinta;

// A piece that goes as part of a line damages the obstacles in the four cells around it.
public sealed partial class Board
{
    public void DestroyNeighborItems(Item item)
    {
        foreach (var rule in NeighbourRule.All) Damage(rule, item);
    }

    public void DestroyMarshmallow(Item item) => Damage(NeighbourRule.Marshmallow, item);
    public void DestroyChocolate(Item item) => Damage(NeighbourRule.Chocolate, item);
    public void DestroyRockCandy(Item item) => Damage(NeighbourRule.RockCandy, item);
    public void DestroyBalloon(Item item) => Damage(NeighbourRule.Balloon, item);
    public void DestroyEgg(Item item) => Damage(NeighbourRule.Egg, item);
    public void DestroyBeachBall(Item item) => Damage(NeighbourRule.BeachBall, item);
    public void DestroyFidgetSpinner(Item item) => Damage(NeighbourRule.FidgetSpinner, item);
    public void DestroyBulb(Item item) => Damage(NeighbourRule.Bulb, item);
    public void DestroyLegoWall(Item item) => Damage(NeighbourRule.LegoWall, item);
    public void DestroyIceBlock(Item item) => Damage(NeighbourRule.IceBlock, item);
    public void DestroyWoodenBlock(Item item) => Damage(NeighbourRule.WoodenBlock, item);
    public void DestroyPoolBall(Item item) => Damage(NeighbourRule.PoolBall, item);
    public void DestroyVirus(Item item) => Damage(NeighbourRule.Virus, item);
    public void DestroyPoisonBottle(Item item) => Damage(NeighbourRule.PoisonBottle, item);
    public void DestroyDynamate(Item item) => Damage(NeighbourRule.Dynamite, item);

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
