namespace Ashgrove.Game.Config;

/// <summary>One timed attack of a vehicle's or a boss's step: "delay,weapon".</summary>
public sealed class EnemyAttackData
{
    public float timeDelay;
    public EnemyShootType attackType;
}
