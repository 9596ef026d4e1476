namespace Ashgrove.Playtest.Bots;

/// <summary>
/// Plays a mission as a fair player would. It may read the scene, but acts only through the mouse and the keys, a
/// reaction time after it sees a reason to.
/// </summary>
public sealed class FightBot
{
    private const float PatienceSeconds = 2.5f;
    private const float SecondsBetweenDodges = 2.2f;
    private const int StepsBetweenLooks = 6;
    private const int HealthForMedkit = 40;
    private const float SecondsBetweenChanges = 4f;

    /// <summary>Below this share of his health a shooter who cannot be answered matters more than the fight in front.</summary>
    private const float HurtShare = 0.6f;

    /// <summary>
    /// A throw holds the hands for about two seconds, in which a burst or two can land and no medkit can be used; below
    /// this a person heals before he starts one.
    /// </summary>
    private const int HealthForThrow = 50;

    private readonly GameDriver game;
    private readonly IReadOnlyList<Tactic> tactics = Tactic.All();
    private readonly Lookout lookout;
    private readonly AimingHand hand;
    private readonly float reactionSeconds;
    private Collider? target;
    private bool isThreatened, mustHide;
    private float noticedAt, lastSeenAt, threatenedAt, dodgedAt, pressedAt, triggerPulledAt, changedAt;
    private int ammoAtPull, healthAtLook;
    private SceneObject? unansweredShooter;
    private float unansweredAt;

    public FightBot(GameDriver game, int seed, BotHand? skill = null)
    {
        this.game = game;
        skill ??= BotHand.Practised;
        reactionSeconds = skill.ReactionSeconds;
        lookout = new(tactics);
        hand = new(game, new RandomSource(seed), skill);
    }

    /// <summary>Leans out and never fires, dodges or heals.</summary>
    public bool IsPassive { get; init; }

    public KillLedger Kills { get; } = new();

    private float Now => game.World.Time.UnscaledNow;
    private static PlayerControl Player => PlayerControl.Required;

    /// <summary>Plays until the mission has ended, one way or the other.</summary>
    public void Play(float longestSeconds = 480)
    {
        float deadline = Now + longestSeconds;
        while (MissionManager.instance is not { isEndMission: true })
        {
            if (Now > deadline)
                throw new PlaytestFailure($"The mission is not over after {longestSeconds} s. {DescribeField()}");
            Think();
            game.Step();
        }
        hand.SetTrigger(false);
        Kills.Note();
    }

    /// <summary>Decides on this step's input.</summary>
    public void Think()
    {
        if (MissionManager.instance is not { isCanStartAttack: true, isEndMission: false })
            return;
        if (game.World.Time.Scale == 0f)
        {
            hand.SetTrigger(false);
            Tap(Key.Enter);
            return;
        }
        if (IsPassive)
        {
            LeanOut();
            return;
        }
        if (game.World.Time.Frame % StepsBetweenLooks == 0)
        {
            Look();
            Kills.Note();
        }
        // Healing comes before any other key: the throw that a grenade press starts holds the hands for over a second.
        if (Player.playerHealth.CurrentHealth <= HealthForMedkit && UiIngame.Required.amountMedkit > 0)
            Tap(Key.H);
        if (FollowLesson() || Dodge() || Shelter() || Flank())
            hand.SetTrigger(false);
        else if (target.Exists() && Now - noticedAt >= reactionSeconds)
        {
            if (ArmFor(target))
                hand.SetTrigger(false);
            else
                Engage(target);
        }
        else
            Regroup();
    }

    private void Look()
    {
        lookout.Scan();
        var cover = Player.currentCoverPlayer;
        // Turned back and forth between a body at the edge of the turn and the next one, the bot would never fire.
        if (target.Exists() && Player.ActionType == PlayerActionType.COVER_AIM && Lookout.IsBeyondTurn(cover, target))
            lookout.GiveUp(cover, target);
        var best = lookout.BestFrom(cover, target.OrNull());
        if (Lookout.BodyOf(best) != Lookout.BodyOf(target))
            noticedAt = Now;
        target = best;
        if (target is not null || Player.ActionType is PlayerActionType.MOVE or PlayerActionType.IN_COVER)
            lastSeenAt = Now;

        bool wasThreatened = isThreatened;
        isThreatened = tactics.Any(tactic => tactic.MustChangeCover(lookout.Enemies));
        if (!wasThreatened)
            threatenedAt = Now;
        mustHide = tactics.Any(tactic => tactic.MustHide(lookout.Enemies));

        // The hit marker shows where a shot came from, and so whether the one who fired it can be answered from here.
        int health = Player.playerHealth.CurrentHealth;
        if (health < healthAtLook && health < Player.playerHealth.TotalHealth * HurtShare
            && Player.playerHealth.tranEnemyShoot?.FindAbove<EnemyControl>() is { isAlive: true } shooter && !lookout.Sees(cover, shooter.Owner))
            (unansweredShooter, unansweredAt) = (shooter.Owner, Now);
        healthAtLook = health;
    }

    private bool FollowLesson() => TutorialIngameManager.instance?.AwaitedCue switch
    {
        TutorialCue.Reload => Tap(Key.R),
        TutorialCue.ChangeGun => Tap(Key.Tab),
        TutorialCue.ChangeCoverLeft => Tap(Key.A),
        _ => false,
    };

    /// <summary>Changes to the other weapon when it suits the target better, or when the one in hand suits it no more.</summary>
    private bool ArmFor(Collider box)
    {
        if (TutorialIngameManager.instance is not null || Player is not { weaponMain: { } main, weaponVice: { } vice }
            || Player.isChangeGun || Player.isReloading || Now - changedAt < SecondsBetweenChanges)
            return false;
        // A change out in the open takes the soldier back behind cover first; it waits until he is there anyway.
        if (Player.ActionType != PlayerActionType.COVER_HIDE && WeaponChoice.HasAmmo(main))
            return false;
        float distance = Vector3.Distance(box.Centre, Player.GetPosToEnemyShoot());
        bool isBetter = WeaponChoice.HasAmmo(vice) && (WeaponChoice.Suits(vice, box, distance)
            || (WeaponChoice.IsSpecialist(main) && !WeaponChoice.IsSpecialist(vice) && !WeaponChoice.Suits(main, box, distance)));
        if (!isBetter && (WeaponChoice.HasAmmo(main) || !WeaponChoice.HasAmmo(vice)))
            return false;
        changedAt = Now;
        return Tap(Key.Tab);
    }

    private bool Dodge()
    {
        if (Player.ActionType is PlayerActionType.MOVE or PlayerActionType.OUT_COVER)
            dodgedAt = Now;
        if (!isThreatened || Now - threatenedAt < reactionSeconds || Now - dodgedAt < SecondsBetweenDodges)
            return false;
        bool goesRight = Player.isLimitCoverLeft || (!Player.isLimitCoverRight && target?.Centre.X > Player.GetPosPlayerFoot().X);
        return Tap(goesRight ? Key.D : Key.A);
    }

    /// <summary>Moves to the next cover when someone hits the player who cannot be shot from this one, but can from that.</summary>
    private bool Flank()
    {
        if (unansweredShooter is not { } shooter || Now - unansweredAt < reactionSeconds || Now - dodgedAt < SecondsBetweenDodges
            || TutorialIngameManager.instance is not null || Player.ActionType is not (PlayerActionType.COVER_AIM or PlayerActionType.COVER_HIDE))
            return false;
        unansweredShooter = null;
        int here = Player.currentCoverPlayer.id;
        var next = SceneConfig.Required.playerMovementData.listCoverPlayer
            .FirstOrDefault(cover => Math.Abs(cover.id - here) == 1 && lookout.Sees(cover, shooter));
        return next is not null && Tap(next.id > here ? Key.D : Key.A);
    }

    private bool Shelter()
    {
        if (mustHide && Player.ActionType == PlayerActionType.COVER_AIM)
            Tap(Key.Space);
        return mustHide;
    }

    private void Engage(Collider box)
    {
        float off = hand.Follow(box.Centre);
        if (Player.ActionType != PlayerActionType.COVER_AIM)
        {
            LeanOut();
            return;
        }
        float distance = Vector3.Distance(box.Centre, Player.GetPosToEnemyShoot());
        // While the gun is firing, recoil is no reason to let go.
        bool isOnTarget = off < Maths.Atan2(hand.IsFiring ? 1.1f : 0.35f, distance);
        if (isOnTarget && UiIngame.Required.amountGrenade > 0 && tactics.Any(tactic => tactic.WantsGrenade(box.Owner.Get<EnemyOnDamage>())))
            Tap(Player.playerHealth.CurrentHealth <= HealthForThrow && UiIngame.Required.amountMedkit > 0 ? Key.H : Key.G);
        else
            Shoot(isOnTarget);
    }

    private void Shoot(bool isOnTarget)
    {
        int ammo = Player.weaponMain?.countBulletCurrent ?? 0;
        if (!hand.IsFiring || ammo != ammoAtPull)
            (triggerPulledAt, ammoAtPull) = (Now, ammo);
        // A press that has stopped doing anything needs a new one; a charging weapon is held far longer.
        bool isSpent = hand.IsFiring && (!Player.isFire || Now - triggerPulledAt > (Player.weaponMain is SpecialWeapon ? 3f : 1f));
        hand.SetTrigger(isOnTarget && !isSpent);
    }

    private void LeanOut()
    {
        bool isReady = Player.ActionType == PlayerActionType.COVER_HIDE && !Player.isReloading;
        // In the first mission only the fire button is left for it.
        bool needsTrigger = isReady && TutorialIngameManager.instance is { btnCover.Mask.IsActive: true };
        hand.SetTrigger(needsTrigger && !hand.IsFiring);
        if (isReady && !needsTrigger)
            Tap(Key.Space);
    }

    /// <summary>With nothing to shoot: reload, and go where there is something.</summary>
    private void Regroup()
    {
        hand.SetTrigger(false);
        if (target is not null || Now - lastSeenAt < 0.6f)
            return;
        if (Player.weaponMain is { } gun && gun.countBulletCurrent < gun.clipSizeBullet * 0.6f && !Player.isReloading)
            Tap(Key.R);
        else if (Now - lastSeenAt > PatienceSeconds && game.World.Time.Frame % StepsBetweenLooks == 0)
            SeekBetterCover();
    }

    private void SeekBetterCover()
    {
        int here = Player.currentCoverPlayer.id;
        var better = SceneConfig.Required.playerMovementData.listCoverPlayer
            .OrderBy(cover => Math.Abs(cover.id - here))
            .FirstOrDefault(cover => cover.id != here && lookout.BestFrom(cover, null) is not null);
        if (better is not null)
            Tap(better.id > here ? Key.D : Key.A);
    }

    /// <summary>Presses a key, no oftener than a hand can.</summary>
    /// <returns>Always true, so that a decision can end in it.</returns>
    private bool Tap(Key key)
    {
        if (Now - pressedAt < reactionSeconds)
            return true;
        pressedAt = Now;
        game.KeyDown(key);
        game.KeyUp(key);
        return true;
    }

    private string DescribeField() =>
        $"Wave {MissionManager.instance?.indexWaveConfig}, {MissionManager.instance?.currentEnemyNumber} counted, player in "
        + $"{PlayerControl.instance?.ActionType}. Alive: {string.Join("; ", lookout.Enemies.Select(enemy => $"{enemy} at {enemy.Owner.Position:0.0}"))}";
}
