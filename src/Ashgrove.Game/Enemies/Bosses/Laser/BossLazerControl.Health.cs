namespace Ashgrove.Game.Enemies;

// What hurts the laser boss, and its death.
public sealed partial class BossLazerControl
{
    private const float BlastMargin = 6;
    private const float WinDelay = 10;
    private const float CableDrop = 1, CableSwingSeconds = 5, CableSwingsPerSecond = 2;

    /// <summary>The pose that the final shot flies to. It must lie below the animator.</summary>
    public required SceneObject transDie;

    /// <summary>What drags the cables along as the boss falls.</summary>
    public required SceneObject groupAnchor;

    public required List<SceneObject> listParticleDead;

    /// <summary>The damage that comes next is that of its own barrel.</summary>
    public bool isBarrelExploded;

    public override void OnDamage(int damage, TypeBodyHit typeBody, int idWeapon)
    {
        if (!isAlive)
            return;

        // The barrel's id names no weapon, so no factor softens it.
        React(isKilled: LoseHealthToBullet(damage, idWeapon));
        base.OnDamage(damage, typeBody, idWeapon);
    }

    public override void OnDamageByExplosion(Vector3 explosionPos, float range, float force, int damage)
    {
        if (!isAlive)
            return;
        React(isKilled: LoseHealthToBlast(damage));
        base.OnDamageByExplosion(explosionPos, range, force, damage);
    }

    public override void OnDead(float time)
    {
        paramDie.isKillByGrenade = false;
        if (ReportDeath(winsMission: true, WinDelay, lookAt: transDie))
            base.OnDead(time);
    }

    public void PlayDeadParticlesFX() => listParticleDead.ForEach(effect => effect.SetActive(true));

    /// <summary>The cables go slack and lash about.</summary>
    public void EventMidDead()
    {
        foreach (var point in lstAnchorPosPoint)
        {
            float reach = Random.Range(1f, 3f) + 1;
            point.LocalPosition += Vector3.Down * CableDrop;
            point.TweenShake(Vector3.Right * reach, CableSwingSeconds, CableSwingsPerSecond).Looped(Tween.Forever, LoopKind.Yoyo);
        }
    }

    protected override bool IsReachedBy(int cause, Vector3 centre, float radius) =>
        Vector3.Distance(centre, Owner.Position) <= radius + BlastMargin;

    private void React(bool isKilled)
    {
        if (isKilled)
        {
            isShootAim = isBarrelExploded = false;
            aimIKRightHand.Weight = 0;
            StopWaitThrowMethod();
            GoToState(deadState);
        }
        else if (isBarrelExploded)
        {
            GoToState(throwBeHitState);
        }
    }
}
