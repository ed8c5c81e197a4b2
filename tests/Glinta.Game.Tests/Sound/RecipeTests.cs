using System.Numerics;

namespace Glinta.Tests;

/// <summary>Measures the sounds that the game ships.</summary>
public sealed class RecipeTests
{
    const int Rate = SoundBank.SampleRate;

    /// <summary>A recipe moved by a tone, a tenth slower or 4 dB louder differs from itself by 2.7 to 3.6 dB.</summary>
    const double AlikeDecibels = 4;

    static readonly SoundBank Bank = new(Content.PathOf("sounds"));
    static readonly Dictionary<string, short[]> Sounds = Bank.Names.AsParallel().ToDictionary(name => name, Bank.Render);
    static readonly string[] Music = ["music/splash", "music/map", "music/play"];

    static IEnumerable<string> Effects => Bank.Names.Except(Music);

    [Fact]
    public void The_recipes_are_exactly_the_clips_that_the_game_names()
    {
        var manager = SoundKit.Manager().Require<AudioManager>();
        var catalogue = typeof(AudioManager).GetFields().Select(field => field.GetValue(manager)).OfType<AudioClip>();
        AudioClip[] clips = [.. catalogue, .. manager.fun_vocal, manager.spinSound.Clip!];

        Assert.Equal(clips.Select(clip => clip.Name).Concat(Music).Order(), Bank.Names.Order());
    }

    [Fact]
    public void Every_sound_is_well_heard_and_leaves_headroom() =>
        Assert.All(Bank.Names, name => Assert.InRange(Peak(Sounds[name]), 0.1, 0.51));

    [Fact]
    public void Effects_start_and_end_without_a_click() => Assert.All(Effects, name =>
    {
        Assert.InRange(Peak(Sounds[name][..4]), 0, 0.02);
        Assert.InRange(Peak(Sounds[name][^4..]), 0, 0.001);
    });

    [Fact]
    public void A_single_effect_passes_the_limiter_unchanged() => Assert.All(Effects, name =>
    {
        float[] effect = [.. Sounds[name].Select(sample => sample / (float)short.MaxValue), .. new float[Limiter.Delay]];
        var heard = new float[effect.Length];
        new Limiter().Process(effect, new float[effect.Length], heard);
        Assert.Equal(effect[..^Limiter.Delay], heard[Limiter.Delay..]);
    });

    [Fact]
    public void No_two_effects_are_alike()
    {
        var heard = Effects.AsParallel().Select(name => (Name: name, Bands: Heard(Sounds[name]))).ToArray();
        var twins =
            from a in heard.Index()
            from b in heard.Skip(a.Index + 1)
            where Difference(a.Item.Bands, b.Bands) < AlikeDecibels
            select (a.Item.Name, b.Name);

        Assert.Empty(twins);
    }

    [Fact]
    public void Music_is_long_never_falls_silent_and_loops_without_a_seam() => Assert.All(Music, name =>
    {
        var loop = Sounds[name];
        Assert.True(loop.Length >= 30 * Rate);
        Assert.All(loop.Chunk(Rate).SkipLast(1), second => Assert.True(Peak(second) > 0.01));

        // A click is a sudden change of slope.
        short[] seam = [.. loop[^8..], .. loop[..8]];
        Assert.All(Enumerable.Range(1, seam.Length - 2), i => Assert.InRange(seam[i - 1] - 2 * seam[i] + seam[i + 1], -20, 20));
    });

    static double Peak(short[] samples) => Math.Max(samples.Max(), -samples.Min()) / (double)short.MaxValue;

    /// <summary>
    /// The loudness of each half-octave from 125 Hz to 16 kHz in each twentieth of the first 0.8 s, in decibels above a floor
    /// 50 dB below the loudest of them: what a listener hears of the start of a sound, whatever its waveform.
    /// </summary>
    static double[] Heard(short[] samples)
    {
        const int FrameLength = 2048, Hop = Rate / 20, Frames = 16, FloorDecibels = 50;
        var edges = Enumerable.Range(0, 15).Select(k => (int)(125 * Math.Pow(2, k / 2.0) * FrameLength / Rate)).ToArray();
        var decibels = new List<double>();
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = frame * Hop;
            var wave = Enumerable.Range(0, FrameLength).Select(i =>
                new Complex(start + i < samples.Length ? samples[start + i] * (1 - Math.Cos(2 * Math.PI * i / FrameLength)) : 0, 0));
            var power = Array.ConvertAll(Spectrum([.. wave]), bin => bin.Magnitude * bin.Magnitude);
            decibels.AddRange(edges.Zip(edges[1..], (low, high) => 10 * Math.Log10(1 + power[low..high].Sum())));
        }
        var floor = decibels.Max() - FloorDecibels;
        return [.. decibels.Select(level => Math.Max(level - floor, 0))];
    }

    /// <summary>The mean difference in decibels over the bands that either sound fills.</summary>
    static double Difference(double[] a, double[] b) =>
        a.Zip(b).Where(pair => pair != (0, 0)).Average(pair => Math.Abs(pair.First - pair.Second));

    /// <summary>The spectrum of a wave whose length is a power of two.</summary>
    static Complex[] Spectrum(Complex[] wave)
    {
        if (wave.Length == 1) return wave;
        var even = Spectrum([.. wave.Where((_, i) => i % 2 == 0)]);
        var odd = Spectrum([.. wave.Where((_, i) => i % 2 == 1)]);
        var spectrum = new Complex[wave.Length];
        for (var k = 0; k < wave.Length / 2; k++)
        {
            var turned = Complex.FromPolarCoordinates(1, -2 * Math.PI * k / wave.Length) * odd[k];
            (spectrum[k], spectrum[k + wave.Length / 2]) = (even[k] + turned, even[k] - turned);
        }
        return spectrum;
    }
}
