using static Glinta.BOOSTER_TYPE;
using static Glinta.Configure;

namespace Glinta;

/// <summary>One row of the table of the nine boosters.</summary>
/// <param name="Key">Its name in the save file, on the back end and in the settings.</param>
/// <param name="InfoTerm">The localisation term of the description in its purchase popup.</param>
public sealed record BoosterInfo(BOOSTER_TYPE Type, string Key, string PictureName, string InfoTerm, int TutorialLevel)
{
    /// <summary>The boosters of the bar, from left to right.</summary>
    public static readonly IReadOnlyList<BoosterInfo> InGame =
    [
        new(SINGLE_BREAKER, single_breaker, "boosters/hammer", "BoosterInfo_Hammer", hammerboosterTutorialLevel),
        new(ROW_BREAKER, row_breaker, "boosters/row", "BoosterInfo_Row", horizontalBoosterTutorialLevel),
        new(COLUMN_BREAKER, column_breaker, "boosters/column", "BoosterInfo_Column", rocketBoosterTutorialLevel),
        new(RAINBOW_BREAKER, rainbow_breaker, "boosters/rainbow", "BoosterInfo_Rainbow", rainbowBoosterTutorialLevel),
        new(OVEN_BREAKER, oven_breaker, "boosters/glove", "BoosterInfo_Glove", ovenBoosterTutorialLevel),
    ];

    /// <summary>The boosters that are chosen before a level, in the order of their slots.</summary>
    public static readonly IReadOnlyList<BoosterInfo> PreGame =
    [
        new(BEGIN_FIVE_MOVES, begin_five_moves, "boosters/five-moves", "BoosterInfo_FiveMoves", plus5MovesTutorialLevel),
        new(BEGIN_RAINBOW_BREAKER, begin_rainbow, "boosters/begin-rainbow", "BoosterInfo_BeginRainbow",
            beginRainbowTutorialLevel),
        new(BEGIN_BOMB_BREAKER, begin_bomb_breaker, "boosters/begin-bomb", "BoosterInfo_BeginBomb",
            beginBombBreakerTutorialLevel),
        new(BEGIN_ADD_TIMER, begin_add_Time, "boosters/add-time", "BoosterInfo_AddTime", beginAddTimeTutorialLevel),
    ];

    /// <summary>All nine, in the order of the save file.</summary>
    public static readonly IReadOnlyList<BoosterInfo> All = [.. InGame, .. PreGame];

    static readonly Dictionary<BOOSTER_TYPE, BoosterInfo> ByType = All.ToDictionary(booster => booster.Type);

    public Picture Picture => Art.Get(PictureName);

    /// <summary>The coin price of the small package.</summary>
    public int Cost1 => Offer.Cost1;

    /// <summary>The coin price of the large package.</summary>
    public int Cost2 => Offer.Cost2;

    /// <summary>The opened level from which the booster is available.</summary>
    public int UnlockLevel => Offer.UnlockLevel;

    BoosterOffer Offer => Settings.Current.Boosters.Offers[Type];

    public static BoosterInfo Of(BOOSTER_TYPE type) => ByType[type];
}
