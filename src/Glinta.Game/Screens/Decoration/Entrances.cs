/*
 * Plays entrance tweens from OnEnable, so they run again whenever the object is enabled. The
 * tweens class picks its motion by buttonTween: a kind listed in Slides is shifted aside and
 * travels back to where it stood, while the others move, scale or fade in branches of their own.
 * Position moves go through MoveTo, which sets the chosen ease and reports the end through
 * tweenComplete. SettingAnimation is a separate, fixed unfolding.
 */
namespace Glinta;

public enum Tweenbuttons
{
    inGameEndScroller, slideToLeftSide, slideToRightSide, bringToTop, bringToDown, bringToDown_01, alphaUpside,
    bringToTop_01, bringToTop_02, bringToTop_03, bringToTop_04, bringToTop_05, slideToRightSide_01, slideToLeftSide_01,
    IconScaleLoop, IconScaleLoop2,
}

/// <summary>The eases of an entrance, in the order of <see cref="Ease"/>.</summary>
public enum Tweentype
{
    /// <summary>
    /// Selected casts these to Ease by number, so a member added, removed or moved here must be
    /// matched there.
    /// </summary>
    easeInQuad, easeOutQuad, easeInOutQuad, easeInCubic, easeOutCubic, easeInOutCubic, easeInQuart, easeOutQuart, easeInOutQuart,
    easeInQuint, easeOutQuint, easeInOutQuint, easeInSine, easeOutSine, easeInOutSine, easeInExpo, easeOutExpo, easeInOutExpo,
    easeInCirc, easeOutCirc, easeInOutCirc, linear, spring, easeInBounce, easeOutBounce, easeInOutBounce,
    easeInBack, easeOutBack, easeInOutBack, easeInElastic, easeOutElastic, easeInOutElastic,
}

/// <summary>An entrance that its object makes each time it is shown.</summary>
public sealed class @tweens(Tweenbuttons buttonTween, Tweentype selectTweentyep = Tweentype.easeInQuad) : Component
{
    /// <summary>
    /// From is the side a slide starts on, in units of distance: with distance 50, slideToLeftSide
    /// on an object at x = 10 starts at x = -40 and returns to 10. IsDelayed makes it wait
    /// delayTime first.
    /// </summary>
    static readonly Dictionary<Tweenbuttons, (Vector2 From, bool IsDelayed)> Slides = new()
    {
        [Tweenbuttons.slideToLeftSide] = (-Vector2.UnitX, false),
        [Tweenbuttons.slideToLeftSide_01] = (-Vector2.UnitX, true),
        [Tweenbuttons.slideToRightSide] = (Vector2.UnitX, false),
        [Tweenbuttons.slideToRightSide_01] = (Vector2.UnitX, true),
        [Tweenbuttons.bringToDown] = (-Vector2.UnitY, false),
        [Tweenbuttons.bringToDown_01] = (-Vector2.UnitY, true),
        [Tweenbuttons.bringToTop] = (Vector2.UnitY, false),
        [Tweenbuttons.bringToTop_01] = (Vector2.UnitY, false),
        [Tweenbuttons.bringToTop_02] = (Vector2.UnitY, true),
        [Tweenbuttons.bringToTop_03] = (Vector2.UnitY, true),
        [Tweenbuttons.bringToTop_04] = (Vector2.UnitY, true),
        [Tweenbuttons.bringToTop_05] = (Vector2.UnitY, true),
    };

    public float distance = 50, timeSpan = 0.5f, delayTime = 0.1f;

    /// <summary>Called when a move has ended.</summary>
    public Action? tweenComplete;

    Ease Selected => (Ease)selectTweentyep;

    protected override void OnEnable()
    {
        // The pose is read before anything shifts or shrinks the object, because it is the goal
        // that the tweens return to.
        var (startPos, startScale) = (Object.LocalPosition, Object.Scale);
        if (Slides.TryGetValue(buttonTween, out var slide))
        {
            Object.LocalPosition += slide.From * distance;
            MoveTo(startPos, timeSpan).Delayed(slide.IsDelayed ? delayTime : 0);
        }
        else if (buttonTween == Tweenbuttons.inGameEndScroller) MoveTo(Vector2.Zero, timeSpan);
        else if (buttonTween == Tweenbuttons.IconScaleLoop) Object.Scaled(0).ScaleTo(startScale, 1).Eased(Selected);
        else if (buttonTween == Tweenbuttons.IconScaleLoop2) Object.ScaleTo(startScale, timeSpan).Eased(Ease.InSine);
        else if (buttonTween == Tweenbuttons.alphaUpside)
        {
            // Both tweens last one second with eases of their own, whatever timeSpan says; the
            // move keeps x and ends at y = 0.
            Object.Faded(0).FadeTo(1, 1).Eased(Ease.InOutCubic);
            MoveTo(startPos with { Y = 0 }, 1).Eased(Ease.InOutBack);
        }
    }

    /// <summary>
    /// The handler is looked up when the move ends, so it may be set after the start. The scale and
    /// fade tweens don't call it.
    /// </summary>
    Tween MoveTo(Vector2 position, float seconds) =>
        Object.MoveLocalTo(position, seconds).Eased(Selected).OnComplete(() => tweenComplete?.Invoke());
}

/// <summary>Unfolds its object from a line each time it is shown.</summary>
public sealed class SettingAnimation : Component
{
    protected override void OnEnable() => Object.Scaled(1, 0).ScaleTo(1, 0.5f).Eased(Ease.InOutExpo);
}
