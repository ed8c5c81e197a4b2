/*
 * Decides what a swapped pair does when a special is in it. CombinationOf finds the action for the
 * two kinds, and the action raises flags on the board, may set the effect that Explode will read,
 * and then destroys the pieces at once or lets them grow first. Effect and type must be settled
 * before Destroy, because the explosion is chosen from them as the shrinking starts. Where one
 * blast stands for both pieces, the other is silenced by the effect NONE or by GiveUpPower.
 */
using static Glinta.ITEM_TYPE;

namespace Glinta;

// What two pieces do when they are swapped and at least one is a special. Each special counts once towards a target.
public sealed partial class Item
{
    const float BigScale = 2.5f, MixSeconds = 0.2f;

    /// <summary>A pair fits in either order. Its action gets the dragged piece first.</summary>
    static readonly (Func<ITEM_TYPE, bool> One, Func<ITEM_TYPE, bool> Other, Action<Item, Item> Combine)[] Combinations =
    [
        (kind => kind == COOKIE_RAINBOW, kind => kind == COOKIE_RAINBOW || CookieColor(kind) > 0, RainbowDestroy),
        (IsBreaker, kind => IsOwn(kind, GetCookie(kind)), CookieBreakerDestroy),
        (IsLineBreaker, IsLineBreaker, TwoColRowBreakerDestroy),
        (IsBombBreaker, IsBombBreaker, TwoBombBreakerDestroy),
        (IsXBreaker, IsXBreaker, TwoXBreakerDestory),
        (IsLineBreaker, IsBombBreaker, ColRowBreakerAndBombBreakerDestroy),
        (IsLineBreaker, IsXBreaker, ColRowBreakerAndXBreakerDestroy),
        (IsBombBreaker, IsXBreaker, BombBreakerAndXBreakerDestroy),
    ];

    /// <summary>The piece is growing and about to burst.</summary>
    public bool changing;

    public void DoubleTapRainbow()
    {
        // Destroy is used for the rainbow itself, as Blast would clear a second colour. On a timer
        // level the tap spends no move.
        DestroyItemsSameColor(Level.RandomColor());
        (board.rainbowColRowBreakerCalled, board.Grenades_lamp_index) = (true, false);
        Destroy(false);
        if (board.isTimerLevel) return;
        board.SpendMove();
        board.reduceDynamiteCount = false;
    }

    /// <summary>The two make a pair that stands when swapped, line or no line.</summary>
    public static bool Combines(Item one, Item other) => CombinationOf(one.type, other.type) is not null;

    static Action<Item, Item>? CombinationOf(ITEM_TYPE a, ITEM_TYPE b)
    {
        // Colours play no part among breakers: a row breaker of colour 1 fits a column breaker of
        // colour 5. Two plain cookies, or a rainbow and an obstacle, fit no entry and give null.
        foreach (var (one, other, combine) in Combinations)
        {
            if ((one(a) && other(b)) || (one(b) && other(a))) return combine;
        }
        return null;
    }

    static void RainbowDestroy(Item dragged, Item other)
    {
        var board = dragged.board;
        // With two rainbows the dragged one takes the role of rainbow and the other that of
        // partner.
        var (rainbow, partner) = dragged.IsRainbow() ? (dragged, other) : (other, dragged);
        if (partner.IsRainbow())
        {
            board.DoubleRainbowDestroy();
            board.doubleRainbowDestroyCalled = true;
        }
        else if (partner.IsCookie())
        {
            rainbow.DestroyItemsSameColor(partner.color);
            board.rainbowColRowBreakerCalled |= dragged == rainbow;
        }
        else
        {
            // The colour to change is drawn at random and need not be the breaker's own; only the
            // kind to change into comes from the partner.
            rainbow.ChangeItemsType(Level.RandomColor(), partner.type);
            board.rainbowBombBreakerCalled |= dragged == partner;
        }
        board.Grenades_lamp_index = false;
        rainbow.Destroy(false);
        // A plain partner is left out here, since its colour is the one just cleared.
        if (!partner.IsCookie()) partner.Destroy(false);
    }

    /// <summary>
    /// Only the breaker is destroyed. The cookie stays in its new cell, where FindMatches can find
    /// it in a line.
    /// </summary>
    static void CookieBreakerDestroy(Item dragged, Item other)
    {
        (dragged.IsCookie() ? other : dragged).Destroy(false);
        dragged.board.FindMatches();
    }

    /// <summary>
    /// One cross fires from the dragged piece, whichever way the two pointed: two row breakers also
    /// clear a row and a column.
    /// </summary>
    static void TwoColRowBreakerDestroy(Item dragged, Item other)
    {
        (dragged.effect, other.effect) = (BREAKER_EFFECT.CROSS, BREAKER_EFFECT.NONE);
        dragged.board.bigColRowBreakerCalled = true;
        DestroyBoth(dragged, other);
    }

    static void TwoBombBreakerDestroy(Item dragged, Item other)
    {
        dragged.board.bigBombBreakerCalled = true;
        dragged.board.StartRoutine(MixTwoPowers(dragged, other));
    }

    static void TwoXBreakerDestory(Item dragged, Item other)
    {
        dragged.board.bigXBreakerCalled = true;
        dragged.board.StartRoutine(MixTwoPowers(dragged, other));
    }

    static void ColRowBreakerAndBombBreakerDestroy(Item dragged, Item other)
    {
        var (line, bomb) = IsLineBreaker(dragged.type) ? (dragged, other) : (other, dragged);
        // The line breaker keeps its direction whether it was dragged or not, and sweeps up to
        // three rows or columns.
        line.effect = IsRowBreaker(line.type) ? BREAKER_EFFECT.BIG_ROW_BREAKER : BREAKER_EFFECT.BIG_COLUMN_BREAKER;
        line.board.colRowAndBombBreakerDestroyCalled = true;
        bomb.GiveUpPower();
        line.ChangeToBig();
    }

    static void ColRowBreakerAndXBreakerDestroy(Item dragged, Item other)
    {
        (dragged.effect, dragged.board.colRowAndXBreakerDestroyCalled) = (BREAKER_EFFECT.CROSS_X_BREAKER, true);
        other.GiveUpPower();
        DestroyBoth(dragged, other);
    }

    static void BombBreakerAndXBreakerDestroy(Item dragged, Item other)
    {
        (dragged.effect, dragged.board.bombAndXBreakerDestroyCalled) = (BREAKER_EFFECT.BOMB_X_BREAKER, true);
        other.GiveUpPower();
        dragged.ChangeToBig();
        other.ChangeToBig();
    }

    static void DestroyBoth(Item dragged, Item other)
    {
        dragged.Destroy(false);
        other.Destroy(false);
        dragged.board.FindMatches();
    }

    /// <summary>Counts as the special that it still looks like, and will burst as a plain cookie.</summary>
    void GiveUpPower()
    {
        // Collecting comes first, or the special would count as a cookie. The type is set directly
        // because Become would also change the picture and reset the effect.
        board.CollectItem(this);
        type = GetCookie(type);
    }

    /// <summary>
    /// Neither piece gives up its power, so both explode by their own kind. Only the dragged one is
    /// seen to grow; the other turns invisible and waits the same changingTime.
    /// </summary>
    static Routine MixTwoPowers(Item dragged, Item other)
    {
        foreach (var piece in (Item[])[dragged, other])
        {
            piece.Object.PunchScale(-1, MixSeconds).Looped(3, backAndForth: true);
            piece.ShowEffect(Configure.RainbowExplosion());
        }
        yield return Wait.Seconds(MixSeconds);
        dragged.ChangeToBig();
        other.Object.Alpha = 0;
        other.board.CascadeAfter(other.DestroyAfterChanging());
    }

    void ChangeToBig()
    {
        // A second call would start another growth and another delayed destruction.
        if (changing) return;
        (changing, Object.Layer) = (true, SortingLayer.Effects);
        Audio.PlaySingleSound(Audio.changeToBig);
        Object.ScaleTo(BigScale, Tuning.changingTime).Eased(Ease.Linear);
        board.CascadeAfter(DestroyAfterChanging());
    }

    Routine DestroyAfterChanging()
    {
        // The wait equals the time of the growth, so the piece bursts at 2.5 times its size. If a
        // blast took it meanwhile, the checks in Destroy make this call do nothing.
        yield return Wait.Seconds(Tuning.changingTime);
        Destroy(false);
    }
}
