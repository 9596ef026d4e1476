namespace Ashgrove.Game.Enemies;

/// <summary>The truck's attack: a burst or a rocket for each entry of its list, standing or on the move.</summary>
public sealed class TransporterActionAttack : TransporterAction<TransporterHumveeControl, TransporterActionAttackData>
{
    private const float ShortestBurst = 1f, LongestBurst = 1.5f, RecoilSeconds = 0.2f;

    protected override IEnumerator<Wait> Perform(TransporterHumveeControl truck, TransporterActionAttackData data,
        Action<object?>? callback)
    {
        if (data.isStop)
            truck.Mover.Stop();
        // An attack on the move never resumes the drive, so a drop must not wait for it.
        truck.isDoneAttackStay = !data.isStop;

        foreach (var attack in data.Schedule())
        {
            yield return Wait.Seconds(attack.timeDelay);
            truck.weaponTransporter?.Attack(attack.attackType);
            truck.Mover.IsAim = true;
            for (float burst = 0f; burst < Random.Range(ShortestBurst, LongestBurst); burst += RecoilSeconds)
            {
                truck.PlayAnimShoot();
                yield return Wait.Seconds(RecoilSeconds);
            }
            truck.weaponTransporter?.StopAttack();
        }

        truck.isDoneAttackStay = true;
        if (data.isStop && !truck.isDoneDropSoldier)
            yield return Wait.Until(() => truck.isDoneDropSoldier);
        else if (data.isStop)
            truck.Mover.Resume();
        callback?.Invoke(null);
    }
}
