/*
 * Synthesises the mech's sounds from tones, noises and effects, with each clip's recipe held in a
 * function that returns the finished signal. The steps run in the order they are chained, so an
 * effect shapes only what was layered before it.
 */
using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Sounds.Foley;
using static Ashgrove.Engine.Audio.Signal;

namespace Ashgrove.Content.Bosses;

/// <summary>The mech's iron tread, its servos and its weapons.</summary>
public static class MechSounds
{
    public static GunVoice Cannon { get; } = new("MechCannon", weight: 1, crackHertz: 600, kind: WeaponType.Special);

    /// <summary>
    /// The silence sets the length that the layers are laid over. The whoosh comes after Drive, so
    /// the hiss is left undistorted.
    /// </summary>
    public static SoundClip Step { get; } = new("MechStep", 1.1f, 0.55f, () =>
        Silence(1.1f).Layer(Thump(42, 0.13f), 1).Layer(Ring(0.8f, 0.14f, 163, 297, 452), 0.35f).Layer(Burst(700, 0.04f), 0.4f).Drive(2)
            .Layer(Whoosh(0.5f, 3400, 1900), 0.12f, at: 0.3f));

    /// <summary>
    /// The pitch climbs from 150 to 260 hertz and is back at about 150 as the 1.2 second tone ends.
    /// Resizing to 1.4 makes room for the closing clack at 1.15.
    /// </summary>
    public static SoundClip Servo { get; } = new("MechServo", 1.4f, 0.4f, () =>
        Tone(Waveform.Saw, 1.2f, t => 150 + 110 * MathF.Sin(t * 2.6f)).BandPass(850, 2.5f).Fade(0.12f, 0.2f).Normalize().Resized(1.4f)
            .Layer(Clack(430), 0.8f, at: 1.15f));

    /// <summary>
    /// The sweep restarts every half second, the length of the loop, and the 60 hertz hum fits 30
    /// whole cycles into it.
    /// </summary>
    public static SoundClip Charging { get; } = SoundClip.Loop("MechCharging", 0.5f, 0.34f, seconds =>
        Tone(Waveform.Saw, seconds, t => 180 + 520 * (t % 0.5f)).BandPass(900, 2).Normalize().Layer(Tone(Waveform.Sine, seconds, 60), 0.8f));

    public static SoundClip Charged { get; } = new("MechCharged", 0.7f, 0.5f, () =>
        Silence(0.7f).Layer(Clack(520), 1).Layer(Beep(880, 0.12f), 0.5f, at: 0.05f).Layer(Whoosh(0.6f, 3800, 900), 0.5f));

    public static SoundClip Launch { get; } = new("MechLaunch", 1.6f, 0.75f, () =>
        Tone(Waveform.Saw, 1.6f, Glide(900, 70, 0.15f)).LowPass(2200).Decay(0.35f).Layer(Thump(46, 0.16f), 1).Drive(2).Reverb(1.2f, 0.3f));

    public static SoundClip PowerDown { get; } = new("MechPowerDown", 3.5f, 0.7f, () =>
        Tone(Waveform.Saw, 3.5f, Glide(420, 22, 0.8f)).LowPass(1100, 2).Fade(0.05f, 1.5f).Normalize()
            .Layer(Ring(2, 0.6f, 118, 203, 347, 590), 0.6f, at: 0.8f).Reverb(2, 0.4f));
}
