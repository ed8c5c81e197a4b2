/*
 * Builds the two chest popups on one layout, with a Chest component that runs them. Star and Level
 * each make a Chest and pass its own open and claim methods to Build. Build lays out the box, the
 * cards, the tap text and the claim button, and stores them in the chest. Cards, claim button and
 * confetti start hidden, so at first only the closed chest and the invitation are seen. Box
 * supplies the clips that the chest plays by name.
 */
namespace Glinta;

/// <summary>"StarChestPopup" and "LevelChestPopup". They have no panel: the chest stands in the dark, under its cards.</summary>
static class ChestTemplate
{
    const float BoxY = -110, BoxSize = 400;

    public static SceneObject Star()
    {
        var chest = new Chest();
        return Build(chest, "StarChestPopup", "Star chest", "rewards/star-chest",
            chest.ToggleCardStarChest, chest.StarChestClaimButtonClicked);
    }

    public static SceneObject Level()
    {
        // The badge is added after the shared layout, and countText is set only here, so code
        // shared by both chests must not rely on it.
        var chest = new Chest();
        return Build(chest, "LevelChestPopup", "Level chest", "rewards/level-chest",
            chest.ToggleCardLevelChest, chest.LevelChestClaim)
            .Holding(Kit.Badge(size: 96).At(160, BoxY - 120).As<Label>(out chest.countText));
    }

    static SceneObject Build(Chest chest, string name, string title, string picture, Action open, Action claim)
    {
        // The places are centred on index 1: x is -204, 0 and 204 for the first three, with the
        // middle one 26 higher. Another number of rewards would need other offsets. The cards wait
        // at the box with scale 0, and targetPositions tells the chest where each belongs.
        var places = Enumerable.Range(0, Chest.numberOfRewards).ToList();
        var popup = Kit.Group(name, 720, 900,
            Kit.Icon("ui/glow", 760).Tinted(Palette.Pink.Faded(0.55f)).At(0, BoxY),
            Festive.Showcase(440, Box(chest, picture).Pressable(open).As(out chest.chestButton)).At(0, BoxY),
            Kit.Heading(Localization.Text(title), width: 460),
            Kit.Group("Cards", 0, 0,
            [
                Festive.StarBurst().At(0, BoxY + 60),
                .. places.Select(i =>
                    Kit.Group("Place", 0, 0).At(204 * (i - 1), i == 1 ? 236 : 210).As(out chest.targetPositions[i])),
                .. places.Select(i => Festive.Card(chest.rewardObjects[i] = new PrizeCard()).At(0, BoxY + 40).Scaled(0)),
            ]).Hidden().As(out chest.rewardHolder),
            Kit.Text("Tap the chest to open it", size: 42, width: 640).Outlined(Palette.Plum).Pulsing()
                .At(0, -400).As(out chest.tapText),
            Kit.MainButton("Claim", claim).Closing().At(0, -400).With(new tweens(Tweenbuttons.bringToDown, Tweentype.easeOutBack))
                .Hidden().As(out chest.claimButton),
            Festive.Confetti().At(0, 200).Hidden().As(out chest.particle))
            .AsPopup().With(chest);
        // This must follow AsPopup, which provides the Popup that Require looks for.
        popup.Require<Popup>().backgroundColor = Palette.Night.Faded(0.93f);
        return popup;
    }

    static SceneObject Box(Chest chest, string picture)
    {
        var box = Kit.Icon(picture, BoxSize).As(out Image image);
        // The box sits inside a body so that clips don't fight over one object: Idle and Opening
        // move the box, and CardComes moves the body.
        var body = Kit.Group("Body", 0, 0, box);
        // Opening may cut Idle off in the middle of a shake, so it first puts the box's rotation
        // and position back to zero. The picture changes at 0.12 s, just after the deepest squash
        // at 0.1 s, to the same name with "-open", such as "rewards/star-chest-open". An open
        // picture must exist for every chest.
        return Kit.Group("Chest", BoxSize, BoxSize, body).With(chest.chestBox = new Animator()
            .Add(Chest.Idle, new Clip(1.6f)
                .Rotation(box, Curve.Flat((0.5f, 0), (0.62f, 6), (0.78f, -6), (0.94f, 3), (1.1f, 0)))
                .Y(box, Curve.Flat((0.5f, 0), (0.75f, 22), (1, 0))))
            .Add(Chest.Opening, new Clip(0.5f)
                .Pose(_ => (box.Rotation, box.LocalPosition) = (0, Vector2.Zero))
                .Scale(box,
                    Curve.Flat((0, 1), (0.1f, 1.15f), (0.25f, 0.92f), (0.5f, 1)),
                    Curve.Flat((0, 1), (0.1f, 0.8f), (0.25f, 1.15f), (0.5f, 1)))
                .Event(0.12f, () => image.Picture = Art.Get(picture + "-open")))
            .Add(Chest.CardComes, new Clip(0.5f).Y(body, Curve.Flat((0, 0), (0.15f, -16), (0.3f, 14), (0.5f, 0)))));
    }
}
