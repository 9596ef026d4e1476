namespace Ashgrove.Content.Battles;

/// <summary>
/// What the battles of one campaign share: the light, the lie and colour of the land, and all that closes the horizon.
/// </summary>
public abstract class Place
{
    public abstract Surface GroundSurface { get; }

    /// <summary>Above 0 where the ground is wet.</summary>
    public virtual float GroundGloss => 0;

    /// <summary>
    /// A road from its left edge to its right, each edge a distance from the middle and a colour; none is the ground's own.
    /// </summary>
    public abstract (float Offset, Color? Color)[] RoadLanes { get; }

    public abstract Atmosphere Light();

    public abstract Color GroundColor(Vector2 place, float height);

    /// <summary>The height of the land outside the field.</summary>
    public abstract float Relief(Vector2 place);

    /// <summary>Scatters the small things in the field and the big things beyond it. None of them is solid.</summary>
    public abstract void Surround(Landscape land);

    /// <summary>What moves in the air, such as falling snow.</summary>
    public virtual SceneObject? Weather() => null;
}
