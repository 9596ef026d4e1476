namespace Ashgrove.Engine.Animation;

/// <summary>A weighted sum of clip poses over a graph's bones and curves.</summary>
internal sealed class PoseBuffer(int boneCount, int curveCount)
{
    private static readonly Vector4 NoTurn = Quaternion.Identity.AsVector4();

    private readonly float[] turnWeights = new float[boneCount];
    private readonly float[] curveWeights = new float[curveCount];

    public Vector3[] Offsets { get; } = new Vector3[boneCount];
    public Vector4[] Turns { get; } = new Vector4[boneCount];
    public Vector3[] Growths { get; } = new Vector3[boneCount];
    public float[] Curves { get; } = new float[curveCount];

    /// <summary>The sum of the weights added; under 1 while a state without a motion has a share.</summary>
    public float Weight { get; private set; }

    public void Clear()
    {
        Array.Clear(Offsets);
        Array.Clear(Turns);
        Array.Clear(Growths);
        Array.Clear(Curves);
        Array.Clear(turnWeights);
        Array.Clear(curveWeights);
        Weight = 0;
    }

    public void Add(BoundClip bound, float phase, float weight)
    {
        Weight += weight;
        var tracks = bound.Clip.Tracks;
        for (var i = 0; i < tracks.Length; i++)
        {
            var (track, bone) = (tracks[i], bound.Bones[i]);
            if (track.Offsets is { } offsets)
                Offsets[bone] += Samples.At(offsets, phase) * weight;
            if (track.Growths is { } growths)
                Growths[bone] += Samples.At(growths, phase) * weight;
            if (track.Turns is { } turns)
            {
                Turns[bone] = Sum(Turns[bone], Samples.At(turns, phase) * weight);
                turnWeights[bone] += weight;
            }
        }

        for (var i = 0; i < bound.Curves.Length; i++)
        {
            Curves[bound.Curves[i]] += Samples.At(bound.Clip.Curves[i].Values, phase) * weight;
            curveWeights[bound.Curves[i]] += weight;
        }
    }

    /// <summary>Gives the rest pose whatever share of each bone's turn no clip has claimed.</summary>
    public void FillWithRest()
    {
        for (var bone = 0; bone < Turns.Length; bone++)
            Turns[bone] = Vector4.Normalize(Sum(Turns[bone], NoTurn * (1 - turnWeights[bone])));
    }

    /// <summary>Fades the masked bones towards a higher layer's pose, as far as that layer has any.</summary>
    public void Replace(PoseBuffer layer, int[] mask)
    {
        var kept = 1 - layer.Weight;
        foreach (var bone in mask)
        {
            var turn = Sum(layer.Turns[bone], NoTurn * (layer.Weight - layer.turnWeights[bone]));
            Turns[bone] = Vector4.Normalize(Sum(turn, Turns[bone] * kept));
            Offsets[bone] = Offsets[bone] * kept + layer.Offsets[bone];
            Growths[bone] = Growths[bone] * kept + layer.Growths[bone];
        }
        for (var curve = 0; curve < Curves.Length; curve++)
            Curves[curve] = Curves[curve] * (1 - layer.curveWeights[curve]) + layer.Curves[curve];
    }

    public void Augment(PoseBuffer layer, int[] mask)
    {
        layer.FillWithRest();
        foreach (var bone in mask)
        {
            Turns[bone] = (Turns[bone].AsQuaternion() * layer.Turns[bone].AsQuaternion()).AsVector4();
            Offsets[bone] += layer.Offsets[bone];
            Growths[bone] += layer.Growths[bone];
        }
        for (var curve = 0; curve < Curves.Length; curve++)
            Curves[curve] += layer.Curves[curve];
    }

    // A quaternion and its negative are one rotation; summing across the divide would take the long way round.
    private static Vector4 Sum(Vector4 a, Vector4 b) => Vector4.Dot(a, b) < 0 ? a - b : a + b;
}
