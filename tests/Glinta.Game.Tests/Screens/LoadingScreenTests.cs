/*
 * Switches the loading screen on and off for a player at level 6 and gathers its card texts, to
 * check which tutorials may appear there.
 */
namespace Glinta.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void Past_the_last_tutorial_the_loading_screen_shows_a_card_of_any_earlier_one_the_latest_too()
    {
        using var game = Playtest.OnMap(openedLevel: 6);
        var screen = SceneLoader.Instance!.loaderRoot;
        HashSet<string> shown = [];
        // The card can differ from one showing to the next, so thirty showings are pooled.
        for (var showing = 0; showing < 30; showing++)
        {
            screen.SetActive(true);
            shown.UnionWith(game.Texts("Card"));
            screen.SetActive(false);
        }

        Assert.Superset(new HashSet<string> { "Match three", "Line breaker", "Rainbow cookie" }, shown);
        Assert.DoesNotContain("Hammer", shown);
    }
}
