namespace Ashgrove.Game.Mission;

/// <summary>
/// A place that enemies move to. It is shared by all who use it: the path row or the plan that set it up last decides
/// how they get there and what they do.
/// </summary>
public sealed class PointPickup : Component
{
    public readonly List<SceneObject> listTransPosMoveArround = [];

    public int id;
    public Cover? cover;

    /// <summary>Faces the way a jump or a climb from here goes, and stands where a jump lands.</summary>
    public SceneObject? transAction;

    public bool isAttackMelee;
    public bool isClimToStand;
    public TypeSoldierMove typeMove = TypeSoldierMove.WALK;
    public TypePointStayAction typePointStayAction;
    public TypePointAfterStayAction typePointAfterStayAction;
    public SoldierAttackActionData? moveActionData;
    public SoldierAttackActionData? stayActionData;

    private EnemyControl? holder;
    private int indexPointMoveArround = -1;

    /// <summary>Who holds the point. An enemy that no longer exists holds nothing.</summary>
    public EnemyControl? currentEnemy
    {
        get => holder.OrNull();
        set => holder = value;
    }

    public SoldierAttackActionData? SoldierMoveActionData => moveActionData;

    public SoldierAttackActionData? SoldierStayActionData => stayActionData;

    public void Setup(ConfigPathRecord row)
    {
        typeMove = row.move_type;
        typePointAfterStayAction = row.point_action_type;
        typePointStayAction = row.point_stay_action_type;
        moveActionData = row.GetMoveAttackActionData();
        stayActionData = row.GetStayAttackActionData();
    }

    public Vector3 GetPosition() => Owner.Position;

    public Vector3 GetTransActionPosition() => (transAction ?? Owner).Position;

    /// <summary>The next place to shift to while staying here; the turn is shared by every soldier who uses the point.</summary>
    public Vector3 GetPosMoveArround()
    {
        if (listTransPosMoveArround.Count == 0)
            return GetPosition();
        indexPointMoveArround = (indexPointMoveArround + 1) % listTransPosMoveArround.Count;
        return listTransPosMoveArround[indexPointMoveArround].Position;
    }

    public SceneObject AddTransPosMoveArround()
    {
        string name = $"[@TransPosMoveArround_{listTransPosMoveArround.Count + 1}]";
        listTransPosMoveArround.Add(Owner.Container("ListTransPosMoveArround").NewChild(name));
        return listTransPosMoveArround[^1];
    }

    /// <summary>Gives the point a cover marker that faces the player's side, unless it has one.</summary>
    public Cover AddCover(bool crouch)
    {
        if (cover is null)
        {
            cover = Cover.Create(crouch);
            Owner.Add(cover.Owner.Turned(0, 180, 0));
        }
        return cover;
    }

    public SceneObject AddTransformAction() => transAction ??= Owner.NewChild("[@TransAction]").At(Vector3.Back).Turned(0, 180, 0);
}
