/*
 * Synthesises the battle sounds from the small noises of Foley and from plain tones and noise.
 * Each clip gives a name, a length in seconds, a level and a function that builds its signal.
 * Sounds heard often come as several takes, where the take number, counted from 0, shifts pitches
 * and seeds the noise so that repeats differ. Footsteps share Step and explosions share Blast, so
 * a change to either is heard in all of its users.
 */
using static Ashgrove.Content.Sounds.Foley;
using static Ashgrove.Engine.Audio.Signal;

namespace Ashgrove.Content.Sounds;

/// <summary>The sounds of a fight other than guns and voices: steps, hits, blasts and warnings.</summary>
public static class BattleSounds
{
    /// <summary>
    /// The surface is set by the heel's pitch and the layer on top: here a click 0.05 after the
    /// heel, from 2600 Hz in the first take to 3200 in the fourth.
    /// </summary>
    public static SoundClip[] StepsOnConcrete { get; } = SoundClip.Takes("StepConcrete", 4, 0.22f, 0.35f, take =>
        Step(take, 1300).Layer(Burst(2600 + 200 * take, 0.012f, take), 0.35f, at: 0.05f));

    public static SoundClip[] StepsOnDirt { get; } = SoundClip.Takes("StepDirt", 4, 0.22f, 0.3f, take =>
        Step(take, 500).Layer(Crackle(0.18f, 900, take).BandPass(2200).Decay(0.05f, attack: 0.02f), 0.5f));

    /// <summary>
    /// The lowest partial rises with the take, the middle one stays and the highest falls, so the
    /// takes differ in colour and not only in pitch.
    /// </summary>
    public static SoundClip[] StepsOnMetal { get; } = SoundClip.Takes("StepMetal", 4, 0.3f, 0.35f, take =>
        Step(take, 1700).Layer(Ring(0.3f, 0.06f, 310 + 23 * take, 742, 1290 - 40 * take), 0.5f));

    /// <summary>
    /// The scrape fades as the body lands at 0.22, and the gear clicks just after it.
    /// </summary>
    public static SoundClip SlideToStop { get; } = new("SlideToStop", 0.5f, 0.3f, () =>
        Silence(0.5f).Layer(Whoosh(0.3f, 2200, 700), 0.6f).Layer(Crackle(0.3f, 700).BandPass(2500).Fade(0.05f, 0.2f), 0.4f)
            .Layer(Thump(70, 0.04f), 1, at: 0.22f).Layer(Clack(1700), 0.2f, at: 0.26f));

    public static SoundClip[] Cover { get; } = SoundClip.Takes("Cover", 2, 0.3f, 0.3f, take =>
        Whoosh(0.3f, 1400, 600, take).Normalize(0.5f).Layer(Thump(75 + 10 * take, 0.03f), 1, at: 0.1f));

    /// <summary>
    /// By the third take the partials go from 1150, 2480, 3930 and 5600 Hz to 1670, 2820, 3930 and
    /// 5000, closing up on each other.
    /// </summary>
    public static SoundClip[] MetalHits { get; } = SoundClip.Takes("MetalHit", 3, 0.45f, 0.5f, take =>
        Ring(0.45f, 0.07f, 1150 + 260 * take, 2480 + 170 * take, 3930, 5600 - 300 * take).Normalize(0.7f)
            .Layer(Burst(4200, 0.008f, take), 1));

    public static SoundClip[] ConcreteHits { get; } = SoundClip.Takes("ConcreteHit", 3, 0.35f, 0.5f, take =>
        Silence(0.35f).Layer(Burst(1900 + 350 * take, 0.016f, take), 1).Layer(Thump(170, 0.015f), 0.6f)
            .Layer(Crackle(0.3f, 260, take).BandPass(3400, 3).Decay(0.1f), 0.3f, at: 0.03f));

    public static SoundClip[] DirtHits { get; } = SoundClip.Takes("DirtHit", 3, 0.35f, 0.45f, take =>
        Silence(0.35f).Layer(Burst(520 + 90 * take, 0.03f, take), 1).Layer(Thump(95, 0.025f), 0.9f)
            .Layer(Crackle(0.3f, 700, take).BandPass(1900).Decay(0.09f), 0.2f, at: 0.04f));

    /// <summary>
    /// Drive comes last so that thump and bursts distort together as one blow.
    /// </summary>
    public static SoundClip[] BodyHits { get; } = SoundClip.Takes("BodyHit", 3, 0.2f, 0.45f, take =>
        Thump(120 + 14 * take, 0.03f).Layer(Burst(900 + 150 * take, 0.018f, take), 0.8f).Layer(Burst(3200, 0.004f), 0.5f).Drive(2));

    /// <summary>
    /// The gain swings between 0.3 and 1.7 about 67 times a second, which gives the falling tone
    /// its buzz.
    /// </summary>
    public static SoundClip ShieldHit { get; } = new("ShieldHit", 0.4f, 0.4f, () =>
        Tone(Waveform.Saw, 0.4f, Glide(1400, 240, 0.05f)).BandPass(1300, 2).Gain(t => 1 + 0.7f * MathF.Sin(t * 420)).Decay(0.09f));

    public static SoundClip[] BulletZips { get; } = SoundClip.Takes("BulletZip", 4, 0.24f, 0.4f, take =>
        Whoosh(0.2f, 5200 - 500 * take, 900, take).Normalize()
            .Layer(Tone(Waveform.Sine, 0.2f, Glide(3600 - 300 * take, 800, 0.08f)).Fade(0.06f, 0.13f), 0.3f));

    /// <summary>
    /// The first clink waits 0.25 for the shell to fall. The gaps then shrink from 0.12 to 0.07 and
    /// the level halves each time, as in a bounce that dies away; the last clink ends at 0.59,
    /// inside the clip.
    /// </summary>
    public static SoundClip[] Shells { get; } = SoundClip.Takes("Shell", 3, 0.6f, 0.12f, take =>
    {
        // Every automatic shot drops one, so it rings low enough not to hiss through a burst.
        var clink = Ring(0.15f, 0.03f, 3500 + 330 * take, 5500 - 200 * take, 7300).LowPass(7500);
        return Silence(0.6f).Layer(clink, 1, at: 0.25f).Layer(clink, 0.5f, at: 0.37f).Layer(clink, 0.25f, at: 0.44f);
    });

    public static SoundClip[] GrenadeBounces { get; } = SoundClip.Takes("GrenadeBounce", 2, 0.5f, 0.5f, take =>
        Silence(0.5f).Layer(Clack(640 + 90 * take), 1).Layer(Thump(150, 0.015f), 0.6f)
            .Layer(Clack(720), 0.5f, at: 0.17f).Layer(Clack(780), 0.25f, at: 0.28f));

    /// <summary>
    /// Each use of Blast has its own seed, so that layered or successive explosions do not repeat
    /// the same noise.
    /// </summary>
    public static SoundClip Explosion { get; } = new("Explosion", 2.2f, 0.9f, () => Blast(2.2f, 52, seed: 1));

    /// <summary>
    /// A second, shorter blast at half level follows after 0.28, and a faint ring of metal lies
    /// beneath.
    /// </summary>
    public static SoundClip BigExplosion { get; } = new("BigExplosion", 3.6f, 0.95f, () =>
        Blast(3.6f, 38, seed: 2).Layer(Blast(2, 55, seed: 3), 0.5f, at: 0.28f)
            .Layer(Ring(1.5f, 0.4f, 187, 431, 769), 0.1f, at: 0.05f));

    public static SoundClip SmallExplosion { get; } = new("SmallExplosion", 1.2f, 0.75f, () => Blast(1.2f, 75, seed: 4));

    public static SoundClip RocketLaunch { get; } = new("RocketLaunch", 1.4f, 0.7f, () =>
        Noise(1.4f).BandPass(Glide(600, 2100, 0.3f), 1.2f).Decay(0.45f, attack: 0.04f).Normalize().Layer(Thump(70, 0.07f), 1)
            .Drive(2));

    /// <summary>
    /// The product of two sines of unlike speed moves the cutoff irregularly, within 260 to 500 Hz,
    /// so the roar has no plain beat.
    /// </summary>
    public static SoundClip Burning { get; } = SoundClip.Loop("Burning", 3, 0.35f, seconds =>
        Noise(seconds).LowPass(t => 380 + 120 * MathF.Sin(t * 7) * MathF.Sin(t * 2.3f)).Normalize()
            .Layer(Crackle(seconds, 28).BandPass(2400, 2), 0.9f));

    /// <summary>The ringing in the ears after a blast close by.</summary>
    public static SoundClip EarsRinging { get; } = new("EarsRinging", 1.8f, 0.3f, () =>
        Tone(Waveform.Sine, 1.8f, 3100).Decay(0.6f, attack: 0.08f).Gain(0.25f).Layer(Thump(48, 0.16f), 1));

    public static SoundClip GrenadeBeep { get; } = new("GrenadeBeep", 0.4f, 0.3f, () =>
        Silence(0.4f).Add(Beep(1980, 0.09f)).Add(Beep(1980, 0.09f), at: 0.17f));

    /// <summary>
    /// The tone lasts 1.1; lengthening it to 1.9 before the echo and reverb leaves 0.8 for them to
    /// ring out.
    /// </summary>
    public static SoundClip Alarm { get; } = new("Alarm", 1.9f, 0.32f, () =>
        Tone(Waveform.Saw, 1.1f, Glide(330, 620, 0.3f)).BandPass(1000, 1.5f).Fade(0.08f, 0.25f).Resized(1.9f).Echo(0.23f, 0.3f)
            .Reverb(1.4f, 0.7f));

    /// <summary>
    /// Lengthened before the click is layered: that starts at 0.16 and lasts 0.12, past the end of
    /// the 0.2 whoosh. ScopeOut sweeps the other way and clicks at once.
    /// </summary>
    public static SoundClip ScopeIn { get; } = new("ScopeIn", 0.3f, 0.3f, () =>
        Whoosh(0.2f, 700, 2600).Normalize(0.6f).Resized(0.3f).Layer(Clack(2300), 1, at: 0.16f));

    public static SoundClip ScopeOut { get; } =
        new("ScopeOut", 0.25f, 0.25f, () => Whoosh(0.25f, 2400, 600).Normalize(0.6f).Layer(Clack(1800), 1));

    public static SoundClip Heal { get; } = new("Heal", 1.2f, 0.4f, () =>
        Silence(1.2f).Layer(Clack(1900), 0.6f).Layer(Noise(0.4f).HighPass(4500).Decay(0.12f, attack: 0.02f), 0.4f, at: 0.04f)
            .Layer(Run(Instruments.Bell, 0.09f, 0.2f, "E5 B5 E6"), 1, at: 0.18f));

    /// <summary>
    /// In for 0.6 with rising pitch, a pause of 0.1, then out for 0.8, lower and louder.
    /// </summary>
    public static SoundClip Breath { get; } = new("Breath", 1.6f, 0.2f, () =>
        Silence(1.6f).Layer(Whoosh(0.6f, 900, 1500), 0.7f).Layer(Whoosh(0.8f, 1200, 600, seed: 2), 1, at: 0.7f));

    /// <summary>
    /// Both parts rise with the take: from the first to the fourth the thump goes from 78 to 99 Hz
    /// and the heel up by 30 percent.
    /// </summary>
    private static Signal Step(int take, float heelHertz) =>
        Silence(0.3f).Layer(Thump(78 + 7 * take, 0.022f), 1).Layer(Burst(heelHertz * (1 + 0.1f * take), 0.014f, take), 0.7f);

    /// <summary>
    /// Times scale with the length. For 2.2 seconds and 52 Hz the cutoff falls from 5200 to 208 Hz
    /// in about 0.15, and the noise decays over 0.44. Debris is layered after Drive, so it stays
    /// crisp over the distorted blast, and the last filter cuts the rumble below 28 Hz.
    /// </summary>
    private static Signal Blast(float seconds, float hertz, int seed) =>
        Noise(seconds, seed).LowPass(Glide(5200, hertz * 4, seconds * 0.07f)).Decay(seconds * 0.2f).Normalize()
            .Layer(Thump(hertz, seconds * 0.1f), 0.8f).Layer(Burst(2400, 0.02f, seed), 0.6f).Drive(3)
            .Layer(Crackle(seconds, 110, seed).BandPass(1900, 2).Decay(seconds * 0.25f, attack: 0.2f), 0.2f)
            .Reverb(seconds * 0.7f, 0.35f).HighPass(28);
}
