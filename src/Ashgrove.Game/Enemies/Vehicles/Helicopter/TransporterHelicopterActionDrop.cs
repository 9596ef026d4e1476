namespace Ashgrove.Game.Enemies;

/// <summary>The helicopter opens its doors and lets its passengers jump, hovering or in passing.</summary>
public sealed class TransporterHelicopterActionDrop : TransporterAction<TransporterHelicopterControl, TransporterActionDropData>
{
    private const float OpeningSeconds = 0.8f, OpenAlreadySeconds = 0.25f, UnloadSeconds = 5f, ClosingSeconds = 1.5f;

    protected override IEnumerator<Wait> Perform(
        TransporterHelicopterControl helicopter, TransporterActionDropData data, Action<object?>? callback)
    {
        var (mover, doors) = (helicopter.Mover, helicopter.Mover.helicopterDataBiding);
        helicopter.isDoneDropSoldier = false;
        mover.SwitchSoundHelicopter(HelicopterControl.DropSound);
        doors.IsOpenDoor = true;
        if (data.isStop)
        {
            mover.Stop();
            // Clears the flag for the next drop; the doors open all the same.
            doors.IsOpenDoor = false;
        }
        yield return Wait.Seconds(data.isStop ? OpeningSeconds : OpenAlreadySeconds);

        helicopter.OnDropSoldier();
        yield return Wait.Seconds(UnloadSeconds);

        doors.CloseDoor();
        helicopter.isDoneDropSoldier = true;
        yield return Wait.Seconds(ClosingSeconds);
        if (data.IsBriefHalt)
            mover.Resume();
    }
}
