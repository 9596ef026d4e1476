namespace Ashgrove.Game.Mission;

/// <summary>
/// What campaign and tutorial missions share: waves of soldiers, each released when the enemies left have fallen to its
/// threshold and its delay has run out, and the sequence from the last kill to the win dialog.
/// </summary>
public abstract class WaveMissionManager : MissionManager
{
    private const float PauseBeforeFinalShot = 0.25f;

    private readonly EnemyReserve soldiers = new(EnemyReserve.SoldierFolder);
    private bool isCountDownCreateWave;

    /// <summary>The most recent death.</summary>
    protected EnemyDieParam enemyDieParam = new();

    private bool HasWavesToCome => indexWaveConfig + 1 < listConfigMissionDetails.Count;

    public override void CreateNextWave()
    {
        if (isEndMission || !HasWavesToCome)
            return;
        indexWaveConfig++;
        StartRoutine(CreateWaveEnemies());
    }

    public void CheckNextWave()
    {
        if (isEndMission || !HasWavesToCome || !isEndCreateWave)
            return;
        var next = listConfigMissionDetails[indexWaveConfig + 1];
        if (currentEnemyNumber > next.remain_enemy)
            return;
        if (currentEnemyNumber <= 0)
        {
            StopRoutine(nameof(DelayCreateNextWave));
            isCountDownCreateWave = false;
            OnFieldCleared();
            CreateNextWave();
        }
        else if (!isCountDownCreateWave)
        {
            StartRoutine(DelayCreateNextWave(next.delay_time));
        }
    }

    public override void OnEndMission()
    {
        base.OnEndMission();
        StopRoutine(nameof(CreateWaveEnemies));
        StopRoutine(nameof(DelayCreateNextWave));
    }

    protected override void CheckInfoMission()
    {
        foreach (var (index, wave) in listConfigMissionDetails.Index())
        {
            foreach (var (place, row) in SpawnRows(wave).Index())
            {
                if (GetListPointPickUp(row.path_id) is [var start, ..])
                    soldiers.Prepare(index, place, ChooseTemplate(row), start.Owner);
            }
            PrepareMachines(index, wave);
        }
    }

    /// <summary>Builds a wave's vehicle and bosses in advance.</summary>
    protected virtual void PrepareMachines(int waveIndex, ConfigMissionDetailRecord wave) { }

    /// <summary>Starts a wave's vehicle and bosses, ahead of its soldiers.</summary>
    protected virtual void ReleaseMachines(ConfigMissionDetailRecord wave) { }

    /// <summary>No enemy is left and the next wave is about to come.</summary>
    protected virtual void OnFieldCleared() { }

    protected abstract void ShowWinDialog();

    /// <summary>Moves the mission on after a death or the end of a wave's creation, whichever of the two comes last.</summary>
    protected void CheckProgress()
    {
        if (HasWavesToCome || !isEndCreateWave)
            CheckNextWave();
        else if (currentEnemyNumber <= 0)
            Win(enemyDieParam);
    }

    /// <summary>Only the first end of a mission counts.</summary>
    protected void Win(EnemyDieParam finalKill)
    {
        if (isEndMission)
            return;
        EndFight();
        StartRoutine(DelayShowWinDialog(finalKill));
    }

    protected virtual void EndFight()
    {
        OnEndMission();
        UiIngame.instance?.SetActionFalseAllUIInGame();
    }

    private List<ConfigEnemyNormalRecord> SpawnRows(ConfigMissionDetailRecord wave) =>
        wave.enemy_normal_id.Length == 0 ? [] : Tables.configEnemyNormal.GetListWaveConfig(wave.enemy_normal_id, battleID);

    private static string ChooseTemplate(ConfigEnemyNormalRecord row) => Tables.configEnemy.Require(row.enemy_id).GetPrefabNameEnemyNormal();

    private IEnumerator<Wait> DelayCreateNextWave(float delay)
    {
        isCountDownCreateWave = true;
        yield return Wait.Seconds(delay);
        isCountDownCreateWave = false;
        CreateNextWave();
    }

    private IEnumerator<Wait> CreateWaveEnemies()
    {
        isEndCreateWave = false;
        ReleaseMachines(currentConfigMissionDetails);
        foreach (var (place, row) in SpawnRows(currentConfigMissionDetails).Index())
        {
            yield return Wait.Seconds(row.time_delay);
            CreateSoldier(row, place);
            // Spreads the cost of setting soldiers up over several steps.
            yield return Wait.NextStep;
        }
        if (!isEndCreateBoss)
            yield return Wait.Until(() => isEndCreateBoss);
        isEndCreateWave = true;
        CheckProgress();
    }

    private void CreateSoldier(ConfigEnemyNormalRecord row, int place)
    {
        var route = GetListPointPickUp(row.path_id);
        if (route.Count == 0)
        {
            Log.Error($"Route \"{row.path_id}\" of battle {battleID} has no points; its soldier stays away.");
            return;
        }
        var wave = currentConfigMissionDetails;
        soldiers.Release(indexWaveConfig, place, () => ChooseTemplate(row), route[0].Owner)
            .Setup(DataCreateSoldier.For(wave, row.enemy_id, wave.enemy_level_id, route, row.free_fight_type));
    }

    private IEnumerator<Wait> DelayShowWinDialog(EnemyDieParam finalKill)
    {
        yield return Wait.Seconds(PauseBeforeFinalShot);
        bool isShotOver = false;
        CallEventKillEnemyFinal(finalKill, () => isShotOver = true);
        yield return Wait.Until(() => isShotOver);
        yield return Wait.Seconds(timeDelayShowWinDialog);
        ShowWinDialog();
    }
}
