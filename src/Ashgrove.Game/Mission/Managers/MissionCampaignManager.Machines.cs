/*
 * Builds a wave's vehicle and bosses ahead of time and brings them in when the wave is released.
 * PrepareMachines stores each one under its wave index and place, and the release asks for the
 * same pair, building a new enemy from the tables if nothing is stored there. The vehicle enters
 * at once, the bosses one after another in a routine that keeps isEndCreateBoss false until it is
 * through.
 */
namespace Ashgrove.Game.Mission;

// A wave's vehicle and its group of bosses.
public partial class MissionCampaignManager
{
    private const int DropshipKind = 1;
    private const int TroopTruckKind = 2;

    private readonly EnemyReserve vehicles = new(EnemyReserve.VehicleFolder);
    private readonly EnemyReserve bosses = new(EnemyReserve.BossFolder);

    protected override void PrepareMachines(int waveIndex, ConfigMissionDetailRecord wave)
    {
        if (wave.enemy_transport_id != 0)
        {
            Log.Info($"Create enemyTransportID: {wave.enemy_transport_id}");
            int kind = VehicleRow(wave).transport_id;
            // The flags add up over the waves: one dropship in any wave marks the whole mission.
            // InGameManager reads them to choose the placed enemies, so preparation has to come
            // before that.
            isHaveDropship |= kind == DropshipKind;
            isHaveTrooptruck |= kind == TroopTruckKind;
            vehicles.Prepare(waveIndex, 0, Tables.configTransport.Require(kind).prefab_name);
        }
        if (wave.enemy_boss_around_id.Length == 0)
            return;
        Log.Info($"Create enemyBossID: {wave.enemy_boss_around_id}");
        // The place is the row's index in BossRows, the same numbering that DelayCreateBoss uses.
        foreach (var (place, row) in BossRows(wave).Index())
        {
            Log.Info($"Create Boss Around : {row.boss_around_id}");
            bosses.Prepare(waveIndex, place, Tables.configBossAround.Require(row.boss_around_id).prefab_name);
        }
    }

    protected override void ReleaseMachines(ConfigMissionDetailRecord wave)
    {
        if (wave.enemy_transport_id != 0)
            CreateEnemyTransporter(wave);
        if (wave.enemy_boss_around_id.Length > 0)
            StartRoutine(DelayCreateBoss(wave));
    }

    private ConfigEnemyTransportRecord VehicleRow(ConfigMissionDetailRecord wave) =>
        Tables.configEnemyTransport.GetConfig(battleID, wave.enemy_transport_id)
        ?? throw new KeyNotFoundException($"Battle {battleID} has no vehicle {wave.enemy_transport_id}.");

    private List<ConfigEnemyBossAroundRecord> BossRows(ConfigMissionDetailRecord wave) =>
        Tables.configEnemyBossAround.GetListConfig(battleID, wave.enemy_boss_around_id);

    private void CreateEnemyTransporter(ConfigMissionDetailRecord wave)
    {
        var row = VehicleRow(wave);
        // The name is passed as a function, so the table is searched only when no prepared vehicle
        // is found.
        vehicles.Release(indexWaveConfig, 0, () => Tables.configTransport.Require(row.transport_id).prefab_name)
            .Setup(DataCreateTransporter.For(wave, row));
    }

    private IEnumerator<Wait> DelayCreateBoss(ConfigMissionDetailRecord wave)
    {
        isEndCreateBoss = false;
        foreach (var (place, row) in BossRows(wave).Index())
        {
            // Each delay counts from the boss before, so delays of 2 and 3 bring the second boss
            // about 5 seconds in.
            yield return Wait.Seconds(row.delay_time);
            // Tested after the wait, because the mission can end during it.
            if (isEndMission)
                break;
            bosses.Release(indexWaveConfig, place, () => Tables.configBossAround.Require(row.boss_around_id).prefab_name)
                .Setup(EnemyBossCreateData.For(wave, row, [row.scene_path_id_start, .. row.GetListPathID()]));
        }
        // Reached after the break as well, so an ended mission does not leave the flag false.
        isEndCreateBoss = true;
    }
}
