/*
 * Lays out small boards with gaps, blocks and chutes, lets the pieces drop, and checks where they
 * end. Fall starts a drop and runs until no piece is falling; tests that look at pieces in the air
 * call Drop themselves.
 */
using static Glinta.ITEM_TYPE;

namespace Glinta.Tests;

public sealed class GravityTests
{
    /// <summary>Rows are parted by slashes. The one breaker is followed to its cell.</summary>
    [Theory]
    [InlineData("b- g/: y/. o", 2, 0)]
    [InlineData("b- # g/y . o", 1, 1)]
    [InlineData("redballoon metalbox b-/y . o", 1, 1)]
    [InlineData("b- # #/y . #/# # .", 2, 2)]
    [InlineData("b- g/# y/. o", 0, 0)]
    public void A_piece_falls_straight_through_chutes_and_slides_where_nothing_can_fall(string rows, int row, int column)
    {
        // In "b- g/: y/. o" the breaker drops through the chute at (1, 0) to (2, 0). In "b- # g/y
        // . o" the block above (1, 1) lets nothing fall in, so the breaker slides there from the
        // side.
        using var game = Playtest.Level(rows.Replace('/', '\n'));
        var breaker = game.Board.Pieces.Single(piece => piece.IsSpecialPower());
        Fall(game);
        Assert.Same(breaker, game[row, column].item);
        game.AssertFullAndAtRest();
    }

    [Fact]
    public void A_balloon_falls_but_keeps_new_pieces_from_the_cells_below_it_and_never_slides()
    {
        // The balloon drops one cell, to (1, 0). From there (2, 1) lies open diagonally below, but
        // the balloon may not slide into it and no new piece may pass.
        using var game = Playtest.Level("redballoon # # b-\n. # # g\n# . # y");
        Fall(game);
        Assert.Equal(BALLOON_5, game[1, 0].item?.type);
        Assert.Null(game[2, 1].item);
    }

    [Fact]
    public void New_pieces_queue_behind_the_mask_above_the_first_tile()
    {
        using var game = Playtest.Level(": b-\n. g\n. y");
        game.Board.Drop();
        Assert.All([game[1, 0], game[2, 0]], node =>
        {
            // Both new pieces start two cells above their goals, one behind the other, and stay
            // masked there.
            Assert.Equal(node.Position.Y + 2 * Board.NodeSize(), node.item!.Object.Position.Y, precision: 3);
            Assert.True(node.item.Sprite.Masked);
        });
    }

    [Fact]
    public void A_piece_that_is_moved_on_while_it_falls_lands_in_its_new_cell()
    {
        using var game = Playtest.Level("b- g\n. y\no p");
        game.Board.Drop();
        game.Step();
        // The breaker is on its way to (1, 0) when the cell below it is emptied, so it has to go
        // on to (2, 0) in mid-air.
        game[2, 0].item!.Object.Destroy();
        Fall(game);
        game.AssertFullAndAtRest();
    }

    [Fact]
    public void Collectibles_come_only_in_their_columns_and_marshmallows_only_as_many_as_are_wanted()
    {
        using var game = Playtest.Level("b- g . . . .", level => level with
        {
            Targets = [new(TARGET_TYPE.COLLECTIBLE, 5, 7), new(TARGET_TYPE.MARSHMALLOW, 1), default, default],
            CollectibleColumns = [3, 4],
            CollectColumns = [0],
            CollectibleMaxOnBoard = 1,
        });
        HashSet<int> columns = [];
        // A round clears the cookies behind the first two pieces to make room for new ones. Forty
        // rounds give chance enough draws to bring collectibles.
        for (var round = 0; round < 40; round++)
        {
            Fall(game);
            foreach (var cookie in game.Board.Pieces.Skip(2).Where(piece => piece.IsCookie()).ToArray()) cookie.Object.Destroy();
            // SingleOrDefault throws on a second match, which also checks the limit of one
            // collectible on the board.
            if (game.Board.Pieces.SingleOrDefault(piece => piece.type == COLLECTIBLE_7) is not { } collectible) continue;
            columns.Add(collectible.node.j);
            collectible.Object.Destroy();
        }
        // Needed because an empty set would pass the subset check.
        Assert.NotEmpty(columns);
        Assert.Subset(new HashSet<int> { 3, 4 }, columns);
        Assert.Equal(1, game.Board.MarshmallowOnBoard());
    }

    static void Fall(Playtest game)
    {
        // Drop has to come first: with nothing falling yet, the wait would end at once.
        game.Board.Drop();
        game.RunUntil(() => game.Board.droppingItems == 0);
    }
}
