namespace Ashgrove.Game.Ui;

/// <summary>Slides the textures of the object's renderer sideways.</summary>
public sealed class UVscroll : Component
{
    /// <summary>In texture widths a second.</summary>
    public float scrollSpeed = 0.5f;

    private Renderer rend => field ??= Owner.Get<Renderer>();

    protected override void OnUpdate()
    {
        var offset = new Vector2(Time.Now * scrollSpeed, 0f);
        rend.Material.SetTextureOffset(Material.MainTextureName, offset);
        rend.Material.SetTextureOffset(Material.NormalMapName, offset);
    }
}
