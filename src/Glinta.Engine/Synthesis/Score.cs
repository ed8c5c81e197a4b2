namespace Glinta.Engine;

/// <summary>One sound as timed notes. Times are in seconds.</summary>
/// <param name="Level">Loudness of the loudest moment, in decibels below full scale.</param>
/// <param name="Reverb">How much of the room is heard, from 0 to 1.</param>
/// <param name="Loop">The length of a loop; 0 for a sound that ends.</param>
sealed record Score(IReadOnlyList<Note> Notes, float Level, float Reverb, double Loop);

readonly record struct Note(Tone Tone, double Start, float Gain);

/// <summary>What a note sounds like wherever it stands. Pitches are in semitones, with middle C at 60.</summary>
readonly record struct Tone(Instrument Instrument, float FromPitch, float ToPitch, float Held)
{
    public float Frequency(float progress, float bend) =>
        440 * MathF.Pow(2, (float.Lerp(FromPitch, ToPitch, progress) + bend - 69) / 12);
}
