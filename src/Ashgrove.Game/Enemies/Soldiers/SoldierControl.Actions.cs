namespace Ashgrove.Game.Enemies;

// The two action slots, and the ways in which the animation carries the soldier.
public abstract partial class SoldierControl
{
    private readonly Dictionary<SoldierActionKey, SoldierActionBase> dicAction = [];
    private readonly List<RootMotion> rootMotions = [];

    /// <summary>The action last started in its slot; it may have ended since.</summary>
    public SoldierActionBase? currentLocomotionAction { get; private set; }

    public SoldierActionBase? currentAttackAction { get; private set; }

    /// <summary>Starts an action in its slot, ending the one that was there without its report.</summary>
    public void DoAction(SoldierActionKey key, SoldierActionData data, Action<object?>? callback)
    {
        if (!CanAct)
            return;
        var action = dicAction[key];
        // The slot is filled first, as the action may start another before it returns.
        if (action.actionType == SoldierActionType.Locomotion)
            currentLocomotionAction = Replace(currentLocomotionAction, action);
        else if (action.actionType == SoldierActionType.Attack)
            currentAttackAction = Replace(currentAttackAction, action);
        else
            return;
        action.DoAction(data, callback);
    }

    public void KillAllAction()
    {
        currentAttackAction?.Owner.SetActive(false);
        currentLocomotionAction?.Owner.SetActive(false);
    }

    /// <summary>Lets the animation carry him in this way from now on. Earlier ways still apply, before it.</summary>
    public void AddRootMotion(RootMotion way)
    {
        rootMotions.Remove(way);
        rootMotions.Add(way);
    }

    /// <summary>Turns to the player at once, staying upright.</summary>
    public void FacePlayer() => Owner.LookAt(TargetPosition with { Y = Owner.Position.Y });

    /// <summary>The walk blend that takes him towards a point, whichever way he faces.</summary>
    public Vector2 BlendTowards(Vector3 point) => Owner.ToLocalDirection((point - Owner.Position).Normalized).XZ;

    /// <summary>Frees the point he last headed for. In free fight that may be one he gave way on, which is not his to free.</summary>
    public void ReleasePoint()
    {
        if (currentPointPickup is { } point && (!isModeFreeFight || point.currentEnemy == this))
            point.currentEnemy = null;
    }

    /// <summary>Leaves his cover to move, crouched or upright.</summary>
    public virtual void BreakCover(bool isCrouched) { }

    private static SoldierActionBase Replace(SoldierActionBase? current, SoldierActionBase next)
    {
        current?.Owner.SetActive(false);
        next.Owner.SetActive(true);
        return next;
    }

    private void LoadActions()
    {
        foreach (var key in keys)
        {
            var built = World.Assets.Get<Template>(SoldierActionBase.TemplatePath(key)).Build().Inactive();
            var action = World.Spawn(built, Owner).Get<SoldierActionBase>();
            dicAction.Add(action.keyAction, action);
        }
    }

    private void MoveByAnimation()
    {
        if (!isAlive)
            return;
        var root = dataBiding.anim.RootPosition;
        foreach (var way in rootMotions)
        {
            m_Agent.NextPosition = Owner.Position = way switch
            {
                RootMotion.OverFloor => root with { Y = m_Agent.NextPosition.Y },
                RootMotion.Free => root,
                _ => m_Agent.NextPosition,
            };
        }
    }
}
