namespace Glinta;

// What a rainbow does to the whole board: it clears a colour, turns a colour into breakers, or clears everything.
public sealed partial class Board
{
    /// <summary>The pieces that the colour clears have still to take. Clears that overlap share it.</summary>
    public readonly List<Item> sameColorList = [];

    /// <summary>The cookies that have become breakers and wait to be fired.</summary>
    public readonly List<Item> changingList = [];

    int runningClears;
    GAME_STATE stateBeforeClears;

    public void DestroySameColorList() => CascadeAfter(WhileDestroying(StartDestroySameColorList()));

    public void DestroyChangingList() => CascadeAfter(WhileDestroying(StartDestroyChangingList()));

    public void DoubleRainbowDestroy() => CascadeAfter(DestroyWholeBoard());

    /// <summary>The last clear to end puts back the state that the first one found, unless the level has moved on.</summary>
    Routine WhileDestroying(Routine clear)
    {
        if (state != GAME_STATE.DESTROYING_ITEMS) (stateBeforeClears, state) = (state, GAME_STATE.DESTROYING_ITEMS);
        runningClears++;
        yield return Wait.For(clear);
        if (--runningClears == 0 && state == GAME_STATE.DESTROYING_ITEMS) state = stateBeforeClears;
    }

    Routine StartDestroySameColorList()
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Grenades_lamp_index ? ClearWithRainbowBooster() : ClearOneByOne());
        sameColorList.Clear();
        Grenades_lamp_index = false;
    }

    Routine ClearOneByOne()
    {
        for (var n = 0; n < sameColorList.Count; n++)
        {
            if (sameColorList[n].VanishInRainbow()) yield return Wait.Seconds(0.1f);
        }
    }

    Routine StartDestroyChangingList()
    {
        yield return Wait.Seconds(1);
        foreach (var breaker in changingList)
        {
            breaker.Destroy(false);
            yield return Wait.For(Settle(Wait.Frame));
        }
        changingList.Clear();
    }

    Routine DestroyWholeBoard()
    {
        for (var column = 0; column < Level.column; column++)
        {
            foreach (var piece in ColumnItems(column)) piece.VanishInRainbow();
            yield return Wait.Seconds(0.2f);
        }
    }
}
