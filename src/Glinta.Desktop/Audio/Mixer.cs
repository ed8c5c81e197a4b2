namespace Glinta.Desktop;

/// <summary>Adds up all that is playing. The game's thread starts and stops voices; the device's thread fills.</summary>
sealed class Mixer
{
    const int MostEffects = 32;

    /// <summary>A change of loudness takes 10 ms, which spares the ear a click.</summary>
    const float GainStep = 100f / SoundBank.SampleRate;

    /// <summary>
    /// A sum beyond this is bent towards full scale instead of being cut off. The limiter keeps effects and music below it, so
    /// only music louder than any that the game has would be bent.
    /// </summary>
    const float Knee = Limiter.Ceiling;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    readonly Limiter limiter = new();

    /// <summary>The effects of one fill, apart from the music, which the limiter never turns down.</summary>
    float[] effects = [];

    /// <param name="samples">The voice begins as soon as they are ready.</param>
    public void Play(AudioSource source, Task<short[]> samples, float volume, bool loop)
    {
        lock (gate)
        {
            if (loop || voices.Count < MostEffects) voices.Add(new(source, samples, volume, loop));
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices) voice.IsStopped |= voice.Source == source;
        }
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        if (effects.Length < output.Length) effects = new float[output.Length];
        var bus = effects.AsSpan(0, output.Length);
        bus.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(voices[i].IsMusic ? output : bus)) voices.RemoveAt(i);
            }
        }
        limiter.Process(bus, output, output);
        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    sealed class Voice(AudioSource source, Task<short[]> rendering, float volume, bool loop)
    {
        float gain = volume * source.Loudness;
        int position;

        public AudioSource Source => source;

        /// <summary>Music is the one sound that loops.</summary>
        public bool IsMusic => loop;

        public bool IsStopped { get; set; }

        /// <returns>Whether it has more to play.</returns>
        public bool AddTo(Span<float> output)
        {
            if (!rendering.IsCompletedSuccessfully) return !rendering.IsCompleted && !IsStopped;
            var samples = rendering.Result;
            var target = IsStopped ? 0 : volume * source.Loudness;
            for (var i = 0; i < output.Length && position < samples.Length; i++)
            {
                gain += Math.Clamp(target - gain, -GainStep, GainStep);
                output[i] += samples[position++] * gain / short.MaxValue;
                if (loop && position == samples.Length) position = 0;
            }
            return position < samples.Length && !(IsStopped && gain <= 0);
        }
    }
}
