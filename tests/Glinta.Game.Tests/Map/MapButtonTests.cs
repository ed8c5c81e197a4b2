/*
 * Presses the buttons of the map and checks which popups open, how they close and that the map is
 * free again afterwards. MapScene.popupEnabled is the shared sign that a popup holds the map: it
 * must be set while one is open and cleared once the last has closed. Most tests start from OnMap
 * with the level TooHard, both taken from PopupPlay, and those for the makers' tools launch in
 * debug mode. The random test mixes these actions and looks only at the state left at the end.
 */
using static Glinta.Tests.PopupPlay;

namespace Glinta.Tests;

public sealed class MapButtonTests
{
    [Theory]
    [InlineData("Map", "TopBar/Coins", "ShopPopupMap")]
    [InlineData("Map", "Lives", "LifePopup")]
    [InlineData("Map", "Settings", "SettingsMapPopup1")]
    [InlineData("Map", "Spin", "LuckySpinPopup")]
    [InlineData("Map", "Play", "LevelPopup")]
    [InlineData("Extras", "Shop", "ShopPopupMap")]
    [InlineData("Extras", "My boosters", "PackagePopup")]
    [InlineData("Extras", "Themes", "ThemePopup")]
    [InlineData("Extras", "Invite friends", "InvitePopup")]
    public void A_button_opens_its_popup_and_the_back_key_closes_it(string tab, string button, string popup)
    {
        using var game = OnMap(TooHard);
        Life.instance.ReduceLife(1);
        game.DrawList = new();
        game.TurnTo(tab);

        game.Click(button);
        game.RunUntilOpen(popup);
        Assert.True(MapScene.popupEnabled);

        game.Back();
        Assert.False(game.IsOpen(popup));
        Assert.False(MapScene.popupEnabled);
    }

    [Fact]
    public void Inviting_friends_sounds_a_click_of_its_own()
    {
        var speaker = new Loudspeaker();
        using var game = OnMap(TooHard, setup: new Setup { Audio = speaker });
        game.TurnTo("Extras");
        // Turning to the tab may make sounds of its own, so the list is emptied first; the
        // comparison below then allows exactly one sound.
        speaker.Heard.Clear();

        game.Click("Invite friends");
        game.RunUntilOpen("InvitePopup");
        Assert.Equal(["buttonClick2"], speaker.Heard);
    }

    [Fact]
    public void Quick_back_keys_close_stacked_popups_from_the_front_and_then_offer_to_quit()
    {
        using var game = OnMap(TooHard with { Timer = 60 }, coins: 0);
        // With no such booster in stock and no coins, pressing it opens a second popup over the
        // level popup, which gives the back key a stack to close.
        GameData.instance.SaveBooster(BOOSTER_TYPE.BEGIN_ADD_TIMER, 0);
        game.OpenLevelPopup().Click("Boosters/Booster 4");
        game.RunUntilOpen("BeginBooster4Popup");

        game.Back();
        Assert.Equal((false, true), (game.IsOpen("BeginBooster4Popup"), game.IsOpen("LevelPopup")));
        // No time is run between the back keys, so each must take effect at once, even while the
        // popup before it may still be leaving.
        game.Back();
        Assert.Equal((false, false), (game.IsOpen("LevelPopup"), MapScene.popupEnabled));
        game.Back();
        Assert.True(game.IsOpen("QuitPopup"));
    }

    [Fact]
    public void A_new_booster_is_announced_before_the_level_popup_and_only_once()
    {
        using var game = OnMap(TooHard, opened: 11);
        game.Click("Map/Play");
        game.RunUntilOpen("ClaimPopUp");
        Assert.False(game.IsOpen("LevelPopup"));

        // The announcement was never claimed, only shown, and that is enough to keep it from
        // coming again.
        game.OpenMap();
        game.OpenLevelPopup();
        Assert.False(game.IsOpen("ClaimPopUp"));
    }

    [Fact]
    public void The_chosen_theme_is_shown_at_once_and_after_a_restart()
    {
        using var game = Playtest.OnMap();
        Assert.Equal(["Galaxy"], ShownThemes());
        game.TurnTo("Extras");
        game.Click("Themes");
        game.Click("ThemePopup(Clone)/Snow");
        Assert.Equal(["Snow"], ShownThemes());

        game.Restart();
        game.OpenMap();
        Assert.Equal(["Snow"], ShownThemes());

        // Lists the active children of the scenery, so a match with one name also proves that the
        // other themes are hidden.
        IEnumerable<string> ShownThemes() =>
            game.Find("Scenery").Children.Where(theme => theme.IsActive).Select(theme => theme.Name);
    }

    [Theory]
    [InlineData("45", true)]
    [InlineData("", false)]
    [InlineData("601", false)]
    public void The_makers_level_picker_opens_only_levels_that_exist(string digits, bool opens)
    {
        using var game = OnMap(TooHard, setup: new Setup { Launch = new(Debug: true) });
        game.Click("123");
        foreach (var digit in digits) game.Click($"LevelPicker/{digit}");
        game.Click("LevelPicker/Go");

        Assert.Equal(opens, game.IsOpen("LevelPopup"));
        Assert.Null(MessageBoxes.Current);
    }

    [Fact]
    public void The_makers_level_picker_unfolds_each_time_it_is_shown()
    {
        using var game = OnMap(TooHard, setup: new Setup { Launch = new(Debug: true) });
        for (var showing = 0; showing < 2; showing++)
        {
            game.Click("123");
            var picker = game.Find("LevelPicker");
            // Checked right after the press, while the picker is still mostly folded. The second
            // round shows that hiding it does not leave it at full size.
            Assert.InRange(picker.Scale.Y, 0, 0.5f);
            game.Run(0.5f);
            Assert.Equal(Vector2.One, picker.Scale);
            game.Click("123");
            Assert.False(picker.IsActive);
        }
    }

    [Fact]
    public void The_makers_can_start_over_with_a_million_coins()
    {
        using var game = OnMap(TooHard, setup: new Setup { Launch = new(Debug: true) });
        game.Click("123");
        game.Click("LevelPicker/Clear progress");
        game.Run(3);

        Assert.Equal((0, 1_000_000), (GameData.instance.GetOpendedLevel(), GameData.instance.GetPlayerCoin()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_presses_never_leave_the_map_busy(int seed)
    {
        // The same seed drives the presses and the game, so that a failing case can be played
        // again.
        var random = new Random(seed);
        using var game = Playtest.OnMap(Level, setup: new Setup { Seed = seed }, prepare: () =>
        {
            GameData.instance.SaveStarChestCount(65);
            GameData.instance.SaveLevelChestMilestone(10);
            Configure.instance.starChestStars = 3;
        });
        // Buttons with these names are left out of the random presses, so that the play stays on
        // the map.
        string[] waysOff = ["Play", "Level", "Quit", "Home", "Log in"];

        for (var press = 0; press < 400; press++)
        {
            // The list is built anew for each press because the one before may have opened or
            // closed a popup.
            var buttons = Scene.Root.GetAllInChildren<Button>()
                .Where(button => button.IsRunning && !waysOff.Contains(button.Object.Name))
                .Where(button => Playtest.IsReachable(button.Object)).ToList();
            // One turn in six drags, one in five of the rest goes back, which is again a sixth of
            // all, and the remaining two thirds press a button. Without a button to press, the
            // turn goes back instead.
            if (random.Next(6) == 0) game.Drag(new(3, -2), new(random.Next(-4, 4), random.Next(-4, 0)));
            else if (random.Next(5) == 0 || buttons.Count == 0) game.Back();
            else game.ClickAt(buttons[random.Next(buttons.Count)].Object.Position);
            // Pauses of less than 0.4 seconds let presses land in the middle of animations.
            game.Run(random.NextSingle() * 0.4f);
        }

        // Winds the play down: once a second the last reachable button that closes or claims
        // something is pressed, so that open popups and chests can finish before the state is
        // checked.
        for (var round = 0; round < 30; round++)
        {
            game.Run(1);
            var wayOut = Scene.Root.GetAllInChildren<Button>().LastOrDefault(button =>
                button.Object is { Name: "Close" or "Claim" or "Chest" or "Ok", IsActive: true }
                && button.Interactable && Playtest.IsReachable(button.Object));
            if (wayOut is not null) game.ClickAt(wayOut.Object.Position);
        }
        Assert.Equal((false, false, false), (MapScene.popupEnabled, game.Map.Spinning, game.Map.isDraggingUI));
        // The pages of the map must have come to rest as well.
        Assert.False(ScrollSnapRect.Instance!.Lerping());
    }

    [Fact]
    public void Play_offers_the_last_level_to_a_game_that_has_got_beyond_it()
    {
        // Level 700 lies beyond the last one, so Play falls back to 600.
        using var game = Playtest.OnMap(openedLevel: 700).OpenLevelPopup();
        Assert.Equal(600, LevelLoader.instance.level);
    }
}
