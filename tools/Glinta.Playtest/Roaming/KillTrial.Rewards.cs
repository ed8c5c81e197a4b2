namespace Glinta.Playtesting;

// The victim that earns: it claims daily rewards and turns the wheel, for free and for coins, on a clock that runs days ahead.
static partial class KillTrial
{
    public const string EarnerCommand = "earn-for-ever";

    const string ClaimKey = "DailyRewardClaim", FreeTurnKey = "LastFreeTurnTimeTicks", DayKey = "chstartDate";
    const int Coins = 1_000_000;

    /// <summary>How the victim gets to each reward, and what each may change.</summary>
    static readonly Deed[] Deeds =
    [
        new("daily", TimeSpan.FromDays(1), "Daily", "DailyRewardsPopup", "Card 1", Costs: 0, UsesUp: ClaimKey),
        new("free", TimeSpan.FromHours(25), "Spin", "LuckySpinPopup", "Free spin", Costs: 0, UsesUp: FreeTurnKey),
        new("paid", TimeSpan.Zero, "Spin", "LuckySpinPopup", "Paid spin", Costs: FortuneWheelManager.SpinCost, UsesUp: null),
    ];

    /// <summary>
    /// The other end. Before each reward it prints what it owns and what the reward uses up, and then it prints them again.
    /// </summary>
    public static void EarnForEver(string folder, int seed)
    {
        using var data = new DiskFolder(folder);
        using var game = StartWellOff(data, seed);
        // The last run's clock went ahead, and one that has been set back pays nothing.
        var latest = Math.Max(long.TryParse(Preferences.GetString(DayKey), out var ticks) ? ticks : 0,
            ClockCount.Read(Preferences.GetString(FreeTurnKey))?.UtcTicks ?? 0);
        if (latest > game.Clock.GetUtcNow().Ticks) game.Clock.AdjustTime(new DateTimeOffset(latest, TimeSpan.Zero).AddDays(2));
        for (var round = 0; ; round++)
        {
            var deed = Deeds[round % Deeds.Length];
            game.Clock.Advance(deed.Wait);
            game.OpenMap();
            GetTo(game, deed.Opener, deed.Popup);
            Console.WriteLine($"before {deed.Name} {Standing.Now}");
            game.Click(deed.Button);
            game.Run(9);
            Console.WriteLine($"after {deed.Name} {Standing.Now}");
        }
    }

    /// <summary>A game of a player who is past the first levels and has coins to spare.</summary>
    static Playtest StartWellOff(DiskFolder data, int seed)
    {
        var game = Start(data, seed);
        if (GameData.instance.GetOpendedLevel() >= 3) return game;
        game.Advance(openedLevel: 3);
        GameData.instance.SavePlayerCoin(Coins);
        return game;
    }

    /// <summary>Waits out or closes what the map opens by itself, and opens the popup with its button.</summary>
    static void GetTo(Playtest game, string opener, string popup)
    {
        for (var waited = 0f; !game.IsOpen(popup); waited += 0.5f)
        {
            if (waited > 30) throw game.Failure($"No way to {popup} from {Wayfinder.Situation()}");
            if (Wayfinder.IsFree) game.TryClick(opener);
            else if (!game.TryClick("Close")) game.TryClick("Ok");
            game.Run(0.5f);
        }
        game.Run(0.5f);
    }

    static (bool, string) InspectEarning(bool during, string name, string printed)
    {
        var (deed, then, now) = (Deeds.Single(deed => deed.Name == name), Standing.Parse(printed), Standing.Now);
        // Once a reward has been shown, what the next one waits for may change the preferences, but nothing that is owned.
        return (during ? deed.IsWhole(then, now) : now.Holdings.SequenceEqual(then.Holdings), $"{now}");
    }

    /// <param name="Wait">How long the clock runs ahead first, so that the reward is due.</param>
    /// <param name="Costs">The coins that it takes.</param>
    /// <param name="UsesUp">The preference that it changes when it is taken, if it is free.</param>
    sealed record Deed(string Name, TimeSpan Wait, string Opener, string Popup, string Button, int Costs, string? UsesUp)
    {
        /// <summary>Either nothing has happened, or the reward has been taken, paid for, and has paid one prize.</summary>
        public bool IsWhole(Standing before, Standing after)
        {
            var isUsedUp = UsesUp is { } key && after.Used(key) != before.Used(key);
            var gains = after.Holdings.Zip(before.Holdings, (now, then) => now - then).ToArray();
            gains[0] += Costs;
            var paysOnce = gains.Count(gain => gain != 0) == 1 && gains.Sum() > 0;
            var isUntouched = after.Holdings.SequenceEqual(before.Holdings) && !isUsedUp;
            return isUntouched || paysOnce && (UsesUp is null || isUsedUp);
        }
    }

    /// <summary>The coins and boosters owned, and the preferences that rewards use up.</summary>
    sealed record Standing(int[] Holdings, string Claim, string FreeTurn)
    {
        public static Standing Now => new(
            [GameData.instance.GetPlayerCoin(), .. BoosterInfo.All.Select(booster => GameData.instance.GetBooster(booster.Type))],
            $"{Preferences.GetInt(ClaimKey)}", Preferences.GetString(FreeTurnKey));

        public static Standing Parse(string text) => text.Split(' ') is [var holdings, var claim, var freeTurn]
            ? new([.. holdings.Split(',').Select(int.Parse)], claim, freeTurn)
            : throw new PlaytestFailure($"The victim printed \"{text}\".");

        public string Used(string key) => key == ClaimKey ? Claim : FreeTurn;

        public override string ToString() => $"{string.Join(',', Holdings)} {Claim} {FreeTurn}";
    }
}
