namespace Glinta.Playtesting;

// The victim that buys: a life for coins, a pack of coins and the special pack, each in its turn.
static partial class KillTrial
{
    public const string BuyerCommand = "buy-for-ever";

    const string WindowKey = "InfiniteLifetiming";

    /// <summary>How the victim gets to each purchase: the last click is the one that pays.</summary>
    static readonly Purchase[] Purchases =
    [
        new("life", "Lives", "LifePopup", ["Buy life"]),
        new("coins", "Coins", "ShopPopupMap", ["Buy 1", "StoreDialog/Buy"]),
        new("pack", "Offer", "SpecialPackpopup", ["Buy pack", "StoreDialog/Buy"]),
    ];

    static SpecialPackValues Pack => GameData.instance.InApp_SpecialPackValues[0];

    /// <summary>
    /// The other end. Before each purchase it prints what is owned and paid, and then it prints them again, and makes the
    /// next purchase ready.
    /// </summary>
    public static void BuyForEver(string folder, int seed) => Buy(folder, seed, loggedIn: false);

    static void Buy(string folder, int seed, bool loggedIn)
    {
        using var data = new DiskFolder(folder);
        if (loggedIn) AddPlayer(data);
        using var game = StartWellOff(data, seed);
        if (loggedIn) LogIn(game);
        MakeReady();
        for (var round = seed % Purchases.Length; ; round++)
        {
            var purchase = Purchases[round % Purchases.Length];
            game.OpenMap();
            GetTo(game, purchase.Opener, purchase.Popup);
            foreach (var click in purchase.Clicks[..^1])
            {
                game.Click(click);
                game.Run(0.5f);
            }
            Console.WriteLine($"before {purchase.Name} {Belongings.Now}");
            game.Click(purchase.Clicks[^1]);
            game.Run(3);
            Console.WriteLine($"after {purchase.Name} {Belongings.Now}");
            MakeReady();
        }
    }

    /// <summary>Makes the belongings <see cref="Belongings.Ready"/>, in one write.</summary>
    static void MakeReady()
    {
        var ready = Belongings.Now.Ready();
        Preferences.SetInt(Pack.unqiueIndex, ready.Packs);
        Preferences.SetString(WindowKey, "");
        Configure.instance.life = ready.Lives;
        Configure.instance.SaveLifeInGame();
    }

    static (bool, string) InspectPurchase(bool during, string name, string printed)
    {
        var (then, now) = (Belongings.Parse(printed), Belongings.Now);
        // A purchase is whole or not made; and once it has been made, the victim may have made the next one ready.
        return (now == then || (during ? now.IsBought(name, then) : now == then.Ready()), $"{now}");
    }

    sealed record Purchase(string Name, string Opener, string Popup, string[] Clicks);

    /// <summary>What a purchase gives and what it costs: the lives, coins and boosters, and the purchases paid for.</summary>
    /// <param name="Cents">All that the purchases cost.</param>
    /// <param name="Packs">The special packs bought.</param>
    /// <param name="Window">The start of the unlimited lives, or "-".</param>
    sealed record Belongings(int Lives, int Coins, string Boosters, int Bought, long Cents, int Packs, string Window)
    {
        public static Belongings Now => new(
            Configure.instance.life,
            GameData.instance.GetPlayerCoin(),
            string.Join(',', BoosterInfo.All.Select(booster => GameData.instance.GetBooster(booster.Type))),
            GameData.instance.IAPPurchaseCount,
            ToCents(GameData.instance.IAPPurchaseValue),
            Preferences.GetInt(Pack.unqiueIndex),
            Preferences.GetString(WindowKey) is { Length: > 0 } start ? start : "-");

        public static Belongings Parse(string text) => text.Split(' ') is
            [var lives, var coins, var boosters, var bought, var cents, var packs, var window]
            ? new(int.Parse(lives), int.Parse(coins), boosters, int.Parse(bought), long.Parse(cents), int.Parse(packs), window)
            : throw new PlaytestFailure($"The victim printed \"{text}\".");

        /// <summary>
        /// A life missing, the special pack not sold out, and no unlimited lives, so that the check of the pack need not know
        /// what was left of them.
        /// </summary>
        public Belongings Ready() => this with
        {
            Lives = Lives >= Configure.instance.maxLife ? 1 : Lives,
            Packs = Packs >= Pack.MaxCount ? 0 : Packs,
            Window = "-",
        };

        /// <summary>The goods and the price of the purchase, both and once, and nothing else changed.</summary>
        public bool IsBought(string purchase, Belongings before)
        {
            var (paid, product) = (before with { Bought = before.Bought + 1 }, Configure.instance.products[0]);
            return purchase switch
            {
                "life" => this == before with
                {
                    Lives = before.Lives + 1,
                    Coins = before.Coins - Configure.instance.recoveryCostPerLife,
                },
                "coins" => this == paid with { Coins = before.Coins + product.Coins, Cents = before.Cents + ToCents(product.Price) },
                "pack" => Window != "-" && this == paid with
                {
                    Coins = before.Coins + Pack.player_coin,
                    Boosters = string.Join(',', before.Boosters.Split(',')
                        .Zip(BoosterInfo.All, (count, booster) => int.Parse(count) + Pack[booster.Type])),
                    Cents = before.Cents + ToCents(Configure.instance.specialpackPrices[0]),
                    Packs = before.Packs + 1,
                    Window = Window,
                },
                _ => throw new PlaytestFailure($"The victim printed a purchase \"{purchase}\"."),
            };
        }

        public override string ToString() => $"{Lives} {Coins} {Boosters} {Bought} {Cents} {Packs} {Window}";

        static long ToCents(double price) => (long)Math.Round(price * 100, MidpointRounding.AwayFromZero);
    }
}
