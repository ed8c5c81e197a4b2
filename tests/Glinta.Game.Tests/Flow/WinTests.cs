/*
 * Checks what follows a met goal: the bonus that spends leftover moves or seconds, the Skip
 * button, the saved result and the win popup. ShortLevel asks for three blues, so its opening move
 * wins at once and the moves or seconds given decide how long the bonus lasts. SucessPopup comes
 * before the bonus and WinPopup after it. Tests wait for one or the other and compare the board's
 * score with what was saved.
 */
using static Glinta.Tests.ShortLevel;

namespace Glinta.Tests;

public sealed class WinTests
{
    [Fact]
    public void A_win_on_the_last_move_has_no_bonus_and_outlasts_a_restart()
    {
        using var game = Start(Asking(blues: 3, moves: 1) with { StarScores = [30, 60, 90_000] });
        game.TakeBlues();
        // Stops at whichever popup comes first, so a bonus announced before WinPopup would fail
        // the next check.
        game.RunUntil(() => Popup.Topmost is not null);
        Assert.True(game.IsOpen("WinPopup"));
        // Read before the restart, which takes the board away.
        var score = game.Board.score;

        game.Restart(killed: true);
        game.RunUntil(() => Data.IsLoaded);
        // With star scores of 30, 60 and 90,000 the move earns two stars. Finding them after a
        // killed run shows that the result was saved without waiting for the player to leave the
        // level.
        Assert.Equal((score, 2, 2), (Data.GetLevelScore(Number), Data.GetLevelStar(Number), Data.GetStarChestCount()));
        Assert.Equal(Number + 1, Data.GetOpendedLevel());
    }

    /// <summary>
    /// The opening move leaves 3 of 4 moves, spent singly, or 20 of 21, spent in twos until the
    /// last share takes the remaining 6. The 40 seconds go in tens.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "3 2 1 0")]
    [InlineData(21, 0, "20 18 16 14 12 10 8 6 0")]
    [InlineData(20, 60, "00:40 00:30 00:20 00:10 00:00")]
    public void The_bonus_spends_what_is_left_in_shares(int moves, int seconds, string counter)
    {
        using var game = Start(Asking(blues: 3, moves, seconds));
        game.TakeBlues();
        game.RunUntilOpen("SucessPopup");
        game.Run(1);
        // Sets a round figure, so the shares do not depend on how much time has gone by.
        if (seconds > 0) game.Board.timerLevel.SetTimer(40);

        List<string> shown = [];
        game.RunUntil(() =>
        {
            // The condition also records the counter at each check; Distinct later drops the
            // repeats and keeps the order.
            shown.Add(game.Texts("Counters").Last());
            return game.IsOpen("WinPopup");
        }, seconds: 120);

        Assert.Equal(counter, string.Join(' ', shown.Distinct()));
        Assert.True(game.Board.loopCount > 0);
        Assert.Equal((game.Board.score, 1f), (Data.GetLevelScore(Number), Time.Scale));
    }

    /// <summary>
    /// The delays press Skip at different stages of the bonus, for levels with and without a time
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(0, 0.7f)]
    [InlineData(0, 3.7f)]
    [InlineData(50, 0f)]
    [InlineData(50, 2.5f)]
    public void Skip_pays_for_the_pieces_to_come_and_the_result_is_final(int seconds, float delay)
    {
        using var game = Start(Asking(blues: 3, moves: 15, seconds));
        var board = game.Board;
        game.TakeBlues();
        game.RunUntil(() => Playtest.IsReachable(board.autoPlaySkipButon));
        game.Run(delay);

        var due = 0;
        game.Press(board.autoPlaySkipButon.Position);
        for (var frame = 0; frame < 10 && !board.skipClicked; frame++)
        {
            // Worked out again before each step, so the last value is what was owed just before
            // the step that took the press: the score so far and the price of the bonus pieces
            // still to come.
            due = board.score + board.starScoreMultiplier * board.bonusPiecesLeft;
            game.Step();
        }
        var saved = Data.GetLevelScore(Number);
        // A second skip must neither pay again nor open another popup, and the saved score must
        // stay the final one.
        board.SkipAutoWin();
        game.Run(15);

        Assert.Equal(due, saved);
        Assert.Equal((saved, $"{saved}"), (board.score, game.Texts("Score").Single()));
        Assert.Equal((1, 1, 1f), (Copies("WinPopup"), Configure.adsWinIncrementel, Time.Scale));
        Assert.Equal(board.star, Data.GetStarChestCount());
    }

    /// <summary>Few moves or seconds left bring the extra box to the place where Skip comes.</summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(20, 60)]
    public void Nothing_lies_under_Skip_when_the_goal_is_met_with_little_left(int moves, int seconds)
    {
        using var game = Start(Asking(blues: 3, moves, seconds));
        var (board, box) = (game.Board, game.Board.UITop.extrabox);
        if (seconds > 0)
        {
            // Eight seconds left bring the extra box; in the other case the opening move does, by
            // leaving five.
            board.timerLevel.SetTimer(8);
            game.RunUntil(() => box.IsActive, seconds: 5);
        }
        game.TakeBlues();
        game.RunUntil(() => Playtest.IsReachable(board.autoPlaySkipButon));
        Assert.False(box.IsActive);

        game.Press(board.autoPlaySkipButon.Position);
        game.RunUntil(() =>
        {
            // Checked until the skip is taken up, since a box coming back under the held press
            // could catch it instead.
            Assert.False(box.IsActive && board.autoPlaySkipButon.IsActive);
            return board.skipClicked;
        });
        game.Release();
        game.RunUntilOpen("WinPopup");
    }

    /// <param name="pieces">The bonus pieces, at 1000 each, that the stars and Skip pay for together.</param>
    [Theory]
    [InlineData(15, 0, 8)]
    [InlineData(6, 0, 5)]
    [InlineData(20, 60, 4)]
    public void Skip_pays_the_bonus_pieces_to_come_and_never_more_than_watching(int moves, int seconds, int pieces)
    {
        // The third star score sets what the bonus is worth, so it is chosen to make a piece worth
        // 1000.
        var level = Asking(blues: 3, moves, seconds) with { StarScores = [100, 200, seconds > 0 ? 20_000 : moves * 1000] };
        int watched;
        using (var watching = Start(level))
        {
            watching.TakeBlues();
            watching.RunUntilOpen("WinPopup", seconds: 120);
            watched = watching.Board.score;
        }

        using var game = Start(level);
        var board = game.Board;
        game.TakeBlues();
        game.RunUntil(() => game.IsOpen("SucessPopup"));
        // Taken before the bonus starts, because some pieces may be paid for before Skip can be
        // reached. The first case ends 8 x 1000 above this score.
        var before = board.score;
        game.RunUntil(() => Playtest.IsReachable(board.autoPlaySkipButon));
        game.Press(board.autoPlaySkipButon.Position);
        game.Release();
        game.RunUntilOpen("WinPopup");

        Assert.Equal(before + pieces * 1000, board.score);
        Assert.True(board.score < watched, $"Skipping scored {board.score}, watching {watched}.");
    }

    [Fact]
    public void Leaving_during_the_bonus_restores_the_game_speed()
    {
        using var game = Start(Asking(blues: 3));
        game.TakeBlues();
        game.RunUntil(() => Time.Scale > 1);
        // Entering another level in the middle of the bonus must not carry its raised speed along.
        game.Enter(Asking(blues: 3));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The replay earns two stars. Against a best of 3 that gains nothing; against a best of 1 it
    /// gains one.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(1, 1)]
    public void A_replay_gives_the_star_chest_only_stars_beyond_the_best(int bestStars, int gained)
    {
        using var game = NewGame();
        Data.SaveLevelStatistics(Number, 50_000, bestStars);
        Data.SaveOpendedLevel(Number + 5);
        game.Enter(Asking(blues: 3, moves: 1) with { StarScores = [30, 60, 90_000] }).TakeBlues();
        game.RunUntil(() => game.Board.IsResultSaved);

        Assert.Equal((gained, gained), (Data.GetStarChestCount(), Configure.instance.starChestStars));
        Assert.Equal(gained, Preferences.GetInt(Configure.PreviousStarsCount));
        // The lower score leaves the best at 50,000, and progress five levels ahead is not pulled
        // back.
        Assert.Equal((50_000, Number + 5), (game.Board.previousScore, Data.GetOpendedLevel()));
    }

    [Fact]
    public void A_move_that_outlasts_the_time_still_wins()
    {
        using var game = Start(Asking(blues: 3, seconds: 1));
        // Leaves 0.15 seconds, so the move starts in time and is still being played out when the
        // timer reaches 0.
        game.Run(0.85f);
        game.TakeBlues();
        game.RunUntil(() => game.Board.timerLevel.GetTimer() == 0);
        Assert.False(game.Board.IsLevelCompleted());

        game.RunUntilOpen("WinPopup", seconds: 120);
        Assert.Equal(0, Copies("PlayOnPopUp"));
    }

    [Fact]
    public void Every_second_win_waits_for_an_ad()
    {
        using var game = Start(Asking(blues: 3, moves: 1));
        game.TakeBlues();
        game.RunUntilOpen("WinPopup");

        // The second win in the same run brings the ad, and WinPopup must stay away until the ad
        // is closed.
        game.Enter(Asking(blues: 3, moves: 1)).TakeBlues();
        game.RunUntil(() => Configure.adShowned);
        game.Run(1);
        Assert.False(game.IsOpen("WinPopup"));
        game.Click("InterstitialAd/Close", patience: 10);
        game.RunUntilOpen("WinPopup");
    }
}
