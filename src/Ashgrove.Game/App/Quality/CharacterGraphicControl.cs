namespace Ashgrove.Game.App;

/// <summary>Scales a character's textures to the graphics level.</summary>
public class CharacterGraphicControl : GraphicControl
{
    /// <summary>The renderer's own material.</summary>
    public required Material mat;

    public Texture? texmap_Diffuse;
    public Texture? texmap_Normal;
    public Texture? texmap_EmissTex;

    protected override IEnumerable<(Material, string, Texture?)> TextureSlots() =>
    [
        (mat, Material.MainTextureName, texmap_Diffuse),
        (mat, Material.NormalMapName, texmap_Normal),
        (mat, Material.EmissionTextureName, texmap_EmissTex),
    ];
}
