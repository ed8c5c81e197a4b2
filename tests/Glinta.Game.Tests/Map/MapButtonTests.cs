namespace Glinta.Tests;

public sealed class MapButtonTests
{
    [Theory]
    [InlineData("Map", "Coins", "ShopPopupMap")]
    [InlineData("Map", "Lives", "LifePopup")]
    [InlineData("Map", "Settings", "SettingsMapPopup1")]
    [InlineData("Map", "Spin", "LuckySpinPopup")]
    [InlineData("Extras", "Shop", "ShopPopupMap")]
    [InlineData("Extras", "My boosters", "PackagePopup")]
    [InlineData("Extras", "Themes", "ThemePopup")]
    [InlineData("Extras", "Invite friends", "InvitePopup")]
    public void A_button_opens_its_popup_and_the_back_key_closes_it(string tab, string button, string popup)
    {
        using var game = Playtest.OnMap();
        game.DrawList = new();
        Life.instance.ReduceLife(1);
        game.TurnTo(tab);

        game.Click(button);
        game.RunUntilOpen(popup);
        Assert.True(MapScene.popupEnabled);

        game.Back();
        Assert.False(game.IsOpen(popup));
        Assert.False(MapScene.popupEnabled);
    }
}
