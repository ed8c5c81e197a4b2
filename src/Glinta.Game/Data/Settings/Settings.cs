/*
 * Turns the text of one or two settings files into one typed, checked record. Load fills a
 * SettingsReader, has one Read method per group take its values by dotted path, and then refuses
 * whatever is left. Taking a value removes it from the reader, so a path can be taken once, and a
 * misspelt name ends up either missing or left over. A bad value surfaces as a SettingsException
 * that names its path. The running game reaches the result through Current, which has to be set
 * before it is read.
 */
namespace Glinta;

/// <summary>The tuning values and the addresses of a deployment, as read from content/settings.json.</summary>
public sealed record Settings(
    TimingSettings Timings, RuleSettings Rules, MapSettings Map, LifeSettings Lives, CoinSettings Coins,
    BoosterSettings Boosters, ShopSettings Shop, LinkSettings Links, BackEndSettings BackEnd, AdSettings Ads,
    GameServiceSettings GameServices, string RemoteConfigAddress)
{
    /// <summary>
    /// The exact length that map.episodeLengths must have: a list of 11 or 13 is refused.
    /// </summary>
    public const int EpisodeCount = 12;

    /// <summary>
    /// Each name is both a part of a path, as in shop.product1.id, and a place in the Products
    /// array, so renaming one breaks existing files and reordering them moves the packs.
    /// </summary>
    static readonly string[] ProductNames =
        ["product1", "product2", "product3", "product4", "product5", "product6", "productBonus"];

    /// <summary>The settings of the running game; whoever starts a game sets them first.</summary>
    public static Settings Current
    {
        get => field ?? throw new InvalidOperationException("No settings have been loaded.");
        set;
    }

    /// <summary>Reads the complete settings, with single values changed by <paramref name="overrideJson"/>.</summary>
    /// <param name="lastLevel">
    /// The last level file that came with the game, where it is known: a map that goes on past it would end in a level that
    /// cannot be read.
    /// </param>
    /// <exception cref="SettingsException">A file is not JSON, or a value is missing, unknown or out of range.</exception>
    public static Settings Load(string defaultsJson, string? overrideJson = null, int? lastLevel = null)
    {
        var read = new SettingsReader();
        read.Add(defaultsJson);
        // Added second because a later value replaces an earlier one at the same path. Objects
        // merge member by member, so an override of coins.loginBonus leaves coins.skipLevelCost
        // alone, but a list is replaced whole.
        if (overrideJson is not null) read.Add(overrideJson);
        var settings = new Settings(
            ReadTimings(read), ReadRules(read), ReadMap(read, lastLevel), ReadLives(read), ReadCoins(read), ReadBoosters(read),
            ReadShop(read), ReadLinks(read), ReadBackEnd(read), ReadAds(read), ReadGameServices(read),
            read.Address("remoteConfig.address"));
        // Has to come after all the reads, since until then good values would count as unread too.
        read.RefuseUnread();
        return settings;
    }

    static TimingSettings ReadTimings(SettingsReader read) => new(
        read.Positive("timings.swapTime"), read.Positive("timings.destroyTime"), read.Positive("timings.dropTime"),
        read.Positive("timings.changingTime"), read.Positive("timings.hintDelay"));

    /// <summary>
    /// The values with an absent fallback may be left out of the files; leaving out any other stops
    /// the load.
    /// </summary>
    static RuleSettings ReadRules(SettingsReader read) => new(
        read.Whole("rules.scoreItem"), read.Whole("rules.finishedScoreItem"),
        read.Whole("rules.plusMoves", absent: 5), read.Whole("rules.plusTime", absent: 30),
        read.Whole("rules.addBombsAfterTimerWin"), read.Whole("rules.poolBallCookieWeight", least: 1, absent: 50),
        read.Switch("rules.showHint"), read.Switch("rules.checkSwap"));

    /// <summary>
    /// With a lastLevel of 200, a written maxLevel of 201 is refused; with null, the reader's
    /// general limit holds.
    /// </summary>
    static MapSettings ReadMap(SettingsReader read, int? lastLevel) => new(
        read.Whole(
            "map.maxLevel", least: 1, absent: 300, most: lastLevel is { } last ? (last, "the last level of the game") : null),
        read.Wholes("map.episodeLengths", EpisodeCount, least: 1),
        read.Whole("map.ratePerCount", least: 1, absent: 5));

    static LifeSettings ReadLives(SettingsReader read)
    {
        var lives = new LifeSettings(
            read.Whole("lives.maxLife", least: 1), read.Whole("lives.recoveryHours"), read.Whole("lives.recoveryMinutes"),
            read.Whole("lives.recoverySeconds"), read.Whole("lives.costPerLife"));
        // Each part may be 0 by itself, so 0 hours, 30 minutes, 0 seconds passes. Only the sum
        // matters, which is why the fault names the group and not one value.
        return lives is { Hours: 0, Minutes: 0, Seconds: 0 }
            ? throw SettingsReader.Fault("lives", "needs a recovery time above 0")
            : lives;
    }

    static CoinSettings ReadCoins(SettingsReader read) => new(
        read.Wholes("coins.starBonus", count: 3), read.Whole("coins.keepPlayingCost"), read.Whole("coins.skipLevelCost"),
        read.Whole("coins.loginBonus"));

    /// <summary>
    /// The paths come from BoosterInfo.All, so a booster added there needs its cost1 and cost2 in
    /// the settings or loading fails. Only unlockLevel can be left out, and is then the booster's
    /// tutorial level.
    /// </summary>
    static BoosterSettings ReadBoosters(SettingsReader read) => new(
        read.Whole("boosters.package1Amount", least: 1), read.Whole("boosters.package2Amount", least: 1),
        BoosterInfo.All.ToDictionary(booster => booster.Type, booster => new BoosterOffer(
            read.Whole($"boosters.{booster.Key}.cost1"), read.Whole($"boosters.{booster.Key}.cost2"),
            read.Whole($"boosters.{booster.Key}.unlockLevel", absent: booster.TutorialLevel))));

    /// <summary>
    /// ConvertAll keeps the order of the names, so productBonus is at index 6. A pack may give 0
    /// coins, but its price must be above 0.
    /// </summary>
    static ShopSettings ReadShop(SettingsReader read) => new(
        Array.ConvertAll(ProductNames, name => new CoinProduct(
            read.Text($"shop.{name}.id"), read.Whole($"shop.{name}.coins"), read.Positive($"shop.{name}.price"))),
        read.Text("shop.allBoostersProductId"),
        read.Positive("shop.specialPackPrice"), read.Positive("shop.specialPackReferencePrice"));

    static LinkSettings ReadLinks(SettingsReader read) => new(
        read.Address("links.termsOfService"), read.Address("links.storePage"), read.Address("links.sharePage"),
        read.Address("links.sharePicture"));

    static BackEndSettings ReadBackEnd(SettingsReader read) => new(
        read.Text("backEnd.applicationId"), read.SecretsAddress("backEnd.serverAddress"));

    static AdSettings ReadAds(SettingsReader read) => new(
        read.Text("ads.applicationId"), read.Text("ads.interstitialId"), read.Text("ads.rewardedId"));

    /// <summary>
    /// Each achievement needs an entry, though an empty text passes. An entry for a name outside
    /// Achievement.All is left unread and refused by Load.
    /// </summary>
    static GameServiceSettings ReadGameServices(SettingsReader read) => new(
        read.Text("gameServices.leaderboardId"),
        Achievement.All.ToDictionary(goal => goal.Name, goal => read.Text($"gameServices.achievements.{goal.Name}")));
}
