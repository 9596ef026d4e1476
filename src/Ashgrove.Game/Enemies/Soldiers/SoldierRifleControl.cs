namespace Ashgrove.Game.Enemies;

/// <summary>
/// The ordinary soldier: rifleman, shotgunner, sniper or medic, by his <see cref="SoldierKind"/>. He takes cover, throws,
/// vaults, rides in trucks and can be placed in a scene ahead of the battle.
/// </summary>
public sealed partial class SoldierRifleControl : SoldierControl
{
    private const float LongestTruckDelay = 0.4f;

    public required EnemyThrowGrenade enemyThrowGrenade;

    /// <summary>The spot he last leant out from, and slides back to.</summary>
    public Vector3 posSnapAgain;

    public override SoldierRifleDataBiding dataBiding => field ??= Owner.Get<SoldierRifleDataBiding>();

    public override void StartAction() => DoStepBySteplv_1();

    public override void BreakCover(bool isCrouched)
    {
        isInCover = false;
        dataBiding.Side = SoldierRifleDataBiding.SideAhead;
        dataBiding.Height = isCrouched ? SoldierRifleDataBiding.Crouched : SoldierRifleDataBiding.Standing;
    }

    /// <summary>Sets a placed soldier up from his group's row and the mission's first wave, and starts his idle business.</summary>
    public void SetupActionWithConfig()
    {
        // The running mission's own rows: a trial or event mission is no campaign row, and the launcher's mission id
        // then names the last campaign mission played, or none.
        var mission = MissionManager.Required;
        var wave = mission.listConfigMissionDetails[0];
        var group = ConfigManager.Required.configEnemyNormal.GetListWaveConfig(idConfigAfterActionStart, mission.battleID).First();
        var route = mission.GetListPointPickUp(group.path_id);
        Setup(DataCreateSoldier.For(wave, group.enemy_id, wave.enemy_level_id, [.. route.Skip(1)], group.free_fight_type));

        DoAction(SoldierActionKey.ActionStart, new SoldierActionStartData(), _ =>
        {
            isStartActionWithConfig = true;
            StartAction();
            SoundManagerIngame.instance.AlarmSFX();
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (idConfigAfterActionStart == "")
            return;
        isStartActionWithConfig = false;
        StartRoutine(WaitMissionManager());
    }

    protected override void Arm(DataCreateSoldier data)
    {
        base.Arm(data);
        enemyThrowGrenade.Setup(new DataGrenadeEnemy(data.damageGrenade, data.radiusGrenadeExplodeEffect));
    }

    protected override bool CriesOut(float timeDead) => timeDead > 0f;

    protected override float DropDelay(ICarrier? carrier) =>
        isInTruckCar ? Random.Range(0f, LongestTruckDelay) : carrier?.GetTimeDelayDrop() ?? 0f;

    private IEnumerator<Wait> WaitMissionManager()
    {
        yield return Wait.Until(static () => MissionManager.instance is not null);
        SetupActionWithConfig();
    }
}
