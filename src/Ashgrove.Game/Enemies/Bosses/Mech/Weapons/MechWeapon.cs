/*
 * Attack starts the StartAttack routine, which takes the entries in order, waits out each one's
 * delay, runs it as a Volley or a Burst, and raises the callback at the end. The helpers only
 * return waits, which StartAttack passes on, so the list is one routine that OnStopAllAttack can
 * end. Volleys report through the two events, which MechControl connects to the weapon parts and
 * their bars.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>
/// Runs one list of the mech's attacks: cannon bursts, which take turns between the player's cover and another, and
/// volleys, which the player can cancel by shooting the side that charges. Every attack begins with a slow change of aim.
/// </summary>
public sealed class MechWeapon : Component
{
    private const float StandDownFrom = 4, StandDownSeconds = 2.5f;
    private const float ArmSeconds = 0.5f, BodySeconds = 2, QuickBodySeconds = 1, TraverseSeconds = 1;
    private const float SecondsBeforeLaunch = 0.15f;

    public required MechWeaponNormal mechWeaponNormal;
    public required MechWeaponEnergy mechWeaponEnergy;

    /// <summary>The kind of the entry being run, or of the last one.</summary>
    public EnemyShootType enemyShootType;

    /// <summary>
    /// The latest aim movement, kept so that a stop can kill it.
    /// </summary>
    private Tween? tweenWait;
    /// <summary>
    /// False from the start of a volley's charge until EndVolley.
    /// </summary>
    private bool isDoneAttack = true;
    /// <summary>
    /// isShootPlayer picks the next burst's target; isAim says that the solvers must be raised
    /// before it.
    /// </summary>
    private bool isShootPlayer, isAim;
    private int idCurrentCover;

    /// <summary>A volley begins to charge on a side: 0 left, 1 right.</summary>
    public event Action<int>? eventStartHoldEnergy;

    /// <summary>A volley has ended or was cancelled.</summary>
    public event Action? eventFireRocketDone;

    private MechControl mechControl => field ??= Owner.Get<MechControl>();

    public void Setup(DataCreateEnemyWeapon dataWeapon)
    {
        mechWeaponNormal.Setup(dataWeapon);
        mechWeaponEnergy.Setup(dataWeapon);
    }

    public void Attack(List<EnemyAttackData> listEnemyAttackData, Action? callBack)
    {
        mechControl.dataBiding.Walk = false;
        // A new list replaces a running one, whose callback is then not raised.
        RestartRoutine(StartAttack(listEnemyAttackData, callBack));
    }

    /// <summary>Stops the weapon of the current entry; the list goes on.</summary>
    public void StopShooting()
    {
        tweenWait?.Kill();
        if (enemyShootType == EnemyShootType.RPG)
            StopLauncher();
        else if (enemyShootType == EnemyShootType.Bullet)
            mechWeaponNormal.StopShooting();
    }

    public void OnStopAllAttack()
    {
        tweenWait?.Kill();
        // Ends the helpers too, as they run inside this routine.
        StopRoutine(nameof(StartAttack));
        mechWeaponNormal.StopShooting();
        StopLauncher();
    }

    private void StopLauncher()
    {
        mechWeaponEnergy.StopShooting();
        mechControl.dataBiding.FireRocket = false;
    }

    private IEnumerator<Wait> StartAttack(List<EnemyAttackData> entries, Action? callBack)
    {
        isAim = isShootPlayer = true;
        // Read once, so a player who changes cover during the list does not change which cover
        // counts as his here.
        idCurrentCover = PlayerControl.Required.currentCoverPlayer.id;
        for (int i = 0; i < entries.Count; i++)
        {
            yield return Wait.NextStep;
            enemyShootType = entries[i].attackType;
            // This only creates the sequence. Its body begins after the delay, so a burst picks
            // its cover then. Other kinds have a delay and nothing more.
            var attack = enemyShootType switch
            {
                EnemyShootType.RPG => Volley(),
                EnemyShootType.Bullet => Burst(next: entries.ElementAtOrDefault(i + 1)),
                _ => [],
            };
            foreach (var wait in Delay(entries[i].timeDelay).Concat(attack))
                yield return wait;
        }
        yield return Wait.NextStep;
        callBack.Raise();
    }

    private IEnumerable<Wait> Delay(float seconds)
    {
        // A shorter delay is waited out with the aim as it is. One of 6 seconds lowers the aim for
        // 0.5 + 0.5 + 1 = 2 seconds, then waits 2.5 and 3.5, which makes 8 in total.
        if (seconds < StandDownFrom)
        {
            yield return Wait.Seconds(seconds);
            yield break;
        }
        foreach (var wait in LowerAim(QuickBodySeconds))
            yield return wait;
        mechControl.OnPlayClipRotate();
        mechControl.dataBiding.Wait = true;
        yield return Wait.Seconds(StandDownSeconds);
        mechControl.OnPlayClipRotate();
        yield return Wait.Seconds(seconds - StandDownSeconds);
    }

    private IEnumerable<Wait> Volley()
    {
        mechControl.OnPlayClipRotate();
        foreach (var wait in LowerAim(BodySeconds))
            yield return wait;

        // Moved while the weights are 0, so the body doesn't jump. The point then stays put while
        // the volley charges.
        mechControl.transIkTarget.Position = mechControl.TargetPosition;
        // The upper bound is excluded, so this gives 0 or 1.
        int side = Random.Range(0, 2);
        mechWeaponEnergy.CreateBulletEnergy(side);
        yield return Fade(mechControl.aimIK, 1, BodySeconds);

        // Must come before the event, whose handler opens the charging part to damage; afterwards
        // it would shut that part again.
        CloseParts();
        isDoneAttack = false;
        mechControl.dataBiding.FireRocket = true;
        eventStartHoldEnergy.Raise(side);
        yield return Wait.Seconds(ConfigManager.Required.configDefault.energyTime);
        mechControl.OnPlayClipDoneProgressEnergy();
        yield return Wait.Seconds(SecondsBeforeLaunch);

        LaunchUnlessShotDown(side);

        // When every ball is shot down in flight, none lands to end the volley.
        yield return Wait.Until(() => isDoneAttack || mechWeaponEnergy.IsVolleySpent);
        // A landing or a cancelled launch has already ended the volley, and a second call would
        // raise the event again.
        if (!isDoneAttack)
            EndVolley();
        mechControl.OnPlayClipRotate();
        yield return Fade(mechControl.aimIK, 0, BodySeconds);
    }

    private void LaunchUnlessShotDown(int side)
    {
        // CloseParts cleared this flag before the charge, so a set flag belongs to the present
        // volley.
        if (mechControl.listBossWeaponOnDamage[side].isDamage)
        {
            mechControl.OnPlayClipDoneProgressEnergy();
            EndVolley();
            return;
        }
        mechControl.OnPlayClipShootRPG();
        // From the launch on, hits on the part no longer count.
        CloseParts();
        mechWeaponEnergy.Shooting(() =>
        {
            mechWeaponEnergy.totalCountBullet++;
            EndVolley();
        });
    }

    private void EndVolley()
    {
        mechControl.dataBiding.FireRocket = false;
        isDoneAttack = true;
        eventFireRocketDone.Raise();
    }

    private void CloseParts()
    {
        foreach (var part in mechControl.listBossWeaponOnDamage)
            part.isDamage = part.isCanApplyDamage = false;
    }

    private IEnumerable<Wait> Burst(EnemyAttackData? next)
    {
        var cover = NextCover();
        // Flipped after the choice, so the NextCover call in HandOver already looks ahead to the
        // next burst. Bursts 1 and 3 go to the player's cover, burst 2 to another.
        isShootPlayer = !isShootPlayer;
        mechControl.transIkTarget.Position = cover.anchorHide.Position;
        yield return Wait.NextStep;
        // Skipped after a back-to-back burst, whose solvers are still raised; otherwise this takes
        // 2 + 0.5 + 0.5 = 3 seconds.
        if (isAim)
        {
            mechControl.OnPlayClipRotate();
            yield return Fade(mechControl.aimIK, 1, BodySeconds);
            yield return Fade(mechControl.aimIKLeftArm, 1, ArmSeconds);
            yield return Fade(mechControl.aimIKRightArm, 1, ArmSeconds);
        }

        bool isOver = false;
        mechWeaponNormal.Attack(() => isOver = true, new(mechControl), cover.anchorHide.Position, cover);
        yield return Wait.Until(() => isOver);
        StopShooting();

        // A volley needs no hand-over, since it lowers the aim itself.
        if (next is { attackType: EnemyShootType.Bullet })
        {
            foreach (var wait in HandOver(isBackToBack: next.timeDelay == 0))
                yield return wait;
        }
    }

    private IEnumerable<Wait> HandOver(bool isBackToBack)
    {
        if (isBackToBack)
        {
            // The solvers stay up, and only the point they aim at slides to the next cover.
            isAim = false;
            tweenWait = mechControl.transIkTarget.TweenPosition(NextCover().anchorHide.Position, TraverseSeconds);
            yield return Wait.For(tweenWait);
            yield break;
        }
        mechControl.OnPlayClipRotate();
        foreach (var wait in LowerAim(BodySeconds))
            yield return wait;
    }

    private CoverPlayer NextCover()
    {
        var others = SceneConfig.Required.playerMovementData.listCoverPlayer.FindAll(cover => cover.id != idCurrentCover);
        // Falls back on the player's present cover when the scene has no other.
        return isShootPlayer || others.Count == 0 ? PlayerControl.Required.currentCoverPlayer : Random.Pick(others);
    }

    private IEnumerable<Wait> LowerAim(float bodySeconds)
    {
        // Tells the next burst to raise the solvers again. The fades run one after another: both
        // arms, then the body.
        isAim = true;
        yield return Fade(mechControl.aimIKLeftArm, 0, ArmSeconds);
        yield return Fade(mechControl.aimIKRightArm, 0, ArmSeconds);
        yield return Fade(mechControl.aimIK, 0, bodySeconds);
    }

    /// <summary>
    /// Starts from the present weight, so a fade cut short goes on without a jump.
    /// </summary>
    private Wait Fade(AimSolver solver, float weight, float seconds) =>
        Wait.For(tweenWait = Tween.Of(solver, solver.Weight, weight, seconds, value => solver.Weight = value));
}
