/*
 * Synthesises the pitched instruments and drums that the music and the jingles share. The pitched
 * methods all take a frequency and a length in seconds, so any of them can be handed to Run or
 * Score.Play as the instrument; the drums take no length and are built once, then given to
 * Score.Beat or layered. Several notes last longer than asked, so that they ring over the start of
 * the next.
 */
using static Ashgrove.Engine.Audio.Signal;
using static Ashgrove.Engine.Audio.Waveform;

namespace Ashgrove.Content.Sounds;

/// <summary>The band that plays the music and the jingles.</summary>
public static class Instruments
{
    public static Signal Bass(float hertz, float seconds) =>
        Tone(Saw, seconds, hertz).LowPass(Glide(hertz * 16, hertz * 3.5f, 0.08f), 1.4f)
            .Add(Tone(Sine, seconds, hertz), gain: -0.8f).Drive(1.5f).Decay(0.9f, attack: 0.004f).Fade(0, 0.025f);

    /// <summary>
    /// The fade-in is capped at half the written length, so a 0.3 s note swells for 0.15 s and not
    /// 0.45 s.
    /// </summary>
    public static Signal Strings(float hertz, float seconds) =>
        Unison(hertz, seconds + 0.5f, 0.005f).LowPass(1500).Fade(MathF.Min(0.45f, seconds / 2), 0.7f);

    public static Signal ShortStrings(float hertz, float seconds) =>
        Unison(hertz, seconds + 0.1f, 0.006f).LowPass(Glide(4200, 900, 0.06f)).Decay(0.09f, attack: 0.006f);

    public static Signal Horn(float hertz, float seconds)
    {
        var length = seconds + 0.12f;
        // Players start a note just flat and only let it waver once it has settled.
        float Wavering(float t) => hertz * (1 - 0.015f * MathF.Exp(-t / 0.04f) + 0.005f * MathF.Min(t * 2, 1) * MathF.Sin(t * 33));
        // Pitch starts at 0.985 of the note and the waver reaches its full 0.5 per cent after half
        // a second. The filter opens from 1.2 times the pitch to about 4.7 times at 0.18 s, then
        // slowly closes again.
        return Tone(Saw, length, Wavering).Add(Tone(Saw, length, t => Wavering(t) * 1.003f), gain: 0.5f)
            .Add(Tone(Triangle, length, hertz / 2), gain: 0.4f)
            .LowPass(t => hertz * (1.2f + 4 * (1 - MathF.Exp(-t / 0.05f)) * MathF.Exp(-t / 1.8f))).Fade(0.03f, 0.16f);
    }

    public static Signal Pluck(float hertz, float seconds) =>
        Tone(Square, seconds + 0.5f, hertz).LowPass(Glide(hertz * 9, hertz * 1.3f, 0.07f)).Decay(0.17f, attack: 0.003f);

    /// <summary>
    /// The added tones lie close to a fifth and an octave above, so one written note sounds as a
    /// chord. They are summed before Drive so that they distort together.
    /// </summary>
    public static Signal Guitar(float hertz, float seconds) =>
        Tone(Saw, seconds, hertz).Add(Tone(Saw, seconds, hertz * 1.498f)).Add(Tone(Saw, seconds, hertz * 2.004f), gain: 0.6f)
            .Decay(seconds * 0.6f).Drive(7).LowPass(2600, 1.1f).HighPass(110).Fade(0.003f, 0.03f);

    public static Signal Bell(float hertz, float seconds) =>
        Ring(seconds + 0.9f, 0.3f, hertz, hertz * 2, hertz * 3.01f, hertz * 4.2f);

    public static Signal Kick() =>
        Tone(Sine, 0.35f, Glide(165, 47, 0.028f)).Decay(0.1f).Layer(Noise(0.02f).BandPass(2800).Decay(0.004f), 0.25f).Drive(1.6f);

    public static Signal Snare() =>
        Noise(0.3f, seed: 2).HighPass(1100).LowPass(8500).Decay(0.06f).Normalize()
            .Layer(Tone(Triangle, 0.2f, Glide(260, 180, 0.02f)).Decay(0.04f), 0.9f).Drive(1.5f);

    public static Signal HiHat() => Noise(0.1f, seed: 3).HighPass(7500).Decay(0.018f).Normalize();

    public static Signal Cymbal() => Noise(2.4f, seed: 4).HighPass(4200).LowPass(Glide(13000, 6000, 0.8f)).Decay(0.55f).Normalize();

    public static Signal WarDrum(float hertz) =>
        Tone(Sine, 0.8f, Glide(hertz * 1.8f, hertz, 0.035f)).Decay(0.19f)
            .Layer(Noise(0.2f, seed: 5).LowPass(1000).Decay(0.03f), 0.55f).Drive(1.4f);

    /// <summary>
    /// The detuning is uneven on purpose of beating: at 200 Hz and 0.005 the voices are 200, 201
    /// and 199.2 Hz, which drift against the middle one at different rates.
    /// </summary>
    private static Signal Unison(float hertz, float seconds, float detune) =>
        Tone(Saw, seconds, hertz).Add(Tone(Saw, seconds, hertz * (1 + detune)))
            .Add(Tone(Saw, seconds, hertz * (1 - detune * 0.8f)));
}
