namespace Ashgrove.Game.Enemies;

/// <summary>Names each thing a soldier can do, and the template of the component that does it.</summary>
public enum SoldierActionKey
{
    None = 0,
    AimInCover = 1,
    ClimbToStand = 2,
    Move = 3,
    Fire = 4,
    Grenade = 5,
    JumpFallOff = 6,
    RunAim = 7,
    SnapToCover = 8,
    Sprint = 9,
    Vault = 10,
    StandIdle = 11,
    AimOutCover = 12,
    LeaveCar = 13,
    MoveAroundPoint = 14,
    MoveAttackMelee = 15,
    MachineJumpFallOff = 16,
    MachineFire = 17,
    MachineClimbToStand = 18,
    MachineMoveAttackMelee = 19,
    MachineMove = 20,
    MachineSprint = 21,
    MachineMoveAroundPoint = 22,
    ActionStart = 23,
}

public static class SoldierActionKeys
{
    extension(SoldierActionKey key)
    {
        /// <summary>Whether the action takes the soldier to another point.</summary>
        public bool IsMove =>
            key is SoldierActionKey.Move or SoldierActionKey.Sprint or SoldierActionKey.MachineMove or SoldierActionKey.MachineSprint;
    }
}
