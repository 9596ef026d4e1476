/*
 * Builds short interface sounds out of synthesised signals. A static property pairs a clip's name,
 * length in seconds and peak level with a lambda that holds the recipe, so the signal is computed
 * when the clip runs the lambda and not in the initialiser itself. A recipe starts from one
 * signal, or from Silence of the clip's length, and mixes others in at a gain and a start time.
 * Ticks and chimes share the recipes in Tick and Chime, which vary only in name and notes.
 */
using static Ashgrove.Content.Sounds.Foley;
using static Ashgrove.Content.Sounds.Instruments;
using static Ashgrove.Engine.Audio.Signal;

namespace Ashgrove.Content.Sounds;

/// <summary>The sounds of the boot screen, the menus and the result dialogs. The jingles are in the menu music's key.</summary>
public static class MenuSounds
{
    /// <summary>
    /// Run starts at 0.18 s and spaces its steps 0.2 s apart, so the full chord lands at 0.38 s,
    /// together with the war drum; move one and the other must follow. The length 2.4 stands in
    /// both the clip and Silence and has to change in both.
    /// </summary>
    public static SoundClip BootStart { get; } = new("BootStart", 2.4f, 0.6f, () =>
        Silence(2.4f).Layer(Whoosh(0.5f, 200, 2400), 0.4f).Layer(WarDrum(55), 1, at: 0.38f)
            .Layer(Run(Horn, 0.2f, 1, "D3 D3+A3+D4"), 0.6f, at: 0.18f).Reverb(1.8f, 0.6f));

    public static SoundClip BootLoop { get; } = new("BootLoop", 4, 0.25f, () =>
        Run(Strings, 0, 3, "D2+D3+A3").Normalize().Layer(Run(Pluck, 0.31f, 0.3f, "D4 A4 D5 A4 F4 A4 D5 A4"), 0.5f).Reverb(2, 0.5f));

    public static SoundClip BootEnd { get; } = new("BootEnd", 0.55f, 0.45f, () =>
        Whoosh(0.55f, 500, 5000).Normalize().Layer(Bell(Pitch.Of("D6"), 0.1f), 0.4f, at: 0.12f));

    public static SoundClip Button { get; } = new("Button", 0.1f, 0.35f, () => Clack(1500).Layer(Thump(260, 0.014f), 0.9f));

    public static SoundClip Notify { get; } = new("Notify", 0.9f, 0.35f, () =>
        Silence(0.9f).Layer(Bell(Pitch.Of("A5"), 0.12f), 0.8f).Layer(Bell(Pitch.Of("D6"), 0.18f), 1, at: 0.12f));

    public static SoundClip Swipe { get; } = new("Swipe", 0.22f, 0.2f, () => Whoosh(0.22f, 700, 3200));

    public static SoundClip TickInfo { get; } = Tick("TickInfo", "A6");

    public static SoundClip TickLose { get; } = Tick("TickLose", "D5");

    public static SoundClip TickDescription { get; } = Tick("TickDescription", "D7");

    public static SoundClip TickLoading { get; } = Tick("TickLoading", "A5");

    public static SoundClip TickOpenChest { get; } = Tick("TickOpenChest", "F6");

    /// <summary>
    /// The sixth and last step of the run falls at 5 × 0.15 = 0.75 s, which is why the drum and the
    /// cymbal enter there. The horns are normalised first, so the gains of the layers count against
    /// a steady level however many notes overlap.
    /// </summary>
    public static SoundClip Win { get; } = new("Win", 3, 0.65f, () =>
        Run(Horn, 0.15f, 1.2f, "A3 D4 F#4 A4 F#4 D4+F#4+A4+D5").Normalize()
            .Layer(Snare(), 0.25f).Layer(Snare(), 0.3f, at: 0.45f).Layer(WarDrum(73), 0.7f, at: 0.75f)
            .Layer(Cymbal(), 0.2f, at: 0.75f).Reverb(1.8f, 0.5f));

    /// <summary>
    /// The fourth chord starts at 3 × 0.42 = 1.26 s, the moment given to the drum.
    /// </summary>
    public static SoundClip Lose { get; } = new("Lose", 3.4f, 0.55f, () =>
        Run(Horn, 0.42f, 1.2f, "A3+F4 G3+E4 E3+C#4 D3+F3+D4").Normalize().Layer(WarDrum(49), 0.9f, at: 1.26f).Reverb(2.2f, 0.6f));

    /// <summary>
    /// The bells enter on the fourth horn step, at 3 × 0.11 = 0.33 s, so a new spacing needs a new
    /// start time.
    /// </summary>
    public static SoundClip LevelUp { get; } = new("LevelUp", 2.2f, 0.6f, () =>
        Run(Horn, 0.11f, 0.7f, "F4 A4 C5 F4+A4+C5+F5").Normalize()
            .Layer(Run(Bell, 0.06f, 0.3f, "F5 A5 C6 F6 A6 C7"), 0.5f, at: 0.33f).Reverb(1.5f, 0.5f));

    public static SoundClip ClaimReward { get; } = Chime("ClaimReward", "A5 D6 F6 A6");

    public static SoundClip ReceiveReward { get; } = Chime("ReceiveReward", "F5 A5 C6+F6");

    public static SoundClip FreeReward { get; } = Chime("FreeReward", "D5 F5 A5 C6 D6+A6");

    public static SoundClip Purchase { get; } = new("Purchase", 1, 0.5f, () =>
        Silence(1).Layer(Clack(900), 0.8f).Layer(Run(Bell, 0.08f, 0.2f, "A6 D7"), 1, at: 0.07f)
            .Layer(Crackle(0.45f, 70).BandPass(5200, 40).Decay(0.2f), 0.5f, at: 0.1f));

    public static SoundClip Upgrade { get; } = new("Upgrade", 1.3f, 0.5f, () =>
        Silence(1.3f).Layer(Clack(1100), 0.7f).Layer(Clack(1250), 0.7f, at: 0.07f).Layer(Clack(1400), 0.7f, at: 0.14f)
            .Layer(Run(Bell, 0.09f, 0.2f, "D5 A5 D6"), 1, at: 0.22f).Reverb(1, 0.3f));

    public static SoundClip Unlock { get; } = new("Unlock", 1, 0.5f, () =>
        Silence(1).Layer(Clack(700), 1).Layer(Clack(1050), 0.8f, at: 0.11f).Layer(Run(Bell, 0.1f, 0.2f, "A5 E6"), 0.7f, at: 0.2f));

    public static SoundClip OpenChest { get; } = new("OpenChest", 1.6f, 0.55f, () =>
        Silence(1.6f).Layer(Clack(520), 0.9f).Layer(Thump(80, 0.07f), 1).Layer(Whoosh(0.5f, 400, 4500), 0.4f, at: 0.08f)
            .Layer(Run(Bell, 0.05f, 0.3f, "D6 F6 A6 C7 D7"), 0.6f, at: 0.35f).Reverb(1.2f, 0.4f));

    public static SoundClip SwitchGun { get; } = new("SwitchGun", 0.6f, 0.45f, () =>
        Silence(0.6f).Layer(Whoosh(0.25f, 900, 1800), 0.35f).Layer(Clack(820), 0.8f, at: 0.2f)
            .Layer(Clack(1300, seed: 2), 1, at: 0.38f).Layer(Thump(140, 0.02f), 0.6f, at: 0.38f));

    private static SoundClip Tick(string name, string note) => new(name, 0.07f, 0.25f, () =>
        Tone(Waveform.Triangle, 0.07f, Pitch.Of(note)).Decay(0.014f).Layer(Burst(4000, 0.002f), 0.3f));

    /// <summary>
    /// The spacing is fixed, so the number of steps decides when the last note starts: the five of
    /// FreeReward reach it at 4 × 0.07 = 0.28 s, the three of ReceiveReward at 0.14 s. The clip
    /// stays 1.3 s long whatever the notes.
    /// </summary>
    private static SoundClip Chime(string name, string notes) =>
        new(name, 1.3f, 0.45f, () => Run(Bell, 0.07f, 0.3f, notes).Reverb(1.1f, 0.4f));
}
