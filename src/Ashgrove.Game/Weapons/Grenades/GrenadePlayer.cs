/*
 * Carries a thrown grenade along one of two paths and blows it up when its fuse ends. GrenadeMove
 * leaves the flight to the physics body, and the first touch that counts starts the fuse.
 * JumpToTarget moves it by tween instead, and the end of the hop starts the fuse. Both lead
 * through WaitAndDestroy to Explode, which reports the blast to InGameManager, leaves the effect
 * behind and destroys the object.
 */
namespace Ashgrove.Game.Weapons;

/// <summary>The player's grenade from the hand to the blast. Its fuse starts when it lands.</summary>
public sealed class GrenadePlayer : Component
{
    private const float Gravity = 9.8f;
    private const float ShortThrow = 8;
    private const float LowestArc = 2;
    private const float HighestArc = 5;
    private const float HalfTurnSeconds = 0.5f;
    private const float LandingSlowdown = 5;
    private const float ExplosionHeight = 0.5f;

    private static readonly Vector3 Tumble = new(1000, 0, 0);

    public required Template explosion;

    /// <summary>The speed of a throw at nothing.</summary>
    public required float velocityThrow;

    /// <summary>The fuse, in seconds.</summary>
    public float waitTime = 2;

    public float range = 3.5f;
    public int force = 2000;
    public int damage = 100;

    private bool isFirstTouch;

    private Body rgBody => Owner.Get<Body>();

    public void GrenadeMove(Vector3 forwardVector)
    {
        rgBody.Velocity = forwardVector * velocityThrow;
        rgBody.AddLocalTorque(Tumble);
    }

    public void JumpToTarget(Vector3 target)
    {
        Owner.TweenSpin(new Vector3(0, 180, 0), HalfTurnSeconds).Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Incremental);
        Owner.LookAt(target);
        var arc = Vector3.Distance(Owner.Position, target) <= ShortThrow ? LowestArc : Random.Range(LowestArc, HighestArc);
        // A target above the grenade adds its height to the arc, one below adds nothing: 1.5
        // higher and within ShortThrow gives 1.5 + 2 = 3.5.
        var height = MathF.Max(target.Y - Owner.Position.Y, 0) + arc;
        // The hop is timed like a free fall from its height, the root of 2h/g: a height of 4.9
        // gives 1 second.
        Owner.TweenJump(target, height, hops: 1, MathF.Sqrt(2 * height * Gravity) / Gravity).WhenDone(OnJumpEnded);
    }

    public void Explode()
    {
        var tables = ConfigManager.Required;
        // The table replaces the range field at every blast, while the damage field stands if the
        // grenade row is missing.
        range = tables.configDefault.rangeGrenadePlayer;
        if (tables.configItemBattle.GetRecordByItemFunctionType(ItemFunctionType.grenade) is { } item)
            damage = item.value;
        else
            Log.Error("The battle-item table has no grenade.");
        InGameManager.instance?.OnPlayerGrenadeExplode(Owner.Position, range, damage, force);
        explosion.Instantiate(Owner.Position + Vector3.Up * ExplosionHeight, Quaternion.Identity);
        Owner.Destroy();
    }

    protected override void OnCreate() => rgBody.Touched += OnTouched;

    private void OnTouched(Collider other)
    {
        // Later bounces must neither slow the grenade again nor start another fuse from here.
        if (isFirstTouch || other.Owner.Tag == HitTags.CoverPlayer)
            return;
        isFirstTouch = true;
        rgBody.Velocity /= LandingSlowdown;
        StartRoutine(WaitAndDestroy());
    }

    private void OnJumpEnded()
    {
        SoundManagerIngame.instance.PlayVoiceCommandSFX(Owner, EnemyActionSFXType.genade);
        StartRoutine(WaitAndDestroy());
    }

    private IEnumerator<Wait> WaitAndDestroy()
    {
        yield return Wait.Seconds(waitTime);
        Explode();
    }
}
