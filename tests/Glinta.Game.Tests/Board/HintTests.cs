/*
 * Checks the search for a move: the hint must name pieces that can really be played, and a board
 * without a move must be dealt anew or lost. Boards are written out, dealt from a seed, or mixed
 * from a list of pieces. Tests either let the game run until the search has filled hintItems, or
 * call GetHintByAll themselves, and then compare the pieces named or play the swap. The last test
 * watches the memory that idle frames allocate.
 */
namespace Glinta.Tests;

public sealed class HintTests
{
    /// <summary>
    /// Six colours twice each in twelve cells: no swap can line up three of one colour.
    /// </summary>
    const string NoMove = """
        b g o p
        o p r y
        r y b g
        """;

    /// <summary>
    /// 81 cells, each left to the random deal.
    /// </summary>
    static readonly string RandomBoard = string.Join('\n', Enumerable.Repeat("? ? ? ? ? ? ? ? ?", 9));

    /// <summary>Rows are parted by slashes; the hint is given in board orders, the piece to move first.</summary>
    [Theory]
    [InlineData("g y b/b b r", 2, 4, 3)]
    [InlineData("g b y/b r b", 1, 3, 5)]
    [InlineData("g y b/b+cage b r", 2, 4, 3)]
    [InlineData("g b- r*", 1)]
    [InlineData("b- r* g", 1, 0)]
    [InlineData("b- g @", 2)]
    [InlineData("dynamteblue @ generic_lego_wall/o blue_gingerbread p/r y r/y r o", 10, 6, 8)]
    public void The_hint_names_the_pieces_of_a_move(string rows, params int[] hint)
    {
        // Orders count along the rows from 0. In "g y b/b b r" order 2 is the b at the top right;
        // moved down one cell it joins orders 3 and 4 in a line.
        using var game = Playtest.Level(rows.Replace('/', '\n'));
        game.Run(0.2f);
        Assert.Equal(hint, game.Board.hintItems.Select(piece => piece.node.OrderOnBoard()));
    }

    [Fact]
    public void A_first_board_has_no_line_and_only_the_levels_colours()
    {
        for (var seed = 1; seed <= 10; seed++)
        {
            using var game = Playtest.Level(
                RandomBoard, level => level with { Cookies = [new(3, 20), new(5, 20), new(7, 20)] }, new Setup { Seed = seed });
            Assert.True(game.Board.GetMatches().Count == 0, $"Seed {seed} begins with a line.");
            // The 81 cells must show the three colours of the level and no other.
            Assert.Equal([3, 5, 7], game.Board.Pieces.Select(piece => piece.color).Distinct().Order());
        }
    }

    /// <summary>Figures, obstacles and specials among random cookies, so that many a rainbow stands beside no partner.</summary>
    static readonly string[] Mixture =
    [
        "?", "?", "?", "?", "?", "?", "@", "@", "b-", "r|", "g*", "ox", "blue_gingerbread", "red_gingerbread", "green_fish_L",
        "yellow_fish_R", "dynamteorange", "dynamtepurple", "generic_lego_wall", "generic_lego_wall", "metalbox", "y+cage",
        "p+ice1", "marshmallow",
    ];

    [Fact]
    public void Every_hinted_swap_stands()
    {
        for (var seed = 1; seed <= 40; seed++)
        {
            // Seeded by the round, so that the seed in a failure message brings the same board
            // back.
            var dice = new Random(seed);
            var rows = Enumerable.Range(0, 6).Select(_ => string.Join(' ', Enumerable.Range(0, 6).Select(_ => Mixture[dice.Next(Mixture.Length)])));
            using var game = Playtest.Level(string.Join('\n', rows), setup: new Setup { Seed = seed });
            // A mixture may hold no move at all; such a board has nothing to check.
            if (!game.Board.GetHintByAll()) continue;
            var hint = game.Board.hintItems.ToArray();
            // The number of pieces tells how to play the hint. One piece is swapped with any
            // movable neighbour, two with each other, and of three the first moves to the side
            // cell that lines up with the other two.
            var swaps = hint.Length switch
            {
                1 => Board.SidesOf(hint[0].node).OfType<Node>().Where(side => side.item?.Movable() == true).ToArray(),
                2 => [hint[1].node],
                _ => Board.SidesOf(hint[0].node).OfType<Node>().Where(side => InLine(side, hint[1].node, hint[2].node)).ToArray(),
            };
            var mover = hint[0].node;
            // Any stops at the first swap that stands. One that is refused is taken back, so the
            // next try starts from the same board with its moves unspent.
            Assert.True(swaps.Any(to => Stands(game, mover, to)), $"Seed {seed}: the hint at {mover.Object.Name} is no move.");
        }

        // Three different cells in one row whose columns span 2, such as 3, 4 and 5, lie side by
        // side; the second half does the same for a column.
        static bool InLine(params Node[] cells) =>
            cells.Select(cell => cell.i).Distinct().Count() == 1 && cells.Max(cell => cell.j) - cells.Min(cell => cell.j) == 2
            || cells.Select(cell => cell.j).Distinct().Count() == 1 && cells.Max(cell => cell.i) - cells.Min(cell => cell.i) == 2;

        // A swap that is taken back spends no move.
        static bool Stands(Playtest game, Node from, Node to)
        {
            game.Swipe((from.i, from.j), (to.i, to.j));
            game.RunUntilStill();
            return game.Board.moveLeft < 30;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_board_without_a_move_is_dealt_anew_for_free_with_or_without_hints(bool hints)
    {
        using var game = Playtest.Level(NoMove);
        Configure.instance.showHint = hints;
        // Sets the pieces to the kinds written in the level, cell by cell, so that the board
        // surely has no move, whatever the start made of it.
        foreach (var (node, kind) in game.Board.nodes.Zip(LevelLoader.instance.itemLayerData)) node.item!.Become(kind);
        game.RunUntil(() => game.IsOpen("NoMatchesdPopup"));
        game.RunUntilStill();
        Assert.True(game.Board.GetHintByAll());
        // Still 30 moves: the new deal costs none.
        Assert.Equal((GAME_STATE.WAITING_USER_SWAP, 30), (game.Board.state, game.Board.moveLeft));
        Assert.False(game.IsOpen("NoMatchesdPopup"));
        game.AssertFullAndAtRest();
    }

    [Fact]
    public void A_move_that_chance_would_hardly_deal_is_found_all_the_same()
    {
        // With the two blues held in their cages, a line needs a third blue at the far right that
        // is swapped into the third cell.
        using var game = Playtest.Level(
            "b+cage b+cage g r", level => level with { Cookies = [new(1, 1), new(2, 4), new(5, 4)] });
        // Weights in force that deal blue once in twenty thousand draws, further apart than a level file may set them.
        LevelLoader.instance.cookieWeight = [1, 9999, 9999];
        foreach (var (node, kind) in game.Board.nodes.Zip(LevelLoader.instance.itemLayerData)) node.item!.Become(kind);
        game.RunUntil(() => game.IsOpen("NoMatchesdPopup"));
        game.RunUntilStill();
        Assert.Equal(GAME_STATE.WAITING_USER_SWAP, game.Board.state);
        Assert.True(game.Board.GetHintByAll());
    }

    [Fact]
    public void A_board_that_no_deal_can_help_is_lost()
    {
        // Gingerbread men line up, but keep their colours in a deal.
        using var game = Playtest.Level("blue_gingerbread red_gingerbread green_gingerbread yellow_gingerbread");
        // A line takes three of a colour, and the four men have four different ones.
        game.RunUntilOpen("LosePopup");
        Assert.False(game.IsOpen("NoMatchesdPopup"));
        Assert.False(UILosePopup.Instance!.keepButton.IsActive);
    }

    /// <summary>Through two shakes of the hint and the looks for a move after them.</summary>
    [Fact]
    public void A_board_of_rainbows_is_played_by_swapping_two_of_them()
    {
        using var game = Playtest.Level(string.Join('\n', Enumerable.Repeat("@ @ @ @ @ @ @ @", 8)));
        game.Run(5);
        Assert.Equal((GAME_STATE.WAITING_USER_SWAP, false), (game.Board.state, game.Board.IsHopeless));
        // Matches a hint of exactly one piece, a rainbow; any neighbour will do as its partner.
        Assert.True(game.Board.hintItems is [{ type: ITEM_TYPE.COOKIE_RAINBOW }]);

        game.Swipe((0, 0), (0, 1));
        game.RunUntilStill();
        Assert.Equal(29, game.Board.moveLeft);
        Assert.False(game.IsOpen("LosePopup"));
    }

    [Fact]
    public void A_line_of_a_colour_that_the_level_places_but_never_deals_is_a_move()
    {
        // Moving the lower g up gives g g g. Green has number 2, which the level's Cookies leave
        // out, so the search must go by the pieces on the board.
        using var game = Playtest.Level("""
            g b g o
            o g o b
            """, level => level with { Cookies = [new(1, 20), new(3, 20), new(4, 20)] });
        game.Run(5);
        Assert.Equal((GAME_STATE.WAITING_USER_SWAP, false), (game.Board.state, game.Board.IsHopeless));
        Assert.True(game.Board.hintItems is [{ color: 2 }, { color: 2 }, { color: 2 }]);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        using var game = Playtest.Level(RandomBoard);
        game.DrawList = new DrawList();
        // Lets allocations that happen once, at the start, pass before the measuring begins.
        game.Run(2);
        // Counts this thread alone, so tests that run beside it do not disturb the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The span grows with hintDelay, so that the hint comes up within it and its frames are
        // measured too.
        game.Run(2 * (Configure.instance.hintDelay + 2.5f));
        // Taken before the assertions, which may allocate themselves.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.NotEmpty(game.Board.hintItems);
        Assert.Equal(0, allocated);
    }
}
