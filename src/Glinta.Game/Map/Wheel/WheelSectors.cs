using static Glinta.BOOSTER_TYPE;
using static Glinta.LUCKY_SPIN_REWARDS;

namespace Glinta;

/// <summary>What a sector of the wheel grants.</summary>
public enum LUCKY_SPIN_REWARDS
{
    None,
    BEGIN_FIVE_MOVE_REWARD, SINGLE_BREAKER_REWARD, COL_BREAKER_REWARD, ROW_BREAKER_REWARD, OVEN_BREAKER_REWARD,
    RAINBOW_BREAKER_REWARD, BEGIN_BOMB_BREAKER_REWARD, BEGIN_RAINBOW_REWARD,
    PACK1_COINS_REWARD, PACK2_COINS_REWARD, PACK3_COINS_REWARD, PACK4_COINS_REWARD,
}

/// <summary>The twelve sectors of the wheel, from which it is both drawn and paid.</summary>
public static class WheelSectors
{
    public const float Degrees = 30;

    const int boosterRewardCount = 1;

    /// <summary>Anticlockwise from the top.</summary>
    public static readonly IReadOnlyList<LUCKY_SPIN_REWARDS> Rewards =
    [
        BEGIN_FIVE_MOVE_REWARD, BEGIN_RAINBOW_REWARD, PACK1_COINS_REWARD,
        SINGLE_BREAKER_REWARD, ROW_BREAKER_REWARD, PACK2_COINS_REWARD,
        COL_BREAKER_REWARD, RAINBOW_BREAKER_REWARD, PACK3_COINS_REWARD,
        BEGIN_BOMB_BREAKER_REWARD, OVEN_BREAKER_REWARD, PACK4_COINS_REWARD,
    ];

    static readonly Dictionary<LUCKY_SPIN_REWARDS, Prize> Prizes = new()
    {
        [BEGIN_FIVE_MOVE_REWARD] = new(BEGIN_FIVE_MOVES, boosterRewardCount),
        [SINGLE_BREAKER_REWARD] = new(SINGLE_BREAKER, boosterRewardCount),
        [COL_BREAKER_REWARD] = new(COLUMN_BREAKER, boosterRewardCount),
        [ROW_BREAKER_REWARD] = new(ROW_BREAKER, boosterRewardCount),
        [OVEN_BREAKER_REWARD] = new(OVEN_BREAKER, boosterRewardCount),
        [RAINBOW_BREAKER_REWARD] = new(RAINBOW_BREAKER, boosterRewardCount),
        [BEGIN_BOMB_BREAKER_REWARD] = new(BEGIN_BOMB_BREAKER, boosterRewardCount),
        [BEGIN_RAINBOW_REWARD] = new(BEGIN_RAINBOW_BREAKER, boosterRewardCount),
        [PACK1_COINS_REWARD] = Prize.Coins(25),
        [PACK2_COINS_REWARD] = Prize.Coins(35),
        [PACK3_COINS_REWARD] = Prize.Coins(50),
        [PACK4_COINS_REWARD] = Prize.Coins(100),
    };

    public static LUCKY_SPIN_REWARDS Sector1 => Rewards[0];
    public static LUCKY_SPIN_REWARDS Sector2 => Rewards[1];
    public static LUCKY_SPIN_REWARDS Sector3 => Rewards[2];
    public static LUCKY_SPIN_REWARDS Sector4 => Rewards[3];
    public static LUCKY_SPIN_REWARDS Sector5 => Rewards[4];
    public static LUCKY_SPIN_REWARDS Sector6 => Rewards[5];
    public static LUCKY_SPIN_REWARDS Sector7 => Rewards[6];
    public static LUCKY_SPIN_REWARDS Sector8 => Rewards[7];
    public static LUCKY_SPIN_REWARDS Sector9 => Rewards[8];
    public static LUCKY_SPIN_REWARDS Sector10 => Rewards[9];
    public static LUCKY_SPIN_REWARDS Sector11 => Rewards[10];
    public static LUCKY_SPIN_REWARDS Sector12 => Rewards[11];

    /// <summary>The angle of the middle of the sector with an index from 0 to 11.</summary>
    public static float AngleOf(int sector) => Degrees * (sector + 0.5f);

    /// <summary>The reward under the pointer when the wheel has turned clockwise to a negative angle.</summary>
    public static LUCKY_SPIN_REWARDS RewardAt(float restAngle) => Rewards[(int)(-restAngle % 360 / Degrees)];

    public static Prize PrizeOf(LUCKY_SPIN_REWARDS reward) => Prizes[reward];

    /// <summary>A booster's own picture, or a pile that grows with the coins.</summary>
    public static Picture awardImage(LUCKY_SPIN_REWARDS reward) =>
        reward >= PACK1_COINS_REWARD ? Art.Get($"rewards/coins-{reward - PACK1_COINS_REWARD + 1}") : PrizeOf(reward).Picture;
}
