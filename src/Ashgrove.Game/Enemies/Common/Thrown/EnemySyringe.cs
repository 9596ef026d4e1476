namespace Ashgrove.Game.Enemies;

/// <param name="recover_hp_percent">The share of full health regained each second.</param>
/// <param name="recover_hp_time">Seconds of healing.</param>
public readonly record struct DataSyringe(int recover_hp_percent, float recover_hp_time);

/// <summary>A medic's syringe. It bursts at the battle's syringe point and heals every soldier, wherever he stands.</summary>
public sealed class EnemySyringe : ThrownObject
{
    private DataSyringe dataSyringe;

    public void Setup(DataSyringe data)
    {
        dataSyringe = data;
        JumpToTarget();
    }

    public void JumpToTarget() => Lob(SceneConfig.Required.transExplosionSyringe.Position, _ =>
    {
        StopTumbling();
        if (HasMissionEnded)
            return;
        InGameManager.Required.OnRecoverHpEnemy(dataSyringe.recover_hp_percent, dataSyringe.recover_hp_time);
        Burst();
    });
}
