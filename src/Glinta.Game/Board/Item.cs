namespace Glinta;

/// <summary>One piece on the board: a cookie, a special, an obstacle or a collectible.</summary>
public sealed partial class Item : Component
{
    public Board board = null!;

    /// <summary>The cell that holds the piece; for a pool ball the top left one.</summary>
    public Node node = null!;

    /// <summary>What the piece lines up by. Specials have none; a collectible keeps its id here.</summary>
    public int color;

    public ITEM_TYPE type;

    /// <summary>The kind that the piece leaves in its cell when it is destroyed.</summary>
    public ITEM_TYPE next;

    public BREAKER_EFFECT effect;

    /// <summary>Whether <see cref="next"/> appears with its sound.</summary>
    public bool nextSound = true;

    /// <summary>The piece is shrinking, or has just lost its cage, and ignores hits.</summary>
    public bool destroying;

    /// <summary>A spinner takes hits until this is below zero.</summary>
    public int fidgetMaxLayer = 2;

    /// <summary>Set in a spinner's template: its pictures after the first, the second and the third hit.</summary>
    public Picture[] wornSpinner = [];

    /// <summary>2 for a whole egg, 1 for a cracked one.</summary>
    public int eggLayerCount = 2;

    /// <summary>Set in an egg's template.</summary>
    public Picture? crackedEgg;

    public bool isBulbOn;

    /// <summary>The moves until dynamite goes off.</summary>
    public int dynamateMaxLayer = 10;

    /// <summary>Set in a dynamite's template.</summary>
    public Label? dynamateCount;

    public Sprite Sprite => field ??= Object.Require<Sprite>();

    static LevelLoader Level => LevelLoader.instance;
    static Configure Tuning => Configure.instance;
    static AudioManager Audio => AudioManager.instance;

    /// <summary>The kind that the level put into the piece's cell.</summary>
    public ITEM_TYPE OriginCookieType() => Level.itemLayerData[node.OrderOnBoard()];

    protected override void OnStart()
    {
        dynamateMaxLayer = Level.dynamiteMaxLayer;
        dynamateCount?.Text = $"{dynamateMaxLayer}";
    }

    protected override void OnFixedStep() => RotateFidget();

    /// <summary>Each hit adds one turn a second.</summary>
    void RotateFidget()
    {
        if (fidgetMaxLayer < 2) Sprite.Object.Rotation += 360 * (2 - fidgetMaxLayer) * Time.FixedStep;
    }
}
