/*
 * Checks what a swap, a drag or a double tap does to the board and what it costs in moves. Input
 * goes through Playtest, and lockSwap, read right after it, tells whether the board has taken up a
 * swap. A level built here starts with 30 moves, so 29 means that one was spent.
 */
using static Glinta.ITEM_TYPE;

namespace Glinta.Tests;

public sealed class SwapTests
{
    /// <summary>
    /// Swiping the b at (0, 2) down makes row 1 read b b b p. No other swap is needed by the tests.
    /// </summary>
    const string OneMove = """
        g y b o
        b b r p
        o p g y
        """;

    [Fact]
    public void A_swap_that_makes_a_line_spends_a_move_scores_its_pieces_and_refills()
    {
        using var game = Playtest.Level(OneMove);
        game.Swipe(from: (0, 2), to: (1, 2));
        game.RunUntil(() => game.Board.score > 0);
        Assert.Equal(3 * Configure.instance.scoreItem, game.Board.score);
        // After the swap row 0 holds g y r o, and its first three pieces fall into the cells that
        // the line left.
        Assert.Equal([COOKIE_2, COOKIE_6, COOKIE_5], game.KindsAfterTheFall(row: 1).Take(3));

        game.RunUntilStill();
        Assert.Equal(29, game.Board.moveLeft);
        game.AssertFullAndAtRest();
    }

    [Fact]
    public void A_swap_without_a_line_is_taken_back_for_free()
    {
        using var game = Playtest.Level(OneMove);
        var before = game.Board.GetListItems();
        game.Swipe(from: (2, 0), to: (2, 1));
        // This shows that the swipe was taken up, so the unchanged board below comes from a swap
        // back.
        Assert.True(game.Board.lockSwap);
        game.RunUntilStill();
        Assert.Equal(before, game.Board.GetListItems());
        Assert.Equal(30, game.Board.moveLeft);
        game.AssertFullAndAtRest();
    }

    [Theory]
    [InlineData("#")]
    [InlineData("metalbox")]
    [InlineData("b+cage")]
    [InlineData("b+ice1")]
    public void Nothing_is_swapped_with_what_cannot_move(string neighbor)
    {
        using var game = Playtest.Level($"g r- {neighbor}");
        game.Swipe(from: (0, 1), to: (0, 2));
        Assert.False(game.Board.lockSwap);
    }

    [Fact]
    public void A_piece_does_not_follow_the_pointer_after_a_release_over_its_neighbor()
    {
        using var game = Playtest.Level(OneMove);
        var border = (game[0, 0].Position + game[0, 1].Position) / 2;
        // The drag is only 0.06 long but ends beyond the border, over the neighbor.
        game.Drag(border - new Vector2(0.03f, 0), border + new Vector2(0.03f, 0));
        game.MoveTo(game[0, 3].Position);
        Assert.False(game.Board.lockSwap);
    }

    [Fact]
    public void A_swipe_that_is_held_past_its_swap_back_does_not_spoil_the_next_double_tap()
    {
        using var game = Playtest.Level("g y b- o");
        // Sixty frames outlast the swap and its return, so the pointer is released on a board at
        // rest.
        game.Drag(game[0, 0].Position, game[0, 1].Position, frames: 60);
        game.Tap((0, 2));
        game.Tap((0, 2));
        Assert.Equal(29, game.Board.moveLeft);
    }

    [Theory]
    [InlineData("b-", 4)]
    [InlineData("@", 1)]
    public void A_double_tap_fires_a_special_as_the_first_wave_of_a_move(string special, int firstPieces)
    {
        using var game = Playtest.Level($"g {special} y o");
        // A slow drop keeps later waves out of the score that is read after 0.35 seconds.
        game.Board.dropTime = 5;
        game.Tap((0, 1));
        // The tap elsewhere breaks the pair, so the next tap on the special counts as a first one
        // and only the fourth tap fires it.
        game.Tap((0, 0));
        game.Tap((0, 1));
        Assert.False(game.Board.lockSwap);

        game.Tap((0, 1));
        game.Run(0.35f);
        Assert.Equal(29, game.Board.moveLeft);
        Assert.Equal(firstPieces * Configure.instance.scoreItem, game.Board.score);
    }
}
