/*
 * Checks which obstacles a match next to them damages, and by how much. Most tests draw a small
 * board with the obstacle at [1, 0], below the left end of a top row "b b g b", and close that row
 * with MatchTopRow, which stops shortly after the first score so that new cookies cannot add hits.
 * Items are fetched before the move, because the cell may hold something else afterwards.
 */
using static Glinta.ITEM_TYPE;

namespace Glinta.Tests;

public class DamageTests
{
    /// <summary>
    /// Red variants keep their type, as the match is blue. Layered obstacles drop to the next type,
    /// and a cage takes the hit for what it holds.
    /// </summary>
    [Theory]
    [InlineData("marshmallow", NONE)]
    [InlineData("chocolate_4", CHOCOLATE_3_LAYER)]
    [InlineData("blue_rock_candy", NONE)]
    [InlineData("red_rock_candy", ROCK_CANDY_5)]
    [InlineData("blueballoon", NONE)]
    [InlineData("rainbowballoon", NONE)]
    [InlineData("redballoon", BALLOON_5)]
    [InlineData("beachball", NONE)]
    [InlineData("blue_lego_wall", NONE)]
    [InlineData("red_lego_wall", Lego_Wall_5)]
    [InlineData("Wooden_Block_0_Layer_1", NONE)]
    [InlineData("Wooden_Block_1_Layer_2", Wooden_Block_1_Layer_1)]
    [InlineData("Wooden_Block_5_Layer_1", Wooden_Block_5_Layer_1)]
    [InlineData("virus", NONE)]
    [InlineData("poison_bottle", VIRUS)]
    [InlineData("metalbox", METAL_BOX)]
    [InlineData("dynamteblue", DYNAMATE_1)]
    [InlineData("beachball+cage", BEACH_BALL)]
    public void A_blue_match_damages_what_answers_to_blue(string obstacle, ITEM_TYPE after)
    {
        using var game = Beside(obstacle);
        var before = game[1, 0].item!;
        game.MatchTopRow();
        // A destroyed obstacle counts as NONE when its cell is empty or a cookie has moved in.
        // Otherwise the type in the cell counts, as for chocolate_4, which leaves
        // CHOCOLATE_3_LAYER.
        Assert.Equal(after, before.IsDestroyed && game[1, 0].item?.IsCookie() != false ? NONE : game[1, 0].item!.type);
    }

    /// <summary>
    /// From ice3 one hit leaves ICEBLOCK_2. The marshmallow is hit through the ice, which costs a
    /// second layer and leaves ICEBLOCK_1, but it is not harmed itself.
    /// </summary>
    [Theory]
    [InlineData("beachball+ice3", ICEBLOCK_TYPE.ICEBLOCK_2)]
    [InlineData("marshmallow+ice3", ICEBLOCK_TYPE.ICEBLOCK_1)]
    public void Ice_takes_the_hit_and_a_second_one_for_an_obstacle_that_is_hit_through_it(string obstacle, ICEBLOCK_TYPE left)
    {
        using var game = Beside(obstacle);
        game.MatchTopRow();
        Assert.Equal((left, false), (game[1, 0].iceBlock!.type, game[1, 0].item!.destroying));
    }

    [Theory]
    [InlineData("blue_egg", 2)]
    [InlineData("bulb", 2)]
    [InlineData("fidgetblue", 4)]
    public void An_obstacle_with_layers_of_its_own_loses_one_to_every_matched_piece(string obstacle, int hits)
    {
        using var game = Beside(obstacle);
        // Each call stands for one matched piece. The obstacle must be whole before every call, so
        // it breaks at exactly the last of the given hits.
        for (var hit = 0; hit < hits; hit++)
        {
            Assert.False(game[1, 0].item!.destroying);
            game.Board.DestroyNeighborItems(game[0, 0].item!);
        }
        Assert.True(game[1, 0].item!.destroying);
    }

    /// <summary>
    /// Only the first piece of the row touches the obstacle, so its kind alone decides whether
    /// damage is done.
    /// </summary>
    [Theory]
    [InlineData("blue_gingerbread", "marshmallow", false)]
    [InlineData("blue_fish_L", "marshmallow", true)]
    [InlineData("dynamteblue", "marshmallow", true)]
    [InlineData("dynamteblue", "blue_rock_candy", false)]
    public void Not_every_matched_piece_does_damage(string matched, string obstacle, bool breaks)
    {
        using var game = Beside(obstacle, matched);
        var before = game[1, 0].item!;
        game.MatchTopRow();
        Assert.Equal(breaks, before.IsDestroyed);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Hammer")]
    public void A_cookie_freed_from_its_cage_in_one_move_does_no_damage_when_a_later_move_takes_it(string? booster)
    {
        using var game = Scenario.Level("""
            marshmallow y o p g
            b+cage      b g b r-
            y           o p y o
            """);
        var marshmallow = game[0, 0].item!;
        // Completes three blues in the second row. This opens the cage but leaves its cookie in
        // place below the marshmallow.
        game.Swipe(from: (1, 3), to: (1, 2));
        game.RunUntilStill();
        Assert.Null(game[1, 0].cage);

        if (booster is null)
        {
            // Two taps set off the striped piece at the end of the row; with a booster, the cookie
            // is hit directly instead.
            game.Tap((1, 4));
            game.Tap((1, 4));
        }
        else
        {
            game.OpenBoosters();
            game.Click($"Booster/{booster}");
            game.Tap((1, 0));
        }
        game.RunUntilStill();
        Assert.False(marshmallow.IsDestroyed);
    }

    /// <summary>
    /// The ball covers four cells and two matched pieces lie above it, yet only one ball comes off.
    /// The type is read at the corner opposite to the one that names it.
    /// </summary>
    [Fact]
    public void A_pool_ball_sheds_one_ball_however_many_matched_pieces_touch_it()
    {
        using var game = Scenario.Level("""
            b b g b
            poolball_2_B . # #
            . . # #
            """);
        game.MatchTopRow();
        Assert.Equal(PoolBall_3_R, game[2, 1].item!.type);
        Assert.NotNull(Scene.Find("Flying Cookie"));
        game.Run(1.2f);
        Assert.Null(Scene.Find("Flying Cookie"));
    }

    [Fact]
    public void A_lit_bulb_goes_dark_at_a_move_whose_lines_are_elsewhere()
    {
        using var game = Scenario.Level("""
            b b g b # #
            bulb # # # # bulb
            """);
        var (near, far) = (game[1, 0].item!, game[1, 5].item!);
        // Both bulbs are lit by hand. The near one then breaks at a single hit, while the far one,
        // which no matched piece touches, survives but goes dark.
        game.Board.TurnOnOFFBulb(near, true);
        game.Board.TurnOnOFFBulb(far, true);
        game.MatchTopRow();
        Assert.Equal((true, false, false), (near.IsDestroyed, far.IsDestroyed, far.isBulbOn));
    }

    /// <summary>
    /// The matched piece has to be blue, or swapping the last two pieces of the row would not close
    /// a line.
    /// </summary>
    static Playtest Beside(string obstacle, string matched = "b") => Scenario.Level($"{matched} b g b\n{obstacle} # # #");
}
