/*
 * Turns a phonetic spelling into a shouted signal. Spell looks up a Mouth for each letter, which
 * gives its resonances, loudness and length; Track turns one property of that list into a smooth
 * curve over time; Shout filters a buzz and a hiss along those curves and mixes them. SecondsOf
 * uses the same Spell, so callers can size a clip before anything is synthesised.
 */
using static Ashgrove.Engine.Audio.Signal;

namespace Ashgrove.Content.Sounds;

/// <summary>
/// Shouts a word spelt by sound, one letter a sound: a buzz shaped by the resonances of a mouth, with hiss for the consonants.
/// A capital vowel is stressed and a space is a short pause.
/// </summary>
internal static class Speech
{
    private const float StressStretch = 1.7f;
    private const float BlendSeconds = 0.014f;

    /// <summary>
    /// Keys are lower case, and a letter without an entry makes Spell throw, so a new sound has to
    /// be added here before a word may use it.
    /// </summary>
    private static readonly Dictionary<char, Mouth> Mouths = new()
    {
        ['a'] = Voiced(760, 1250, 2600),
        ['e'] = Voiced(560, 1800, 2550),
        ['i'] = Voiced(340, 2200, 2900),
        ['o'] = Voiced(540, 880, 2500),
        ['u'] = Voiced(350, 820, 2350),
        ['y'] = Voiced(600, 1200, 2450),
        ['r'] = Voiced(420, 1150, 1600, 0.7f, 0.055f),
        ['l'] = Voiced(380, 1050, 2700, 0.6f, 0.05f),
        ['m'] = Voiced(260, 950, 2200, 0.35f, 0.06f),
        ['n'] = Voiced(260, 1500, 2600, 0.35f, 0.05f),
        ['v'] = new(280, 1100, 2300, 0.3f, 0.15f, 3000, 0.045f),
        ['h'] = new(650, 1350, 2500, 0, 0.3f, 1300, 0.06f),
        ['s'] = new(320, 1600, 2600, 0, 0.7f, 5000, 0.08f),
        ['f'] = new(320, 1000, 2300, 0, 0.3f, 2800, 0.07f),
        ['b'] = Stop(900, 700, 0.3f),
        ['d'] = Stop(1700, 3000, 0.3f),
        ['g'] = Stop(1900, 1700, 0.3f),
        ['p'] = Stop(900, 800, 0),
        ['t'] = Stop(1700, 3800, 0),
        ['k'] = Stop(1900, 1900, 0),
        [' '] = new(500, 1400, 2500, 0, 0, 2000, 0.04f),
    };

    public static float SecondsOf(string sounds) => Spell(sounds).Sum(mouth => mouth.Seconds);

    /// <summary>
    /// Needs at least one letter, because Track reads the first mouth. The signal runs 0.05 s past
    /// SecondsOf, and the last mouth is held through that tail.
    /// </summary>
    public static Signal Shout(string sounds, float hertz, int seed)
    {
        var mouths = Spell(sounds);
        var seconds = SecondsOf(sounds) + 0.05f;
        var lift = Track(mouths, seconds, mouth => mouth.Lift);
        var hiss = Noise(seconds, seed).BandPass(Track(mouths, seconds, mouth => mouth.HissHertz), 1.6f);

        // A shout peaks on its stress and sags towards its end; the wobble and the breath make it hoarse.
        float Melody(float t) => hertz * lift(t) * (1.08f - 0.3f * MathF.Pow(t / seconds, 2)) * (1 + 0.02f * MathF.Sin(t * 190));
        Signal Resonance(Func<Mouth, float> formant, float sharpness) =>
            Tone(Waveform.Saw, seconds, Melody).Add(Noise(seconds, seed), gain: 0.3f)
                .BandPass(Track(mouths, seconds, formant), sharpness);

        // Voiced and hissed parts are normalised apart, so Hiss is measured against full noise
        // whatever the filter let through. With Voice at 0, as for 's', only the hiss is left.
        return Silence(seconds)
            .Layer(Resonance(mouth => mouth.Low, 6), 1).Layer(Resonance(mouth => mouth.Middle, 9), 0.7f)
            .Layer(Resonance(mouth => mouth.High, 11), 0.35f).Gain(Track(mouths, seconds, mouth => mouth.Voice)).Normalize()
            .Add(hiss.Normalize().Gain(Track(mouths, seconds, mouth => mouth.Hiss)), gain: 0.8f).Fade(0.005f, 0.06f);
    }

    private static List<Mouth> Spell(string sounds)
    {
        var mouths = new List<Mouth>();
        foreach (var letter in sounds)
        {
            var mouth = Mouths[char.ToLowerInvariant(letter)];
            // A stop becomes two mouths: 0.035 s shut, without hiss and at half voice, then its
            // 0.022 s burst. So "Ak" lasts 0.075 × 1.7 + 0.035 + 0.022 = 0.1845 s.
            if (mouth.IsStop)
                mouths.Add(mouth with { Hiss = 0, Voice = mouth.Voice / 2, Seconds = 0.035f });
            mouths.Add(char.IsUpper(letter) ? mouth with { Seconds = mouth.Seconds * StressStretch, Lift = 1.25f } : mouth);
        }
        return mouths;
    }

    /// <summary>One property of the mouth over time, smoothed because a mouth cannot jump.</summary>
    private static Func<float, float> Track(List<Mouth> mouths, float seconds, Func<Mouth, float> property)
    {
        const int PointsPerSecond = 2000;
        var points = new float[(int)(seconds * PointsPerSecond) + 2];
        var (index, end, value) = (0, mouths[0].Seconds, property(mouths[0]));
        for (var i = 0; i < points.Length; i++)
        {
            // One step a point is enough, as the shortest mouth, 0.022 s, spans 44 points.
            if (i > end * PointsPerSecond && index < mouths.Count - 1)
                end += mouths[++index].Seconds;
            // Closes 1/28 of the remaining gap at each point (0.014 × 2000 = 28), so about 64 per
            // cent of a change is done after 14 ms.
            points[i] = value += (property(mouths[index]) - value) / (BlendSeconds * PointsPerSecond);
        }
        return t => points[(int)(t * PointsPerSecond)];
    }

    private static Mouth Voiced(float low, float middle, float high, float voice = 1, float seconds = 0.075f) =>
        new(low, middle, high, voice, 0, 2000, seconds);

    private static Mouth Stop(float middle, float hissHertz, float voice) =>
        new(300, middle, 2500, voice, 0.9f, hissHertz, 0.022f, IsStop: true);

    private readonly record struct Mouth(
        float Low, float Middle, float High, float Voice, float Hiss, float HissHertz, float Seconds, bool IsStop = false,
        float Lift = 1);
}
