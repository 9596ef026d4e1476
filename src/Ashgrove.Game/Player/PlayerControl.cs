namespace Ashgrove.Game.Player;

/// <summary>
/// The player's soldier. He runs along the battle's cover spots through seven actions, and is the one entry for
/// damage to the player. The other files of this class answer the controls' requests.
/// </summary>
public sealed partial class PlayerControl : ManualSingletonMono<PlayerControl>
{
    public static readonly Vector3 ModelScale = new(0.5f);

    public required PlayerHealth playerHealth;
    public required PlayerDataBiding dataBiding;
    public required ThirdPersonCamera thirdPersonCamera;
    public required WeaponControl weaponControl;
    public required GrenadeControl grenadeControl;

    /// <summary>One model for each armour, named as the armour's row names it.</summary>
    public required Template[] arrayModelCharacter;

    /// <summary>Follows the model while it runs and stays at the spot afterwards, whereas the model swings with the camera.</summary>
    public required SceneObject transPlayer;

    /// <summary>True until the first run to cover ends.</summary>
    public bool isMoveStart;

    /// <summary>Whether hits count yet.</summary>
    public bool isgetDamage;

    private readonly Dictionary<PlayerActionType, PlayerBaseAction> dicLocomotionAction = [];
    private readonly Dictionary<int, CoverPlayer> dicCoverPlayer = [];
    private PlayerActionData? basePlayerActionData;
    private SceneObject? enemyMeleeTrans;
    private Action? callBackDead;

    /// <summary>A switch of action is under way (true) or has settled (false).</summary>
    public event Action<bool>? EventSwitchLocomotion;

    /// <summary>The soldier is behind cover or going there (true), or leaning out (false).</summary>
    public event Action<bool>? EventHideCover;

    /// <summary>Whether a change of cover is under way, and whether this is the first and the last spot.</summary>
    public event Action<bool, bool, bool>? EventChangingCoverPlayer;

    public PlayerConfig playerConfig
    {
        get => field ?? throw new InvalidOperationException("The player has not been created yet.");
        private set;
    }

    public CoverPlayer currentCoverPlayer
    {
        get => field ?? throw new InvalidOperationException("The player has not been set up yet.");
        private set
        {
            field = value;
            thirdPersonCamera.SettingLimit(value.Min_X, value.Max_X, value.Min_Y, value.Max_Y);
        }
    }

    public PlayerBaseAction? currentLocomotionAction { get; private set; }

    /// <summary>The type of the action in force; none before set-up ends.</summary>
    public PlayerActionType ActionType => currentLocomotionAction?.actionType ?? PlayerActionType.NONE;

    public int currentIndexCoverPlayer => currentCoverPlayer.id;
    public bool isLimitCoverLeft => currentIndexCoverPlayer <= 1;
    public bool isLimitCoverRight => currentIndexCoverPlayer >= dicCoverPlayer.Count;
    public SceneObject transRoot => Owner;
    public SceneObject transModel => playerConfig.Owner;
    public IKControl ikControl => transModel.Get<IKControl>();

    /// <summary>True blends the left hand onto the gun; false frees it at once.</summary>
    public bool ActiveIK { set => ikControl.ActiveIK = value; }

    public bool ActiveModel { set => playerConfig.goModelPlayer.SetActive(value); }

    private static ConfigArmorRecord WornArmor =>
        ConfigManager.Required.configArmor.GetRecordByKey(DataAPIManager.Required.GetIdCurrentArmor())
        ?? throw new InvalidOperationException("The worn armour has no row in its table.");

    /// <summary>Where enemies aim, and what blasts measure to.</summary>
    public Vector3 GetPosToEnemyShoot() => playerConfig.anchorPosEnemyShoot.Position;

    public Vector3 GetPosPlayerFoot() => playerConfig.anchorPosPlayerFoot.Position;

    /// <summary>Readies the soldier for the loaded battle and sends him to its start spot.</summary>
    public void Setup(PlayerMovementData route)
    {
        isMoveStart = true;
        CreateActions();
        UiIngame.instance?.Setup(this);
        weaponControl.OnChangeWeapon += OnChangeGun;
        weaponControl.Setup();
        playerHealth.SetupHealth(ConfigManager.Required.configDefault.playerHealth);
        playerHealth.SetupArmor(PlayerHealth.ArmorOf(WornArmor));
        JoinControls(InputManager.Required);
        SetActiveCrossHair(false);

        foreach (var spot in route.listCoverPlayer)
            dicCoverPlayer.Add(spot.id, spot);
        currentCoverPlayer = dicCoverPlayer[route.indexCoverStart];
        SwitchLocomotionAction(PlayerActionType.MOVE);
    }

    /// <summary>Leaves the action in force and enters another, or the same one afresh.</summary>
    public void SwitchLocomotionAction(PlayerActionType type)
    {
        // A lean-out that waits for the trigger was asked of the stance that ends here.
        StopRoutine(nameof(DelaySwitchAim));
        currentLocomotionAction?.OnExit();
        currentLocomotionAction = dicLocomotionAction[type];
        currentLocomotionAction.OnEnter(basePlayerActionData ??= new(this));
    }

    public void OnStartGame()
    {
        isgetDamage = true;
        MissionManager.instance?.isCanStartAttack = true;
        if (!DataAPIManager.Required.GetTutorialData().isDoneTutorialIngame)
            TutorialIngameManager.instance?.OnBeginTutorial();
    }

    /// <param name="callback">A melee attacker's; the death camera calls it if this blow kills.</param>
    public void OnTakeDamage(int damage, SceneObject? attacker = null, bool isMelee = false, Action? callback = null)
    {
        (enemyMeleeTrans, callBackDead) = isMelee ? (attacker, callback) : (null, null);
        if (isgetDamage)
            playerHealth.OnTakeDamage(damage, attacker);
    }

    public void OnDead()
    {
        if (dataBiding.IsDead || MissionManager.instance is { isEndMission: true })
            return;
        ActiveIK = false;
        IsSetZoom = false;
        OnStopFire();
        DropModel();
        dataBiding.IsDead = true;
        thirdPersonCamera.PlayerDead(enemyMeleeTrans, callBackDead);
        MissionManager.instance?.OnPlayerDie();
        Owner.SetActive(false);
    }

    public void CallEventSwitchLocomotion(bool isSwitching) => EventSwitchLocomotion.Raise(isSwitching);

    public void CallEventHideCover(bool isHidden) => EventHideCover.Raise(isHidden);

    public void CallEventChangingCoverPlayer(bool isChanging) =>
        EventChangingCoverPlayer.Raise(isChanging, isLimitCoverLeft, isLimitCoverRight);

    protected override void OnCreate()
    {
        base.OnCreate();
        string modelName = WornArmor.prefab_name;
        var model = arrayModelCharacter.First(template => template.Name == modelName).Instantiate(Owner);
        playerConfig = model.Get<PlayerConfig>();
        dataBiding.animator = model.Get<Animator>();
        grenadeControl.transSpawnGrenade = playerConfig.transSpawnGrenade;
        (weaponControl.playerControl, weaponControl.thirdPersonCamera) = (this, thirdPersonCamera);
    }

    private void CreateActions()
    {
        foreach (var type in Enum.GetValues<PlayerActionType>().Where(type => type != PlayerActionType.NONE))
            dicLocomotionAction[type] = World.Assets.Instantiate(PlayerBaseAction.PathOf(type), Owner).Inactive()
                .Get<PlayerBaseAction>();
    }

    /// <summary>Leaves the model in the world, level on the floor: under the camera it was tilted with the aim.</summary>
    private void DropModel()
    {
        transModel.SetParent(null);
        transModel.SetPose(GetPosPlayerFoot() with { Y = transPlayer.Position.Y }, Quaternion.Looking(transModel.Forward.Flat));
    }
}
