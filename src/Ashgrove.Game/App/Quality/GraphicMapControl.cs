namespace Ashgrove.Game.App;

/// <summary>Scales the textures of a battle's map to the graphics level.</summary>
public sealed class GraphicMapControl : GraphicControl
{
    public Material[] mats = [];

    /// <summary>The main texture of the material at the same index.</summary>
    public Texture[] texmaps = [];

    protected override IEnumerable<(Material, string, Texture?)> TextureSlots() =>
        mats.Zip(texmaps, (material, texture) => (material, Material.MainTextureName, (Texture?)texture));

    protected override int? DivisorAt(int level) => level == GraphicsLevel.Medium ? null : base.DivisorAt(level);
}
