/*
 * Builds the spoken clips, grouped by the event that sets them off. Barks are words put through a
 * radio effect by OverRadio, Cries are bare shouts, and both take their sound and their length
 * from Speech. An entry's position in its list is its take, which shifts the pitch and seeds the
 * noise, so reordering the lines changes how they sound.
 */
using static Ashgrove.Engine.Audio.Signal;

namespace Ashgrove.Content.Sounds;

/// <summary>
/// What enemies shout over their radios, and the cries of whoever is hit. The words are spelt as <see cref="Speech"/> says
/// them.
/// </summary>
public static class Voices
{
    private const float SquelchSeconds = 0.07f;

    /// <summary>
    /// Hands out the one dictionary behind it, arrays included, and builds nothing anew on a read.
    /// </summary>
    public static IReadOnlyDictionary<EnemyActionSFXType, SoundClip[]> Groups => ByGroup;

    private static Dictionary<EnemyActionSFXType, SoundClip[]> ByGroup { get; } = new()
    {
        [EnemyActionSFXType.attack] = Barks("ytAk", "ingEids"),
        [EnemyActionSFXType.contact] = Barks("kOntakt", "kOntakt frYnt"),
        [EnemyActionSFXType.cover_me] = Barks("kAvyr mi", "nId kAvyr"),
        [EnemyActionSFXType.enemy_down] = Barks("man dAun", "hIs dAun"),
        [EnemyActionSFXType.enemy_inbound] = Barks("Inbaund", "hir hi kYms"),
        [EnemyActionSFXType.enemy_spotted] = Barks("ai sI him", "tArget spOted"),
        [EnemyActionSFXType.fire] = Barks("fAiyr", "Oupyn fAiyr"),
        [EnemyActionSFXType.genade] = Barks("grinEid", "frAg aut"),
        [EnemyActionSFXType.gogo] = Barks("gOu gOu gOu", "pUs Ap"),
        [EnemyActionSFXType.hold] = Barks("hOuld", "hOuld dy lAin"),
        [EnemyActionSFXType.get_down] = Barks("get dAun", "teik kAvyr"),
        [EnemyActionSFXType.hit] = Barks("aim hIt", "mEdik"),
        [EnemyActionSFXType.move_out] = Barks("muv Aut", "mUvin"),
        [EnemyActionSFXType.retreat] = Barks("fol bAk", "ritrIt"),
        [EnemyActionSFXType.being_overrun] = Barks("nId bAkap", "uir pInd"),
        [EnemyActionSFXType.enemy_dead] = Cries("EnemyDeath", 150, 0.8f, "AAyh", "hOOh", "gAAr", "YYuh"),
        // Played on every hit the player takes, so these are short grunts.
        [EnemyActionSFXType.player_dead] = Cries("PlayerHurt", 108, 0.7f, "Yh", "hUf", "Ak", "nYh"),
        [EnemyActionSFXType.player_Attacked_Melee] = Cries("Lunge", 140, 0.8f, "hiAA", "hrAA"),
    };

    public static SoundClip[] PlayerDeaths { get; } = Cries("PlayerDeath", 116, 0.7f, "AAAyyhh", "gYYYuuhh");

    private static SoundClip[] Barks(params string[] lines) =>
    [
        .. lines.Select((line, take) => new SoundClip($"Bark {line}", BarkSeconds(line), 0.9f, () => OverRadio(line, take))),
    ];

    /// <summary>
    /// Each take is 6 per cent of the base higher: a base of 150 gives 150, 159, 168 and 177 Hz.
    /// Shout runs 0.05 s past the spelt length, so the 0.15 s added to the clip leaves room for it.
    /// </summary>
    private static SoundClip[] Cries(string name, float hertz, float peak, params string[] cries) =>
    [
        .. cries.Select((cry, take) => new SoundClip($"{name}{take + 1}", Speech.SecondsOf(cry) + 0.15f, peak, () =>
            Speech.Shout(cry, hertz * (1 + 0.06f * take), take).Drive(2).LowPass(3200)
                .Decay(Speech.SecondsOf(cry), attack: 0.015f))),
    ];

    /// <summary>
    /// Sizes both the clip and the silence in OverRadio, so the two agree. For "ytAk", spelt in
    /// 0.3165 s, it gives (0.3165 + 0.21) × 1.15, about 0.605 s.
    /// </summary>
    private static float BarkSeconds(string line) => (Speech.SecondsOf(line) + 3 * SquelchSeconds) * 1.15f;

    private static Signal OverRadio(string line, int take)
    {
        var words = Speech.Shout(line, 138 + 26 * take, take).HighPass(350).Drive(3.5f);
        var squelch = Noise(SquelchSeconds, take).BandPass(2200).Fade(0.002f, 0.015f);
        // The words wait one squelch length behind the beep, and the closing squelch follows them,
        // so "ytAk" has its squelch from about 0.437 to 0.507 s. The last two filters come after
        // the mix so that beep, words and noise all pass through the same narrow band.
        return Silence(BarkSeconds(line)).Layer(Foley.Beep(1500, 0.04f), 0.25f).Layer(words, 1, at: SquelchSeconds)
            .Layer(Noise(words.Seconds, take), 0.06f, at: SquelchSeconds).Layer(squelch, 0.5f, at: SquelchSeconds + words.Seconds)
            .HighPass(380).LowPass(3300, 1.3f);
    }
}
