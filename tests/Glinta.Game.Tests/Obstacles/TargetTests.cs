/*
 * Checks which destroyed or collected pieces lower a level's target counts, and when the panel
 * shows it. A test draws a small board as text, matches the top row or destroys one piece
 * directly, then compares the board's counts with the panel's slots or the nodes. The board counts
 * a piece at once while the panel waits for its flight to land, so the moment of reading matters.
 */
using static Glinta.TARGET_TYPE;

namespace Glinta.Tests;

public class TargetTests
{
    [Fact]
    public void Slots_of_one_kind_fill_in_order_and_only_with_their_colour()
    {
        // The match removes three pieces of colour 1: two bring the second target from 2 to 0, and
        // the third goes on to the next target of that colour, from 5 to 4. Colour 2 stays at 4.
        using var game = Scenario.Level("b b g b", new(COOKIE, 4, 2), new(COOKIE, 2, 1), new(COOKIE, 5, 1));
        game.MatchTopRow();
        Assert.Equal([4, 0, 4], game.Board.targetLeft[..3]);
        Assert.Equal([4, 0, 4], game.Board.UITarget.slots[..3].Select(slot => slot.Left));
    }

    [Theory]
    [InlineData("rainbowballoon", BALLOON, 0, true)]
    [InlineData("rainbowballoon", BALLOON, 1, false, "redballoon")]
    [InlineData("redballoon", BALLOON, 1, true)]
    [InlineData("Wooden_Block_4_Layer_1", WOODEN_BLOCK, 1, true)]
    [InlineData("Wooden_Block_4_Layer_1", WOODEN_BLOCK, 0, false, "Wooden_Block_0_Layer_1")]
    [InlineData("Wooden_Block_4_Layer_2", WOODEN_BLOCK, 1, false)]
    [InlineData("chocolate_4", CHOCOLATE, 0, false)]
    [InlineData("blue_gingerbread", COOKIE, 1, false)]
    [InlineData("poison_bottle", VIRUS, 0, false)]
    [InlineData("generic_lego_wall", LEGO_WALL, 0, false, "red_lego_wall")]
    /// <param name="spare">A piece far off that the goal counts, for a level must place what it asks for.</param>
    public void A_destroyed_piece_counts_only_on_its_last_layer_and_by_the_colour_rule(string piece, TARGET_TYPE kind, int colour,
        bool counts, string spare = "?")
    {
        using var game = Scenario.Level($"b b g b # {piece} # {spare}", new LevelTarget(kind, 1, colour));
        // The piece stands in column 5 of the only row, and destroying it directly keeps the
        // result apart from any match.
        game[0, 5].item!.Destroy(false);
        game.Run(0.1f);
        Assert.Equal(counts ? 0 : 1, game.Board.target1Left);
    }

    [Fact]
    public void The_panel_counts_a_flight_when_it_lands_on_its_icon()
    {
        using var game = Scenario.Level("blue_gingerbread b g b # red_gingerbread", new LevelTarget(GINGERBREAD, 2));
        game.MatchTopRow();
        var (flying, slot) = (game.Find("Flying Gingerbread"), game.Board.UITarget.slots[0]);
        // Straight after the match the board has counted the piece, 2 to 1, but the slot still
        // shows 2 and one item is in flight.
        Assert.Equal((1, 2, 1), (game.Board.target1Left, slot.Left, game.Board.flyingItems));
        game.RunUntil(() => flying.IsDestroyed, seconds: 0.9f);
        Assert.Equal((1, 0), (slot.Left, game.Board.flyingItems));
        Assert.Equal(0, Vector2.Distance(flying.Position, slot.icon.Object.Position), 0.01f);
    }

    [Fact]
    public void Only_wanted_collectibles_on_an_exit_are_collected()
    {
        using var game =
            Playtest.Level("b b g b\n# # # #\ncollectible_2 collectible_1 collectible_1 collectible_1", level => level with
            {
                Targets = [new(COLLECTIBLE, 3, 1)],
                CollectColumns = [0, 1],
                CollectCells = [11],
            });
        game.MatchTopRow();
        game.RunUntilStill();
        // The wanted piece in column 1 leaves by its exit column and the one in cell 11 by its
        // exit cell, so 3 falls to 1. Cell 8 has an exit but the unwanted kind, and cell 10 the
        // wanted kind but no exit.
        Assert.Equal(1, game.Board.target1Left);
        Assert.Equal([true, false, true, false], game.Board.nodes.Skip(8).Select(cell => cell.item?.IsCollectible() == true));
    }

    [Theory]
    [InlineData("ice3")]
    [InlineData("cage")]
    public void A_held_collectible_on_an_exit_counts_once(string overlay)
    {
        using var game = Playtest.Level($"b b g b\n# # # #\ncollectible_1+{overlay} # # #", level => level with
        {
            Targets = [new(COLLECTIBLE, 1, 1), BoardPicture.Endless],
            CollectColumns = [0],
        });
        game.MatchTopRow();
        game.RunUntilStill();
        Assert.Equal(0, game.Board.target1Left);
        Assert.Null(game.Board.nodes[8].item);
    }

    [Theory]
    [InlineData(CAGE, 2)]
    [InlineData(RAINBOW, 0)]
    public void A_cage_flies_and_drops_its_lock_only_for_a_target(TARGET_TYPE target, int loose)
    {
        using var game = Scenario.Level("b+cage b g b", new LevelTarget(target, 1));
        game.MatchTopRow();
        Assert.Equal(loose, Scene.Root.Children.Count(child => child.Name == "Flying Cage"));
    }
}
