/*
 * Plays short sample arrays into a mixer and checks the numbers that Fill gives back. The tests
 * share the helpers below: Play starts a sound on the one source, and HearTheLookAhead throws away
 * the delay, so that the next Hear begins with the first sample played.
 */
namespace Glinta.Desktop.Tests;

public sealed class MixerTests
{
    const short Tenth = short.MaxValue / 10;

    readonly Mixer mixer = new();
    readonly AudioSource source = new();

    [Fact]
    public void Effects_overlap_and_a_loop_runs_straight_into_its_start()
    {
        Play([Tenth, 2 * Tenth, 3 * Tenth], loop: true);
        Play([Tenth, Tenth]);
        Play([Tenth]);
        HearTheLookAhead();
        // In tenths, the loop's 1 2 3 1 with 1 1 and 1 on top gives 3 3 3 1; the second block goes
        // on with the loop alone, 2 3 1 2.
        Assert.Equal([3, 3, 3, 1, 2, 3, 1, 2], Hear(4).Concat(Hear(4)).Select(sample => (int)MathF.Round(sample * 10)));
    }

    [Theory]
    [InlineData(false, 0.79f, Limiter.Ceiling + 1e-6f)]
    [InlineData(true, 0.9f, 1)]
    public void Loud_effects_are_turned_down_to_the_limit_and_louder_music_is_bent_within_full_scale(
        bool music, float least, float most)
    {
        // Five sounds at full scale add up to about five times what the output may hold.
        for (var i = 0; i < 5; i++) Play([short.MaxValue, short.MinValue], loop: music);
        HearTheLookAhead();
        Assert.All(Hear(2), sample => Assert.InRange(Math.Abs(sample), least, most));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Muting_and_stopping_fade_out_without_a_click(bool stops)
    {
        Play([5 * Tenth], loop: true);
        if (stops) mixer.Stop(source);
        else source.Mute = true;
        HearTheLookAhead();
        var heard = Hear(1000);
        Assert.True(heard[0] > 0.49f && heard[^1] == 0);
        // The level never rises and falls by 0.01 a sample at most, so the fade from 0.5 takes
        // about 50 samples or more.
        Assert.All(heard.Zip(heard[1..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void A_sound_that_is_still_being_rendered_plays_from_its_start_once_it_is_ready()
    {
        var rendering = new TaskCompletionSource<short[]>();
        mixer.Play(source, rendering.Task, 1, loop: false);
        Assert.Equal([0, 0], Hear(2));
        rendering.SetResult([Tenth]);
        HearTheLookAhead();
        // The two silent samples heard earlier must not count as played, or the only sample would
        // be lost.
        Assert.True(Hear(2) is [> 0, 0]);
    }

    void Play(short[] samples, bool loop = false) => mixer.Play(source, Task.FromResult(samples), 1, loop);

    /// <summary>The limiter gives out what it was given this many samples late.</summary>
    void HearTheLookAhead() => Hear(Limiter.Delay);

    float[] Hear(int count)
    {
        var output = new float[count];
        mixer.Fill(output);
        return output;
    }
}
