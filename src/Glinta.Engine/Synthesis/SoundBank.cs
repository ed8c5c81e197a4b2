namespace Glinta.Engine;

/// <summary>
/// The sounds described by the recipe files of one folder (the format is in content/sounds/README.md).
/// It never changes once built, so any thread may render, and a name always gives the same samples.
/// </summary>
public sealed class SoundBank
{
    public const int SampleRate = 44100;

    readonly Dictionary<string, Score> scores;

    /// <exception cref="InvalidDataException">A recipe is malformed; the message names its file and line.</exception>
    public SoundBank(string folder)
    {
        var files = Directory.GetFiles(folder, "*.sounds").Order(StringComparer.Ordinal);
        var reader = new ScoreReader([.. files.SelectMany(file => Recipe.Parse(Path.GetFileName(file), File.ReadLines(file)))]);
        scores = reader.ReadScores();
        Names = [.. scores.Keys];
    }

    public IReadOnlyList<string> Names { get; }

    /// <summary>Mono samples at <see cref="SampleRate"/>. The end of a loop runs straight into its start.</summary>
    public short[] Render(string name) =>
        scores.TryGetValue(name, out var score)
            ? Mixdown.Render(score)
            : throw new KeyNotFoundException($"There is no sound named \"{name}\".");

    internal static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);
}
