namespace Glinta;

/// <summary>Lives, coins, stars and settings along the top edge, and the two chests beneath them.</summary>
static class TopBarTemplate
{
    public static SceneObject Build(MapScene map) => Kit.Group("TopBar", 720, 0,
        Kit.Card(708, 150).At(0, -33).With(new Blocker()),
        Lives(map).At(-232, -50),
        Counter("Coins", Kit.Icon("icons/coin", 68).As(out map.finalPosition), 196, Number(104).At(2, 0).As(out map.coinText), Plus())
            .Pressable(map.CoinButtonClick).Clicking().At(-8, -50),
        Counter("Stars", Kit.Icon("icons/star", 66), 150, Number(96, size: 24).At(16, 0).As(out map.starText)).At(186, -50),
        Kit.RoundButton("icons/gear", map.ButtonClickAudio, size: 76).Named("Settings").Then(map.SettingsClick).At(305, -51),
        StarChest(map).At(-218, -164),
        LevelChest(map).At(218, -164))
        .At(Anchors.Top, 0, 0);

    static SceneObject Then(this SceneObject button, Action onClick)
    {
        button.Require<Button>().OnClick += onClick;
        return button;
    }

    static SceneObject Lives(MapScene map)
    {
        var life = new Life();
        var heart = Kit.Icon("icons/heart", 74).Holding(Kit.Value(size: 32, width: 50).Outlined(Glaze.Red.Rim).At(0, 3).As(out life.lifeText));
        var timer = Number(100).At(4, 0).As(out life.timerText).As(out map.lifesFullText);
        var timeLeft = Number(130).At(18, 0).As(out map.infinityTimerText);
        return Kit.Group("LifeBar", 0, 0,
            Counter("Lives", heart, 196, timer, Plus()).Pressable(map.ButtonClickAudio).Then(map.LifeButtonClick).As(out map.lifeDisplay),
            Counter("UnlimitedLives", Kit.Icon("icons/heart-infinite", 74), 196, timeLeft).Hidden().As(out map.infinityLifeDisplay))
            .With(life);
    }

    static SceneObject StarChest(MapScene map) => Kit.Group("StarChest", 260, 100,
        Kit.Image("ui/pill-dark", 210, 54).At(22, -6),
        Kit.Group("Progress", 0, 0,
            Kit.Bar(146, out map.starBar, height: 36),
            Number(120, size: 24).As(out map.starAmountText)).At(44, -6).As(out map.starChestGroup),
        Kit.Text("OPEN", size: 32, width: 140).Golden().At(44, -6).Hidden().As(out map.starChestOpenText),
        Chest("rewards/star-chest", out map.starChestButton).At(-80, 0))
        .Pressable(map.StarChestButtonClick);

    static SceneObject LevelChest(MapScene map)
    {
        map.levelChestOpenTextcolor = Palette.Gold;
        return Kit.Group("LevelChest", 260, 100,
            Kit.Image("ui/pill-dark", 230, 54).At(-32, -6),
            Number(160, size: 32).At(-50, -6).As(out map.levelChestText),
            Chest("rewards/level-chest", out map.levelChestButton).At(80, 0))
            .Pressable(map.LevelChestButtonClick);
    }

    static SceneObject Chest(string picture, out ChestButton chest)
    {
        chest = new ChestButton { animator = new() { sizeX = new(0.05f, 5), sizeY = new(0.05f, 5), Enabled = false } };
        var box = Kit.Icon(picture, 112).As(out chest.picture);
        var rocking = new Clip(1.6f).Rotation(box, Curve.Flat((0, 0), (0.12f, 7), (0.3f, -7), (0.46f, 4), (0.6f, 0)));
        return Kit.Group("Chest", 0, 0, Kit.Rays(190).Hidden().As(out chest.rotator), box.With(new Animator().Add(ChestButton.Idle, rocking)))
            .With(chest, chest.animator);
    }

    static SceneObject Counter(string name, SceneObject icon, float width, params SceneObject[] parts) =>
        Kit.Group(name, width, 80, [Kit.Image("ui/pill-dark", width - 10, 52), .. parts, icon.At(Anchors.Left, 16, 1)]);

    static SceneObject Number(float width, float size = 28) => Kit.Value(size: size, width: width).Outlined(Palette.Night);

    static SceneObject Plus() => Kit.Icon(Glaze.Green.Round, 48).Holding(Kit.Icon("icons/plus", 27).At(0, 2)).At(Anchors.Right, -22, -1);
}
