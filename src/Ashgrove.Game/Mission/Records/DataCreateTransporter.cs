namespace Ashgrove.Game.Mission;

/// <summary>One vehicle of a wave: its paths, its strength and whom it brings.</summary>
public sealed class DataCreateTransporter : EnemyCreateData
{
    public int battleId;

    /// <summary>The vehicle kind.</summary>
    public int idTransport;

    public required List<int> listPathId;
    public bool isLoopPath;
    public bool isRandomPath;
    public int transportLevel;
    public float healthFactor;
    public float damageFactor;

    /// <summary>Loads of soldier groups; null for a vehicle that brings nobody.</summary>
    public List<List<string>>? listEnemyDrop;

    public bool isDropRandom;

    /// <summary>A looping vehicle starts its next pass only once the live enemies are down to this; 0 or less never waits.</summary>
    public int numberRemainEnemy;

    public int soldierLevelId;
    public int idCurrentConfigMissionDetail;

    /// <summary>The number on its health bar: the id of its level row.</summary>
    public int level;

    public static DataCreateTransporter For(ConfigMissionDetailRecord wave, ConfigEnemyTransportRecord row) => new()
    {
        battleId = row.battle_id,
        idTransport = row.transport_id,
        listPathId = row.GetListPathId(),
        isLoopPath = row.is_loop,
        isRandomPath = row.is_random,
        transportLevel = wave.enemy_transport_level,
        healthFactor = wave.enemy_transport_hp_factor,
        damageFactor = wave.enemy_damage_factor,
        listEnemyDrop = wave.GetListEnemyDrop(),
        isDropRandom = wave.is_random_drop,
        numberRemainEnemy = wave.remain_enemy_transport_drop,
        soldierLevelId = wave.enemy_level_id,
        idCurrentConfigMissionDetail = wave.id,
        level = ConfigManager.Required.configTransportLevel.GetConfig(row.transport_id, wave.enemy_transport_level)?.id
            ?? throw new KeyNotFoundException($"Vehicle {row.transport_id} has no level {wave.enemy_transport_level}."),
    };
}
