namespace Glinta;

/// <summary>What the board is doing. Input is taken only in <see cref="WAITING_USER_SWAP"/>.</summary>
public enum GAME_STATE
{
    PREPARING_LEVEL, WAITING_USER_SWAP, PRE_WIN_AUTO_PLAYING, OPENING_POPUP, NO_MATCHES_REGENERATING, DESTROYING_ITEMS,
}

/// <summary>The direction of a line search.</summary>
public enum FIND_DIRECTION { NONE, ROW, COLUMN }

/// <summary>The direction of a swipe.</summary>
public enum SWAP_DIRECTION { NONE, TOP, RIGHT, BOTTOM, LEFT }

/// <summary>How a breaker fires: as its own kind, as a combination of two specials has decided, or not at all.</summary>
public enum BREAKER_EFFECT { NORMAL, BIG_ROW_BREAKER, BIG_COLUMN_BREAKER, CROSS, CROSS_X_BREAKER, BOMB_X_BREAKER, NONE }
