namespace Ashgrove.Engine.Graphics;

/// <summary>A renderer whose shape is made anew for each picture, and so costs nothing while nobody draws.</summary>
public abstract class EffectRenderer : Renderer
{
    protected EffectRenderer() => sharedMaterial = Material.Additive();

    public abstract void Build(EffectGeometry geometry);

    protected override void OnEnable() => World.Graphics.Effects.Add(this);

    protected override void OnDisable() => World.Graphics.Effects.Remove(this);
}
