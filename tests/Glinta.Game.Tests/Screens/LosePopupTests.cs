/*
 * Plays a level to its loss and checks the popup that follows: what it reports, what its buttons
 * charge and where they lead. Most tests get there with InLevel and GiveUp from PopupPlay, then
 * press buttons by their path under the popup's name. Entering the level has already cost a life,
 * so the expected lives start one below the number passed in. Results are read from the game's
 * singletons, after KillAndRestart where they must have reached the disk.
 */
using static Glinta.Tests.PopupPlay;

namespace Glinta.Tests;

public sealed class LosePopupTests
{
    const string Lose = "LosePopup(Clone)";

    [Fact]
    public void It_shows_what_was_left_and_the_life_that_is_gone()
    {
        using var game = InLevel(TooHard, lives: 4);
        game.MatchBlues();
        game.Run(2);
        game.GiveUp();
        var shown = UILosePopup.Instance!.targets.Where(target => target.IsRunning);
        // The swipe finishes the first target, so 0 are left and its mark shows, while the second
        // still lacks all 77.
        Assert.Equal([(0, true), (77, false)], shown.Select(target => (target.Left, target.trickmark.IsActive)));
        // The label starts from the four lives held before the level and falls to three during the
        // next second.
        Assert.Equal(["4"], game.Texts($"{Lose}/Lives"));
        game.Run(1);
        Assert.Equal(["3"], game.Texts($"{Lose}/Lives"));

        game.Click($"{Lose}/Close");
        game.RunUntilScene(Scenes.Map);
        Assert.Equal((3, Level), (Lives, GameData.instance.openedLevel));
    }

    [Fact]
    public void Trying_again_costs_a_life_and_the_boosters_chosen_here()
    {
        using var game = InLevel(TooHard).GiveUp();
        GameData.instance.SaveBeginFiveMoves(1);
        game.Click($"{Lose}/Booster 1");
        game.StartWith($"{Lose}/Try again").Run(1);
        // TooHard allows 20 moves and the booster adds 5.
        Assert.Equal(25, game.Board.moveLeft);

        game.KillAndRestart();
        // Of five lives, the first entry took one and the retry another. The single booster saved
        // above is used up.
        Assert.Equal((3, 0), (Lives, GameData.instance.GetBeginFiveMoves()));
    }

    [Fact]
    public void A_locked_booster_shows_its_buy_sign_here_unlike_on_the_level_popup()
    {
        // Level 34 is two short of the unlock at 36, so the same booster is locked on both popups.
        using var game = OnMap(TooHard, opened: 34).OpenLevelPopup();
        Assert.DoesNotContain("+", game.Texts("LevelPopup(Clone)/Booster 3"));
        game.PressPlay().GiveUp();

        Assert.Contains("+", game.Texts($"{Lose}/Booster 3"));
        Assert.Contains("Unlock\nLevel 36", game.Texts($"{Lose}/Booster 3"));
        game.Click($"{Lose}/Booster 3");
        Assert.Contains("Reach Level- 36 to Unlock", game.Texts($"{Lose}/Cloud"));
    }

    [Fact]
    public void A_locked_boosters_buy_sign_lies_whole_beside_its_lock()
    {
        using var game = OnMap(TooHard, opened: 34).OpenLevelPopup().PressPlay().GiveUp();
        game.Run(1);
        var drawn = game.Find($"{Lose}/Booster 3").GetAllInChildren<Image>()
            .Select(image => image.Object).Where(shown => shown.IsActive).ToList();
        var sign = Assert.Single(drawn, badge => badge.Children.Any(child => child.Get<Label>()?.Text == "+"));

        // Images later in the list count as drawn on top, so none of those after the sign may
        // touch it.
        Assert.DoesNotContain(drawn.Skip(drawn.IndexOf(sign) + 1), later => Overlap(later, sign));
    }

    static bool Overlap(SceneObject one, SceneObject other)
    {
        // Positions are taken as centres, so two boxes overlap when their centres are closer than
        // half their summed sizes on both axes. Widths of 40 and 20 give a reach of 30: centres 29
        // apart overlap, 30 apart only touch.
        var reach = (one.Size * one.SceneScale + other.Size * other.SceneScale) / 2;
        var apart = Vector2.Abs(one.Position - other.Position);
        return apart.X < reach.X && apart.Y < reach.Y;
    }

    [Fact]
    public void A_video_pays_for_another_try()
    {
        using var game = InLevel(TooHard, lives: 1).GiveUp();
        var lost = game.Board;
        game.Click($"{Lose}/AdButton");
        game.WatchVideo();
        game.RunUntilNewBoard(lost);
        // The only life went on entering the level, so a retry that charged one could not have
        // started.
        Assert.Equal(0, Lives);
    }

    [Theory]
    [InlineData("Try again", "LifePopup")]
    [InlineData("Keep playing", "ShopPopupPlay")]
    [InlineData("Skip level", "ShopPopupPlay")]
    public void What_cannot_be_paid_for_leads_to_its_shop_and_back(string button, string shop)
    {
        // With 59 coins and the only life already spent, none of the three buttons can be paid
        // for.
        using var game = InLevel(TooHard, coins: 59, lives: 1).GiveUp();
        game.Click($"{Lose}/{button}");
        game.RunUntilOpen(shop);
        game.Click($"{shop}(Clone)/Close");
        game.Run(2);

        Assert.True(game.IsOpen("LosePopup"));
        Assert.Equal((59, 0, Level, GAME_STATE.OPENING_POPUP), (Coins, Lives, GameData.instance.openedLevel, game.Board.state));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void Keeping_on_buys_moves_or_a_running_clock(int seconds)
    {
        // The swipe uses up the only move and leaves the second target open. Zero seconds makes a
        // level without a clock.
        using var game = InLevel(TooHard with { Timer = seconds, Moves = 1 }, coins: 100);
        game.MatchBlues();
        game.RunUntilOpen("PlayOnPopUp");
        game.Click("PlayOnPopUp(Clone)/Close");
        game.RunUntilOpen("LosePopup");
        game.Click($"{Lose}/Keep playing");
        game.Run(3);

        Assert.Equal((100 - Configure.instance.keepPlayingCost, GAME_STATE.WAITING_USER_SWAP), (Coins, game.Board.state));
        // Without a clock, the five bought moves are the only ones left. With one, about three
        // seconds of PlusTime have run off, give or take one.
        if (seconds == 0) Assert.Equal(5, game.Board.moveLeft);
        else Assert.InRange(game.Board.timerLevel.GetTimer(), Configure.instance.PlusTime - 4, Configure.instance.PlusTime - 2);
        game.GiveUp();
    }

    [Fact]
    public void Skipping_is_paid_for_once_and_opens_the_next_level()
    {
        using var game = InLevel(TooHard, coins: 1000).GiveUp();
        var price = Configure.instance.skipLevelCost;
        // Both presses are down before the first has clicked.
        game.Press(game.Find($"{Lose}/Skip level").Position);
        game.Release();
        game.ClickAt(game.Find($"{Lose}/Keep playing").Position);
        // Calling the handler directly repeats the skip even where a press could no longer reach
        // the button.
        UILosePopup.Instance!.SkipButtonClick();
        game.RunUntilOpen("LevelPopup");
        Assert.Contains($"Level {Level + 1}", game.Texts("LevelPopup(Clone)"));

        game.KillAndRestart();
        // One price is gone despite the repeated requests, and the skipped level keeps zero stars
        // although the next one is open.
        Assert.Equal((1000 - price, Level + 1, 0), (Coins, GameData.instance.openedLevel, GameData.instance.GetLevelStar(Level)));
    }

    [Fact]
    public void With_unlimited_lives_quitting_asks_nothing_and_trying_again_is_free()
    {
        using var game = InLevel(TooHard);
        InfiniteLifeTimer.Instance.OnInfiniteLife(30);
        game.OpenSettings().Click("SettingsPopup(Clone)/Quit");
        game.RunUntilOpen("LosePopup");
        // The prefix accepts 29:50 to 29:59, so the check holds for the first ten seconds of the
        // half hour.
        Assert.StartsWith("29:5", game.Texts($"{Lose}/Lives").Single());

        game.StartWith($"{Lose}/Try again");
        // The life missing from five was paid on entry, before the unlimited time began.
        Assert.Equal(4, Lives);
    }
}
