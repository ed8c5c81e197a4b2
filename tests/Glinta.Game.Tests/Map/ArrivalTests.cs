/*
 * Checks what opens, flies or is announced on the map without being asked for, and in which order.
 * Flying stars, the next level's popup, chests, chapters and offers all want the player's
 * attention, so the tests check that one waits for another and that none comes back once it is
 * done. AfterWin sets up an arrival with three new stars without playing a level; other tests
 * prepare saved progress through Playtest.OnMap. Configure.autoPopup and starChestStars carry the
 * pending offer and stars.
 */
using static Glinta.Tests.PopupPlay;

namespace Glinta.Tests;

/// <summary>What the map does by itself when the player comes to it.</summary>
public sealed class ArrivalTests
{
    [Fact]
    public void After_a_win_the_stars_fly_to_the_chest_and_the_next_level_is_offered()
    {
        using var game = InLevel(OneMove).Win();
        var stars = GameData.instance.GetLevelStar(Level);
        game.Click("WinPopup(Clone)/Continue", patience: 10);
        game.RunUntilScene(Scenes.Map);

        // The stars are in the air here, so the chest must not count them yet.
        game.Run(0.9f);
        Assert.Equal((stars, "0 / 20"), (game.Find("Flights").Children.Count, game.Map.starAmountText.Text));
        // Pressing Settings and then Back during the flight leaves no popup behind and must not
        // cancel the offer that follows.
        game.Click("Settings");
        game.Back();
        Assert.False(MapScene.popupEnabled);

        game.RunUntilOpen("LevelPopup");
        Assert.Equal((Level + 1, $"{stars} / 20"), (LevelLoader.instance.level, game.Map.starAmountText.Text));
        game.RunUntil(() => !game.Map.Spinning, seconds: 3);
    }

    [Fact]
    public void Stars_that_fill_the_chest_hold_the_next_level_back_until_it_is_claimed()
    {
        // The saved 22 already include the three new stars, so the chest shows 19 until they land.
        using var game = AfterWin(() => GameData.instance.SaveStarChestCount(22));
        Assert.Contains("19 / 20", game.Texts("StarChest"));
        game.Run(5);
        Assert.Equal(["OPEN"], game.Texts("StarChest"));
        Assert.False(MapScene.popupEnabled);

        game.Click("StarChest");
        game.Click("StarChestPopup(Clone)/Chest");
        game.Click("StarChestPopup(Clone)/Claim", patience: 10);
        game.RunUntilOpen("LevelPopup");
        game.Run(3);
        // Claiming takes 20 of the 22 stars and leaves 2.
        Assert.Equal(["2 / 20"], game.Texts("StarChest"));
        Assert.Equal($"{Coins}", game.Map.coinText.Text);
    }

    [Theory]
    [InlineData("Spin", "LuckySpinPopup", "Free spin")]
    [InlineData("Daily", "DailyRewardsPopup", "Card 1")]
    public void The_next_level_waits_for_a_wheel_or_a_daily_reward_opened_while_the_stars_fly(
        string button, string popup, string take)
    {
        using var game = AfterWin(() => { });
        game.OpenWith(button, popup);
        game.Click(take);
        game.Run(3.6f);
        // By now the stars would have landed and the level been offered, had the other popup not
        // been open.
        Assert.False(game.IsOpen("LevelPopup"));

        game.Run(3);
        // The popup may have closed by itself after the reward, so the cross is pressed just when
        // it is still there.
        if (game.IsOpen(popup)) game.Click($"{popup}(Clone)/Close");
        game.RunUntilOpen("LevelPopup");
        // An autoPopup back at 0 shows that the offer has been used up and will not open again.
        Assert.Equal((Level, 0), (LevelLoader.instance.level, Configure.instance.autoPopup));
    }

    /// <summary>
    /// The next level's popup opens by itself a moment after the press, before the click that comes after it, or in the frame
    /// that the window is still drawing as it gathers the press.
    /// </summary>
    [Theory]
    [InlineData(0, -0.05f)]
    [InlineData(1, 0)]
    public void A_click_made_as_the_next_level_opens_by_itself_still_opens_what_it_was_aimed_at(int unseenFrames, float after)
    {
        double opensAt;
        // A run without a click measures when the popup opens, so the second run can aim just
        // before that moment or exactly at it.
        using (var unclicked = AfterWin(() => { }))
        {
            unclicked.RunUntil(() => unclicked.IsOpen("LevelPopup"), seconds: 10);
            opensAt = Time.Elapsed;
        }

        using var game = AfterWin(() => { }, new Setup { UnseenFrames = unseenFrames });
        game.RunUntil(() => Time.Elapsed >= opensAt + after, seconds: 10);
        // In the first case the click comes 0.05 seconds before the popup. In the second the popup
        // is open, but the window is one frame behind.
        Assert.Equal(after >= 0, game.IsOpen("LevelPopup"));
        game.ClickAt(game.Find("Daily").Position);
        game.Run(1);
        // The daily rewards lie on top with the level popup open too: the click is honoured and
        // the offer is not lost.
        Assert.Equal(("DailyRewardsPopup(Clone)", true), (Popup.Topmost?.Object.Name, game.IsOpen("LevelPopup")));
    }

    [Fact]
    public void The_back_key_skips_a_chest_tutorial_instead_of_opening_the_quit_popup_under_it()
    {
        using var game = Playtest.OnMap(Configure.leveleChestBoxTutorialLevel, () =>
        {
            GameData.instance.SaveLevelChestMilestone(Configure.leveleChestBoxTutorialLevel);
            Configure.instance.starChestStars = 3;
        });
        game.Run(5);
        Assert.True(Help.instance!.current!.IsActive);

        game.Back();
        // One press removes the lesson and leaves the map free, with no quit popup waiting behind
        // it.
        Assert.Equal((null, true), (Scene.Find("Help"), game.IsMapFree));
    }

    [Fact]
    public void The_back_key_leaves_a_popup_alone_while_another_covers_it()
    {
        using var game = Playtest.OnMap();
        game.OpenWith("Settings", "SettingsMapPopup1");
        game.OpenWith("SettingsMapPopup1(Clone)/How to play", "TutorialHelpPopup");
        Assert.True(game.IsOpen("SettingsMapPopup1"));

        // One press closes the upper popup alone; the one it covered stays open.
        game.Back();
        Assert.Equal((false, true), (game.IsOpen("TutorialHelpPopup"), game.IsOpen("SettingsMapPopup1")));
    }

    /// <param name="claimed">Today's reward is taken, so the run begins with the special pack instead.</param>
    [Theory]
    [InlineData(false, "DailyRewardsPopup", 2.5f)]
    [InlineData(true, "SpecialPackpopup", 0f)]
    public void The_back_key_closes_the_offer_that_begins_a_run_once_its_cross_shows(bool claimed, string offer, float locked)
    {
        using var game = Playtest.OnMap();
        Preferences.SetInt(DailyChangeScript.ClaimKey, claimed ? 1 : 0);
        game.ComeBack();
        Assert.True(game.IsOpen(offer));
        // The daily offer refuses to close at first, so this early press must do nothing. The
        // offer without a lock is closed by the press below.
        if (locked > 0)
        {
            game.Back();
            game.Run(0.5f);
            Assert.True(game.IsOpen(offer));
            game.Run(locked);
        }

        game.Back();
        game.Run(0.6f);
        // The press that closes the offer must not also reach the map, where Back asks about
        // quitting.
        Assert.Equal((false, false), (game.IsOpen(offer), game.IsOpen("QuitPopup")));
    }

    [Fact]
    public void The_stars_wait_for_the_rate_popup_even_if_the_back_key_closes_it()
    {
        var store = new Setup { SettingsJson = """{ "links": { "storePage": "https://store.example/glinta" } }""" };
        // A rateIncrementer of 5 makes the rate popup due on this arrival.
        using var game = AfterWin(() => Configure.rateIncrementer = 5, store);
        game.RunUntilOpen("RatePopup");
        // The three stars are still pending, so their flight has not begun behind the popup.
        Assert.Equal(3, Configure.instance.starChestStars);

        game.Back();
        game.RunUntilOpen("LevelPopup");
    }

    /// <summary>
    /// At level 163 with 51 due, the chapters in between are passed over, the newest is named and
    /// the next falls due at 201. In the last case the next mark equals the opened level, yet the
    /// second visit must still stay quiet.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Cupcake Village", 51)]
    [InlineData(51, 51, "Lollipop Woods", 101)]
    [InlineData(163, 51, "Sherbet Shore", 201)]
    [InlineData(561, 551, "Starlight Galaxy", 561)]
    public void The_newest_chapter_is_announced_once(int opened, int dueAt, string name, int nextDueAt)
    {
        using var game = Playtest.OnMap(opened, () => Preferences.SetInt(Configure.ChapterUnlocked, dueAt));
        game.RunUntilOpen("ChapterUnlockedPopup");
        Assert.Contains(name, game.Texts("ChapterUnlockedPopup(Clone)"));
        Assert.Equal(nextDueAt, Preferences.GetInt(Configure.ChapterUnlocked));

        game.Click("Let's go!");
        game.Run(2);
        Assert.True(Playtest.IsReachable(game.Map.levelButton));

        game.OpenMap();
        game.Run(2);
        Assert.False(MapScene.popupEnabled);
    }

    /// <summary>
    /// One level short the chest names its goal and stays shut. Level 25 shows that passing the
    /// milestone keeps it ready.
    /// </summary>
    [Theory]
    [InlineData(19, "Reach level 20")]
    [InlineData(20, "OPEN")]
    [InlineData(25, "OPEN")]
    public void The_level_chest_is_ready_from_its_milestone_on(int opened, string label)
    {
        using var game = Playtest.OnMap(opened, () =>
        {
            GameData.instance.SaveLevelChestMilestone(20);
            GameData.instance.SaveLevelchestClaimed(1);
        });
        Assert.Equal([label], game.Texts("LevelChest"));

        game.Click("LevelChest");
        Assert.Equal(label == "OPEN", game.IsOpen("LevelChestPopup"));
    }

    [Fact]
    public void The_daily_reward_is_offered_once_in_a_run_but_not_on_the_first_visit()
    {
        using var game = Playtest.OnMap();
        Assert.False(MapScene.popupEnabled);

        // The restart begins a new run, which brings the offer; the second visit within that run
        // must not.
        game.Restart();
        game.OpenMap();
        Assert.True(game.IsOpen("DailyRewardsPopup"));
        game.OpenMap();
        Assert.False(MapScene.popupEnabled);
    }

    [Fact]
    public void Winning_the_last_level_is_celebrated_once()
    {
        // The two values tell the map that the player has just finished level 600.
        using var game = Playtest.OnMap(600, () =>
            (LevelLoader.instance.level, Configure.instance.isFinalLevelCompleted) = (600, true));
        game.RunUntilOpen("LevelsCompletedPopup");

        game.OpenMap();
        game.Run(2);
        Assert.False(MapScene.popupEnabled);
    }

    /// <summary>
    /// Leaves the state that a win of three stars would, with the next level replaced by a known
    /// one.
    /// </summary>
    static Playtest AfterWin(Action prepare, Setup? setup = null) => Playtest.OnMap(Level, setup: setup, prepare: () =>
    {
        LevelLoader.instance.Supply(Level, LevelWriter.Write(TooHard));
        (Configure.instance.autoPopup, Configure.instance.starChestStars) = (Level, 3);
        Preferences.SetInt(Configure.PreviousStarsCount, 3);
        // Comes last, so a test can override what is set above.
        prepare();
    });
}
