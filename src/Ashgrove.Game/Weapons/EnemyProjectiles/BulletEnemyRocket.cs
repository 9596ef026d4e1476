namespace Ashgrove.Game.Weapons;

/// <summary>
/// A rocket that steers for a point and hurts the player if he is near its blast. One that meets nothing burns out.
/// </summary>
public sealed class BulletEnemyRocket() : ShortLived(BulletPools.EnemyName, lifespan: 10)
{
    private const float ProximityFuse = 0.5f;

    public required float rocketVelocity;
    public required LayerSet layerMask;
    public required Template explosion;
    public float explodeRadiusEffect = 3;

    /// <summary>The share of the turn towards the target that is made in each physics step.</summary>
    public float homingSensitivity = 0.1f;

    private Vector3 targetPos;
    private int damage;
    private Body? rgBody;

    public void Setup(Vector3 target, int damage, float explodeRadiusEffect)
    {
        this.explodeRadiusEffect = explodeRadiusEffect;
        this.damage = damage;
        targetPos = target;
        Owner.LookAt(target);
        rgBody = Owner.Get<Body>();
    }

    public void Explode()
    {
        if (PlayerControl.instance is { } player
            && Vector3.Distance(Owner.Position, player.GetPosToEnemyShoot()) <= explodeRadiusEffect)
        {
            player.OnTakeDamage(damage, null, false, null);
        }
        explosion.Instantiate(Owner.Position, Owner.Rotation);
        Despawn();
    }

    protected override void OnFixedStep()
    {
        var toTarget = targetPos - Owner.Position;
        if (Vector3.Dot(toTarget, Owner.Forward) > 0)
        {
            Owner.Rotation = Maths.Slerp(Owner.Rotation, Quaternion.Looking(toTarget), homingSensitivity);
            rgBody?.Velocity = Owner.Forward * rocketVelocity;
        }
        if (toTarget.Length() <= ProximityFuse
            || World.Physics.CastRay(Owner.Position, Owner.Forward, out _, rocketVelocity * Time.Delta, layerMask))
        {
            Explode();
        }
    }
}
