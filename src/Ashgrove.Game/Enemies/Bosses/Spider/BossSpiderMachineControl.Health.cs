namespace Ashgrove.Game.Enemies;

// Damage and death. It needs no test of its shield: its hit-boxes are switched off while that is up.
public sealed partial class BossSpiderMachineControl
{
    private const float BlastMargin = 4f;

    /// <summary>The dissolve is this much longer than the wreck's stay.</summary>
    private const float DissolveOverrunSeconds = 1f;

    public override void OnDamage(int damage, TypeBodyHit typeBody, int idWeapon)
    {
        if (!isAlive)
            return;
        if (LoseHealthToBullet(damage, idWeapon))
            Collapse();
        base.OnDamage(damage, typeBody, idWeapon);
    }

    public override void OnDamageByExplosion(Vector3 explosionPos, float range, float force, int damage)
    {
        if (!isAlive)
            return;
        if (LoseHealthToBlast(damage))
            Collapse();
        base.OnDamageByExplosion(explosionPos, range, force, damage);
    }

    public override void OnDead(float time)
    {
        if (!ReportDeath(winsMission: true))
            return;
        new BossSkin(Owner).Dissolve(this, time + DissolveOverrunSeconds);
        base.OnDead(time);
    }

    protected override bool IsReachedBy(int cause, Vector3 centre, float radius) =>
        Vector3.Distance(centre, (cause == DeathCause.Grenade ? transBoss : Owner).Position) <= radius + BlastMargin;

    private void Collapse()
    {
        BreakOffAttack();
        splineMovement.Stop();
        Owner.KillTweens();
        GoToState(deadState);
    }
}
