/*
 * Registers a template for each soldier action under the path of its key, and lists the keys that
 * the two soldier controllers are given. A template builds an inactive object whose action has
 * been told its key and its slot. The key is thus the link between a list and a template, and both
 * must name it.
 */
using static Ashgrove.Game.Enemies.SoldierActionKey;

namespace Ashgrove.Content.Templates;

/// <summary>The template of each soldier action, and which of them each kind of soldier carries.</summary>
public static class SoldierActionTemplates
{
    /// <summary>
    /// A key listed here needs an Add in Register, or its path leads to no template. The same array
    /// goes to every rifle soldier's controller, so its elements must not be changed at run time.
    /// </summary>
    public static readonly SoldierActionKey[] RifleKeys =
    [
        AimInCover, ClimbToStand, Move, Fire, Grenade, JumpFallOff, SnapToCover, Sprint, Vault, AimOutCover, LeaveCar,
        MoveAroundPoint, MoveAttackMelee, ActionStart,
    ];

    /// <summary>
    /// The machine-gunner has keys and action classes of his own, so a rifleman's key such as Move
    /// does not belong here.
    /// </summary>
    public static readonly SoldierActionKey[] MachineKeys =
    [
        MachineJumpFallOff, MachineFire, MachineClimbToStand, MachineMoveAttackMelee, MachineMove,
        MachineSprint, MachineMoveAroundPoint,
    ];

    public static void Register(Catalog catalog)
    {
        Add<SoldierActionAimInCover>(AimInCover);
        Add<SoldierActionClimbToStand>(ClimbToStand);
        Add<SoldierActionMove>(Move);
        // Firing and throwing take the Attack slot, so they do not compete with a move for the
        // Locomotion slot, which is the default.
        Add<SoldierActionFire>(Fire, SoldierActionType.Attack);
        Add<SoldierActionGrenade>(Grenade, SoldierActionType.Attack);
        Add<SoldierActionJumpFallOff>(JumpFallOff);
        Add<SoldierActionRunAim>(RunAim);
        Add<SoldierActionSnapToCover>(SnapToCover);
        Add<SoldierActionSprint>(Sprint);
        Add<SoldierActionVault>(Vault);
        Add<SoldierActionStandIdle>(StandIdle);
        Add<SoldierActionAimOutCover>(AimOutCover);
        Add<SoldierActionLeaveCar>(LeaveCar);
        Add<SoldierActionMoveAroundPoint>(MoveAroundPoint);
        Add<SoldierActionMoveAttackMelee>(MoveAttackMelee);
        Add<SoldierActionStart>(ActionStart);

        Add<SoldierMachineActionJumpFallOff>(MachineJumpFallOff);
        Add<SoldierMachineActionFire>(MachineFire, SoldierActionType.Attack);
        Add<SoldierMachineActionClimb>(MachineClimbToStand);
        Add<SoldierMachineActionMoveAttackMelee>(MachineMoveAttackMelee);
        Add<SoldierMachineActionMove>(MachineMove);
        Add<SoldierMachineActionSprint>(MachineSprint);
        Add<SoldierMachineActionMoveAroundPoint>(MachineMoveAroundPoint);

        // The cover actions turn and slide him, so they belong in the slot that a move takes over.
        void Add<T>(SoldierActionKey key, SoldierActionType slot = SoldierActionType.Locomotion) where T : SoldierActionBase, new() =>
            catalog.AddTemplate(SoldierActionBase.TemplatePath(key), () =>
                new SceneObject("Action").Inactive().With(new T { keyAction = key, actionType = slot }));
    }
}
