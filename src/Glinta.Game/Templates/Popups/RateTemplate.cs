/*
 * Builds the popup that asks for a rating, where both buttons call into a single UIRatePopup but
 * only the corner one is marked as closing.
 */
namespace Glinta;

/// <summary>"RatePopup".</summary>
static class RateTemplate
{
    public static SceneObject Build()
    {
        var rate = new UIRatePopup();
        return Kit.Popup("RatePopup", title: "Having fun?",
            Kit.CornerButton(rate.ClosePopup).Clicking().Closing(),
            Kit.Image("mascot/happy", 250, 276),
            Kit.Stars(5),
            Kit.Text("If you enjoy Glinta, please take a moment to rate it.", lines: 2),
            Kit.MainButton("Rate us", rate.RateUsButtonClick).Clicking())
            .With(rate);
    }
}
