namespace Glinta.Engine;

/// <summary>Plays a score into samples: notes, room, loudness, and then a clean end or a seamless loop.</summary>
static class Mixdown
{
    /// <summary>No sound peaks above half of full scale, which leaves room for those that overlap it.</summary>
    const float Headroom = 0.5f;

    /// <summary>Roughly the seconds over which the ear sums loudness.</summary>
    const float LoudnessWindow = 0.1f;

    /// <summary>A tail below this share of full scale is cut off.</summary>
    const float Inaudible = 0.0005f;

    const float FadeOut = 0.02f;

    public static short[] Render(Score score)
    {
        var mix = PlayNotes(score.Notes, extra: Reverb.Tail);
        Reverb.Apply(mix, score.Reverb);
        if (score.Loop > 0) mix = Wrap(mix, SoundBank.Samples(score.Loop));

        var gain = Gain(mix, score.Level);
        if (score.Loop == 0) mix = Trim(mix, Inaudible / gain);
        return Array.ConvertAll(mix, sample => (short)MathF.Round(sample * gain * short.MaxValue));
    }

    /// <summary>Music repeats few tones many times, so each is rendered once.</summary>
    static float[] PlayNotes(IReadOnlyList<Note> notes, float extra)
    {
        var end = notes.Max(note => note.Start + note.Tone.Instrument.Duration(note.Tone.Held));
        var mix = new float[SoundBank.Samples(end + extra)];
        foreach (var alike in notes.GroupBy(note => note.Tone))
        {
            var tone = Oscillators.Render(alike.Key);
            foreach (var (_, start, gain) in alike)
                for (int i = 0, at = SoundBank.Samples(start); i < tone.Length; i++) mix[at + i] += gain * tone[i];
        }
        return mix;
    }

    /// <summary>What rings on past the end of a loop is heard over its start, as if it had been playing for ever.</summary>
    static float[] Wrap(float[] mix, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < mix.Length; i++) loop[i % length] += mix[i];
        return loop;
    }

    static float Gain(float[] mix, float level)
    {
        var window = SoundBank.Samples(LoudnessWindow);
        double energy = 0, loudest = 0, peak = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            energy += mix[i] * mix[i] - (i < window ? 0 : mix[i - window] * mix[i - window]);
            if (energy > loudest) loudest = energy;
            if (Math.Abs(mix[i]) > peak) peak = Math.Abs(mix[i]);
        }
        return peak == 0 ? 1 : (float)Math.Min(Math.Pow(10, level / 20) / Math.Sqrt(loudest / window), Headroom / peak);
    }

    static float[] Trim(float[] mix, float threshold)
    {
        var kept = mix[..(Array.FindLastIndex(mix, sample => Math.Abs(sample) > threshold) + 1)];
        var fade = Math.Min(kept.Length, SoundBank.Samples(FadeOut));
        for (var i = 0; i < fade; i++) kept[^(i + 1)] *= (float)i / fade;
        return kept;
    }
}
