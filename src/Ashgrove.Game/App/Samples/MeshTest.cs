namespace Ashgrove.Game.App;

/// <summary>A developer's test: walks a model forward at the pace that its clips write.</summary>
public sealed class MeshTest : Component
{
    private static readonly MotionKey Pace = "Move_Y";

    public required Animator anim;
    public float speed = 5f;

    protected override void OnUpdate() => Owner.Position += Owner.Forward * (anim.GetFloat(Pace) * Time.Delta * speed);
}
