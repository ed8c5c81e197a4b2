/*
 * Swaps two neighbouring pieces, at least one of them special, and checks which cells empty, what
 * the goals count and how the board comes to rest. Field sets the pair in the middle row of a 7 by
 * 7 board, and swiping from (3, 2) to (3, 3) brings the dragged piece to the centre. Tests that
 * read Craters look at the board with the fall held back; the others let it refill and settle.
 */
namespace Glinta.Tests;

public sealed class CombinationTests
{
    /// <summary>No line and no move but the pair, whose dragged piece ends in the middle.</summary>
    internal static string Field(string dragged, string other) => $"""
        b g o p r y b
        o p r y b g o
        r y b g o p r
        b g {dragged} {other} r y b
        o p r y b g o
        r y b g o p r
        b g o p r y b
        """;

    /// <summary>
    /// The craters are the seven rows from the top, with a dot for an emptied cell. "b*" with "p"
    /// clears 3 by 3 round the centre. In "p" with "b|" the breaker is pushed to column 2 and
    /// clears that one. Two bombs clear the squares round columns 2 and 3 together, hence
    /// "o....oo". "@" with "g" takes the rainbow and the cells that hold g.
    /// </summary>
    [Theory]
    [InlineData("b-", "p", "ooooooo ooooooo ooooooo ....... ooooooo ooooooo ooooooo")]
    [InlineData("p", "b|", "oo.oooo oo.oooo oo.oooo oo.oooo oo.oooo oo.oooo oo.oooo")]
    [InlineData("b*", "p", "ooooooo ooooooo oo...oo oo...oo oo...oo ooooooo ooooooo")]
    [InlineData("bx", "p", ".ooooo. o.ooo.o oo.o.oo ooo.ooo oo.o.oo o.ooo.o .ooooo.")]
    [InlineData("b|", "r|", "ooo.ooo ooo.ooo ooo.ooo ....... ooo.ooo ooo.ooo ooo.ooo")]
    [InlineData("b*", "r*", "ooooooo ooooooo o....oo o....oo o....oo ooooooo ooooooo")]
    [InlineData("bx", "rx", ".oooo.. ..oo..o o....oo oo..ooo o....oo ..oo..o .oooo..")]
    [InlineData("b-", "r*", "ooooooo ooooooo ....... ....... ....... ooooooo ooooooo")]
    [InlineData("b*", "r|", "o...ooo o...ooo o...ooo o...ooo o...ooo o...ooo o...ooo")]
    [InlineData("bx", "r-", ".oo.oo. o.o.o.o oo...oo ....... oo...oo o.o.o.o .oo.oo.")]
    [InlineData("b*", "rx", "...o... ....... ....... o.....o ....... ....... ...o...")]
    [InlineData("@", "g", "o.ooooo ooooo.o ooo.ooo o...ooo ooooo.o ooo.ooo o.ooooo")]
    [InlineData("@", "@", "....... ....... ....... ....... ....... ....... .......")]
    public void A_pair_clears_its_own_area_for_one_move(string dragged, string other, string craters)
    {
        using var game = Playtest.Level(Field(dragged, other));
        game.Swipe((3, 2), (3, 3));
        Assert.Equal(craters, game.Craters().Replace('\n', ' '));
        // A level starts with 30 moves here, and the pair spends one, however much it clears.
        Assert.Equal(29, game.Board.moveLeft);
    }

    [Fact]
    public void A_rainbow_turns_one_colour_into_its_partners_sort_of_breaker_and_fires_them_all()
    {
        using var game = Playtest.Level(Field("@", "r*"));
        game.Swipe((3, 2), (3, 3));
        game.RunUntil(() => game.Board.changingList.Count > 0);
        // Copied, so that the same pieces can still be checked after the board has fired them.
        var bombs = game.Board.changingList.ToArray();
        var kind = Assert.Single(bombs.DistinctBy(bomb => bomb.type)).type;
        Assert.True(Item.IsBombBreaker(kind));
        // No plain cookie of the chosen colour may be left over beside the changed ones.
        Assert.DoesNotContain(game.Board.Pieces, piece => piece.type == Item.GetCookie(kind));

        game.RunUntilStill();
        Assert.All(bombs, bomb => Assert.True(bomb.IsDestroyed));
        game.AssertFullAndAtRest();
    }

    [Theory]
    [InlineData("b|", "r-", 2, 0, 0)]
    [InlineData("b*", "r*", 0, 2, 0)]
    [InlineData("bx", "rx", 0, 0, 2)]
    [InlineData("b|", "r*", 1, 1, 0)]
    [InlineData("bx", "r-", 1, 0, 1)]
    [InlineData("b*", "rx", 0, 1, 1)]
    [InlineData("bx", "r*", 0, 1, 1)]
    public void Each_special_of_a_pair_counts_once(string dragged, string other, int lines, int bombs, int crosses)
    {
        // Goals of 9 are out of reach for a pair, so what is left shows the exact count. The
        // fourth, empty goal must stay at 0.
        LevelTarget[] targets =
            [new(TARGET_TYPE.COLUMN_ROW_BREAKER, 9), new(TARGET_TYPE.BOMB_BREAKER, 9), new(TARGET_TYPE.X_BREAKER, 9), default];
        using var game = Playtest.Level(Field(dragged, other), level => level with { Targets = targets });
        game.Swipe((3, 2), (3, 3));
        // Called for its run alone: with the fall held back, no new piece can add to the counts.
        game.Craters();
        Assert.Equal([9 - lines, 9 - bombs, 9 - crosses, 0], game.Board.targetLeft);
    }

    [Fact]
    public void Two_rainbows_clear_the_board_with_bursts_and_crumbs_that_were_built_with_it()
    {
        using var game = Playtest.Level(Field("@", "@"));
        // Counted before the swipe and again at rest: a larger number would mean that effects were
        // built during play.
        var built = BurstsAndCrumbs();
        game.Swipe((3, 2), (3, 3));
        game.RunUntilStill();
        Assert.Equal(built, BurstsAndCrumbs());
        Assert.DoesNotContain(Scene.Root.Children, child => child.Name == "Rainbow(Clone)" && !child.IsActive);

        static int BurstsAndCrumbs() =>
            Scene.Root.GetAllInChildren<Effect>().Count(effect => effect.Object.Name is "Rainbow(Clone)" or "Burst(Clone)");
    }

    [Fact]
    public void Two_overlapping_colour_clears_on_the_last_move_still_end_the_level()
    {
        // Puts a rainbow at each end of the row that "b-" sweeps, so that both are hit and their
        // colour clears overlap. The searched text must match the middle row of Field exactly,
        // since Replace leaves the string unchanged when it finds nothing.
        var rainbowsInTheSweep = Field("b-", "p").Replace("b g b- p r y b", "@ g b- p r y @");
        using var game = Playtest.Level(rainbowsInTheSweep, level => level with { Moves = 1 });
        game.Swipe((3, 2), (3, 3));
        // Waits for the destruction to begin and then to end. Swaps must be locked at that very
        // moment, as the last move is spent, and not just once the popup opens.
        game.RunUntil(() => game.Board.state == GAME_STATE.DESTROYING_ITEMS);
        game.RunUntil(() => game.Board.state != GAME_STATE.DESTROYING_ITEMS);
        Assert.True(game.Board.lockSwap);

        game.RunUntilStill();
        Assert.Equal(GAME_STATE.OPENING_POPUP, game.Board.state);
        game.AssertFullAndAtRest();
    }
}
