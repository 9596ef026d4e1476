namespace Ashgrove.Engine.Animation;

/// <summary>Reads evenly spaced samples at a phase from 0 to 1. A single sample is a constant.</summary>
internal static class Samples
{
    public static float At(float[] samples, float phase)
    {
        var index = Locate(samples.Length, phase, out var next, out var share);
        return samples[index] + (samples[next] - samples[index]) * share;
    }

    public static Vector3 At(Vector3[] samples, float phase)
    {
        var index = Locate(samples.Length, phase, out var next, out var share);
        return samples[index] + (samples[next] - samples[index]) * share;
    }

    /// <summary>Not normalised: neighbours are close and on one side, and the mixer normalises its sum anyway.</summary>
    public static Vector4 At(Vector4[] samples, float phase)
    {
        var index = Locate(samples.Length, phase, out var next, out var share);
        return samples[index] + (samples[next] - samples[index]) * share;
    }

    private static int Locate(int count, float phase, out int next, out float share)
    {
        var position = phase * (count - 1);
        var index = Math.Min((int)position, count - 1);
        next = Math.Min(index + 1, count - 1);
        share = position - index;
        return index;
    }
}
