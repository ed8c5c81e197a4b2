/*
 * Exposes the held LevelDefinition as flat, read-only names. Each property goes to Definition when
 * it is read, so once Hold has swapped the definition, in LoadLevel or Clear, they all show the
 * new level together; after a failed load they still show the previous one. Before the first load
 * they give the defaults of LevelDefinition, such as empty layers and 0 rows.
 */
namespace Glinta;

// The values of the held level, by name.
public sealed partial class LevelLoader
{
    public int column => Definition.Columns;
    /// <summary>
    /// IsLoaded tests this for being above 0, which is why Clear, with its default definition,
    /// makes the loader count as not loaded.
    /// </summary>
    public int row => Definition.Rows;
    public int moves => Definition.Moves;
    public int timer => Definition.Timer;
    public int cake => Definition.Cake;
    public string targetText => Definition.TargetText;
    /// <summary>
    /// Follows the move limit: a level with 25 moves gives 25, and editing a level's moves changes
    /// this too.
    /// </summary>
    public int dynamiteMaxLayer => Definition.Moves;

    /// <summary>
    /// The same index means the same cell in each layer. On a board 9 columns wide, row 2 and
    /// column 3, counted from 0, are at 2 * 9 + 3 = 21.
    /// </summary>
    public IReadOnlyList<TILE_TYPE> tileLayerData => Definition.Tiles;
    public IReadOnlyList<WAFFLE_TYPE> waffleLayerData => Definition.Waffles;
    public IReadOnlyList<ITEM_TYPE> itemLayerData => Definition.Items;
    public IReadOnlyList<ICEBLOCK_TYPE> iceBlockLayerData => Definition.IceBlocks;
    public IReadOnlyList<CAGE_TYPE> cageLayerData => Definition.Cages;
    public IReadOnlyList<BUBBLE_TYPE> bubbleLayerData => Definition.Bubbles;

    public IReadOnlyList<int> gingerbreadMarkers => Definition.Gingerbread.Markers;
    public IReadOnlyList<int> fishMarkersLeft => Definition.FishLeft.Markers;
    public IReadOnlyList<int> fishMarkersRight => Definition.FishRight.Markers;
    public IReadOnlyList<int> pawnMarkers => Definition.Pawns.Markers;
    public int maxGingerbread => Definition.Gingerbread.MaxOnBoard;
    public int maxFishLeft => Definition.FishLeft.MaxOnBoard;
    public int maxFishRight => Definition.FishRight.MaxOnBoard;
    /// <summary>
    /// FillDraws builds no weighted list for pawns, unlike gingerbread and fish.
    /// </summary>
    public int maxpawn => Definition.Pawns.MaxOnBoard;

    /// <summary>
    /// Column numbers, whereas the next list holds cell numbers: on a board 9 wide, 10 is no column
    /// but a cell in the second row.
    /// </summary>
    public IReadOnlyList<int> collectibleCollectColumnMarkers => Definition.CollectColumns;
    public IReadOnlyList<int> collectibleCollectNodeMarkers => Definition.CollectCells;
    public IReadOnlyList<int> collectibleGenerateMarkers => Definition.CollectibleColumns;
    public int collectibleMaxOnBoard => Definition.CollectibleMaxOnBoard;
    public int marshmallowMoreThanTarget => Definition.MarshmallowMoreThanTarget;

    /// <summary>
    /// StarsFor stops at the first score not reached, so the three must ascend: with 100, 200 and
    /// 300, a score of 250 earns 2 stars.
    /// </summary>
    public int score1Star => Definition.StarScores[0];
    public int score2Star => Definition.StarScores[1];
    public int score3Star => Definition.StarScores[2];

    /// <summary>The four target slots; an empty one is of type NONE.</summary>
    public IReadOnlyList<LevelTarget> Targets => Definition.Targets;

    /// <summary>
    /// Names count from 1, slots from 0. The default definition also has four slots, so these can
    /// be read before a load.
    /// </summary>
    public TARGET_TYPE target1Type => Targets[0].Type;
    public TARGET_TYPE target2Type => Targets[1].Type;
    public TARGET_TYPE target3Type => Targets[2].Type;
    public TARGET_TYPE target4Type => Targets[3].Type;
    public int target1Amount => Targets[0].Amount;
    public int target2Amount => Targets[1].Amount;
    public int target3Amount => Targets[2].Amount;
    public int target4Amount => Targets[3].Amount;
    /// <summary>
    /// Has a meaning only together with the type of the same slot.
    /// </summary>
    public int target1Color => Targets[0].Color;
    public int target2Color => Targets[1].Color;
    public int target3Color => Targets[2].Color;
    public int target4Color => Targets[3].Color;
}
