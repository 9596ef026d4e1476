namespace Ashgrove.Engine.Graphics;

/// <summary>Something that is drawn with a material while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Writing to this material shows on every renderer that was given the same one.</summary>
    public Material sharedMaterial = Material.Lit();

    private Material? ownMaterial;

    /// <summary>A material of this renderer alone: the shared one is copied on first use.</summary>
    public Material Material
    {
        get
        {
            if (ownMaterial != sharedMaterial)
                ownMaterial = sharedMaterial = sharedMaterial.Copy();
            return sharedMaterial;
        }
        set => sharedMaterial = value;
    }
}
