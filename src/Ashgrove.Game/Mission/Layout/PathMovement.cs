namespace Ashgrove.Game.Mission;

/// <summary>One path of a vehicle, a drone or a boss, which the design tables name by its id.</summary>
public sealed class PathMovement : Component
{
    public required int id;
    public required WaypointPath pathContainer;

    private EnemyControl? claimant;

    /// <summary>Who has claimed the path. An enemy that no longer exists holds nothing.</summary>
    public EnemyControl? currentEnemy
    {
        get => claimant.OrNull();
        set => claimant = value;
    }
}
