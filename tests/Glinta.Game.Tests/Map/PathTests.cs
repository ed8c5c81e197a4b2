/*
 * Plays the map scene through simulated presses, drags, wheel notches and frames, then checks
 * where the level list and the sideways pages come to rest. A test opens its own game, moves it,
 * and lets a second or two of game time run before it reads a position, because lists and pages go
 * on moving after the pointer has let go. The list shows levels on nine boxes that are reused in a
 * circle of 600, so tests read it through Buttons, which sorts the boxes from the top. The middle
 * box is index 4, and Centre is the level in the middle as a fraction.
 */
namespace Glinta.Tests;

/// <summary>The level list and the pages.</summary>
public sealed class PathTests
{
    /// <summary>A spot of the path's page that no button ever passes.</summary>
    static readonly Vector2 Ground = new(-4, -3);

    /// <summary>
    /// Distances in the test data are multiplied by this before they are added to pointer positions
    /// such as Ground.
    /// </summary>
    static float Unit => Canvas.UnitSize;

    /// <summary>
    /// Two of the nine boxes are cut off at each end, so the third number is the level in the
    /// middle. With 42 opened that is 42, with 600 it is 600 and the list goes on upwards with 1
    /// and 2, and with 0 it is level 1.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3, 2, 1, 600, 599 })]
    [InlineData(42, new[] { 44, 43, 42, 41, 40 })]
    [InlineData(600, new[] { 2, 1, 600, 599, 598 })]
    public void The_list_opens_on_the_newest_level_and_closes_into_a_circle(int opened, int[] fromTheTop)
    {
        using var game = Playtest.OnMap(opened);
        Assert.Equal(fromTheTop, Buttons(game)[2..^2].Select(button => button.level));
        // The pin that leads back to the newest level stays hidden while that level is already in
        // the middle.
        Assert.False(game.Map.foundTarget.IsActive);
    }

    [Fact]
    public void A_newcomer_sees_the_last_levels_under_the_first_only_after_scrolling_down_to_them()
    {
        using var game = Playtest.OnMap(1);
        // Only boxes whose parent has some alpha count as shown. At level 1 the boxes below it
        // hold 600 and 599, but they stay invisible until the player scrolls down.
        Assert.Equal([4, 3, 2, 1], Shown()[^4..]);
        game.TurnWheel(Ground, -2);
        game.Run(2);
        Assert.Contains(600, Shown());

        int[] Shown() =>
            [.. Buttons(game).Where(button => button.Object.Parent!.Alpha > 0).Select(button => button.level)];
    }

    /// <summary>
    /// With 42 in the middle at index 4, index 3 is level 43, still locked, and index 5 is level
    /// 41, won with two stars of three.
    /// </summary>
    [Fact]
    public void A_won_level_can_be_played_again_and_a_locked_one_takes_no_press()
    {
        using var game = Playtest.OnMap(42, () => GameData.instance.SaveLevelStatistics(41, score: 900, star: 2));
        LevelLoader.instance.Supply(41, LevelWriter.Write(PopupPlay.TooHard));
        var (locked, won) = (Buttons(game)[3], Buttons(game)[5]);
        Assert.Equal(["icons/star", "icons/star", "icons/star-empty"], won.face!.stars.Select(star => star.Picture!.Name));

        // The locked level is pressed first, while no popup is open; after the press on level 41
        // the popup flag could no longer tell the two apart.
        game.ClickAt(locked.Object.Position);
        Assert.False(MapScene.popupEnabled);
        game.ClickAt(won.Object.Position);
        Assert.Equal((true, 41), (game.IsOpen("LevelPopup"), LevelLoader.instance.level));
    }

    /// <summary>
    /// A slow drag of 480 down moves the list up by 3.1 levels, about 155 to a level. The same
    /// distance in 8 frames instead of 40 leaves speed in the list, which carries it on to 6.75.
    /// </summary>
    [Theory]
    [InlineData(-480, 40, 3.1)]
    [InlineData(-480, 8, 6.75)]
    [InlineData(300, 2, -2.2)]
    public void A_drag_moves_the_list_with_the_pointer_and_a_fast_flick_carries_on(float distance, int frames, double levels)
    {
        using var game = Playtest.OnMap(42);
        // A drag down starts high and a drag up starts low, which gives the pointer room to
        // travel.
        var start = new Vector2(-4, distance < 0 ? 1 : -3);
        game.Drag(start, start + new Vector2(0, distance * Unit), frames);
        game.Run(2);
        Assert.Equal(42 + levels, game.Map.levels.Centre, tolerance: 0.1);
    }

    /// <summary>
    /// Aligning rounds the drag to a whole level: 400 is about 2.6 levels and rests at 42 + 3 = 45,
    /// while 200 is about 1.3 and rests at 43. The tolerance is therefore far tighter than for a
    /// list that stops anywhere.
    /// </summary>
    [Theory]
    [InlineData(ListPositionCtrl.Direction.VERTICAL, 0, -400, 45)]
    [InlineData(ListPositionCtrl.Direction.VERTICAL, 0, -200, 43)]
    [InlineData(ListPositionCtrl.Direction.HORIZONTAL, 200, 0, 44)]
    public void A_list_that_aligns_comes_to_rest_with_a_level_in_the_middle(
        ListPositionCtrl.Direction direction, float x, float y, int level)
    {
        using var game = Playtest.OnMap(42);
        (game.Map.levels.alignToCenter, game.Map.levels.direction) = (true, direction);
        game.Drag(Ground, Ground + new Vector2(x, y) * Unit, frames: 40);
        game.Run(2);
        Assert.Equal(level, game.Map.levels.Centre, tolerance: 0.0001);
    }

    [Fact]
    public void A_list_that_is_run_by_buttons_ignores_drags_and_moves_by_whole_levels()
    {
        using var game = Playtest.OnMap(42);
        var list = game.Map.levels;
        list.controlByButton = true;
        // This drag would move a free list by more than two levels, so the result below also shows
        // that it was ignored.
        game.Drag(Ground, Ground + new Vector2(0, 400 * Unit));
        // Here lastContent adds a level and nextContent takes one off: 42 + 1 + 1 - 1 + 1 = 44.
        // The presses come 0.1 seconds apart and must add up all the same.
        foreach (var press in new[] { list.lastContent, list.lastContent, list.nextContent, list.lastContent })
        {
            press();
            game.Run(0.1f);
        }
        game.Run(2);
        Assert.Equal(44, list.Centre, tolerance: 0.0001);
    }

    /// <summary>
    /// The holder is 500 high, so the second page lies at -500 and turning to it lifts the
    /// container of both pages to +500.
    /// </summary>
    [Fact]
    public void Pages_that_run_downwards_turn_by_their_buttons()
    {
        using var game = Playtest.OnMap();
        var pages = new SceneObject("Pages").Holding(new SceneObject("First"), new SceneObject("Second"));
        var holder = new ScrollSnapRect(pages, 0) { horizontal = false, nextButton = new Button(null) };
        new SceneObject("Holder") { Size = new(300, 500) }.With(holder).Holding(pages).SetParent(game.Find("Canvas"));
        // The holder gets a frame in the scene before its button's handler is called directly,
        // without a pointer.
        game.Step();

        holder.nextButton.OnClick!();
        game.Run(1);
        Assert.Equal((new Vector2(0, 500), new Vector2(0, -500)), (pages.LocalPosition, pages.Children[1].LocalPosition));
    }

    [Fact]
    public void The_wheel_scrolls_past_the_first_level_and_the_pin_brings_the_newest_back()
    {
        using var game = Playtest.OnMap(5);
        // One notch is one level: 5 - 30 = -25, which is 575 on the circle of 600.
        for (var notch = 0; notch < 30; notch++) game.TurnWheel(Ground, -1);
        game.Run(2);
        Assert.Equal([576, 575, 574], Buttons(game)[3..^3].Select(button => button.level));

        game.Click("FoundTarget");
        game.Run(2);
        Assert.Equal(5, game.Map.levels.Centre, tolerance: 0.01);
        Assert.False(game.Map.foundTarget.IsActive);
    }

    /// <summary>
    /// The map opens on page 1. A swipe of 150 to the left turns to page 2 when it takes 6 frames,
    /// but falls back to 1 when it takes 40; a slow drag of 400 to the right is far enough to reach
    /// page 0.
    /// </summary>
    [Theory]
    [InlineData(-150, 6, 2)]
    [InlineData(-150, 40, 1)]
    [InlineData(400, 40, 0)]
    public void A_quick_swipe_turns_the_page_and_a_slow_one_settles_on_the_nearest(float distance, int frames, int page)
    {
        using var game = Playtest.OnMap();
        var start = new Vector2(distance < 0 ? 4 : -4, -3);
        game.Drag(start, start + new Vector2(distance * Unit, 0), frames);
        game.Run(1);
        // The page on record and the page nearest to the actual position must agree, or the turn
        // has stopped halfway.
        Assert.Equal((page, page), (ScrollSnapRect.Instance!.CurrentPage, ScrollSnapRect.Instance.GetNearestPage()));
    }

    [Fact]
    public void A_page_that_is_turning_when_the_map_becomes_busy_does_not_lock_the_buttons()
    {
        using var game = Playtest.OnMap(prepare: () => GameData.instance.SaveStarChestCount(20));
        game.Click("Tabs/Extras");
        // Set right after the press on the tab, while the page is still turning. The turn must
        // finish on page 0 all the same, and the press on the map's tab below leaves it there.
        game.Map.Spinning = true;
        game.Run(1);

        game.Click("Tabs/Map");
        game.Click("StarChest");
        Assert.Equal((0, true), (ScrollSnapRect.Instance!.CurrentPage, game.IsOpen("StarChestPopup")));
    }

    /// <summary>
    /// Episodes hold 50 levels, so the third starts at 101. Its entry in the list differs only by a
    /// space after the colon: "Level: 101-150" while locked, "Level:101-150" once unlocked.
    /// </summary>
    [Theory]
    [InlineData(100, "Level: 101-150", "Lollipop Woods")]
    [InlineData(101, "Level:101-150", "Wafer Mills")]
    public void An_episode_unlocks_with_its_first_level_and_leads_to_it(int opened, string thirdEpisode, string newest)
    {
        using var game = Playtest.OnMap(opened);
        game.TurnTo("Episodes");
        Assert.Contains(newest, game.Texts("EpisodesPage"));
        game.Click("All episodes");
        Assert.Contains(thirdEpisode, game.Texts("EpisodesPage/List"));

        game.Click("Visit 2");
        game.Run(2);
        // Episode 2 starts at 50 + 1 = 51, which must be on the middle box of the map's page.
        Assert.Equal((1, 51), (ScrollSnapRect.Instance!.CurrentPage, Buttons(game)[4].level));
    }

    [Fact]
    public void The_ground_beside_the_column_of_a_wide_window_scrolls_the_list_and_sways_the_sky()
    {
        using var game = Playtest.OnMap(42, setup: new Setup { WindowSize = new(1920, 1080) });
        // The pointer starts far to the left of the column. Its way down moves the list by two
        // levels, and the camera ends up right and above, against the drag.
        game.Drag(new(-9, 2), new(-12, -2), frames: 40);
        game.Run(2);

        Assert.Equal(44, game.Map.levels.Centre, tolerance: 0.1);
        Assert.Equal(new Vector2(2, 1), Camera.Position);
        Assert.True(Playtest.IsReachable(game.Map.levelButton));
    }

    /// <summary>Every level's markers and every booster of the level popup look at what they show on every frame.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_idle_map_allocates_nothing(bool loggedIn, bool levelPopup)
    {
        using var game = loggedIn ? new Network(names: ["Ann"]).Play("Ann", openedLevel: 14) : Playtest.OnMap(42);
        if (loggedIn) game.OpenMap();
        if (levelPopup) game.OpenLevelPopup();
        // With a draw list the frames also draw, so drawing is measured too. The four seconds that
        // follow let opening animations end and buffers grow before counting starts.
        game.DrawList = new();
        game.Run(4);

        // The count is kept per thread, so tests that run on other threads do not disturb it.
        // Frames are then run directly through Runtime, without the helpers of Playtest.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++) Runtime.Frame(Playtest.FrameSeconds, game.DrawList);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>From the top.</summary>
    static UILevel[] Buttons(Playtest game) =>
        [.. game.Map.levels.listBoxes.OrderByDescending(box => box.Place).Select(box => box.content)];
}
