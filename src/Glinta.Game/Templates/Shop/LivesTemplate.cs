/*
 * Builds the lives popup, whose heart count, timer and price are filled in by a LifePopup. Its
 * buttons offer a life for coins or for a video, and both call that same component.
 */
namespace Glinta;

/// <summary>"LifePopup", on the map and in a level.</summary>
static class LivesTemplate
{
    const float ButtonWidth = 460;

    public static SceneObject Build()
    {
        var lives = new LifePopup();
        // The buy button is put together by hand because its price is a separate label,
        // recoveryCost. Its grey twin starts hidden and only closes the popup; LifePopup holds
        // both, so it can swap them when the lives are full.
        return Kit.Popup("LifePopup", title: "Lives",
            Kit.CloseButton(),
            Festive.Showcase(240,
                Festive.StarBurst().As(out lives.celebration),
                Kit.Icon("icons/heart", 230).Pulsing(0.03f),
                Kit.Value(size: 96, width: 140).Outlined(Glaze.Red.Rim).At(0, 6).As(out lives.lifeRemain))
                .Sized(Kit.ContentWidth, 240),
            Kit.Well(Kit.ContentWidth, 130,
                Kit.Text("Next life in", size: 28).At(0, 36),
                Kit.Value(size: 54, width: 300).At(0, -18).As(out lives.timerText)).As(out lives.nextLifeIn),
            Kit.Image(Glaze.Green.Pill, ButtonWidth, 116, Kit.Row(6,
                Kit.Text("+1 Life", size: 46, width: 200).Outlined(Glaze.Green.Rim),
                Kit.Icon("icons/coin", 62),
                Kit.Value(size: 46, width: 84).Outlined(Glaze.Green.Rim).As(out lives.recoveryCost)).At(0, Kit.FaceLift))
                .Named("Buy life").Pressable(lives.RecoveryButtonClickSingleLife).As(out lives.recoveryButton),
            Kit.Button("Lives are full", null, ButtonWidth, height: 116, Glaze.Grey).Clicking().Closing().Hidden()
                .As(out lives.recoveryButtonGrey),
            Festive.VideoButton("Free life", lives.WatchVideoForLifeButtonClick).Clicking().As(out lives.AdButton),
            Festive.Balance())
            .With(lives);
    }
}
