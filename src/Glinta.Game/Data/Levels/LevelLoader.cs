namespace Glinta;

/// <summary>Holds the level that is chosen or being played, from one load to the next.</summary>
public sealed partial class LevelLoader : Component
{
    const int DebugLevel = 999;

    public static LevelLoader instance = null!;

    /// <summary>The number of the level that <see cref="LoadLevel"/> reads.</summary>
    public int level;

    readonly Dictionary<int, string> suppliedLevels = [];

    /// <summary>The number of the level in <see cref="Definition"/>.</summary>
    int heldLevel;

    /// <summary>The level as it was read; one without cells until a load has succeeded.</summary>
    public LevelDefinition Definition { get; private set; } = new();

    public bool IsLoaded => row > 0;

    /// <summary>The picture of a cookie that a virus has spread to.</summary>
    public Picture? virusSprite => Resources.PictureOf(Configure.Virus());

    protected override void OnCreate() => this.KeepFirst(ref instance);

    /// <summary>Puts a text in the place of a level's file for the rest of the run.</summary>
    public void Supply(int number, string json) => suppliedLevels[number] = json;

    /// <summary>
    /// Reads <see cref="level"/>. On false the player has been told, and the level in hand, which may be on the board, is
    /// kept with its number.
    /// </summary>
    public bool LoadLevel(bool debug = false)
    {
        if (debug) level = DebugLevel;
        try
        {
            var json = suppliedLevels.GetValueOrDefault(level) ?? Content.ReadText($"levels/{level}.json");
            Hold(LevelParser.Parse(json ?? throw new InvalidDataException("its file is missing")));
            heldLevel = level;
            return true;
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            (var wanted, level) = (level, heldLevel);
            Log.Warning($"Can not load level data of level {wanted}: {fault.Message}.");
            MessageBoxes.Show(Localization.Text("Nat_Level"), Localization.Text("Nat_Level unreadable", wanted), ["Ok"]);
            return false;
        }
    }

    public void Clear() => Hold(new LevelDefinition());

    public bool IsCheckPoolBallTarget() => Targets.Any(target => target.Type == TARGET_TYPE.PoolBall);

    void Hold(LevelDefinition definition)
    {
        Definition = definition;
        FillDraws();
    }
}
