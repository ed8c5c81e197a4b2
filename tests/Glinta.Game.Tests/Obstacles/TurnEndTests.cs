/*
 * Checks what the board does by itself at the end of a move: fish swim, gingerbread climbs,
 * viruses spread and dynamite counts down. Corner supplies two rows whose match cannot reach the
 * pieces under study in the third. Move plays the top row's match, runs until the board is still
 * and inspects it for faults, and only then are nodes and targets compared.
 */
using static Glinta.TARGET_TYPE;

namespace Glinta.Tests;

public class TurnEndTests
{
    /// <summary>A corner in which a move is made that cannot touch the rest of the board.</summary>
    const string Corner = "b b g b\n# # # #\n";

    [Theory]
    [InlineData("r red_fish_L # red_fish_L", "red_fish_L red_fish_L # r")]
    [InlineData("red_fish_R red_fish_R y o", "red_fish_R y red_fish_R o")]
    [InlineData("y+cage red_fish_L o red_fish_L+cage", "y red_fish_L o red_fish_L")]
    [InlineData("y o red_fish_L+ice1 p", "y red_fish_L o p")]
    public void Fish_swim_one_step_across_gaps_unless_they_are_held_or_blocked(string before, string after)
    {
        using var game = Scenario.Level(Corner + before, new LevelTarget(FISH, 1));
        Move(game);
        // Skipping 8 passes the corner's two rows of four. Only item types are compared, so the
        // expected pictures leave out cages and ice. In the first case the fish in column 1 swaps
        // with r, then the one in column 3 crosses the gap and swaps with r in turn.
        Assert.Equal(BoardPicture.Read(after).Items, game.Board.nodes.Skip(8).Select(cell => cell.item?.type ?? ITEM_TYPE.NONE));
    }

    [Fact]
    public void Gingerbread_climbs_and_at_the_top_escapes_uncounted_and_keeps_a_new_one_away()
    {
        using var game = Playtest.Level("""
            b b g b # red_gingerbread
            # # # # # y
            # # # # # purple_gingerbread
            """, level => level with { Targets = [new(GINGERBREAD, 5)], Gingerbread = new() { Markers = [5], MaxOnBoard = 9 } });
        game.Board.gingerbread.skipCount = 2;
        Move(game);
        Assert.True(game[0, 5].item!.IsCookie());
        // The purple one has climbed from row 2 to row 1 and is the only one left: the red one
        // went from row 0 without lowering the target of 5.
        Assert.Equal([game[1, 5].item!], game.Board.GingerbreadOnBoard());
        Assert.Equal(5, game.Board.target1Left);
    }

    [Fact]
    public void Chance_withholds_a_new_fish_twice_at_most_and_the_quota_counts_both_directions()
    {
        using var game = Playtest.Level(Corner + "r y o p", level => level with
        {
            Targets = [new(FISH, 5)],
            FishLeft = new() { Markers = [2, 77], MaxOnBoard = 1 },
            FishRight = new() { Markers = [2] },
        });
        Assert.Contains(true, Enumerable.Range(0, 3).Select(_ => Try(game.Board.GenerateFishLeft)));
        Assert.True(game[2, 3].item!.IsFishL());
        // The left fish made above already fills the quota of 1, so no try for the other direction
        // succeeds.
        Assert.DoesNotContain(true, Enumerable.Range(0, 3).Select(_ => Try(game.Board.GenerateFishRight)));

        bool Try(Func<bool> generate)
        {
            game.Board.ResetMovingObjects(false);
            return generate();
        }
    }

    [Fact]
    public void The_virus_takes_one_cookie_a_move_and_its_target_grows()
    {
        using var game = Scenario.Level(Corner + "r virus y poison_bottle", new LevelTarget(VIRUS, 2));
        Move(game);
        // One virus becomes two, and the target rises with it from 2 to 3, so the new one has to
        // be cleared as well.
        Assert.Equal((2, 3), (game.Board.VirusOnBoard().Count, game.Board.target1Left));
    }

    [Fact]
    public void The_virus_rests_after_a_move_that_harmed_one()
    {
        using var game = Scenario.Level("b b g b\nvirus # # #\n# # virus y", new LevelTarget(VIRUS, 2));
        // The match in columns 0 to 2 harms the virus below column 0, so the other one leaves y
        // alone this turn.
        Move(game);
        Assert.Equal((1, 1), (game.Board.VirusOnBoard().Count, game.Board.target1Left));
    }

    [Theory]
    [InlineData(DYNAMATE, 0)]
    [InlineData(RAINBOW, 1)]
    public void Dynamite_counts_down_and_loses_the_level_only_where_it_is_a_target(TARGET_TYPE target, int countdown)
    {
        using var game = Scenario.Level(Corner + "dynamtered # r| y", new LevelTarget(target, 1));
        var dynamite = game[2, 0].item!;
        dynamite.dynamateMaxLayer = 1;
        Move(game);
        Assert.Equal(countdown, dynamite.dynamateMaxLayer);
        Assert.Equal(countdown == 0, game.TryRunUntil(() => game.Board.IsLost, seconds: 0.6f));
    }

    [Fact]
    public void From_the_moment_dynamite_goes_off_the_board_takes_no_move()
    {
        using var game = Scenario.Level(Corner + "dynamtered # r| y", new LevelTarget(DYNAMATE, 1));
        var dynamite = game[2, 0].item!;
        dynamite.dynamateMaxLayer = 1;
        Move(game);
        // Read after the matching move, so that only the two taps below could still lower it.
        var moves = game.Board.moveLeft;
        game.Run(0.2f);
        Assert.Empty(game.Board.hintItems);
        game.Tap((2, 2));
        game.Tap((2, 2));
        game.RunUntil(() => game.Board.IsLost);
        Assert.Equal((moves, 0), (game.Board.moveLeft, dynamite.dynamateMaxLayer));
    }

    static void Move(Playtest game)
    {
        game.MatchTopRow();
        game.RunUntilStill();
        Assert.Null(BoardInspection.FaultOf(game.Board));
    }
}
