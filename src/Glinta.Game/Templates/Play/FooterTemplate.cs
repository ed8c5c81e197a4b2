namespace Glinta;

/// <summary>The strip between the board and the booster bar: lives, coins, and the extra box or the Skip button.</summary>
static class FooterTemplate
{
    const float Height = 90, Centre = 214;

    /// <summary>Canvas units from the bottom of the screen up to the board's room; the booster bar lies below the footer.</summary>
    public const float Top = Centre + Height / 2;

    public static SceneObject Build(Board board) => Kit.Group("Footer", Canvas.ReferenceSize.X, Height,
        new SceneObject("InfiniteLifeTimer").With(new InfiniteLifeTimer()),
        Lives().At(-232, 0),
        Kit.Coins(out board.coinText).Holding(Kit.Badge("+", Glaze.Green, 50).At(Anchors.Right, -12, -2))
            .Pressable(board.CoinBarClick).At(242, 0),
        ExtraBox(board).As(out board.UITop.extrabox),
        Kit.Button("Skip", board.SkipAutoWin, width: 196, height: 84).Clicking().Pulsing(0.03f).As(out board.autoPlaySkipButon))
        .At(Anchors.Bottom, 0, Centre);

    static SceneObject Lives()
    {
        var life = new Life();
        var counted = Kit.Readout("icons/heart", 180,
            Kit.Value("", 28, 40).Outlined(Palette.Berry).At(Anchors.Left, 12, 2).As(out life.lifeText),
            Clock().As(out life.timerText));
        var unlimited = Kit.Readout("icons/heart-infinite", 180, Clock().As(out Label timeLeft));
        return Kit.Group("LifeBar", 180, 48, counted, unlimited)
            .With(life, new UnlimitedLivesDisplay(timeLeft, unlimited, counted));

        static SceneObject Clock() => Kit.Value("", 26, 116).Outlined(Palette.Plum).At(20, 0);
    }

    static SceneObject ExtraBox(Board board) => Kit.Group("ExtraBox", 96, 96,
        Kit.Rays(150),
        Kit.Icon("icons/gift", 84).Wiggling(),
        Kit.Badge("+", Glaze.Green, 38).At(34, -28)).Pressable(board.ExtraGiftBox).Pulsing();
}
