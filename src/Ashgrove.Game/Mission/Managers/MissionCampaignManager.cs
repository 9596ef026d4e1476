/*
 * Runs a campaign fight from its first wave to the result dialog. Each enemy death enters through
 * OnEnemyDie, which lowers the count, books the kill and then either checks the progress or wins
 * the mission. The player's death ends the fight and shows the loss after a pause. Headshot cash
 * gathers in totalCashHeadShot along the way and goes to whichever result dialog is shown.
 */
namespace Ashgrove.Game.Mission;

/// <summary>A campaign mission: waves with vehicles and bosses, kills counted for cash and quests, and an end in win or loss.</summary>
public partial class MissionCampaignManager : WaveMissionManager
{
    private const float LoseDialogDelay = 3f;

    private readonly MultiKillCounter multiKill = new();
    private int totalCashHeadShot;
    private int valuePercentBuffCashByArmor;

    public override void StartMission()
    {
        SoundManager.instance?.SwitchBGSFX();
        isEndMission = false;
        multiKill.timeBetweenMultipleKill = Tables.configDefault.timeBetweenMultipleKill;
        // Read once here, so the bonus stays the same for the whole mission.
        valuePercentBuffCashByArmor = HeadshotBonusOfArmor();
        // Placed enemies hold the first wave back until their deaths release it.
        if (!CheckIsHaveEnemyPreset())
            CreateNextWave();
    }

    public static bool CheckIsHaveEnemyPreset() => GroupEnemyPresetManager.instance is { countEnemyPreset: > 0 };

    public override void OnEnemyDie(EnemyDieParam data)
    {
        // Lowered for every death, even one that is no kill, and before CheckProgress runs.
        currentEnemyNumber--;
        enemyDieParam = data;
        // A vehicle that merely left is counted out, but it is no kill.
        if (data.enemyType != EnemyTypeEnum.None)
            OnKillEnemy(data);
        if (!data.isDieAndFinishMission)
        {
            CheckProgress();
            return;
        }
        // A delay of 0 means the death brings none of its own, and the value already set stays. It
        // has to be stored before Win is called.
        if (data.timeDelayDie != 0f)
            timeDelayShowWinDialog = data.timeDelayDie;
        Win(data);
    }

    public override void OnPlayerDie()
    {
        // A player who dies after the end starts no loss dialog.
        if (isEndMission)
            return;
        EndFight();
        StartRoutine(DelayShowLoseDialog());
    }

    protected override void OnUpdate()
    {
        // Advance stands first in the condition so that the counter moves on in every update, even
        // with no HUD running to show the result.
        if (multiKill.Advance(Time.Delta) && UiIngame.instance is { IsRunning: true } hud)
            hud.OnMultipleKill(multiKill.countKill, multiKill.WasLastAHeadshot);
    }

    protected override void ShowWinDialog() => ShowResult(DialogIndex.WinDialog);

    protected virtual void ShowLoseDialog() => ShowResult(DialogIndex.LoseDialog);

    /// <summary>
    /// Gives a percentage, which is 0 when the armor has no record or no headshot_cash row. If
    /// several rows match, the last one counts.
    /// </summary>
    private static int HeadshotBonusOfArmor() =>
        Tables.configArmor.GetRecordByKey(DataAPIManager.Required.GetIdCurrentArmor()) is { } armor
            ? Tables.configArmorDetail.GetListConfig(armor.armor_detail_id)
                .FindLast(detail => detail.property_type == PropertyType.headshot_cash)?.value_percent ?? 0
            : 0;

    private void OnKillEnemy(EnemyDieParam death)
    {
        // Comes before the quest entry is built, since that entry reads the counter.
        multiKill.Note(death);
        if (death.isHeadShot)
            OnHeadshot(Maths.CeilToInt((valuePercentBuffCashByArmor * 0.01f + 1f) * Tables.configDefault.headShotReward));
        collectDataIngame.listQuestActionKillEnemyData.Add(new()
        {
            idEnemy = death.enemyID,
            enemyType = death.enemyType,
            isHeadshot = death.isHeadShot,
            isGrenade = death.isKillByGrenade,
            multipleKill = multiKill.IsMultiple ? multiKill.countKill : 0,
        });
        // Keeps each weapon id in the list once, however many kills it makes.
        if (!collectDataIngame.listIdWeaponUse.Contains(death.idWeapon))
            collectDataIngame.listIdWeaponUse.Add(death.idWeapon);
    }

    private void OnHeadshot(int numberCash)
    {
        UiIngame.instance?.OnHeadShot(numberCash);
        // Added even when no HUD is there to show the cash.
        totalCashHeadShot += numberCash;
    }

    private IEnumerator<Wait> DelayShowLoseDialog()
    {
        yield return Wait.Seconds(LoseDialogDelay);
        ShowLoseDialog();
    }

    private void ShowResult(DialogIndex dialog) =>
        DialogManager.Required.ShowDialog(dialog, new MissionResultDialogParam { totalCashHeadShoot = totalCashHeadShot });
}
