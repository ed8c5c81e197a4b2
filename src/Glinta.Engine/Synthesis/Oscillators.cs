namespace Glinta.Engine;

/// <summary>Renders single tones. Pitch and level are worked out once a block and the level is ramped in between.</summary>
static class Oscillators
{
    const int Block = 32;
    const float Rate = SoundBank.SampleRate;

    /// <summary>Partials fade out on their way up to this frequency, which keeps high notes mild and free of aliasing.</summary>
    const float Ceiling = 12000;

    public static float[] Render(Tone tone)
    {
        var blocks = SoundBank.Samples(tone.Instrument.Duration(tone.Held)) / Block + 1;
        var frequencies = new float[blocks];
        for (var block = 0; block < blocks; block++)
            frequencies[block] = tone.Frequency(Progress(tone, block), tone.Instrument.Bend(EndOf(block)));

        var samples = new float[blocks * Block];
        foreach (var partial in tone.Instrument.Partials) AddPartial(samples, tone, frequencies, partial);
        if (tone.Instrument.Noise > 0) AddNoise(samples, tone, frequencies);
        return samples;
    }

    /// <summary>A sine is a point turning on a circle: one rotation a sample in place of a call to Sin.</summary>
    static void AddPartial(float[] samples, Tone tone, float[] frequencies, Instrument.Partial partial)
    {
        double x = 1, y = 0;
        float level = 0;
        for (var block = 0; block < frequencies.Length; block++)
        {
            var frequency = frequencies[block] * partial.Ratio;
            var target = partial.Level * Math.Clamp(2 - 2 * frequency / Ceiling, 0, 1)
                * tone.Instrument.Envelope(EndOf(block), tone.Held, partial.Life)
                * tone.Instrument.Resonance(frequency, Progress(tone, block));
            var ramp = (target - level) / Block;
            var (sin, cos) = Math.SinCos(Math.Tau * frequency / Rate);
            for (var i = block * Block; i < (block + 1) * Block; i++)
            {
                samples[i] += (float)y * (level += ramp);
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
    }

    /// <summary>White noise through a state-variable band-pass filter that follows the pitch, its hiss rounded off.</summary>
    static void AddNoise(float[] samples, Tone tone, float[] frequencies)
    {
        var random = new Random((int)tone.FromPitch);
        var damping = 1 / tone.Instrument.Focus;
        float level = 0, bandState = 0, lowState = 0, rounded = 0;
        for (var block = 0; block < frequencies.Length; block++)
        {
            var tuning = MathF.Tan(MathF.PI * Math.Min(frequencies[block], Ceiling) / Rate);
            var evenLoudness = MathF.Sqrt(damping / tuning);
            var target = tone.Instrument.Noise * evenLoudness * tone.Instrument.Envelope(EndOf(block), tone.Held, 1);
            var ramp = (target - level) / Block;
            for (var i = block * Block; i < (block + 1) * Block; i++)
            {
                var band = (bandState + tuning * (2 * random.NextSingle() - 1 - lowState)) / (1 + tuning * (tuning + damping));
                bandState = 2 * band - bandState;
                lowState += 2 * tuning * band;
                rounded += Math.Min(1, 4 * tuning) * (band - rounded);
                samples[i] += rounded * (level += ramp);
            }
        }
    }

    static float EndOf(int block) => (block + 1) * Block / Rate;

    static float Progress(Tone tone, int block) => Math.Min(1, EndOf(block) / tone.Held);
}
