/*
 * Composes a 20-bar loop on a Score from chords, melodies and drum patterns. Compose first lays
 * bass, strings and pluck under each bar of Harmony, then adds bells and horn at fixed bars, and
 * AddDrums thickens the beat as the sections pass. Bars count from 0: the opening takes 0 to 3,
 * the theme 4 to 11 and the answer 12 to 19, and the drum ranges repeat those limits.
 */
using static Ashgrove.Content.Sounds.Instruments;
using Seat = Ashgrove.Engine.Audio.Score.Seat;

namespace Ashgrove.Content.Sounds;

/// <summary>
/// The menu loop: a slow march in D minor. Four bars gather, the horn states the theme, and a brighter answer leads back.
/// </summary>
public static class MenuMusic
{
    /// <summary>
    /// Lengths are counted in sixteenths of a bar and carry over to the notes that follow, so
    /// "Bb4:4 A4:2 G4 F4:8" is 4+2+2+8. Any change must keep a bar at 16, or the horn slips against
    /// the chords.
    /// </summary>
    private const string Theme =
        "D4:6 A4:2 A4:8 | Bb4:4 A4:2 G4 F4:8 | F4:4 G4:2 A4 C5:6 A4:2 | G4:12 -:4 | " +
        "D4:6 A4:2 A4:4 D5 | D5:6 C5:2 Bb4:8 | G4:4 Bb4 A4:6 G4:2 | E4:8 A4:6 -:2 |";

    private const string Answer =
        "F4:4 Bb4 D5:8 | E5:6 D5:2 C5:8 | C5:4 F5 E5:2 D5 C5:4 | D5:12 A4:4 | " +
        "Bb4:6 C5:2 D5:8 | D5:4 C5:2 Bb4 F4:8 | E4:4 A4 D5 C#5 | A4:12 -:4 |";

    private static readonly Chord Dm = new("D2", "D3", "F3", "A3", "D4");
    private static readonly Chord Bb = new("Bb1", "D3", "F3", "Bb3", "D4");
    private static readonly Chord F = new("F2", "C3", "F3", "A3", "C4");
    private static readonly Chord C = new("C2", "C3", "E3", "G3", "C4");
    private static readonly Chord Gm = new("G1", "D3", "G3", "Bb3", "D4");
    private static readonly Chord A = new("A1", "C#3", "E3", "A3", "C#4");

    /// <summary>
    /// Must stay below the chords it reads, since static fields are set in written order, and must
    /// keep as many entries as Clip has bars.
    /// </summary>
    private static readonly Chord[] Harmony = [Dm, Dm, Bb, C, Dm, Bb, F, C, Dm, Bb, Gm, A, Bb, C, F, Dm, Gm, Bb, A, A];

    public static SoundClip Clip { get; } = SoundClip.Music("MenuMusic", beatsPerMinute: 96, bars: 20, peak: 0.7f, Compose);

    private static void Compose(Score score)
    {
        for (var bar = 0; bar < Harmony.Length; bar++)
        {
            var chord = Harmony[bar];
            score.Play(Bass, new Seat(0.3f), bar, chord.Spell("0:6 0:2 -:2 0:4 0:2 |"));
            // The two string parts take alternate voices of the chord: for Dm this one holds D3+A3
            // and the next F3+D4, with opposite signs in their seats.
            score.Play(Strings, new Seat(0.12f, -0.5f, 0.6f), bar, chord.Spell("1+3:16 |"));
            score.Play(Strings, new Seat(0.12f, 0.5f, 0.6f), bar, chord.Spell("2+4:16 |"));
            score.Play(Pluck, new Seat(0.13f, bar % 2 == 0 ? 0.35f : -0.35f, 0.5f), bar, chord.Spell("1:2 3 4 3 2 3 4 3 |"));
        }
        score.Play(Bell, new Seat(0.13f, 0.3f, 0.9f), 0, "D5:6 A5:10 | -:16 | Bb5:4 A5:2 G5 F5:8 | G5:16 |");
        score.Play(Horn, new Seat(0.34f, -0.1f, 0.6f), 4, Theme);
        score.Play(Horn, new Seat(0.34f, -0.1f, 0.6f), 12, Answer);
        score.Play(Bell, new Seat(0.09f, 0.4f, 0.8f), 12, Answer);
        AddDrums(score);
    }

    private static void AddDrums(Score score)
    {
        var snare = new Seat(0.2f, 0.15f, 0.5f);
        score.Beat(WarDrum(62), new Seat(0.4f, 0, 0.4f), .., "X.........x.....");
        score.Beat(Kick(), new Seat(0.3f), 12..20, "X.....x.X.......");
        score.Beat(Snare(), snare, 4..12, "....x..x....X.xx");
        // Stops before bar 19, because the next line gives that bar its own roll back to the
        // start.
        score.Beat(Snare(), snare, 12..19, "....X..x.x..X.xx");
        score.Beat(Snare(), snare, 19..20, "X.xxX.xxX.xxXxXX");
        // Four steps are a quarter of a bar, so the pattern repeats to fill the range.
        score.Beat(HiHat(), new Seat(0.07f, -0.4f), 2..20, "x.X.");
        foreach (var bar in (int[])[0, 4, 12])
            score.Beat(Cymbal(), new Seat(0.1f, 0.3f, 0.4f), bar..(bar + 1), "X...............");
    }
}
