/*
 * Lets the passengers out and, after a brief halt, shuts the doors and drives on, settling with
 * the attack action through two flags which of them resumes the truck.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The truck halts, opens a door for each passenger and lets them out.</summary>
public sealed class TransporterActionDrop : TransporterAction<TransporterHumveeControl, TransporterActionDropData>
{
    private const float UnloadSeconds = 2f;

    protected override IEnumerator<Wait> Perform(TransporterHumveeControl truck, TransporterActionDropData data,
        Action<object?>? callback)
    {
        truck.isDoneDropSoldier = false;
        if (data.isStop)
        {
            truck.Mover.Stop();
            // Five passengers open three doors, two open the left and the right.
            for (int door = 1; door <= Math.Min(truck.amountSoldierDrop, HumveeControl.DoorCount); door++)
                truck.Mover.OnOpenDoor(door);
        }
        truck.OnDropSoldier();
        yield return Wait.Seconds(UnloadSeconds);

        truck.isDoneDropSoldier = true;
        // While a standing attack is still running the truck must stay; that attack then finds the
        // drop done and resumes the drive itself.
        if (!data.IsBriefHalt || !truck.isDoneAttackStay)
            yield break;
        for (int door = 1; door <= HumveeControl.DoorCount; door++)
            truck.Mover.OnCloseDoor(door);
        truck.Mover.Resume();
    }
}
