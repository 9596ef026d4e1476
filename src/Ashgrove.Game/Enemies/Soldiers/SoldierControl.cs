namespace Ashgrove.Game.Enemies;

/// <summary>
/// What rifle and machine-gun soldiers share. A soldier decides nothing on the spot: he turns his route into plans when he is
/// set up, and plays them through action components, one for his legs and one for his gun at a time.
/// </summary>
public abstract partial class SoldierControl : EnemyControl
{
    private const float AimFollowRate = 2.5f;
    private const float LowestStepPitch = 0.9f;
    private const float FullyVisible = -0.5f;

    /// <summary>The actions this soldier carries.</summary>
    public required SoldierActionKey[] keys;

    public required SceneObject modelObject;
    public required Ragdoll ragdollRig;
    public required Walker m_Agent;
    public required WeaponEnemy weaponEnemy;

    /// <summary>What the upper body aims at; it trails the player.</summary>
    public required SceneObject transAimTarget;

    /// <summary>From where he looks for the ground below a helicopter.</summary>
    public required SceneObject transRaycastJump;

    public required SoundSource soldierAudioSource;
    public SoundClip[] footStepSfx_Concrete = [], footStepSfx_Dirt = [], footStepSfx_Metal = [];

    /// <summary>The point he holds, or last headed for.</summary>
    public PointPickup? currentPointPickup;

    public EnemyIndicator? enemyIndicator;

    /// <summary>His seat in a vehicle, from 1.</summary>
    public int indexPosSpawnInTransporter;

    public bool isInCover;
    public bool isShooting;
    public bool isFinishedJump = true;

    /// <summary>The mission is over: he stands still and cannot die any more.</summary>
    public bool isStopAction;

    private readonly List<Material> materials = [];

    public DataCreateSoldier dataCreateSoldier
    {
        get => field ?? throw new InvalidOperationException($"{this} is not set up yet.");
        private set;
    }

    public abstract SoldierDataBiding dataBiding { get; }

    public SoldierKind Kind => (SoldierKind)ID;

    /// <summary>The spot on the player that every enemy aims at.</summary>
    public Vector3 TargetPosition => PlayerControl.Required.GetPosToEnemyShoot();

    private bool IsCarried => isInHelicopter || isInTruckCar;

    private bool CanAct => isAlive && !isStopAction;

    public override void Setup(EnemyCreateData enemyCreateData)
    {
        var data = dataCreateSoldier = (DataCreateSoldier)enemyCreateData;
        (ID, EnemyType, isRecoveringHp) = (data.id, EnemyTypeEnum.Soldier, false);
        UiIngame.Required.AddIndicatorEnemy(out indicator, Owner);
        enemyIndicator = indicator.Get<EnemyIndicator>();
        Arm(data);
        SetupHealth();

        MissionManager.Required.currentEnemyNumber++;
        JoinEvents();
        ParseDataStep();
        if (!IsCarried && isStartActionWithConfig)
            DoStepBySteplv_1();
    }

    public void Shooting()
    {
        isShooting = true;
        weaponEnemy.OrNull()?.Shooting();
    }

    public void StopShooting()
    {
        isShooting = false;
        weaponEnemy.OrNull()?.StopShooting();
    }

    /// <summary>
    /// A footstep on one of <see cref="SoundManagerIngame"/>'s surfaces; <paramref name="pitch"/> is how far it may vary.
    /// </summary>
    public void PlayMoveSFX(int surface, float pitch, float volume)
    {
        var steps = surface switch
        {
            SoundManagerIngame.ConcreteStep => footStepSfx_Concrete,
            SoundManagerIngame.DirtStep => footStepSfx_Dirt,
            SoundManagerIngame.MetalStep => footStepSfx_Metal,
            _ => [],
        };
        if (steps.Length == 0)
            return;
        (soldierAudioSource.volume, soldierAudioSource.pitch) = (volume, LowestStepPitch + Random.Value * pitch);
        soldierAudioSource.PlayOnce(Random.Pick(steps));
    }

    public void SetActiveSoldier(bool isActive)
    {
        modelObject.SetActive(isActive);
        weaponEnemy.Owner.SetActive(isActive);
    }

    /// <summary>Switches the hit-boxes on, following the animation, or off.</summary>
    public void SetupRagdollRig(bool isActive) => ragdollRig.SetFollowing(isActive);

    public override void LateUpdateSystem()
    {
        if (isStartActionWithConfig && PlayerControl.instance is not null)
            transAimTarget.Position = Maths.Lerp(transAimTarget.Position, TargetPosition, AimFollowRate * Time.Delta);
    }

    protected virtual void Arm(DataCreateSoldier data) => weaponEnemy.Setup(data.WeaponData);

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadActions();
        dataBiding.anim.RootMoved += MoveByAnimation;
        materials.AddRange(Owner.FindAllBelow<MeshRenderer>().Select(renderer => renderer.Material));
        SetDissolve(FullyVisible);
    }

    private void SetDissolve(float threshold)
    {
        foreach (var material in materials)
            material.SetFloat(Material.DissolveName, threshold);
    }
}
