/*
 * Builds the strip with the targets, the moves and time counters, the settings button, the star
 * bar and the score, and wires each part into the board's UITop, UITarget, TimerLevel and
 * UISettings. The board must already have its timerLevel. Build creates UITop first, because the
 * helpers write into it, and reads UITarget only after Targets has set it. FooterTemplate and the
 * popup openers in PlayTemplate later use objects stored on the board here, so this must run
 * before them.
 */
namespace Glinta;

/// <summary>The head-up display above the board.</summary>
static class HudTemplate
{
    const float BarWidth = 412;

    /// <summary>Canvas units from the top of the screen down to the board's room.</summary>
    public const float Height = 260;

    public static SceneObject Build(Board board)
    {
        var top = board.UITop = new UITop();
        var hud = Kit.Group("UpperBackground", Canvas.ReferenceSize.X, Height,
            Targets(board).At(-130, 26),
            Counters(board).Sorted(SortingLayer.Hud, UITop.SlotOrder).At(171, 27).As(out var counters),
            Gear(board).At(303, 28).As(out top.settings),
            StarBar(top).At(-54, -88),
            Kit.Icon(default(Picture), 84).Named("Cake").At(-304, -78).As(out top.cake),
            Kit.Value("", 38, 156).Outlined(Palette.Plum).Named("Score").At(268, -88).As(out top.scoreText));

        var slots = board.UITarget.slots;
        // The counters come last, after the slots, so this list is one longer than targetCountText
        // and the two match only over the slots.
        top.targetItemCanvas = [.. slots.Select(slot => slot.Object), counters];
        top.targetCountText = [.. slots.Select(slot => slot.value)];
        // Half the height, 130, puts the strip's centre where its upper edge meets the top of the
        // screen.
        return hud.With(top).At(Anchors.Top, 0, -Height / 2).As(out board.upperCanvas);
    }

    static SceneObject Targets(Board board)
    {
        // True only if every target of the level is shown; the tiles then shrink from 76 to 70 and
        // the gap from 28 to 6 so that the full row fits the card.
        var crowded = LevelLoader.instance.Targets.All(TargetIcons.IsShown);
        var row = Kit.Row(crowded ? 6 : 28, Enumerable.Range(0, LevelDefinition.TargetSlots)
            .Select(_ => Kit.Target(crowded ? 70 : 76).Sorted(SortingLayer.Hud, UITop.SlotOrder)));
        board.UITarget = new UITarget { slots = [.. row.GetAllInChildren<TargetValues>()] };
        var level = Kit.Value("", 27, 150).Outlined(Glaze.Blue.Rim).At(0, 2).As(out board.UITop.levelText);
        return Kit.Card(426, 142, row.At(0, -4), Kit.Image(Glaze.Blue.Pill, 180, 54, level).At(Anchors.Top, 0, -4))
            .Named("Targets").With(board.UITarget);
    }

    /// <summary>
    /// Both counters are built in the same place, whatever the level's kind. Their tiles are stored
    /// as movesParent and timerParent, so that one can be shown without the other.
    /// </summary>
    static SceneObject Counters(Board board)
    {
        var (top, timer) = (board.UITop, board.timerLevel);
        return Kit.Group("Counters", 154, 164,
            Counter("Moves", 74, "bounce", out top.movesText).As(out top.movesBg).As(out board.movesParent)
                .As(out top.EffectOrigin),
            Counter("Time", 46, "timerTxt", out timer.timerText).As(out timer.timerBg).As(out board.timerParent)
                .As(out top.effectOrigin_Timmer));
    }

    /// <summary>
    /// The bounce name is used twice, as the key of the hop clip on the number and as the argument
    /// of CounterAlert. Passing one string keeps the two in step.
    /// </summary>
    static SceneObject Counter(string term, float textSize, string bounce, out Label text)
    {
        var number = Kit.Value("", textSize, 124).Outlined(Palette.Berry).At(0, -14).As(out text);
        var tile = Kit.Image("ui/tile-pink", 154, 164, Kit.Text(term, 27, 124).Outlined(Palette.Berry).At(0, 47), number);
        // Rises to 1 at 0.25 s and falls back to 0 at 1 s. At the peak the tile is 1.05 times its
        // size and fully tinted; at both ends it looks untouched, so the throb can repeat without
        // a jump.
        var beat = Curve.Flat((0, 0), (0.25f, 1), (1, 0));
        var throb = new Clip(beat.Duration).Pose(time =>
            tile.Scaled(1 + 0.05f * beat.Evaluate(time))
                .Tinted(Color.Lerp(Color.White, new(1, 0.45f, 0.3f), beat.Evaluate(time))));
        var hop = new Clip(0.45f).Scale(number, Curve.Smooth((0, 1), (0.12f, 1.3f), (0.3f, 0.94f), (0.45f, 1)));
        return tile.Named(term).With(
            new Animator().Add(CounterAlert.Throb, throb),
            new CounterAlert(bounce) { number = number.Add(new Animator().Add(bounce, hop)) });
    }

    static SceneObject Gear(Board board)
    {
        // Also kept on the board, because PlayTemplate sets settingsPopup on this same object.
        var settings = board.settings = new UISettings(board);
        return Kit.RoundButton("icons/gear", settings.SettingsClick, size: 86).Named("Settings").With(settings);
    }

    /// <summary>
    /// Each place is a fraction of the bar's width, so 0.5 would put a star at 206. Only elements
    /// of the three star arrays are assigned, so each array must already have room for every entry
    /// in StarPlaces.
    /// </summary>
    static SceneObject StarBar(UITop top) =>
        Kit.Bar(BarWidth, out top.progess).Named("StarBar").Holding(UITop.StarPlaces.Select((place, n) =>
            Kit.Icon("icons/star-empty", 54).At(Anchors.Left, place * BarWidth, 2).As(out top.progressStars[n]).Holding(
                ArrivingStar().Hidden().As(out top.progressStarAnim[n]),
                new SceneObject("Burst").With(new Particles(CheerTemplates.Stars(10, speed: 260, width: 22))).Hidden()
                    .As(out top.starsParticles[n]))));

    static SceneObject ArrivingStar()
    {
        var star = Kit.Icon("icons/star", 54);
        var arrive = new Clip(1)
            .Scale(star, Curve.Smooth((0, 0), (0.3f, 1.9f), (0.75f, 1.7f), (1, 1)))
            .Rotation(star, Curve.Flat((0, 216), (0.7f, 0)));
        return star.With(new Animator().AddDefault("Arrive", arrive));
    }
}
