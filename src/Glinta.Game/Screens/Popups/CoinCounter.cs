namespace Glinta;

/// <summary>Keeps the player's coins in the label beside it, whoever changes them.</summary>
public sealed class CoinCounter : Component
{
    Label label = null!;

    protected override void OnCreate() => label = Object.Require<Label>();

    protected override void OnAfterFrame() => label.SetNumber(GameData.instance.GetPlayerCoin());
}
