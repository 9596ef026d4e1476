namespace Ashgrove.Game.Mission;

/// <summary>
/// The flow of the running mission. Every enemy counts itself in when it is set up and reports here exactly once when it
/// dies or leaves; the waves and the win hang on that count.
/// </summary>
public abstract class MissionManager : ManualSingletonMono<MissionManager>
{
    private const float UsualWinDelay = 2f;

    public readonly CollectDataIngame collectDataIngame = new();

    /// <summary>True once the mission is won, lost or quit.</summary>
    public bool isEndMission;

    public int currentEnemyNumber;

    /// <summary>The current wave's place in <see cref="listConfigMissionDetails"/>; -1 before the first.</summary>
    public int indexWaveConfig = -1;

    public bool isEndCreateWave = true;
    public bool isEndCreateBoss = true;
    public int battleID;

    /// <summary>One record for each wave.</summary>
    public List<ConfigMissionDetailRecord> listConfigMissionDetails = [];

    /// <summary>True once the player has reached the first cover.</summary>
    public bool isCanStartAttack;

    /// <summary>True once the player has fired or thrown a grenade.</summary>
    public bool isFireFirst;

    public bool isHaveDropship;
    public bool isHaveTrooptruck;

    /// <summary>Seconds between the final-kill shot and the win dialog.</summary>
    public float timeDelayShowWinDialog = UsualWinDelay;

    public event Action? endMissionEvent;

    /// <summary>Asks for the final-kill shot; the listener calls back when it is over.</summary>
    public event Action<EnemyDieParam, Action>? eventKillEnemyFinal;

    public event Action<SceneObject, Action>? eventCutSceneEnemy;

    public MissionConfig missionConfig => SceneConfig.Required.missionConfig;
    public ConfigMissionDetailRecord currentConfigMissionDetails => listConfigMissionDetails[indexWaveConfig];

    protected static ConfigManager Tables => ConfigManager.Required;

    public void SetupMisison(int battleID, int missionDetailID)
    {
        this.battleID = battleID;
        listConfigMissionDetails = Tables.configMissionDetail.GetListConfig(missionDetailID);
        if (listConfigMissionDetails.Count == 0)
            Log.Error($"Mission detail {missionDetailID} has no waves, so its mission cannot be won.");
        indexWaveConfig = -1;
        isCanStartAttack = false;
        timeDelayShowWinDialog = UsualWinDelay;
        CheckInfoMission();
    }

    /// <summary>Called once the player is in place.</summary>
    public abstract void StartMission();

    public abstract void CreateNextWave();

    public abstract void OnEnemyDie(EnemyDieParam data);

    public virtual void OnPlayerDie() { }

    /// <summary>Raises the end on every call: the caller tests <see cref="isEndMission"/> first.</summary>
    public virtual void OnEndMission()
    {
        isEndMission = true;
        endMissionEvent.Raise();
    }

    /// <summary>With no camera listening there is no shot to wait for.</summary>
    public void CallEventKillEnemyFinal(EnemyDieParam param, Action callBack)
    {
        if (eventKillEnemyFinal is null)
            callBack();
        else
            eventKillEnemyFinal.Raise(param, callBack);
    }

    public void CallEventCutSceneEnemy(SceneObject transEnemy, Action callBack) => eventCutSceneEnemy.Raise(transEnemy, callBack);

    public List<PointPickup> GetListPointPickUp(string pathId) => GetListPointPickUp(Tables.configPath.GetListConfigPath(pathId, battleID));

    public List<PointPickup> GetListPointPickUp(IEnumerable<ConfigPathRecord> rows) => missionConfig.GetListPointPickUps(rows);

    public List<Cover> GetListEnemyCover() => missionConfig.GetListCover();

    public PathMovement? GetPathTransporter(int pathId) => missionConfig.GetPathTransporter(pathId);

    public PathMovement? GetPathBoss(int pathId) => missionConfig.GetListPathBoss(pathId);

    public PointPickup? GetPointPickup(int pointId) => missionConfig.GetPointPickUpPath(pointId);

    /// <summary>Builds the mission's enemies in advance, so that releasing a wave costs only their set-up.</summary>
    protected abstract void CheckInfoMission();
}
