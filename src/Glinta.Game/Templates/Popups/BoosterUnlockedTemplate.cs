namespace Glinta;

/// <summary>"ClaimPopUp".</summary>
static class BoosterUnlockedTemplate
{
    public static SceneObject Build()
    {
        var ui = new UIBoosterUnlockedPopUp();
        // Closing first: the map counts as free after a close, and as covered again once the level popup opens.
        var onward = Kit.MainButton("Great!", null).Closing();
        onward.Require<Button>().OnClick += ui.CloseButtonClick;
        var twinkles = new Particles(Sprays.Twinkles(7, Tints.White, 2.6f) with { Endless = true, Life = (0.7f, 1.2f) });
        return Kit.Popup("ClaimPopUp",
            Kit.Space(10),
            PopupParts.Showpiece(240, out ui.icon).Holding(new SceneObject("Twinkles").Scaled(110).With(twinkles)),
            Kit.Heading(Localization.Text("New booster!")),
            Kit.Value(size: 56).Golden().As(out ui.nameText),
            Kit.Value(lines: 2).As(out ui.infoText),
            onward)
            .With(ui);
    }
}
