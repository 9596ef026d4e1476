namespace Ashgrove.Engine.Graphics;

/// <summary>A ribbon through a list of points that always faces the camera: beams, tracers, cables.</summary>
public sealed class LineRenderer : EffectRenderer
{
    public Vector3[] points = new Vector3[2];

    /// <summary>When off, the points are in the object's own space.</summary>
    public bool useWorldSpace = true;

    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    public override void Build(EffectGeometry geometry)
    {
        var toWorld = useWorldSpace ? Matrix4x4.Identity : Owner.Matrix;
        Span<Vector3> placed = stackalloc Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
            placed[i] = Vector3.Transform(points[i], toWorld);
        geometry.AddRibbon(placed, startWidth, endWidth, startColor, endColor);
    }
}
