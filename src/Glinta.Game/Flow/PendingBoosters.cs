/*
 * Gives the board its booster fields and clears for the rainbow booster through ClearOneByOne.
 */
namespace Glinta;

// PENDING(boosters): delete this file.
public sealed partial class Board
{
    public BOOSTER_TYPE booster;
    public bool Grenades_lamp_index;
    public Item?[] ovenItems = new Item?[2];

    public void PressWithBooster(Item piece) { }
    Routine ClearWithRainbowBooster() => ClearOneByOne();
}
