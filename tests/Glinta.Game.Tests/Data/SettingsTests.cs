/*
 * Checks how the settings are put together from the shipped JSON and an optional override, and
 * which overrides are refused. Each test loads the real defaults from the content folder beside
 * the test build, so a change to the shipped file can make these tests fail. A good override is
 * merged value by value, and a bad one raises a SettingsException whose message is a single line.
 */
namespace Glinta.Tests;

public sealed class SettingsTests
{
    static readonly string Defaults = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "settings.json"));

    [Fact]
    public void The_shipped_episodes_cover_every_level_and_boosters_unlock_with_their_tutorials()
    {
        var settings = Settings.Load(Defaults);
        // Episode lengths and the last level are separate settings, so changing one means changing
        // the other.
        Assert.Equal(settings.Map.MaxLevel, settings.Map.EpisodeLengths.Sum());
        Assert.All(BoosterInfo.All, booster =>
            Assert.Equal(booster.TutorialLevel, settings.Boosters.Offers[booster.Type].UnlockLevel));
    }

    [Fact]
    public void An_override_changes_only_the_values_that_it_names()
    {
        var (plain, changed) = (Settings.Load(Defaults), Settings.Load(Defaults, """{ "timings": { "hintDelay": 1.5 } }"""));
        // The other timings must keep their defaults, which shows that the override is merged into
        // the section and does not replace it.
        Assert.Equal(plain.Timings with { HintDelay = 1.5f }, changed.Timings);
        Assert.Equal(plain.Lives, changed.Lives);
    }

    /// <summary>
    /// Loopback hosts may use plain http in name, IPv4 or IPv6 form, while another host needs
    /// https. An empty address is accepted as well.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1337/parse/")]
    [InlineData("http://localhost:1337/parse/")]
    [InlineData("http://[::1]:1337/parse/")]
    [InlineData("https://games.example/parse/")]
    [InlineData("")]
    public void The_back_end_may_be_plain_http_on_this_computer_only(string address)
    {
        var settings = Settings.Load(Defaults, $$"""{ "backEnd": { "serverAddress": "{{address}}" } }""");
        Assert.Equal(address, settings.BackEnd.ServerAddress);
    }

    /// <summary>
    /// Each case pairs an override with words that its message must contain. A misspelt name is an
    /// error and is not ignored. The host is compared as a whole, so one that merely begins with
    /// localhost gets no exception from https.
    /// </summary>
    [Theory]
    [InlineData("{\n\"timings\": ", "line 2")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("""{ "ads": { "rewardedId": "\ud800" } }""", "escape")]
    [InlineData("""{ "timings": { "swapTme": 1 } }""", "\"timings.swapTme\" is not a setting")]
    [InlineData("""{ "timings": { "swapTime": 0 } }""", "timings.swapTime")]
    [InlineData("""{ "rules": { "showHint": "yes" } }""", "rules.showHint")]
    [InlineData("""{ "map": { "maxLevel": 2.5 } }""", "map.maxLevel")]
    [InlineData("""{ "map": { "episodeLengths": [50] } }""", "map.episodeLengths")]
    [InlineData("""{ "lives": { "recoveryMinutes": 0 } }""", "recovery time")]
    [InlineData("""{ "links": { "storePage": "file:///bin/sh" } }""", "links.storePage")]
    [InlineData("""{ "backEnd": { "serverAddress": "http://games.example/parse/" } }""", "backEnd.serverAddress\" must be an https")]
    [InlineData("""{ "backEnd": { "serverAddress": "http://192.168.1.20:1337/parse/" } }""", "backEnd.serverAddress")]
    [InlineData("""{ "backEnd": { "serverAddress": "http://localhost.games.example/parse/" } }""", "backEnd.serverAddress")]
    public void A_bad_override_gives_one_line_that_names_the_fault(string json, string expected)
    {
        var message = Assert.Throws<SettingsException>(() => Settings.Load(Defaults, json)).Message;
        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
    }
}
