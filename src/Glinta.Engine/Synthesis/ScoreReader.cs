/*
 * Reads the track notation of sound recipes and lays it out in time. Patterns and instruments are
 * indexed at construction, so a malformed instrument fails there even if no sound uses it;
 * ReadScores then reads the sounds. For each track, ReadScore has Expand replace pattern uses by
 * plain marks, and ReadMark turns each mark into notes and returns its steps, which move the
 * position on. Positions and loops count in steps until they are multiplied by the step's seconds.
 */
using System.Text.RegularExpressions;

namespace Glinta.Engine;

/// <summary>Turns the tracks of sound recipes into timed notes.</summary>
sealed class ScoreReader(IReadOnlyList<Recipe> recipes)
{
    const float SoftGain = 0.5f;
    const int DeepestPattern = 8;
    /// <summary>
    /// A letter's index is its semitones above C, with spaces holding the places of the sharps: E
    /// is at 4, F at 5.
    /// </summary>
    const string Scale = "C D EF G A B";
    const string Glide = @"[A-G][#b]?\d(>[A-G][#b]?\d)?";

    static readonly Regex PatternUse = new(@"^@(?<name>\w+)(?<shift>[+-]\d+)?(\*(?<times>\d+))?$");
    /// <summary>
    /// "bell/C4+E4?:2" is a soft chord of two steps on bell, "C4&gt;G4" a glide and "." a rest.
    /// </summary>
    static readonly Regex NoteWord = new($@"^(\.|((?<instrument>\w+)/)?(\+?(?<pitches>{Glide}))+(?<soft>\?)?)(:(?<steps>.+))?$");

    readonly Dictionary<string, Recipe> patterns = ByName(recipes, "pattern", recipe => recipe);
    readonly Dictionary<string, Instrument> instruments = ByName(recipes, "instrument", recipe => new Instrument(recipe));

    /// <summary>A note, chord or rest as written: where it stands, and by how many semitones its patterns move it.</summary>
    readonly record struct Mark(Recipe Source, string Word, float Shift);

    public Dictionary<string, Score> ReadScores() => ByName(recipes, "sound", ReadScore);

    Score ReadScore(Recipe sound)
    {
        double step = sound.Setting("step", 0.05f), loop = sound.Setting("loop", 0);
        List<Note> notes = [];
        foreach (var track in sound.Lines)
        {
            if (track is not [var name, var gain, _, ..]) throw sound.Error("a track is an instrument, a gain and notes");
            var marks = Expand(sound, track[2..], shift: 0, depth: 0).ToList();
            double position = 0;
            // Repeats the track until it fills the loop; without a loop it plays once.
            do
            {
                var before = position;
                foreach (var mark in marks) position += ReadMark(mark, name, sound.Number(gain), position, step, sound, notes);
                // A pass that does not move forward would repeat for ever in a loop.
                if (position <= before) throw sound.Error($"the {name} track takes no time");
            }
            while (position < loop);
            // Passes of 6 steps in a loop of 16 end at 18 and are refused.
            if (loop > 0 && position > loop) throw sound.Error($"the {name} track does not fit the loop of {loop} steps");
        }
        if (notes.Count == 0) throw sound.Error("there are no notes");
        return new Score(notes, sound.Setting("level", -20), sound.Setting("reverb", 0.1f), loop * step);
    }

    /// <summary>
    /// Shifts of nested patterns add up, and marks keep the recipe they were written in, so that
    /// errors point there. A pattern that uses itself would expand without end, so a use found
    /// eight patterns deep is refused.
    /// </summary>
    IEnumerable<Mark> Expand(Recipe source, IEnumerable<string> words, float shift, int depth) => words.SelectMany(word =>
    {
        var use = PatternUse.Match(word);
        if (!use.Success) return [new Mark(source, word, shift)];
        if (!patterns.TryGetValue(use.Groups["name"].Value, out var pattern)) throw source.Error($"unknown pattern \"{word}\"");
        if (depth == DeepestPattern) throw source.Error($"\"{word}\" contains itself");

        var once = Expand(pattern, pattern.Words, shift + Number(source, use.Groups["shift"], 0), depth + 1);
        return Enumerable.Repeat(once, (int)Number(source, use.Groups["times"], 1)).SelectMany(marks => marks);
    });

    /// <summary>Adds the notes of one mark and returns its length in steps.</summary>
    float ReadMark(Mark mark, string trackInstrument, float gain, double position, double step, Recipe sound, List<Note> notes)
    {
        var match = NoteWord.Match(mark.Word);
        if (!match.Success) throw mark.Source.Error($"\"{mark.Word}\" is not a note");
        var name = match.Groups["instrument"] is { Success: true } own ? own.Value : trackInstrument;
        if (!instruments.TryGetValue(name, out var instrument)) throw sound.Error($"unknown instrument \"{name}\"");

        var steps = Number(mark.Source, match.Groups["steps"], 1);
        // Swing delays only marks that start on an odd whole step, and leaves the position alone,
        // so later marks do not drift. With a step of 0.1 and a swing of 0.3, position 3 starts at
        // 0.33 seconds.
        var start = (position + (position % 2 == 1 ? sound.Setting("swing", 0) : 0)) * step;
        // A rest captures no pitches, so it adds no notes and only its steps count.
        foreach (var pitches in match.Groups["pitches"].Captures.Select(capture => capture.Value.Split('>')))
        {
            // Without a glide there is one pitch, which is both the first and the last.
            var (from, to) = (Pitch(pitches[0]) + mark.Shift, Pitch(pitches[^1]) + mark.Shift);
            var tone = new Tone(instrument, from, to, Held: (float)(steps * step));
            notes.Add(new Note(tone, start, match.Groups["soft"].Success ? gain * SoftGain : gain));
        }
        return steps;
    }

    /// <summary>
    /// Expects a name that NoteWord has matched. C4 gives 12 * 5 + 0 = 60 and A#3 gives 12 * 4 + 9
    /// + 1 = 58; without an accidental, name[1] is the octave digit and adds nothing.
    /// </summary>
    static int Pitch(string name) => 12 * (name[^1] - '0' + 1) + Scale.IndexOf(name[0]) + name[1] switch
    {
        '#' => 1,
        'b' => -1,
        _ => 0,
    };

    static float Number(Recipe source, Group group, float fallback) => group.Success ? source.Number(group.Value) : fallback;

    /// <summary>
    /// Names need to be unique only within a kind, so a pattern and an instrument may share one.
    /// </summary>
    static Dictionary<string, T> ByName<T>(IEnumerable<Recipe> recipes, string kind, Func<Recipe, T> read)
    {
        Dictionary<string, T> found = [];
        foreach (var recipe in recipes.Where(recipe => recipe.Kind == kind))
            if (!found.TryAdd(recipe.Name, read(recipe))) throw recipe.Error($"a second {kind} is named \"{recipe.Name}\"");
        return found;
    }
}
