namespace Ashgrove.Game.Mission;

/// <summary>The scripted first mission. Its waves wait for the script and move it on; nothing is counted and it cannot be lost.</summary>
public sealed class MissionManagerTutorial : WaveMissionManager
{
    private static TutorialIngameManager Script => TutorialIngameManager.Required;

    public override void StartMission() => StartRoutine(StartWave());

    public override void OnEnemyDie(EnemyDieParam data)
    {
        currentEnemyNumber--;
        enemyDieParam = data;
        CheckProgress();
    }

    protected override void OnFieldCleared() => Script.OnNextTutorial(TutorialCue.WaveCleared);

    protected override void EndFight()
    {
        base.EndFight();
        Script.ActiveCanvas = false;
    }

    protected override void ShowWinDialog() => DialogManager.Required.ShowDialog(DialogIndex.WinDialogTutorial, new MissionResultDialogParam());

    private IEnumerator<Wait> StartWave()
    {
        yield return Wait.Until(static () => Script.isStartWave);
        Log.Info("@@@@@@@@@@ start wave @@@@@@@@@@");
        CreateNextWave();
    }
}
