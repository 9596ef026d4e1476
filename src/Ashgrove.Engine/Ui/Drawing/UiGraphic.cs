namespace Ashgrove.Engine.Ui;

/// <summary>Something drawn in a rectangle; an object has at most one. Later siblings draw over earlier ones.</summary>
public abstract class UiGraphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = Math.Clamp(value, 0, 1) };
    }

    /// <summary>Values that several graphics can share. Of them the painter reads the dissolve.</summary>
    public Material? Material { get; set; }

    /// <summary>How far the graphic is eaten away: 0 is whole and 1 is gone. A material has the last word.</summary>
    public float Dissolved { get => Material?.GetFloat(Material.DissolveName, field) ?? field; set; }
}
