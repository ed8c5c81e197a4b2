/*
 * Checks the splash screen from a fresh start: the terms message, the login button, the terms page
 * and the quit popup. The terms message comes first and blocks the rest, so tests of anything
 * behind it begin by clicking its Ok. Restarts show what is remembered, chiefly that only Ok
 * settles the terms. Short runs between presses let messages and popups finish opening or closing.
 */
namespace Glinta.Tests;

public sealed class SplashTests
{
    [Fact]
    public void The_terms_are_asked_at_every_start_until_Ok_and_keep_presses_from_the_screen()
    {
        using var game = new Playtest();
        game.Run(1);
        game.Back();
        game.Run(1);
        Assert.Contains("Hi there!", game.Texts("Message"));
        // Neither a press on Play nor the Back key may get past the message.
        Assert.False(Playtest.IsReachable(game.Find("Splash/Play")) || game.IsOpen("QuitPopupSplash"));

        game.Restart();
        // Looked up before Ok is clicked, since a restart without an answer must leave nothing
        // saved.
        Assert.False(Preferences.HasKey(Configure.terms_Services));
        game.Run(1);
        Assert.Contains("Hi there!", game.Texts("Message"));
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
        // Login is first shown to be reachable with a network, so its later absence comes from the
        // lost connection.
        Assert.True(Playtest.IsReachable(game.Find("Splash/Log in")));

        game.Device.IsNetworkReachable = false;
        game.Restart();
        game.Run(1.5f);
        Assert.Null(Playtest.Search("Splash/Log in"));
        Assert.True(Playtest.IsReachable(game.Find("Splash/Play")));
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "Network")]
    public void The_terms_button_opens_the_page_or_says_why_not_and_asks_again(bool online, string? message)
    {
        const string address = "https://example.org/terms-of-service/";
        using var game = new Playtest(new Setup { SettingsJson = $$$"""{"links": {"termsOfService": "{{{address}}}"}}""" });
        game.Device.IsNetworkReachable = online;
        game.Click("Message/TERMS");
        // Offline, an error message takes the place of the terms. Its Ok only dismisses the error,
        // so the terms must return one step later.
        if (message is not null)
        {
            Assert.Equal(message, MessageBoxes.Current?.Title);
            game.Click("Message/Ok");
        }
        Assert.Equal(online ? [new Uri(address)] : [], game.Device.Opened);
        game.Step();
        Assert.Equal("Hi there!", MessageBoxes.Current?.Title);
    }

    [Fact]
    public void Without_a_terms_page_the_terms_button_shows_the_games_own_and_then_asks_again()
    {
        using var game = new Playtest();
        game.Click("Message/TERMS");
        game.RunUntilOpen("TermsPopup");
        Assert.Null(MessageBoxes.Current);
        Assert.Contains("Nothing, unless the game's settings name a server.", game.Texts("TermsPopup(Clone)"));
        var page = game.Find("TermsPopup(Clone)").GetInChildren<ScrollView>()!;
        // The text must be taller than its view, or there would be nothing to scroll.
        Assert.True(page.Content.Size.Y > page.Object.Size.Y);

        game.Click("TermsPopup(Clone)/Back");
        game.Run(1);
        Assert.Equal("Hi there!", MessageBoxes.Current?.Title);
        Assert.Empty(game.Device.Opened);
        // Reading the terms and going back does not count as accepting them.
        Assert.False(Preferences.HasKey(Configure.terms_Services));
    }

    [Fact]
    public void The_games_own_terms_name_the_data_folder_in_use()
    {
        var path = Directory.CreateTempSubdirectory("glinta-").FullName;
        try
        {
            // Both objects are disposed on leaving the try block, game first and then disk, before
            // the finally block deletes the folder beneath them.
            using var disk = new DiskFolder(Path.Combine(path, "elsewhere"));
            using var game = new Playtest(new Setup { Disk = disk });
            game.Click("Message/TERMS");
            game.RunUntilOpen("TermsPopup");
            var where = Assert.Single(game.Texts("TermsPopup(Clone)"), text => text.StartsWith("All of it stays"));
            Assert.Contains($": {disk.Location}.", where);
        }
        finally
        {
            Directory.Delete(path, recursive: true);
        }
    }

    [Fact]
    public void The_back_key_opens_one_quit_popup_and_closes_it_as_its_cross_does_with_its_dimmer()
    {
        using var game = new Playtest();
        game.Click("Message/Ok");
        game.Back();
        // No time has passed since Ok, so this Back opens nothing. A second later the same key
        // works.
        Assert.False(game.IsOpen("QuitPopupSplash"));

        game.Run(1);
        game.Back();
        game.RunUntilOpen("QuitPopupSplash");
        game.Back();
        // The closing popup and its dimmer are still on the canvas, though the popup no longer
        // counts as open.
        Assert.Equal(["PopupBackground", "QuitPopupSplash(Clone)"], game.Find("Canvas").Children.Select(child => child.Name));
        Assert.False(game.IsOpen("QuitPopupSplash"));
        game.Back();
        game.Run(0.5f);
        // The Back pressed during the closing must not have opened a second popup, or the canvas
        // would not be empty.
        Assert.Empty(game.Find("Canvas").Children);

        game.Back();
        game.Click("Keep playing");
        // Just after the click the popup is still found under its full object name. Half a second
        // later it and the dimmer are gone.
        Assert.True(Popup.IsOpen("QuitPopupSplash(Clone)"));
        game.Run(0.5f);
        Assert.Empty(game.Find("Canvas").Children);

        game.Back();
        game.Click("QuitPopupSplash(Clone)/Quit");
        Assert.True(Runtime.WantsToQuit);
    }
}
