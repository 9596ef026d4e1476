namespace Ashgrove.Game.Mission;

/// <summary>A group of enemies already in the scene when a mission starts. Its object stays inactive unless it is chosen.</summary>
public sealed class GroupEnemyPresetConfig : Component
{
    public required List<EnemyControl> listEnemyPreset;

    /// <summary>The group is not used in missions that bring troop trucks.</summary>
    public bool isHaveTrooptruck;

    /// <summary>The group is not used in missions that bring dropships.</summary>
    public bool isHaveDropship;
}
