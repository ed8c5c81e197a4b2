/*
 * Plays rewarded videos, a cancelled purchase and an interstitial that cannot be shown in a
 * simulated game, and checks what the player has afterwards. The tests that measure a payout go
 * through Watch, which clicks its way with Follow, checks the reward kind that the last button has
 * set, and returns the coins gained once the video is over.
 */
using Glinta.Services;
using static Glinta.AD_REWARD;
using static Glinta.Tests.PopupPlay;

namespace Glinta.Tests;

public sealed class AdTests
{
    [Theory]
    [InlineData(MAP_COINS, "MapPage/Free coins")]
    [InlineData(COINS, "Map/Coins", "ShopPopupMap(Clone)/Free coins")]
    [InlineData(SPIN_COINS, "Map/Spin", "LuckySpinPopup(Clone)/Free coins")]
    [InlineData(REWARDPOPUP_COINS, "Map/Coins", "Buy 1", "StoreDialog/Buy", "AdReward(Clone)/Video")]
    public void A_video_pays_coins_from_its_screen_on_the_map(AD_REWARD kind, params string[] way)
    {
        using var game = OnMap(TooHard);
        Assert.True(Watch(game, kind, way) > 0);
    }

    [Fact]
    public void A_video_pays_coins_from_a_boosters_popup_and_from_the_offer_to_continue()
    {
        using var game = InLevel(TooHard with { Moves = 1 });
        // The way to this video leads through the hammer's button while the player has no hammer
        // left.
        GameData.instance.SaveSingleBreaker(0);
        Assert.True(Watch(game, BOOSTER_COINS, "Booster/Hammer", "AdButton") > 0);

        new Wayfinder(game, new Random(1)).Escape();
        // This match spends the level's only move, which brings up the offer to continue.
        game.MatchBlues();
        game.RunUntilOpen("PlayOnPopUp");
        Assert.True(Watch(game, CONTINUE_COINS, "PlayOnPopUp(Clone)/Coins") > 0);
    }

    [Fact]
    public void A_video_from_the_gift_box_adds_moves()
    {
        using var game = InLevel(TooHard with { Moves = 4 });
        game.MatchBlues();
        game.RunUntilStill();
        Assert.Equal(0, Watch(game, EXTRA_LIMIT, "ExtraBox", "PlayOn_Ad_PopUp(Clone)/Free"));
        // One match takes the 4 moves to 3 and the video adds plusMoves to them; the board must
        // also be waiting for a swap again.
        Assert.Equal((3 + Configure.instance.plusMoves, GAME_STATE.WAITING_USER_SWAP), (game.Board.moveLeft, game.Board.state));
    }

    [Theory]
    [InlineData("Coins", "Free coins")]
    [InlineData("Lives", "Free life")]
    public void A_video_pays_although_its_screen_has_closed(string opener, string button)
    {
        using var game = OnMap(TooHard, lives: 1);
        game.Click($"Map/{opener}");
        game.Run(0.5f);
        game.Click($"Canvas/{button}");
        // The popup goes before the video ends, so the payout cannot depend on the screen that
        // asked for it.
        Popup.Topmost!.Close();
        game.WatchVideo();
        // The coins row expects more than the starting 100 and the one life unchanged; the lives
        // row expects a second life and no coins.
        Assert.Equal(opener == "Coins" ? (true, 1) : (false, 2), (Coins > 100, Lives));
    }

    [Theory]
    [InlineData("StoreDialog/Cancel")]
    [InlineData("StoreDialog/Close")]
    public void A_cancelled_purchase_grants_nothing(string wayOut)
    {
        using var game = OnMap(TooHard);
        var purse = new Purse();
        Follow(game, "Map/Coins", "Buy 10", wayOut);
        game.Run(2);
        Assert.Null(SystemDialog.Current);
        Assert.Empty(purse.Gains);
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_releases_the_level_end()
    {
        using var game = OnMap(OneMove);
        Preferences.SetInt(Configure.noAds, 0);
        game.OpenLevelPopup().PressPlay();
        // With the count at its limit, this win is due an interstitial. The failed showing must
        // still reset the count and let the win popup open.
        Configure.adsWinIncrementel = RemoteConfigValues.adsWinCounter;
        game.Faults.Add(Fault.AdShow);
        game.MatchBlues();
        game.RunUntilOpen("WinPopup");
        Assert.Equal((0, false), (Configure.adsWinIncrementel, Configure.adShowned));
    }

    static void Follow(Playtest game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Run(0.5f);
            game.Click(button);
        }
    }

    /// <returns>The coins that the video paid.</returns>
    static int Watch(Playtest game, AD_REWARD kind, params string[] way)
    {
        Follow(game, way);
        Assert.Equal(kind, Configure.instance.currentReward);
        // Read after the clicks, so that only the video's own change is counted.
        var before = Coins;
        game.WatchVideo();
        game.Run(2);
        return Coins - before;
    }
}
