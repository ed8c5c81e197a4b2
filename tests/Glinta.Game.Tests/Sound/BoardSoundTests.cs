namespace Glinta.Tests;

/// <summary>What a move sounds like.</summary>
public sealed class BoardSoundTests
{
    readonly Loudspeaker speaker = new();

    [Theory]
    [InlineData("b", 0)]
    [InlineData("blue_egg", 1)]
    public void An_egg_cracks_aloud_and_a_match_elsewhere_is_silent_of_eggs(string below, int cracks)
    {
        using var game = Level($"""
            b b g b r
            {below} y r g y
            p o y p o
            """);
        game.MatchTopRow();
        game.RunUntilStill();

        Assert.Equal(cracks, speaker.Heard.Count(name => name == "eggExplode"));
    }

    Playtest Level(string picture, params LevelTarget[] targets)
    {
        var game = Playtest.Level(
            picture, level => level with { Targets = [.. targets, Scenario.Endless] }, new Setup { Audio = speaker });
        speaker.Heard.Clear();
        return game;
    }
}
