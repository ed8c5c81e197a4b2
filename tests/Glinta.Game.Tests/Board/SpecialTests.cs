/*
 * Plays small boards written as text and checks which special piece a match leaves, in which cell,
 * and which pieces count as a line. A test builds its level through Playtest, then swipes and
 * inspects the cells, or asks the board for its matches directly.
 */
using static Glinta.ITEM_TYPE;

namespace Glinta.Tests;

public sealed class SpecialTests
{
    /// <summary>Rows are parted by slashes. The piece at the first cell is swiped to the second.</summary>
    [Theory]
    [InlineData("g y b o/b b r b", 0, 2, 1, 2, COOKIE_1_COLUMN_BREAKER)]
    [InlineData("g b/y b/b r/o b", 2, 0, 2, 1, COOKIE_1_ROW_BREAKER)]
    [InlineData("g y b o p/b b r b b", 0, 2, 1, 2, COOKIE_RAINBOW)]
    [InlineData("b r b b/y b o p/g b p o", 0, 0, 0, 1, COOKIE_1_BOMB_BREAKER)]
    [InlineData("g b y/b r b/y b o/g b p", 0, 1, 1, 1, COOKIE_1_X_BREAKER)]
    [InlineData("y b o p/b r b b/g b p o", 1, 0, 1, 1, COOKIE_1_X_BREAKER)]
    [InlineData("g y b o/b b r g", 0, 2, 1, 2, NONE)]
    public void The_shape_of_a_match_decides_what_it_leaves(
        string rows, int row, int column, int toRow, int toColumn, ITEM_TYPE left)
    {
        using var game = Playtest.Level(rows.Replace('/', '\n'));
        game.Swipe((row, column), (toRow, toColumn));
        game.Craters();
        Assert.Equal(left, game[toRow, toColumn].item?.type ?? NONE);
        // Counting over the whole board catches a second special in another cell, which the check
        // above would miss.
        Assert.Equal(left == NONE ? 0 : 1, game.Board.Pieces.Count(piece => !piece.IsCookie()));
    }

    [Theory]
    [InlineData("b b b b #/# # # # #/g r g g #", 0, 0, COOKIE_1_COLUMN_BREAKER)]
    [InlineData("b b b b b/# # # # #/g r g g #", 0, 2, COOKIE_RAINBOW)]
    public void A_line_that_the_level_placed_waits_for_the_first_cascade(string rows, int row, int column, ITEM_TYPE left)
    {
        using var game = Playtest.Level(rows.Replace('/', '\n'));
        Assert.NotEmpty(game.Board.GetMatches());
        // The swap turns g r g g into r g g g, a line apart from the top row that starts the
        // cascade.
        game.Swipe((2, 0), (2, 1));
        game.Craters();
        Assert.Equal(left, game[row, column].item?.type);
    }

    [Fact]
    public void Breakers_line_up_whatever_their_colour_and_ice_parts_a_line_but_a_cage_does_not()
    {
        using var game = Playtest.Level("""
            b- r| g*     o
            y  y  y+ice1 y
            p  p  p+cage o
            """);
        // Row 1 is absent because the ice leaves y y and a lone y, both shorter than three.
        Assert.Equal([0, 2], game.Board.GetMatches().Select(line => line[0].node.i).Distinct());
        // The piece itself comes first, then its left neighbour, then the caged one.
        Assert.Equal([1, 0, 2], game[2, 1].FindMatches(FIND_DIRECTION.NONE, 3)!.Select(piece => piece.node.j));
    }
}
