namespace Glinta.Engine;

/// <summary>A small warm room: parallel echoes that lose their treble, smeared by all-pass filters.</summary>
static class Reverb
{
    /// <summary>Seconds that the room takes to fall by 60 dB.</summary>
    public const float Tail = 1.3f;

    const float Brightness = 0.55f, Diffusion = 0.6f;

    // In samples. Primes, so that the echoes never pile up on one another.
    static readonly int[] EchoDelays = [1031, 1213, 1381, 1583, 1759, 1973];
    static readonly int[] DiffuserDelays = [479, 179, 67];

    public static void Apply(float[] samples, float amount)
    {
        var room = new float[samples.Length];
        foreach (var delay in EchoDelays) AddEchoes(samples, room, delay);
        foreach (var delay in DiffuserDelays) Diffuse(room, delay);
        var gain = amount / MathF.Sqrt(EchoDelays.Length);
        for (var i = 0; i < samples.Length; i++) samples[i] += gain * room[i];
    }

    static void AddEchoes(float[] dry, float[] room, int delay)
    {
        var feedback = MathF.Pow(0.001f, delay / (Tail * SoundBank.SampleRate));
        var line = new float[delay];
        float echo = 0;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            echo += Brightness * (line[at] - echo);
            line[at] = dry[i] + feedback * echo;
            room[i] += echo;
        }
    }

    static void Diffuse(float[] room, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < room.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = room[i] + Diffusion * delayed;
            room[i] = delayed - Diffusion * line[at];
        }
    }
}
