namespace Glinta;

/// <summary>The five in-game and the four pre-game boosters. The names double as analytics ids.</summary>
public enum BOOSTER_TYPE
{
    NONE,
    SINGLE_BREAKER, COLUMN_BREAKER, ROW_BREAKER, RAINBOW_BREAKER, OVEN_BREAKER,
    BEGIN_FIVE_MOVES, BEGIN_RAINBOW_BREAKER, BEGIN_BOMB_BREAKER, BEGIN_ADD_TIMER,
}

/// <summary>What a rewarded video pays for.</summary>
public enum AD_REWARD
{
    NONE, MAP_COINS, COINS, LIFE, BOOSTER_COINS, SPIN_COINS, CONTINUE_GAME, CONTINUE_COINS, RETRY_GAME, EXTRA_LIMIT,
    REWARDPOPUP_COINS,
}
