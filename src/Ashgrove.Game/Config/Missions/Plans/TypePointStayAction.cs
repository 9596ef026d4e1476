namespace Ashgrove.Game.Config;

/// <summary>What a soldier does while staying at a path point.</summary>
public enum TypePointStayAction
{
    None = 0,
    MoveAroundPoint = 1,
    CrouchMoveArroundPoint = 2,
}
