using static Ashgrove.Engine.Audio.Signal;

namespace Ashgrove.Content.Sounds;

/// <summary>The small noises that larger sounds are layered from.</summary>
public static class Foley
{
    /// <summary>A low knock that drops in pitch.</summary>
    public static Signal Thump(float hertz, float decay) =>
        Tone(Waveform.Sine, decay * 6, Glide(hertz * 2.4f, hertz, decay / 3)).Decay(decay);

    /// <summary>A burst of noise around one frequency.</summary>
    public static Signal Burst(float hertz, float decay, int seed = 1) =>
        Noise(decay * 7, seed).BandPass(hertz, 0.9f).Decay(decay, 0.0004f);

    /// <summary>Two small metal parts meeting.</summary>
    public static Signal Clack(float hertz, int seed = 1) =>
        Ring(0.12f, 0.016f, hertz, hertz * 1.62f, hertz * 2.71f).Normalize(0.6f).Layer(Burst(hertz * 1.5f, 0.007f, seed), 1);

    /// <summary>Air that swells and fades while its pitch moves.</summary>
    public static Signal Whoosh(float seconds, float fromHertz, float toHertz, int seed = 1) =>
        Noise(seconds, seed).BandPass(t => fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds), 2.2f)
            .Gain(t => MathF.Pow(MathF.Sin(MathF.PI * t / seconds), 2));

    public static Signal Beep(float hertz, float seconds) =>
        Tone(Waveform.Square, seconds, hertz).LowPass(hertz * 3.5f).Fade(0.004f, seconds / 3);

    /// <summary>Notes one after another, <paramref name="spacing"/> apart; '+' joins a chord and the last one is held.</summary>
    public static Signal Run(Instrument instrument, float spacing, float hold, string notes)
    {
        var chords = notes.Split(' ');
        var run = Silence(chords.Length * spacing + hold + 1);
        for (var i = 0; i < chords.Length; i++)
        {
            foreach (var note in chords[i].Split('+'))
                run.Layer(instrument(Pitch.Of(note), i == chords.Length - 1 ? hold : spacing), 1, at: i * spacing);
        }
        return run;
    }
}
