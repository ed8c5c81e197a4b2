/*
 * Turns the destruction of a breaker into hits on other pieces, with stripes or a burst to show
 * it. Explode runs as a piece starts to shrink and chooses by effect, which a swapped pair may
 * have set, or else by the piece's kind through ExplosionOf. Areas given to Fire come back through
 * Blast and Destroy, so a breaker caught in one goes off in turn. The destroying flag ends such
 * chains, since a piece already going ignores further hits.
 */
namespace Glinta;

// How a breaker fires as it is destroyed.
public sealed partial class Item
{
    const float Upright = 0, Sideways = 90, Diagonal = 45;

    string BigStripe => Configure.BigColumnBreakerAnimation(CookieColor(type));

    /// <summary>A hit by a blast, a sweep or a booster. A rainbow that it catches clears a random colour.</summary>
    public void Blast()
    {
        // The colour must go before Destroy raises destroying. The flag then keeps a second hit on
        // the same rainbow from clearing another colour.
        if (IsLooseRainbow() && !destroying) DestroyItemsSameColor(Level.RandomColor());
        Destroy(false);
    }

    void Explode()
    {
        // NONE has no case, so that piece vanishes without firing; a fish passes through NORMAL
        // and gets null from the table.
        switch (effect)
        {
            case BREAKER_EFFECT.NORMAL: ExplosionOf(this)?.Invoke(this); break;
            case BREAKER_EFFECT.BIG_ROW_BREAKER: BigRowBreakerExplosion(); break;
            case BREAKER_EFFECT.BIG_COLUMN_BREAKER: BigColumnBreakerExplosion(); break;
            case BREAKER_EFFECT.CROSS: CrossBreakerExplosion(); break;
            case BREAKER_EFFECT.CROSS_X_BREAKER: CrossXBreakerExplosion(); break;
            case BREAKER_EFFECT.BOMB_X_BREAKER: BombXBreakerExplosion(); break;
        }
    }

    void ColumnBreakerExplosion()
    {
        ColumnDestroy(node.j);
        ShowStripes(Configure.ColumnBreakerAnimation(), Upright);
    }

    void RowBreakerExplosion()
    {
        RowDestroy(node.i);
        // The column stripe serves rows too, because it is turned by 90 degrees.
        ShowStripes(Configure.ColumnBreakerAnimation(), Sideways);
    }

    void BigColumnBreakerExplosion()
    {
        // Clamped at both edges: node.j = 0 sweeps columns 0 and 1, and on a board of 9 columns
        // node.j = 8 sweeps 7 and 8.
        for (var column = Math.Max(node.j - 1, 0); column <= node.j + 1 && column < Level.column; column++) ColumnDestroy(column);
        ShowStripes(BigStripe, Upright);
    }

    void BigRowBreakerExplosion()
    {
        for (var row = Math.Max(node.i - 1, 0); row <= node.i + 1 && row < Level.row; row++) RowDestroy(row);
        ShowStripes(BigStripe, Sideways);
    }

    void CrossBreakerExplosion()
    {
        ColumnDestroy(node.j);
        RowDestroy(node.i);
        ShowStripes(Configure.ColumnBreakerAnimation(), Upright, Sideways);
    }

    void CrossXBreakerExplosion()
    {
        CrossBreakerExplosion();
        XBreakerExplosion();
    }

    void BombBreakerExplosion()
    {
        BombBreakerDestroy();
        Burst(Audio.BombExplodeAudio, Configure.BreakerExplosion(CookieColor(type)));
    }

    void XBreakerExplosion()
    {
        XBreakerDestroy();
        ShowStripes(Configure.ColumnBreakerAnimation(), Diagonal, -Diagonal);
    }

    void BombXBreakerExplosion() => BigXBreakerExplosion();

    void BigXBreakerExplosion()
    {
        BigXBreakerDestroy();
        ShowStripes(BigStripe, Diagonal, -Diagonal);
        ShowEffect(Configure.BreakerExplosion(CookieColor(type)));
    }

    void ColumnDestroy(int column) => board.DestroyColumnAnim(this, column);
    void RowDestroy(int row) => board.DestroyRowAnim(this, row);
    void BombBreakerDestroy() => Fire(board.ItemAround(node));
    void BigXBreakerDestroy() => Fire(board.BigXCrossItems(node));

    void XBreakerDestroy()
    {
        board.xBreakerCalled = true;
        Fire(board.XCrossItems(node));
    }

    /// <summary>
    /// ForEach throws if the list changes during the loop, so the area must be a list that no blast
    /// alters, and it must hold no null.
    /// </summary>
    static void Fire(List<Item> area) => area.ForEach(piece => piece.Blast());

    void ShowStripes(string stripe, params ReadOnlySpan<float> angles)
    {
        Burst(Audio.ColRowBreakerExplodeAudio, Configure.ColRowBreaker(CookieColor(type)));
        Effects.Stripes(stripe, Object.Position, angles);
    }
}
