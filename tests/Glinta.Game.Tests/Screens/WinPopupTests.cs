/*
 * Wins a level with one swipe and checks the popup that follows: the score, stars and coins it
 * shows, what is saved, and where its buttons lead. Tests start with InLevel on the OneMove board
 * and adjust saved data or settings before the winning move, because the rewards are worked out
 * from them. The popup plays its stars first, so tests of its buttons let time pass before
 * pressing.
 */
using static Glinta.Tests.PopupPlay;

namespace Glinta.Tests;

public sealed class WinPopupTests
{
    const string Win = "WinPopup(Clone)";

    [Fact]
    public void What_the_popup_shows_is_there_after_a_restart()
    {
        using var game = InLevel(OneMove, coins: 100, lives: 3);
        var totalBefore = GameData.instance.GetTotalScores();
        game.Win().Run(3);
        var (score, bonus) = (game.Board.score, Configure.instance.bonus2Star);
        Assert.Subset(game.Texts(Win).ToHashSet(),
            new HashSet<string> { $"{score}", $"Best : {score}", $"{bonus}", $"{100 + bonus}" });
        // OneMove sets its star scores at 10, 20 and 1,000,000, so the swipe earns two stars.
        Assert.Equal([true, true, false], UIWinPopup.Instance!.stars.Select(star => star.IsActive));

        game.KillAndRestart();
        var data = GameData.instance;
        Assert.Equal((score, 2, Level + 1), (data.GetLevelScore(Level), data.GetLevelStar(Level), data.openedLevel));
        // Entry took one of the three lives and the win gave it back.
        Assert.Equal((100 + bonus, 3, totalBefore + score), (Coins, Lives, data.GetTotalScores()));
    }

    [Theory]
    [InlineData(10, 1, true)]
    [InlineData(900_000, 2, false)]
    public void A_replay_earns_only_what_it_adds_to_the_best(int bestScore, int bestStars, bool improves)
    {
        using var game = InLevel(OneMove, coins: 100);
        // Plants an earlier result for the win to beat. Against 10 points and one star, the second
        // star pays its bonus and the total grows by the score less 10. Against 900,000 and two
        // stars, nothing is added.
        GameData.instance.SaveLevelStatistics(Level, bestScore, bestStars);
        GameData.instance.SaveTotalScores(1_000_000);
        game.Win();

        Assert.Equal(100 + (improves ? Configure.instance.bonus1Star : 0), Coins);
        Assert.Equal(1_000_000 + (improves ? game.Board.score - bestScore : 0), GameData.instance.GetTotalScores());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_stars_the_way_on_leads_to_the_next_level(bool byBackKey)
    {
        using var game = InLevel(OneMove).Win();
        game.Back();
        // Back pressed as soon as the popup opens must not leave the level.
        Assert.False(SceneLoader.IsLoading);

        game.Run(2.5f);
        if (byBackKey) game.Back();
        else game.Click($"{Win}/Continue");
        game.RunUntilOpen("LevelPopup");
        Assert.Contains($"Level {Level + 1}", game.Texts("LevelPopup(Clone)"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_win_that_ended_in_an_ad_offers_to_remove_them(bool adIsDue)
    {
        using var game = InLevel(OneMove);
        // OnMap switched the ads off, so they are switched on again before the win.
        Preferences.SetInt(Configure.noAds, 0);
        // At its limit the counter makes an ad due on this win, and at zero it does not.
        Configure.adsWinIncrementel = adIsDue ? RemoteConfigValues.adsWinCounter : 0;
        game.MatchBlues();
        game.RunUntil(() => game.IsOpen("WinPopup") || SystemDialog.Current is not null);
        if (SystemDialog.Current is not null) game.Click("InterstitialAd/Close", patience: 10);
        game.RunUntilOpen("WinPopup");
        Assert.Equal(adIsDue, UIWinPopup.Instance!.removeAds.IsActive);
        if (!adIsDue) return;

        game.Click($"{Win}/RemoveAds");
        game.RunUntilOpen("ShopPopupPlay");
        Assert.Contains("Any purchase also ends the ads", game.Texts("ShopPopupPlay(Clone)"));
    }

    [Fact]
    public void The_last_level_ends_in_congratulations()
    {
        using var game = InLevel(OneMove);
        // Making this level the highest one leaves no next level to continue to.
        Configure.instance.maxLevel = Level;
        game.Win().Run(3);
        Assert.Equal(["Congrats!"], game.Texts($"{Win}/Continue"));

        game.Click($"{Win}/Continue");
        game.RunUntilOpen("LevelsCompletedPopup");
    }
}
