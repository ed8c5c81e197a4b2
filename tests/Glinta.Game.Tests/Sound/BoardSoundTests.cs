/*
 * Records the sounds a move starts and checks which play, how often and how loud they are
 * together. Level builds the board with a Loudspeaker as its audio output and empties the
 * speaker's lists, so a test sees only what its own move causes. Mix then adds the recorded clips
 * up as plain numbers and Peak gives the loudest point. One test also sends the sound through the
 * window's mixer and compares its output with that plain sum.
 */
namespace Glinta.Tests;

/// <summary>What a move sounds like.</summary>
public sealed class BoardSoundTests
{
    static readonly SoundBank Bank = new(Content.PathOf("sounds"));

    /// <summary>
    /// Level replaces this when a test brings its own output, so read it only after calling Level.
    /// </summary>
    Loudspeaker speaker = new();

    [Theory]
    [InlineData("b", 0)]
    [InlineData("blue_egg", 1)]
    public void An_egg_cracks_aloud_and_a_match_elsewhere_is_silent_of_eggs(string below, int cracks)
    {
        // The inserted cell lies right under the row that is matched. With b there, the board
        // holds no egg at all.
        using var game = Level($"""
            b b g b r
            {below} y r g y
            p o y p o
            """);
        game.MatchTopRow();
        game.RunUntilStill();

        Assert.Equal(cracks, speaker.Heard.Count(name => name == "eggExplode"));
    }

    /// <summary>Two bombs, or two rainbows, collect a waffle from a dozen cells or more at once.</summary>
    [Theory]
    [InlineData("b*", "r*")]
    [InlineData("@", "@")]
    public void Pieces_that_land_together_chime_once_and_the_mix_stays_within_full_scale(string dragged, string other)
    {
        // Every cell gets a waffle: a space or line break marks the end of a cell, and the last
        // cell, which has neither, is handled by the final addition. So "b r" becomes "b+waffle1
        // r+waffle1".
        var waffled = CombinationTests.Field(dragged, other).Replace(" ", "+waffle1 ").Replace("\n", "+waffle1\n") + "+waffle1";
        using var game = Level(waffled, new LevelTarget(TARGET_TYPE.WAFFLE, 49));
        game.Swipe((3, 2), (3, 3));
        game.RunUntilStill();

        Assert.All(speaker.Started.CountBy(start => (start.At, start.Name)), copies => Assert.Equal(1, copies.Value));
        // The lower bound keeps silence from passing.
        Assert.InRange(Peak(Mix(speaker.Started)), 0.1, 1);
    }

    /// <summary>
    /// A rainbow swapped with a bomb or a rainbow, among obstacles of a dozen kinds that each sound their own break, heard
    /// through the window's mixer with the level's music under it.
    /// </summary>
    [Theory]
    [InlineData("b*")]
    [InlineData("@")]
    public void Different_effects_that_sound_together_are_held_within_full_scale(string other)
    {
        var desktop = new DesktopMixer();
        using var game = Level($"""
            marshmallow b+ice1 metalbox g+cage chocolate_4 o+bubble poison_bottle
            r+ice2 blue_rock_candy y+waffle1 bulb p+cage redballoon g+ice1
            generic_lego_wall p+bubble Wooden_Block_4_Layer_1 o+waffle1 blue_egg y+ice1 marshmallow
            b+waffle1 g+ice1 @ {other} r+cage y+bubble metalbox
            poison_bottle o+cage marshmallow y+ice1 chocolate_4 b+waffle1 redballoon
            g+bubble bulb r+ice2 plain_egg o+cage metalbox y+waffle1
            metalbox y+cage blue_rock_candy p+ice1 marshmallow g+bubble generic_lego_wall
            """, through: desktop);
        desktop.HearUntilNow();
        // Samples up to here hold only the music, and those after it hold the move as well.
        var before = desktop.Heard.Count;
        game.Swipe((3, 2), (3, 3));
        game.RunUntilStill();
        game.Run(2);
        desktop.HearUntilNow();

        // Guards the test itself: if the plain sum stayed below full scale, the limiter would have
        // nothing to hold back.
        Assert.True(Peak(Mix(speaker.Started)) > 1, "The effects no longer add up past full scale here.");
        var music = desktop.Heard.Take(before).TakeLast(SoundBank.SampleRate).Max(Math.Abs);
        Assert.True(music > 0.05f, $"The music under the move peaks at {music}.");
        // The ceiling works out at about 0.80. The floor of 0.7 fails a mixer that stays within it
        // merely by playing too quietly.
        Assert.InRange(desktop.Heard.Skip(before).Max(Math.Abs), 0.7f, Ceiling);
    }

    /// <summary>The -1.9 dB of full scale below which the limiter holds the effects and the music together.</summary>
    static readonly float Ceiling = MathF.Pow(10, -1.9f / 20);

    /// <summary>
    /// Naming the argument sends the call to the other overload instead of back to this one.
    /// </summary>
    Playtest Level(string picture, params LevelTarget[] targets) => Level(picture, through: null, targets);

    Playtest Level(string picture, IAudioOutput? through, params LevelTarget[] targets)
    {
        if (through is not null) speaker = new Loudspeaker(through);
        var game = Playtest.Level(
            picture, level => level with { Targets = [.. targets, Scenario.Endless] }, new Setup { Audio = speaker });
        speaker.Heard.Clear();
        speaker.Started.Clear();
        return game;
    }

    /// <summary>The sum of what started, as fractions of full scale.</summary>
    static double[] Mix(List<(double At, string Name, float Gain)> started)
    {
        var (first, rate) = (started.Min(start => start.At), SoundBank.SampleRate);
        var clips = started.Select(start => start.Name).Distinct().ToDictionary(name => name, Bank.Render);
        // Long enough for the longest clip to begin at the last start. At 100 samples a second,
        // starts half a second apart and a longest clip of 30 samples give 50 + 30 = 80.
        var mix = new double[(int)((started.Max(start => start.At) - first) * rate) + clips.Values.Max(clip => clip.Length)];
        foreach (var (at, name, gain) in started)
        {
            var offset = (int)Math.Round((at - first) * rate);
            // Overlapping clips are added without clipping, so the sum can pass 1. A sample of
            // 16384 at gain 0.5 adds about 0.25.
            foreach (var (i, sample) in clips[name].Index()) mix[offset + i] += gain * sample / (double)short.MaxValue;
        }
        return mix;
    }

    /// <summary>
    /// Takes the largest swing in either direction, so a trough of -1.2 counts as 1.2.
    /// </summary>
    static double Peak(double[] mix) => mix.Max(Math.Abs);
}
