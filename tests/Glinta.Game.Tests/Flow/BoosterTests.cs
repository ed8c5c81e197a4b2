/*
 * Plays the boosters through the real controls of a running level: a click on a button arms one,
 * and a tap on a cell uses it. Start builds the board from a picture in which each word is a cell,
 * and opens the boosters up to a given level. Cells are given as row and column from the top left.
 * The tests then follow the stock, the moves left, the armed booster and the popups, and let the
 * game run on between steps, since its effects take time.
 */
using static Glinta.BOOSTER_TYPE;

namespace Glinta.Tests;

public sealed class BoosterTests
{
    const string Picture = """
        g y b o p
        b r g y o
        o p r b g
        y b o p r
        b g b y o
        """;

    /// <summary>
    /// The cells are numbered row by row, so (2, 2) on this board of five columns is 2 * 5 + 2 =
    /// 12. The rainbow takes the three cells marked r, at 6, 12 and 19.
    /// </summary>
    [Theory]
    [InlineData("Hammer", SINGLE_BREAKER, new[] { 12 })]
    [InlineData("Row Rocket", ROW_BREAKER, new[] { 10, 11, 12, 13, 14 })]
    [InlineData("Column Rocket", COLUMN_BREAKER, new[] { 2, 7, 12, 17, 22 })]
    [InlineData("Rainbow", RAINBOW_BREAKER, new[] { 6, 12, 19 })]
    public void A_booster_takes_its_pieces_for_one_use_and_no_move(string button, BOOSTER_TYPE type, int[] taken)
    {
        using var game = Start();
        // Kept before the booster is used, because the cells hold other pieces once the board has
        // dropped.
        var pieces = game.Board.nodes.Select(cell => cell.item!).ToList();
        var stock = GameData.instance.GetBooster(type);

        game.Click($"Booster/{button}");
        game.Tap((2, 2));
        game.RunUntil(() => game.Board.droppingItems > 0);
        Assert.Equal(taken, pieces.Index().Where(piece => piece.Item.IsDestroyed).Select(piece => piece.Index));

        game.RunUntilStill();
        Assert.Equal((30, NONE), (game.Board.moveLeft, game.Board.booster));
        // Killing the game gives it no chance to save on the way out, so the use must already have
        // been stored.
        game.Restart(killed: true);
        game.RunUntil(() => GameData.instance.IsLoaded);
        Assert.Equal(stock - 1, GameData.instance.GetBooster(type));
    }

    [Fact]
    public void The_glove_swaps_far_pieces_without_a_line_and_a_second_tap_lets_go()
    {
        using var game = Start();
        var (first, second, stock) = (game[0, 0].item, game[3, 4].item, GameData.instance.ovenBreaker);
        game.Click("Booster/Glove");
        game.Tap((1, 1));
        // The second tap on the same piece drops the selection. Otherwise the tap on (0, 0) would
        // complete a swap with (1, 1).
        game.Tap((1, 1));
        game.Tap((0, 0));
        game.Tap((3, 4));
        game.RunUntilStill();

        Assert.Equal((second, first), (game[0, 0].item, game[3, 4].item));
        // The cell and the object on screen are moved separately, so both are checked.
        Assert.Equal(game[3, 4].Position, first!.Object.Position);
        Assert.Equal((30, stock - 1), (game.Board.moveLeft, GameData.instance.ovenBreaker));
        Assert.Null(Scene.Find("Oven Active"));
    }

    [Fact]
    public void A_piece_that_the_glove_moved_is_a_piece_like_any_other_at_the_next_move()
    {
        using var game = Start("""
            o y r o b
            y o b y o
            o r y g r
            r y g o y
            b b g p y
            """);
        // The glove brings the b of the top right corner to (4, 3). The swipe then lines up three
        // g in column 2, rows 2 to 4, and when they go, the b at (1, 2) falls to (4, 2) and
        // completes b b b b in the bottom row.
        game.Click("Booster/Glove");
        game.Tap((0, 4));
        game.Tap((4, 3));
        game.RunUntilStill();

        // The blue that falls into the bottom row makes a four that ends in the gloved piece.
        game.Swipe(from: (2, 3), to: (2, 2));
        game.RunUntilStill();
        Assert.Equal(ITEM_TYPE.COOKIE_1_COLUMN_BREAKER, game[4, 0].item?.type);
    }

    [Fact]
    public void A_booster_that_is_put_back_or_refused_costs_nothing_and_a_locked_one_says_when_it_opens()
    {
        using var game = Start(Picture.Replace("g y b", "metalbox y b"), openedLevel: 18);
        var stock = GameData.instance.rainbowBreaker;
        game.Click("Booster/Glove");
        Assert.Equal(["Reach Level- 23 to Unlock"], game.Texts("Booster/Cloud"));

        game.Click("Booster/Rainbow");
        // The metal box is no target for the rainbow, so the tap uses nothing and the booster
        // stays armed. The click on the hammer must not take over either.
        game.Tap((0, 0));
        game.Click("Booster/Hammer");
        Assert.Equal(RAINBOW_BREAKER, game.Board.booster);

        game.Click("Booster/Rainbow");
        Assert.Equal((NONE, stock), (game.Board.booster, GameData.instance.rainbowBreaker));
    }

    [Fact]
    public void The_back_key_first_disarms_an_armed_booster_and_only_then_pauses()
    {
        using var game = Start();
        var stock = GameData.instance.GetBooster(SINGLE_BREAKER);
        game.Click("Booster/Hammer");
        Assert.True(Booster.instance!.boosterNameDisplayPanel.IsActive);

        game.Back();
        // Time for a popup to open, so that its absence means something.
        game.Run(1);
        Assert.Equal((NONE, false, false), (game.Board.booster, Booster.instance.boosterNameDisplayPanel.IsActive, game.IsOpen("SettingsPopup")));
        Assert.Equal(stock, GameData.instance.GetBooster(SINGLE_BREAKER));

        game.Back();
        game.RunUntilOpen("SettingsPopup");
    }

    [Fact]
    public void An_empty_booster_is_bought_for_coins_and_too_few_coins_open_the_shop()
    {
        using var game = Start();
        var row = BoosterInfo.Of(ROW_BREAKER);
        GameData.instance.SaveBooster(ROW_BREAKER, 0);
        // One coin more than the first pack costs: enough for that pack but not for the second,
        // and the coin left over shows the exact price paid.
        GameData.instance.SavePlayerCoin(row.Cost1 + 1);

        game.Click("Booster/Row Rocket");
        game.Click("RowBoosterPopup(Clone)/Pack 2");
        game.Click("ShopPopupPlay(Clone)/Close");
        game.Run(1);
        // Closing the shop leads back to the booster's own popup, so the board must still be held.
        Assert.Equal((row.Cost1 + 1, GAME_STATE.OPENING_POPUP), (GameData.instance.GetPlayerCoin(), game.Board.state));

        game.Click("RowBoosterPopup(Clone)/Pack 1");
        Assert.Equal((1, Configure.instance.package1Amount), (GameData.instance.GetPlayerCoin(), GameData.instance.rowBreaker));
        // Buying frees the board but does not arm the booster.
        Assert.Equal((GAME_STATE.WAITING_USER_SWAP, NONE), (game.Board.state, game.Board.booster));
        Assert.Equal([$"{Configure.instance.package1Amount}"], game.Texts("Booster/Row Rocket"));
    }

    [Theory]
    [InlineData("Hammer")]
    [InlineData("Glove")]
    public void The_armed_booster_is_named_where_it_hides_no_goal_no_move_no_cell_and_not_its_button(string button)
    {
        // Nine rows of nine random pieces, to leave the name as little free room as possible.
        var largest = string.Join("\n", Enumerable.Repeat(string.Join(" ", Enumerable.Repeat("?", 9)), 9));
        using var game = Start(largest);
        game.Click($"Booster/{button}");
        game.Run(0.5f);

        var named = Area(game.Find("Booster/BoosterName"));
        Assert.True(Area(game.Find("CanvasUp")).Contains(named));
        Rect[] needed =
        [
            Area(game.Find("Targets")), Area(game.Find("Counters")), Area(game.Find($"Booster/{button}")),
            .. game.Board.nodes.Select(cell => Rect.Around(cell.Position, new(Board.NodeSize()))),
        ];
        Assert.All(needed, area => Assert.True(area.Intersect(named).IsEmpty));

        game.Click($"Booster/{button}");
        // The footer must be fully visible again once the booster is put away.
        Assert.Equal((false, 1), (game.Board.booster != NONE, game.Find("Footer").Alpha));
    }

    /// <summary>
    /// Sizes are in a thing's own units, so they are scaled before areas from different parents are
    /// compared.
    /// </summary>
    static Rect Area(SceneObject thing) => Rect.Around(thing.Position, thing.Size * thing.SceneScale);

    [Fact]
    public void The_rainbow_dims_the_whole_of_a_wide_window_and_the_armed_booster_blinks()
    {
        using var game = Start(setup: new Setup { WindowSize = new(4000, 400) });
        // Set before the steps below, so that the quads of the drawn frames can be read back.
        game.DrawList = new();
        game.Click("Booster/Rainbow");
        var glow = Booster.instance!.ButtonOf(BOOSTER_TYPE.RAINBOW_BREAKER)!.activeMarker.Children[0].Require<Image>();
        game.Run(0.2f);
        var shown = new List<bool>();
        for (var look = 0; look < 4; look++, game.Run(0.4f)) shown.Add(glow.Enabled);
        // Compared with the first look, so the test does not depend on whether the blink starts
        // lit or dark.
        Assert.Equal([true, false, true, false], shown.Select(on => on == shown[0]));

        game.Tap((2, 2));
        game.RunUntil(() => game.Board.rainbowTint.IsActive);
        // One more step draws a frame with the tint in it.
        game.Step();
        // The tint is found by its colour, so no other quad in the frame may share it.
        var tint = game.DrawList.Quads.ToArray().Single(quad => quad.Color == game.Board.rainbowTint.Require<Graphic>().Color);
        Vector2[] corners = [tint.A.Position, tint.B.Position, tint.C.Position, tint.D.Position];
        Assert.Equal((Vector2.Zero, Screen.WindowSize), (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
    }

    /// <summary>
    /// Level 100 is high enough to unlock the boosters used here. The caller owns the game and must
    /// dispose of it.
    /// </summary>
    static Playtest Start(string picture = Picture, int openedLevel = 100, Setup? setup = null)
    {
        var game = Playtest.Level(picture, setup: setup);
        game.OpenBoosters(openedLevel);
        return game;
    }
}
