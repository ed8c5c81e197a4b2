namespace Glinta.Tests;

/// <summary>Measures the sounds that the game ships.</summary>
public sealed class RecipeTests
{
    const int Rate = SoundBank.SampleRate;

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
    public void No_two_effects_are_alike()
    {
        var openings = Effects.Select(name => (Name: name, Wave: Opening(Sounds[name]))).ToArray();
        var twins =
            from a in openings.Index()
            from b in openings.Skip(a.Index + 1)
            where Dot(a.Item.Wave, b.Wave) > 0.9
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

    /// <summary>The first quarter of a second as a vector of length 1.</summary>
    static double[] Opening(short[] samples)
    {
        var wave = Array.ConvertAll(samples[..(Rate / 4)], sample => (double)sample);
        var length = Math.Sqrt(Dot(wave, wave));
        return Array.ConvertAll(wave, sample => sample / length);
    }

    static double Dot(double[] a, double[] b)
    {
        double sum = 0;
        for (var i = 0; i < a.Length; i++) sum += a[i] * b[i];
        return sum;
    }
}
