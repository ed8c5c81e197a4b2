namespace Glinta;

/// <summary>So many of a booster or, without one, so many coins.</summary>
public readonly record struct Prize(BOOSTER_TYPE Booster, int Amount)
{
    public bool IsCoins => Booster == BOOSTER_TYPE.NONE;

    public Picture Picture => IsCoins ? Configure.instance.coinPack : BoosterInfo.Of(Booster).Picture;

    public static Prize Coins(int amount) => new(BOOSTER_TYPE.NONE, amount);

    public void Credit()
    {
        if (IsCoins) GameData.instance.AddCoins(Amount);
        else GameData.instance.AddBooster(Booster, Amount);
    }
}
