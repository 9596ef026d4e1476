namespace Ashgrove.Content.Battles;

/// <summary>A ragged area of ground in another colour, where nothing grows.</summary>
public readonly record struct Patch(Color Color, Vector2 Centre, Vector2 Radii)
{
    /// <summary>1 well inside the patch, falling to 0 at its edge.</summary>
    public float ShareAt(Vector2 place)
    {
        float reach = ((place - Centre) / Radii).Length();
        return reach > 1.4f ? 0 : GroundPlan.Fade(1.15f, 0.8f, reach + (GroundPlan.Patchy(place, 2.6f, 5) - 0.5f) * 0.5f);
    }
}
