/*
 * Filters, echoes and reverb for a signal. The filters and Echo overwrite Samples and return the
 * same signal, whereas Reflections leaves Samples alone and builds a new signal, which Reverb then
 * mixes in. Reflections sums damped delay lines that run side by side, then sends the sum through
 * the smears one after another.
 */
namespace Ashgrove.Engine.Audio;

public sealed partial class Signal
{
    private const float FlatResonance = 0.707f;
    private const int SamplesPerRetune = 16;
    private const float ReverbDamping = 0.35f;

    // Lengths without common factors, so that the echoes never line up into a pitch.
    private static readonly int[] ReverbEchoLengths = [1321, 1523, 1747, 1949, 2137, 2357];
    private static readonly int[] ReverbSmearLengths = [503, 211];

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    public Signal LowPass(float hertz, float resonance = FlatResonance) => Filter(Band.Low, _ => hertz, resonance);

    public Signal LowPass(Func<float, float> hertz, float resonance = FlatResonance) => Filter(Band.Low, hertz, resonance);

    public Signal HighPass(float hertz, float resonance = FlatResonance) => Filter(Band.High, _ => hertz, resonance);

    public Signal BandPass(float hertz, float resonance = 1) => Filter(Band.Middle, _ => hertz, resonance);

    public Signal BandPass(Func<float, float> hertz, float resonance = 1) => Filter(Band.Middle, hertz, resonance);

    public Signal Echo(float delay, float feedback)
    {
        var offset = SamplesIn(delay);
        // Running forwards matters: the earlier sample already holds its own echo, so a click of 1
        // with feedback 0.5 returns as 0.5, then 0.25.
        for (var i = offset; i < Samples.Length; i++)
            Samples[i] += Samples[i - offset] * feedback;
        return this;
    }

    /// <summary>
    /// Adds a room that takes <paramref name="seconds"/> to fall silent. Leave the signal long enough to hold it.
    /// </summary>
    public Signal Reverb(float seconds, float wet) => Add(Reflections(seconds), gain: wet);

    /// <summary>The room's answer alone. Two different <paramref name="room"/> numbers make a stereo pair.</summary>
    public Signal Reflections(float seconds, int room = 0)
    {
        var result = new Signal(Samples.Length);
        // Another room number shifts the delays, 1321 becoming 1358 for room 1, so the two sides
        // differ.
        foreach (var length in ReverbEchoLengths)
            AddDampedEchoes(result.Samples, length + room * 37, seconds);
        foreach (var length in ReverbSmearLengths)
            Smear(result.Samples, length + room * 13);
        return result.Gain(1f / ReverbEchoLengths.Length);
    }

    private void AddDampedEchoes(float[] output, int length, float seconds)
    {
        var line = new float[length];
        // Each trip round the line loses enough to reach a thousandth after the given seconds.
        // Length 1321 over 2.2 seconds gives about 0.91; longer lines get less, so they all die
        // away together.
        var feedback = MathF.Pow(0.001f, length * SampleSeconds / seconds);
        var damped = 0f;
        for (int i = 0, at = 0; i < Samples.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            output[i] += line[at];
            // Averaging with the previous value inside the loop dulls the echo a little more on
            // each trip, as highs fade sooner than lows.
            damped = line[at] + (damped - line[at]) * ReverbDamping;
            line[at] = Samples[i] + damped * feedback;
        }
    }

    private static void Smear(float[] samples, int length)
    {
        var line = new float[length];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + delayed * 0.5f;
            // Feeding back and subtracting the same half makes an all-pass: it spreads echoes in
            // time without colouring the tone.
            samples[i] = delayed - line[at] * 0.5f;
        }
    }

    // A state-variable filter, because it stays stable while its frequency sweeps.
    private Signal Filter(Band band, Func<float, float> hertz, float resonance)
    {
        var damping = 1 / resonance;
        float tuning = 0, scale = 0, middleState = 0, lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
            {
                // The tangent runs away at half the sample rate, so the frequency is held between
                // about 9 and 19,845 Hz.
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz(i * SampleSeconds) * SampleSeconds, 0.0002f, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            var middle = (middleState + tuning * (Samples[i] - lowState)) * scale;
            var low = lowState + tuning * middle;
            // Both states step forward only after middle and low have been solved from the old
            // ones.
            middleState = 2 * middle - middleState;
            lowState = 2 * low - lowState;
            // Samples[i] is still the input here, so the high band is what the others leave.
            // Damping holds the middle band's centre at gain 1 whatever the resonance.
            Samples[i] = band switch
            {
                Band.Low => low,
                Band.Middle => middle * damping,
                _ => Samples[i] - damping * middle - low,
            };
        }
        return this;
    }
}
