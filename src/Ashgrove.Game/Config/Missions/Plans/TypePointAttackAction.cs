namespace Ashgrove.Game.Config;

/// <summary>One attack of a path point's plan.</summary>
public enum TypePointAttackAction
{
    None = 0,
    Fire = 1,
    Grenade = 2,
}
