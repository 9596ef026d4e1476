namespace Ashgrove.Game.App;

/// <summary>Scales the textures of a menu's chest to the graphics level.</summary>
public sealed class ChestUiGraphicControl : GraphicControl
{
    /// <summary>The renderer's own material.</summary>
    public required Material mat;

    public Texture? texmap_Albedo;
    public Texture? texmap_Metalic;
    public Texture? texmap_Normal;
    public Texture? texmap_EmissTex;

    protected override IEnumerable<(Material, string, Texture?)> TextureSlots() =>
    [
        (mat, Material.MainTextureName, texmap_Albedo),
        (mat, Material.GlossMapName, texmap_Metalic),
        (mat, Material.NormalMapName, texmap_Normal),
        (mat, Material.EmissionMapName, texmap_EmissTex),
    ];
}
