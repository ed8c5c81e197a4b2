/*
 * Builds the banners for a level's goals, its success and its completion, each as a popup with an
 * opening and a closing clip. Target reads the level from LevelLoader.instance, so a level must be
 * loaded before it is called. Pop supplies the springing scale used here and by CheerTemplates,
 * whose FadeAway in turn closes two of these banners.
 */
namespace Glinta;

/// <summary>The large banners that open and close a level.</summary>
static class BannerTemplates
{
    const float OffScreen = 900;

    public static SceneObject Target()
    {
        var level = LevelLoader.instance;
        // The list must be made once: the row and the clip below both use it, and a lazy query
        // would build a second set of tiles, leaving the clip to scale ones that are not in the
        // banner.
        var targets = level.Targets.Where(TargetIcons.IsShown).Select(target => Kit.Target(100, target)).ToList();
        // A timer above zero takes precedence over the move count.
        var limit = level.timer > 0
            ? Localization.Text("Collect them in {0} seconds!", level.timer)
            : Localization.Text(level.moves == 1 ? "Collect them in one move!" : "Collect them in {0} moves!", level.moves);
        var mascot = Kit.Image("mascot/happy", 230, 254);
        var row = Kit.Row(targets.Count < LevelDefinition.TargetSlots ? 28 : 4, targets);
        var card = Kit.Panel(Kit.Heading(Localization.Text("Target"), 320), row, Kit.Value(limit, 34));
        var banner = Kit.Group("TargetPopup", 0, 0, mascot.At(-205, 0), card);

        var open = new Clip(1.2f)
            .X(banner, Curve.Smooth((0, -OffScreen), (0.28f, 24), (0.42f, 0)))
            .Y(mascot, Curve.Flat((0.3f, 10), (0.6f, 232), (0.75f, 216)))
            .Scale(mascot, Curve.Flat((0.3f, 0.5f), (0.6f, 1)));
        // Tiles start 0.1 s apart. The fourth starts at 0.6 s and settles at 1.02 s, inside the
        // 1.2 s clip; a sixth would end at 1.22 s and be cut short.
        foreach (var (index, target) in targets.Index()) open.Scale(target, Pop(0.3f + 0.1f * index));
        return banner.AsPopup(open, new Clip(0.4f).X(banner, Curve.Smooth((0, 0), (0.12f, -30), (0.4f, OffScreen))));
    }

    /// <summary>The end bonus plays "title_anim_out" on the second child.</summary>
    public static SceneObject Success()
    {
        var mascot = Kit.Image("mascot/happy", 304, 336).At(0, 170);
        var ribbon = Ribbon("Well done!");
        var title = Kit.Group("Title", 0, 0, Kit.Rays(760).At(0, 90), mascot, ribbon.At(0, -30));
        var enter = new Clip(1.4f).Scale(ribbon, Pop(0)).Scale(title, Curve.Flat((0, 0.3f), (0.25f, 1)))
            .Scale(mascot, Pop(0.15f)).Y(mascot, Curve.Flat((0.5f, 170), (0.7f, 215), (0.9f, 170), (1.1f, 200), (1.3f, 170)));
        var leave = new Clip(1).Scale(title, Curve.Flat((0.45f, 1), (0.65f, 1.12f), (1, 0)));
        title.With(new Animator().AddDefault("title_anim_in", enter).Add("title_anim_out", leave));
        // Keep the confetti ahead of the title, or the title stops being the second child.
        var banner = Kit.Group("SucessPopup", 0, 0, RewardTemplates.Confetti(), title);
        // The entrance lives in the title's default clip, so the popup's own opening clip moves
        // nothing.
        return banner.AsPopup(new Clip(0.1f), CheerTemplates.FadeAway(banner));
    }

    public static SceneObject Completed()
    {
        var ribbon = Ribbon("Level completed!");
        var banner = Kit.Group("CompletedPopup", 0, 0, ribbon.Sorted(SortingLayer.Popups, 1));
        return banner.AsPopup(new Clip(0.5f).Scale(ribbon, Pop(0)), CheerTemplates.FadeAway(ribbon)).Undimmed();
    }

    /// <summary>A scale that springs from nothing, beginning at <paramref name="start"/> seconds.</summary>
    public static Curve Pop(float start) =>
        Curve.Flat((start, 0), (start + 0.2f, 1.15f), (start + 0.32f, 0.96f), (start + 0.42f, 1));

    static SceneObject Ribbon(string term) =>
        Kit.Image("title/ribbon", 690, 167, Kit.Text(term, 62, 440).Outlined(Palette.Berry).At(0, 16));
}
