/*
 * Synthesises the sounds of two walking machines from tones, noise and struck layers. Each
 * SoundClip pairs a name and a length with a lambda that builds a Signal by chained calls, so the
 * order of the calls is the order of processing. Clips made with SoundClip.Loop get their length
 * as the lambda's argument, and the two shield clips share Sweep.
 */
using static Ashgrove.Content.Sounds.Foley;
using static Ashgrove.Engine.Audio.Signal;

namespace Ashgrove.Content.Sounds;

/// <summary>The voices of the machine-shield boss and the spider machine.</summary>
public static class WalkerSounds
{
    public static GunVoice Minigun { get; } = new("BossMinigun", weight: 0.75f, crackHertz: 1900, kind: WeaponType.Machine);

    public static SoundClip Footfall { get; } = new("BossFootfall", 0.8f, 0.55f, () =>
        Silence(0.8f).Layer(Thump(44, 0.11f), 1).Layer(Ring(0.6f, 0.12f, 163, 377, 820), 0.25f).Layer(Burst(700, 0.03f), 0.4f)
            .Drive(2));

    /// <summary>
    /// The pitch swings between 95 and 205 Hz twice a second. Over the one-second loop that is two
    /// whole swings, and 46 whole cycles of the square wave, so the ends meet; keep whole counts if
    /// the length changes.
    /// </summary>
    public static SoundClip Servos { get; } = SoundClip.Loop("BossServos", 1, 0.21f, seconds =>
        Tone(Waveform.Saw, seconds, t => 150 + 55 * MathF.Sin(t * 2 * MathF.Tau)).BandPass(620, 2).Normalize()
            .Layer(Tone(Waveform.Square, seconds, 46).LowPass(180), 0.8f));

    /// <summary>
    /// The tones last 1.7 seconds. Resizing to 2.6 before the reverb leaves 0.9 seconds for its
    /// tail.
    /// </summary>
    public static SoundClip Horn { get; } = new("BossHorn", 2.6f, 0.8f, () =>
        Tone(Waveform.Saw, 1.7f, Glide(52, 73, 0.2f)).Add(Tone(Waveform.Saw, 1.7f, Glide(80, 104, 0.25f)))
            .LowPass(Glide(300, 1300, 0.4f), 2)
            .Drive(4).Fade(0.1f, 0.5f).Resized(2.6f).Reverb(1.6f, 0.5f));

    /// <summary>
    /// The sine takes t squared, so the flutter itself speeds up, from nothing to about 42 beats a
    /// second at the end.
    /// </summary>
    public static SoundClip SpinUp { get; } = new("BossSpinUp", 1.2f, 0.45f, () =>
        Tone(Waveform.Saw, 1.2f, Glide(90, 900, 0.6f)).BandPass(1500, 1.2f).Gain(t => 1 + 0.5f * MathF.Sin(t * t * 110))
            .Fade(0.1f, 0.15f));

    public static SoundClip Launch { get; } = new("BossLaunch", 0.9f, 0.8f, () =>
        Silence(0.9f).Layer(Thump(58, 0.1f), 1).Layer(Clack(420), 0.6f).Layer(Whoosh(0.7f, 2400, 500), 0.6f).Drive(2));

    public static SoundClip ShieldUp { get; } = new("BossShieldUp", 1.6f, 0.55f, () => Sweep(110, 520));

    public static SoundClip ShieldDown { get; } = new("BossShieldDown", 1.6f, 0.55f, () => Sweep(620, 70));

    public static SoundClip PowerDown { get; } = new("BossPowerDown", 2.6f, 0.75f, () =>
        Tone(Waveform.Saw, 2.6f, Glide(480, 30, 0.7f)).LowPass(1400, 3).Fade(0.02f, 0.9f).Normalize()
            .Layer(Crackle(2.2f, 60).BandPass(2800, 2), 0.6f).Layer(Ring(1.6f, 0.5f, 131, 297, 611), 0.5f).Drive(2));

    public static SoundClip Engine { get; } = SoundClip.Loop("SpiderEngine", 2, 0.27f, seconds =>
        Tone(Waveform.Saw, seconds, 55).LowPass(260).Gain(t => 1 + 0.6f * MathF.Sin(t * 11 * MathF.Tau)).Normalize()
            .Layer(Noise(seconds).BandPass(3100, 6), 0.12f));

    /// <summary>
    /// Integer division puts the legs in two groups of four, 0.3 seconds apart, with 0.028 between
    /// neighbours. Leg 5 lands at 0.3 + 0.028 = 0.328 seconds, with a 130 Hz thump.
    /// </summary>
    public static SoundClip Scuttle { get; } = new("SpiderScuttle", 0.7f, 0.6f, () => Enumerable.Range(0, 8).Aggregate(Silence(0.7f),
        (steps, leg) => steps.Layer(Thump(85 + 9 * leg, 0.02f).Layer(Clack(520 + 70 * leg, leg), 0.5f), 1,
            at: leg / 4 * 0.3f + leg % 4 * 0.028f)));

    public static SoundClip Screech { get; } = new("SpiderScreech", 2.2f, 0.6f, () =>
        Tone(Waveform.Saw, 1.5f, t => 720 - 200 * t + 70 * MathF.Sin(t * 190)).BandPass(1700, 1.5f).Normalize()
            .Layer(Whoosh(1.5f, 4200, 1800), 0.7f).Drive(3).Fade(0.06f, 0.6f).Resized(2.2f).Reverb(1.2f, 0.4f));

    public static SoundClip FlameJet { get; } = new("SpiderFlame", 2.6f, 0.75f, () =>
        Noise(2.6f).LowPass(t => 900 + 300 * MathF.Sin(t * 23) * MathF.Sin(t * 5)).Normalize().Layer(Thump(60, 0.12f), 1)
            .Layer(Crackle(2.6f, 90).BandPass(2200), 0.5f).Drive(3).Fade(0.03f, 0.2f));

    /// <summary>
    /// The sine stays at three times the saw's pitch throughout the glide. The echo needs the half
    /// second that Resized adds after the 1.1-second tones.
    /// </summary>
    private static Signal Sweep(float fromHertz, float toHertz) =>
        Tone(Waveform.Saw, 1.1f, Glide(fromHertz, toHertz, 0.35f))
            .Add(Tone(Waveform.Sine, 1.1f, Glide(fromHertz * 3, toHertz * 3, 0.35f)))
            .LowPass(2200, 2).Gain(t => 1 + 0.4f * MathF.Sin(t * 130)).Fade(0.05f, 0.5f).Resized(1.6f).Echo(0.12f, 0.35f);
}
