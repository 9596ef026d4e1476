namespace Ashgrove.Playtest.Bots;

/// <summary>What every fight teaches: heed the warnings, shoot snipers and medics first, and leave the scenery alone.</summary>
public sealed class BasicTactic : Tactic
{
    public override float Worth(EnemyOnDamage hitBox) => hitBox switch
    {
        ExplosionObjectMapTutorial drum => drum.indexObjectMap == TutorialIngameManager.instance?.indexTransObjectExplode ? 1f : 0f,
        ExplosiveObject => 0f,
        _ => hitBox.Owner.FindAbove<EnemyControl>() switch
        {
            { isAlive: false } => 0f,
            SoldierControl soldier => (SoldierKind)soldier.ID is SoldierKind.Sniper or SoldierKind.Medic ? 3f : 1f,
            _ => 1f,
        },
    };

    public override bool MustChangeCover(IReadOnlyList<EnemyControl> enemies) =>
        UiIngame.Required.imgWarningGrenade.Owner.IsActive || UiIngame.Required.imgWarningRocket.Owner.IsActive;
}
