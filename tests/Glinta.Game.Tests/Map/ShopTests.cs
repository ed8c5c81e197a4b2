/*
 * Buys packs and watches videos in the shop and the special pack's popup, and checks what the
 * player gets, what the messages say and what is still on offer afterwards. A purchase takes two
 * presses: the pack's button opens the store's dialog, and Buy in that dialog completes it. Coin
 * packs and the starter pack of the shop answer with the AdReward popup, the special pack with a
 * message box. A Purse remembers the coins and boosters of the moment it is made and compares them
 * with GameData when asked, so it has to be made before the purchase.
 */
using System.Text;
using Glinta.Services;

namespace Glinta.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// OpenWith and IsOpen take a popup's bare name, while looking up texts and buttons by path
    /// needs the name of the instance, with its suffix.
    /// </summary>
    const string Shop = "ShopPopupMap(Clone)";

    /// <summary>
    /// Product 10 is the only one here with boosters: 1002 coins and nine kinds.
    /// </summary>
    [Theory]
    [InlineData(1, "$0.99", 200, 0)]
    [InlineData(2, "$2.99", 650, 0)]
    [InlineData(3, "$4.99", 1200, 0)]
    [InlineData(4, "$9.99", 2600, 0)]
    [InlineData(5, "$19.99", 5600, 0)]
    [InlineData(6, "$49.99", 15000, 0)]
    [InlineData(10, "$6.99", 1002, 9)]
    public void A_pack_is_sold_at_the_price_on_its_button(int product, string price, int coins, int boosterKinds)
    {
        using var game = InShop();
        var purse = new Purse();
        Assert.Equal([price], game.Texts($"Buy {product}"));
        game.Click($"Buy {product}");
        Assert.Contains(price, game.Texts("StoreDialog"));
        game.Click("StoreDialog/Buy");
        game.RunUntilOpen("AdReward");

        // A purse lists coins before boosters, so the first gain is the coins and the rest are the
        // kinds of booster.
        Assert.Equal((Prize.Coins(coins), boosterKinds), (purse.Gains[0], purse.Gains.Length - 1));
        // The player starts with 100 coins, so product 1 leaves 300 on display.
        Assert.Contains($"{100 + coins}", game.Texts(Shop));
        Assert.True(game.ShowsBalance);
        game.Run(1.1f);
        Assert.False(game.IsOpen("AdReward"));
    }

    [Fact]
    public void A_purchase_ends_the_ads_and_says_so_and_then_the_shop_no_longer_offers_it()
    {
        const string Offer = "Any purchase also ends the ads";
        using var game = InShop();
        Assert.Contains(Offer, game.Texts(Shop));
        game.Click("Buy 1");
        game.Click("StoreDialog/Buy");
        game.RunUntilOpen("AdReward");
        // The line is part of a longer message, so the texts are joined and searched as one.
        Assert.Contains("No more ads", string.Join('\n', game.Texts("AdReward(Clone)")));
        Assert.Equal(1, Preferences.GetInt(Configure.noAds));

        // Gives the reward message time to go away before the shop beneath it is closed. The offer
        // is then looked for in a newly opened shop.
        game.Run(2);
        game.Click($"{Shop}/Close");
        game.Run(0.6f);
        game.OpenWith("Coins", "ShopPopupMap");
        Assert.DoesNotContain(Offer, game.Texts(Shop));
    }

    [Fact]
    public void A_product_that_the_shop_does_not_have_and_a_shop_without_a_network_buy_nothing()
    {
        using var game = InShop();
        // No button exists for product 7, so the handler is called directly.
        ShopManager.instance!.BuyButtonClick(7);
        game.Run(1.1f);
        Assert.Null(SystemDialog.Current);

        // Without a network the same button brings up a message and no store dialog, and no
        // purchase is counted for either attempt.
        game.Device.IsNetworkReachable = false;
        game.Click("Buy 1");
        Assert.Null(SystemDialog.Current);
        Assert.NotNull(MessageBoxes.Current);
        Assert.Equal(0, Configure.purchaseCoinCount);
    }

    [Theory]
    [InlineData("Coins", "ShopPopupMap")]
    [InlineData("Spin", "LuckySpinPopup")]
    [InlineData("Daily", "DailyRewardsPopup")]
    public void A_video_pays_coins_once_and_the_top_bar_follows(string button, string popup)
    {
        using var game = Playtest.OnMap();
        var purse = new Purse();
        game.OpenWith(button, popup);
        game.Click($"{popup}(Clone)/Free coins");
        game.WatchVideo();
        // Comparing the whole list shows both that the reward came once and that nothing else
        // changed.
        Assert.Equal([Prize.Coins(Configure.instance.ADReward)], purse.Gains);
        Assert.True(game.ShowsBalance);
    }

    [Fact]
    public void The_special_pack_is_sold_in_its_popup_and_in_the_shop_until_it_is_sold_out()
    {
        using var game = Playtest.OnMap();
        var purse = new Purse();
        foreach (var (button, popup) in new[] { ("Offer", "SpecialPackpopup"), ("Coins", "ShopPopupMap") })
        {
            game.OpenWith(button, popup);
            // Except leaves the texts that are missing from the popup, so an empty result means
            // that all three are there.
            Assert.Empty(new[] { "Baker's Bundle", "1500", "120 mins" }.Except(game.Texts($"{popup}(Clone)")));
            game.Click("Buy pack");
            game.Click("StoreDialog/Buy");
            game.Click("Ok");
            game.Run(0.6f);
        }
        // The purse was made before both sales, so it holds their sum: 2 x 1500 coins and 2 x 3 of
        // nine boosters. After the second sale the pack is gone from the shop and its button from
        // the map.
        Assert.Equal([3000, .. Enumerable.Repeat(6, 9)], purse.Gains.Select(gain => gain.Amount));
        Assert.DoesNotContain("Baker's Bundle", game.Texts(Shop));
        Assert.False(game.Map.specialPackButton.ActiveSelf);
        Assert.True(game.ShowsBalance);
    }

    [Fact]
    public void Wherever_the_game_is_killed_the_special_pack_is_bought_whole_or_not_at_all()
    {
        using var game = Playtest.OnMap();
        var purse = new Purse();
        game.OpenWith("Offer", "SpecialPackpopup");
        game.Click("Buy pack");
        // Each folder holds the saved data as a kill at some moment of the press would leave it.
        var folders = game.FoldersLeftByAKillDuring(() => game.Click("StoreDialog/Buy"));

        // GameData.instance belongs to the game started last, so the old purse measures the
        // survivor's belongings against those before the purchase. Each survivor is disposed of
        // before the next one starts.
        var outcomes = folders.Select(folder =>
        {
            using var survivor = new Playtest(new Setup { Data = folder });
            survivor.ComeBack();
            return (purse.Gains.Length, InfiniteLifeTimer.Instance.isInfinite_Life, Preferences.GetInt(Configure.noAds));
        });
        // Distinct keeps the order of first appearance: first nothing bought, then everything,
        // with coins and nine boosters making ten gains. A half-saved purchase, such as coins
        // without the unlimited lives, would add a third outcome and fail.
        Assert.Equal([(0, false, 0), (10, true, 1)], outcomes.Distinct());
    }

    /// <summary>
    /// With equal amounts the message names the amount of each. With five row rockets it gives the
    /// sum: 8 x 3 + 5 = 29.
    /// </summary>
    [Theory]
    [InlineData(3, "+3 of each booster")]
    [InlineData(5, "+29 boosters")]
    public void The_message_of_a_bought_pack_counts_its_boosters_truly(int rowRockets, string line)
    {
        var setup = new Setup();
        // The remote configuration is made to fail, so that the altered copy in the data folder
        // decides what the pack holds.
        setup.Faults.Add(Fault.RemoteConfig);
        setup.Data.Write("remote.json", Encoding.UTF8.GetBytes(
            Content.ReadText("remote.json")!.Replace("\"row_breaker\": 3", $"\"row_breaker\": {rowRockets}")));
        using var game = Playtest.OnMap(setup: setup);
        game.OpenWith("Offer", "SpecialPackpopup");
        game.Click("Buy pack");
        game.Click("StoreDialog/Buy");

        Assert.Equal(
            $"Purchase successful!\n+1500 coins\n{line}\n+120 minutes of unlimited lives\nNo more ads", MessageBoxes.Current!.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_ads_that_are_shown_are_offered_to_end_and_said_to_end_by_a_purchase(bool shown)
    {
        var setup = new Setup();
        setup.Faults.Add(Fault.RemoteConfig);
        // JSON wants lower-case literals, while a bool put into a string directly would read
        // "True" or "False".
        setup.Data.Write("remote.json", Encoding.UTF8.GetBytes(
            Content.ReadText("remote.json")!.Replace("\"All_ADS\": true", $"\"All_ADS\": {(shown ? "true" : "false")}")));
        using var game = Playtest.OnMap(setup: setup);
        game.OpenWith("Coins", "ShopPopupMap");
        Assert.Equal(shown, game.Texts(Shop).Contains("Any purchase also ends the ads"));

        game.Click("Buy pack");
        game.Click("StoreDialog/Buy");
        Assert.Equal(shown, MessageBoxes.Current!.Text.EndsWith("\nNo more ads"));
        game.Click("Ok");
        game.Click("Buy 1");
        game.Click("StoreDialog/Buy");
        game.RunUntilOpen("AdReward");
        // The second purchase must not repeat the line in either case: the ads have been ended by
        // the first one or were not shown to begin with.
        Assert.DoesNotContain("No more ads", string.Join('\n', game.Texts("AdReward(Clone)")));
    }

    /// <summary>
    /// Percentages are cut off, not rounded: 3 of 9 saves 66.67%, which is shown as 66% and not
    /// 67%.
    /// </summary>
    [Theory]
    [InlineData(2.99f, 9.99f, "$2.99 $9.99 70%")]
    [InlineData(3, 9, "$3 $9 66%")]
    [InlineData(4.99f, 9.99f, "$4.99 $9.99 50%")]
    public void The_discount_is_never_overstated(float price, float reference, string shown)
    {
        using var game = Playtest.OnMap(prepare: () => Configure.instance.specialpackPrices = [price, reference]);
        game.OpenWith("Offer", "SpecialPackpopup");
        Assert.Subset(game.Texts("SpecialPackpopup(Clone)").ToHashSet(), shown.Split(' ').ToHashSet());
    }

    [Fact]
    public void The_package_counts_eight_boosters()
    {
        using var game = Playtest.OnMap(prepare: () =>
        {
            // Each booster gets its own index as its count, so the grid shows both order and
            // number. It lists the first eight, including the one with none; a ninth would read
            // x8.
            foreach (var (count, booster) in BoosterInfo.All.Index()) GameData.instance.SaveBooster(booster.Type, count);
        });
        game.TurnTo("Extras");
        game.OpenWith("My boosters", "PackagePopup");
        Assert.Equal("x0 x1 x2 x3 x4 x5 x6 x7", string.Join(' ', game.Texts("PackagePopup(Clone)/Grid")));
    }

    /// <summary>
    /// The caller owns the game and has to dispose of it.
    /// </summary>
    static Playtest InShop()
    {
        var game = Playtest.OnMap();
        game.OpenWith("Coins", "ShopPopupMap");
        return game;
    }
}
