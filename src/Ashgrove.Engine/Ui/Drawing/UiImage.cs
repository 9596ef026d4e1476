namespace Ashgrove.Engine.Ui;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite multiplied by a colour, or without a sprite a plain block of that colour.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    /// <summary>On, a picture is fitted inside the rectangle without distortion. Frames always take the whole of it.</summary>
    public bool KeepsProportions { get; set; } = true;

    /// <summary>The two round modes begin at the top.</summary>
    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public void SetNativeSize()
    {
        if (ShownSprite is not { } sprite)
            return;
        Rect.Width = sprite.Size.X;
        Rect.Height = sprite.Size.Y;
    }
}
