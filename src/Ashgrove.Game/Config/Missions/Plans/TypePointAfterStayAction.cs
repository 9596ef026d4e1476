namespace Ashgrove.Game.Config;

/// <summary>What a soldier does on leaving a path point.</summary>
public enum TypePointAfterStayAction
{
    None = 0,
    JumpFallOff = 1,
    Vault = 2,
    ClimbToStand = 3,
}
