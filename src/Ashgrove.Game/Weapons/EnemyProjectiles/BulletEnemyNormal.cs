namespace Ashgrove.Game.Weapons;

/// <summary>An enemy's bullet. It is only for show: the weapon has rolled the hit already.</summary>
public sealed class BulletEnemyNormal() : ShortLived(BulletPools.EnemyName, lifespan: 3)
{
    private static readonly Vector3 SoldierTrailScale = new(0.6f, 0.6f, 0.4f);

    // A round aimed at the player passes a hand's breadth from the camera behind his shoulder, where a trail of its true
    // size would cover a third of the screen. So what passes nearer than this is left out, and the rest is drawn no
    // wider than this share of its distance from the eye: a few pixels at most.
    private const float NearestShownDistance = 1.2f;
    private const float WidestPerDistance = 0.004f;

    public required int speed;
    public required LayerSet maskBullet;
    public required Template prefabImpactMetal;

    /// <summary>The trail.</summary>
    public required SceneObject lineObj;

    public Vector3 dirTarget;
    public bool isHitPlayer;

    private Vector3 builtTrailScale;
    private Vector3 trailScale;
    private Renderer? trailRenderer;

    // Of the trail's mesh, which runs back from the bullet along -Z.
    private float trailLength, trailRadius;

    public void Setup(int damage, Vector3 dirTarget, bool isHitPlayer, WeaponEnemyType weaponEnemyType)
    {
        trailScale = weaponEnemyType == WeaponEnemyType.None ? builtTrailScale : SoldierTrailScale;
        lineObj.LocalScale = trailScale;
        lineObj.LocalPosition = Vector3.Zero;
        this.isHitPlayer = isHitPlayer;
        Owner.Forward = this.dirTarget = dirTarget;
    }

    protected override void OnCreate()
    {
        builtTrailScale = trailScale = lineObj.LocalScale;
        if (lineObj.Find<MeshRenderer>() is not { } trail)
            return;
        trailRenderer = trail;
        (trailLength, trailRadius) = (MathF.Max(-trail.mesh.Min.Z, 0), MathF.Max(trail.mesh.Max.X, trail.mesh.Max.Y));
    }

    protected override void OnFixedStep()
    {
        var stride = speed * Time.Delta;
        var forward = Owner.Forward;
        Owner.Position += forward * stride;
        if (!World.Physics.CastRay(Owner.Position, forward, out var hit, stride, maskBullet))
            return;
        SoundManagerIngame.instance.PlayImpactSFX();
        BulletPools.Enemy.Spawn(prefabImpactMetal, hit.Point, Quaternion.Looking(-forward))
            .Get<ImpactControl>().Setup(BulletPools.EnemyName, isBulletHold: true);
        Despawn();
    }

    protected override void OnLateUpdate()
    {
        if (trailRenderer is not null && trailLength > 0 && World.Graphics.ShowingCamera is { } camera)
            FitTrailTo(camera.Owner.Position, trailRenderer);
    }

    /// <summary>Keeps of the trail the piece that stays out of the eye's reach, on the bullet's side if it has one.</summary>
    private void FitTrailTo(Vector3 eye, Renderer trail)
    {
        float length = trailLength * trailScale.Z;
        var (head, forward) = (Owner.Position, Owner.Forward);
        // Along the trail, 0 at the bullet and -length at the end of the trail.
        float along = Vector3.Dot(eye - head, forward);
        float aside = (eye - head - forward * along).Length();
        float reach = aside < NearestShownDistance ? MathF.Sqrt(NearestShownDistance * NearestShownDistance - aside * aside) : 0;
        var (back, front) = (-length, 0f);
        if (reach > 0 && along + reach > back && along - reach < front)
        {
            if (along + reach < front)
                back = MathF.Max(back, along + reach);
            else if (along - reach > back)
                front = along - reach;
            else
                back = front;
        }
        trail.Enabled = front - back > 0.01f;
        if (!trail.Enabled)
            return;

        float nearest = Vector3.Distance(eye, head + forward * Math.Clamp(along, back, front));
        float thinning = MathF.Min(1, WidestPerDistance * nearest / (trailRadius * trailScale.X));
        lineObj.LocalPosition = new Vector3(0, 0, front);
        lineObj.LocalScale = new Vector3(trailScale.X * thinning, trailScale.Y * thinning, trailScale.Z * (front - back) / length);
    }
}
