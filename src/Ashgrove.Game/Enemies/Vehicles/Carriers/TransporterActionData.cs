namespace Ashgrove.Game.Enemies;

/// <summary>What an action is started with.</summary>
/// <param name="isStop">The vehicle stands still meanwhile.</param>
/// <param name="isAttackLoop">The waypoint's attacks repeat without end.</param>
public abstract record TransporterActionData(TransporterControl parent, bool isStop, bool isAttackLoop)
{
    /// <summary>Whether the vehicle has halted for this, and is to go on afterwards.</summary>
    public bool IsBriefHalt => isStop && !isAttackLoop;
}

public sealed record TransporterActionStartData(TransporterControl parent) : TransporterActionData(parent, false, false);

public sealed record TransporterActionStopData(TransporterControl parent, bool isStop, bool isAttackLoop)
    : TransporterActionData(parent, isStop, isAttackLoop);

public sealed record TransporterActionDropData(TransporterControl parent, bool isStop, bool isAttackLoop)
    : TransporterActionData(parent, isStop, isAttackLoop);

public sealed record TransporterActionAttackData(
    TransporterControl parent, bool isStop, bool isAttackLoop, List<EnemyAttackData> listSoldierAttack)
    : TransporterActionData(parent, isStop, isAttackLoop)
{
    /// <summary>The attacks in order; a looping list never ends.</summary>
    public IEnumerable<EnemyAttackData> Schedule()
    {
        for (int count = 0; count < listSoldierAttack.Count; count = isAttackLoop ? (count + 1) % listSoldierAttack.Count : count + 1)
            yield return listSoldierAttack[count];
    }
}

/// <summary>One action to start at a waypoint.</summary>
public sealed record TransporterDataStep(TransporterActionKey keyAction, TransporterActionData data);
