namespace Ashgrove.Game.Weapons;

/// <summary>A solid bullet for trying an impact out: it leaves a copy of it on the first metal it touches.</summary>
public sealed class BulletTestEffect : Component
{
    private const float Lifespan = 2;

    /// <summary>The impact.</summary>
    public Template? trans;

    public void SetImpact(Template impact) => trans = impact;

    protected override void OnCreate() => Owner.Get<Body>().Touched += OnTouched;

    protected override void OnStart() => CallLater(Owner.Destroy, Lifespan);

    private void OnTouched(Collider other)
    {
        CancelCalls();
        if (other.Owner.Tag != HitTags.Metal)
            return;
        trans?.Instantiate(other.Nearest(Owner.Position), Quaternion.Looking(Owner.Forward));
        Owner.Destroy();
    }
}
