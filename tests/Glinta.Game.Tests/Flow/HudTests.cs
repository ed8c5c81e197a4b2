/*
 * Checks what a level shows around its board and how popups, the timer and the back key act on
 * play. Tests that need a known first move begin with ShortLevel.Start, which returns once a swap
 * is accepted; the others build a Playtest themselves to set launch options or progress. They
 * press buttons by name, let game time run, then read the board, the popups or the drawn quads. A
 * Run between two actions gives a popup time to open or close.
 */
using static Glinta.Tests.ShortLevel;

namespace Glinta.Tests;

public sealed class HudTests
{
    /// <summary>
    /// One AddScore call passes two star scores together, so both of those stars must turn while
    /// the third stays as it was. Code that looked at just the next star would miss the second.
    /// </summary>
    [Fact]
    public void Every_star_that_one_step_passes_turns_gold()
    {
        using var game = Start(Asking(Unreachable));
        var top = game.Board.UITop;
        game.Board.AddScore(2500);
        game.Run(1.5f);

        var gold = Resources.PictureOf(Configure.ProgressGoldStar());
        Assert.Equal([true, true, false], top.progressStars.Select(star => star.Picture == gold));
        Assert.Equal(0.8f, top.progess.FillAmount, precision: 3);
        Assert.Equal((Cakes.PictureOf(1, stage: 3), "2500"), (top.cake.Picture, top.scoreText.Text));
    }

    [Fact]
    public void The_panel_follows_the_targets_and_few_moves_bring_the_extra_box()
    {
        // Two slots in use give a targetCount of 2. The 500 cookies of the second target keep the
        // level going after the opening move has met the first.
        LevelTarget[] targets =
            [new(TARGET_TYPE.COOKIE, 3, 1), new(TARGET_TYPE.COOKIE, 500, 2), default, default];
        using var game = Start(Asking(blues: 3, moves: 6) with { Targets = targets });
        var (board, slots) = (game.Board, game.Board.UITarget.slots);
        Assert.Equal((2, false), (board.UITarget.targetCount, board.UITop.extrabox.IsActive));

        // Six moves keep the extra box away; this move leaves five, which brings it.
        game.TakeBlues();
        game.RunUntilStill();
        Assert.Equal((true, false), (slots[0].trickmark.IsActive, slots[0].value.IsRunning));
        // The expected text is read from the board, since cookies that fall after the move may
        // lower this count too.
        Assert.Equal($"{board.target2Left}", slots[1].value.Text);

        game.Click("ExtraBox");
        game.Click("PlayOn_Ad_PopUp(Clone)/Close");
        // Closing the offer must hand play back with nothing granted, so five moves remain.
        Assert.Equal((GAME_STATE.WAITING_USER_SWAP, 5), (board.state, board.moveLeft));
    }

    [Theory]
    [InlineData("Settings", "SettingsPopup")]
    [InlineData("Coins", "ShopPopupPlay")]
    public void The_timer_holds_while_a_popup_is_open_and_the_back_key_closes_it(string button, string popup)
    {
        using var game = Start(Asking(Unreachable, seconds: 60));
        game.Click(button);
        game.Run(5);
        // Five seconds pass but the timer loses one, because the open popup holds it.
        Assert.Equal((true, 59), (game.IsOpen(popup), game.Board.timerLevel.GetTimer()));

        game.Back();
        game.Run(3);
        Assert.False(game.IsOpen(popup));
        // Part of the three seconds may go on closing the popup, so 59 drops to 56 or 57.
        Assert.InRange(game.Board.timerLevel.GetTimer(), 56, 57);
    }

    [Fact]
    public void A_level_opened_from_the_command_line_on_a_new_game_has_its_ways_out()
    {
        using var game = new Playtest(new Setup { Launch = new(Level: 12) });
        // The pattern is false while there is no board, so the wait can begin before the level has
        // loaded.
        game.RunUntil(() => Board.Instance is { state: GAME_STATE.WAITING_USER_SWAP }, seconds: 10);
        // Saved progress still stands at level 0, where the gear cannot be clicked, but level 12
        // is the one being played and must offer it.
        Assert.Equal(0, Data.GetOpendedLevel());

        game.Click("Settings");
        Assert.True(game.IsOpen("SettingsPopup"));
        game.Back();
        game.Run(1);
        game.Back();
        game.RunUntilOpen("SettingsPopup");
        game.Click("SettingsPopup(Clone)/Resume");
        game.Run(1);
        game.Click("Coins");
        Assert.True(game.IsOpen("ShopPopupPlay"));
    }

    [Fact]
    public void The_back_key_on_the_first_level_offers_to_quit_and_on_its_replay_does_what_the_gear_does()
    {
        using var first = new Playtest();
        first.OpenLevel(0);
        first.RunUntil(() => first.Board.state == GAME_STATE.WAITING_USER_SWAP);
        Assert.False(first.TryClick("Settings"));
        first.Back();
        first.RunUntilOpen("QuitPopup");
        first.Click("QuitPopup(Clone)/Keep playing");
        first.Run(1);
        Assert.Null(Popup.Topmost);
        first.Back();
        first.Click("QuitPopup(Clone)/Quit", patience: 1);
        Assert.True(Runtime.WantsToQuit);

        // With progress past level 0 the same level is a replay, so Back must open the settings
        // and not the quit question.
        using var replay = new Playtest();
        replay.Advance(5);
        replay.OpenLevel(0);
        replay.RunUntil(() => replay.Board.CanBeInterrupted);
        replay.Back();
        replay.RunUntilOpen("SettingsPopup");
        replay.Back();
        replay.Run(1);
        replay.Click("Settings");
        Assert.True(replay.IsOpen("SettingsPopup"));
    }

    [Fact]
    public void The_quit_question_on_the_first_level_dims_the_lesson_with_the_rest()
    {
        using var game = new Playtest { DrawList = new() };
        game.OpenLevel(0);
        game.RunUntil(() => Help.instance!.step == 1);
        game.Back();
        game.RunUntilOpen("QuitPopup");
        game.Run(1);

        // Quads are listed in drawing order, so a later index lies on top. The dimmer is the first
        // solid quad after the lesson's mascot; it must come after the bubble and before the
        // popup's own mascot, or part of the lesson would stay bright.
        var drawn = game.DrawList.Quads.ToArray().Select(quad => quad.Picture.Name).ToList();
        var dimmer = drawn.IndexOf(Picture.Solid.Name, drawn.LastIndexOf("mascot/pointing"));
        Assert.True(dimmer > drawn.LastIndexOf("ui/bubble") && dimmer < drawn.IndexOf("mascot/sad"));
        Assert.Equal(Popup.Find("QuitPopup(Clone)")!.backgroundColor, game.DrawList.Quads[dimmer].Color);
    }

    [Fact]
    public void The_makers_next_button_on_the_last_level_leaves_it_playable()
    {
        using var game = new Playtest(new Setup { Launch = new(Debug: true) });
        game.OpenLevel(600);
        game.RunUntil(() => game.Board.CanBeInterrupted, seconds: 10);
        var colours = game.Board.Pieces.Select(piece => piece.color).ToList();

        game.Click("DebugTools/Next");
        game.Click("Message/Ok");
        Assert.Equal(colours, game.Board.Pieces.Select(piece => piece.color));
        Assert.True(new Bot(game, seed: 1).TryMove());
        game.Run(10);
        // The bot's move must cost one move on level 600, so the button has neither changed the
        // level nor blocked play.
        Assert.Equal((600, LevelLoader.instance.moves - 1), (LevelLoader.instance.level, game.Board.moveLeft));
    }

    [Fact]
    public void The_level_does_not_end_behind_the_shop()
    {
        // The open shop holds the end of the time back, so the continue offer waits until Back
        // closes the shop.
        using (var lastSecond = Start(Asking(Unreachable, seconds: 1)))
        {
            lastSecond.Click("Coins");
            lastSecond.Run(3);
            Assert.Equal((1, 0), (Copies("ShopPopupPlay"), Copies("PlayOnPopUp")));
            lastSecond.Back();
            lastSecond.RunUntilOpen("PlayOnPopUp");
        }

        // Here the last move is already spent when Coins is clicked, so the continue offer comes
        // and no shop may be left with it.
        using var lastMove = Start(Asking(Unreachable, moves: 1));
        lastMove.TakeBlues();
        lastMove.Click("Coins");
        lastMove.RunUntilOpen("PlayOnPopUp");
        Assert.Equal(0, Copies("ShopPopupPlay"));
    }

    /// <summary>
    /// The list is built from the enum, so a new target type fails here until it has a picture or
    /// IsShown leaves it out.
    /// </summary>
    [Fact]
    public void Every_kind_of_target_has_a_picture()
    {
        using var game = new Playtest();
        var targets = Enum.GetValues<TARGET_TYPE>().Select(type => new LevelTarget(type, 1, Color: 1)).Where(TargetIcons.IsShown);
        Assert.All(targets, target => Assert.NotNull(TargetIcons.PictureOf(target)));
    }
}
