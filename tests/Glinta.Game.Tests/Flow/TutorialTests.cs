/*
 * Checks the lessons that run inside levels and on the map: that they can be followed to the end,
 * skipped, or left out where they do not fit. Start makes a level the newest one and returns
 * before its first lesson step, so a test can watch or disturb the lesson from the beginning.
 * Pupil does what a step asks, while the map tests start from Playtest.AtMapTutorial. Help holds
 * the running lesson and its step, and the event log shows what was reported.
 */
namespace Glinta.Tests;

public sealed class TutorialTests
{
    public static TheoryData<int> Levels => [.. Lessons.InLevel.Select(lesson => lesson.Level)];

    static Lesson[] OnMap => [.. Lessons.BeforeLevel, Lessons.StarChest, Lessons.LevelChest];

    /// <summary>
    /// Runs each lesson with six seeds, so that a lesson which works on one lucky board does not
    /// pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_tutorial_is_walked_to_its_end_by_doing_what_it_points_at(int level)
    {
        var lesson = Lessons.Of(level)!;
        for (var seed = 1; seed <= 6; seed++)
        {
            using var game = Start(level, seed);
            List<LessonStep> seen = [];
            // Counted before the lesson, to show later that practising with a booster costs the
            // player none of the stock.
            var stock = BoosterInfo.InGame.Sum(booster => GameData.instance.GetBooster(booster.Type));
            new Pupil(game).Learn(step =>
            {
                seen.Add(step);
                var words = game.Find("Help/Words");
                var covered = Rect.Around(words.Position, words.Size * words.SceneScale);
                var spotlight = game.Find("Help").Children[^1].Require<Spotlight>();
                // The words must not cover a hole of the spotlight, or the player could not see
                // what to press there.
                Assert.All(spotlight.Holes, hole => Assert.True(hole().Intersect(covered).IsEmpty));
            });
            game.RunUntilStill();

            // A taught move can happen to win the level. The steps seen are then a beginning of
            // the lesson; otherwise they must be the whole of it, in order.
            Assert.Equal(game.Board.IsLevelCompleted() ? lesson.Steps[..seen.Count] : lesson.Steps, seen);
            Assert.Equal(stock, BoosterInfo.InGame.Sum(booster => GameData.instance.GetBooster(booster.Type)));
            // A lesson that shows a swap must have led to a real match, which scores.
            if (lesson.Steps.Any(step => step.ShownSwap is not null)) Assert.True(game.Board.score > 0);
        }
    }

    [Fact]
    public void A_gated_step_refuses_other_moves_until_it_is_skipped()
    {
        using var game = Start(level: 0);
        game.Click("Help/Next", patience: 5);
        // Neither swipe is the move being taught, which is (0, 2) to (1, 2), so both must leave
        // the move count alone.
        game.Swipe((1, 2), (2, 2));
        game.Swipe((4, 2), (5, 2));
        game.Run(1);
        Assert.Equal(LevelLoader.instance.moves, game.Board.moveLeft);

        game.Click("Help/Skip");
        // The same swipe as before now costs a move. It was a valid match, then, and the lesson
        // was what refused it.
        game.Swipe((4, 2), (5, 2));
        game.RunUntilStill();
        Assert.Equal(LevelLoader.instance.moves - 1, game.Board.moveLeft);
    }

    [Fact]
    public void A_taught_move_whose_cookies_have_been_spoilt_is_laid_again()
    {
        using var game = Start(level: 0);
        game.RunUntil(() => Help.instance!.step == 1);
        // Recolouring one cookie of the taught match during step 1 spoils it before step 2 asks
        // for the move.
        game[0, 2].item!.Recolour(6);
        game.Click("Help/Next");
        Assert.Equal(2, Help.instance!.step);
        // Laying the move again must not create a match that would go off by itself before the
        // player swaps.
        Assert.Empty(game.Board.GetMatches());

        game.Swipe((0, 2), (1, 2));
        game.RunUntilStill();
        Assert.Equal(LevelLoader.instance.moves - 1, game.Board.moveLeft);
    }

    /// <summary>As on the map. The first level is left aside: there the back key only offers to quit.</summary>
    [Fact]
    public void The_back_key_skips_a_lesson_in_a_level_and_opens_nothing_with_it() =>
        Assert.All(Lessons.InLevel.Where(lesson => lesson.Level != Configure.match3TutorialLevel), lesson =>
        {
            using var game = Start(lesson.Level);
            game.RunUntil(() => Help.instance!.current is { IsActive: true });

            // The first press ends the lesson and opens nothing. The second, below, must then act
            // as usual and open the settings.
            game.Back();
            game.Run(1);
            Assert.Equal((null, false, null), (Scene.Find("Help"), Board.IsTutorialRunning, Popup.Topmost));
            Assert.Equal(1, game.Events().Count(line => line == $"tutorial_complete|{lesson.Level}"));
            game.Back();
            game.RunUntilOpen("SettingsPopup");
        });

    [Fact]
    public void A_taught_move_that_an_obstacle_blocks_ends_the_tutorial_instead_of_trapping_the_player()
    {
        using var game = Start(level: 0);
        game.RunUntil(() => Help.instance!.step == 1);
        // A recoloured cookie can be laid again but a metal box cannot, so the lesson has to give
        // up when step 2 is due.
        game[0, 2].item!.Become(ITEM_TYPE.METAL_BOX);
        game.Click("Help/Next");
        Assert.Equal((false, 0), (Help.instance!.help, Help.instance.step));
    }

    /// <param name="metalBox">A cell that holds a metal box, or -1.</param>
    [Theory]
    [InlineData(Configure.rainbowTutorialLevel, 6, 5, -1)]
    [InlineData(Configure.collectibleTutorialLevel, 7, 7, -1)]
    [InlineData(Configure.balloonTutorialLevel, 8, 8, -1)]
    [InlineData(Configure.cross_BombBreakerTutorialLevel, 8, 8, 38)]
    [InlineData(Configure.hammerboosterTutorialLevel, 4, 5, -1)]
    public void A_level_file_that_does_not_fit_its_tutorial_is_played_without_it(int level, int columns, int rows, int metalBox)
    {
        // Cells are numbered row by row from 0, so 38 on a board of 8 columns is row 4, column 6.
        // The value -1 equals no cell number and places no box.
        var cells = Enumerable.Range(0, columns * rows).Select(order => order == metalBox ? "metalbox" : "?").Chunk(columns);
        var board = BoardPicture.Read(string.Join('\n', cells.Select(row => string.Join(' ', row)))) with { Moves = 12 };
        using var game = new Playtest();
        game.RunUntil(() => GameData.instance.IsLoaded);
        game.Advance(level);
        // The hammer lesson is left out when the player owns none, so a stock of 3 makes the board
        // the reason for leaving it out.
        GameData.instance.SaveSingleBreaker(3);
        game.OpenLevel(level, LevelWriter.Write(board));
        game.RunUntil(() => game.Board.state == GAME_STATE.WAITING_USER_SWAP);

        Assert.False(Board.IsTutorialRunning);
        Assert.Contains(game.Logged, line => line.Contains($"Level {level} is played without its tutorial"));
        // The level must also be playable to a win or a loss, not merely open.
        Assert.Contains(new Bot(game, seed: 1).PlayToEnd(), (Outcome[])[Outcome.Won, Outcome.Lost]);
    }

    /// <summary>
    /// In the first case progress is already past the level; in the second the level is the newest
    /// but the booster is missing.
    /// </summary>
    [Theory]
    [InlineData(Configure.gingerBreadTutorialLevel, Configure.gingerBreadTutorialLevel + 1)]
    [InlineData(Configure.hammerboosterTutorialLevel, Configure.hammerboosterTutorialLevel)]
    public void Neither_a_replay_nor_a_booster_that_is_not_owned_is_taught(int level, int openedLevel)
    {
        using var game = Start(level);
        // Start has asked for the level but not waited for it, so progress and stock changed here
        // still count when the lesson is decided.
        game.Advance(openedLevel);
        GameData.instance.SaveSingleBreaker(0);
        game.RunUntil(() => game.Board.state == GAME_STATE.WAITING_USER_SWAP);
        Assert.Null(Scene.Find("Help"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_map_tutorial_ends_by_its_button_or_by_skip_and_frees_the_map(bool skips) => Assert.All(OnMap, lesson =>
    {
        using var game = Playtest.AtMapTutorial(lesson);
        if (skips) game.Click("Help/Skip");
        else new Pupil(game).Answer(lesson.Steps[0]);
        game.Run(3);

        Assert.Null(Scene.Find("Help"));
        if (skips) Assert.False(game.Map.Spinning);
        else if (lesson.Booster == BOOSTER_TYPE.NONE) Assert.NotNull(Popup.Topmost);
        else Assert.True(Configure.instance.Chosen(lesson.Booster));
    });

    /// <summary>The window is still drawing the frame that brings the lesson when the player presses.</summary>
    [Fact]
    public void A_click_made_as_a_lesson_comes_up_by_itself_goes_where_it_was_aimed()
    {
        // The first run measures when the lesson appears. The second repeats it up to that time
        // with the window one frame behind, so the lesson is up but the player has not seen it.
        var lesson = Lessons.BeforeLevel[0];
        double comesAt;
        using (var unclicked = Playtest.AtMapTutorial(lesson)) comesAt = Time.Elapsed;

        using var game = Playtest.OnMap(lesson.Level, () => Configure.instance.autoPopup = lesson.Level, new() { UnseenFrames = 1 });
        game.RunUntil(() => Time.Elapsed >= comesAt);
        Assert.True(Help.IsLessonShown);
        game.ClickAt(game.Find("LevelPopup(Clone)/Close").Position);
        game.Run(1);
        // The popup has closed, so the click reached the cross the player was aiming at and not
        // the lesson above it.
        Assert.False(game.IsOpen("LevelPopup"));
    }

    [Fact]
    public void A_skipped_tutorial_of_the_map_is_reported_once_and_does_not_come_back_unseen()
    {
        using var game = Playtest.AtMapTutorial(Lessons.BeforeLevel[0]);
        game.Click("Help/Skip");
        game.Click("LevelPopup(Clone)/Close");
        game.Run(1);
        game.OpenLevelPopup().Run(1);

        // Comparing the whole list catches a second report as well as a missing one when the popup
        // is opened again.
        Assert.Equal(["tutorial_begin|27", "tutorial_complete|27"], game.Events().Where(line => line.StartsWith("tutorial")));
    }

    [Fact]
    public void The_help_popup_leafs_one_card_a_second_and_stops_at_both_ends()
    {
        using var game = Playtest.OnMap();
        game.Map.TutorialHelpButtonClick();
        game.RunUntilOpen("TutorialHelpPopup");
        var display = Popup.Topmost!.Object.Require<TutorialDisplay>();
        // Left does nothing on the first card, the first right turns to card 1, and the second
        // right comes within the same second and is ignored.
        foreach (var button in new[] { "left", "right", "right" }) game.Click($"TutorialHelpPopup(Clone)/{button}");
        Assert.Equal(1, display.currentIndex);

        // The presses outnumber the cards, so the last ones push against the end.
        for (var presses = 0; presses < 50; presses++)
        {
            game.Run(1);
            game.Click("TutorialHelpPopup(Clone)/right");
        }
        Assert.Contains("Waffle", game.Texts("TutorialHelpPopup(Clone)"));
        Assert.False(display.rightButton.Interactable);
    }

    /// <summary>
    /// Advance comes before OpenLevel because a level that is already behind the player is a replay
    /// and teaches nothing.
    /// </summary>
    static Playtest Start(int level, int seed = 1)
    {
        var game = new Playtest(new Setup { Seed = seed });
        game.RunUntil(() => GameData.instance.IsLoaded);
        game.Advance(level);
        game.OpenLevel(level);
        return game;
    }
}
