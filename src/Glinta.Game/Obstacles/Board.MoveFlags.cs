namespace Glinta;

// Movers, spawners, the virus and the dynamite each act once a move at most. Their flags say that they have.
public sealed partial class Board
{
    public bool movingGingerbread => gingerbread.moving;
    public bool movingPawn => pawns.moving;
    public bool movingFishL => leftFish.moving;
    public bool movingFishR => rightFish.moving;

    public bool generatingGingerbread => gingerbread.generating;
    public bool generatingPawn => pawns.generating;
    public bool generatingFishL => leftFish.generating;
    public bool generatingFishR => rightFish.generating;

    public bool skipGenerateGingerbread => gingerbread.skipGenerate;
    public bool skipGeneratePawn => pawns.skipGenerate;
    public bool skipGenerateFishL => leftFish.skipGenerate;
    public bool skipGenerateFishR => rightFish.skipGenerate;

    public int skipGingerbreadCount => gingerbread.skipCount;
    public int skipFishCountL => leftFish.skipCount;
    public int skipFishCountR => rightFish.skipCount;

    /// <summary>False lets them all act again, at a move of the player; true holds them.</summary>
    public void ResetMovingObjects(bool ans)
    {
        foreach (var mover in new[] { gingerbread, pawns, leftFish, rightFish }) mover.Reset(ans);
        spreadingVirus = reduceDynamiteCount = ans;
    }
}
