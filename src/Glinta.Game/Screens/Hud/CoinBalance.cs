namespace Glinta;

/// <summary>Keeps the player's coins on its object's label, whoever pays or earns them.</summary>
public sealed class CoinBalance : Component
{
    Label Label => field ??= Object.Require<Label>();

    protected override void OnFrame() => Label.SetNumber(GameData.instance.GetPlayerCoin());
}
