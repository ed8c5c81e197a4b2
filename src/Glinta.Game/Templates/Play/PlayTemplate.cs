/*
 * Assembles the play scene around one Board that every template receives and fills. The display,
 * booster bar and footer are built first, then the canvases, the popup openers, the board object
 * and the music are returned in a list. Popups are given as builder functions, so their content is
 * not made along with the scene.
 */
namespace Glinta;

/// <summary>The scene "Play".</summary>
static class PlayTemplate
{
    public static IEnumerable<SceneObject> Build()
    {
        // The timer must be there from the start, because HudTemplate.Build writes its text label
        // into it. The same instance is attached to the "Board" object below.
        var board = new Board { timerLevel = new TimerLevel() };
        // In this order: the footer shows the head-up display's extra box.
        var (hud, bar, footer) = (HudTemplate.Build(board), BoosterBarTemplate.Build(), FooterTemplate.Build(board));
        bar.Require<Booster>().footer = footer;
        var screen = Canvas.Create("CanvasUp", SortingLayer.Hud, new SceneObject("Top").Stretched().Holding(hud, bar, footer));
        return
        [
            .. SceneParts.Frame(),
            Canvas.Create("Background", SortingLayer.Background, Kit.Backdrop("backdrops/play")),
            screen,
            Openers(board),
            new SceneObject("Board").With(board, board.timerLevel, new CascadeCheer(board)),
            BoosterEffectsTemplate.Build(board),
            SoundKit.Music("play"),
        ];
    }

    /// <summary>
    /// Needs board.settings, which HudTemplate.Build creates, so it can't run before the display is
    /// built. The lambdas hold on to the board and read its state when called, which lets the lose
    /// and play-on popups use shopPopupPlay although it is assigned after them here.
    /// </summary>
    static SceneObject Openers(Board board) => new SceneObject("Popups").With(
        board.targetPopup = new(BannerTemplates.Target),
        board.sucessPopup = new(BannerTemplates.Success),
        board.completedPopup = new(BannerTemplates.Completed),
        board.noMatchesPopup = new(CheerTemplates.NoMoves),
        board.plus5MovesPopup = new(CheerTemplates.PlusMoves),
        board.plusTimePopup = new(CheerTemplates.PlusTime),
        board.amazingPopup = new(() => CheerTemplates.Encouragement("AmazingPopup", "Amazing!", Glaze.Pink)),
        board.excellentPopup = new(() => CheerTemplates.Encouragement("ExcellentPopup", "Excellent!", Glaze.Blue)),
        board.greatPopup = new(() => CheerTemplates.Encouragement("GreatPopup", "Great!", Glaze.Green)),
        board.playOnPopUp = new(() => PlayOnTemplate.Continue(board)),
        board.playOn_Ad_Popup = new(() => PlayOnTemplate.ExtraBox(board)),

        board.winPopup = new(() => WinTemplate.Build(board)),
        board.losePopup = new(() => LoseTemplate.Build(board)),
        board.areYouSurePopup = new(AreYouSureTemplate.Build),
        board.quitPopup = new(() => QuitTemplate.Build("QuitPopup")),
        board.settings.settingsPopup = new(SettingsTemplate.InLevel),

        board.shopPopupPlay = new(ShopTemplate.Build),
        board.lifePopUp = new(LivesTemplate.Build));
}
