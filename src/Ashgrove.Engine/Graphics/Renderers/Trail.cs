namespace Ashgrove.Engine.Graphics;

/// <summary>A ribbon along the way its object has come in the last moments. It starts afresh whenever it is enabled.</summary>
public sealed class Trail : EffectRenderer
{
    private const int MaxPoints = 32;

    public float seconds = 0.2f;
    public float startWidth = 0.1f;
    public float endWidth;
    public Color startColor = Color.White;
    public Color endColor = new(1, 1, 1, 0);

    private readonly (Vector3 Position, float Time)[] history = new (Vector3, float)[MaxPoints];
    private int recorded;

    protected internal override Stage Stage => Stage.Effects;

    /// <summary>Call after moving the object by a jump that should leave no trail.</summary>
    public void Clear() => recorded = 0;

    public override void Build(EffectGeometry geometry)
    {
        Span<Vector3> points = stackalloc Vector3[MaxPoints + 1];
        points[0] = Owner.Position;
        var count = 1;
        for (var i = recorded - 1; i >= Math.Max(0, recorded - MaxPoints); i--)
        {
            var (position, time) = history[i % MaxPoints];
            if (Time.Now - time > seconds)
                break;
            if (position != points[count - 1])
                points[count++] = position;
        }
        geometry.AddRibbon(points[..count], startWidth, endWidth, startColor, endColor);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnStage()
    {
        var now = Time.Now;
        if (recorded == 0 || now - history[(recorded - 1) % MaxPoints].Time >= seconds / MaxPoints)
            history[recorded++ % MaxPoints] = (Owner.Position, now);
    }
}
