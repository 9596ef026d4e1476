namespace Ashgrove.Playtest.Bots;

/// <summary>Waste nothing on helicopters or on parked vehicles, stop a charging robot first, and get to a carrier that returns.</summary>
public sealed class VehicleTactic : Tactic
{
    public override float Worth(EnemyOnDamage hitBox) => hitBox.Owner.FindAbove<EnemyControl>() switch
    {
        TransporterHelicopterControl or TransporterControl { enemyHub: null } => 0f,
        TransporterControl { dataCreateTransporter.isLoopPath: true } => 4f,
        MonoWheelControl { CurrentState: MonoWheelMoveToDestroyState } => 4f,
        _ => 1f,
    };
}
