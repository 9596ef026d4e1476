namespace Ashgrove.Playtest.Bots;

/// <summary>Against the machine-shield boss: hide from its minigun, and spend one grenade on each heal.</summary>
public sealed class ShieldBossTactic : Tactic
{
    private int grenadesBeforeHeal;

    // Its escort first, unless there is a heal to break.
    public override float Worth(EnemyOnDamage hitBox) => BossOf(hitBox) is { Shield: false } ? 0.2f : 1f;

    public override bool MustHide(IReadOnlyList<EnemyControl> enemies)
    {
        var boss = enemies.OfType<BossMachineShieldControl>().FirstOrDefault();
        if (boss is { Shield: false })
            grenadesBeforeHeal = UiIngame.Required.amountGrenade;
        return boss is { weaponMiniGun.isAttacking: true, CurrentState: BossMachineShieldFireState };
    }

    public override bool WantsGrenade(EnemyOnDamage hitBox) =>
        BossOf(hitBox) is { Shield: true } && UiIngame.Required.amountGrenade == grenadesBeforeHeal;

    private static BossMachineShieldControl? BossOf(EnemyOnDamage hitBox) => hitBox.Owner.FindAbove<BossMachineShieldControl>();
}
