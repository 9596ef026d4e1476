namespace Ashgrove.Game.Enemies;

/// <summary>The large drone lets its mini drones go. It hovers for that only if an attack beside it has stopped it.</summary>
public sealed class DroneLargeActionDrop : TransporterAction<TransporterDroneLargeControl, TransporterActionDropData>
{
    private const float OpeningSeconds = 1.5f, UnloadSeconds = 3f, ClosingSeconds = 1.5f;

    protected override IEnumerator<Wait> Perform(
        TransporterDroneLargeControl drone, TransporterActionDropData data, Action<object?>? callback)
    {
        drone.isDoneDropSoldier = false;
        yield return Wait.Seconds(OpeningSeconds);
        drone.OnDropSoldier();
        yield return Wait.Seconds(UnloadSeconds);
        drone.isDoneDropSoldier = true;
        yield return Wait.Seconds(ClosingSeconds);
        if (data.IsBriefHalt)
            drone.Mover.Resume();
    }
}
