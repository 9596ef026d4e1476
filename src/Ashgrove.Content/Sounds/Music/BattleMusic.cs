/*
 * Composes a 24-bar loop from note text and drum patterns placed on a Score. Compose walks
 * Harmony, one chord a bar, and lets the chord spell shared accompaniment figures in its own
 * notes; two horn melodies go on top and AddDrums finishes. Sections exist only as bar numbers
 * counted from 0: the theme from 4, the climb from 12, the drum bridge from 20. These limits recur
 * in both methods and must move together.
 */
using static Ashgrove.Content.Sounds.Instruments;
using Seat = Ashgrove.Engine.Audio.Score.Seat;

namespace Ashgrove.Content.Sounds;

/// <summary>
/// The battle loop, in E minor: a riff, the menu's theme hurried into a charge, a climb, and a bridge for the drums.
/// </summary>
public static class BattleMusic
{
    /// <summary>
    /// A length after a colon holds until the next one, and a bar adds up to 16: "C5:3 B4 A4:2 G4:4
    /// A4" is 3+3+2+4+4. The eight bars fill bars 4 to 11, right up to the climb.
    /// </summary>
    private const string Theme =
        "E4:6 B4:2 B4:8 | C5:3 B4 A4:2 G4:4 A4 | G4:6 E4:2 E4:4 G4 | F#4:6 A4 D4:4 | " +
        "E4:6 B4:2 B4:4 E5 | E5:3 D5 B4:2 G4:4 B4 | C5:6 B4:2 A4:4 C5 | B4:12 -:4 |";

    private const string Climb =
        "E5:6 C5 G4:4 | F#5:6 D5 A4:4 | G5:6 F#5:2 E5:4 B4 | E5:12 -:4 | " +
        "A4:3 C5 E5:2 A5:8 | G5:3 E5 C5:2 G5:8 | F#5:6 E5 D#5:4 | B4:12 -:4 |";

    private static readonly Chord Em = new("E2", "E3", "G3", "B3", "E4");
    private static readonly Chord C = new("C2", "E3", "G3", "C4", "E4");
    private static readonly Chord D = new("D2", "D3", "F#3", "A3", "D4");
    private static readonly Chord Am = new("A1", "E3", "A3", "C4", "E4");
    private static readonly Chord B = new("B1", "D#3", "F#3", "B3", "D#4");

    /// <summary>
    /// Needs one chord for each of the 24 bars given in Clip. Static fields are initialised in
    /// written order, so the chords must stand above this array or it would hold nulls.
    /// </summary>
    private static readonly Chord[] Harmony =
        [Em, Em, C, D, Em, Em, C, D, Em, Em, Am, B, C, D, Em, Em, Am, C, B, B, Em, Em, C, B];

    public static SoundClip Clip { get; } = SoundClip.Music("BattleMusic", beatsPerMinute: 140, bars: 24, peak: 0.6f, Compose);

    private static void Compose(Score score)
    {
        for (var bar = 0; bar < Harmony.Length; bar++)
        {
            var chord = Harmony[bar];
            var isClimb = bar is >= 12 and < 20;
            score.Play(Bass, new Seat(0.3f), bar, chord.Spell("0:2 0:1 0 0:2 0:1 0 0:2 0:1 0 0:2 0 |"));
            score.Play(ShortStrings, new Seat(0.17f, 0.5f, 0.35f), bar, chord.Spell("4:1 1 1 3 1 1 4 1 1 3 1 1 4 3 2 3 |"));
            if (bar < 20)
                score.Play(Guitar, new Seat(0.13f, -0.55f, 0.15f), bar,
                    chord.Spell(isClimb ? "0:6 0 0:4 |" : "0:3 0 0:2 -:2 0:1 0 0:4 |"));
            if (bar >= 12)
                score.Play(Strings, new Seat(0.09f, 0, 0.6f), bar, chord.Spell("2+3+4:16 |"));
        }
        score.Play(Horn, new Seat(0.34f, 0.1f, 0.45f), 4, Theme);
        score.Play(Horn, new Seat(0.3f, 0.1f, 0.5f), 12, Climb);
        AddDrums(score);
    }

    private static void AddDrums(Score score)
    {
        var snare = new Seat(0.33f, 0.05f, 0.3f);
        score.Beat(Kick(), new Seat(0.5f), 0..12, "X..x..X...X.....");
        score.Beat(Kick(), new Seat(0.5f), 12..20, "X.x...X.X.x...x.");
        // Its 64 steps make four bars, so the closing fill comes round five times in these twenty.
        score.Beat(Snare(), snare, 0..20, "....X.......X.......X.......X..x....X.......X.......X.....x.XxXX");
        // The end of a range is excluded, so this is bar 23 alone, a roll into the repeat.
        score.Beat(Snare(), snare, 23..24, "x.x.x.x.xxxxXXXX");
        score.Beat(HiHat(), new Seat(0.1f, -0.3f), 0..20, "X.xxX.x.");
        score.Beat(WarDrum(66), new Seat(0.45f, -0.2f, 0.4f), 20..24, "X..x..X.X..x....");
        score.Beat(WarDrum(104), new Seat(0.3f, 0.3f, 0.4f), 20..24, "....X.....x.X.xx");
        foreach (var bar in (int[])[0, 4, 8, 12, 16, 20])
            score.Beat(Cymbal(), new Seat(0.13f, 0.35f, 0.3f), bar..(bar + 1), "X...............");
    }
}
