namespace Glinta;

/// <summary>"LosePopup".</summary>
static class LoseTemplate
{
    public static SceneObject Build()
    {
        var ui = new UILosePopup { targets = [.. Enumerable.Range(0, LevelDefinition.TargetSlots).Select(_ => Target())] };
        var extra = LevelLoader.instance.timer > 0
            ? Localization.Text("+{0} seconds", Configure.instance.PlusTime)
            : Localization.Text("+{0} moves", 5);
        return Kit.Column(12,
            Kit.Row(40, PopupParts.CoinBar(ui.OpenShop, out ui.coinText), PopupParts.RemoveAds(ui.OpenShop).As(out ui.RemoveAdButton)),
            Kit.Space(44),
            Kit.Panel(
                Kit.Heading().As(out ui.levelNumText),
                Kit.CornerButton(ui.ExitButtonClick),
                Kit.Row(10,
                    HeartTemplate.Build().As(out ui.heart),
                    Kit.Column(8,
                        Kit.Text("Level failed!", size: 44, width: 350).Outlined(Palette.Berry),
                        Kit.Row(0, ui.targets.Select(target => target.targetObj)))),
                PreGameSlotsTemplate.Build(ui.boosters),
                Kit.MainButton("Try again", ui.ReplayButtonClick, width: 400),
                Kit.Row(16,
                    Offer(extra, ui.KeepButtonClick, out ui.keepCost).Named("Keep playing"),
                    Offer(Localization.Text("Skip level"), ui.SkipButtonClick, out ui.skipCost).Named("Skip level"))),
            VideoButton(ui).As(out ui.AdButton))
            .Named("LosePopup").AsPopup().With(
                ui,
                ui.toMap = new SceneTransition(Scenes.Map),
                ui.replay = new SceneTransition(Scenes.Play),
                ui.shopPopup = new PopupOpener(ShopTemplate.Build));
    }

    static TargetValues Target()
    {
        var target = new TargetValues();
        target.targetObj = Kit.Group("Target", 88, 104,
            Kit.Icon((Picture?)null, 78).At(0, 12).As(out target.icon),
            Kit.Value(size: 34, width: 70).Outlined(Palette.DarkCocoa).At(12, -30).As(out target.value),
            Kit.Icon("icons/tick", 50).At(18, -24).As(out target.trickmark));
        return target;
    }

    /// <summary>A button that names what it sells above the price.</summary>
    static SceneObject Offer(string text, Action onClick, out Label price) => Kit.Image(Glaze.Blue.Pill, 252, 112,
        Kit.Value(text, size: 29, width: 196).Outlined(Glaze.Blue.Rim).At(0, 24),
        Kit.Icon("icons/coin", 38).At(-34, -14),
        Kit.Value(size: 32, width: 90).Outlined(Glaze.Blue.Rim, Palette.Gold).Aligned(Align.Left).At(35, -14).As(out price))
        .Pressable(onClick);

    static SceneObject VideoButton(UILosePopup ui)
    {
        var button = Kit.Button("<icon=icons/video> Free retry", ui.WatchVideoForRetryButtonClick, 380, 92, Glaze.Pink).Named("AdButton");
        var wiggle = new Clip(3).Rotation(button, Curve.Flat((2, 0), (2.15f, 5), (2.4f, -5), (2.6f, 3), (2.8f, -2), (3, 0)));
        return button.With(new Animator().AddDefault("Wiggle", wiggle, loop: true));
    }
}
