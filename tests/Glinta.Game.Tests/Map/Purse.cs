namespace Glinta.Tests;

/// <summary>What the player owned at one moment.</summary>
sealed class Purse
{
    readonly Prize[] owned = Owned();

    /// <summary>All that has been gained or, with a negative amount, lost since.</summary>
    public Prize[] Gains => GainsBesides(Prize.Coins(0));

    /// <summary>The gains as they would be had <paramref name="price"/> not been paid.</summary>
    public Prize[] GainsBesides(Prize price) =>
    [
        .. Owned().Zip(owned, (now, then) =>
                now with { Amount = now.Amount - then.Amount + (now.Booster == price.Booster ? price.Amount : 0) })
            .Where(gain => gain.Amount != 0),
    ];

    static Prize[] Owned() =>
    [
        Prize.Coins(GameData.instance.GetPlayerCoin()),
        .. BoosterInfo.All.Select(booster => new Prize(booster.Type, GameData.instance.GetBooster(booster.Type))),
    ];
}
