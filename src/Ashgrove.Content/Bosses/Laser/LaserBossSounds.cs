/*
 * Synthesises the boss's sounds from tones, noises and filters, with no recordings. Each clip is
 * given a function that builds its signal, and Horn is the voice shared by Call and Fall.
 * LaserBossTemplate hands BeamOn, Beam and BeamOff to the weapon as its start, loop and close, and
 * the rest to the boss's control and the charge effect.
 */
using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Sounds.Foley;
using static Ashgrove.Engine.Audio.Signal;

namespace Ashgrove.Content.Bosses;

/// <summary>The laser boss has the voice of a ship's horn, and hydraulics for muscles.</summary>
public static class LaserBossSounds
{
    /// <summary>
    /// The horn lasts 1.6 s and is lengthened to 2.6 s before the reverb, which leaves a second for
    /// the echo to die away.
    /// </summary>
    public static SoundClip Call { get; } = new("LaserBossCall", 2.6f, 0.75f, () => Horn(1.6f, Glide(52, 78, 0.2f)).Resized(2.6f).Reverb(1.8f, 0.5f));

    /// <summary>
    /// The silence sets the full 1.2 s, into which the layers are mixed. The clack at 0.85 s ends
    /// the swing.
    /// </summary>
    public static SoundClip Swing { get; } = new("LaserBossSwing", 1.2f, 0.5f, () =>
        Silence(1.2f).Layer(Tone(Waveform.Saw, 0.9f, Glide(110, 260, 0.4f)).BandPass(700, 2).Fade(0.15f, 0.3f), 0.7f)
            .Layer(Whoosh(1, 2600, 900), 0.6f).Layer(Clack(380), 1, at: 0.85f));

    public static SoundClip Grab { get; } = new("LaserBossGrab", 0.9f, 0.85f, () =>
        Ring(0.9f, 0.2f, 146, 233, 391, 612).Normalize().Layer(Clack(520), 1).Layer(Thump(64, 0.08f), 0.9f));

    public static SoundClip Fall { get; } = new("LaserBossFall", 3.5f, 0.85f, () =>
        Horn(2.4f, Glide(84, 24, 0.9f)).Resized(3.5f).Layer(Ring(2.5f, 0.7f, 93, 171, 288, 517), 0.7f).Layer(Thump(34, 0.4f), 1).Reverb(2.2f, 0.5f));

    public static SoundClip BeamOn { get; } = new("LaserBeamOn", 0.9f, 0.75f, () =>
        Tone(Waveform.Saw, 0.9f, Glide(3200, 140, 0.08f)).LowPass(4200).Decay(0.25f).Layer(Thump(55, 0.12f), 1).Layer(Burst(3000, 0.04f), 0.5f).Drive(2));

    /// <summary>
    /// The tones of 110, 166 and 55 Hz and the filter's 7 sweeps a second all complete whole cycles
    /// in the loop's one second, so they join without a click. A fractional pitch would break that.
    /// </summary>
    public static SoundClip Beam { get; } = SoundClip.Loop("LaserBeam", 1, 0.5f, seconds =>
        Tone(Waveform.Saw, seconds, 110).Add(Tone(Waveform.Saw, seconds, 166)).BandPass(t => 1100 + 500 * MathF.Sin(t * MathF.Tau * 7), 2)
            .Normalize().Layer(Tone(Waveform.Sine, seconds, 55), 0.7f).Layer(Crackle(seconds, 400).BandPass(3600), 0.5f));

    public static SoundClip BeamOff { get; } = new("LaserBeamOff", 1.2f, 0.5f, () =>
        Tone(Waveform.Saw, 1.2f, Glide(700, 45, 0.25f)).LowPass(1600).Decay(0.35f).Layer(Whoosh(1, 4200, 1800), 0.4f));

    /// <summary>Climbs for as long as the player has left to move.</summary>
    public static SoundClip Charge { get; } = new("LaserCharge", 3.1f, 0.4f, () =>
        Tone(Waveform.Saw, 3.1f, t => 120 * MathF.Pow(2.3f, t)).BandPass(1200, 1.2f)
            .Gain(t => (0.3f + t / 4) * (1 + 0.5f * MathF.Sin(t * t * 18))).Fade(0.2f, 0.05f));

    /// <summary>
    /// The second saw runs at 1.42 times the first, 73.8 Hz against 52, and the clash makes the
    /// horn harsh.
    /// </summary>
    private static Signal Horn(float seconds, Func<float, float> hertz) =>
        Tone(Waveform.Saw, seconds, hertz).Add(Tone(Waveform.Saw, seconds, t => hertz(t) * 1.42f)).LowPass(760, 2).Drive(3).Fade(0.1f, 0.5f);
}
