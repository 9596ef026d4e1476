namespace Ashgrove.Game.Enemies;

/// <summary>The slot an action runs in. A soldier runs one action of each at a time.</summary>
public enum SoldierActionType
{
    Locomotion = 1,
    Attack = 2,
}

/// <summary>The argument of an action.</summary>
public record SoldierActionData
{
    /// <summary>Seconds before the action begins, for those that wait.</summary>
    public float timeDelay;
}

/// <summary>
/// One thing a soldier can do, on a child object of his. The object is switched on when the action starts, and off when
/// another takes its slot, which ends its routines without a report.
/// </summary>
public class SoldierActionBase : Component
{
    public SoldierActionKey keyAction;
    public SoldierActionType actionType;

    /// <summary>Whether it has the soldier off the floor just now, where no other action could take him over.</summary>
    public virtual bool IsTraversing => false;

    public static string TemplatePath(SoldierActionKey key) => "Ingame/Enemies/EnemyAction/Soldier/SoldierAction_" + key;

    /// <summary>Starts the action, which calls back when it has finished: possibly inside this call, possibly never.</summary>
    public virtual void DoAction(SoldierActionData data, Action<object?>? callback) { }

    /// <summary>Ends the action's routines without a report, leaving its object on.</summary>
    public virtual void KillAction(Action<object?>? callback) => StopAllRoutines();
}
