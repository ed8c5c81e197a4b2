/*
 * Ties each tutorial to a fixed level number, known at compile time. The numbers are independent
 * of the level files and of chapterlevelCount, so moving a level's content to another number means
 * changing the constant here as well. They are listed in ascending order, and two of them occur
 * twice.
 */
namespace Glinta;

// The level on which each tutorial runs.
public sealed partial class Configure
{
    /// <summary>
    /// Lies below chapter 1, whose first level is 1 by ChapterUnlockLevel.
    /// </summary>
    public const int match3TutorialLevel = 0;
    public const int col_RowBreakerTutorialLevel = 2;
    public const int cross_BombBreakerTutorialLevel = 3;
    public const int rainbowTutorialLevel = 4;
    public const int powerCombinationTutorialLevel = 5;
    public const int hammerboosterTutorialLevel = 7;
    /// <summary>
    /// Same level as hammerboosterTutorialLevel, so the two cannot both be case labels of one
    /// switch, and an if-else chain reaches only the one tested first.
    /// </summary>
    public const int starChestBoxTutorialLevel = 7;
    public const int leveleChestBoxTutorialLevel = 10;
    public const int horizontalBoosterTutorialLevel = 11;
    public const int collectibleTutorialLevel = 13;
    public const int rocketBoosterTutorialLevel = 16;
    public const int rainbowBoosterTutorialLevel = 18;
    public const int cageTutorialLevel = 21;
    public const int ovenBoosterTutorialLevel = 23;
    public const int plus5MovesTutorialLevel = 27;
    public const int beginAddTimeTutorialLevel = 28;
    /// <summary>
    /// Shares level 28 with beginAddTimeTutorialLevel; code that picks a tutorial by number alone
    /// cannot tell the two apart.
    /// </summary>
    public const int timerTutorialLevel = 28;
    public const int balloonTutorialLevel = 30;
    public const int beginRainbowTutorialLevel = 33;
    public const int beginBombBreakerTutorialLevel = 36;
    public const int plainWoodenBoxTutorialLevel = 41;
    public const int beachBallTutorialLevel = 51;
    public const int colorBalloonsTutorialLevel = 66;
    public const int virusTutorialLevel = 81;
    public const int bubbleTutorialLevel = 101;
    public const int colorWoodenBoxTutorialLevel = 116;
    public const int metalBoxTutorialLevel = 136;
    public const int eggTutorialLevel = 151;
    /// <summary>
    /// The leading underscore is required, since a C# identifier cannot begin with a digit.
    /// </summary>
    public const int _4_Layered_ChocolateTutorialLevel = 176;
    public const int gingerBreadTutorialLevel = 201;
    public const int bulbTutorialLevel = 226;
    public const int fishTutorialLevel = 251;
    public const int legoWallTutorialLevel = 276;
    public const int dynamiteTutorialLevel = 301;
    public const int alphabetCollectibleTutorialLevel = 351;
    public const int pawnTutorialLevel = 376;
    public const int fidgetSpinnerTutorialLevel = 401;
    public const int iceBlocksTutorialLevel = 426;
    public const int poolBallTutorialLevel = 451;
    public const int rockCandyTutorialLevel = 476;
    public const int poisonTutorialLevel = 501;
    public const int waffleTutorialLevel = 526;
}
