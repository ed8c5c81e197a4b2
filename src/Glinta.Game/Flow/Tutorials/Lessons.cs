/*
 * Lists the tutorials as data and finds the one that belongs to a level. Help steps through the
 * InLevel lessons during play, opens those of BeforeLevel over the level popup, and opens the two
 * chest lessons on the map. The private builders make the shapes that recur, and the other lessons
 * are written out in full. Static fields are initialised from top to bottom, so ByLevel has to
 * stay below InLevel, from which it is built.
 */
using static Glinta.BOOSTER_TYPE;
using static Glinta.Configure;
using static Glinta.Gate;

namespace Glinta;

/// <summary>Every tutorial. The cells are board orders in the level's own layout, so the two change together.</summary>
public static class Lessons
{
    /// <summary>
    /// Each lesson needs a level of its own, because ToDictionary throws on a duplicate key, and
    /// that would fail the whole class. The order of the lessons is free, but that of the steps is
    /// not: Help opens step + 1 only when its Cue matches what has just happened. In the first
    /// lesson the end of the intro opens step 1, the Next button opens step 2, which takes only the
    /// swap of cells 2 and 7, and the end of that move opens step 3.
    /// </summary>
    public static readonly IReadOnlyList<Lesson> InLevel =
    [
        new(match3TutorialLevel, null,
            new(TutMatch3Step01(), "Level 1 Step 1"),
            new(TutMatch3Step02(), "Level 1 Step 2", Cue.Next) { Gate = Down(2, 7), Highlight = 1 },
            new(TutMatch3Step03(), "Level 1 Step 3") { IsFreePlay = true }),
        new(col_RowBreakerTutorialLevel, null,
            new(TutVerticalPowerStep01(), "Level 2 Step 1") { Gate = Down(1, 9) },
            new(TutVerticalPowerStep02(), "Level 2 Step 2") { Gate = Down(9, 17), Highlight = 3 },
            new(TutVerticalPowerStep03(), "Level 2 Step 3") { IsFreePlay = true },
            new(TutVerticalPowerStep04(), "Level 2 Step 4")) { EndsByPlaying = false, EndsOnSwapBack = true },
        new(cross_BombBreakerTutorialLevel, null,
            new(TutGreyBombStep01(), "Level 3 Step 1") { Gate = Down(14, 22), Highlight = 3 },
            new(TutGreyBombStep02(), "Level 3 Step 2")
            {
                Gate = Down(38, 46), Highlight = 3, Forces = ITEM_TYPE.COOKIE_5_BOMB_BREAKER,
            },
            new(TutGreyBombStep03(), "Level 3 Step 3") { Gate = Down(18, 26) },
            new(TutGreyBombStep04(), "Level 3 Step 4")
            {
                Gate = Down(26, 34), Highlight = 2, Forces = ITEM_TYPE.COOKIE_4_X_BREAKER,
            },
            new(TutGreyBombStep05(), "Level 3 Step 5")) { EndsByPlaying = false, EndsOnSwapBack = true },
        new(rainbowTutorialLevel, null,
            new(TutRainBowPowerStep01(), "Level 4 Step 1") { Gate = Right(36, 37) },
            new(TutRainBowPowerStep02(), "Level 4 Step 2") { Gate = Right(52, 53) },
            new(TutRainBowPowerStep03(), "Level 4 Step 3")) { EndsByPlaying = false },
        new(powerCombinationTutorialLevel, null,
            new(TutPowerCombinationGreyRainBowStep01(), "Level 5 Step 1") { Gate = Right(42, 43) },
            new(TutPowerCombinationGreyRainBowStep02(), "Level 5 Step 2")) { EndsByPlaying = false },
        Arming(SINGLE_BREAKER, TutHammerBoosterStep01(), "Level 7 Step 1",
            new LessonStep(TutHammerBoosterStep02(), "Level 7 Step 2", Cue.Booster) { Tap = 24 }),
        Arming(ROW_BREAKER, TutHorizontalBoosterStep01(), "Level 12 Step 1",
            new LessonStep(TutHorizontalBoosterStep02(), "Level 12 Step 2", Cue.Booster) { Tap = 27, Gate = Right(53, 54) }),
        new(collectibleTutorialLevel, Holds(piece => piece.IsCollectible()),
            new(TutcollectableStep01(), "Level 13 Step 1"),
            new(TutcollectableStep02(), "Level 13 Step 2", Cue.Next) { Gate = Right(48, 47) },
            new(TutcollectableStep03(), "Level 13 Step 3") { IsFreePlay = true }),
        Arming(COLUMN_BREAKER, TutVerticalBoosterStep01(), "Level 15 Step 1",
            new LessonStep(TutVerticalBoosterStep02(), "Level 15 Step 2", Cue.Booster) { Tap = 24 }),
        Arming(RAINBOW_BREAKER, TutRainBowBoosterStep01(), "Level 18 Step 1",
            new LessonStep(TutRainBowBoosterStep02(), "Level 18 Step 2", Cue.Booster) { Tap = 31 }),
        Explained(cageTutorialLevel, cell => cell.cage is not null, "Cage", "Level 61 Step ", Down(22, 29)),
        Arming(OVEN_BREAKER, TutGloveBoosterStep01(), "Level 25 Step 1",
            new(TutGloveBoosterStep02(), "Level 25 Step 2", Cue.Booster) { Tap = 8 },
            new(TutGloveBoosterStep03(), "Level 25 Step 3", Cue.Booster) { Tap = 32 }),
        new(timerTutorialLevel, null,
            new LessonStep(TutTimerStep01(), "LevelTimmer") { Highlight = 5 }) { EndsByPlaying = false },
        new(balloonTutorialLevel, Holds(piece => piece.IsBalloon()),
            new LessonStep(TutBallonStep01(), "Level 21 Step 1") { Suggests = Down(2, 7) }),
        Shown(plainWoodenBoxTutorialLevel, piece => piece.IsWoodenBlock(), "WoodenBlock", "Level 211 Step 1", Right(25, 26)),
        Shown(beachBallTutorialLevel, piece => piece.IsBeachBall(), "Beachball", "Level 41 Step 1", Down(18, 26)),
        Shown(virusTutorialLevel, piece => piece.IsVirus(), "Virus", "Level 341 Step 1", Right(20, 10)),
        new(bubbleTutorialLevel, cell => cell.bubble is not null,
            new LessonStep(TutBubbleStep01(), "Level 71 Step 1") { Gate = Down(11, 19) }),
        Explained(metalBoxTutorialLevel, Holds(piece => piece.IsMetalBox()), "MetalBox", "Level MetalBox Step", Right(33, 34)),
        Explained(eggTutorialLevel, Holds(piece => piece.IsEgg()), "EGG", "Level 131 Step ", Down(9, 16)),
        Explained(_4_Layered_ChocolateTutorialLevel, Holds(piece => piece.IsChocolate()), "Wall", "Level 31 Step ", Down(22, 28)),
        Shown(gingerBreadTutorialLevel, piece => piece.IsGingerbread(), "Bugs", "Level 6 Step 1", Right(45, 46)),
        new(bulbTutorialLevel, Holds(piece => piece.IsBulb()),
            new(TutBulbStep01(), "Level 101 Step 1"),
            new(TutBulbStep02(), "Level 101 Step 2", Cue.Next) { Gate = Down(2, 10) },
            new(TutBulbStep03(), "Level 101 Step 3") { Gate = Down(33, 41) }),
        Shown(fishTutorialLevel, piece => piece.IsFishL(), "Fish", "Level 171 Step 1", Down(46, 54)),
        Shown(legoWallTutorialLevel, piece => piece.IsLegoWall(), "Lego", "Level 291 Step 1", Down(9, 17)),
        Shown(dynamiteTutorialLevel, piece => piece.IsDynamate(), "Dynamite", "Level 191 Step 1", Right(35, 36)),
        new(alphabetCollectibleTutorialLevel, null,
            new LessonStep(TutAlphatesStep01(), "Level 351 Step 1") { IsFreePlay = true }),
        Explained(pawnTutorialLevel, Holds(piece => piece.IsPawn()), "Pawn", "Level 241 Step ", Right(26, 27)),
        Explained(fidgetSpinnerTutorialLevel, Holds(piece => piece.IsFidgetSpinner()),
            "FidgetSpinner", "Level 151 Step ", Down(50, 58)),
        new(iceBlocksTutorialLevel, cell => cell.ContainsIceBlock(),
            new LessonStep(TutIceBlockStep01(), "Level Iceblock Step1") { Gate = Right(29, 30) }),
        Explained(poolBallTutorialLevel, Holds(piece => piece.IsPoolBall()), "PoolBall", "Level 321 Step ", Down(24, 33)),
        Explained(rockCandyTutorialLevel, Holds(piece => piece.IsRockCandy()), "RockCandy", "Level 76 Step ", Right(10, 11)),
        Explained(poisonTutorialLevel, Holds(piece => piece.IsPoisonBottle()), "PoisonVirus", "Level Poison Step", Right(41, 42)),
        Explained(waffleTutorialLevel, cell => cell.waffle is not null, "Waffle", "Level 9 Step ", Right(20, 21)),
    ];

    /// <summary>The pre-game boosters, taught in the level popup on the map.</summary>
    public static readonly IReadOnlyList<Lesson> BeforeLevel =
    [
        Choosing(BEGIN_FIVE_MOVES, TutPluseFiveMovesStep01(), "Level 10 Begin Step 1"),
        Choosing(BEGIN_RAINBOW_BREAKER, TutBeginRainboBoosterStep01(), "Level 20 Begin Step 1"),
        Choosing(BEGIN_BOMB_BREAKER, TutBeingGrayBombStep01(), "Level 23 Begin Step 1"),
        Choosing(BEGIN_ADD_TIMER, TutBeginTimerStep01(), "Level 50 Begin Step 1"),
    ];

    /// <summary>
    /// These stay out of both lists, so Of does not find them; Help picks them by the opened level
    /// and the state of the chest. Help.Skip compares the running lesson with these two fields to
    /// set the map's Spinning back to false, so they must be the very lessons that were opened: a
    /// record compares its Steps array by reference, and a rebuilt copy would not be equal.
    /// </summary>
    public static readonly Lesson
        StarChest = new(starChestBoxTutorialLevel, null,
            new LessonStep(TutStarChestStep01(), "Level8 Step1 StarChest") { Widget = "StarChest" }),
        LevelChest = new(leveleChestBoxTutorialLevel, null,
            new LessonStep(TutLevelChestStep01(), "Level10 Step1 LevelChest") { Widget = "LevelChest" });

    /// <summary>The popups ask for the lesson of a level on every frame, so it is looked up by its number.</summary>
    static readonly Dictionary<int, Lesson> ByLevel = InLevel.ToDictionary(lesson => lesson.Level);

    /// <summary>
    /// Null for a level without a lesson. A result does not mean that the tutorial will run:
    /// Help.LessonFor also asks whether the level is a replay and whether the player owns the
    /// booster.
    /// </summary>
    public static Lesson? Of(int level) => ByLevel.GetValueOrDefault(level);

    /// <summary>
    /// Turns a test of a piece into the test of a cell that Lesson.Subject needs; an empty cell
    /// fails it. The test runs on the live board: if no cell passes when Help.FitTo asks, the level
    /// is played without its tutorial, and HelpPopup lights the cells that pass.
    /// </summary>
    static Func<Node, bool> Holds(Func<Item, bool> isOfKind) => cell => cell.item is { } piece && isOfKind(piece);

    /// <summary>One step, which shows the move.</summary>
    static Lesson Shown(int level, Func<Item, bool> subject, string topic, string name, Gate gate) =>
        new(level, Holds(subject), new LessonStep(Tutorial(topic, 1), name) { Gate = gate });

    /// <summary>A step to read, and then one that shows the move.</summary>
    static Lesson Explained(int level, Func<Node, bool> subject, string topic, string name, Gate gate) =>
        new(level, subject, new(Tutorial(topic, 1), name + 1), new(Tutorial(topic, 2), name + 2, Cue.Next) { Gate = gate });

    /// <summary>A step that points at a booster in the bar, and then those that use it.</summary>
    static Lesson Arming(BOOSTER_TYPE booster, string template, string name, params LessonStep[] uses) => new(
        BoosterInfo.Of(booster).TutorialLevel, null,
        [new(template, name) { Widget = $"Buttons/{BoosterPopupTemplate.TitleOf(booster)}" }, .. uses])
    {
        // Lets Help.LessonFor drop the lesson for a player who has none of this booster, who could
        // not carry out its steps. The widget path above must match the button's name in the bar,
        // since HelpPopup finds the button by it.
        Booster = booster,
    };

    /// <summary>
    /// The widget's number is the distance of the enum value from OVEN_BREAKER, so the member right
    /// after it gives "Booster 1". Reordering the enum therefore changes which button the hand
    /// points at.
    /// </summary>
    static Lesson Choosing(BOOSTER_TYPE booster, string template, string name) => new(
        BoosterInfo.Of(booster).TutorialLevel, null,
        new LessonStep(template, name) { Widget = $"Booster {booster - OVEN_BREAKER}" })
    {
        // Help.ShowOnMap checks ownership by this. It takes the first lesson of the level before
        // it checks, so of two boosters with the same tutorial level the later one would not be
        // taught.
        Booster = booster,
    };
}
