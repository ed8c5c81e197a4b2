namespace Glinta;

/// <summary>The cells of the level in play and the state of its move. It stands at the origin of the play scene.</summary>
public sealed partial class Board : Component
{
    /// <summary>Seconds between two looks at a counter or flag that a routine waits for.</summary>
    const float Poll = 0.1f;

    public static Board? Instance { get => field.Alive(); set; }

    public GAME_STATE state;

    /// <summary>The input lock, held from the start of a swap, a double tap or a booster until the turn ends.</summary>
    public bool lockSwap;

    public int moveLeft, score;
    public bool isTimerLevel;

    /// <summary>The wave number within the move, which multiplies the score of each piece.</summary>
    public int dropTime;

    /// <summary>The pieces that are shrinking, falling, and flying to a target.</summary>
    public int destroyingItems, droppingItems, flyingItems;

    /// <summary>The runs of the cascade that are under way.</summary>
    public int matching;

    /// <summary>No move is under way, and no piece is shrinking, falling or flying.</summary>
    public bool IsStill => !lockSwap && destroyingItems == 0 && droppingItems == 0 && flyingItems == 0 && matching == 0;

    static LevelLoader Level => LevelLoader.instance;
    static Configure Tuning => Configure.instance;
    static AudioManager Audio => AudioManager.instance;

    protected override void OnCreate() => Instance = this;
}
