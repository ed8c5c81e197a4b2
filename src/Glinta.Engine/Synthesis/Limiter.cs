namespace Glinta.Engine;

/// <summary>
/// Keeps effects that sound together, with the music beside them, at or below <see cref="Ceiling"/>. It sees a peak
/// <see cref="Delay"/> samples ahead, glides the effects down to meet it and slowly up again after; the music is never turned
/// down. Where the sum stays below the ceiling, every sample passes unchanged, only late by <see cref="Delay"/>.
/// </summary>
public sealed class Limiter
{
    /// <summary>-1.9 dB of full scale, where a loudspeaker's soft clip after the limiter may begin to bend.</summary>
    public const float Ceiling = 0.8f;

    /// <summary>The look-ahead, in samples: 2 ms, over which the gain glides down before a peak.</summary>
    public const int Delay = 88;

    /// <summary>The samples of the look-ahead and the one that it is for.</summary>
    const int Window = Delay + 1;

    /// <summary>The gain comes back most of the way in a tenth of a second, too slowly to be heard as a wobble.</summary>
    static readonly double Release = 1 - Math.Exp(-1 / (0.1 * SoundBank.SampleRate));

    /// <summary>A gain this close to the one wanted is taken as it, so that the limiter comes back to exactly 1.</summary>
    const double Reached = 1e-5;

    readonly float[] lateEffects = new float[Delay], lateMusic = new float[Delay];

    /// <summary>
    /// The lowest gains that the samples of the last <see cref="Window"/> want, from the oldest: each is lower than those before
    /// it, so the first is the lowest of all.
    /// </summary>
    readonly (long At, float Gain)[] lows = new (long, float)[Window];

    int lowsFirst, lowsCount;

    /// <summary>The released gains of the last <see cref="Window"/> samples, whose mean is the gain heard.</summary>
    readonly double[] released = [.. Enumerable.Repeat(1.0, Window)];

    /// <summary>In double precision, in which the slow steps of the release do not round away short of 1.</summary>
    double gain = 1;

    /// <summary>The sum of <c>1 - released</c>.</summary>
    double reduction;

    /// <summary>How many of <see cref="released"/> are below 1: none sets <see cref="reduction"/> back to exactly 0.</summary>
    int reducing;

    long now;

    /// <summary>Where this sample goes in <see cref="released"/> and in the delay line.</summary>
    int slot, late;

    /// <summary>Writes the effects, turned down where they must be, plus the music, <see cref="Delay"/> samples late.</summary>
    /// <param name="output">May be either of the other two.</param>
    public void Process(ReadOnlySpan<float> effects, ReadOnlySpan<float> music, Span<float> output)
    {
        for (var i = 0; i < output.Length; i++, now++)
        {
            var (effect, tune) = (effects[i], music[i]);
            var low = Lowest(Wanted(effect, tune));
            gain = low < gain || low - gain < Reached ? low : gain + (low - gain) * Release;

            var leaving = released[slot];
            released[slot] = gain;
            reduction += leaving - gain;
            reducing += (gain < 1 ? 1 : 0) - (leaving < 1 ? 1 : 0);
            if (reducing == 0) reduction = 0;

            output[i] = (1 - (float)(reduction / Window)) * lateEffects[late] + lateMusic[late];
            (lateEffects[late], lateMusic[late]) = (effect, tune);
            if (++slot == Window) slot = 0;
            if (++late == Delay) late = 0;
        }
    }

    /// <summary>The gain of the effects that brings their sum with the music within the ceiling.</summary>
    static float Wanted(float effect, float tune)
    {
        var sum = effect + tune;
        if (MathF.Abs(sum) <= Ceiling) return 1;
        var side = MathF.Sign(sum);
        // Effects that pull the sum back towards 0 are no part of the excess: only music alone that loud is left over.
        return side * effect <= 0 ? 1 : Math.Clamp((Ceiling - side * tune) / (side * effect), 0, 1);
    }

    /// <summary>Adds the gain that this sample wants, and returns the lowest that any sample of the window wants.</summary>
    float Lowest(float wanted)
    {
        if (lowsCount > 0 && lows[lowsFirst].At <= now - Window)
            (lowsFirst, lowsCount) = ((lowsFirst + 1) % Window, lowsCount - 1);
        while (lowsCount > 0 && lows[(lowsFirst + lowsCount - 1) % Window].Gain >= wanted) lowsCount--;
        lows[(lowsFirst + lowsCount++) % Window] = (now, wanted);
        return lows[lowsFirst].Gain;
    }
}
