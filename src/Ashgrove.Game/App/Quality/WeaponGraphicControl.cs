namespace Ashgrove.Game.App;

/// <summary>Gives a weapon smaller textures, and at the low levels a simpler shader.</summary>
public sealed class WeaponGraphicControl : GraphicControl
{
    /// <summary>The renderer's own material.</summary>
    public required Material mat;

    public required Texture texmap_Diffuse;
    public required Texture texmap_Normal;

    protected override IEnumerable<(Material, string, Texture?)> TextureSlots() =>
        [(mat, Material.MainTextureName, texmap_Diffuse), (mat, Material.NormalMapName, texmap_Normal)];

    protected override int? DivisorAt(int level) => level == GraphicsLevel.Medium ? 2 : base.DivisorAt(level);

    protected override void OnStart()
    {
        if (GraphicsLevel.Current is GraphicsLevel.Lowest or GraphicsLevel.Low)
            mat.Shader = MobileShaders.SpecularDissolve;
        base.OnStart();
    }
}
