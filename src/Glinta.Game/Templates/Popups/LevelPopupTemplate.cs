/*
 * Builds the popup that starts a level, stacking its panel above the leaderboard and wiring the
 * booster slots, labels and Play button to one UILevelPopup, which also holds the transition to
 * the play scene.
 */
namespace Glinta;

/// <summary>"LevelPopup", with the friends' leaderboard beneath it.</summary>
static class LevelPopupTemplate
{
    public static SceneObject Build()
    {
        var ui = new UILevelPopup();
        return Kit.Column(14,
            Kit.Space(20),
            Kit.Panel(
                PopupParts.Showpiece(250, out ui.cake),
                Kit.Heading().As(out ui.levelText),
                Kit.CloseButton(),
                PreGameSlotsTemplate.Build(ui.boosters),
                Kit.MainButton("Play", ui.PlayButtonClick).Pulsing(0.025f)),
            OnlineKit.Leaderboard())
            .Named("LevelPopup").AsPopup().With(ui, ui.transition = new SceneTransition(Scenes.Play));
    }
}
