/*
 * Builds the warning shown before leaving a level, with its buttons wired to one
 * UIAreYouSurePopUp. The corner and main buttons both run CloseButtonClick and close the popup,
 * while map, replay and giving up leave everything to their handlers.
 */
namespace Glinta;

/// <summary>"AreYouSurePopUp".</summary>
static class AreYouSureTemplate
{
    public static SceneObject Build()
    {
        var ui = new UIAreYouSurePopUp();
        // The assignment inside With both stores the map transition on the popup object and
        // attaches it to the scene object.
        return Kit.Popup("AreYouSurePopUp", title: "Are you sure?",
            Kit.CornerButton(ui.CloseButtonClick).Closing(),
            Kit.Group("Picture", 360, 250,
                Kit.Image("mascot/sad", 226, 250).At(-50, 0),
                Kit.Icon("icons/heart-left", 110).Turned(12).At(112, -30),
                Kit.Icon("icons/heart-right", 110).Turned(-12).At(132, -30)),
            Kit.Text("If you leave now, you will lose a life.", lines: 2),
            Kit.MainButton("Keep playing", ui.CloseButtonClick, width: 440).Closing(),
            Kit.Row(10,
                Kit.RoundButton("icons/map", ui.GoToMap).Named("Map").Captioned("Map"),
                Kit.RoundButton("icons/replay", ui.Replay).Named("Replay").Captioned("Replay"),
                Kit.RoundButton("icons/exit", ui.DisplayLosePopUp).Named("Give up").Captioned("Give up")))
            .With(ui, ui.toMap = new SceneTransition(Scenes.Map));
    }
}
