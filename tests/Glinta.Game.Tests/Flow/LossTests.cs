/*
 * Checks how a level is lost and how a continue rescues it, for levels that run out of moves, run
 * out of time or are ended by dynamite. RunOut plays ShortLevel until the continue offer opens,
 * and the tests then pay, decline, watch a video or leave for the shop. Asking for an unreachable
 * number of blues keeps the opening move from winning first.
 */
using static Glinta.Tests.ShortLevel;

namespace Glinta.Tests;

public sealed class LossTests
{
    [Theory]
    [InlineData(0, "Out of moves!", "5")]
    [InlineData(3, "Time is up!", "00:28")]
    public void A_continue_is_paid_for_once_and_play_goes_on(int seconds, string title, string counter)
    {
        using var game = RunOut(seconds, coins: 200);
        Assert.Contains(title, game.Texts("PlayOnPopUp(Clone)"));

        // The position is looked up once, so the second click lands on the same spot even if the
        // popup is already closing. It must not be charged again.
        var pay = game.Find("PlayOnPopUp(Clone)/Play on").Position;
        game.ClickAt(pay);
        game.ClickAt(pay);
        game.Run(2);

        Assert.Equal(200 - Configure.instance.keepPlayingCost, Data.GetPlayerCoin());
        Assert.Contains($"{Data.GetPlayerCoin()}", game.Texts("Footer"));
        // The moves go from 0 to 5; 00:28 fits 30 seconds bought, of which two have run off.
        Assert.Contains(counter, game.Texts("Counters"));
        // Five moves left bring the extra box in ordinary play, but not straight after a continue.
        Assert.Equal((GAME_STATE.WAITING_USER_SWAP, false), (game.Board.state, game.Board.UITop.extrabox.IsActive));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(0, true)]
    [InlineData(3, true)]
    public void Declining_the_continue_by_its_cross_or_the_back_key_loses_the_level(int seconds, bool backKey)
    {
        using var game = RunOut(seconds);
        if (backKey) game.Back();
        else game.Click("PlayOnPopUp(Clone)/Close");
        game.RunUntilOpen("LosePopup", seconds: 3);
        // A loss saves no score and leaves this level the newest one.
        Assert.Equal((0, Number, false), (Data.GetLevelScore(Number), Data.GetOpendedLevel(), game.IsOpen("PlayOnPopUp")));
    }

    [Fact]
    public void Too_few_coins_open_the_shop_and_a_video_continues_for_free()
    {
        using var game = RunOut(seconds: 0, coins: 10);
        game.Click("Play on");
        game.RunUntilOpen("ShopPopupPlay");
        // Back closes the shop and leaves the continue offer beneath it ready for use.
        game.Back();

        game.Click("PlayOnPopUp(Clone)/Free");
        game.WatchVideo();
        Assert.Equal((5, 10, false), (game.Board.moveLeft, Data.GetPlayerCoin(), game.IsOpen("PlayOnPopUp")));
    }

    /// <summary>
    /// Two dynamites must still bring one loss. The single move is spent as well, yet no continue
    /// may be offered.
    /// </summary>
    [Theory]
    [InlineData("dynamteblue g")]
    [InlineData("dynamteblue dynamtered")]
    public void Dynamite_loses_the_level_once_and_stops_the_timer(string corner)
    {
        var level = Asking(Unreachable, moves: 1, seconds: 60, $"""
            b g y o p
            g b b y o
            y o p r g
            # # # # #
            # # # {corner}
            """);
        using var game = Start(level with { Targets = [new(TARGET_TYPE.DYNAMATE, 1), default, default, default] });
        game.TakeBlues();
        Data.SaveBooster(BOOSTER_TYPE.SINGLE_BREAKER, 0);
        // Waiting for lockSwap to be false means that the swap lock cannot be what keeps the
        // booster popup shut.
        game.RunUntil(() => game.Board is { IsDynamiteGoingOff: true, lockSwap: false });
        Booster.instance!.Click(BOOSTER_TYPE.SINGLE_BREAKER);
        Assert.False(game.IsOpen("SingleBoosterPopup"));
        game.RunUntil(() => game.Board.IsLost);
        // Taken at the moment of the loss, to show that five more seconds leave the timer
        // unchanged.
        var secondsLeft = game.Board.timerLevel.GetTimer();
        game.Run(5);

        Assert.Equal((1, 0, 1), (Copies("LosePopup"), Copies("PlayOnPopUp"), Configure.adsFailIncrementel));
        Assert.Equal((GAME_STATE.OPENING_POPUP, secondsLeft), (game.Board.state, game.Board.timerLevel.GetTimer()));
    }

    [Fact]
    public void Seconds_bought_during_the_last_second_are_counted_down()
    {
        using var game = Start(Asking(Unreachable, seconds: 2), coins: 100);
        game.Click("ExtraBox");
        game.Run(3);
        // The time has run out with the offer still open, so the purchase has to set the countdown
        // going again.
        Assert.Equal(0, game.Board.timerLevel.GetTimer());

        game.Click("PlayOn_Ad_PopUp(Clone)/Play on");
        game.Run(3.5f);
        // Three whole seconds have gone from the 30 bought.
        Assert.Equal(27, game.Board.timerLevel.GetTimer());
    }

    [Fact]
    public void A_drag_that_began_before_the_time_ran_out_makes_no_move_after_it()
    {
        using var game = Start(Asking(blues: 3, seconds: 1));
        game.Press(game[0, 0].Position);
        game.RunUntilOpen("PlayOnPopUp");
        // Ends the same swap that TakeBlues makes, so an accepted drag would lower the count of 3.
        game.MoveTo(game[1, 0].Position);
        game.Run(2);
        Assert.Equal(3, game.Board.target1Left);
    }

    /// <summary>
    /// With seconds given, 20 moves make sure that the time ends first; without, the one move is
    /// spent by TakeBlues. The caller disposes the game.
    /// </summary>
    static Playtest RunOut(int seconds, int coins = 0)
    {
        var game = Start(Asking(Unreachable, moves: seconds > 0 ? 20 : 1, seconds), coins);
        game.TakeBlues();
        game.RunUntilOpen("PlayOnPopUp");
        return game;
    }
}
