namespace Glinta;

// Movers, spawners, the virus and the dynamite each act once a move at most. Their flags say that they have.
public sealed partial class Board
{
    /// <summary>False lets them all act again, at a move of the player; true holds them.</summary>
    public void ResetMovingObjects(bool ans)
    {
        foreach (var mover in new[] { gingerbread, pawns, leftFish, rightFish }) mover.Reset(ans);
        spreadingVirus = reduceDynamiteCount = ans;
    }
}
