using Ashgrove.Playtest.Bots;

namespace Ashgrove.Playtest.Driving;

/// <summary>A boss's mission cut down to the boss alone, against a player with health to spare.</summary>
public static class Duel
{
    public const int LaserMission = 22, MechMission = 29;

    extension(GameDriver veteran)
    {
        /// <summary>From the boot screen to the moment that the boss has been set up.</summary>
        /// <param name="showsCard">Whether the player has yet to meet this boss.</param>
        /// <param name="adjust">Changes the tables before the mission starts.</param>
        public TBoss EnterDuel<TBoss>(int missionId, bool showsCard = false, Action<ConfigMissionDetailRecord>? adjust = null)
            where TBoss : BossEnemy
        {
            veteran.AtHome();
            var tables = ConfigManager.Required;
            int group = tables.configMission.Require(missionId).mission_detail_id;
            var waves = tables.configMissionDetail.GetAllRecords();
            waves.RemoveAll(wave => wave.mission_detail_id == group && wave.enemy_boss_around_id == "");
            adjust?.Invoke(waves.Single(wave => wave.mission_detail_id == group));
            foreach (var kind in showsCard ? [] : tables.configBossAround.GetAllRecords())
                veteran.World.Preferences.SetText(IntroCard.KeyOf(EnemyTypeEnum.Boss, kind.id), kind.enemy_name);

            veteran.Enter(missionId);
            PlayerControl.Required.playerHealth.SetupArmor(0);
            PlayerControl.Required.playerHealth.SetupHealth(ProvingGround.PlayerHealth);
            return veteran.Find<TBoss>();
        }
    }
}
