namespace Ashgrove.Engine.Graphics;

/// <summary>A soft dark patch lying flat at its object's position, for figures at the levels that have no shadow map.</summary>
public sealed class BlobShadow : EffectRenderer
{
    private const float Lift = 0.03f;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float radius = 0.6f;

    public float darkness = 0.6f;

    /// <summary>When off, the patch shows only while there is no shadow map.</summary>
    public bool showsAlways;

    /// <summary>The height of the ground under something that flies; none keeps the patch at the object's own height.</summary>
    public float? groundHeight;

    public BlobShadow() => sharedMaterial = Material.UnlitTransparent(texture: Texture.SoftDot);

    public override void Build(EffectGeometry geometry)
    {
        if (World.Graphics.Quality.HasShadowMap && !showsAlways)
            return;
        var centre = Owner.Position with { Y = (groundHeight ?? Owner.Position.Y) + Lift };
        geometry.AddQuad(centre, Vector3.UnitX * radius, Vector3.UnitZ * radius, new Color(0.02f, 0.02f, 0.05f, darkness));
    }
}
