/*
 * Builds the bar of lives, coins, stars and settings, with the star chest and the level chest
 * below it. The parts are handed to MapScene, Life and ChestButton as they are built, and those
 * scripts write the numbers and switch what is shown. Several displays come in pairs at one place
 * with the second hidden, so the scripts swap them by visibility. Heard joins the map's click
 * sound to an action, with the sound first.
 */
namespace Glinta;

/// <summary>Lives, coins, stars and settings along the top edge, and the two chests beneath them.</summary>
static class TopBarTemplate
{
    /// <summary>
    /// The card with the Blocker comes first and so lies behind the counters. Settings and lives
    /// sound through Heard, while coins use Clicking. The star counter has no click at all.
    /// </summary>
    public static SceneObject Build(MapScene map) => Kit.Group("TopBar", 720, 0,
        Kit.Card(708, 150).At(0, -33).With(new Blocker()),
        Lives(map).At(-228, -50),
        Counter("Coins", Kit.Icon("icons/coin", 66).As(out map.finalPosition), 190,
            Number(94).At(2, 0).As(out map.coinText), Plus())
            .Pressable(map.CoinButtonClick).Clicking().At(-10, -50),
        Counter("Stars", Kit.Icon("icons/star", 60), 156, Number(94, size: 26).At(18, 0).As(out map.starText)).At(184, -50),
        Kit.RoundButton("icons/gear", Heard(map, map.SettingsClick), size: 76).Named("Settings").At(303, -51),
        StarChest(map).At(-218, -164),
        LevelChest(map).At(218, -164),
        Kit.Cloud().As(out map.starChestCloud))
        .At(Anchors.Top, 0, 0);

    /// <summary>For the buttons that are silent while the map is busy.</summary>
    static Action Heard(MapScene map, Action onClick) => map.ButtonClickAudio + onClick;

    static SceneObject Lives(MapScene map)
    {
        var life = new Life();
        // The number of lives is a child of the heart, so it moves with the icon.
        var heart = Kit.Icon("icons/heart", 74)
            .Holding(Kit.Value(size: 32, width: 50).Outlined(Glaze.Red.Rim).At(0, 3).As(out life.lifeText));
        // One text has two holders, Life as its timer and MapScene as its "full" text. A change
        // made by either replaces what the other wrote.
        var timer = Number(100).At(4, 0).As(out life.timerText).As(out map.lifesFullText);
        var timeLeft = Number(130).At(18, 0).As(out map.infinityTimerText);
        // Both counters are 196 wide and lie on the same spot, and the unlimited one starts
        // hidden. The ordinary one alone can be pressed and has a plus sign.
        return Kit.Group("LifeBar", 0, 0,
            Counter("Lives", heart, 196, timer, Plus()).Pressable(Heard(map, map.LifeButtonClick)).As(out map.lifeDisplay),
            Counter("UnlimitedLives", Kit.Icon("icons/heart-infinite", 74), 196, timeLeft)
                .Hidden().As(out map.infinityLifeDisplay))
            .With(life);
    }

    /// <summary>
    /// The progress bar and the "OPEN" text share the place 50, -6, and the text starts hidden. The
    /// press belongs to the whole group, so a touch on the pill counts as much as one on the chest.
    /// </summary>
    static SceneObject StarChest(MapScene map) => Kit.Group("StarChest", 260, 100,
        Kit.Image(Glaze.Blue.Pill, 240, 74).At(22, -10),
        Kit.Group("Progress", 0, 0,
            Kit.Bar(140, out map.starBar, height: 36),
            Kit.Value(size: 24, width: 120).Outlined(Palette.Night).As(out map.starAmountText))
                .At(50, -6).As(out map.starChestGroup),
        Kit.Text("OPEN", size: 32, width: 140).Golden().At(50, -6).Hidden().As(out map.starChestOpenText),
        Chest("rewards/star-chest", out map.starChestButton).At(-80, 0))
        .Pressable(map.StarChestButtonClick);

    static SceneObject LevelChest(MapScene map)
    {
        // This chest has a single text, unlike the star chest with its separate "OPEN" label, so
        // its open state is given a colour instead.
        map.levelChestOpenTextcolor = Palette.Gold;
        return Kit.Group("LevelChest", 260, 100,
            Kit.Image(Glaze.Blue.Pill, 270, 74).At(-37, -10),
            Kit.Value(size: 32, width: 176).Outlined(Glaze.Blue.Rim).At(-64, -6).As(out map.levelChestText),
            Chest("rewards/level-chest", out map.levelChestButton).At(80, 0))
            .Pressable(map.LevelChestButtonClick);
    }

    static SceneObject Chest(string picture, out ChestButton chest)
    {
        // The animator is kept in the ChestButton and also attached to the group at the end. It
        // starts disabled, so the chest is still until something enables it.
        chest = new ChestButton { animator = new() { sizeX = new(0.05f, 5), sizeY = new(0.05f, 5), Enabled = false } };
        var box = Kit.Icon(picture, 112).As(out chest.picture);
        // The swings of 7, -7 and 4 end at 0.6 of a clip lasting 1.6, so the chest rests for 1.0
        // before it rocks again. The clip turns the box alone and leaves the rays behind it level.
        var rocking = new Clip(1.6f).Rotation(box, Curve.Flat((0, 0), (0.12f, 7), (0.3f, -7), (0.46f, 4), (0.6f, 0)));
        return Kit.Group("Chest", 0, 0,
            Kit.Rays(190).Hidden().As(out chest.rotator), box.With(new Animator().Add(ChestButton.Idle, rocking)))
            .With(chest, chest.animator);
    }

    /// <summary>
    /// The icon is added last so that it lies over the left end of the well, which is 10 narrower
    /// than the group.
    /// </summary>
    static SceneObject Counter(string name, SceneObject icon, float width, params SceneObject[] parts) =>
        Kit.Group(name, width, 80, [Kit.Well(width - 10, 56), .. parts, icon.At(Anchors.Left, 16, 1)]);

    static SceneObject Number(float width, float size = 28) => Kit.Value(size: size, width: width).Tinted(Palette.DarkCocoa);

    /// <summary>
    /// Negative offsets pull the sign inwards from the counter's right end.
    /// </summary>
    static SceneObject Plus() =>
        Kit.Icon(Glaze.Green.Round, 48).Holding(Kit.Icon("icons/plus", 27).At(0, 2)).At(Anchors.Right, -22, -1);
}
