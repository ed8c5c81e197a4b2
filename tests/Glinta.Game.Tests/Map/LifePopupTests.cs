/*
 * Checks the popup that sells and shows lives, on the map and after a lost level. WithLives stores
 * a chosen number of lives and coins before the map opens, then opens the popup; Stock reads both
 * numbers back from the running game. The figures rest on a price of 30 coins, a maximum of five
 * lives and 20 minutes of recovery for each.
 */
namespace Glinta.Tests;

public sealed class LifePopupTests
{
    const string Popup = "LifePopup(Clone)";

    static (int Lives, int Coins) Stock => (Configure.instance.life, GameData.instance.playerCoin);

    [Fact]
    public void Lives_are_bought_one_by_one_until_they_are_full()
    {
        using var game = WithLives(3, coins: 100);
        game.Click("Buy life");
        Assert.Equal((4, 70), Stock);
        game.Click("Buy life");
        Assert.Equal((5, 40), Stock);
        AssertShowsFull(game);
        Assert.True(game.ShowsBalance);

        // The restart after a kill shows that both purchases were already stored.
        game.ComeBack(killed: true);
        Assert.Equal((5, 40), Stock);
    }

    [Fact]
    public void Wherever_the_game_is_killed_a_life_bought_is_a_life_paid_for()
    {
        using var game = WithLives(3, coins: 100);
        var folders = game.FoldersLeftByAKillDuring(() => game.Click("Buy life"));

        var outcomes = folders.Select(folder =>
        {
            using var survivor = new Playtest(new Setup { Data = folder });
            survivor.ComeBack();
            // Stock is read before the survivor is disposed, so it describes the game started from
            // this folder.
            return Stock;
        });
        Assert.Equal([(3, 100), (4, 70)], outcomes.Distinct());
    }

    [Fact]
    public void Without_the_coins_the_shop_opens_and_a_video_still_gives_a_life()
    {
        // One coin short of the price, so the press opens the shop and leaves the 29 coins alone.
        using var game = WithLives(0, coins: 29);
        game.OpenWith("Buy life", "ShopPopupMap");
        game.Back();
        game.Click("Free life");
        game.WatchVideo();
        Assert.Equal((1, 29), Stock);
        Assert.Contains("1", game.Texts(Popup));
    }

    [Fact]
    public void Lives_recover_while_the_game_is_closed_and_while_the_popup_is_open()
    {
        using var game = WithLives(1, coins: 0);
        // In 65 minutes three lives return, making four, and 5 minutes count towards the next.
        // Just under 15 remain, hence "14:5".
        game.ComeBack(away: TimeSpan.FromMinutes(65));
        game.DismissOffer();
        game.OpenWith("Lives", "LifePopup");
        Assert.Contains("4", game.Texts(Popup));
        Assert.Contains(game.Texts(Popup), text => text.StartsWith("14:5", StringComparison.Ordinal));

        game.Clock.Advance(TimeSpan.FromMinutes(15));
        game.Run(0.05f);
        AssertShowsFull(game);
    }

    [Fact]
    public void After_a_lost_level_it_sells_lives_and_opens_the_shop_of_the_level()
    {
        using var game = PopupPlay.InLevel(PopupPlay.TooHard, coins: 40, lives: 1).GiveUp();
        game.OpenWith("Try again", "LifePopup");
        game.Click("Buy life");
        game.OpenWith("Buy life", "ShopPopupPlay");
        // One purchase took 40 coins to 10 and lives from 0 to 1, so the lost level had cost the
        // only life.
        Assert.Equal((1, 10), Stock);

        game.Click("Buy 1");
        game.Click("StoreDialog/Buy");
        game.Run(2.5f);
        // The purchase adds 200 coins to the 10, and the life popup beneath the shop must show the
        // new balance too.
        Assert.Contains("210", game.Texts("ShopPopupPlay(Clone)"));
        Assert.Contains("210", game.Texts(Popup));
    }

    static void AssertShowsFull(Playtest game)
    {
        var popup = LifePopup.Instance!;
        Assert.Equal("5", popup.lifeRemain.Text);
        Assert.Contains("Lives are full", game.Texts(Popup));
        Assert.False(popup.recoveryButton.IsActive || popup.AdButton.IsActive || popup.nextLifeIn.IsActive);
    }

    /// <summary>
    /// The caller owns the returned game and disposes it.
    /// </summary>
    static Playtest WithLives(int lives, int coins)
    {
        var game = Playtest.OnMap(prepare: () =>
        {
            GameData.instance.SavePlayerCoin(coins);
            Configure.instance.life = lives;
            Configure.instance.SaveLifeInGame();
        });
        game.OpenWith("Lives", "LifePopup");
        return game;
    }
}
