using System.Globalization;

namespace Ashgrove.Engine.Audio;

/// <summary>Makes one note of the given frequency and length; the sound may ring on beyond that length.</summary>
public delegate Signal Instrument(float hertz, float seconds);

/// <summary>
/// A stereo loop in four-four time, written part by part on a grid of sixteenths. Notes and reverb that run past the last
/// bar continue in the first, so the loop has no seam.
/// </summary>
public sealed class Score(float beatsPerMinute, int bars)
{
    private const int StepsPerBar = 16;
    private const float RoomSeconds = 2.2f;

    private readonly Signal left = Signal.Silence(SecondsOf(beatsPerMinute, bars));
    private readonly Signal right = Signal.Silence(SecondsOf(beatsPerMinute, bars));
    private readonly Signal room = Signal.Silence(SecondsOf(beatsPerMinute, bars));
    private readonly Dictionary<(Instrument, string, int), Signal> playedNotes = [];

    private float StepSeconds => 60 / beatsPerMinute / 4;

    public static float SecondsOf(float beatsPerMinute, int bars) => bars * 4 * 60 / beatsPerMinute;

    /// <summary>
    /// Writes a phrase from a bar on (the first is 0). "D4:4 F4 -:2 A3+D4:6 |": a note, a rest or a chord, with its length in
    /// sixteenths, which holds until another is given. Bar lines are checked.
    /// </summary>
    public void Play(Instrument instrument, Seat seat, int bar, string phrase)
    {
        var step = bar * StepsPerBar;
        var length = 4;
        foreach (var token in phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                if (step % StepsPerBar != 0)
                    throw new FormatException($"A bar of \"{phrase}\" does not add up.");
                continue;
            }
            var parts = token.Split(':');
            if (parts.Length > 1)
                length = int.Parse(parts[1], CultureInfo.InvariantCulture);
            foreach (var note in parts[0].Split('+').Where(note => note != "-"))
                Place(Note(instrument, note, length), seat, step, 1);
            step += length;
        }
    }

    /// <summary>Repeats a drum pattern over some bars, one character a sixteenth: 'X' hard, 'x' soft, '.' nothing.</summary>
    public void Beat(Signal hit, Seat seat, Range barRange, string pattern)
    {
        var (first, count) = barRange.GetOffsetAndLength(bars);
        for (var i = 0; i < count * StepsPerBar; i++)
        {
            var stroke = pattern[i % pattern.Length];
            if (stroke != '.')
                Place(hit, seat, first * StepsPerBar + i, stroke == 'X' ? 1 : 0.45f);
        }
    }

    public (Signal Left, Signal Right) MixDown()
    {
        var withTail = room.Resized(room.Seconds + RoomSeconds).HighPass(180);
        return (left.AddAround(withTail.Reflections(RoomSeconds)), right.AddAround(withTail.Reflections(RoomSeconds, room: 1)));
    }

    private Signal Note(Instrument instrument, string note, int steps)
    {
        if (!playedNotes.TryGetValue((instrument, note, steps), out var sound))
            playedNotes[(instrument, note, steps)] = sound = instrument(Pitch.Of(note), steps * StepSeconds).Normalize();
        return sound;
    }

    private void Place(Signal sound, Seat seat, int step, float strength)
    {
        var at = step * StepSeconds;
        var level = seat.Level * strength;
        var (toRight, toLeft) = MathF.SinCos((seat.Pan + 1) * MathF.PI / 4);
        left.AddAround(sound, at, level * toLeft);
        right.AddAround(sound, at, level * toRight);
        if (seat.Room > 0)
            room.AddAround(sound, at, level * seat.Room);
    }

    /// <summary>
    /// Where a part sits in the mix: how loud, how far left (-1) or right (1), and how much of it reaches the room.
    /// </summary>
    public readonly record struct Seat(float Level, float Pan = 0, float Room = 0);
}
