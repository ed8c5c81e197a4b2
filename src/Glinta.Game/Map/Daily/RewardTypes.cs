namespace Glinta;

/// <summary>One possible daily reward. Its amount is from the first bound up to but without the second.</summary>
public sealed record RewardTypes(RewardTypes.type typeEnum, int min_Value, int max_Value)
{
    /// <summary>From SINGLE_BREAKER on, the names and their order are those of <see cref="BOOSTER_TYPE"/>.</summary>
    public enum @type
    {
        SPIN, COINS, SINGLE_BREAKER, COLUMN_BREAKER, ROW_BREAKER, RAINBOW_BREAKER, OVEN_BREAKER,
        BEGIN_FIVE_MOVES, BEGIN_RAINBOW_BREAKER, BEGIN_BOMB_BREAKER, BEGIN_ADD_TIMER,
    }

    public Picture Icon => PrizeOf(0)?.Picture ?? Art.Get("map/wheel");

    /// <summary>What an amount of this kind credits; a spin credits nothing.</summary>
    public Prize? PrizeOf(int amount) => typeEnum == type.SPIN ? null : new((BOOSTER_TYPE)(typeEnum - type.COINS), amount);
}

/// <summary>The possible rewards of one reward day.</summary>
public sealed record DaysCount(params RewardTypes[] myTypes);

/// <summary>A card of the daily rewards.</summary>
public sealed class DailyReward : PrizeCard;
