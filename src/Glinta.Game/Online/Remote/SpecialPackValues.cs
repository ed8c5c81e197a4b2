using System.Text.Json;

namespace Glinta;

/// <summary>One special pack, as the remote configuration describes it.</summary>
public sealed class SpecialPackValues
{
    readonly Dictionary<BOOSTER_TYPE, int> boosters = [];

    public int pack_ID;
    public string packName = "";

    /// <summary>How often the pack can be bought on this install.</summary>
    public int MaxCount;

    public int player_coin;
    public int infinity_life_minutes;
    public string ProductID = "";
    public string Ref_PriceID = "";

    /// <summary>The preference that counts the pack's purchases.</summary>
    public string unqiueIndex = "";

    public int single_breaker => this[BOOSTER_TYPE.SINGLE_BREAKER];
    public int row_breaker => this[BOOSTER_TYPE.ROW_BREAKER];
    public int column_breaker => this[BOOSTER_TYPE.COLUMN_BREAKER];
    public int rainbow_breaker => this[BOOSTER_TYPE.RAINBOW_BREAKER];
    public int oven_breaker => this[BOOSTER_TYPE.OVEN_BREAKER];
    public int begin_five_moves => this[BOOSTER_TYPE.BEGIN_FIVE_MOVES];
    public int begin_add_Time => this[BOOSTER_TYPE.BEGIN_ADD_TIMER];
    public int begin_rainbow => this[BOOSTER_TYPE.BEGIN_RAINBOW_BREAKER];
    public int begin_bomb_breaker => this[BOOSTER_TYPE.BEGIN_BOMB_BREAKER];

    /// <summary>How many of a booster the pack holds.</summary>
    public int this[BOOSTER_TYPE booster] => boosters.GetValueOrDefault(booster);

    /// <exception cref="InvalidDataException">A member is missing, of the wrong kind, or would take something away.</exception>
    internal static SpecialPackValues Read(JsonElement entry)
    {
        var pack = new SpecialPackValues
        {
            pack_ID = entry.Whole("pack_ID"),
            packName = entry.Member("packName").ToString(),
            MaxCount = entry.Whole("MaxCount"),
            player_coin = Amount(entry, "player_coin"),
            infinity_life_minutes = Amount(entry, "infinity_life_minutes"),
            ProductID = entry.Member("ProductID").ToString(),
            Ref_PriceID = entry.Member("RefPriceID").ToString(),
            unqiueIndex = entry.Member("unique_index").ToString(),
        };
        foreach (var booster in BoosterInfo.All) pack.boosters[booster.Type] = Amount(entry, booster.Key);
        return pack;
    }

    static int Amount(JsonElement entry, string key) =>
        entry.Whole(key) is >= 0 and var amount ? amount : throw JsonText.Fault(key, "is below zero");
}
