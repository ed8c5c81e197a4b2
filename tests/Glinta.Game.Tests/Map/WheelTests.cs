/*
 * Turns the wheel of fortune and checks its prizes, its price, the 24-hour wait for the free spin,
 * and what closing or killing the game does to a turn. Tests start from AtWheel, which sets the
 * coins and the free spin before the map opens and then opens the popup. Time comes from a fake
 * clock: Run and Step play frames, Advance skips time forward, and AdjustTime moves the clock as a
 * player would in the device's settings. After a skip a frame has to pass before the countdown and
 * the buttons follow.
 */
using Microsoft.Extensions.Time.Testing;

namespace Glinta.Tests;

public sealed class WheelTests
{
    const string Popup = "LuckySpinPopup";

    /// <summary>
    /// Read anew at each use, because a game that comes back builds another wheel. It may be used
    /// only after the popup has been opened.
    /// </summary>
    static FortuneWheelManager Wheel => FortuneWheelManager.Instance!;

    [Fact]
    public void The_free_spin_comes_back_after_24_hours_and_not_before()
    {
        using var game = AtWheel(coins: 0);
        Assert.Contains("Your free spin is ready!", game.Texts());
        game.Click("Free spin");
        Assert.Contains("Next free spin in 23:59:59", game.Texts());
        Assert.Equal(0, Preferences.GetInt(Configure.spendCoins));
        Assert.False(game.Map.spinnerdotIndicator.ActiveSelf);
        var spun = Time.Now;
        var taken = ClockCount.Read(Preferences.GetString("LastFreeTurnTimeTicks"))!.Value;
        // Stops one frame short of five seconds after the stored moment of the spin, so that the
        // Step below lands on it exactly: 24:00:00 - 5 s = 23:59:55.
        game.Clock.Advance(taken.AddSeconds(5) - Time.NowWithOffset - TimeSpan.FromSeconds(Playtest.FrameSeconds));
        game.Step();
        Assert.Contains("Next free spin in 23:59:55", game.Texts());
        // Lets the wheel stop and pay before the game is left.
        game.Run(10);

        game.ComeBack(away: TimeSpan.FromHours(23.9));
        game.DismissOffer();
        game.OpenWith("Spin", Popup);
        // 23.9 hours away leaves about six minutes, so this still moves forward, as Advance
        // requires, to three seconds before the spin is due.
        game.Clock.Advance(spun.AddHours(24).AddSeconds(-3) - Time.Now);
        game.Step();
        Assert.Equal((false, true), (Wheel.FreeTurnButton.IsActive, Wheel.PaidTurnButton.IsActive));

        game.Run(3);
        Assert.Equal((true, false), (Wheel.FreeTurnButton.IsActive, Wheel.PaidTurnButton.IsActive));
        Assert.True(game.Map.spinnerdotIndicator.ActiveSelf);
    }

    /// <summary>A clock moved after the spin counts forward, and behind a clock set back only the time played passes.</summary>
    [Theory]
    [InlineData(1, "22:59:59")]
    [InlineData(-1, "23:59:59")]
    [InlineData(-72, "23:59:59")]
    public void The_countdown_shows_the_time_counted_since_the_spin_after_the_clock_was_moved(int hours, string shown)
    {
        using var game = AtWheel(coins: 0);
        game.Click("Free spin");
        // AdjustTime can also go back, which Advance refuses. An hour forward counts as waited and
        // leaves 22:59:59; an hour or three days back neither shorten nor lengthen the wait.
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(hours).AddSeconds(-1 / 60.0));
        game.Step();
        Assert.Contains($"Next free spin in {shown}", game.Texts());
    }

    /// <summary>
    /// Taken from the machine's time zone data for its daylight-saving rules; the lookup throws
    /// where the zone is unknown.
    /// </summary>
    static readonly TimeZoneInfo Berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

    /// <summary>
    /// A zone with a fixed offset and no daylight saving. The format always writes the sign, so 9
    /// gives "UTC+9" and -5 gives "UTC-5".
    /// </summary>
    static TimeZoneInfo Zone(int hours)
    {
        var name = $"UTC{hours:+0;-0}";
        return TimeZoneInfo.CreateCustomTimeZone(name, TimeSpan.FromHours(hours), name, name);
    }

    /// <summary>
    /// The spin and the zone of the clock at it (universal time, hours ahead of the true time), and the zone and the true time
    /// afterwards. The Berlin spins come 20 hours before its clocks go back in October and forward in March.
    /// </summary>
    public static TheoryData<string> ClockChanges => ["UTC+1 to UTC+9", "UTC+1 to UTC-5", "Berlin in autumn",
        "Berlin in spring", "24 hours ahead, then put right", "kept by an older version"];

    /// <summary>
    /// Wall time misleads in each case. In the Berlin autumn a spin at 07:00 is due again at 06:00
    /// the next day, because that night has an hour more; in spring the wall shows an hour later
    /// instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClockChanges))]
    public void The_free_spin_comes_back_after_24_real_hours_whatever_the_clock_showed(string change)
    {
        var (spin, zone, after, ahead) = change switch
        {
            "UTC+1 to UTC+9" => (new DateTimeOffset(2030, 3, 4, 10, 0, 0, TimeSpan.Zero), Zone(1), Zone(9), 0),
            "UTC+1 to UTC-5" => (new DateTimeOffset(2030, 3, 4, 10, 0, 0, TimeSpan.Zero), Zone(1), Zone(-5), 0),
            "Berlin in autumn" => (new DateTimeOffset(2030, 10, 26, 5, 0, 0, TimeSpan.Zero), Berlin, Berlin, 0),
            "Berlin in spring" => (new DateTimeOffset(2030, 3, 30, 5, 0, 0, TimeSpan.Zero), Berlin, Berlin, 0),
            "24 hours ahead, then put right" => (new DateTimeOffset(2030, 3, 4, 10, 0, 0, TimeSpan.Zero), Zone(1), Zone(1), 24),
            _ => (new DateTimeOffset(2030, 3, 4, 10, 0, 0, TimeSpan.Zero), Zone(1), Zone(1), 0),
        };
        // The clock starts as many hours fast as the case says, and the true time of the spin is
        // found below by taking them off again.
        var clock = new FakeTimeProvider(spin.AddHours(ahead));
        clock.SetLocalTimeZone(zone);
        using var game = AtWheel(coins: 0, new Setup { Clock = clock });
        game.Click("Free spin");
        var spun = game.Clock.GetUtcNow().AddHours(-ahead);
        // A turning wheel cannot be closed, so it gets time to stop before Back. With the second
        // after Back, about six seconds have passed since the spin, which the older version's
        // count takes off again.
        game.Run(5);
        game.Back();
        game.Run(1);
        game.Clock.SetLocalTimeZone(after);
        // Which kept the local wall time of the spin as its count of ticks.
        if (change == "kept by an older version")
            Preferences.SetString("LastFreeTurnTimeTicks", $"{game.Clock.GetLocalNow().AddSeconds(-6).DateTime.Ticks}");
        // True time three seconds before the spin is due, whatever the clock showed when it was
        // taken.
        var nearlyDue = spun.AddDays(1).AddSeconds(-3);
        if (ahead == 0) game.ComeBack(away: TimeSpan.FromHours(20));
        else
        {
            // Put right while the game runs, which it then does for most of the day.
            game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(-ahead));
            // Behind a clock that was set back only time played counts, so the day has to be
            // played and not skipped. Frames of 0.1 seconds keep that to some 860,000. The minute
            // left over covers dismissing the offer and opening the popup.
            game.Run((float)(nearlyDue - game.Clock.GetUtcNow()).TotalSeconds - 60, frameSeconds: 0.1f);
        }
        game.DismissOffer();
        game.OpenWith("Spin", Popup);
        // The last stretch follows the same rule: a skip where the clock was right, play where it
        // had been set back.
        if (ahead == 0) game.Clock.Advance(nearlyDue - game.Clock.GetUtcNow());
        else game.Run((float)(nearlyDue - game.Clock.GetUtcNow()).TotalSeconds, frameSeconds: 0.1f);
        game.Step();
        Assert.Equal((false, true), (Wheel.FreeTurnButton.IsActive, Wheel.PaidTurnButton.IsActive));
        Assert.Contains("Next free spin in 00:00:02", game.Texts());

        game.Run(3);
        Assert.Equal((true, false), (Wheel.FreeTurnButton.IsActive, Wheel.PaidTurnButton.IsActive));
    }

    [Fact]
    public void Each_of_the_twelve_sectors_pays_what_is_drawn_under_the_pointer()
    {
        // Even 200 turns without a coin won cost 200 x 25 = 5000, so the coins cannot run out.
        using var game = AtWheel(coins: 10_000, freeSpin: false);
        HashSet<SceneObject> won = [];
        // Prizes are drawn at random, so the wheel turns until all twelve sectors have come up,
        // and gives up after 200 turns.
        for (var turn = 0; turn < 200 && won.Count < 12; turn++)
        {
            var purse = new Purse();
            game.Click("Paid spin");
            game.RunUntil(() => !Wheel.IsTurning, seconds: 4.1f);

            var pointer = game.Find("Pointer").Position;
            // The icon is the first child of its sector, and the one nearest to the pointer is
            // taken as the prize the player sees.
            var icon = Wheel.Circle.Children.Select(sector => sector.Children[0])
                .MinBy(icon => Vector2.Distance(icon.Position, pointer))!;
            // Adding the price back leaves the prize alone. A win of 50 coins changes the balance
            // by +25 and is counted as 50; with a booster the coins come to -25 + 25 = 0 and drop
            // out of the list.
            var prize = Assert.Single(purse.GainsBesides(Prize.Coins(FortuneWheelManager.SpinCost)));
            Assert.Equal(pointer.X, icon.Position.X, tolerance: 0.01);
            Assert.Equal(prize.IsCoins ? $"{prize.Amount}" : "x1", icon.Parent!.Require<Label>().Text);
            if (!prize.IsCoins) Assert.Same(prize.Picture, icon.Require<Image>().Picture);
            won.Add(icon);
        }
        Assert.Equal(12, won.Count);
        // Lets the last award finish, so that the displayed coins have caught up with the balance.
        game.Run(6);
        Assert.True(game.ShowsBalance);
        Assert.Equal(game.Map.coinText.Text, Wheel.CurrentCoinsText.Text);
    }

    /// <summary>
    /// Exactly the price is enough and leaves 0. One coin less spends nothing, leaves the wheel
    /// still and opens the shop.
    /// </summary>
    [Theory]
    [InlineData(25, 0, false)]
    [InlineData(24, 24, true)]
    public void A_paid_spin_costs_25_coins_or_opens_the_shop(int coins, int left, bool opensShop)
    {
        using var game = AtWheel(coins, freeSpin: false);
        game.Click("Paid spin");
        Assert.Equal(($"{left}", opensShop, !opensShop), (game.Map.coinText.Text, game.IsOpen("ShopPopupMap"), Wheel.IsTurning));
        Assert.Equal(coins - left, Preferences.GetInt(Configure.spendCoins));
    }

    /// <summary>
    /// The three moments fall at different stages of the award, which goes on after the wheel has
    /// stopped.
    /// </summary>
    [Theory]
    [InlineData(2.6f)]
    [InlineData(3.5f)]
    [InlineData(4.3f)]
    public void Closing_during_the_award_frees_the_map(float secondsAfterStop)
    {
        using var game = AtWheel(coins: 100);
        game.Click("Free spin");
        game.RunUntil(() => !Wheel.IsTurning);
        game.Run(secondsAfterStop);
        game.Back();
        game.Run(0.6f);
        Assert.True(game.IsMapFree);
        Assert.True(game.ShowsBalance);
    }

    [Fact]
    public void A_turning_wheel_cannot_be_closed_even_when_it_was_started_during_the_last_award()
    {
        using var game = AtWheel(coins: 100);
        game.Click("Free spin");
        game.RunUntil(() => !Wheel.IsTurning);
        // One second after the stop the first award is still under way when the next turn starts.
        game.Run(1);
        game.Click("Paid spin");
        // The loop has no Run of its own; time passes in the presses, which are repeated until the
        // wheel stops.
        while (Wheel.IsTurning)
        {
            game.Back();
            game.ClickAt(Wheel.closeBtm.Object.Position);
            Assert.True(game.IsOpen(Popup) && game.Map.Spinning);
        }
    }

    [Fact]
    public void A_spin_pressed_as_the_popup_closes_is_not_used_up()
    {
        using var game = AtWheel(coins: 100);
        // The press begins on the button but ends only after Back has started to close the popup,
        // so the release must not start a turn.
        game.Press(Wheel.FreeTurnButton.Position);
        game.Back();
        game.Release();
        game.Run(1);
        Assert.True(game.IsMapFree && FreeSpin.IsDue);
    }

    [Fact]
    public void Closing_the_game_during_a_turn_pays_its_prize_once()
    {
        using var game = AtWheel(coins: 100);
        var purse = new Purse();
        game.Click("Free spin");
        // The game is left right after the press, long before the wheel stops, so the prize has to
        // be on record by then.
        game.ComeBack();
        Assert.Single(purse.Gains);
        Assert.False(FreeSpin.IsDue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Wherever_the_game_is_killed_a_turn_is_either_not_taken_or_paid_with_its_prize(bool free)
    {
        using var game = AtWheel(coins: 100, freeSpin: free);
        var purse = new Purse();
        var folders = game.FoldersLeftByAKillDuring(() =>
        {
            game.Click(free ? "Free spin" : "Paid spin");
            // Long enough for the whole turn and its award, so kills are tried at every stage.
            game.Run(7);
        });
        // Read before the survivors start, since a purse looks at the data of the current game.
        // Joined to a string because arrays in a tuple would be compared by reference.
        var turned = string.Join(", ", purse.Gains);

        var outcomes = folders.Select(folder =>
        {
            using var survivor = new Playtest(new Setup { Data = folder });
            survivor.ComeBack();
            return (Gains: string.Join(", ", purse.Gains), FreeSpin.IsDue);
        });
        // Either nothing has changed and the free spin is as it was, or the full result is there.
        // Should a paid turn win exactly its price, both outcomes read the same, hence Distinct on
        // the expected side too.
        Assert.Equal(new[] { ("", free), (turned, false) }.Distinct(), outcomes.Distinct());
    }

    /// <summary>
    /// Taking the free spin beforehand leaves only the paid one on offer. The caller disposes of
    /// the game.
    /// </summary>
    static Playtest AtWheel(int coins, Setup? setup = null, bool freeSpin = true)
    {
        var game = Playtest.OnMap(setup: setup, prepare: () =>
        {
            GameData.instance.SavePlayerCoin(coins);
            if (!freeSpin) FreeSpin.Take();
        });
        game.OpenWith("Spin", Popup);
        return game;
    }
}
