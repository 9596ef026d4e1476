/*
 * Reduces a clip, given as a left and a right channel, to figures that can be checked against
 * limits or compared with another clip's. Of creates the object and runs the measuring methods
 * over the same samples; each sets its own properties and reads none that another sets, so their
 * order is free. Loudness filters a channel through two Biquads, and MeasureSpectrum relies on
 * Transform. DistanceTo compares two finished measures by Spectrum and Envelope alone, which hold
 * relative levels, so overall volume hardly counts.
 */
namespace Ashgrove.Playtest.Verbs;

/// <summary>
/// What can be told of a sound without hearing it: how loud it seems, where its energy lies, how it moves in time and
/// whether its ends or its seam would click.
/// </summary>
internal sealed class SoundMeasure
{
    public const int Bands = 24;

    private const int SampleRate = Mixer.SampleRate;
    /// <summary>
    /// Must stay a power of two, or Transform would not work.
    /// </summary>
    private const int FrameLength = 2048;
    private const float LowestBandHertz = 40;
    private const float HighestBandHertz = 18000;
    private const float HighHertz = 8000;
    private const float LoudnessWindowSeconds = 0.4f;
    private const float EnvelopeFrameSeconds = 0.02f;
    private const int EnvelopeFrames = 40;
    private const float EnvelopeFloorDb = -40;

    private SoundMeasure()
    {
    }

    public float Peak { get; private set; }

    public float Rms { get; private set; }

    /// <summary>The loudest 50 ms, unweighted.</summary>
    public float LoudestWindow { get; private set; }

    /// <summary>The loudest 400 ms after the ear's weighting, in dB; a short sound counts as part of that window.</summary>
    public double LoudnessDb { get; private set; }

    public bool IsFinite { get; private set; } = true;

    /// <summary>The first and the last sample, which the output jumps to from silence and back.</summary>
    public float StartStep { get; private set; }

    public float EndStep { get; private set; }

    public float Offset { get; private set; }

    /// <summary>The jump across a loop's seam, and the change of slope there, in units of the clip's typical step.</summary>
    public float SeamStep { get; private set; }

    public float SeamBend { get; private set; }

    /// <summary>
    /// How loud a one-shot still is, against its loudest 50 ms, just before the fade that ends it; high, and it is cut off.
    /// </summary>
    public double CutDb { get; private set; }

    /// <summary>How much louder a loop's first 250 ms, where it cross-fades into itself, are than the rest, in dB.</summary>
    public double SeamSwellDb { get; private set; }

    /// <summary>The share of the energy above 8 kHz.</summary>
    public double HighShare { get; private set; }

    public double CentroidHertz { get; private set; }

    /// <summary>The energy in each of <see cref="Bands"/> equal steps of pitch, in dB about their mean.</summary>
    public double[] Spectrum { get; private set; } = new double[Bands];

    /// <summary>The level of each of the first 20 ms steps, in dB below the loudest.</summary>
    public double[] Envelope { get; private set; } = new double[EnvelopeFrames];

    /// <summary>
    /// The channels need equal lengths: the loops that read both run to left's length and index
    /// right with it.
    /// </summary>
    public static SoundMeasure Of(float[] left, float[] right)
    {
        var measure = new SoundMeasure();
        measure.MeasureLevels(left, right);
        measure.MeasureEdges(left, right);
        measure.MeasureSwell(left, right);
        measure.MeasureSpectrum(left, right);
        measure.MeasureEnvelope(left, right);
        // The louder channel counts; the two are not added up.
        measure.LoudnessDb = Math.Max(Loudness(left), Loudness(right));
        return measure;
    }

    /// <summary>
    /// The floor of 1e-6 makes silence -120 dB instead of minus infinity; a level of 0.5 gives
    /// about -6 dB.
    /// </summary>
    public static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-6));

    /// <summary>How far apart two sounds are in colour and in shape, about 0 for twins and above 6 for clearly different.</summary>
    public double DistanceTo(SoundMeasure other) =>
        RootMeanSquare(Spectrum, other.Spectrum) + 0.5 * RootMeanSquare(Envelope, other.Envelope);

    private static double RootMeanSquare(double[] a, double[] b) =>
        Math.Sqrt(a.Zip(b, (x, y) => (x - y) * (x - y)).Average());

    private void MeasureLevels(float[] left, float[] right)
    {
        const int Window = (int)(0.05f * SampleRate);
        double sum = 0, windowSum = 0, loudest = 0, offset = 0;
        for (var i = 0; i < left.Length; i++)
        {
            IsFinite &= float.IsFinite(left[i]) && float.IsFinite(right[i]);
            Peak = MathF.Max(Peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
            var power = (left[i] * left[i] + right[i] * right[i]) / 2.0;
            sum += power;
            offset += (left[i] + right[i]) / 2.0;
            windowSum += power;
            if (i >= Window)
                windowSum -= (left[i - Window] * left[i - Window] + right[i - Window] * right[i - Window]) / 2.0;
            // Until the window is full, the sum is divided by the samples so far, so a clip
            // shorter than 50 ms is not diluted with silence.
            loudest = Math.Max(loudest, windowSum / Math.Min(i + 1, Window));
        }
        var count = Math.Max(1, left.Length);
        (Rms, LoudestWindow, Offset) = ((float)Math.Sqrt(sum / count), (float)Math.Sqrt(loudest), (float)Math.Abs(offset / count));

        // One-shots fade out over their last 15%.
        var fade = (int)(left.Length * 0.85f);
        double before = 0;
        for (var i = Math.Max(0, fade - Window); i < fade; i++)
            before += (left[i] * left[i] + right[i] * right[i]) / 2.0;
        // Powers take 10 times the logarithm, not 20. The small terms keep it finite: a silent
        // clip gives a ratio of 1, thus 0 dB.
        CutDb = 10 * Math.Log10((before / Window + 1e-12) / (loudest + 1e-12));
    }

    private void MeasureEdges(float[] left, float[] right)
    {
        // A bend needs three samples; a shorter clip leaves the four edge figures at 0.
        if (left.Length < 3)
            return;
        foreach (var channel in (float[][])[left, right])
        {
            StartStep = MathF.Max(StartStep, MathF.Abs(channel[0]));
            EndStep = MathF.Max(EndStep, MathF.Abs(channel[^1]));
            double steps = 0, bends = 0;
            for (var i = 2; i < channel.Length; i++)
            {
                var step = channel[i] - channel[i - 1];
                var bend = step - (channel[i - 1] - channel[i - 2]);
                steps += step * step;
                bends += bend * bend;
            }
            var typicalStep = (float)Math.Sqrt(steps / channel.Length) + 1e-9f;
            var typicalBend = (float)Math.Sqrt(bends / channel.Length) + 1e-9f;
            // Treats the clip as a ring. If it ends in 0.1, 0.2 and begins with 0.3, 0.4, the seam
            // step is 0.1 and the bend 0, so the line runs on unbroken.
            var seamStep = channel[0] - channel[^1];
            var seamBend = channel[1] - channel[0] - (channel[^1] - channel[^2]);
            SeamStep = MathF.Max(SeamStep, MathF.Abs(seamStep) / typicalStep);
            SeamBend = MathF.Max(SeamBend, MathF.Abs(seamBend) / typicalBend);
        }
    }

    private void MeasureSwell(float[] left, float[] right)
    {
        const int Seam = SampleRate / 4;
        if (left.Length < 2 * Seam)
            return;
        double seam = 0, rest = 0;
        for (var i = 0; i < left.Length; i++)
        {
            var power = (left[i] * left[i] + right[i] * right[i]) / 2.0;
            if (i < Seam)
                seam += power;
            else
                rest += power;
        }
        // Each part is averaged over its own length, so twice the mean power in the first 250 ms
        // gives about 3 dB.
        SeamSwellDb = 10 * Math.Log10((seam / Seam + 1e-12) / (rest / (left.Length - Seam) + 1e-12));
    }

    private void MeasureSpectrum(float[] left, float[] right)
    {
        var power = new double[FrameLength / 2];
        var real = new double[FrameLength];
        var imaginary = new double[FrameLength];
        // Frames overlap by half, so that what one window fades out its neighbour weighs fully.
        // 3000 samples give frames at 0 and 1024, the second filled up with zeros; even an empty
        // clip gets one frame.
        for (var start = 0; start < Math.Max(1, left.Length - FrameLength / 2); start += FrameLength / 2)
        {
            for (var i = 0; i < FrameLength; i++)
            {
                var at = start + i;
                var window = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / FrameLength);
                real[i] = at < left.Length ? (left[at] + right[at]) / 2 * window : 0;
                imaginary[i] = 0;
            }
            Transform(real, imaginary);
            // Bin 0 is the constant offset, which has no pitch, and the logarithm below could not
            // take its 0 Hz.
            for (var bin = 1; bin < power.Length; bin++)
                power[bin] += real[bin] * real[bin] + imaginary[bin] * imaginary[bin];
        }

        double total = 0, high = 0, weighted = 0;
        var bands = new double[Bands];
        for (var bin = 1; bin < power.Length; bin++)
        {
            var hertz = bin * (double)SampleRate / FrameLength;
            total += power[bin];
            weighted += power[bin] * hertz;
            if (hertz >= HighHertz)
                high += power[bin];
            // Bands are equal in ratio: from 40 to 18000 Hz is a factor of 450, so each spans a
            // factor of about 1.29. 440 Hz gives 9.4 and lands in band 9. Energy outside the bands
            // still counts in total.
            var band = (int)(Bands * Math.Log(hertz / LowestBandHertz) / Math.Log(HighestBandHertz / LowestBandHertz));
            if (band is >= 0 and < Bands)
                bands[band] += power[bin];
        }
        HighShare = high / Math.Max(total, 1e-30);
        CentroidHertz = weighted / Math.Max(total, 1e-30);
        // Taking shares of the total removes the volume; the 1e-6 stops an empty band at -60 dB.
        var levels = bands.Select(energy => 10 * Math.Log10(energy / Math.Max(total, 1e-30) + 1e-6)).ToArray();
        var mean = levels.Average();
        Spectrum = [.. levels.Select(level => level - mean)];
    }

    private void MeasureEnvelope(float[] left, float[] right)
    {
        const int Frame = (int)(EnvelopeFrameSeconds * SampleRate);
        var levels = new double[EnvelopeFrames];
        // Covers the first 0.8 s. Steps past the clip's end sum to 0 and, unless the clip is all
        // but silent, end up at the -40 dB floor.
        for (var frame = 0; frame < EnvelopeFrames; frame++)
        {
            double sum = 0;
            for (var i = frame * Frame; i < Math.Min(left.Length, (frame + 1) * Frame); i++)
                sum += (left[i] * left[i] + right[i] * right[i]) / 2.0;
            levels[frame] = 10 * Math.Log10(sum / Frame + 1e-12);
        }
        var loudest = levels.Max();
        Envelope = [.. levels.Select(level => Math.Max(level - loudest, EnvelopeFloorDb))];
    }

    /// <summary>The ear's weighting (a shelf that lifts the highs and a cut of the deep lows), then the loudest window.</summary>
    private static double Loudness(float[] samples)
    {
        // The filters remember earlier samples, so each channel gets a new pair.
        var shelf = Biquad.HighShelf(1681.97, 4.0, 0.7072);
        var cut = Biquad.HighPass(38.135, 0.5003);
        var window = (int)(LoudnessWindowSeconds * SampleRate);
        var weighted = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            weighted[i] = cut.Next(shelf.Next(samples[i]));
        double sum = 0, loudest = 0;
        for (var i = 0; i < weighted.Length; i++)
        {
            sum += weighted[i] * weighted[i];
            if (i >= window)
                sum -= weighted[i - window] * weighted[i - window];
            loudest = Math.Max(loudest, sum);
        }
        // Dividing by the full window makes a steady sound of 0.1 s about 6 dB quieter than the
        // same sound held for 0.4 s.
        return -0.691 + 10 * Math.Log10(loudest / window + 1e-12);
    }

    /// <summary>
    /// A radix-2 fast Fourier transform in place: both arrays are overwritten with the result. The
    /// output is not scaled by the length, which cancels out because the caller uses only shares of
    /// the total.
    /// </summary>
    private static void Transform(double[] real, double[] imaginary)
    {
        var n = real.Length;
        // Puts the samples in bit-reversed order, which the merging below needs. j counts with its
        // bits mirrored: for 8 samples, i = 1 pairs with 4 and i = 3 with 6. Swapping only when i
        // < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            for (var i = 0; i < n; i += length)
            {
                for (var k = 0; k < length / 2; k++)
                {
                    var (sin, cos) = Math.SinCos(angle * k);
                    var a = i + k;
                    var b = a + length / 2;
                    // Kept in locals, as the pair is updated in place: b is written first, from
                    // the old a, and only then a.
                    var turnedReal = real[b] * cos - imaginary[b] * sin;
                    var turnedImaginary = real[b] * sin + imaginary[b] * cos;
                    (real[b], imaginary[b]) = (real[a] - turnedReal, imaginary[a] - turnedImaginary);
                    (real[a], imaginary[a]) = (real[a] + turnedReal, imaginary[a] + turnedImaginary);
                }
            }
        }
    }

    /// <summary>
    /// A second-order recursive filter: each output mixes the current and the last two inputs with
    /// the last two outputs, all of which start at 0.
    /// </summary>
    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        /// <summary>
        /// Leaves the lowest frequencies at gain 1 and lifts the highest by gainDb: 4 dB makes vh
        /// about 1.58.
        /// </summary>
        public static Biquad HighShelf(double hertz, double gainDb, double q)
        {
            var k = Math.Tan(Math.PI * hertz / SampleRate);
            var vh = Math.Pow(10, gainDb / 20);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            return new((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        /// <summary>
        /// The factors 1, -2, 1 add up to 0, so a constant input dies away to nothing.
        /// </summary>
        public static Biquad HighPass(double hertz, double q)
        {
            var k = Math.Tan(Math.PI * hertz / SampleRate);
            var a0 = 1 + k / q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        /// <summary>
        /// Call it once per sample, in time order, as each call shifts the stored history by one.
        /// </summary>
        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
