using static Ashgrove.Content.Sounds.Foley;
using static Ashgrove.Engine.Audio.Signal;

namespace Ashgrove.Content.Sounds;

/// <summary>
/// Every sound of one gun, from three numbers and its kind. A shot is the crack of the bullet, the body of the blast and the
/// clatter of the action; its echo is a separate tail, so that a burst rings out once. The kind adds what a player tells
/// guns apart by: a rifle's snap, a shotgun's spread, a launcher's hollow pop.
/// </summary>
public sealed class GunVoice
{
    private const int ShotTakes = 4;

    /// <param name="name">What the clips are called.</param>
    /// <param name="weight">0 is a pistol round, 1 a cannon: deeper, longer and louder.</param>
    /// <param name="crackHertz">The centre of the crack: about 1500 is dull, 4500 is a whip.</param>
    /// <param name="zap">How much of an energy weapon's falling whine is in it, 0 to 1.</param>
    public GunVoice(string name, float weight, float crackHertz, float zap = 0, WeaponType kind = WeaponType.Assault)
    {
        var seconds = 0.3f + 0.7f * weight;
        var character = Character.Of(kind);
        var peak = (0.42f + 0.26f * weight) * character.Level;
        Shots = SoundClip.Takes(name + "Shot", ShotTakes, seconds, peak, take =>
            Shot(seconds, weight, crackHertz, zap, character, take));
        Tail = new(name + "Tail", 1 + weight, 0.1f + 0.12f * weight, () => Echo(1 + weight, weight));
        BoltShot = new(name + "BoltShot", 2.2f, peak, () =>
            Shot(2.2f, weight, crackHertz, zap, character, take: 0).Normalize().Layer(Echo(2, weight), 0.28f, at: 0.09f)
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

    private static Signal Shot(float seconds, float weight, float crackHertz, float zap, Character character, int take)
    {
        var pitch = 1 + 0.035f * take * (take % 2 == 0 ? 1 : -1);
        var decay = (0.026f + 0.09f * weight) * (take == 0 ? 1.15f : 1) * character.Body;
        var body = Noise(seconds, take + 10).LowPass(Glide(crackHertz * 1.6f * pitch, 420 - 240 * weight, decay), 1.1f)
            .Decay(decay);
        var whine = Tone(Waveform.Saw, seconds, Glide(crackHertz * pitch, 130, decay * 0.6f)).LowPass(5000).Decay(decay * 1.5f);
        var shot = Silence(seconds).Layer(Burst(crackHertz * pitch, 0.007f, take), character.Crack).Layer(body, 1 - 0.5f * zap)
            .Layer(whine, 0.6f * zap)
            .Layer(Thump((135 - 85 * weight) * pitch, decay * 0.85f), 0.7f * character.Thump);
        // The pellets leave the barrel a little apart and smear the blast.
        for (var pellet = 1; pellet <= character.Spread; pellet++)
            shot.Layer(Noise(seconds, take + 20 + pellet).LowPass(crackHertz * pitch, 1.4f).Decay(decay * 0.7f), 0.6f / pellet,
                at: 0.006f * pellet);
        if (character.Pop > 0)
            shot.Layer(Tone(Waveform.Sine, seconds, Glide(330 * pitch, 95 * pitch, 0.012f)).Decay(0.05f), character.Pop)
                .Layer(Noise(seconds, take + 30).BandPass(Glide(1800, 500, 0.05f), 1.5f).Decay(0.08f, attack: 0.01f),
                    0.4f * character.Pop, at: 0.004f);
        shot.Drive(2.6f);
        // The bullet's snap outruns the blast and is not softened with it.
        if (character.Snap > 0)
            shot.Layer(Noise(0.01f, take + 40).BandPass(5200 * pitch, 0.8f).Decay(0.0009f, 0.0002f), character.Snap);
        if (character.Ring > 0)
            shot.Layer(Ring(0.25f, 0.05f, crackHertz * 0.9f * pitch, crackHertz * 1.37f * pitch, crackHertz * 2.08f * pitch),
                character.Ring, at: 0.004f);
        return shot.Layer(Clack(crackHertz * 0.55f * character.ActionPitch, take), 0.14f * character.Action, at: character.ActionAt)
            .Reverb(0.35f + 0.5f * weight, 0.25f).HighPass(35);
    }

    private static Signal Echo(float seconds, float weight) =>
        Noise(seconds, seed: 7).LowPass(Glide(2400, 380 - 160 * weight, 0.22f)).HighPass(60)
            .Decay(0.13f + 0.15f * weight, attack: 0.02f)
            .Echo(0.21f, 0.3f).Reverb(seconds, 0.6f);

    /// <summary>What a kind of gun adds to or takes from the plain shot; ones and zeros leave it be.</summary>
    private sealed record Character(
        float Crack = 1, float Body = 1, float Thump = 1, int Spread = 0, float Pop = 0, float Snap = 0, float Ring = 0,
        float Action = 1, float ActionPitch = 1, float ActionAt = 0.035f, float Level = 1)
    {
        public static Character Of(WeaponType kind) => kind switch
        {
            // Light rounds are short, so they stand higher to be heard beside the rest.
            WeaponType.SubMachine => new(
                Crack: 0.8f, Body: 0.7f, Thump: 0.6f, Action: 3, ActionPitch: 1.8f, ActionAt: 0.018f, Level: 1.3f),
            WeaponType.Machine => new(Body: 1.35f, Thump: 1.6f, Ring: 0.75f, Action: 2.5f, ActionPitch: 0.7f, Level: 1.15f),
            WeaponType.Sniper => new(Body: 1.25f, Snap: 0.9f, Action: 0),
            WeaponType.Shotgun => new(Crack: 0.5f, Body: 1.3f, Thump: 1.2f, Spread: 3, Action: 0.5f),
            WeaponType.Special => new(Crack: 0.35f, Body: 0.6f, Thump: 0.5f, Pop: 1.2f, Action: 1.5f, ActionPitch: 0.7f),
            _ => new(),
        };
    }
}
