namespace Glinta.Tests;

public sealed class SplashTests
{
    [Fact]
    public void The_terms_are_shown_once_per_install_and_keep_presses_from_the_screen()
    {
        using var game = new Playtest();
        game.Run(1);
        Assert.Contains("Hi there!", game.Texts("Message"));
        Assert.False(Playtest.IsReachable(game.Find("Splash/Play")));
        game.Click("Message/Ok");
        Assert.True(Playtest.IsReachable(game.Find("Splash/Play")));

        game.Restart();
        Assert.Null(MessageBoxes.Current);
    }

    [Fact]
    public void Without_a_network_the_splash_screen_offers_no_login()
    {
        using var game = new Playtest();
        game.Click("Message/Ok");
        game.Run(1.5f);
        Assert.True(Playtest.IsReachable(game.Find("Splash/Log in")));

        game.Device.IsNetworkReachable = false;
        game.Restart();
        game.Run(1.5f);
        Assert.Null(Playtest.Search("Splash/Log in"));
        Assert.True(Playtest.IsReachable(game.Find("Splash/Play")));
    }

    [Theory]
    [InlineData("https://example.org/terms-of-service/", true, null)]
    [InlineData("https://example.org/terms-of-service/", false, "Network")]
    [InlineData("", true, "Web page")]
    public void The_terms_button_opens_the_page_or_says_why_not(string address, bool online, string? message)
    {
        using var game = new Playtest(new Setup { SettingsJson = $$$"""{"links": {"termsOfService": "{{{address}}}"}}""" });
        game.Device.IsNetworkReachable = online;
        game.Click("Message/TERMS");
        Assert.Equal(message, MessageBoxes.Current?.Title);
        Assert.Equal(message is null ? [new Uri(address)] : [], game.Device.Opened);
    }

    [Fact]
    public void The_back_key_opens_one_quit_popup_whose_dimmer_goes_with_it()
    {
        using var game = new Playtest();
        game.Click("Message/Ok");
        game.Back();
        Assert.False(game.IsOpen("QuitPopupSplash"));

        game.Run(1);
        game.Back();
        game.RunUntilOpen("QuitPopupSplash");
        game.Back();
        Assert.Equal(["PopupBackground", "QuitPopupSplash(Clone)"], game.Find("Canvas").Children.Select(child => child.Name));

        game.Click("Keep playing");
        Assert.True(Popup.IsOpen("QuitPopupSplash(Clone)"));
        game.Run(0.5f);
        Assert.Empty(game.Find("Canvas").Children);

        game.Back();
        game.Click("QuitPopupSplash(Clone)/Quit");
        Assert.True(Runtime.WantsToQuit);
    }
}
