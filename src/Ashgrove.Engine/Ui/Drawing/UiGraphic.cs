namespace Ashgrove.Engine.Ui;

/// <summary>Something drawn in a rectangle; an object has at most one. Later siblings draw over earlier ones.</summary>
public abstract class UiGraphic : UiElement
{
    /// <summary>The material property that eats a graphic away: 0 is whole and 1 is gone.</summary>
    public const string DissolveProperty = "_Threshold";

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = Math.Clamp(value, 0, 1) };
    }

    /// <summary>Of its properties, the painter reads <see cref="DissolveProperty"/>.</summary>
    public Material? Material { get; set; }
}
