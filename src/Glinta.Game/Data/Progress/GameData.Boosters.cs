/*
 * Reads and changes booster counts kept in the shared progress, whose indexer hands out references
 * to them. SaveBooster is the path that stores: AddBooster and the named Save methods go through
 * it, so the count is set in memory, saved, or marked for saving while a batch is open, and then
 * reported to the social controller if one is alive. The ref properties skip all of that.
 */
using static Glinta.BOOSTER_TYPE;

namespace Glinta;

// The player's stock of the nine boosters.
public sealed partial class GameData
{
    public int GetBooster(BOOSTER_TYPE booster) => progress[booster];

    /// <summary>
    /// Sets the new total as given, with no range check. The key from BoosterInfo names the count
    /// in the report.
    /// </summary>
    public void SaveBooster(BOOSTER_TYPE booster, int count) => Change(ref progress[booster], count, BoosterInfo.Of(booster).Key);

    /// <summary>Gives boosters or, with a negative amount, takes them.</summary>
    public void AddBooster(BOOSTER_TYPE booster, int amount) =>
        SaveBooster(booster, int.CreateSaturating((long)GetBooster(booster) + amount));

    /// <summary>
    /// Looks the count up on each use, so it reaches the current progress; assigning through it
    /// needs a later save.
    /// </summary>
    public ref int singleBreaker => ref progress[SINGLE_BREAKER];
    public ref int rowBreaker => ref progress[ROW_BREAKER];
    public ref int columnBreaker => ref progress[COLUMN_BREAKER];
    public ref int rainbowBreaker => ref progress[RAINBOW_BREAKER];
    public ref int ovenBreaker => ref progress[OVEN_BREAKER];
    public ref int beginFiveMoves => ref progress[BEGIN_FIVE_MOVES];
    public ref int beginRainbow => ref progress[BEGIN_RAINBOW_BREAKER];
    public ref int beginBombBreaker => ref progress[BEGIN_BOMB_BREAKER];
    public ref int beginAddTime => ref progress[BEGIN_ADD_TIMER];

    public int GetSingleBreaker() => singleBreaker;
    public int GetRowBreaker() => rowBreaker;
    public int GetColumnBreaker() => columnBreaker;
    public int GetRainbowBreaker() => rainbowBreaker;
    public int GetOvenBreaker() => ovenBreaker;
    public int GetBeginFiveMoves() => beginFiveMoves;
    public int GetBeginRainbow() => beginRainbow;
    public int GetBeginBombBreaker() => beginBombBreaker;
    public int GetBeginAddTime() => beginAddTime;

    /// <summary>
    /// Takes the new total, not a difference: with 3 in stock, passing 2 leaves 2.
    /// </summary>
    public void SaveSingleBreaker(int number) => SaveBooster(SINGLE_BREAKER, number);
    public void SaveRowBreaker(int number) => SaveBooster(ROW_BREAKER, number);
    public void SaveColumnBreaker(int number) => SaveBooster(COLUMN_BREAKER, number);
    public void SaveRainbowBreaker(int number) => SaveBooster(RAINBOW_BREAKER, number);
    public void SaveOvenBreaker(int number) => SaveBooster(OVEN_BREAKER, number);
    public void SaveBeginFiveMoves(int number) => SaveBooster(BEGIN_FIVE_MOVES, number);
    public void SaveBeginRainbow(int number) => SaveBooster(BEGIN_RAINBOW_BREAKER, number);
    public void SaveBeginBombBreaker(int number) => SaveBooster(BEGIN_BOMB_BREAKER, number);
    public void SaveBeginAddTime(int number) => SaveBooster(BEGIN_ADD_TIMER, number);
}
