/*
 * Lowers isDoneDropSoldier for the length of the halt and raises it afterwards, whether or not the
 * mover was told to stop.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The truck halts for a while with its doors shut.</summary>
public sealed class TransporterActionStop : TransporterAction<TransporterHumveeControl, TransporterActionStopData>
{
    private const float HaltSeconds = 4f;

    protected override IEnumerator<Wait> Perform(TransporterHumveeControl truck, TransporterActionStopData data,
        Action<object?>? callback)
    {
        truck.isDoneDropSoldier = false;
        if (data.isStop)
            truck.Mover.Stop();
        yield return Wait.Seconds(HaltSeconds);

        truck.isDoneDropSoldier = true;
        // Without isDoneAttackStay, even a brief halt leaves the mover as it is.
        if (data.IsBriefHalt && truck.isDoneAttackStay)
            truck.Mover.Resume();
    }
}
