/*
 * Plays the popup that stands before a level: what pressing Play costs, and how boosters are
 * chosen, taken back, bought, locked and spent. The tests set up lives, coins and booster counts,
 * click through the popup, and then read the board or the saved counts. A choice is held in
 * Configure while the popup is open, and the count goes down when the level is played. Tests that
 * ask whether something was really spent kill and restart the game first, so that they read what
 * was saved and not what was in memory.
 */
using static Glinta.BOOSTER_TYPE;
using static Glinta.Tests.PopupPlay;

namespace Glinta.Tests;

public sealed class LevelPopupTests
{
    /// <summary>
    /// Slots are numbered from 1 in the order of BoosterInfo.PreGame, so "Booster 3" is PreGame[2].
    /// </summary>
    const string Slots = "LevelPopup(Clone)/Boosters";

    [Fact]
    public void Play_costs_one_life_however_often_it_is_pressed()
    {
        using var game = OnMap(TooHard).OpenLevelPopup();
        Assert.Contains($"Level {Level}", game.Texts("LevelPopup(Clone)"));
        // The place is kept and clicked, not the button looked up each time, so the later presses
        // land there whatever has become of the popup.
        var play = game.Find("LevelPopup(Clone)/Play").Position;
        for (var press = 0; press < 7; press++) game.ClickAt(play);
        game.RunUntilScene(Scenes.Play);

        game.KillAndRestart();
        // Seven presses together take one life. A life for each would leave fewer than 4.
        Assert.Equal(4, Lives);
    }

    [Fact]
    public void Without_a_life_only_unlimited_lives_start_the_level()
    {
        using var game = OnMap(TooHard, lives: 0).OpenLevelPopup();
        game.Click("LevelPopup(Clone)/Play");
        game.RunUntilOpen("LifePopup");
        game.Click("LifePopup(Clone)/Close");
        game.Run(1);
        // Closing the offer of lives leaves the player on the map with nothing spent: no life, and
        // the 100 coins untouched.
        Assert.Equal((Scenes.Map, 0, 100), (Scene.Name, Lives, Coins));

        InfiniteLifeTimer.Instance.OnInfiniteLife(30);
        game.PressPlay();
        // Unlimited lives start the level without counting below zero.
        Assert.Equal(0, Lives);
    }

    /// <summary>
    /// The fourth case is a level with a timer of 60 seconds, the others have none. The timer
    /// decides whether slot 1 or slot 4 is offered, so five moves and extra time never share a
    /// popup here.
    /// </summary>
    [Theory]
    [InlineData(BEGIN_FIVE_MOVES, 1, 0)]
    [InlineData(BEGIN_RAINBOW_BREAKER, 2, 0)]
    [InlineData(BEGIN_BOMB_BREAKER, 3, 0)]
    [InlineData(BEGIN_ADD_TIMER, 4, 60)]
    public void A_chosen_booster_is_spent_on_the_level(BOOSTER_TYPE booster, int slot, int seconds)
    {
        using var game = OnMap(TooHard with { Timer = seconds });
        // With two of each, a spent booster shows as 1 and an untouched one as 2, so spending the
        // wrong one is caught as well.
        foreach (var each in BoosterInfo.PreGame) GameData.instance.SaveBooster(each.Type, 2);
        game.OpenLevelPopup();
        Assert.Null(game.Find(Slots).Find(seconds > 0 ? "Booster 1" : "Booster 4"));
        game.Click($"{Slots}/Booster {slot}");
        game.PressPlay().Run(1);

        // The level gives 20 moves, and the booster makes them 25. The checks below hold for all
        // four cases: the chosen booster has its effect and the other three have none.
        Assert.Equal(booster == BEGIN_FIVE_MOVES ? 25 : 20, game.Board.moveLeft);
        Assert.Equal(booster == BEGIN_ADD_TIMER, game.Board.timerLevel.GetTimer() > 60);
        Assert.Equal(booster == BEGIN_RAINBOW_BREAKER, game.Board.Pieces.Any(piece => piece.IsRainbow()));
        Assert.Equal(booster == BEGIN_BOMB_BREAKER, game.Board.Pieces.Any(piece => Item.IsBombBreaker(piece.type)));
        game.KillAndRestart();
        Assert.All(BoosterInfo.PreGame, each =>
            Assert.Equal(each.Type == booster ? 1 : 2, GameData.instance.GetBooster(each.Type)));
    }

    /// <summary>
    /// The bubble lesson refuses boosters while its level is the newest one opened. With one more
    /// level opened, the same level takes them. The timer lesson takes its booster even as the
    /// newest level.
    /// </summary>
    [Theory]
    [InlineData(Configure.bubbleTutorialLevel, Configure.bubbleTutorialLevel, "1 2 3", false)]
    [InlineData(Configure.bubbleTutorialLevel, Configure.bubbleTutorialLevel + 1, "1 2 3", true)]
    [InlineData(Configure.timerTutorialLevel, Configure.timerTutorialLevel, "4", true)]
    public void A_lesson_that_lays_out_moves_takes_no_boosters_and_elsewhere_a_chosen_one_is_spent(
        int level, int opened, string slots, bool applies)
    {
        using var game = Playtest.OnMap(opened, prepare: () =>
        {
            foreach (var each in BoosterInfo.PreGame) GameData.instance.SaveBooster(each.Type, 2);
            // Set before the map opens, this brings up the popup of that level without a click,
            // also for a level that is no longer the newest.
            Configure.instance.autoPopup = level;
        });
        game.RunUntilOpen("LevelPopup");
        var chosen = slots.Split(' ').Select(slot => BoosterInfo.PreGame[int.Parse(slot) - 1].Type).ToList();
        // Where boosters are refused, the slots say so with a text that ends in "lessons".
        Assert.Equal(!applies, game.Texts(Slots).Any(text => text.EndsWith("lessons")));
        foreach (var slot in slots.Split(' ')) game.Click($"{Slots}/Booster {slot}");
        game.Click("LevelPopup(Clone)/Play");
        // The board is read once it waits for a swap, when the level has been set up.
        game.RunUntil(() => Board.Instance is { state: GAME_STATE.WAITING_USER_SWAP });
        game.Run(1);

        // What the board and the counts should show for a booster: where the lesson refuses it,
        // clicking its slot changes neither.
        bool Applied(BOOSTER_TYPE booster) => applies && chosen.Contains(booster);
        var board = game.Board;
        Assert.Equal(LevelLoader.instance.moves + (Applied(BEGIN_FIVE_MOVES) ? 5 : 0), board.moveLeft);
        Assert.Equal(Applied(BEGIN_ADD_TIMER), board.timerLevel.GetTimer() > LevelLoader.instance.timer);
        Assert.Equal(Applied(BEGIN_RAINBOW_BREAKER), board.Pieces.Any(piece => piece.IsRainbow()));
        Assert.Equal(Applied(BEGIN_BOMB_BREAKER), board.Pieces.Any(piece => Item.IsBombBreaker(piece.type)));
        Assert.All(BoosterInfo.PreGame, each =>
            Assert.Equal(Applied(each.Type) ? 1 : 2, GameData.instance.GetBooster(each.Type)));
    }

    [Fact]
    public void A_second_press_takes_a_choice_back_and_so_does_closing_the_popup()
    {
        using var game = OnMap(TooHard);
        GameData.instance.SaveBeginRainbow(2);
        game.OpenLevelPopup();
        // Chosen, taken back, chosen again. The round ends on a choice so that closing the popup
        // has one to clear.
        foreach (var chosen in new[] { true, false, true })
        {
            game.Click($"{Slots}/Booster 2");
            Assert.Equal(chosen, Configure.instance.beginRainbow);
            // An unchosen slot shows the count, "2", and a chosen one shows no text.
            Assert.Equal(chosen ? [] : ["2"], game.Texts($"{Slots}/Booster 2"));
        }

        game.Click("LevelPopup(Clone)/Close");
        game.Run(1);
        game.OpenLevelPopup().PressPlay();
        // The level was played after the popup had been closed and opened again. Had the choice
        // outlived the closing, one would be spent and 1 left.
        Assert.Equal(2, GameData.instance.GetBeginRainbow());
    }

    [Fact]
    public void An_empty_slot_sells_its_booster_and_chooses_it()
    {
        using var game = OnMap(TooHard, coins: 100);
        GameData.instance.SaveBeginBombBreaker(0);
        game.OpenLevelPopup().Click($"{Slots}/Booster 3");
        game.RunUntilOpen("BeginBooster3Popup");
        game.Click("BeginBooster3Popup(Clone)/Pack 1");

        var price = BoosterInfo.Of(BEGIN_BOMB_BREAKER).Cost1;
        // The bought booster is chosen at once but still counted as 1, since it is not spent until
        // the level is played.
        Assert.Equal((100 - price, 1, true),
            (Coins, GameData.instance.GetBeginBombBreaker(), Configure.instance.beginBombBreaker));
    }

    [Fact]
    public void A_locked_slot_only_names_its_level()
    {
        using var game = OnMap(TooHard, opened: 31);
        // The player owns two, so it is the level, 31 against 33, that locks the slot and not an
        // empty stock.
        GameData.instance.SaveBeginRainbow(2);
        game.OpenLevelPopup().Click($"{Slots}/Booster 2");

        Assert.Equal(["Unlock\nLevel 33"], game.Texts($"{Slots}/Booster 2"));
        Assert.Equal(["Reach Level- 33 to Unlock"], game.Texts($"{Slots}/Cloud"));
        Assert.False(Configure.instance.beginRainbow);
    }

    [Fact]
    public void A_new_booster_is_presented_before_the_level_popup()
    {
        var speaker = new Loudspeaker();
        using var game = OnMap(TooHard, opened: 11, setup: new Setup { Audio = speaker });
        game.Click("Map/Play");
        game.RunUntilOpen("ClaimPopUp");
        var claim = game.Find("ClaimPopUp(Clone)").Require<UIBoosterUnlockedPopUp>();
        Assert.Equal(BoosterInfo.Of(ROW_BREAKER).Picture, claim.icon.Picture);

        // Two clicks in one frame sound as one, so the level popup's own share is heard in a frame of its own.
        speaker.Heard.Clear();
        // Called without its button, so that any click sound heard now would come from the level
        // popup itself.
        claim.DisplayLevelPopUp();
        game.RunUntilOpen("LevelPopup");
        Assert.DoesNotContain("buttonClick", speaker.Heard);
        game.Click("LevelPopup(Clone)/Close");
        game.Run(1);

        speaker.Heard.Clear();
        game.Click("ClaimPopUp(Clone)/Great!");
        game.RunUntilOpen("LevelPopup");
        // The real button goes the same way, and its own click is the one sound of that name.
        Assert.Single(speaker.Heard, "buttonClick");
        game.Click("LevelPopup(Clone)/Play");
        game.RunUntilScene(Scenes.Play);
    }
}
