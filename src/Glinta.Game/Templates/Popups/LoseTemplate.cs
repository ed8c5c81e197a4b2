/*
 * Builds the popup for a lost level around one UILosePopup, whose methods serve the buttons and
 * whose fields receive the labels, heart, targets and boosters. From top to bottom come the coin
 * bar, the panel with retry and paid offers, and the video button. The shop opener comes from the
 * board, and the gain on the first offer from PlayOnTemplate, so it matches the play-on popups.
 */
namespace Glinta;

/// <summary>"LosePopup".</summary>
static class LoseTemplate
{
    const float HeartSize = 156;

    public static SceneObject Build(Board board)
    {
        var ui = new UILosePopup { shopPopup = board.shopPopupPlay };
        // Makes one tile for each target of the level, without amounts; the ui reaches them
        // through the list below.
        var targets = Kit.Row(0, LevelLoader.instance.Targets.Select(_ => Kit.Target(68)));
        ui.targets = [.. targets.GetAllInChildren<TargetValues>()];
        // The coin bar and the remove-ads button both lead to OpenShop. The two prices are left
        // blank here and reached through keepCost and skipCost. The map and replay transitions are
        // separate objects, each stored on the ui as well as attached, so the ui can start either
        // one.
        return Kit.Column(12,
            Kit.Row(40,
                PopupParts.CoinBar(ui.OpenShop, out ui.coinText),
                PopupParts.RemoveAds(ui.OpenShop).As(out ui.RemoveAdButton)),
            Kit.Space(44),
            Kit.Panel(
                Kit.Heading().As(out ui.levelNumText),
                Kit.CornerButton(ui.ExitButtonClick),
                Kit.Row(10,
                    Lives().As(out ui.heart),
                    Kit.Column(8,
                        Kit.Text("Level failed!", size: 44, width: 350).Tinted(Palette.Berry),
                        targets)),
                PreGameSlotsTemplate.Build(ui.boosters),
                Kit.MainButton("Try again", ui.ReplayButtonClick, width: 400),
                Kit.Row(16,
                    Offer(PlayOnTemplate.Gain(board), ui.KeepButtonClick, out ui.keepCost).Named("Keep playing")
                        .As(out ui.keepButton),
                    Offer(Localization.Text("Skip level"), ui.SkipButtonClick, out ui.skipCost).Named("Skip level"))),
            Kit.Button("<icon=icons/video> Free retry", ui.WatchVideoForRetryButtonClick, width: 380, height: 92, Glaze.Pink)
                .Named("AdButton").Wiggling().As(out ui.AdButton))
            .Named("LosePopup").AsPopup().Final()
            .With(ui, ui.toMap = new SceneTransition(Scenes.Map), ui.replay = new SceneTransition(Scenes.Play));
    }

    /// <summary>
    /// The counted and unlimited groups lie on top of each other and both are built, so the
    /// BreakingHeart has to show just one. It is attached to the outer group, which stays in place
    /// whichever of the two is hidden.
    /// </summary>
    static SceneObject Lives()
    {
        var lives = new BreakingHeart();
        return Kit.Group("Lives", HeartSize, HeartSize,
            Kit.Group("Counted", 0, 0,
                Kit.BreakingHeart(HeartSize).As(out lives.heart),
                Kit.Value(size: 66, width: 100).Outlined(Glaze.Red.Rim).At(0, 4).As(out lives.lifeCount))
                .As(out lives.lifeObject),
            Kit.Group("Unlimited", 0, 0,
                Kit.Icon("icons/heart-infinite", HeartSize - 16).At(0, 12).Pulsing(),
                Kit.Value(size: 32, width: HeartSize).Outlined(Glaze.Red.Rim).At(0, -62).As(out lives.infinityTimerText))
                .As(out lives.infinityLifeObject))
            .With(lives);
    }

    /// <summary>A button that names what it sells above the price.</summary>
    static SceneObject Offer(string text, Action onClick, out Label price) => Kit.Image(Glaze.Blue.Pill, 252, 112,
        Kit.Value(text, size: 29, width: 196).Outlined(Glaze.Blue.Rim).At(0, 24),
        Kit.Icon("icons/coin", 38).At(-34, -14),
        Kit.Value(size: 32, width: 90).Outlined(Glaze.Blue.Rim, Palette.Gold).Aligned(Align.Left).At(35, -14).As(out price))
        .Pressable(onClick);
}
