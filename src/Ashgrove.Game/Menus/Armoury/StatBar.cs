namespace Ashgrove.Game.Menus;

/// <summary>One stat of a weapon as layered bars over a common track, with its figure.</summary>
/// <param name="Track">Its width stands for the full scale.</param>
/// <param name="Base">The stat of the weapon as it was made.</param>
/// <param name="Plus">The stat now.</param>
/// <param name="Before">The stat before the last upgrade, where that is shown.</param>
public sealed record StatBar(UiRect Track, UiLabel Number, UiRect Base, UiRect Plus, UiRect? Before = null)
{
    public const float StatScale = 60f;
    public const float RangeScale = 100f;

    private const float GrowSeconds = 0.5f;

    public void Grow(UiRect? layer, float value, float scale = StatScale)
    {
        layer?.KillTweens();
        layer?.TweenSize(layer.SizeDelta with { X = Track.Width * MathF.Min(MathF.Abs(value) / scale, 1f) }, GrowSeconds);
    }

    public void Empty() => (Base.Width, Plus.Width, (Before ?? Plus).Width) = (0f, 0f, 0f);
}
