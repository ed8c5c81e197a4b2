/*
 * Hits pieces and the layers on, round and under them, and checks how much each hit takes away.
 * Some tests call Destroy on a piece and let time pass; others play a swipe, a tap or a booster
 * and read Craters, which holds back the fall so that emptied cells stay visible. Several also
 * check that the board's count of pieces being destroyed returns to zero.
 */
using static Glinta.ITEM_TYPE;

namespace Glinta.Tests;

public sealed class DestructionTests
{
    /// <summary>
    /// Layers add up with the piece itself: "g+ice1+cage" takes one hit for the ice, one for the
    /// cage and one for the cookie, 3 in all.
    /// </summary>
    [Theory]
    [InlineData("g", 1)]
    [InlineData("g+cage", 2)]
    [InlineData("g+ice3", 4)]
    [InlineData("g+ice1+cage", 3)]
    [InlineData("chocolate_1", 4)]
    [InlineData("Wooden_Block_2_Layer_2", 2)]
    [InlineData("poison_bottle", 2)]
    [InlineData("fidgetred", 4)]
    [InlineData("plain_egg", 2)]
    [InlineData("bulb", 2)]
    [InlineData("poolball_6_G", 3)]
    public void A_piece_takes_as_many_hits_as_it_has_layers(string piece, int hits)
    {
        using var game = Playtest.Level($"{piece} . b- r\n. . y o");
        var taken = 0;
        // The limit of 10 ends the loop for a piece that never goes, and the comparison below then
        // fails instead of the test hanging.
        for (; game[0, 0].item is { } target && taken < 10; taken++)
        {
            target.Destroy(false);
            game.Run(0.3f);
        }
        Assert.Equal(hits, taken);
        Assert.Null(game[1, 1].item);
        Assert.Equal(0, game.Board.destroyingItems);
    }

    [Fact]
    public void A_sweep_takes_a_waffle_layer_and_a_bubble_but_leaves_a_collectible_and_the_waffle_under_chocolate()
    {
        using var game = Playtest.Level("g+waffle2 b- y+bubble collectible_3 chocolate_1+waffle1 o+waffle1");
        game.Swipe((0, 1), (0, 0));
        Assert.Equal("...oo.", game.Craters());
        // Waffles stay with their cells: cell 0 goes from two layers to one, cell 5 loses its only
        // one, and cell 4 keeps its one because the chocolate takes the hit.
        Assert.Equal([1, null, null, null, 1, null], game.Board.nodes.Select(node => (int?)node.waffle?.type));
        Assert.Null(game[0, 2].bubble);
        Assert.Equal(CHOCOLATE_3_LAYER, game[0, 4].item!.type);
    }

    [Fact]
    public void A_shrinking_piece_whose_flag_is_cleared_still_goes_once_and_settles_the_counter()
    {
        using var game = Playtest.Level("g b- y");
        var piece = game[0, 0].item!;
        piece.Destroy(false);
        game.Step();
        // Clearing the flag by hand lets a second Destroy reach a piece that is already shrinking.
        // Were it counted twice, the counter would not end at zero.
        piece.destroying = false;
        piece.Destroy(false);
        game.Run(0.5f);
        Assert.Equal((0, null), (game.Board.destroyingItems, game[0, 0].item));
    }

    [Fact]
    public void A_line_of_caged_cookies_loses_its_cages_and_goes_in_the_next_wave_for_double_the_score()
    {
        using var game = Playtest.Level("""
            b+cage b+cage b+cage #
            #      #      #      #
            g      r      g      g
            """);
        game.Swipe((2, 0), (2, 1));
        // The swipe turns the bottom row into r g g g, which clears three. The cells marked # hold
        // no item and show as dots as well.
        Assert.Equal("....\n....\no...", game.Craters());
        // Three cookies at the single rate and then the three freed ones at double make 9 times
        // scoreItem; the cages add nothing.
        Assert.Equal((3 + 3 * 2) * Configure.instance.scoreItem, game.Board.score);
    }

    /// <summary>Rows are parted by slashes. The cell is tapped twice, or once with the hammer.</summary>
    [Theory]
    [InlineData("@+cage r- b g y o", 1, null)]
    [InlineData("@+cage g* b g y o", 1, null)]
    [InlineData("@+cage r- b g y o", 0, "Hammer")]
    public void A_caged_rainbow_that_is_hit_loses_its_cage_and_clears_no_colour(string middle, int column, string? booster)
    {
        using var game = Playtest.Level($"b g y o p r\n{middle}\no r p y b g");
        // The last three cells of the outer rows, o p r and y b g, hold the six colours once each
        // and lie outside the blasts. A clear of any colour would therefore destroy one of them.
        var (rainbow, corners) = (game[1, 0].item!, new[] { 0, 2 }.SelectMany(row => game.Board.RowItems(row).Skip(3)).ToList());
        if (booster is null)
        {
            game.Tap((1, column));
            game.Tap((1, column));
        }
        else
        {
            game.OpenBoosters();
            game.Click($"Booster/{booster}");
            game.Tap((1, column));
        }
        game.Craters();
        Assert.Equal((false, null), (rainbow.IsDestroyed, rainbow.node.cage));
        Assert.DoesNotContain(corners, piece => piece.IsDestroyed);
    }
}
