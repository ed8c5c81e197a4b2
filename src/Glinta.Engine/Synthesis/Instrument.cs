namespace Glinta.Engine;

/// <summary>A timbre: sine partials and a band of noise under one envelope. Times are in seconds.</summary>
sealed class Instrument
{
    /// <summary>A sine at <paramref name="Ratio"/> times the pitch that lasts <paramref name="Life"/> times the decay.</summary>
    public readonly record struct Partial(float Ratio, float Level, float Life);

    const int SungHarmonics = 14;
    const float ScoopTime = 0.025f;

    /// <summary>The natural logarithm of 1000: a decay time is the time taken to fall by 60 dB.</summary>
    const float DecayRate = 6.9f;

    readonly float attack, decay, release, scoop, vibratoRate, vibratoDepth;
    readonly Vector2? firstVowel;
    readonly Vector2 lastVowel;

    public Instrument(Recipe recipe)
    {
        attack = recipe.Setting("attack", 0.004f);
        decay = recipe.Setting("decay", float.PositiveInfinity);
        release = recipe.Setting("release", float.IsFinite(decay) ? decay : 0.05f);
        scoop = recipe.Setting("scoop", 0);
        Noise = recipe.Setting("noise", 0);
        Focus = recipe.Setting("focus", 1);
        if (attack <= 0 || decay <= 0 || release <= 0 || Focus <= 0) throw recipe.Error("times and focus must be above 0");

        (vibratoRate, vibratoDepth) = recipe.Settings("vibrato") switch
        {
            [] => (0f, 0f),
            [var rate, var depth] => (rate, depth),
            _ => throw recipe.Error("a vibrato is a rate and a depth"),
        };
        var vowel = recipe.Settings("vowel");
        if (vowel.Length is not (0 or 2 or 4)) throw recipe.Error("a vowel is one or two pairs of formants");
        if (vowel.Length > 0) (firstVowel, lastVowel) = (new Vector2(vowel[0], vowel[1]), new Vector2(vowel[^2], vowel[^1]));

        Partials = firstVowel is null
            ? [.. recipe.Words.Select(word => ReadPartial(recipe, word))]
            : [.. Enumerable.Range(1, SungHarmonics).Select(harmonic => new Partial(harmonic, 1f / harmonic, 1))];
    }

    public Partial[] Partials { get; }
    public float Noise { get; }

    /// <summary>The pitch of the noise divided by the width of its band.</summary>
    public float Focus { get; }

    public float Duration(float held) => Math.Min(held + release, attack + decay);

    /// <summary>Rises from 0 and is back at 0 when the note ends, so that no note clicks.</summary>
    public float Envelope(float time, float held, float life)
    {
        var rise = Smooth(time / attack);
        var fall = Smooth((Duration(held) - time) / Math.Min(release, decay / 4));
        return rise * fall * MathF.Exp(-DecayRate * time / (decay * life));
    }

    /// <summary>Semitones away from the written pitch.</summary>
    public float Bend(float time) =>
        scoop * MathF.Exp(-time / ScoopTime) + vibratoDepth * MathF.Sin(MathF.Tau * vibratoRate * time);

    /// <summary>How strongly the mouth of a sung instrument passes a frequency; 1 for any other instrument.</summary>
    public float Resonance(float frequency, float progress)
    {
        if (firstVowel is not { } first) return 1;
        var formants = Vector2.Lerp(first, lastVowel, Smooth(progress));
        return Peak(formants.X, 220) + 1.3f * Peak(formants.Y, 260) + 0.4f * Peak(3500, 350);

        float Peak(float centre, float width) => 1 / (1 + MathF.Pow((frequency - centre) / width, 2));
    }

    static Partial ReadPartial(Recipe recipe, string word) => word.Split(':').Select(recipe.Number).ToArray() switch
    {
        [var ratio, var level] => new(ratio, level, 1),
        [var ratio, var level, > 0 and var life] => new(ratio, level, life),
        _ => throw recipe.Error($"\"{word}\" is not a partial"),
    };

    static float Smooth(float x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);
}
