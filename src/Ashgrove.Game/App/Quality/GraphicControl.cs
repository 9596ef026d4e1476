namespace Ashgrove.Game.App;

/// <summary>Fits a model's material to the graphics level, once, before its first frame.</summary>
public abstract class GraphicControl : Component
{
    /// <summary>Sets the textures on the material: as they are, or when <paramref name="low"/> as squares that much narrower.</summary>
    public void ChangeSizeTexture(bool low, int size)
    {
        foreach (var (material, name, texture) in TextureSlots())
        {
            if (texture != null)
                material.SetTexture(name, low ? texture.Scaled(texture.Width / size, texture.Width / size) : texture);
        }
    }

    protected abstract IEnumerable<(Material Material, string Name, Texture? Texture)> TextureSlots();

    /// <summary>What the textures' width is divided by at a level; none leaves them as they are.</summary>
    protected virtual int? DivisorAt(int level) => level switch
    {
        GraphicsLevel.Lowest => 4,
        GraphicsLevel.Low => 2,
        GraphicsLevel.Medium => 1,
        _ => null,
    };

    protected override void OnStart()
    {
        var divisor = DivisorAt(GraphicsLevel.Current);
        ChangeSizeTexture(divisor != null, divisor ?? 1);
    }
}
