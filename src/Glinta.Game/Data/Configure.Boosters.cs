/*
 * Keeps the picks of pre-game boosters in one bool array, and answers for a booster's unlock
 * level, costs, picture and info term by asking BoosterInfo at each read. Chosen turns a booster
 * into its slot of the array, and the four begin flags are named ways into the same slots, so a
 * write through one is seen through the other. The per-booster properties hold no data of their
 * own, so their figures change with the BoosterInfo table. Only boosterImages is kept: its first
 * read builds the array and later reads return that same array, with the coinPack of that first
 * read.
 */
using static Glinta.BOOSTER_TYPE;

namespace Glinta;

// The pre-game boosters chosen for the next level, and the table of boosters by name.
public sealed partial class Configure
{
    /// <summary>The pictures of the in-game boosters, then of the chests' other rewards.</summary>
    public Picture[] boosterImages => field ??=
    [
        .. BoosterInfo.InGame.Select(booster => booster.Picture),
        BoosterInfo.Of(BEGIN_FIVE_MOVES).Picture, BoosterInfo.Of(BEGIN_BOMB_BREAKER).Picture, coinPack,
    ];

    /// <summary>
    /// One slot for each pre-game booster, found by its distance from BEGIN_FIVE_MOVES, which has
    /// slot 0. This needs the pre-game values of BOOSTER_TYPE to run without gaps from
    /// BEGIN_FIVE_MOVES. A booster whose distance falls outside the array makes Chosen throw an
    /// IndexOutOfRangeException.
    /// </summary>
    readonly bool[] chosenBoosters = new bool[BoosterInfo.PreGame.Count];

    /// <summary>Whether a pre-game booster is chosen for the next level. Can be assigned.</summary>
    public ref bool Chosen(BOOSTER_TYPE booster) => ref chosenBoosters[booster - BEGIN_FIVE_MOVES];

    /// <summary>
    /// These return references to the array's slots, not copies, so beginFiveMoves = true sets the
    /// same bool that Chosen(BEGIN_FIVE_MOVES) reads. They need no setter for that.
    /// </summary>
    public ref bool beginFiveMoves => ref Chosen(BEGIN_FIVE_MOVES);
    public ref bool beginRainbow => ref Chosen(BEGIN_RAINBOW_BREAKER);
    public ref bool beginBombBreaker => ref Chosen(BEGIN_BOMB_BREAKER);
    public ref bool beginAddTime => ref Chosen(BEGIN_ADD_TIMER);

    /// <summary>
    /// Each group below reads one row of the table. Sprite1 and Sprite2 both give the row's single
    /// Picture, while Cost1 and Cost2 are separate values.
    /// </summary>
    public int singleBoosterLevel => BoosterInfo.Of(SINGLE_BREAKER).UnlockLevel;
    public int singleBreakerCost1 => BoosterInfo.Of(SINGLE_BREAKER).Cost1;
    public int singleBreakerCost2 => BoosterInfo.Of(SINGLE_BREAKER).Cost2;
    public Picture singleBreakerSprite1 => BoosterInfo.Of(SINGLE_BREAKER).Picture;
    public Picture singleBreakerSprite2 => BoosterInfo.Of(SINGLE_BREAKER).Picture;
    public string singleBreakerinfo => BoosterInfo.Of(SINGLE_BREAKER).InfoTerm;

    public int rowBoosterLevel => BoosterInfo.Of(ROW_BREAKER).UnlockLevel;
    public int rowBreakerCost1 => BoosterInfo.Of(ROW_BREAKER).Cost1;
    public int rowBreakerCost2 => BoosterInfo.Of(ROW_BREAKER).Cost2;
    public Picture rowBreakerSprite1 => BoosterInfo.Of(ROW_BREAKER).Picture;
    public Picture rowBreakerSprite2 => BoosterInfo.Of(ROW_BREAKER).Picture;
    public string rowBreakerinfo => BoosterInfo.Of(ROW_BREAKER).InfoTerm;

    public int columnBoosterLevel => BoosterInfo.Of(COLUMN_BREAKER).UnlockLevel;
    public int columnBreakerCost1 => BoosterInfo.Of(COLUMN_BREAKER).Cost1;
    public int columnBreakerCost2 => BoosterInfo.Of(COLUMN_BREAKER).Cost2;
    public Picture columnBreakerSprite1 => BoosterInfo.Of(COLUMN_BREAKER).Picture;
    public Picture columnBreakerSprite2 => BoosterInfo.Of(COLUMN_BREAKER).Picture;
    public string columnBreakerinfo => BoosterInfo.Of(COLUMN_BREAKER).InfoTerm;

    /// <summary>
    /// The in-game rainbow booster. It has its own row, apart from the BEGIN_RAINBOW_BREAKER row
    /// behind the beginRainbow properties.
    /// </summary>
    public int rainbowBoosterLevel => BoosterInfo.Of(RAINBOW_BREAKER).UnlockLevel;
    public int rainbowBreakerCost1 => BoosterInfo.Of(RAINBOW_BREAKER).Cost1;
    public int rainbowBreakerCost2 => BoosterInfo.Of(RAINBOW_BREAKER).Cost2;
    public Picture rainbowBreakerSprite1 => BoosterInfo.Of(RAINBOW_BREAKER).Picture;
    public Picture rainbowBreakerSprite2 => BoosterInfo.Of(RAINBOW_BREAKER).Picture;
    public string rainbowBreakerinfo => BoosterInfo.Of(RAINBOW_BREAKER).InfoTerm;

    public int ovenBoosterLevel => BoosterInfo.Of(OVEN_BREAKER).UnlockLevel;
    public int ovenBreakerCost1 => BoosterInfo.Of(OVEN_BREAKER).Cost1;
    public int ovenBreakerCost2 => BoosterInfo.Of(OVEN_BREAKER).Cost2;
    public Picture ovenBreakerSprite1 => BoosterInfo.Of(OVEN_BREAKER).Picture;
    public Picture ovenBreakerSprite2 => BoosterInfo.Of(OVEN_BREAKER).Picture;
    public string ovenBreakerinfo => BoosterInfo.Of(OVEN_BREAKER).InfoTerm;

    public int beginFiveMovesLevel => BoosterInfo.Of(BEGIN_FIVE_MOVES).UnlockLevel;
    public int beginFiveMovesCost1 => BoosterInfo.Of(BEGIN_FIVE_MOVES).Cost1;
    public int beginFiveMovesCost2 => BoosterInfo.Of(BEGIN_FIVE_MOVES).Cost2;
    public Picture beginFiveMovesSprite1 => BoosterInfo.Of(BEGIN_FIVE_MOVES).Picture;
    public Picture beginFiveMovesSprite2 => BoosterInfo.Of(BEGIN_FIVE_MOVES).Picture;
    public string beginFiveMovesinfo => BoosterInfo.Of(BEGIN_FIVE_MOVES).InfoTerm;

    /// <summary>
    /// These describe the pre-game rainbow booster. Whether it is chosen is held apart from them,
    /// in the beginRainbow flag.
    /// </summary>
    public int beginRainbowLevel => BoosterInfo.Of(BEGIN_RAINBOW_BREAKER).UnlockLevel;
    public int beginRainbowCost1 => BoosterInfo.Of(BEGIN_RAINBOW_BREAKER).Cost1;
    public int beginRainbowCost2 => BoosterInfo.Of(BEGIN_RAINBOW_BREAKER).Cost2;
    public Picture beginRainbowSprite1 => BoosterInfo.Of(BEGIN_RAINBOW_BREAKER).Picture;
    public Picture beginRainbowSprite2 => BoosterInfo.Of(BEGIN_RAINBOW_BREAKER).Picture;
    public string beginRainbowinfo => BoosterInfo.Of(BEGIN_RAINBOW_BREAKER).InfoTerm;

    public int beginBombBreakerLevel => BoosterInfo.Of(BEGIN_BOMB_BREAKER).UnlockLevel;
    public int beginBombBreakerCost1 => BoosterInfo.Of(BEGIN_BOMB_BREAKER).Cost1;
    public int beginBombBreakerCost2 => BoosterInfo.Of(BEGIN_BOMB_BREAKER).Cost2;
    public Picture beginBombBreakerSprite1 => BoosterInfo.Of(BEGIN_BOMB_BREAKER).Picture;
    public Picture beginBombBreakerSprite2 => BoosterInfo.Of(BEGIN_BOMB_BREAKER).Picture;
    public string beginBombBreakerinfo => BoosterInfo.Of(BEGIN_BOMB_BREAKER).InfoTerm;

    /// <summary>
    /// The level property is spelt with a small t, beginAddtimeLevel, unlike its neighbours, which
    /// matters to code that looks it up by name.
    /// </summary>
    public int beginAddtimeLevel => BoosterInfo.Of(BEGIN_ADD_TIMER).UnlockLevel;
    public int beginAddTimeCost1 => BoosterInfo.Of(BEGIN_ADD_TIMER).Cost1;
    public int beginAddTimeCost2 => BoosterInfo.Of(BEGIN_ADD_TIMER).Cost2;
    public Picture beginAddTimeSprite1 => BoosterInfo.Of(BEGIN_ADD_TIMER).Picture;
    public Picture beginAddTimeSprite2 => BoosterInfo.Of(BEGIN_ADD_TIMER).Picture;
    public string beginAddTimeinfo => BoosterInfo.Of(BEGIN_ADD_TIMER).InfoTerm;
}
