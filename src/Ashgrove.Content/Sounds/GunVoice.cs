using static Ashgrove.Content.Sounds.Foley;
using static Ashgrove.Engine.Audio.Signal;

namespace Ashgrove.Content.Sounds;

/// <summary>
/// Every sound of one gun, from three numbers. A shot is the crack of the bullet, the body of the blast and the clatter of
/// the action; its echo is a separate tail, so that a burst rings out once.
/// </summary>
public sealed class GunVoice
{
    private const int ShotTakes = 4;

    /// <param name="name">What the clips are called.</param>
    /// <param name="weight">0 is a pistol round, 1 a cannon: deeper, longer and louder.</param>
    /// <param name="crackHertz">The centre of the crack: about 1500 is dull, 4500 is a whip.</param>
    /// <param name="zap">How much of an energy weapon's falling whine is in it, 0 to 1.</param>
    public GunVoice(string name, float weight, float crackHertz, float zap = 0)
    {
        var seconds = 0.3f + 0.7f * weight;
        var peak = 0.55f + 0.35f * weight;
        Shots = SoundClip.Takes(name + "Shot", ShotTakes, seconds, peak, take => Shot(seconds, weight, crackHertz, zap, take));
        Tail = new(name + "Tail", 1 + weight, 0.1f + 0.12f * weight, () => Echo(1 + weight, weight));
        BoltShot = new(name + "BoltShot", 2.2f, peak, () =>
            Shot(2.2f, weight, crackHertz, zap, take: 0).Normalize().Layer(Echo(2, weight), 0.28f, at: 0.09f)
                .Layer(Rack(1000), 0.25f, at: 0.45f));
        Ready = new(name + "Ready", 0.35f, 0.4f, () => Rack(1400 - 600 * weight));
    }

    public static SoundClip Dry { get; } = new("DryTrigger", 0.12f, 0.35f, () => Clack(2100));

    public static SoundClip Charge { get; } = SoundClip.Loop("Charge", 1, 0.3f, seconds =>
        Tone(Waveform.Saw, seconds, 110).Add(Tone(Waveform.Saw, seconds, 166))
            .BandPass(t => 900 + 500 * MathF.Sin(t * MathF.Tau * 8), 4).Normalize()
                .Layer(Crackle(seconds, 90).HighPass(3000), 0.4f));

    /// <summary>Takes at slightly different pitches. The first is the fullest and opens a burst.</summary>
    public SoundClip[] Shots { get; }

    public SoundClip Tail { get; }

    /// <summary>A shot with its echo and the working of the bolt, for guns that play no tail.</summary>
    public SoundClip BoltShot { get; }

    public SoundClip Ready { get; }

    /// <summary>Magazine out, magazine in and the action racked, spread over the time a reload takes.</summary>
    public static SoundClip MagazineReload(float seconds) => new("MagazineReload", seconds + 0.3f, 0.45f, () =>
        Silence(seconds + 0.3f).Layer(Clack(1500), 0.6f, at: seconds * 0.1f)
            .Layer(Whoosh(0.16f, 2400, 1300), 0.25f, at: seconds * 0.13f)
            .Layer(Whoosh(0.14f, 1200, 2200), 0.25f, at: seconds * 0.55f - 0.12f).Layer(Clack(760), 1, at: seconds * 0.55f)
            .Layer(Thump(150, 0.018f), 0.7f, at: seconds * 0.55f).Layer(Rack(1150), 0.9f, at: seconds * 0.8f));

    /// <summary>Shells thumbed in one by one, then the pump.</summary>
    public static SoundClip ShellReload(float seconds) => new("ShellReload", seconds + 0.3f, 0.45f, () =>
    {
        var sound = Silence(seconds + 0.3f);
        for (var shell = 0; shell < 4; shell++)
            sound.Layer(Clack(900 + 40 * shell, shell).Layer(Thump(210, 0.012f), 0.7f), 0.6f,
                at: seconds * (0.12f + 0.16f * shell));
        return sound.Layer(Rack(700), 1, at: seconds * 0.82f);
    });

    private static Signal Rack(float hertz) =>
        Silence(0.35f).Layer(Clack(hertz * 1.3f), 0.6f).Layer(Whoosh(0.12f, hertz * 1.5f, hertz * 3), 0.25f, at: 0.02f)
            .Layer(Clack(hertz, seed: 2), 1, at: 0.15f).Layer(Thump(170, 0.012f), 0.5f, at: 0.15f);

    private static Signal Shot(float seconds, float weight, float crackHertz, float zap, int take)
    {
        var pitch = 1 + 0.035f * take * (take % 2 == 0 ? 1 : -1);
        var decay = (0.026f + 0.09f * weight) * (take == 0 ? 1.15f : 1);
        var body = Noise(seconds, take + 10).LowPass(Glide(crackHertz * 1.6f * pitch, 420 - 240 * weight, decay), 1.1f)
            .Decay(decay);
        var whine = Tone(Waveform.Saw, seconds, Glide(crackHertz * pitch, 130, decay * 0.6f)).LowPass(5000).Decay(decay * 1.5f);
        return Silence(seconds).Layer(Burst(crackHertz * pitch, 0.007f, take), 1).Layer(body, 1 - 0.5f * zap)
            .Layer(whine, 0.6f * zap)
            .Layer(Thump((135 - 85 * weight) * pitch, decay * 0.85f), 0.7f).Drive(2.6f)
            .Layer(Clack(crackHertz * 0.55f, take), 0.14f, at: 0.035f).Reverb(0.35f + 0.5f * weight, 0.25f).HighPass(35);
    }

    private static Signal Echo(float seconds, float weight) =>
        Noise(seconds, seed: 7).LowPass(Glide(2400, 380 - 160 * weight, 0.22f)).HighPass(60)
            .Decay(0.13f + 0.15f * weight, attack: 0.02f)
            .Echo(0.21f, 0.3f).Reverb(seconds, 0.6f);
}
