namespace Ashgrove.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public required Mesh mesh;
    public bool castsShadow = true;

    /// <summary>Scenery: its shadow is drawn once and kept, and the ground darkens around it. Moving it is costly.</summary>
    public bool isStatic;

    protected override void OnEnable() => World.Graphics.Meshes.Add(this);

    protected override void OnDisable() => World.Graphics.Meshes.Remove(this);
}
