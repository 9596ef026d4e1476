namespace Ashgrove.Game.Enemies;

/// <summary>The frame of the helicopter's and the large drone's attacks, which differ only in how they play the list.</summary>
public abstract class AircraftActionAttack : TransporterAction<TransporterControl, TransporterActionAttackData>
{
    protected static float BurstSeconds => ConfigManager.Required.configDefault.timeHelicopterAttack;

    protected abstract IEnumerable<Wait> Play(TransporterControl carrier, EnemyAttackData attack);

    protected sealed override IEnumerator<Wait> Perform(
        TransporterControl carrier, TransporterActionAttackData data, Action<object?>? callback)
    {
        if (data.isStop)
            carrier.Mover.Stop();
        foreach (var wait in data.Schedule().SelectMany(attack => Play(carrier, attack)))
            yield return wait;

        carrier.Mover.IsAim = false;
        carrier.weaponTransporter?.StopAttack();
        // It flies on even while passengers are still leaving, so a list beside a drop should outlast that.
        carrier.Mover.Resume();
        if (data.isStop && !carrier.isDoneDropSoldier)
            yield return Wait.Until(() => carrier.isDoneDropSoldier);
        callback?.Invoke(null);
    }
}
