/*
 * Plays the star chest and the level chest on the map and checks what they pay. Most tests go
 * through OpenAndClaim, which opens a chest, takes its prizes and returns them after comparing
 * them with the cards shown. Progress reads a static instance, so it refers to the game that is
 * running; stored progress is therefore set in the prepare callback, before the map opens.
 */
namespace Glinta.Tests;

public sealed class ChestPopupTests
{
    static GameData Progress => GameData.instance;

    [Fact]
    public void The_star_chest_takes_20_stars_and_pays_the_three_different_prizes_that_it_shows()
    {
        const int Chests = 12;
        // Twelve chests at 20 stars each use 240 of the 247 stars, which leaves the "7 / 20"
        // checked below.
        using var game = Playtest.OnMap(prepare: () => Progress.SaveStarChestCount(20 * Chests + 7));
        List<Prize> prizes = [.. Enumerable.Range(0, Chests).SelectMany(_ => OpenAndClaim(game, "StarChest"))];

        Assert.Contains(prizes, prize => prize.IsCoins);
        Assert.All(prizes, prize =>
            Assert.True(prize.IsCoins ? prize.Amount is >= 10 and <= 100 && prize.Amount % 10 == 0 : prize.Amount == 1));
        Assert.Contains("7 / 20", game.Texts("StarChest"));
        game.Click("StarChest");
        Assert.False(game.IsOpen("StarChestPopup"));
    }

    [Theory]
    [InlineData(7, "13 more stars to open the chest")]
    [InlineData(19, "1 more star to open the chest")]
    public void A_star_chest_that_is_not_full_says_how_many_stars_it_needs(int stars, string needed)
    {
        using var game = Playtest.OnMap(prepare: () => Progress.SaveStarChestCount(stars));
        game.Click("StarChest");
        Assert.Contains(needed, game.Texts());
        Assert.False(game.IsOpen("StarChestPopup"));

        game.Run(2.5f);
        Assert.DoesNotContain(needed, game.Texts());
    }

    [Fact]
    public void Waiting_level_chests_open_one_after_another()
    {
        // With level 35 reached, the milestones 10, 20 and 30 are waiting, so the popup counts 3,
        // 2, 1 and the next goal is 40.
        using var game = Playtest.OnMap(openedLevel: 35, () => Progress.SaveLevelChestMilestone(10));
        for (var waiting = 3; waiting > 0; waiting--)
        {
            Assert.Contains("OPEN", game.Texts("LevelChest"));
            Assert.Equal(0, Progress.GetLevelChestClaimed());
            OpenAndClaim(game, "LevelChest", waiting);
        }
        Assert.Contains("Reach level 40", game.Texts("LevelChest"));
        Assert.Equal((1, 0), (Progress.GetLevelChestClaimed(), Preferences.GetInt(Configure.level_chest_active)));
    }

    [Theory]
    [InlineData("StarChest")]
    [InlineData("LevelChest")]
    public void Wherever_the_game_is_killed_a_chest_is_either_still_there_or_paid_in_full(string chest)
    {
        using var game = Playtest.OnMap(openedLevel: 12, () =>
        {
            Progress.SaveStarChestCount(20);
            Progress.SaveLevelChestMilestone(10);
        });
        var purse = new Purse();
        var folders = game.FoldersLeftByAKillDuring(() => OpenAndClaim(game, chest));

        var outcomes = folders.Select(folder =>
        {
            using var survivor = new Playtest(new Setup { Data = folder });
            survivor.ComeBack();
            return (Prizes: purse.Gains.Length, Waits: survivor.Texts(chest).Contains("OPEN"));
        });
        // Distinct keeps first-seen order: unpaid comes first, and a half-way state such as (1,
        // false) or (3, true) would add an entry and fail.
        Assert.Equal([(0, true), (3, false)], outcomes.Distinct());
    }

    static Prize[] OpenAndClaim(Playtest game, string chest, int waiting = 0)
    {
        var purse = new Purse();
        game.OpenWith(chest, $"{chest}Popup");
        var popup = game.Find($"{chest}Popup(Clone)").Require<Chest>();
        if (waiting > 0) Assert.Equal($"{waiting}", popup.countText!.Text);
        game.Click($"{chest}Popup(Clone)/Chest");
        game.Click($"{chest}Popup(Clone)/Chest");
        game.Run(3);

        // The gains are read before Claim is pressed and again after it, which shows that opening
        // the chest pays and Claim adds nothing. Both lists are sorted because only their contents
        // must match.
        var prizes = purse.Gains;
        Assert.Equal(
            prizes.Select(prize => $"{prize.Picture} +{prize.Amount}").Order(),
            popup.rewardObjects.Select(card => $"{card.Icon.Picture} {card.rewardCounttxt.Text}").Order());
        game.Click("Claim");
        game.Run(2.1f);
        Assert.True(game.IsMapFree && game.ShowsBalance);
        Assert.Equal(prizes, purse.Gains);
        return prizes;
    }
}
