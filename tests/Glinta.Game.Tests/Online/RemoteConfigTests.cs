/*
 * Checks how remote settings are fetched, read and replaced by defaults, when the special pack is
 * offered, and what analytics records. The tests either drive a RemoteDocument by hand or start a
 * whole game whose fetch fails, so that it has to use what its data folder holds. The results land
 * in static values that the game's start or Read fills.
 */
using System.Text;
using Glinta.Services;
using static Glinta.RemoteConfigValues;

namespace Glinta.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void The_offer_is_off_until_a_fetch_has_worked_and_then_survives_a_failed_one()
    {
        var setup = new Setup();
        setup.Faults.Add(Fault.RemoteConfig);
        using var game = new Playtest(setup);
        Assert.Equal((false, true, 2), (sp_InApp_active, isFullAdsEnabled, adsWinCounter));

        game.Faults.Clear();
        game.Restart();
        // This launch cannot fetch, so an active offer must come from the launch before it.
        game.Faults.Add(Fault.RemoteConfig);
        game.Restart();
        Assert.True(sp_InApp_active);
    }

    /// <summary>
    /// Fractions are cut off and numbers or flags in quotes are accepted. A value of the wrong
    /// kind, or a document that is not JSON, gives the defaults of 2 and true.
    /// </summary>
    [Theory]
    [InlineData("""{"Ad_LevelWin_Counter": 3.9, "All_ADS": false}""", 3, false)]
    [InlineData("""{"Ad_LevelWin_Counter": "7", "All_ADS": "false"}""", 7, false)]
    [InlineData("""{"Ad_LevelWin_Counter": [], "All_ADS": null}""", 2, true)]
    [InlineData("<html>", 2, true)]
    public async Task Values_are_read_leniently_and_fall_back_on_the_defaults(string document, int counter, bool ads)
    {
        var remote = new RemoteDocument(() => Task.FromResult(document), new MemoryFolder());
        remote.SetDefaults(RemoteConfigValues.Defaults);
        await remote.Fetch();
        // Read comes after Activate, which follows the fetch and the defaults.
        remote.Activate();
        RemoteConfigValues.Read(remote);

        Assert.Equal((counter, ads), (adsWinCounter, isFullAdsEnabled));
    }

    /// <summary>
    /// The first text of each row must occur in the shipped remote.json exactly, spacing included,
    /// because Replace changes nothing when it finds no match. A count of 1.5 rejects the pack,
    /// whereas the ad counter above accepts 3.9.
    /// </summary>
    [Theory]
    [InlineData("\"MaxCount\": 2", "\"MaxCount\": \"4\"", 4, true)]
    [InlineData("\"MaxCount\": 2", "\"MaxCount\": 1.5", 0, false)]
    [InlineData("\"Active\": true", "\"Active\": \"true\"", 2, false)]
    [InlineData("\"row_breaker\": 3", "\"row_breaker\": -3", 0, false)]
    [InlineData("\"row_breaker\"", "\"oven_breaker\"", 0, false)]
    [InlineData("Baker's", "\\ud800", 0, false)]
    [InlineData("\"unique_index\"", "\"other\"", 0, false)]
    [InlineData("\"data\"", "\"data\": [], \"other\"", 0, false)]
    public void Only_a_complete_pack_is_offered(string shipped, string changed, int maxCount, bool active)
    {
        var setup = new Setup();
        // With the fetch failing, the game reads the altered document from its data folder.
        setup.Faults.Add(Fault.RemoteConfig);
        setup.Data.Write("remote.json", Encoding.UTF8.GetBytes(Content.ReadText("remote.json")!.Replace(shipped, changed)));
        using var game = new Playtest(setup);

        Assert.Equal((maxCount, active), (GameData.instance.InApp_SpecialPackValues[0].MaxCount, sp_InApp_active));
    }

    [Theory]
    [InlineData(true, "earn_virtual_currency|Coins|CoinsEarned|30", "Open_Screen|Game Map")]
    [InlineData(false, "Open_Screen|Game Map")]
    public void Analytics_that_is_not_ready_hears_only_of_screens(bool ready, params string[] events)
    {
        var setup = new Setup();
        if (!ready) setup.Faults.Add(Fault.Analytics);
        using var game = new Playtest(setup);

        GameData.instance.SavePlayerCoin(130);
        // Going from 130 down to 10 is no gain, so it must not be recorded as coins earned.
        GameData.instance.SavePlayerCoin(10);
        AnalyticsU.TrackData("Game Map");

        Assert.Equal(events, game.Events());
        Assert.True(sp_InApp_active);
    }
}
