namespace Glinta.Engine.Tests;

public sealed class SoundBankTests : IDisposable
{
    const string Sine = "instrument sine release=0.01\n  1:1\n";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("glinta-sounds-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("A4 A5", 440, 880)]
    [InlineData(". C#5", 0, 554)]
    [InlineData("Bb3:2", 233, 233)]
    [InlineData("@a-12 @a+7", 220, 659)]
    [InlineData("@a*2", 440, 440)]
    public void Notes_sound_at_their_pitch_and_time(string notes, int firstHertz, int secondHertz)
    {
        var samples = Bank($"pattern a\n  A4\nsound test step=1 reverb=0\n  sine 1 {notes}").Render("test");

        Assert.InRange(Cycles(samples, second: 0), firstHertz - 2, firstHertz + 2);
        Assert.InRange(Cycles(samples, second: 1), secondHertz - 2, secondHertz + 2);
    }

    [Theory]
    [InlineData(-20, 0.1414)]
    [InlineData(0, 0.5)]
    public void The_level_sets_the_loudness_up_to_the_headroom(int level, double peak) =>
        Assert.Equal(peak, Bank($"sound test level={level} reverb=0\n  sine 9 A4:9").Render("test").Max() / 32767.0, 0.002);

    [Fact]
    public void A_note_that_outlasts_a_loop_rings_on_over_its_start()
    {
        // The note starts at second 1 of a two-second loop and fades for three more. Its tail must
        // wrap round, so the rest at second 0 sounds at 440 Hz.
        var loop = Bank("instrument long release=3\n  1:1\nsound test step=1 loop=2 reverb=0\n  long 1 . A4").Render("test");

        Assert.Equal(2 * SoundBank.SampleRate, loop.Length);
        Assert.InRange(Cycles(loop, second: 0), 438, 442);
    }

    [Fact]
    public void Every_thread_renders_the_same_noise()
    {
        // The first render, made alone, is the measure for four that run at once on the same bank;
        // noise drawn from state shared between threads would differ.
        var bank = Bank("instrument hiss noise=1\nsound test\n  hiss 1 C6>C7:4");
        var expected = bank.Render("test");

        Parallel.For(0, 4, _ => Assert.Equal(expected, bank.Render("test")));
    }

    [Theory]
    [InlineData("song test", "expected")]
    [InlineData("sound test tempo=3", "unknown setting")]
    [InlineData("sound test step=fast", "not a number")]
    [InlineData("sound test\n  tuba 1 C4", "unknown instrument")]
    [InlineData("sound test\n  sine 1 H4", "not a note")]
    [InlineData("sound test\n  sine 1 @gone", "unknown pattern")]
    [InlineData("pattern a\n  @a\nsound test\n  sine 1 @a", "contains itself")]
    [InlineData("sound test loop=4\n  sine 1 C4:3", "does not fit")]
    [InlineData("sound test loop=4\n  sine 1 C4:0", "takes no time")]
    [InlineData("instrument sine", "a second instrument")]
    public void A_bad_recipe_is_refused_with_its_place(string recipe, string problem)
    {
        var message = Assert.Throws<InvalidDataException>(() => Bank(recipe)).Message;

        Assert.StartsWith("test.sounds, line 3: ", message);
        Assert.Contains(problem, message);
    }

    SoundBank Bank(string recipes)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "test.sounds"), Sine + recipes);
        return new SoundBank(folder.FullName);
    }

    /// <summary>
    /// Counts the steps from below zero to zero or above, one per wave. The range stops one sample
    /// short because i + 1 is read too, which would otherwise pass the end of a two-second sound.
    /// </summary>
    static int Cycles(short[] samples, int second) =>
        Enumerable.Range(second * SoundBank.SampleRate, SoundBank.SampleRate - 1)
            .Count(i => samples[i] < 0 && samples[i + 1] >= 0);
}
