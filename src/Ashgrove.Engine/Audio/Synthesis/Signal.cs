namespace Ashgrove.Engine.Audio;

/// <summary>
/// A mono stretch of sound being built. Start from a tone, noise or silence and chain the operations, which work in place:
/// <c>Signal.Noise(0.3f).LowPass(900).Decay(0.05f)</c>. Times are seconds and functions take the time since the start.
/// </summary>
public sealed partial class Signal
{
    public const int SampleRate = 44100;

    private const float SampleSeconds = 1f / SampleRate;

    private Signal(int length) => Samples = new float[length];

    public float[] Samples { get; }

    public float Seconds => Samples.Length * SampleSeconds;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    public static Signal Silence(float seconds) => new(SamplesIn(seconds));

    /// <summary>White noise; the same seed gives the same noise.</summary>
    public static Signal Noise(float seconds, int seed = 1)
    {
        var signal = Silence(seconds);
        var random = new Random(seed);
        for (var i = 0; i < signal.Samples.Length; i++)
            signal.Samples[i] = random.NextSingle() * 2 - 1;
        return signal;
    }

    /// <summary>Sparse random clicks, the raw stuff of gravel, debris and fire.</summary>
    public static Signal Crackle(float seconds, float clicksPerSecond, int seed = 1)
    {
        var signal = Silence(seconds);
        var random = new Random(seed);
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            if (random.NextSingle() < clicksPerSecond * SampleSeconds)
                signal.Samples[i] = random.NextSingle() * 2 - 1;
        }
        return signal;
    }

    public static Signal Tone(Waveform waveform, float seconds, float hertz) => Tone(waveform, seconds, _ => hertz);

    public static Signal Tone(Waveform waveform, float seconds, Func<float, float> hertz)
    {
        var signal = Silence(seconds);
        var phase = 0.0;
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            var step = hertz(i * SampleSeconds) * SampleSeconds;
            signal.Samples[i] = Oscillate(waveform, (float)phase, step);
            phase = (phase + step) % 1;
        }
        return signal;
    }

    /// <summary>
    /// A value that starts at <paramref name="from"/> and has gone about two thirds of its way after the given time.
    /// </summary>
    public static Func<float, float> Glide(float from, float to, float seconds) => t => to + (from - to) * MathF.Exp(-t / seconds);

    /// <summary>Something struck: partials that die away, the higher ones sooner.</summary>
    public static Signal Ring(float seconds, float decay, params ReadOnlySpan<float> partials)
    {
        var signal = Silence(seconds);
        for (var i = 0; i < partials.Length; i++)
            signal.Add(Tone(Waveform.Sine, seconds, partials[i]).Decay(decay / (1 + 0.4f * i)), gain: 1f / (1 + 0.6f * i));
        return signal;
    }

    /// <summary>Mixes another signal in; what falls beyond the end is dropped.</summary>
    public Signal Add(Signal other, float at = 0, float gain = 1)
    {
        var start = SamplesIn(at);
        var count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Mixes another signal in at a chosen peak, so that layers balance however they were filtered.</summary>
    public Signal Layer(Signal other, float peak, float at = 0) => Add(other, at, peak / MathF.Max(other.Peak, float.Epsilon));

    /// <summary>Mixes another signal in; what falls beyond the end continues at the start, as a loop needs.</summary>
    public Signal AddAround(Signal other, float at = 0, float gain = 1)
    {
        var start = SamplesIn(at);
        for (var i = 0; i < other.Samples.Length; i++)
            Samples[(start + i) % Samples.Length] += other.Samples[i] * gain;
        return this;
    }

    public Signal Gain(float gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain;
        return this;
    }

    public Signal Gain(Func<float, float> gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain(i * SampleSeconds);
        return this;
    }

    public Signal Normalize(float peak = 1) => Peak is > 0 and var current ? Gain(peak / current) : this;

    /// <summary>Rises over <paramref name="attack"/>, then falls to about a third every <paramref name="seconds"/>.</summary>
    public Signal Decay(float seconds, float attack = 0.001f) =>
        Gain(t => t < attack ? t / attack : MathF.Exp((attack - t) / seconds)).Fade(0, MathF.Min(0.01f, Seconds / 4));

    /// <summary>Straight ramps at both ends.</summary>
    public Signal Fade(float fadeIn, float fadeOut)
    {
        var rising = Math.Min(SamplesIn(fadeIn), Samples.Length);
        var falling = Math.Min(SamplesIn(fadeOut), Samples.Length);
        for (var i = 0; i < rising; i++)
            Samples[i] *= (float)i / rising;
        for (var i = 0; i < falling; i++)
            Samples[^(i + 1)] *= (float)i / falling;
        return this;
    }

    /// <summary>Soft saturation: 1 is gentle, 5 is a roar.</summary>
    public Signal Drive(float amount)
    {
        Normalize();
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * amount);
        return this;
    }

    /// <summary>A copy cut or padded to a length.</summary>
    public Signal Resized(float seconds) => Silence(seconds).Add(this);

    /// <summary>A copy of the given length whose start takes over from its end, cross-faded with what lay beyond.</summary>
    public Signal Looped(float seconds)
    {
        var loop = Resized(seconds);
        var overlap = Math.Min(Samples.Length - loop.Samples.Length, loop.Samples.Length);
        // Noise keeps its level through an equal-power fade, but a steady tone would swell by half as much again, so the
        // fade is evened out by how alike the two stretches are.
        var likeness = Math.Max(Correlation(0, loop.Samples.Length, overlap), -0.5f);
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            var evened = 1 / MathF.Sqrt(1 + 2 * likeness * rising * falling);
            loop.Samples[i] = (Samples[i] * rising + Samples[loop.Samples.Length + i] * falling) * evened;
        }
        return loop;
    }

    private float Correlation(int first, int second, int count)
    {
        double both = 0, firstPower = 0, secondPower = 0;
        for (var i = 0; i < count; i++)
        {
            both += Samples[first + i] * Samples[second + i];
            firstPower += Samples[first + i] * Samples[first + i];
            secondPower += Samples[second + i] * Samples[second + i];
        }
        return firstPower * secondPower > 0 ? (float)(both / Math.Sqrt(firstPower * secondPower)) : 0;
    }

    private static float Oscillate(Waveform waveform, float phase, float step) => waveform switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.Tau),
        Waveform.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
        Waveform.Saw => 2 * phase - 1 - RoundedEdge(phase, step),
        _ => (phase < 0.5f ? 1 : -1) + RoundedEdge(phase, step) - RoundedEdge((phase + 0.5f) % 1, step),
    };

    // A sheer edge would fold its overtones back below the sample rate as a whistle.
    private static float RoundedEdge(float phase, float step)
    {
        if (phase < step)
            return -MathF.Pow(1 - phase / step, 2);
        return phase > 1 - step ? MathF.Pow((phase - 1) / step + 1, 2) : 0;
    }
}
