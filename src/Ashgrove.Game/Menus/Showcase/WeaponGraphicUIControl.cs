namespace Ashgrove.Game.Menus;

/// <summary>Halves the textures of a menu weapon at the lowest graphics level.</summary>
public sealed class WeaponGraphicUIControl : GraphicControl
{
    public Texture? texmap_Diffuse;
    public Texture? texmap_Normal;

    private Material mat => Owner.Get<MeshRenderer>().Material;

    protected override IEnumerable<(Material, string, Texture?)> TextureSlots() =>
        [(mat, Material.MainTextureName, texmap_Diffuse), (mat, Material.NormalMapName, texmap_Normal)];

    protected override int? DivisorAt(int level) => level == GraphicsLevel.Lowest ? 2 : null;
}
