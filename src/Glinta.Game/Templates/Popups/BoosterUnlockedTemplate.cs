/*
 * Builds the popup for a new booster, leaving icon, name and description empty for
 * UIBoosterUnlockedPopUp to fill through its fields.
 */
namespace Glinta;

/// <summary>"ClaimPopUp".</summary>
static class BoosterUnlockedTemplate
{
    public static SceneObject Build()
    {
        var ui = new UIBoosterUnlockedPopUp();
        // Endless keeps the twinkles coming for as long as the popup stays open.
        var twinkles = new Particles(Sprays.Twinkles(7, Tints.White, 2.6f) with { Endless = true, Life = (0.7f, 1.2f) });
        return Kit.Popup("ClaimPopUp",
            Kit.Space(10),
            PopupParts.Showpiece(240, out ui.icon).Holding(new SceneObject("Twinkles").Scaled(110).With(twinkles)),
            Kit.Heading(Localization.Text("New booster!")),
            Kit.Value(size: 56).Golden().As(out ui.nameText),
            Kit.Value(lines: 2).As(out ui.infoText),
            Kit.MainButton("Great!", ui.CloseButtonClick).Closing())
            .With(ui);
    }
}
