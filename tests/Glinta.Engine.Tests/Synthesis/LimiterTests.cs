/*
 * Sends sine tones through the limiter as effects and music, and checks that the sum stays under
 * the ceiling while only the effects are lowered. Tone builds an input from a loudness per sample,
 * and Limit runs it and takes out the limiter's delay, so that sample i of the output answers to
 * sample i of the input.
 */
namespace Glinta.Engine.Tests;

public sealed class LimiterTests
{
    const int Rate = SoundBank.SampleRate;

    /// <summary>What float arithmetic may leave over the ceiling.</summary>
    const float Rounding = 1e-6f;

    [Fact]
    public void Effects_glide_down_before_a_peak_and_come_back_to_exactly_what_they_were()
    {
        // A fifth of a second at 0.5, as long at 2, then two seconds at 0.5 in which the gain can
        // climb back.
        float[] loudness = [.. Repeat(0.5f, Rate / 5), .. Repeat(2f, Rate / 5), .. Repeat(0.5f, 2 * Rate)];
        var effects = Tone(330, loudness);

        var heard = Limit(effects, new float[effects.Length]);

        Assert.All(heard, sample => Assert.InRange(Math.Abs(sample), 0, Limiter.Ceiling + Rounding));
        // Gain is output over input. Near a zero crossing the division would blow up rounding
        // errors, so those samples become NaN and are filtered out below.
        var gains = Enumerable.Range(0, effects.Length)
            .Select(i => Math.Abs(effects[i]) > 0.05f ? heard[i] / effects[i] : float.NaN).ToArray();
        Assert.Equal(effects[..(Rate / 10)], heard[..(Rate / 10)]);
        Assert.InRange(gains[(Rate / 5 - Limiter.Delay / 2)..(Rate / 5)].Where(float.IsFinite).Min(), 0.4f, 0.9f);
        // The gain falls to 0.4 in steps of at most its 0.6 spread over the look-ahead, so that no peak meets a step.
        Assert.All(gains.Zip(gains[1..]).Where(pair => float.IsFinite(pair.First - pair.Second)),
            pair => Assert.InRange(Math.Abs(pair.First - pair.Second), 0, 0.6f / Limiter.Delay));
        Assert.Equal(effects[^(Rate / 2)..], heard[^(Rate / 2)..]);
    }

    [Theory]
    [InlineData(0.5, 0.25, false)]
    [InlineData(0, 0.5, false)]
    [InlineData(0.9, 0, true)]
    [InlineData(0.6, 0.3, true)]
    [InlineData(2, 0.3, true)]
    public void Music_is_never_turned_down_and_the_effects_give_way_to_it(float effect, float tune, bool turnsDown)
    {
        var (effects, music) = (Tone(330, Repeat(effect, Rate)), Tone(220, Repeat(tune, Rate)));

        var heard = Limit(effects, music);

        Assert.All(heard, sample => Assert.InRange(Math.Abs(sample), 0, Limiter.Ceiling + Rounding));
        // Output minus music leaves what remains of the effects. With a silent effect no sample
        // passes the filter: the range check then holds trivially and Any gives false, as that
        // case expects.
        var kept = Enumerable.Range(0, heard.Length).Where(i => Math.Abs(effects[i]) > 0.01f)
            .Select(i => (Heard: heard[i] - music[i], Played: effects[i])).ToArray();
        Assert.All(kept, effect => Assert.InRange(effect.Heard / effect.Played, 0, 1 + Rounding));
        Assert.Equal(turnsDown, kept.Any(effect => Math.Abs(effect.Heard) < Math.Abs(effect.Played) - Rounding));
    }

    /// <summary>What the limiter gives out, put back in step with what went in.</summary>
    static float[] Limit(float[] effects, float[] music)
    {
        var heard = new float[effects.Length + Limiter.Delay];
        // The added silence pushes the last real samples out of the delay; the same number of
        // leading samples is then dropped.
        new Limiter().Process([.. effects, .. new float[Limiter.Delay]], [.. music, .. new float[Limiter.Delay]], heard);
        return heard[Limiter.Delay..];
    }

    static float[] Tone(int hertz, float[] loudness) =>
        [.. loudness.Select((level, i) => level * MathF.Sin(2 * MathF.PI * hertz * i / Rate))];

    static float[] Repeat(float level, int count) => [.. Enumerable.Repeat(level, count)];
}
