/*
 * Puts one enemy machine at a time into the running battle. Each method looks up the battle's own
 * table row, instantiates the matching template, and hands the new object its setup data, built
 * from that row and the ground's wave, before returning it. The mission must already be running,
 * since its battle id selects the rows. Vehicles and drones also need levels and health factors on
 * the wave, which a shared helper fills in first.
 */
using Ashgrove.Content.Battles;
using Ashgrove.Content.Templates;

namespace Ashgrove.Playtest.Driving;

/// <summary>Sends single vehicles, drones and robots into a <see cref="ProvingGround"/>, as a wave would.</summary>
public static class MotorPool
{
    private static ConfigManager Tables => ConfigManager.Required;

    extension(ProvingGround ground)
    {
        /// <param name="load">The groups of its drops, as a wave lists them.</param>
        /// <param name="remain">How few enemies a looping vehicle waits for.</param>
        public TransporterControl Send(Sortie sortie, string load = "", int remain = 0)
        {
            var wave = ground.WaveWithMachines();
            (wave.enemy_drop_list, wave.remain_enemy_transport_drop) = (load, remain);
            // The sortie's numeric value is the lookup key. A battle without that row fails here,
            // before anything is instantiated.
            var row = Tables.configEnemyTransport.GetConfig(MissionManager.Required.battleID, (int)sortie)
                ?? throw new PlaytestFailure($"This battle does not offer {sortie}.");
            // The battle's row gives only a transport id; the prefab name comes from that
            // transport's own record.
            string template = EnemyReserve.VehicleFolder + Tables.configTransport.Require(row.transport_id).prefab_name;
            var carrier = ground.Game.World.Assets.Instantiate(template).Get<TransporterControl>();
            carrier.Setup(DataCreateTransporter.For(wave, row));
            return carrier;
        }

        /// <param name="movePaths">How many of its move paths it may take.</param>
        public DroneMiniControl SendDrone(int movePaths = int.MaxValue)
        {
            // Takes the first matching row, so the battle needs at least one.
            var row = Tables.configEnemyBossAround.GetListConfig(MissionManager.Required.battleID, "drones")[0];
            var drone = ground.Game.World.Assets.Instantiate(EnemyReserve.BossFolder + "MiniDrone").Get<DroneMiniControl>();
            // The entry path comes first and is not counted: with entry 4 and move paths 5 and 6,
            // a limit of 1 gives 4, 5, and 0 leaves only 4.
            drone.Setup(EnemyBossCreateData.For(ground.WaveWithMachines(), row,
                [row.scene_path_id_start, .. row.GetListPathID().Take(movePaths)]));
            return drone;
        }

        public MonoWheelControl SendRobot()
        {
            var order = Tables.configEnemyNormal.GetListWaveConfig("robots", MissionManager.Required.battleID)[0];
            var route = MissionManager.Required.GetListPointPickUp(order.path_id);
            // The robot is placed on the first point of its route, which therefore must not be
            // empty, and receives the whole route in its setup.
            var robot = ground.Game.World.Assets.Get<Template>(EnemyReserve.SoldierFolder + "Robot")
                .Instantiate(route[0].GetPosition(), Quaternion.Identity).Get<MonoWheelControl>();
            robot.Setup(DataCreateSoldier.For(ground.Wave, VehicleTemplates.RobotId, ground.Wave.enemy_level_id, route,
                order.free_fight_type));
            return robot;
        }

        private ConfigMissionDetailRecord WaveWithMachines()
        {
            // Sets level and factor to 1 for both kinds of machine, so one wave serves either
            // caller.
            var wave = ground.Wave;
            (wave.enemy_transport_level, wave.enemy_transport_hp_factor) = (1, 1);
            (wave.enemy_boss_around_level, wave.enemy_boss_around_hp_factor) = (1, 1);
            return wave;
        }
    }
}
