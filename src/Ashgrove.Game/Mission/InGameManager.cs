namespace Ashgrove.Game.Mission;

/// <summary>
/// Builds the playing field of a mission and carries blasts and healing to the enemies. It does no geometry: each listener
/// decides whether a blast reaches it. After the mission's end it stays silent.
/// </summary>
public sealed class InGameManager : ManualSingletonMono<InGameManager>
{
    /// <summary>The mission's difficulty, which the player's weapons measure their power against.</summary>
    public float missionDifferentFactor;

    /// <summary>Position, radius, damage and force.</summary>
    public event Action<Vector3, float, int, int>? playerGrenadeExplodeEvent, bossLazerExplosionEvent;

    /// <summary>Position, radius, damage, force and the weapon's id.</summary>
    public event Action<Vector3, float, int, int, int>? explosionWeaponSpecialEvent;

    /// <summary>Position, radius and damage.</summary>
    public event Action<Vector3, float, int>? explosionObjectMapEvent, explosionBulletBossMechEvent;

    /// <summary>Percent of health, and the seconds it takes.</summary>
    public event Action<int, float>? recoverHpEnemyEvent;

    private static bool IsFightOn => MissionManager.instance is { isEndMission: false };

    public void Setup(float missionDifferentFactor)
    {
        this.missionDifferentFactor = missionDifferentFactor;
        var start = SceneConfig.Required.transStart;
        World.Assets.Get<Template>("InGame/LogicGame").Instantiate(start.Position, start.Rotation);
        World.Assets.Instantiate(UiIngame.TemplatePath);
        PlayerControl.Required.Setup(SceneConfig.Required.playerMovementData);

        var mission = MissionManager.Required;
        GroupEnemyPresetManager.instance?.Setup(mission.isHaveDropship, mission.isHaveTrooptruck);
        if (!GameController.Required.isTestMap)
            StartMission();
    }

    public void StartMission() => MissionManager.Required.StartMission();

    public void OnCountDown() => DialogManager.Required.ShowDialog(DialogIndex.WaitingOnlineDialog);

    public void OnPlayerGrenadeExplode(Vector3 posExplode, float radius, int damage, int force) =>
        DuringFight(playerGrenadeExplodeEvent).Raise(posExplode, radius, damage, force);

    public void OnBossLazerExplosion(Vector3 posExplode, float radius, int damage, int force) =>
        DuringFight(bossLazerExplosionEvent).Raise(posExplode, radius, damage, force);

    public void OnExplosionWeaponSpecial(Vector3 posExplode, float radius, int damage, int force, int idWeapon) =>
        DuringFight(explosionWeaponSpecialEvent).Raise(posExplode, radius, damage, force, idWeapon);

    public void OnExplodeObjectMap(Vector3 posExplode, float radius, int damage) =>
        DuringFight(explosionObjectMapEvent).Raise(posExplode, radius, damage);

    public void OnExplodeBulletBossMech(Vector3 posExplode, float radius, int damage) =>
        DuringFight(explosionBulletBossMechEvent).Raise(posExplode, radius, damage);

    public void OnRecoverHpEnemy(int recover_hp_percent, float recover_hp_time) =>
        DuringFight(recoverHpEnemyEvent).Raise(recover_hp_percent, recover_hp_time);

    private static T? DuringFight<T>(T? listeners) where T : Delegate => IsFightOn ? listeners : null;
}
