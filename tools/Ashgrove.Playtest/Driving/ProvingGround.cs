namespace Ashgrove.Playtest.Driving;

/// <summary>
/// A real battle in which no wave ever comes, for sending in soldiers one by one. The player hides at his first cover
/// and has health to spare.
/// </summary>
public sealed class ProvingGround
{
    public const int PlayerHealth = 1_000_000;

    public ProvingGround(GameDriver veteran, int battleId)
    {
        Game = veteran.AtHome();
        var tables = ConfigManager.Required;
        tables.configMission.GetAllRecords().Clear();
        tables.configMission.GetAllRecords().Add(new() { id = battleId, battle_id = battleId, mission_detail_id = Wave.mission_detail_id });
        tables.configMissionDetail.GetAllRecords().Add(Wave);
        GameController.Required.isTestMap = true;
        Game.EnterMission(battleId);

        // Somebody must always be left, or the first death would end the mission.
        MissionManager.Required.currentEnemyNumber++;
        PlayerControl.Required.playerHealth.SetupArmor(0);
        PlayerControl.Required.playerHealth.SetupHealth(PlayerHealth);
    }

    public GameDriver Game { get; }

    /// <summary>The wave that the soldiers count as belonging to.</summary>
    public ConfigMissionDetailRecord Wave { get; } = new()
    {
        id = int.MaxValue,
        mission_detail_id = int.MaxValue,
        enemy_level_id = 1,
        enemy_level_ui = 1,
        enemy_hp_factor = 1,
        enemy_damage_factor = 1,
    };

    public static int DamageTaken => PlayerHealth - PlayerControl.Required.playerHealth.currentHealth;

    /// <summary>Sends a soldier along one of the battle's routes.</summary>
    public SoldierControl Send(SoldierKind kind, string pathId, FreeFightType then = FreeFightType.attack_loop) =>
        Send(kind, MissionManager.Required.GetListPointPickUp(pathId), then);

    /// <param name="prepare">Runs before the soldier is set up.</param>
    public SoldierControl Send(
        SoldierKind kind, List<PointPickup> route, FreeFightType then = FreeFightType.attack_loop, Action<SoldierControl>? prepare = null)
    {
        var soldier = Game.World.Assets.Get<Template>(EnemyReserve.SoldierFolder + kind)
            .Instantiate(route.FirstOrDefault()?.GetPosition() ?? Vector3.Zero, Quaternion.Identity)
            .Get<SoldierControl>();
        prepare?.Invoke(soldier);
        soldier.Setup(DataCreateSoldier.For(Wave, (int)kind, Wave.enemy_level_id, route, then));
        return soldier;
    }
}
