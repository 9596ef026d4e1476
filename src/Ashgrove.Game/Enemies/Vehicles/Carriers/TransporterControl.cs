namespace Ashgrove.Game.Enemies;

/// <summary>
/// What the truck, the helicopter and the large drone share. A carrier follows the paths of its table rows, and at their
/// waypoints starts actions in two slots: one that attacks and, beside it, one that unloads.
/// </summary>
public abstract partial class TransporterControl : MachineEnemy, ICarrier
{
    /// <summary>The two kinds whose passengers know how to get out.</summary>
    public const int HelicopterId = 1, TruckId = 2;

    private const float AimFollowRate = 2.5f;

    /// <summary>The actions this vehicle carries.</summary>
    public required TransporterActionKey[] keys;

    /// <summary>What its gun aims at; it trails the player.</summary>
    public required SceneObject transAimIKTarget;

    public WeaponTransporter? weaponTransporter;

    public TransporterActionBase? currentLocomotionAction, currentAttackAction;

    /// <summary>The attack and the drop of one waypoint meet through these two: the later one lets the vehicle go on.</summary>
    public bool isDoneAttackStay = true, isDoneDropSoldier = true;

    protected bool isEndMission;

    private readonly Dictionary<TransporterActionKey, TransporterActionBase> dicAction = [];

    public DataCreateTransporter dataCreateTransporter
    {
        get => field ?? throw new InvalidOperationException($"{this} is not set up yet.");
        private set;
    }

    public abstract CarrierMover Mover { get; }

    /// <summary>The spot on the player that every enemy aims at.</summary>
    public Vector3 TargetPosition => PlayerControl.Required.GetPosToEnemyShoot();

    protected static ConfigManager Tables => ConfigManager.Required;

    public override void Setup(EnemyCreateData enemyCreateData)
    {
        var data = dataCreateTransporter = (DataCreateTransporter)enemyCreateData;
        (ID, EnemyType) = (data.idTransport, EnemyTypeEnum.Transport);
        var level = Tables.configTransportLevel.GetConfig(ID, data.transportLevel)
            ?? throw new TableException($"Vehicle {ID} has no level {data.transportLevel}.");
        GetListPath();
        MissionManager.Required.currentEnemyNumber++;
        Arm(level);
        SetupHealth(level);
        SetupPath();
        JoinEvents();
    }

    /// <summary>Starts an action in its slot, in place of the one that ran there.</summary>
    public void DoAction(TransporterActionKey key, TransporterActionData data, Action<object?>? callback = null)
    {
        var action = dicAction[key];
        ref var slot = ref action.actionType == TransporterActionType.Attack ? ref currentAttackAction : ref currentLocomotionAction;
        slot?.Owner.SetActive(false);
        slot = action;
        action.Owner.SetActive(true);
        action.DoAction(data, callback);
    }

    public void KillAllAction()
    {
        currentAttackAction?.Owner.SetActive(false);
        currentLocomotionAction?.Owner.SetActive(false);
    }

    /// <summary>The mission is over: it holds its fire, but keeps moving if it was.</summary>
    public void OnStopAction()
    {
        isEndMission = true;
        weaponTransporter?.StopAttack();
        KillAllAction();
        MissionManager.Required.endMissionEvent -= OnStopAction;
    }

    public override void LateUpdateSystem()
    {
        if (isStartActionWithConfig && PlayerControl.instance is not null)
            transAimIKTarget.Position = Maths.Lerp(transAimIKTarget.Position, TargetPosition, AimFollowRate * Time.Delta);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var key in keys)
        {
            var action = World.Assets.Instantiate(TransporterActionBase.TemplatePath(key), Owner).Get<TransporterActionBase>();
            action.Owner.SetActive(false);
            dicAction.Add(action.keyAction, action);
        }
        if (idConfigAfterActionStart == "")
            return;
        isStartActionWithConfig = false;
        StartRoutine(WaitMissionManager());
    }

    protected override void OnDestroy() => LeaveEvents();

    private void Arm(ConfigTransportLevelRecord level)
    {
        var kind = Tables.configTransport.Require(ID);
        weaponTransporter?.Setup(new DataCreateEnemyWeapon
        {
            damage = Maths.FloorToInt(dataCreateTransporter.damageFactor * level.damage),
            hitRate = kind.damage_rate,
            hitRateCover = kind.damage_rate_cover,
            hitRateMoving = kind.damage_rate_move,
            totalMagazineBullet = kind.total_Magazine_Bullet,
            damageRPG = level.damage_rpg,
            radiusRPG = kind.radius_rpg,
        });
    }

    /// <summary>A vehicle placed in the scene is never set up or counted: it only makes off along its start path.</summary>
    private IEnumerator<Wait> WaitMissionManager()
    {
        yield return Wait.Until(static () => MissionManager.instance is not null);
        var key = dicAction.ContainsKey(TransporterActionKey.ActionStart)
            ? TransporterActionKey.ActionStart
            : TransporterActionKey.HelicopterActionStart;
        if (!dicAction.ContainsKey(key))
            yield break;
        DoAction(key, new TransporterActionStartData(this), _ =>
        {
            isStartActionWithConfig = true;
            Owner.Destroy();
        });
    }

    private void JoinEvents()
    {
        Mover.checkHaveActionEvent += OnNodeReached;
        Mover.finishPathEvent += ChangePath;
        MissionManager.Required.endMissionEvent += OnStopAction;
        InGameManager.Required.playerGrenadeExplodeEvent += OnPlayerGrenadeExplode;
        InGameManager.Required.explosionWeaponSpecialEvent += OnExplosionWeaponSpecial;
        if (IsHurtByMapObjects)
            InGameManager.Required.explosionObjectMapEvent += OnPlayerExplosionObjectMap;
    }

    private void LeaveEvents()
    {
        MissionManager.instance?.endMissionEvent -= OnStopAction;
        InGameManager.instance?.playerGrenadeExplodeEvent -= OnPlayerGrenadeExplode;
        InGameManager.instance?.explosionWeaponSpecialEvent -= OnExplosionWeaponSpecial;
        InGameManager.instance?.explosionObjectMapEvent -= OnPlayerExplosionObjectMap;
    }
}
