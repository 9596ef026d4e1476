namespace Ashgrove.Game.Enemies;

/// <summary>Sends a placed vehicle off along its start path: at once, or when the sentries around it take alarm.</summary>
public class TransporterActionStart : TransporterAction<TransporterControl, TransporterActionStartData>
{
    private const float LatestAlarm = 1000f;

    protected override IEnumerator<Wait> Perform(TransporterControl carrier, TransporterActionStartData data,
        Action<object?>? callback)
    {
        var start = carrier.Owner.Get<TransporterActionStartManager>();
        carrier.Mover.finishPathEvent += () => callback?.Invoke(null);
        if (start.transporterActionStartType == TransporterActionStartType.StopAndMove)
        {
            yield return Wait.Until(static () => MissionManager.Required.isCanStartAttack);
            Routine byTime = StartRoutine(WaitAttack(carrier)), byShot = StartRoutine(WaitFireFirst(carrier));
            yield return Wait.Until(() => byTime.IsDone || byShot.IsDone);
        }
        carrier.Mover.Setup(start.pathStart);
    }

    private static IEnumerator<Wait> WaitAttack(TransporterControl carrier)
    {
        yield return Wait.Seconds(carrier.timeDelaySwichActionMain);
    }

    private static IEnumerator<Wait> WaitFireFirst(TransporterControl carrier)
    {
        yield return Wait.Until(static () => MissionManager.Required.isFireFirst);
        yield return Wait.Seconds(GetTimeDelay(carrier));
    }

    /// <summary>After a shot it keeps its distance in time from the first of its group to react.</summary>
    private static float GetTimeDelay(TransporterControl carrier)
    {
        var group = GroupEnemyPresetManager.instance?.listEnemyPreset ?? [];
        return carrier.timeDelaySwichActionMain - group.Select(enemy => enemy.timeDelaySwichActionMain).Append(LatestAlarm).Min();
    }
}

public sealed class TransporterHelicopterActionStart : TransporterActionStart;
