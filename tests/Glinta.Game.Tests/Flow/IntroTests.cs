/*
 * Checks the start of a level: the target banner, the boosters chosen beforehand and the counters
 * they change. Choose has to run before the level is opened, because a chosen booster is spent as
 * the level begins. Enter returns when the first swap is accepted, so the banner test calls
 * OpenLevel itself in order to act earlier.
 */
using static Glinta.BOOSTER_TYPE;
using static Glinta.Tests.ShortLevel;

namespace Glinta.Tests;

public sealed class IntroTests
{
    [Fact]
    public void The_board_and_the_timer_wait_for_the_target_banner()
    {
        using var game = NewGame();
        game.OpenLevel(Number, LevelWriter.Write(Asking(blues: 12, seconds: 75)));
        game.RunUntilOpen("TargetPopup");
        Assert.Contains("12", game.Texts("TargetPopup(Clone)"));

        // This swipe would take three blues, so a count still at 12 shows that the board refused
        // it.
        game.TakeBlues();
        game.Run(1.7f);
        Assert.Equal((GAME_STATE.OPENING_POPUP, 12), (game.Board.state, game.Board.target1Left));
        Assert.Contains("01:15", game.Texts("Counters"));

        // Some 3.1 seconds after the banner opened one has been counted, so the timer waited for
        // it.
        game.Run(1.4f);
        Assert.Contains("01:14", game.Texts("Counters"));
    }

    [Theory]
    [InlineData(BEGIN_FIVE_MOVES, 0, "25", "Plus5MovesPopup")]
    [InlineData(BEGIN_ADD_TIMER, 60, "01:30", "PlusTimePopup")]
    public void Extra_moves_or_seconds_come_after_the_intro_and_do_not_hold_up_play(
        BOOSTER_TYPE booster, int seconds, string counter, string banner)
    {
        using var game = NewGame();
        Choose(booster);
        game.Enter(Asking(Unreachable, moves: 20, seconds));

        // 20 moves and 5 make 25; 60 seconds and 30 make 01:30.
        Assert.Contains(counter, game.Texts("Counters"));
        Assert.True(game.IsOpen(banner));
        Assert.Equal((1, false), (Data.GetBooster(booster), Configure.instance.Chosen(booster)));
        game.TakeBlues();
        // The lock shows that the swap was taken up although the banner was open a moment before.
        Assert.True(game.Board.lockSwap);
    }

    [Fact]
    public void The_rainbow_and_the_bomb_each_replace_one_cookie()
    {
        using var game = NewGame();
        Choose(BEGIN_RAINBOW_BREAKER);
        Choose(BEGIN_BOMB_BREAKER);
        game.Enter(Asking(Unreachable));

        Assert.Single(game.Board.Pieces, piece => piece.IsRainbow());
        Assert.Single(game.Board.Pieces, piece => Item.IsBombBreaker(piece.type));
        Assert.Equal((1, 1), (Data.GetBeginRainbow(), Data.GetBeginBombBreaker()));
    }

    [Fact]
    public void Dynamite_counts_down_from_the_moves_that_the_extra_ones_make()
    {
        using var game = NewGame();
        Choose(BEGIN_FIVE_MOVES);
        game.Enter(Asking(Unreachable, moves: 20, picture: """
            b g y o p
            g b b y o
            y o p r g
            # # # # #
            # # # dynamteblue g
            """) with { Targets = [new(TARGET_TYPE.DYNAMATE, 1), default, default, default] });
        // Cells are addressed by row, then column.
        var dynamite = game[4, 3].item!;

        game.TakeBlues();
        game.RunUntilStill();
        // 20 + 5 - 1 = 24; a count set without the extra moves would read 19.
        Assert.Equal((24, 24, "24"), (game.Board.moveLeft, dynamite.dynamateMaxLayer, dynamite.dynamateCount!.Text));
    }

    static void Choose(BOOSTER_TYPE booster)
    {
        // A stock of two lets a test see that exactly one was spent.
        Data.SaveBooster(booster, 2);
        // Chosen returns a reference, so the assignment sets the game's own flag.
        Configure.instance.Chosen(booster) = true;
    }
}
