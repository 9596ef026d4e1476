/*
 * Synthesises engines, rotors, fans, robot motors and gun bursts. The steady sounds are loops
 * whose recipe receives the length to fill, while the robot's moves are single clips and Bursts
 * makes a set of takes for whichever gun it is given. Rotor, Fans and Motor hold the recipes that
 * several clips share, and Pulse supplies the throb that they and other loops lay over noise or
 * tone.
 */
using static Ashgrove.Content.Sounds.Foley;
using static Ashgrove.Engine.Audio.Signal;

namespace Ashgrove.Content.Sounds;

/// <summary>The engines, rotors and guns of the enemy's vehicles, drones and robots.</summary>
public static class VehicleSounds
{
    /// <summary>The rounds in one burst clip.</summary>
    private const int BurstRounds = 3;

    /// <summary>
    /// The rates complete whole cycles in the 2 s loop, 92 for the 46 Hz tone and 46 for the pulse,
    /// so the end meets the start in phase. Keep that when changing a rate or a length.
    /// </summary>
    public static SoundClip TruckEngine { get; } = SoundClip.Loop("TruckEngine", 2, 0.46f, seconds =>
        Tone(Waveform.Saw, seconds, 46).LowPass(340).Normalize()
            .Layer(Noise(seconds).BandPass(620).Gain(Pulse(23, 3)), 0.55f)
            .Layer(Tone(Waveform.Sine, seconds, 1150), 0.03f).Drive(2));

    public static SoundClip RotorCruise { get; } = Rotor("RotorCruise", beats: 15, turbineHertz: 2300, wash: 0.3f);

    public static SoundClip RotorHover { get; } = Rotor("RotorHover", beats: 13, turbineHertz: 2050, wash: 0.6f);

    public static SoundClip RotorApproach { get; } = Rotor("RotorApproach", beats: 16, turbineHertz: 2500, wash: 0.15f);

    public static SoundClip Mayday { get; } = SoundClip.Loop("Mayday", 1, 0.4f, seconds =>
        Tone(Waveform.Saw, seconds, t => t % 0.5f < 0.25f ? 880 : 660).LowPass(2200).Normalize()
            .Layer(Noise(seconds).BandPass(1500, 3).Gain(Pulse(7, 4)), 0.7f));

    public static SoundClip LargeFans { get; } = Fans("LargeFans", 88, peak: 0.5f);

    public static SoundClip SmallFans { get; } = Fans("SmallFans", 290, peak: 0.35f);

    public static SoundClip RobotStart { get; } = new("RobotStart", 1.1f, 0.35f, () =>
        Motor(1.1f, Glide(90, 420, 0.4f)).Fade(0.05f, 0.15f));

    public static SoundClip RobotRoll { get; } = new("RobotRoll", 1.8f, 0.3f, () => Motor(1.8f, _ => 400).Fade(0.1f, 0.9f));

    /// <summary>
    /// Starts at the 400 Hz that RobotRoll holds, so the one can follow the other without a jump in
    /// pitch. The clack is layered after Fade and so keeps its full strength inside the fade-out.
    /// </summary>
    public static SoundClip RobotStop { get; } = new("RobotStop", 0.7f, 0.35f, () =>
        Motor(0.7f, Glide(400, 60, 0.2f)).Fade(0.02f, 0.3f).Layer(Clack(900), 0.8f, at: 0.45f));

    public static SoundClip RobotAim { get; } = new("RobotAim", 0.45f, 0.4f, () =>
        Silence(0.45f).Layer(Clack(1300), 1).Layer(Beep(1320, 0.07f), 0.6f, at: 0.1f).Layer(Beep(1760, 0.14f), 0.6f, at: 0.2f));

    /// <summary>Short bursts at a gun's own pace, each over just before the round that starts the next.</summary>
    /// <param name="hertz">The body of a shot: about 70 for a heavy gun, 190 for a light one.</param>
    public static SoundClip[] Bursts(string name, float secondsPerRound, float hertz)
    {
        // At 0.1 s a round this gives 0.28 s: shots at 0, 0.1 and 0.2 s, and an end 0.02 s before
        // a fourth would be due.
        float seconds = (BurstRounds - 0.2f) * secondsPerRound;
        return SoundClip.Takes(name, 2, seconds, 0.53f, take =>
        {
            var burst = Silence(seconds);
            for (int round = 0; round < BurstRounds; round++)
            {
                // Layer's result is dropped, so the loop relies on it mixing into burst itself.
                // The seed differs for every round and take: take 0 uses 1 to 3 and take 1 uses 4
                // to 6, so no two shots share their noise.
                burst.Layer(Thump(hertz + 6 * take, 0.03f), 1, at: round * secondsPerRound)
                    .Layer(Burst(hertz * 18, 0.022f, seed: 1 + round + take * BurstRounds), 0.9f, at: round * secondsPerRound);
            }
            return burst.Drive(2.5f);
        });
    }

    /// <summary>Beats so many times a second; the sharper, the longer the hush between.</summary>
    private static Func<float, float> Pulse(float perSecond, float sharpness) =>
        t => MathF.Pow(0.5f + 0.5f * MathF.Sin(MathF.Tau * perSecond * t), sharpness);

    /// <summary>
    /// Wash and tone pulse at the same rate and so peak together; the tone at four times that rate,
    /// 60 Hz for 15 beats, also fits the loop in whole cycles.
    /// </summary>
    private static SoundClip Rotor(string name, float beats, float turbineHertz, float wash) =>
        SoundClip.Loop(name, 2, 0.62f, seconds => Noise(seconds).LowPass(420).Gain(Pulse(beats, 5)).Normalize()
            .Layer(Tone(Waveform.Sine, seconds, beats * 4).Gain(Pulse(beats, 2)), 0.6f)
            .Layer(Noise(seconds, seed: 2).BandPass(1100), wash * 0.4f)
            .Layer(Tone(Waveform.Sine, seconds, turbineHertz), 0.035f).Drive(2));

    // Two fans never turn quite alike, and beat against each other.
    private static SoundClip Fans(string name, float hertz, float peak) => SoundClip.Loop(name, 2, peak, seconds =>
        Tone(Waveform.Saw, seconds, hertz).Add(Tone(Waveform.Saw, seconds, hertz + 3)).LowPass(hertz * 7).Normalize()
            .Layer(Noise(seconds).BandPass(hertz * 9), 0.35f));

    /// <summary>
    /// Takes the pitch as a function of time, which lets one recipe run up, hold or slow down.
    /// </summary>
    private static Signal Motor(float seconds, Func<float, float> hertz) =>
        Tone(Waveform.Saw, seconds, hertz).LowPass(1600).Normalize().Layer(Crackle(seconds, 500).BandPass(1400), 0.4f);
}
