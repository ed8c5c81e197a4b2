namespace Glinta;

/// <summary>The bar of in-game boosters at the foot of the play scene, with the panel that names the armed one.</summary>
static class BoosterBarTemplate
{
    const float ButtonSize = 108, ButtonPitch = 128;

    /// <summary>
    /// Above the foot of the screen. The name panel lies over the lives and the coins, which are no use while a booster is
    /// armed: above the raised button, and below the lowest row of the tallest board.
    /// </summary>
    const float NamePanelCentre = 242;

    /// <summary>A rectangle as large as its canvas.</summary>
    public static SceneObject Build()
    {
        var bar = new Booster();
        SceneObject[] buttons =
        [
            .. BoosterInfo.InGame.Select((info, position) =>
                Button(bar, info).At((position - 2) * ButtonPitch, BoosterButton.RestHeight)),
        ];
        bar.buttons = Array.ConvertAll(buttons, button => button.Require<BoosterButton>());
        return new SceneObject("Booster").Stretched().With(bar).Holding(
            Kit.Veil(Palette.Night.Faded(0.55f)).Sorted(SortingLayer.Background, 100).Hidden().As(out bar.boosterBGPanel),
            NamePanel(bar).At(Anchors.Bottom, 0, NamePanelCentre).Hidden().As(out bar.boosterNameDisplayPanel),
            Kit.Card(680, 144).At(Anchors.Bottom, 0, 88).With(new Blocker()),
            Kit.Group("Buttons", 0, 0, buttons).At(Anchors.Bottom, 0, 37),
            new SceneObject("RowFireWork").As(out bar.RowFireWork),
            Kit.Cloud().As(out bar.Cloud),
            new SceneObject("Help").Stretched().Sorted(SortingLayer.Hud, StepTemplates.ShadeOrder).With(new Help()));
    }

    static SceneObject Button(Booster bar, BoosterInfo info)
    {
        var slot = new BoosterButton(info);
        return Kit.Group(BoosterPopupTemplate.TitleOf(info.Type), ButtonSize, ButtonSize,
            Kit.Group("Active", 0, 0, Kit.Icon("ui/glow", 200).Tinted(Palette.Gold).With(new BlinkingScript(0.4f)), Kit.Rays(190))
                .Hidden().As(out slot.activeMarker),
            Kit.Icon(Glaze.Blue.Round, ButtonSize),
            Kit.Icon("icons/lock", 60).At(0, Kit.FaceLift).As(out slot.lockIcon),
            Kit.Group("Unlocked", 0, 0,
                Kit.Icon(info.Picture, 76).At(0, Kit.FaceLift),
                Kit.Group("Badges", 0, 0,
                    Kit.Badge().As(out slot.countBadge).As(out slot.amount),
                    Kit.Badge("+", Glaze.Green).As(out slot.buyBadge),
                    Kit.Icon(Glaze.Gold.Round, 48).Holding(Kit.Icon("icons/infinity", 36).At(0, 2)).As(out slot.infinityIcon))
                    .At(36, -34))
                .As(out slot.unlockedLook),
            Kit.Icon("ui/disc", ButtonSize - 6).Tinted(Palette.Night.Faded(0.55f)).At(0, 2).Hidden().As(out slot.blackImage))
            .Pressable(() => bar.Click(info.Type)).As(out slot.button)
            .With(slot, slot.purchasePopup = new PopupOpener(() => BoosterPopupTemplate.Build(info.Type)));
    }

    static SceneObject NamePanel(Booster bar)
    {
        var panel = Kit.Card(704, 92,
            Kit.Rays(120).At(-296, Kit.FaceLift),
            Kit.Icon(picture: (Picture?)null, 76).At(-296, Kit.FaceLift).As(out bar.boosterImage),
            Kit.LiveText("BoosterDes_Hammer", null, size: 28, width: 560, lines: 2).At(44, Kit.FaceLift).As(out bar.boosterText));
        return panel.Named("BoosterName").Sorted(SortingLayer.OnTopUI)
            .With(new Blocker(), new Animator().AddDefault("Open", Kit.SpringOpen(panel)));
    }
}
