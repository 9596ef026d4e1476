namespace Ashgrove.Game.Enemies;

/// <summary>Marks a spot where an enemy soldier can take cover. The marker faces the way a soldier behind it does.</summary>
public sealed class Cover : Component
{
    private const float AnchorSetback = 1.5f;
    private const float GroundSearchRise = 1f;
    private const float GroundSearchLength = 20f;

    /// <summary>A low cover, to crouch behind.</summary>
    public bool crouch;

    /// <summary>The soldier rises and fires over this low cover instead of leaning round it.</summary>
    public bool isForwardAttack;

    /// <summary>The soldier leans out only to the left as the player sees it, which is his own right.</summary>
    public bool onlyLeft;

    /// <summary>The soldier leans out only to the right as the player sees it.</summary>
    public bool onlyRight;

    /// <summary>Where the soldier stands.</summary>
    public required SceneObject transAnchor;

    /// <summary>Builds a marker with its box and, behind it, its anchor.</summary>
    public static Cover Create(bool crouch, bool isForwardAttack = false, bool onlyLeft = false, bool onlyRight = false)
    {
        var height = crouch ? 1f : 2f;
        var box = Shape.Box(new(1f, height, 0.2f), Vector3.Up * (height / 2f));
        var anchor = new SceneObject("[Anchor]").At(0f, 0f, -AnchorSetback);
        return new SceneObject("[@Cover]", anchor).With(new Collider { Shape = box, IsTrigger = true, IsStatic = true }).Attach(new Cover
        {
            crouch = crouch,
            isForwardAttack = isForwardAttack,
            onlyLeft = onlyLeft,
            onlyRight = onlyRight,
            transAnchor = anchor,
        });
    }

    /// <summary>The ground under the anchor, or the anchor itself where there is none.</summary>
    public Vector3 GetTransAnchorPosition()
    {
        var above = transAnchor.Position + Vector3.Up * GroundSearchRise;
        return World.Physics.CastRay(above, Vector3.Down, out var hit, GroundSearchLength, LayerSet.Of(Layers.Ground))
            ? hit.Point
            : transAnchor.Position;
    }

    protected override void OnCreate() => Owner.Find<Collider>()?.IsTrigger = true;
}
