namespace Ashgrove.Content.Bosses;

/// <summary>The laser boss's joints, each after its parent.</summary>
public enum LaserBossBone
{
    /// <summary>Stays down in the shaft and holds the cables' lower ends.</summary>
    Footing,
    Column,
    Waist,
    Chest,
    Head,
    RightArm,
    Cannon,
    Coils,
    LeftArm,
    LeftForearm,
    UpperClaw,
    LowerClaw,

    /// <summary>Carries the trap door out of the way.</summary>
    DoorMount,

    // The slack of each cable.
    Slack0,
    Slack1,
    Slack2,
    Slack3,
}
