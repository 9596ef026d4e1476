/*
 * Adds up letter, accidental and octave digit as semitones from A4, then converts to
 * equal-tempered hertz.
 */
namespace Ashgrove.Engine.Audio;

/// <summary>Turns note names such as "A4", "F#2" or "Bb3" into frequencies.</summary>
public static class Pitch
{
    /// <summary>
    /// A letter's index is its semitone above C.
    /// </summary>
    private const string Scale = "C D EF G A B";

    public static float Of(string note)
    {
        var semitone = note.Length is 2 or 3 && char.IsAsciiDigit(note[^1]) ? Scale.IndexOf(note[0]) : -1;
        if (semitone < 0)
            throw new FormatException($"\"{note}\" is not a note.");
        semitone += note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // "Bb3" gives 10 - 9 - 12 = -11, about 233 Hz.
        var aboveConcertA = semitone - Scale.IndexOf('A') + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, aboveConcertA / 12f);
    }
}
