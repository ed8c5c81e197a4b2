/*
 * Claims daily rewards across days, restarts, clock changes and kills. A test opens the popup,
 * presses a card and then moves time, either with ComeBack, which restarts the game, or directly
 * on the clock. Two counts are followed separately: RewardDay is the place in the seven-day week,
 * and Consistent_days is the streak. Purse is created just before a press, so that its gains are
 * those of that press.
 */
using Microsoft.Extensions.Time.Testing;

namespace Glinta.Tests;

public sealed class DailyRewardTests
{
    const string Popup = "DailyRewardsPopup";

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Theory]
    [InlineData(2030)]
    [InlineData(2032)]
    public void Seven_days_across_the_turn_of_a_year_pay_once_each_and_then_the_week_starts_again(int year)
    {
        // Starting on 28 December, the eight days run into January. 2032 is a leap year, so its
        // last day is number 366 instead of 365.
        var clock = new FakeTimeProvider(new(year, 12, 28, 9, 0, 0, TimeSpan.Zero));
        using var game = Playtest.OnMap(setup: new Setup { Clock = clock });
        game.OpenWith("Daily", Popup);
        for (var day = 1; day <= 8; day++)
        {
            // The week wraps while the streak goes on: day 7 gives (7, 7) and day 8 gives (1, 8).
            Assert.Equal(((day - 1) % 7 + 1, day), (DailyRewardsPopup.RewardDay, Preferences.GetInt("Consistent_days")));
            var purse = new Purse();
            var card = game.Find($"Card {day % 3 + 1}").Require<DailyReward>();
            game.Click(card.Object.Name);
            game.Run(1.2f);
            // This presses a different card from the first, for example Card 3 after Card 2 on day
            // 1. The single gain below shows that the second press pays nothing.
            game.Click($"Card {(day + 1) % 3 + 1}");

            var prize = Assert.Single(purse.Gains);
            Assert.Equal((prize.Picture, $"{prize.Amount}"), (card.Icon.Picture, card.rewardCounttxt.Text));
            Assert.Equal(3, card.Object.Parent!.GetAllInChildren<DailyReward>().DistinctBy(other => other.Icon.Picture).Count());
            game.RunUntil(() => game.IsMapFree, seconds: 4.5f);
            Assert.True(game.ShowsBalance);
            Assert.False(game.Map.dailyrewardObj.ActiveSelf);

            game.ComeBack(away: TimeSpan.FromHours(1));
            Assert.False(game.Map.rewardAvailable);
            // The two absences add up to one day, and the popup is then open without a press,
            // ready for the next round of the loop.
            game.ComeBack(away: Day - TimeSpan.FromHours(1));
            Assert.True(game.IsOpen(Popup));
        }
    }

    [Fact]
    public void Missed_days_end_the_streak_but_not_the_week_and_a_claimed_day_offers_nothing()
    {
        using var game = Playtest.OnMap();
        game.OpenWith("Daily", Popup);
        game.Click("Card 1");
        game.Run(7);

        var purse = new Purse();
        game.OpenWith("Daily", Popup);
        game.ClickAt(game.Find("Card 2").Position);
        Assert.Contains("Come back tomorrow to claim your reward", game.Texts());
        Assert.Empty(purse.Gains);

        game.ComeBack(away: 3 * Day);
        // The week moves on to its second day although days were missed, while the streak is back
        // at 1; an unbroken second day would make it 2.
        Assert.Equal(2, DailyRewardsPopup.RewardDay);
        Assert.Equal((1, 1), (Preferences.GetInt("Consistent_days"), Preferences.GetInt("GamedaysCount")));
    }

    [Theory]
    [InlineData(365)]
    [InlineData(366)]
    [InlineData(730)]
    public void A_player_back_after_a_year_or_more_has_a_new_day_that_ends_the_streak(int days)
    {
        using var game = Playtest.OnMap();
        game.OpenWith("Daily", Popup);
        game.Click("Card 1");
        game.Run(7);

        game.ComeBack(away: days * Day);
        Assert.True(game.Map.rewardAvailable);
        Assert.Equal((1, 1), (Preferences.GetInt("Consistent_days"), Preferences.GetInt("GamedaysCount")));
    }

    [Fact]
    public void A_clock_set_back_and_forth_pays_nothing_until_a_later_day()
    {
        using var game = Playtest.OnMap();
        game.OpenWith("Daily", Popup);
        game.Click("Card 1");
        game.Run(7);
        var claimed = game.Clock.GetUtcNow();

        foreach (var shift in (TimeSpan[])[-3 * Day, -400 * Day, TimeSpan.FromHours(1)])
        {
            // Each shift is measured from the claim and not from the shift before it.
            game.Clock.AdjustTime(claimed + shift);
            game.ComeBack();
            Assert.False(game.Map.rewardAvailable, $"{shift}");
        }
        game.Clock.AdjustTime(claimed + Day);
        game.ComeBack();
        Assert.True(game.Map.rewardAvailable);
        // The streak reaches 2, so the trips into the past have not broken it.
        Assert.Equal((2, 1), (Preferences.GetInt("Consistent_days"), Preferences.GetInt("GamedaysCount")));
    }

    [Fact]
    public void A_game_left_running_overnight_has_the_new_reward_on_its_next_visit_to_the_map()
    {
        using var game = Playtest.OnMap();
        game.OpenWith("Daily", Popup);
        game.Click("Card 1");
        // The clock moves on without a restart, so opening the map is what has to notice the new
        // day.
        game.Clock.Advance(Day);
        game.OpenMap();
        Assert.True(game.Map.dailyrewardObj.ActiveSelf);
    }

    [Fact]
    public void A_stored_day_beyond_the_table_pays_nothing_and_returns_to_the_first()
    {
        using var game = Playtest.OnMap(prepare: () => Preferences.SetInt("RewardDayCount", 9));
        var purse = new Purse();
        game.OpenWith("Daily", Popup);
        game.Click("Card 1");
        game.RunUntil(() => game.IsMapFree);
        Assert.Empty(purse.Gains);
        Assert.Equal(1, DailyRewardsPopup.RewardDay);
    }

    [Fact]
    public void Wherever_the_game_is_killed_a_paid_day_is_a_claimed_day()
    {
        using var game = Playtest.OnMap();
        game.OpenWith("Daily", Popup);
        var purse = new Purse();
        var folders = game.FoldersLeftByAKillDuring(() => game.Click("Card 1"));

        var outcomes = folders.ConvertAll(folder =>
        {
            using var survivor = new Playtest(new Setup { Data = folder });
            survivor.ComeBack();
            return (Paid: purse.Gains.Length > 0, Open: survivor.Map.rewardAvailable);
        });
        // A folder holding the prize with the day still open, or a claimed day without the prize,
        // would add a third outcome and fail.
        Assert.Equal([(false, true), (true, false)], outcomes.Distinct());
    }
}
