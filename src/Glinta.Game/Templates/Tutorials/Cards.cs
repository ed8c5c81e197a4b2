using static Glinta.Configure;

namespace Glinta;

/// <summary>What a card's little scene does with its subject when a line is made.</summary>
enum Act
{
    /// <summary>The line merges into it.</summary>
    IsMade,

    /// <summary>It stands beside the line and breaks.</summary>
    Breaks,

    /// <summary>It lies over a cookie of the line and breaks.</summary>
    Covers,

    /// <summary>It lies under a cookie of the line and breaks.</summary>
    LiesUnder,

    /// <summary>It is a part of the line.</summary>
    LinesUp,

    /// <summary>It stands on the line and falls.</summary>
    Falls,

    /// <summary>There is no line: it is only held up to be seen.</summary>
    Shines,
}

/// <summary>One thing to know about the game, for the loading screen and the help popup.</summary>
/// <param name="Title">A term; with "Card_" before it, it is the term of the card's text.</param>
/// <param name="Subject">A template's path, or a picture's name.</param>
sealed record Card(int Level, string Title, Act Act, string? Subject, int LineLength = 3)
{
    /// <summary>The scenes' cookies are red, so these are the red members of their families.</summary>
    const int Red = 5;

    public static readonly Card[] All =
    [
        new(match3TutorialLevel, "Match three", Act.Breaks, null),
        new(col_RowBreakerTutorialLevel, "Line breaker", Act.IsMade, CookieColumnBreaker(Red), LineLength: 4),
        new(cross_BombBreakerTutorialLevel, "Bomb", Act.Shines, CookieBombBreaker(Red)),
        new(cross_BombBreakerTutorialLevel, "X breaker", Act.Shines, CookieXBreaker(Red)),
        new(rainbowTutorialLevel, "Rainbow cookie", Act.IsMade, CookieRainbow(), LineLength: 5),
        new(hammerboosterTutorialLevel, "Hammer", Act.Shines, "boosters/hammer"),
        new(horizontalBoosterTutorialLevel, "Marshmallow", Act.Breaks, Marshmallow()),
        new(horizontalBoosterTutorialLevel, "Row Rocket", Act.Shines, "boosters/row"),
        new(collectibleTutorialLevel, "Treats", Act.Falls, Collectible(27)),
        new(rocketBoosterTutorialLevel, "Column Rocket", Act.Shines, "boosters/column"),
        new(rainbowBoosterTutorialLevel, "Rainbow", Act.Shines, "boosters/rainbow"),
        new(cageTutorialLevel, "Cage", Act.Covers, Cage1()),
        new(ovenBoosterTutorialLevel, "Glove", Act.Shines, "boosters/glove"),
        new(timerTutorialLevel, "Beat the clock", Act.Shines, "icons/clock"),
        new(balloonTutorialLevel, "Balloon", Act.Breaks, Rainbowballoon()),
        new(plainWoodenBoxTutorialLevel, "Crate", Act.Breaks, WoodenBlock(0, layers: 1)),
        new(beachBallTutorialLevel, "Beach ball", Act.Breaks, BeachBall()),
        new(colorBalloonsTutorialLevel, "Colours count", Act.Breaks, Balloon(Red)),
        new(virusTutorialLevel, "Virus", Act.Breaks, Virus()),
        new(bubbleTutorialLevel, "Bubble", Act.Covers, Bubble()),
        new(metalBoxTutorialLevel, "Metal box", Act.Shines, MetalBox()),
        new(eggTutorialLevel, "Egg", Act.Breaks, PlainEgg()),
        new(_4_Layered_ChocolateTutorialLevel, "Chocolate", Act.Breaks, Chocolate(1)),
        new(gingerBreadTutorialLevel, "Gingerbread", Act.LinesUp, Gingerbread(Red)),
        new(bulbTutorialLevel, "Bulb", Act.Breaks, BulbOn()),
        new(fishTutorialLevel, "Fish", Act.LinesUp, FishL(Red)),
        new(legoWallTutorialLevel, "Toy brick", Act.Breaks, LegoWall(Red)),
        new(dynamiteTutorialLevel, "Dynamite", Act.LinesUp, Dynamate(Red)),
        new(alphabetCollectibleTutorialLevel, "Letters", Act.Falls, Collectible(1)),
        new(pawnTutorialLevel, "Pawn", Act.Falls, Pawn()),
        new(fidgetSpinnerTutorialLevel, "Spinner", Act.Breaks, FidgetSpinner(Red)),
        new(iceBlocksTutorialLevel, "Ice", Act.Breaks, IceBlock(1)),
        new(poolBallTutorialLevel, "Pool ball", Act.Breaks, PoolBall(8)),
        new(rockCandyTutorialLevel, "Rock candy", Act.Breaks, RockCandy(Red)),
        new(poisonTutorialLevel, "Poison", Act.Breaks, PoisonBottle()),
        new(waffleTutorialLevel, "Waffle", Act.LiesUnder, Waffle(1)),
    ];
}
