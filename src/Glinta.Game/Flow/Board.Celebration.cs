/*
 * Shows the cheering banners, lets fireworks burst and clears the board away. The longer effects
 * are routines that yield their waits, so play goes on between their steps, and what they touch
 * can change or vanish meanwhile.
 */
namespace Glinta;

// The cheering: encouragements during play, and what frames the end bonus.
public sealed partial class Board
{
    const int FireworkBursts = 20;
    const float FireworkRadius = 6, FireworkPause = 0.5f;

    public bool showingInspiringPopup;

    public void ShowInspiringPopup()
    {
        // Banner and clip are drawn as one pair, so the voice fits the words.
        var (banner, clip) =
            Dice.Pick([(amazingPopup, Audio.amazing), (excellentPopup, Audio.exellent), (greatPopup, Audio.great)]);
        StartRoutine(InspiringPopup(banner));
        Audio.PlaySingleSound(clip);
    }

    public Routine InspiringPopup(PopupOpener popupOpener)
    {
        if (showingInspiringPopup) yield return Wait.Frame;
        showingInspiringPopup = true;
        yield return Wait.For(ShowBanner(popupOpener, seconds: 1));
        yield return Wait.Seconds(1);
        showingInspiringPopup = false;
    }

    /// <summary>Two fireworks that burst in turn for as long as <paramref name="parentObj"/> is there, ten times each.</summary>
    public Routine FireworkParticles(SceneObject parentObj)
    {
        Launch();
        Launch();
        // Twenty pauses of 0.5 seconds end the show after about 10 seconds, even if the parent is
        // still there.
        for (var burst = 0; burst < FireworkBursts; burst++)
        {
            yield return Wait.Seconds(FireworkPause);
            // Checked after the wait, during which the parent may have gone; a new burst would be
            // attached to a destroyed object.
            if (parentObj.IsDestroyed) yield break;
            Launch();
            Audio.PlaySingleSound(Audio.bombExplode);
        }

        void Launch()
        {
            // SinCosPi counts in half turns, so 0 to 2 is the full circle.
            var (sin, cos) = float.SinCosPi(Dice.Range(0f, 2f));
            // The square root spreads the bursts evenly over the disc instead of crowding its
            // centre: a draw of 0.25 gives a distance of 3, and a quarter of the area lies within
            // that.
            var point = new Vector2(cos, sin) * FireworkRadius * MathF.Sqrt(Dice.Range(0f, 1f));
            EffectPool.Spawn(Configure.FireWorkExplode(), point).SetParent(parentObj, keepPlace: true);
        }
    }

    Routine ShowSuccess()
    {
        var banner = sucessPopup.OpenPopup();
        Audio.PlaySound(Audio.laughClip_02);
        yield return Wait.Seconds(1.5f);
        banner.Children[1].Require<Animator>().Play("title_anim_out", track: 3);
        // Gives the title's closing animation a second to play before the popup closes.
        yield return Wait.Seconds(1);
        banner.Require<Popup>().Close();
    }

    /// <summary>The board shakes and sheds its pieces; one that has stopped refilling slides off as it is.</summary>
    Routine ClearAway()
    {
        completedPopup.OpenPopup();
        Audio.PopupCompletedAudio();
        Object.Shake(new(0.5f), 0.5f);
        Vibration.Buzz();
        if (stopDrop)
        {
            yield return Wait.For(Object.MoveTo(Object.Position + new Vector2(35, 0), 0.4f).Eased(Ease.InBack));
            yield break;
        }

        // Distinct keeps a piece that is listed twice from being dropped twice, and ToList takes a
        // copy because the loop yields between pieces.
        foreach (var piece in Pieces.Distinct().ToList())
        {
            var falling = piece.Object;
            piece.Sprite.Masked = false;
            falling.Shake(new(0.7f), 0.15f);
            falling.MoveTo(new(falling.Position.X - Dice.Range(-0.5f, 0.5f), Object.Position.Y - FallDepth), 0.6f)
                .Eased(Ease.InBack);
            falling.ScaleTo(0, 2).Eased(Ease.InBounce);
            Audio.ButtonClickAudio();
            // One piece starts per frame and none is waited for, so the falls overlap.
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(0.3f);
        // Not waited for: the routine ends while the board still slides.
        Object.MoveTo(Object.Position + new Vector2(10, 0), 0.2f);
    }
}
